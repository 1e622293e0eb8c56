namespace Tumbleroo.Gameplay.Level;

/// <summary>A level entity whose switching changes where projectiles fly.</summary>
public interface ILayoutPathSimulatorsModifier
{
    /// <summary>
    /// What of its switching a path search reads, as of the tick last run: whether a wall stands, say. A catch-up sets
    /// it as it was at an earlier change for its searches, and puts it back after.
    /// </summary>
    bool SearchedState { get; set; }

    /// <summary>What a search would have found of it at a recent tick, which a change dated late is noted with.</summary>
    bool SearchedStateAt(int tick);
}
