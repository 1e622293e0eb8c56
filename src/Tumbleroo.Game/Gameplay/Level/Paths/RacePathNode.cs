namespace Tumbleroo.Gameplay.Level;

/// <summary>A gate of the race path. Racers take the gates strictly in order.</summary>
public sealed class RacePathNode : PathNode
{
    /// <summary>This gate counts whichever was taken before it, as the first of a branch must.</summary>
    public bool canBeCheckedAnyways;

    /// <summary>The largest share of the path that taking this gate out of turn may leave out.</summary>
    public float longestShortcut = 1;

    public override Detectable DetectableType => Detectable.RACE_PATH_NODE;

    public override Path NodePath => Path.RacePathInstance;

    public RacePathNode NextRaceNode => (RacePathNode)nextNode;

    /// <summary>Whether a touch counts for a racer who last took <paramref name="current"/>.</summary>
    public bool CountsAfter(RacePathNode current)
    {
        if (this == current.nextNode)
            return true;
        var total = NodePath.TotalDistance;
        var wayLeft = current.IsFirstNode ? total : current.DistanceToGoal;
        return canBeCheckedAnyways && (longestShortcut >= 1 || wayLeft - DistanceToGoal <= longestShortcut * total);
    }
}
