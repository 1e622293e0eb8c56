namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// Makes one burst of sound and sparks do for racers who arrive together. It goes by the tick of the cause, so a
/// prediction, its replays and the host's confirmation also share one, however far apart they come. A use further
/// from every other, before or after it, is heard: the host tells a client of other racers late, so one that it tells
/// of now may have come well before the one that the client's racer has just made.
/// </summary>
internal sealed class FeedbackLimiter
{
    /// <summary>
    /// The window of a racer's sounds for a tick, which are not played again for a tick as near: see
    /// <see cref="SFXManager.PlaySFXFor"/>.
    /// </summary>
    public const float MIN_TIME_TO_SHOW_FX_AGAIN = 0.2f;

    /// <summary>For each racer, and for no racer, its last use, shown or covered by another's.</summary>
    private readonly List<Use> uses = [];

    /// <summary>The tick of each replayed racer's last reset, from which its replay runs.</summary>
    private readonly Dictionary<PlayerSimulator, int> resets = [];

    /// <summary>For a cause that no racer set off.</summary>
    public bool TryShow(int tick) => TryShow(tick, null);

    public bool TryShow(Interaction interaction) => TryShow(interaction.Tick, interaction.Player);

    private bool TryShow(int tick, RunnerPlayer? by)
    {
        var runFrom = ResetOf(by);
        var (index, isNear) = (-1, false);
        for (var i = 0; i < uses.Count; i++)
        {
            if (uses[i].By == by)
                index = i;
            isNear |= IsNear(uses[i].Tick, tick);
        }
        var shows = !isNear && !(index >= 0 && IsMetAgainByAReplay(uses[index], runFrom));
        var use = new Use(by, tick, runFrom);
        if (index < 0)
            uses.Add(use);
        else
            uses[index] = use;
        return shows;
    }

    private static bool IsNear(int used, int tick) =>
        MathF.Abs(TickManager.FramesToTime(tick - used)) <= MIN_TIME_TO_SHOW_FX_AGAIN;

    /// <summary>
    /// A replay of the racer runs again the tick of its last use, which an earlier run made and no earlier part of this
    /// replay met: it is the same use, however much sooner or later than that run the replay meets the device.
    /// </summary>
    private static bool IsMetAgainByAReplay(Use last, int runFrom) =>
        last.By is not null
        && TickManager.CurrentRunnerPlayerUpdating == last.By
        && !TickManager.CurrentTickIsFirstExecution
        && last.RunFrom != runFrom
        && last.Tick > runFrom;

    private int ResetOf(RunnerPlayer? by)
    {
        if (by is not ControlledRunnerPlayer { Simulator: var simulator })
            return RecentTicks.NONE;
        if (resets.TryGetValue(simulator, out var tick))
            return tick;
        simulator.OnResetState += () => resets[simulator] = TickManager.CurrentServerTick;
        return resets[simulator] = RecentTicks.NONE;
    }

    /// <param name="RunFrom">The last reset of the racer's run that made it.</param>
    private readonly record struct Use(RunnerPlayer? By, int Tick, int RunFrom);
}
