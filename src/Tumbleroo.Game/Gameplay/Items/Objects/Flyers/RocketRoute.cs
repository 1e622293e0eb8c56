namespace Tumbleroo.Gameplay.Items;

/// <summary>How a missile or a saucer finds its way along the rocket path.</summary>
internal static class RocketRoute
{
    /// <summary>Whether the step is a jump, such as the seam of a lap, which is teleported and not flown.</summary>
    /// <param name="from">Null for the first step, which leaves from the user's own node.</param>
    public static bool IsJump(RocketPathNode? from, RocketPathNode to, RunnerPlayer user) =>
        from is null
            ? user.PathManager.CurrentRocketPathNode.IsRaceBoundary
            : from.IsRaceBoundary && from.nextNode == to;

    /// <summary>The main way, unless the target can only be reached by the other.</summary>
    public static RocketPathNode FindPathToTargetNode(RocketPathNode from, RunnerPlayer? target) =>
        target is not null
        && from.alternativePathNode is { } other
        && !CanReachPlayerFromNode(from.NextRocketNode, target.PathManager.CurrentRocketPathNode, [other])
            ? other
            : from.NextRocketNode;

    /// <summary>Turns the harder, the further off the point is.</summary>
    public static Vector3 Steer(Vector3 direction, Vector3 toPoint, float smoothness) =>
        Vectors.LerpClamped(direction, toPoint, smoothness).Normalized();

    private static bool CanReachPlayerFromNode(
        RocketPathNode? from,
        RocketPathNode goal,
        HashSet<RocketPathNode> travelled
    ) =>
        from is not null
        && travelled.Add(from)
        && (
            from == goal
            || CanReachPlayerFromNode(from.NextRocketNode, goal, travelled)
            || CanReachPlayerFromNode(from.alternativePathNode, goal, travelled)
        );
}
