/*
 * Moves a racer from a teleporter to its target on a timetable, placing it directly each tick.
 * AfterCharacterUpdate compares the time elapsed in the state with the ends of the phases and
 * picks the position for the current one. Since the position follows from that time and the stored
 * entry position, a rebuilt state lands on the same path. FloatAtTarget announces the leap once,
 * and Land sets the direction and leaves.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Rises above a teleporter, hangs there, hangs above its target, and sinks to the floor.</summary>
public sealed class CharacterTeleportingState : InteractionState<CharacterTeleportingStateToken>
{
    private const StateHolds HOLDS =
        StateHolds.NO_ITEMS | StateHolds.INVULNERABLE | StateHolds.THROUGH_WALLS | StateHolds.STEADY_CAMERA;

    private const float QUARTER_TURN = MathF.PI / 2;

    private readonly Teleporter teleporter;
    private readonly Vector3 startFloatingPosition;
    private readonly Vector3 targetFloatingPosition;
    private readonly Vector3 targetFloorPosition;
    private bool alreadyTeleported;

    public CharacterTeleportingState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, HOLDS)
    {
        teleporter = Device<Teleporter>();
        var lift = Vector3.Up * Settings.teleportingVOffset;
        startFloatingPosition = teleporter.Transform.Position + lift;
        targetFloorPosition = teleporter.target.Position;
        targetFloatingPosition = targetFloorPosition + lift;
        Strike(static (animator, on) => animator.SetTeleporting(on));
        animator?.SetGrounded(false);

        // A correction may build the state again after the leap, which has been told of then.
        alreadyTeleported = Elapsed >= LeapsAt;
    }

    /// <summary>
    /// The end of the rise plus the wait above the teleporter: 0.5 and 0.3 give 0.8.
    /// </summary>
    private static float LeapsAt => Settings.teleportingLerpTime + Settings.teleportingFloatingStillTime;

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        model.Rotation = Quaternion.Identity;
        // Kept in State, not in a field, so that a rebuilt state still rises from where the racer
        // entered.
        State.stateEnterPosition = Motor.Position;
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime) =>
        currentRotation = TurnedTowards(FacingTheCamera, deltaTime);

    public override void AfterCharacterUpdate(float deltaTime)
    {
        var (rising, sinking, leapsAt) = (
            Settings.teleportingLerpTime,
            Settings.teleportingLerpTimeAfterTeleporting,
            LeapsAt
        );
        // With a rise of 0.5, a leap at 0.8, a wait of 0.2 and a sinking time of 0.4, the racer
        // sinks from 1.0 and lands at 1.4.
        var sinksAt = leapsAt + Settings.teleportingFloatingStillTimeAfterTeleporting;
        var time = Elapsed;

        // The sine starts fast and eases out: half the time covers about 0.71 of the way. A rise
        // of zero length fails the test, so it never divides by zero.
        if (time < rising)
            Place(State.stateEnterPosition, startFloatingPosition, MathF.Sin(QUARTER_TURN * time / rising));
        else if (time < leapsAt)
            Motor.SetPosition(startFloatingPosition);
        else if (time < sinksAt)
            FloatAtTarget();
        else if (time < sinksAt + sinking)
            Place(targetFloorPosition, targetFloatingPosition, MathF.Cos(QUARTER_TURN * (time - sinksAt) / sinking));
        else
            Land();
    }

    /// <summary>
    /// A share of 0 is the low end and 1 the high one. The sinking passes a cosine, which runs from
    /// 1 to 0 and so starts gently.
    /// </summary>
    private void Place(Vector3 low, Vector3 high, float share) =>
        Motor.SetPosition(Vectors.LerpClamped(low, high, share));

    private void FloatAtTarget()
    {
        // OnTeleported is raised only from here, so the wait above the target must cover at least
        // one tick for it to be told.
        Motor.SetPosition(targetFloatingPosition);
        if (alreadyTeleported)
            return;
        alreadyTeleported = true;
        player.OnTeleported?.Invoke();
    }

    private void Land()
    {
        // Path and facing change together, so the next state does not turn the racer back.
        if (teleporter.setRunningRight)
            character.CurrentPathDirectionRight = character.RunningRight = teleporter.runningRight;
        // The last sinking tick may end just above the floor, so the exact position is set before
        // leaving.
        Motor.SetPosition(targetFloorPosition);
        animator?.SetGrounded(true);
        Leave();
    }
}
