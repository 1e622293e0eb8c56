/*
 * Runs the dash as phases of the time since the cause's tick: stand still, dash, leave. No phase
 * is stored, so a state built again midway carries on at the right point. The constructor also
 * starts the ramming aura through Ram, and leaving swaps the dash speed for an ordinary air speed.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>A short wind-up, and then a level dash at a fixed speed.</summary>
public sealed class CharacterFistDashingState : RammingState<CharacterFistDashingStateToken>
{
    private readonly StateFistDashEffect effect;

    public CharacterFistDashingState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause)
    {
        effect = (StateFistDashEffect)Cause.Effect;
        Strike(static (animator, on) => animator.SetFistDashing(on));
        Ram(effect.StunPower, effect.Of(Dash.fistDashingDistanceToStun));
    }

    private static FistDashSettings Dash => ItemSettings.Instance.fistDash;

    public override void OnStateEnter(CharacterStateTitle previousState) => Motor.ForceUnground();

    /// <summary>
    /// Keeps the direction of travel but not the dash speed, which would otherwise carry on into
    /// the next state.
    /// </summary>
    public override void OnStateExit(CharacterStateTitle title) =>
        character.SetVelocity(
            Motor.Velocity.Normalized() * (Settings.maxAirMoveSpeed * character.GlobalSpeedMultiplier)
        );

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(Face(), deltaTime);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime)
    {
        // With a preparation of 0.2 and a duration of 0.5, it stands until 0.2 and dashes until
        // 0.7.
        if (Elapsed < Dash.fistDashingPreparationTime)
            currentVelocity = Vector3.Zero;
        else if (Elapsed < Dash.fistDashingPreparationTime + effect.Duration)
            currentVelocity = Vector3.Right * (effect.Of(Dash.fistDashingSpeed) * Heading);
        else
            Leave();
    }
}
