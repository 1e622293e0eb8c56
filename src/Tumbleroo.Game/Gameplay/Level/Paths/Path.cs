namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// The race path or the rocket path of the level. Its children are its nodes in order, and a node's own children
/// are a branch that leaves there.
/// </summary>
public sealed class Path : Component
{
    /// <summary>The path is run in laps, and its first node is the goal. Otherwise its last one is.</summary>
    public bool doesLoop = true;
    public required PathType pathType;
    public required ITemplate<PathNode> nodePrefab;

    /// <summary>Every level has both paths, and they exist before any racer does.</summary>
    public static Path RacePathInstance { get; private set; } = null!;

    public static Path RocketPathInstance { get; private set; } = null!;

    /// <summary>A whole lap, or the way from start to goal. It is 0 until the level's first frame ends.</summary>
    public float TotalDistance { get; private set; }

    /// <summary>Leaves the path with a single new node.</summary>
    public void ResetPath()
    {
        while (SceneObject.Children.Count > 0)
        {
            var node = SceneObject.Children[0];
            node.SetParent(null);
            node.Destroy();
        }
        nodePrefab.Instantiate(this).Named("Node 0");
    }

    /// <summary>Names the nodes "Node 1", "Node 2" and a branch's "Node 2.1", passing over disabled ones.</summary>
    public void UpdateNodesName() => NameNodes(SceneObject, "");

    protected override void OnCreate()
    {
        if (pathType == PathType.RACE_PATH)
            RacePathInstance = this;
        else
            RocketPathInstance = this;
        StartRoutine(MeasureOnceCreated());
    }

    protected override void OnDestroy()
    {
        if (RacePathInstance == this)
            RacePathInstance = null!;
        if (RocketPathInstance == this)
            RocketPathInstance = null!;
    }

    private static void NameNodes(SceneObject list, string prefix)
    {
        var count = 0;
        foreach (var node in list.Children)
        {
            if (node.Get<Collider>() is { Enabled: false })
                continue;
            node.Name = $"Node {prefix}{++count}";
            NameNodes(node, $"{prefix}{count}.");
        }
    }

    private IEnumerator<Wait> MeasureOnceCreated()
    {
        yield return Wait.EndOfFrame;
        MeasureNodes(SceneObject);
        var first = SceneObject.Children[0].Require<PathNode>();
        var second = SceneObject.Children[1].Require<PathNode>();
        TotalDistance = Vector3.Distance(first.Transform.Position, second.Transform.Position) + second.DistanceToGoal;
    }

    /// <summary>From the end backwards, so that whatever a node leads to has been measured before it.</summary>
    private void MeasureNodes(SceneObject list)
    {
        var last = list.Children.Count - 1;
        for (var i = last; i >= 0; i--)
        {
            var node = list.Children[i];
            var isStartOrGoal = list == SceneObject && (i == 0 || (i == last && !doesLoop));
            if (!isStartOrGoal)
                node.Require<PathNode>().MeasureFromNextNode();
            MeasureNodes(node);
        }
    }
}
