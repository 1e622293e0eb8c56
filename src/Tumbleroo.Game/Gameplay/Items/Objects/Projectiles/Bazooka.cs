namespace Tumbleroo.Gameplay.Items;

/// <summary>A shell that flies straight. At level 2 its explosion throws a fragment to each side.</summary>
public sealed class Bazooka : ExplosiveProjectile
{
    protected override float MinimumAge => ItemSettings.Instance.bazooka.minTimeToBeAbleToCollideWithPlayers;
    protected override ITemplate<ItemObject> Explosion =>
        ItemSettings.Instance.explosion.bigExplosions[Data.ExplosionLevel];

    private BazookaData Data => (BazookaData)Item.Data;

    protected override void OnAttached()
    {
        base.OnAttached();
        visuals.Rotation = Rotations.Look(Data.LaunchVelocity);
    }

    protected override void Explode()
    {
        base.Explode();
        if (!Data.GenerateFragments)
            return;
        ThrowExplosiveFragmentWithDirection(false);
        ThrowExplosiveFragmentWithDirection(true);
    }

    private void ThrowExplosiveFragmentWithDirection(bool toTheRight) =>
        ExplosiveFragmentGenerator.Generate(
            (ControlledRunnerPlayer)User,
            toTheRight,
            Data.CollisionPosition,
            Data.ExplosionLevel,
            Item.FromCollection
        );
}
