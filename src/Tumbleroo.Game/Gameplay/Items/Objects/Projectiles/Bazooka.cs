/*
 * Gives the explosive base class a shell's minimum age and its explosion, chosen by the level in
 * the item's data. That data is cast in OnAttached, before which neither Explosion nor Explode can
 * work.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A shell that flies straight. At level 2 its explosion throws a fragment to each side.</summary>
public sealed class Bazooka : ExplosiveProjectile
{
    private BazookaData bazookaData = null!;

    protected override float MinimumAge => ItemSettings.Instance.bazooka.minTimeToBeAbleToCollideWithPlayers;
    protected override ITemplate<ItemObject> Explosion =>
        ItemSettings.Instance.explosion.bigExplosions[bazookaData.ExplosionLevel];

    protected override void OnAttached()
    {
        base.OnAttached();
        bazookaData = (BazookaData)Item.Data;
        // Nothing else in this class turns the shell, so it keeps pointing along its launch.
        visuals.Rotation = Rotations.Look(bazookaData.LaunchVelocity);
    }

    protected override void Explode()
    {
        // The base ends the shell and leaves the main explosion first; the fragments then start
        // from the same collision position.
        base.Explode();
        if (!bazookaData.GenerateFragments)
            return;
        ThrowExplosiveFragmentWithDirection(false);
        ThrowExplosiveFragmentWithDirection(true);
    }

    private void ThrowExplosiveFragmentWithDirection(bool toTheRight) =>
        ExplosiveFragmentGenerator.Generate(
            (ControlledRunnerPlayer)User,
            toTheRight,
            bazookaData.CollisionPosition,
            bazookaData.ExplosionLevel,
            Item.FromCollection
        );
}
