namespace Tumbleroo.Gameplay.Level;

/// <summary>Ground that slows those who run on it, and not those who jump over.</summary>
public sealed class SlowingZone : HorizontalTileableLevelEntity
{
    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character)
    {
        ((SlowDownEffect)effect).CreatesFXBurst = false;
        return character.IsGrounded;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(InteractionEffectType.SLOW_DOWN, OnApplyCollisionEffect);
    }
}
