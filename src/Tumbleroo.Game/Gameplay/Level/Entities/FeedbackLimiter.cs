namespace Tumbleroo.Gameplay.Level;

/// <summary>
/// Makes one burst of sound and sparks do for racers who arrive together. It goes by the tick of the cause, so a
/// prediction, its replays and the host's confirmation also share one, however far apart they come. A use further
/// from every heard one, before or after it, and from its own racer's unheard ones, is heard: the host tells a client
/// of other racers late, so one that it tells of now may have come well before the one that the client's racer has
/// just made, and a racer that meets the device tick after tick stays one burst.
/// </summary>
internal sealed class FeedbackLimiter
{
    /// <summary>
    /// The ticks either side of a use, both ends in, within which another does not show again: a fifth of a second,
    /// the window of a racer's sounds for a tick (see <see cref="SFXManager.PlaySFXFor"/>). Whole ticks, so that a use
    /// and its replay fall on the same side of the edge.
    /// </summary>
    public const int TICKS_TO_SHOW_FX_AGAIN = Clock.TICKS_PER_SECOND / 5;

    /// <summary>
    /// The ticks for which a use is kept after the latest: two seconds, longer than a replay reaches back, and than the
    /// host takes to tell of another racer's use.
    /// </summary>
    private const int KEPT_TICKS = 2 * Clock.TICKS_PER_SECOND;

    /// <summary>Every racer's uses, and those of no racer, shown or covered, in the order they came.</summary>
    private readonly List<Use> uses = [];

    /// <summary>The tick of each replayed racer's last reset, from which its replay runs.</summary>
    private readonly Dictionary<PlayerSimulator, int> resets = [];

    private int latest = RecentTicks.NONE;

    /// <summary>For a cause that no racer set off.</summary>
    public bool TryShow(int tick) => TryShow(tick, null);

    public bool TryShow(Interaction interaction) => TryShow(interaction.Tick, interaction.Player);

    private bool TryShow(int tick, RunnerPlayer? by)
    {
        Forget(tick);
        var runFrom = ResetOf(by);
        var metAgain = MetAgainByAReplay(by, runFrom);
        if (metAgain >= 0)
        {
            // The same use as the earlier run's: this run has now met it, and a later meeting in it is another use.
            uses[metAgain] = uses[metAgain] with
            {
                Tick = tick,
                RunFrom = runFrom,
            };
            return false;
        }
        var shows = !IsCovered(tick, by);
        uses.Add(new Use(by, tick, runFrom, shows));
        return shows;
    }

    /// <summary>
    /// Near a heard use, whoever made it, or near another use of the same cause, heard or not: a racer that meets the
    /// device on tick after tick makes one burst, however long it goes on, while one racer's covered use covers no
    /// other racer's.
    /// </summary>
    private bool IsCovered(int tick, RunnerPlayer? by)
    {
        foreach (var use in uses)
        {
            if ((use.Shown || use.By == by) && IsNear(use.Tick, tick))
                return true;
        }
        return false;
    }

    private static bool IsNear(int used, int tick) => Math.Abs(tick - used) <= TICKS_TO_SHOW_FX_AGAIN;

    /// <summary>
    /// A replay of the racer runs again the ticks of the uses that an earlier run made after the replay's reset, and
    /// meets them in their order: the first that no earlier part of this replay met is the same use, however much
    /// sooner or later than that run the replay meets the device. Returns its index, or -1 for a use of its own.
    /// </summary>
    private int MetAgainByAReplay(RunnerPlayer? by, int runFrom)
    {
        if (by is null || TickManager.CurrentRunnerPlayerUpdating != by || TickManager.CurrentTickIsFirstExecution)
            return -1;
        var first = -1;
        for (var i = 0; i < uses.Count; i++)
        {
            var use = uses[i];
            if (
                use.By == by
                && use.RunFrom != runFrom
                && use.Tick > runFrom
                && (first < 0 || use.Tick < uses[first].Tick)
            )
                first = i;
        }
        return first;
    }

    private void Forget(int tick)
    {
        latest = Math.Max(latest, tick);
        var oldest = latest - KEPT_TICKS;
        for (var i = uses.Count - 1; i >= 0; i--)
        {
            if (uses[i].Tick < oldest)
                uses.RemoveAt(i);
        }
    }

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
    /// <param name="Shown">Whether it was heard, rather than covered by a use near it.</param>
    private readonly record struct Use(RunnerPlayer? By, int Tick, int RunFrom, bool Shown);
}
