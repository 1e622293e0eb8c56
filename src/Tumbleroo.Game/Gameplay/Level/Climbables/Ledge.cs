namespace Tumbleroo.Gameplay.Level;

/// <summary>An edge that catches a racer who comes at it through the air and is no longer rising fast.</summary>
public sealed class Ledge : LevelEntityBehaviour
{
    public bool OnApplyCollisionEffect(InteractionEffect effect, CharacterCoreController character) =>
        !character.IsGrounded
        && character.Motor.Velocity.Y < CharacterSettings.Instance.maxVSpeedToGrabLedge
        && character.RunningRight != character.Transform.Position.X > Transform.Position.X;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Require<CollisionEffectApplier>()
            .SetOnObtainEffectDelegate(InteractionEffectType.STATE_HANGING_LEDGE, OnApplyCollisionEffect);
    }
}
