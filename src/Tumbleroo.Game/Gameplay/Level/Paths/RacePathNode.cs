namespace Tumbleroo.Gameplay.Level;

/// <summary>A gate of the race path. Racers take the gates strictly in order.</summary>
public sealed class RacePathNode : PathNode
{
    /// <summary>This gate counts whichever was taken before it, as the first of a branch must.</summary>
    public bool canBeCheckedAnyways;

    public override Detectable DetectableType => Detectable.RACE_PATH_NODE;

    public override Path NodePath => Path.RacePathInstance;

    public RacePathNode NextRaceNode => (RacePathNode)nextNode;
}
