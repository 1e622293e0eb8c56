namespace Tumbleroo.Gameplay.Characters;

/// <summary>Pulled to a ledge and held there until a jump lifts the racer onto it.</summary>
public sealed class CharacterHangingFromLedgeState : InteractionState<CharacterHangingInBorderStateToken>
{
    /// <summary>The share of the remaining turn that is made each tick.</summary>
    private const float TURN = 0.1f;

    private readonly Vector3 targetGrabbingPosition;

    public CharacterHangingFromLedgeState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, StateHolds.NO_ITEMS | StateHolds.THROUGH_WALLS)
    {
        targetGrabbingPosition =
            Device<Ledge>().Transform.Position
            + new Vector3(Settings.ledgeGrabbingHOffset * Heading, Settings.ledgeGrabbingVOffset, 0);
        Strike(static (animator, on) => animator.SetHangingFromLedge(on));
    }

    private Vector3 UpPosition => targetGrabbingPosition + Vector3.Up;

    /// <summary>Of the pull to the ledge, and then of the climb.</summary>
    private float PhaseTime => TickManager.FramesToTime(State.framesSinceStartedClimbing);

    public override void OnStateEnter(CharacterStateTitle previousState) => model.Rotation = Quaternion.Identity;

    public override void SetInputs(PlayerCharacterInputs inputs)
    {
        if (State.isClimbingLedge || !inputs.JumpDown || Elapsed < Settings.delayToAllowClimbingLedge)
            return;
        State.framesSinceStartedClimbing = 0;
        State.isClimbingLedge = true;
        animator?.SetHangingFromLedge(false);
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        Motor.SetRotation(Rotations.Lerp(character.Transform.Rotation, Face(), TURN));
        if (GlobalResources.IsWorkingAsClient)
            model.Rotation = Rotations.Lerp(model.Rotation, Quaternion.Identity, TURN);
    }

    public override void AfterCharacterUpdate(float deltaTime)
    {
        if (State.isClimbingLedge)
        {
            State.framesSinceStartedClimbing++;
            Motor.SetPosition(
                Vectors.LerpClamped(targetGrabbingPosition, UpPosition, PhaseTime / Settings.timeClimbingLedge)
            );
            if (PhaseTime >= Settings.timeClimbingLedge)
                Leave();
        }
        else if (PhaseTime <= Settings.timeAttachingToLedge)
            PullToLedge();
        else
            Motor.SetPosition(targetGrabbingPosition);
    }

    /// <summary>Knocks the racer back off the ledge.</summary>
    public override void CancelStateOnStun()
    {
        base.CancelStateOnStun();
        var back = -Settings.horizontalSpeedWhenHitWhileLedgeHanging * Heading;
        character.SetVelocity(new Vector3(back, Settings.stunAirInitialVerticalSpeed, 0));
    }

    /// <summary>Covers this tick's share of the way that is left, so a correction need not know where the pull began.</summary>
    private void PullToLedge()
    {
        var ticksLeft = MathF.Max(1, (Settings.timeAttachingToLedge - PhaseTime) / MatchNetwork.TICK_LENGTH);
        State.framesSinceStartedClimbing++;
        Motor.SetPosition(Vector3.Lerp(Motor.Position, targetGrabbingPosition, 1 / ticksLeft));
    }
}
