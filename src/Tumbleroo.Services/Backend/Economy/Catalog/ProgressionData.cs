namespace Tumbleroo.Services.Backend;

/// <param name="Levels">From level 1.</param>
/// <param name="Leagues">Their codes, by first level.</param>
/// <param name="Milestones">What is done once, and its prize if it has one.</param>
/// <param name="LevelUpVideoReach">A video gives the next level to a player who lacks no more experience than this.</param>
internal sealed record ProgressionData(
    ProgressionData.Level[] Levels,
    SortedDictionary<int, string> Leagues,
    Dictionary<string, Prize?> Milestones,
    int LevelUpVideoReach
)
{
    /// <param name="Experience">What leads to it from the level before.</param>
    public sealed record Level(int Experience, Prize Prize);
}
