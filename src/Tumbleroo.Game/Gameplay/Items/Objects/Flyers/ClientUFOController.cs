/*
 * Plays the host's orders on a client's copy of the saucer. Each order sets the state, the target
 * or both, and Update then moves the saucer every time it runs, according to that state. Only the
 * end of the shooting is timed here; the other steps wait for an order.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Carries out the host's orders, and moves the saucer smoothly between them.</summary>
public sealed class ClientUFOController(UFO ufo) : UFOController(ufo)
{
    private const float SECONDS_TO_SHOOT_POSITION = 0.1f;

    private Vector3 currentTargetPosition = ufo.StartPosition;
    private float shootTime;

    /// <summary>What it follows: its user, a node or the leader.</summary>
    public Transform? CurrentTarget { get; private set; }

    public void ComeAtPlayer(Transform player) => CurrentTarget = player;

    public void GoToNode(RocketPathNode node)
    {
        // While COMING the saucer is placed on its user and not steered, so its direction is set
        // here for the flight to start from. This has to come before FollowPathTo, which ends that
        // state.
        if (CurrentState == UFOState.COMING)
            ufo.CurrentDirection = (currentTargetPosition - ufo.Transform.Position).Normalized();
        FollowPathTo(node);
    }

    public void TeleportToNode(RocketPathNode node, int tick)
    {
        FollowPathTo(node);
        ufo.TeleportToNode(node, tick);
    }

    public void FollowPlayer(Transform player, bool trulyFollowing)
    {
        // A target that is only being approached along the path changes nothing here, as the node
        // orders lead the way.
        if (!trulyFollowing)
            return;
        (CurrentState, CurrentTarget) = (UFOState.FOLLOWING_PLAYER, player);
        ufo.Descend();
    }

    public void AttachToPlayer(Transform player)
    {
        (CurrentState, CurrentTarget) = (UFOState.ABOVE_PLAYER, player);
        ufo.Charge();
    }

    public void CancelShoot() => GoAway();

    public void Shoot(int shootFrame, Vector3 shootPosition)
    {
        (CurrentState, shootTime) = (UFOState.SHOOTING, TickManager.MatchTime);
        // Read before the saucer jumps to the host's shooting point, since CatchUp needs the place
        // where it was last drawn.
        var drawn = ufo.Transform.Position;
        ufo.Transform.Position = shootPosition;
        ufo.CatchUp(drawn, SECONDS_TO_SHOOT_POSITION);
        ufo.Shoot(shootFrame, shootPosition);
    }

    protected override void Update(float time, bool isTrueUpdate)
    {
        // If the target is gone, the last known position stays the goal.
        if (CurrentTarget.Exists())
            currentTargetPosition = CurrentTarget.DrawnPosition;
        if (ufo.CurrentlyTeleporting)
            ufo.TryFinishTeleporting();
        else if (CurrentState is UFOState.COMING or UFOState.ABOVE_PLAYER)
            StandAt(currentTargetPosition);
        else if (CurrentState is UFOState.FOLLOWING_PATH or UFOState.FOLLOWING_PLAYER)
        {
            // Both the turn and the step scale with the frame: at a maxSpeed of 10, a frame of
            // 0.02 s moves it 0.2.
            ufo.FlyToward(currentTargetPosition, Clock.Delta, Settings.maxSpeed * Clock.Delta);
            StandAt(ufo.Transform.Position);
        }
        else if (CurrentState == UFOState.SHOOTING && time - shootTime >= Settings.timeShooting)
            GoAway();
    }

    private void FollowPathTo(RocketPathNode node)
    {
        // Other states stay as they are. FOLLOWING_PLAYER flies in the same way as FOLLOWING_PATH,
        // so a node order then only swaps the target.
        if (CurrentState == UFOState.COMING)
            CurrentState = UFOState.FOLLOWING_PATH;
        CurrentTarget = node.Transform;
    }
}
