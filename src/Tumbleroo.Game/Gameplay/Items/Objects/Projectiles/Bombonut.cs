/*
 * Fills in what the explosive base class asks for, and tumbles the bomb as it is drawn. Explosion
 * reads data cast in OnAttached, so it must not be asked for earlier.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A lobbed bomb. A bazooka's fragments are these too.</summary>
public sealed class Bombonut : ExplosiveProjectile
{
    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;

    private BombonutData bombonutData = null!;

    protected override float MinimumAge => ItemSettings.Instance.bombonut.minTimeToBeAbleToCollideWithPlayers;

    protected override ITemplate<ItemObject> Explosion
    {
        get
        {
            var settings = ItemSettings.Instance.explosion;
            // The flag picks the table and the level indexes it, so both tables need an entry for
            // each level in use.
            var byLevel = bombonutData.UseSpecialExplosion ? settings.specialExplosions : settings.bigExplosions;
            return byLevel[bombonutData.ExplosionLevel];
        }
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        bombonutData = (BombonutData)Item.Data;
    }

    protected override void UpdateProjectile(float time, bool isTrueUpdate)
    {
        base.UpdateProjectile(time, isTrueUpdate);
        // Ticks can be replayed, and turning the visuals there would add extra spin.
        if (!isTrueUpdate)
            visuals.Tumble(rotationSpeed);
    }
}
