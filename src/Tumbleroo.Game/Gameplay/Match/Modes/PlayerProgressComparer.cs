/*
 * Sorts racers by giving each a standing first, and compares progress or place only between two of
 * the same standing. The shared instances differ only in knocksOut, which decides whether
 * detachment and elimination count at all.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Race order: finishers by their place, running racers by their progress, empty seats last.</summary>
public sealed class PlayerProgressComparer : IComparer<RunnerPlayer?>
{
    private readonly bool knocksOut;

    private PlayerProgressComparer(bool knocksOut) => this.knocksOut = knocksOut;

    /// <summary>
    /// The order of declaration is the ranking, since Compare subtracts the values and the smaller
    /// one sorts first.
    /// </summary>
    private enum Standing
    {
        Finished,
        Running,
        Eliminated,
        Detached,
        EmptySeat,
    }

    public static PlayerProgressComparer LapRace { get; } = new(knocksOut: false);

    /// <summary>Eliminated racers sink below those still running, and detached ones below them.</summary>
    public static PlayerProgressComparer Knockout { get; } = new(knocksOut: true);

    public int Compare(RunnerPlayer? x, RunnerPlayer? y)
    {
        var (standing, otherStanding) = (StandingOf(x), StandingOf(y));
        if (standing != otherStanding)
            return standing - otherStanding;

        // Both racers share a standing here, so neither is null in the arms that read them.
        // Running swaps x and y, so 0.8 sorts before 0.5, while places ascend.
        return standing switch
        {
            Standing.Running => y!.PathManager.TotalPercentage.CompareTo(x!.PathManager.TotalPercentage),
            Standing.Finished or Standing.Eliminated => x!.PathManager.CurrentRacePosition
                - y!.PathManager.CurrentRacePosition,
            _ => 0,
        };
    }

    /// <summary>
    /// The order of the arms matters: under knocksOut a detached finisher is Detached, not
    /// Finished.
    /// </summary>
    private Standing StandingOf(RunnerPlayer? racer) =>
        racer switch
        {
            null => Standing.EmptySeat,
            _ when knocksOut && !racer.Entity.IsAttached => Standing.Detached,
            { HasFinishedTheRace: false } => Standing.Running,
            { FinishPlayerType: FinishPlayerType.ELIMINATED } when knocksOut => Standing.Eliminated,
            _ => Standing.Finished,
        };
}
