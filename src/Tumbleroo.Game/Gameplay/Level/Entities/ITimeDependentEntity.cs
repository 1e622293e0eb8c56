namespace Tumbleroo.Gameplay.Level;

/// <summary>Something that the match steps with its ticks, the replayed ones included.</summary>
public interface ITimeDependentEntity
{
    /// <summary>Lower goes first.</summary>
    int OrderPriority { get; }

    /// <summary>
    /// Works the whole state out from <paramref name="tick"/> alone, and does what must happen only once
    /// (sounds, events) only on the first execution.
    /// </summary>
    void UpdateTimeDependentEntity(int tick, bool isFirstExecution);
}
