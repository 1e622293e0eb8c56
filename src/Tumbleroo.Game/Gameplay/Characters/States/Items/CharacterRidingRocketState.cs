/*
 * Steers the racer from node to node, with the ids of the node ahead and the node passed kept in
 * the token. Each tick BeforeCharacterUpdate records the start position and turns the heading,
 * UpdateRotation and UpdateVelocity follow that heading, and AfterCharacterUpdate calls Pass once
 * the node ahead is near. The ride ends through Leave, which is handed to the timer and also
 * called by Pass when there is nowhere to go.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Flying along the level's rocket path, for longer the further behind the racer is. The ride only ends where the path
/// allows getting off, or where it cannot go on.
/// </summary>
public sealed class CharacterRidingRocketState : RammingState<CharacterRidingRocketStateToken>
{
    private const float BODY_TURN_RATE = 5;
    private const float NO_SPEED_SQUARED = 1e-10f;

    private readonly ExecuteCallbackOnPositionDependentTimeStatus timer;
    private Vector3 tickStartPosition;
    private Vector3 currentDirection;

    public CharacterRidingRocketState(
        CharacterCoreController character,
        CharacterStateToken? stateToken,
        Interaction? cause
    )
        : base(character, stateToken, cause, StateHolds.NO_ITEMS | StateHolds.INVULNERABLE | StateHolds.OFF_THE_GROUND)
    {
        var ride = Cause.Effect as StateRidingRocketEffect;
        timer = new ExecuteCallbackOnPositionDependentTimeStatus(
            Cause,
            TickManager.CurrentServerTick,
            CanGetOffRocket,
            timeToFinish: 1,
            Rocket.durationFunction,
            Leave,
            standings: ride?.Standings
        );
        // Stored back in the effect, so that a state built again from the same interaction gives
        // its new timer the same standings.
        ride?.Standings = timer.Standings;
        character.StatusBuffsManager.AddStatus(timer);
        Strike(static (animator, on) => animator.SetRidingRocket(on));
        Ram(power: 1, Rocket.rocketDistanceToStun);
    }

    private static RocketSettings Rocket => ItemSettings.Instance.rocket;

    // The nodes live in the token alone, so that a correction replaces them.
    private RocketPathNode? CurrentNode =>
        NetworkReferencesManager.Required.GetRocketPathNodeByID(State.currentRocketNodeIndex);

    private RocketPathNode? PreviousNode =>
        NetworkReferencesManager.Required.GetRocketPathNodeByID(State.previousRocketNodeIndex);

    public override void OnStateEnter(CharacterStateTitle previousState)
    {
        model.Rotation = Quaternion.Identity;
        Motor.ForceUnground();
        var start = pathManager.CurrentRocketPathNode;
        // Both ids start on one node, so CanGetOffRocket judges that node alone until Pass
        // separates them.
        State.currentRocketNodeIndex = State.previousRocketNodeIndex = (int)start.NetworkReferenciableId;
        // Pass ends the ride at a boundary, so a ride that starts on one keeps it as its target
        // instead of ending on entry.
        if (!start.IsRaceBoundary)
            Pass(start);
    }

    public override void OnStateExitSoft(CharacterStateTitle title)
    {
        base.OnStateExitSoft(title);

        // A correction back into the ride makes a new timer. This one has run out, and would end that replay at once.
        timer.TerminationTick = StatusBuff.CANCELLED_TICK;
        character.RunningRight = character.CurrentPathDirectionRight;
        character.SetVelocity(Motor.Velocity * character.GlobalSpeedMultiplier);
    }

    public override void BeforeCharacterUpdate(float deltaTime)
    {
        tickStartPosition = Motor.Position;
        if (CurrentNode is not { } target)
            return;

        // Kept to its lane it gains no speed in depth, which a correction could not restore.
        var keepsLane = CanGetOffRocket();
        var toTarget = target.Transform.Position - tickStartPosition;
        toTarget = (keepsLane ? toTarget with { Z = 0 } : toTarget).Normalized();
        var velocity = Motor.BaseVelocity;
        // Without speed there is no direction to turn from, so it heads straight for the node.
        // Otherwise the turn is limited per tick, and the racer flies a curve round each corner.
        currentDirection =
            velocity.LengthSquared() < NO_SPEED_SQUARED
                ? toTarget
                : Vectors
                    .RotateTowards(velocity.Normalized(), toTarget, Rocket.rocketRidingRotationSpeed * deltaTime)
                    .Normalized();
        if (keepsLane)
            Motor.SetPosition(tickStartPosition with { Z = character.LaneZPositionOffset });
    }

    public override void UpdateRotation(ref Quaternion currentRotation, float deltaTime)
    {
        // The heading is zero until a node has been aimed at, and a zero vector gives no direction
        // to look in.
        if (currentDirection != Vector3.Zero)
            currentRotation = Rotations.Lerp(
                currentRotation,
                Rotations.Look(currentDirection),
                deltaTime * BODY_TURN_RATE
            );
    }

    public override void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime) =>
        currentVelocity = currentDirection * Rocket.rocketRidingSpeed;

    public override void AfterCharacterUpdate(float deltaTime)
    {
        // Measured from where the tick began, so a racer that comes into range during a tick
        // passes the node on the following one.
        if (
            CurrentNode is { } target
            && Vector3.Distance(tickStartPosition, target.Transform.Position)
                < Rocket.distanceToNextRocketNodeToSelectNextNode
        )
            Pass(target);
    }

    /// <summary>
    /// The alternative is taken only if it is on and the main way is off. With both off this
    /// returns the closed main node, which Pass then rejects.
    /// </summary>
    private static RocketPathNode GetNextNode(RocketPathNode node) =>
        !node.NextRocketNode.IsOn && node.AlternativeNextPathNode is { IsOn: true } alternative
            ? alternative
            : node.NextRocketNode;

    /// <summary>
    /// Prefers the main node, even a closed one, unless the alternative is on. Null means there is
    /// no way back.
    /// </summary>
    private static RocketPathNode? GetPreviousNode(RocketPathNode node) =>
        node.MainPreviousNode is { } main && (main.IsOn || node.AlternativePreviousNode is not { IsOn: true })
            ? main
            : node.AlternativePreviousNode;

    /// <summary>
    /// Both ends of the current stretch must allow getting off. A missing node allows it too, so a
    /// broken path cannot trap the racer.
    /// </summary>
    private bool CanGetOffRocket() =>
        CurrentNode is not { } ahead
        || PreviousNode is not { } passed
        || (ahead.canGetOffRocket && passed.canGetOffRocket);

    /// <summary>Heads for the node after this one, or turns back if the way on is closed.</summary>
    private void Pass(RocketPathNode node)
    {
        var next = GetNextNode(node);
        // If this node or the next is off, the target is the previous node, and the racer flies
        // back. A boundary or a missing previous node ends the ride.
        if (node.IsRaceBoundary || (node.IsOn && next.IsOn ? next : GetPreviousNode(node)) is not { } target)
        {
            Leave();
            return;
        }
        State.previousRocketNodeIndex = (int)node.NetworkReferenciableId;
        State.currentRocketNodeIndex = (int)target.NetworkReferenciableId;
    }
}
