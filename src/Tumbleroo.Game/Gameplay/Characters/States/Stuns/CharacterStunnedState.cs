/*
 * Slides the racer along the ground or lets it fall until the inherited end tick has passed. A
 * push sets the velocity once on entry, and from then on its mere presence changes how the forward
 * speed fades. UpdateVelocity first applies a velocity requested through stateData, then chooses
 * Slide or Fall by the motor's grounding.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Knocked down, and perhaps thrown.</summary>
public sealed class CharacterStunnedState : HelplessState<CharacterStunnedStateToken>
{
    // The shares of its forward speed that the racer keeps each tick.
    private const float KEPT_ON_GROUND = 0.75f;
    private const float KEPT_ON_GROUND_WHEN_PUSHED = 0.85f;
    private const float KEPT_IN_AIR = 0.95f;

    private const float NO_SPEED_SQUARED = 1e-10f;

    private readonly StateStunPushEffect? stunPushEffect;

    public CharacterStunnedState(CharacterCoreController character, CharacterStateToken? stateToken, Interaction? cause)
        : base(character, stateToken, cause)
    {
        // Here and not on entry, so that a client who learns of the push late still slides as the host does.
        stunPushEffect = Cause.Effect as StateStunPushEffect;
        Strike(static (animator, on) => animator.SetStunned(on));
    }

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        base.OnStateEnter(previousState);
        if (stunPushEffect is not null)
            character.SetVelocity(stunPushEffect.Velocity);
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        Motor.SetPosition(Motor.Position with { Z = character.LaneZPositionOffset });
        base.BeforeCharacterUpdate(deltaTime);
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(Face(), deltaTime);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        // The flag is cleared as it is read, so each request is applied once.
        if (stateData.setVelocityToValue)
        {
            stateData.setVelocityToValue = false;
            currentVelocity = stateData.velocityToSet;
            if (character.IsGrounded && currentVelocity.Y > 0)
                Motor.ForceUnground();
        }

        if (Motor.GroundingStatus.IsStableOnGround)
            Slide(ref currentVelocity);
        else
            Fall(ref currentVelocity, deltaTime);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        // Replayed ticks leave the animator alone.
        if (TickManager.CurrentTickIsFirstExecution)
            animator?.SetGrounded(character.IsGrounded);
    }

    private void Slide(ref Vector3 velocity)
    {
        // Applied per tick, not per second: a speed of 10 becomes 7.5, or 8.5 after a push.
        velocity.X *= stunPushEffect is null ? KEPT_ON_GROUND : KEPT_ON_GROUND_WHEN_PUSHED;
        // Carried velocity replaces the slide and is not added to it.
        if (character.AdditionalVelocity is var carried && carried.LengthSquared() >= NO_SPEED_SQUARED)
            velocity = carried;
    }

    private void Fall(ref Vector3 velocity, float deltaTime)
    {
        // A pushed racer keeps its full forward speed in the air.
        if (stunPushEffect is null)
            velocity.X *= KEPT_IN_AIR;
        // Stops adding gravity but does not clamp, so the last step may end slightly above the
        // limit.
        if (velocity.Y <= -Settings.maxFallSpeed)
            return;
        var gravity = character.Gravity * (velocity.Y < 0 ? Settings.fallAccelerationMultiplier : 1);
        var pace = character.GlobalSpeedMultiplier;
        // Squared because acceleration goes with time squared: at pace 0.5 gravity is a quarter,
        // and a fall from rest takes twice as long.
        velocity.Y -= gravity * pace * pace * deltaTime;
    }
}
