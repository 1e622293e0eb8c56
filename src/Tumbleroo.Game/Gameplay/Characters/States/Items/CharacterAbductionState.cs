namespace Tumbleroo.Gameplay.Characters;

/// <summary>Drawn up under a UFO, and dropped from rest.</summary>
public sealed class CharacterAbductionState : InteractionState<CharacterAbductionStateToken>
{
    private const float LIFT_OFF_TIME = 0.2f;
    private const float STRAIGHTENING_TIME = 0.1f;

    private readonly StateAbductionEffect abductionEffect;
    private readonly Vector3? beam;

    public CharacterAbductionState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, StateHolds.NO_ITEMS | StateHolds.INVULNERABLE)
    {
        abductionEffect = (StateAbductionEffect)Cause.Effect;
        beam = (Cause.Source as UFO)?.BeamPosition;
        model.Transform.TweenLocalRotation(Quaternion.Identity, STRAIGHTENING_TIME);
        Strike(static (animator, on) => animator.SetAbducting(on));
    }

    /// <summary>
    /// The lift-off is the motor's, and a result carries what is left of it. A correction that builds the state again
    /// late in the hold must not begin it anew, or a racer dropped near the floor slides along it instead of landing.
    /// </summary>
    public override void OnStateEnter(CharacterStateTitle previousState) => Motor.ForceUnground(LIFT_OFF_TIME);

    public override void OnStateExit(CharacterStateTitle title) => character.SetVelocity(Vector3.Zero);

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        if (abductionEffect.AbductionEndTick < TickManager.CurrentServerTick)
            Leave();
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(FacingTheCamera, deltaTime);

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime) =>
        currentVelocity = Vector3.Up * (Settings.abductedVerticalSpeed / character.GravityMultiplier);

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (beam is not { } centre)
            return;
        var x = Scalar.Lerp(Motor.Position.X, centre.X, deltaTime * Settings.abductedHorizontalFixSpeed);
        Motor.SetPosition(Motor.Position with { X = x });
    }
}
