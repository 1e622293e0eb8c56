namespace Tumbleroo.Gameplay.Items;

public sealed partial class Missile
{
    private const float SECONDS_BEFORE_SEARCHING = 0.5f;
    private const float SEARCH_HALF_DEPTH = 8;

    // Shares of a lap.
    private const float CLEARLY_AHEAD = 0.005f;
    private const float NEAR_THE_SEAM = 0.1f;

    private readonly Collider[] playersNear = new Collider[4];

    /// <summary>By progress round the lap, from 0 to 1, where just past the seam is ahead of just before it.</summary>
    public static bool IsAhead(float racer, float missile) =>
        (racer > missile + CLEARLY_AHEAD && !(racer > 1 - NEAR_THE_SEAM && missile < NEAR_THE_SEAM))
        || (missile > 1 - NEAR_THE_SEAM && racer < NEAR_THE_SEAM);

    private static float Progress(RocketPathNode node, Transform at) =>
        1 - node.GetDistanceToGoal(at.Position) / node.NodePath.TotalDistance;

    private void ProcessFollowingPathWhenNextNodeReached()
    {
        if (MatchNetwork.IsHost)
            GoToNode(RocketRoute.FindPathToTargetNode(currentNode!, currentTarget));
    }

    private void GoToNode(RocketPathNode node)
    {
        var nodeId = (int)node.NetworkReferenciableId;
        if (RocketRoute.IsJump(currentNode, node, User))
        {
            TeleportToNode(node, TickManager.CurrentServerTick);
            var jump = EV_MissileTeleportToNode.Create(GlobalTargets.AllClients);
            (jump.Missile, jump.NodeID, jump.Tick) = (Entity, nodeId, TickManager.CurrentServerTick);
            jump.Send();
            return;
        }
        currentNode = node;
        var order = EV_MissileGoToNode.Create(GlobalTargets.AllClients);
        (order.Missile, order.NodeID) = (Entity, nodeId);
        order.Send();
    }

    private void LockOnAnyRacerAhead()
    {
        var (at, depth) = (Transform.Position, Vector3.Forward * SEARCH_HALF_DEPTH);
        var count = PhysicsWorld.OverlapCapsule(
            at + depth,
            at - depth,
            Settings.distanceToLockOnNonTarget[LevelIndex],
            playersNear,
            GeneralSettings.Instance.characterLayerMask
        );
        foreach (var body in playersNear.AsSpan(0, count))
        {
            if (
                body.Get<RunnerPlayerManager>()?.Player is ControlledRunnerPlayer racer
                && racer != User
                && IsAhead(
                    Progress(racer.PathManager.CurrentRocketPathNode, racer.Transform),
                    Progress(currentNode!, Transform)
                )
            )
            {
                ServerLockOnPlayer(racer);
                return;
            }
        }
    }

    /// <summary>
    /// The dive is counted from the target's own last tick, and the clients are told that tick. The clock reads the
    /// tick of whichever racer ran last, and a client told that would see the crash a tick or more from the host's.
    /// </summary>
    private void ServerLockOnPlayer(ControlledRunnerPlayer player)
    {
        var tick = player.Simulator.LastCommandTick;
        missileData.LockOnTick = TickManager.CurrentServerTick;
        LockOn(player, tick);
        player.OnTeleported += Explode;
        var announcement = EV_MissileLockOnPlayer.Create(GlobalTargets.Everyone);
        announcement.Missile = Entity;
        announcement.PlayerID = player.PlayerID;
        announcement.LockOnFrame = TickManager.ServerTickToMatchTick(tick);
        announcement.Send();
    }
}
