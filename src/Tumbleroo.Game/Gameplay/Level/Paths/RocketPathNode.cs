namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// A point that rockets, missiles and the UFO fly through. It is on while its object is active. A node that leads
/// nowhere switches off as well, back to the last fork, so that riders take the other way.
/// </summary>
public sealed class RocketPathNode : PathNode
{
    /// <summary>If set, the node follows this entity and not the nodes after it.</summary>
    public ActivableEntity? linkedActivableEntity;
    public bool activeWhenActivableEntityActive;
    public RocketPathNode? alternativePathNode;

    /// <summary>A rider may get off between this node and the next.</summary>
    public bool canGetOffRocket = true;

    /// <summary>The node and whether it is now on.</summary>
    public event Action<RocketPathNode, bool>? OnStateChanged;

    /// <summary>This node, whether the one after it is now on, and whether that is the main one.</summary>
    public event Action<RocketPathNode, bool, bool>? OnNextNodeStateChanged;

    public override Detectable DetectableType => Detectable.ROCKET_PATH_NODE;

    public override Path NodePath => Path.RocketPathInstance;

    public RocketPathNode NextRocketNode => (RocketPathNode)nextNode;

    public RocketPathNode? AlternativeNextPathNode => alternativePathNode;

    public RocketPathNode? MainPreviousNode { get; private set; }

    public RocketPathNode? AlternativePreviousNode { get; private set; }

    public bool LinkedToActivable => linkedActivableEntity is not null;

    public bool IsOn => SceneObject.Active;

    protected override void OnCreate()
    {
        base.OnCreate();
        linkedActivableEntity?.OnStateChanged += _ => CheckState();

        NextRocketNode.MainPreviousNode = this;
        NextRocketNode.OnStateChanged += NextNodeSwitched;
        if (alternativePathNode is null)
            return;
        alternativePathNode.AlternativePreviousNode = this;
        alternativePathNode.OnStateChanged += NextNodeSwitched;
    }

    private void NextNodeSwitched(RocketPathNode node, bool active)
    {
        OnNextNodeStateChanged?.Invoke(this, active, node == nextNode);
        CheckState();
    }

    private void CheckState()
    {
        var shouldBeOn = linkedActivableEntity is { } entity
            ? entity.CurrentlyActivated == activeWhenActivableEntityActive
            : NextRocketNode.IsOn || alternativePathNode is { IsOn: true };
        if (shouldBeOn == IsOn)
            return;
        SceneObject.Active = shouldBeOn;
        OnStateChanged?.Invoke(this, shouldBeOn);
    }
}
