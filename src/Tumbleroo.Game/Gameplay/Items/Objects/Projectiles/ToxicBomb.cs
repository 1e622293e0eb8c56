namespace Tumbleroo.Gameplay.Items;

/// <summary>Passes through racers, and bursts into a cloud where it lands.</summary>
public sealed class ToxicBomb : NetworkedProjectile
{
    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;
    public required ITemplate<ItemObject> toxicCloud;

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        visuals.SceneObject.Active = IsMoving && !Terminated && time >= StartTime;
        if (!isTrueUpdate)
            visuals.Tumble(rotationSpeed);
    }

    protected override void OnProjectileCollidedServer() => Explode();

    private void Explode()
    {
        if (Terminated)
            return;
        var toxicBombData = (ToxicBombData)Item.Data;
        Finish(1);
        LeaveBehind(
            toxicCloud,
            new ToxicCloudData(toxicBombData.CollisionPosition, toxicBombData.Level),
            EntityTag.TOXIC_GAS
        );
    }
}
