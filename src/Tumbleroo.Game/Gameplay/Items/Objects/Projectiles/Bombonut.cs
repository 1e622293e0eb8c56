namespace Tumbleroo.Gameplay.Items;

/// <summary>A lobbed bomb. A bazooka's fragments are these too.</summary>
public sealed class Bombonut : ExplosiveProjectile
{
    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;

    protected override float MinimumAge => ItemSettings.Instance.bombonut.minTimeToBeAbleToCollideWithPlayers;

    protected override ITemplate<ItemObject> Explosion
    {
        get
        {
            var (data, explosions) = ((BombonutData)Item.Data, ItemSettings.Instance.explosion);
            return (data.UseSpecialExplosion ? explosions.specialExplosions : explosions.bigExplosions)[
                data.ExplosionLevel
            ];
        }
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        if (!isTrueUpdate)
            visuals.Tumble(rotationSpeed);
    }
}
