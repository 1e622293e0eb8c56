using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Levels;

/// <summary>Turns a course's waypoints into its race path and its rocket path.</summary>
internal sealed class CoursePaths(Course course, CourseLayout layout)
{
    private const float GATE_WIDTH = 0.6f;
    private const float GATE_HEIGHT = 10;

    /// <summary>For the two gates that a lap cannot be counted without.</summary>
    private const float UNMISSABLE_HEIGHT = 60;
    private const float ROCKET_NODE_WIDTH = 2;

    public Path BuildRacePath()
    {
        var gates = course.Gates;
        var line = course.Loops ? gates[0] : gates[^1];
        var lastBeforeLine = course.Loops ? gates[^1] : gates[^2];
        var (path, nodes) = Build<RacePathNode>(PathType.RACE_PATH, gates);
        foreach (var (gate, node) in nodes)
        {
            // Any gate but the line counts out of turn, so neither a fall nor a flight over one costs a lap.
            node.canBeCheckedAnyways = gate != line && gate != gates[0];

            // But an item can drag a racer back over the line, and the home stretch must not count for the new lap.
            node.longestShortcut = course.Loops ? 0.5f : 1;
            var height = gate == line || gate == lastBeforeLine ? UNMISSABLE_HEIGHT : GATE_HEIGHT;
            node.Also(gate.Size is { } size ? Volumes.Trigger(size) : Curtain(gate.Position, GATE_WIDTH, height));
        }
        return path.Named("RacePath");
    }

    public Path BuildRocketPath()
    {
        var (path, nodes) = Build<RocketPathNode>(PathType.ROCKET_PATH, course.Flight);
        foreach (var (point, node) in nodes)
        {
            node.Also(Curtain(point.Position, ROCKET_NODE_WIDTH, GATE_HEIGHT));
            if (point.Branch is ([var first, ..], _))
                node.alternativePathNode = nodes[first];
            point.SetUp?.Invoke(node);
            if (!node.raceBoundary)
                CheckFreeAir(node.Transform.Position.XY(), node.nextNode.Transform.Position.XY());
        }
        return path.Named("RocketPath");
    }

    private (Path, Dictionary<Waypoint, TNode>) Build<TNode>(PathType type, IReadOnlyList<Waypoint> route)
        where TNode : PathNode, new()
    {
        var template = new Template<TNode>(() => new TNode().OnLayer(Layers.ROUTE));
        var path = new Path
        {
            pathType = type,
            doesLoop = course.Loops,
            nodePrefab = template,
        };
        Dictionary<Waypoint, TNode> nodes = [];
        Lay(route, path, route[0]);
        path.UpdateNodesName();
        return (path, nodes);

        void Lay(IReadOnlyList<Waypoint> waypoints, ISceneNode parent, Waypoint end)
        {
            foreach (var waypoint in waypoints)
            {
                var node = nodes[waypoint] = template.Build().Under(parent);
                node.Transform.Position = waypoint.Position.WithZ(0);
                node.raceBoundary = waypoint.IsBoundary;
            }
            foreach (var (i, waypoint) in waypoints.Index())
            {
                nodes[waypoint].nextNode = nodes[i + 1 < waypoints.Count ? waypoints[i + 1] : end];
                if (waypoint.Branch is var (side, rejoin))
                    Lay(side, nodes[waypoint], rejoin);
            }
        }
    }

    /// <summary>From floor to ceiling, so that it is touched on its own tier only.</summary>
    private BoxCollider Curtain(Vector2 point, float width, float height)
    {
        var bottom = MathF.Max(layout.FloorBelow(point) - point.Y, -GATE_HEIGHT / 2);
        var top = MathF.Min(layout.CeilingAbove(point) - point.Y, height);
        return Volumes.Trigger(new(width, top - bottom), new(0, (top + bottom) / 2));
    }

    private void CheckFreeAir(Vector2 from, Vector2 to)
    {
        var steps = Math.Max(1, Scalar.CeilToInt(2 * Vector2.Distance(from, to)));
        for (var i = 0; i <= steps; i++)
        {
            var feet = Vector2.Lerp(from, to, (float)i / steps);
            if (layout.IsSolid(feet + Vector2.Up * 0.4f) || layout.IsSolid(feet + Vector2.Up * 1.4f))
                throw course.Fault(
                    FormattableString.Invariant($"the rocket path goes through a solid at ({feet.X:0.#}, {feet.Y:0.#})")
                );
        }
    }
}
