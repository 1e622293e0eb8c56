namespace Tumbleroo.Gameplay.Level;

/// <summary>A point of a path, with a collider by which racers touch it.</summary>
public abstract class PathNode : DetectableElement, INetworkReferenciableElement
{
    /// <summary>The way to the next node is a jump, such as a pipe, and counts for no distance.</summary>
    public bool raceBoundary;

    /// <summary>Every node has one: the last node of a path leads to the first.</summary>
    [Wired]
    public PathNode nextNode = null!;

    private Collider? nodeCollider;

    public uint NetworkReferenciableId { get; set; }

    public abstract Path NodePath { get; }

    public ITemplate<PathNode> NodePrefab => NodePath.nodePrefab;

    public bool IsRaceBoundary => raceBoundary;

    public PathNode NextNode
    {
        get => nextNode;
        set => nextNode = value;
    }

    public float DistanceToGoal { get; private set; }

    /// <summary>Distances are measured to a capsule's position, but to the nearest point of any other shape.</summary>
    public bool IsCapsule { get; private set; } = true;

    public bool IsFirstNode =>
        SceneObject.Parent is { } parent && parent.Children[0] == SceneObject && parent.Get<Path>() is not null;

    /// <summary>How far someone who has passed this node still has to go.</summary>
    public float GetDistanceToGoalFromThisNode(Vector3 currentPosition)
    {
        if (raceBoundary)
            return nextNode.DistanceToGoal;
        if (!NodePath.doesLoop && nextNode.IsFirstNode)
            return 0;
        return nextNode.GetDistanceToGoal(currentPosition);
    }

    /// <summary>How far the goal is by way of this node.</summary>
    public float GetDistanceToGoal(Vector3 currentPosition)
    {
        var target =
            IsCapsule || nodeCollider is null ? Transform.Position : nodeCollider.ClosestPoint(currentPosition);
        return Vector3.Distance(currentPosition, target) + DistanceToGoal;
    }

    internal void MeasureFromNextNode() =>
        DistanceToGoal =
            nextNode.DistanceToGoal
            + (raceBoundary ? 0 : Vector3.Distance(Transform.Position, nextNode.Transform.Position));

    protected override void OnCreate()
    {
        nodeCollider = this.Get<Collider>();
        IsCapsule = nodeCollider is CapsuleCollider;
    }
}
