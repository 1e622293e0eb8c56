/*
 * Runs the saucer on the host as a state machine: it waits at its user, flies the rocket path node
 * by node, closes in on the leading racer, hovers above and then shoots or leaves. Update first
 * moves the saucer and then, on a true update alone, lets Decide change the state. The methods
 * that carry out a decision change the host's saucer and send the matching event to the clients.
 * Move uses currentNode and currentTarget unchecked, so they must be set before the states that
 * need them.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Takes the saucer to whoever leads, and tells the clients of each step.</summary>
public sealed class ServerUFOController(UFO ufo) : UFOController(ufo)
{
    private readonly UFOData ufoData = (UFOData)ufo.Item.Data;
    private ControlledRunnerPlayer? currentTarget;
    private RocketPathNode? currentNode;
    private readonly float startTime = TickManager.MatchTime;
    /// <summary>
    /// Starts at the saucer's creation, so that the first update covers only the time since then.
    /// </summary>
    private float lastUpdateTime = TickManager.MatchTime;
    private float timeWhenAttachedToPlayer;

    /// <summary>Or when it gave up.</summary>
    private float timeWhenShot;

    /// <summary>
    /// Null once the race is over, without a game mode controller, or when no unfinished racer is
    /// left.
    /// </summary>
    private static ControlledRunnerPlayer? Leader =>
        GameController.Required.RaceFinished
            ? null
            : ServerGameController.Required.GameModeControllerServer?.GetFirstUnfinishedPlayer();

    /// <summary>
    /// Only stops listening for the racer's teleports; currentTarget itself stays set.
    /// </summary>
    public void ForgetTarget() => currentTarget?.OnTeleported -= OnLockOnPlayerTeleported;

    protected override void Update(float time, bool isTrueUpdate)
    {
        // An update with an earlier time moves nothing and does not turn the clock back. At a
        // maxSpeed of 10, the times 5.0, 4.9 and 5.1 give 0 for the second and 1 for the third.
        var distance = Settings.maxSpeed * MathF.Max(0, time - lastUpdateTime);
        lastUpdateTime = MathF.Max(time, lastUpdateTime);
        // The clock above runs on during a teleport, so the saucer does not leap ahead when it
        // comes out. Coming out counts as reaching the node, and the next one is chosen at once.
        if (!ufo.CurrentlyTeleporting)
        {
            Move(distance);
            // Decisions send events and start timers, so updates that are not true ones must not
            // repeat them.
            if (isTrueUpdate)
                Decide(time);
        }
        else if (ufo.TryFinishTeleporting())
            ProcessFollowingPathWhenNextNodeReached();
    }

    private void Move(float distance)
    {
        switch (CurrentState)
        {
            // Where the ticks put the racers, not where a frame drew them between two ticks.
            case UFOState.COMING when ufo.User.Transform.Exists():
                StandAt(ufo.User.Transform.Position);
                break;
            case UFOState.FOLLOWING_PATH:
                ufo.FlyToward(currentNode!.Transform.Position, Settings.directionSmoothness, distance);
                break;
            case UFOState.FOLLOWING_PLAYER:
                ufo.FlyToward(currentTarget!.Transform.Position, Settings.directionSmoothness, distance);
                StandAt(ufo.Transform.Position);
                break;
            case UFOState.ABOVE_PLAYER:
                StandAt(currentTarget!.Transform.Position);
                break;
        }
    }

    private void Decide(float time)
    {
        switch (CurrentState)
        {
            case UFOState.COMING when time - startTime >= Settings.timeToStartMoving:
                CurrentState = UFOState.FOLLOWING_PATH;
                // currentNode is still null here, so GoToNode judges the jump by the user's own
                // node.
                GoToNode(ufo.User.PathManager.CurrentRocketPathNode.NextRocketNode);
                break;
            case UFOState.FOLLOWING_PATH:
                FollowPath();
                break;
            case UFOState.FOLLOWING_PLAYER
                when ufo.IsWithin(Settings.distanceToAppendToTarget, currentTarget!.Transform):
                // Nobody leads once all have finished: it does not shoot one who has.
                if (Leader is not { } leader)
                    break;
                // If the lead has changed, the saucer only switches target; it attaches in a later
                // decision, once it is near the new leader.
                if (leader != currentTarget)
                    UpdateFollowingPlayer(leader, trulyFollowing: true);
                else
                    AttachToPlayer(currentTarget);
                break;
            // A target inside a pipe delays the shot until it comes out. If the target is the
            // saucer's own user, the shot is cancelled.
            case UFOState.ABOVE_PLAYER
                when time - timeWhenAttachedToPlayer >= Settings.timeToShootAfterAppended
                    && currentTarget!.Character.StateManager.CurrentCharacterStateTitle
                        != CharacterStateTitle.MOVING_IN_PIPE:
                Shoot(cancelled: currentTarget == ufo.User);
                break;
            case UFOState.SHOOTING when time - timeWhenShot > Settings.timeShooting:
                GoAway();
                break;
            // Counted from timeWhenShot, whether it shot or gave up: with settings of 1, 2 and 3 s
            // it is destroyed after more than 6 s.
            case UFOState.GOING_AWAY
                when time - timeWhenShot
                    > Settings.timeToShootAfterAppended + Settings.timeShooting + Settings.timeToDestroyAfterFinished:
                ufo.DestroyEverywhere();
                break;
        }
    }

    private void FollowPath()
    {
        // With no leader the earlier target is kept, so currentTarget is null below only if none
        // was ever found.
        if (Leader is { } leader && leader != currentTarget)
            UpdateFollowingPlayer(leader, trulyFollowing: false);
        // Leaving with nobody to follow is told as a cancelled shot, so that the clients' saucers leave with it.
        if (currentTarget is null)
            Shoot(cancelled: true);
        else if (ufo.IsWithin(Settings.distanceToFollowTarget, currentTarget.Transform))
        {
            CurrentState = UFOState.FOLLOWING_PLAYER;
            // Sent even though the target is the same, because the clients' saucers ignore a
            // follow order that is not truly following.
            UpdateFollowingPlayer(currentTarget, trulyFollowing: true);
        }
        else if (ufo.IsWithin(Settings.distanceToGoToNextNode, currentNode!.Transform))
            ProcessFollowingPathWhenNextNodeReached();
    }

    private void ProcessFollowingPathWhenNextNodeReached() =>
        GoToNode(RocketRoute.FindPathToTargetNode(currentNode!, currentTarget));

    private void GoToNode(RocketPathNode node)
    {
        // The jump is judged from the node being left, so this must come before currentNode is
        // replaced.
        var (isJump, nodeId) = (RocketRoute.IsJump(currentNode, node, ufo.User), (int)node.NetworkReferenciableId);
        currentNode = node;
        if (isJump)
        {
            ufo.TeleportToNode(node, TickManager.CurrentServerTick);
            var jump = EV_UFOTeleportToNode.Create(GlobalTargets.AllClients);
            (jump.UFO, jump.NodeID, jump.Tick) = (ufo.Entity, nodeId, TickManager.CurrentServerTick);
            jump.Send();
            return;
        }
        var order = EV_UFOGoToNode.Create(GlobalTargets.AllClients);
        (order.UFO, order.NodeID) = (ufo.Entity, nodeId);
        order.Send();
    }

    private void UpdateFollowingPlayer(ControlledRunnerPlayer leader, bool trulyFollowing)
    {
        // Removes the old subscription first. The same racer can be passed twice, and would
        // otherwise call the handler twice for one teleport.
        ForgetTarget();
        currentTarget = leader;
        leader.OnTeleported += OnLockOnPlayerTeleported;
        var order = EV_UFOFollowPlayer.Create(GlobalTargets.AllClients);
        (order.UFO, order.PlayerID, order.TrulyFollowingTarget) = (ufo.Entity, leader.PlayerID, trulyFollowing);
        order.Send();
        if (trulyFollowing)
            ufo.Descend();
    }

    private void AttachToPlayer(ControlledRunnerPlayer player)
    {
        ufoData.FinalTargetPlayer = player;
        (CurrentState, timeWhenAttachedToPlayer) = (UFOState.ABOVE_PLAYER, TickManager.MatchTime);
        ufo.Charge();
        var order = EV_UFOAttachToPlayer.Create(GlobalTargets.AllClients);
        (order.UFO, order.PlayerID, order.FrameWhenAttached) = (
            ufo.Entity,
            player.PlayerID,
            TickManager.TicksSinceStarted
        );
        order.Send();
    }

    private void Shoot(bool cancelled)
    {
        // Set for a cancelled shot too, as the wait before destruction counts from it.
        timeWhenShot = TickManager.MatchTime;
        if (cancelled)
            GoAway();
        else
        {
            CurrentState = UFOState.SHOOTING;
            ufoData.RayShotTick = TickManager.CurrentServerTick;
            ufo.Shoot(ufoData.RayShotTick, ufo.Transform.Position);
        }
        var order = EV_UFOShoot.Create(GlobalTargets.AllClients);
        (order.UFO, order.CancelShoot) = (ufo.Entity, cancelled);
        (order.ShootFrame, order.ShootPosition) = (TickManager.TicksSinceStarted, ufo.Transform.Position);
        order.Send();
    }

    private void OnLockOnPlayerTeleported()
    {
        // Goes back to the path at currentNode, which following a racer leaves unchanged, and
        // keeps the same target. Once above the racer it gives up instead, and in the other states
        // a teleport changes nothing.
        if (CurrentState == UFOState.FOLLOWING_PLAYER)
            CurrentState = UFOState.FOLLOWING_PATH;
        else if (CurrentState == UFOState.ABOVE_PLAYER)
            Shoot(cancelled: true);
    }
}
