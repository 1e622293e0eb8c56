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
        // The host reaches it in whichever racer's step first sees it land, and some see it later than others. It lands
        // when its user sees it land, as the user's own replays have it.
        var (toxicBombData, landed) = ((ToxicBombData)Item.Data, networkedProjectileData.CollisionTick);
        Item.Terminate(landed);
        DestroyAfterTime(1);
        Spawn(
            toxicCloud,
            Item.FromCollection,
            landed,
            new ToxicCloudData(toxicBombData.CollisionPosition, toxicBombData.Level),
            EntityTag.TOXIC_GAS
        );
    }
}
