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

    /// <summary>
    /// The uses that a racer's replay may run again: as many as a racer can make in the ticks that a replay spans.
    /// </summary>
    private const int USES_KEPT = 8;

    /// <summary>For each racer, and for no racer, its latest uses, shown or covered by another's.</summary>
    private readonly Dictionary<RunnerPlayer, Use[]> uses = [];

    private readonly Use[] noRacersUses = NewUses();

    /// <summary>The tick of each replayed racer's last reset, from which its replay runs.</summary>
    private readonly Dictionary<PlayerSimulator, int> resets = [];

    /// <summary>For a cause that no racer set off.</summary>
    public bool TryShow(int tick) => TryShow(tick, null);

    public bool TryShow(Interaction interaction) => TryShow(interaction.Tick, interaction.Player);

    private bool TryShow(int tick, RunnerPlayer? by)
    {
        var runFrom = ResetOf(by);
        var own = UsesOf(by);
        var metAgain = MetAgainByAReplay(own, by, runFrom);
        if (metAgain >= 0)
        {
            // The same use as the earlier run's: this run has now met it, and a later meeting in it is another use.
            own[metAgain] = own[metAgain] with
            {
                Tick = tick,
                RunFrom = runFrom,
            };
            return false;
        }
        var shows = !IsNearAShownUse(tick);
        var oldest = 0;
        for (var i = 1; i < own.Length; i++)
            if (own[i].Tick < own[oldest].Tick)
                oldest = i;
        own[oldest] = new Use(tick, runFrom, shows);
        return shows;
    }

    private Use[] UsesOf(RunnerPlayer? by)
    {
        if (by is null)
            return noRacersUses;
        if (!uses.TryGetValue(by, out var own))
            uses[by] = own = NewUses();
        return own;
    }

    private bool IsNearAShownUse(int tick)
    {
        foreach (var use in noRacersUses)
            if (use.Shown && IsNear(use.Tick, tick))
                return true;
        foreach (var own in uses.Values)
        foreach (var use in own)
            if (use.Shown && IsNear(use.Tick, tick))
                return true;
        return false;
    }

    private static Use[] NewUses() =>
        [.. Enumerable.Repeat(new Use(RecentTicks.NONE, RecentTicks.NONE, false), USES_KEPT)];

    private static bool IsNear(int used, int tick) =>
        MathF.Abs(TickManager.FramesToTime(tick - used)) <= MIN_TIME_TO_SHOW_FX_AGAIN;

    /// <summary>
    /// A replay of the racer runs again the ticks of the uses that an earlier run made after the replay's reset, and
    /// meets them in their order: the first that no earlier part of this replay met is the same use, however much
    /// sooner or later than that run the replay meets the device. Returns its index, or -1 for a use of its own.
    /// </summary>
    private static int MetAgainByAReplay(Use[] own, RunnerPlayer? by, int runFrom)
    {
        if (by is null || TickManager.CurrentRunnerPlayerUpdating != by || TickManager.CurrentTickIsFirstExecution)
            return -1;
        var first = -1;
        for (var i = 0; i < own.Length; i++)
            if (
                own[i].Tick != RecentTicks.NONE
                && own[i].RunFrom != runFrom
                && own[i].Tick > runFrom
                && (first < 0 || own[i].Tick < own[first].Tick)
            )
                first = i;
        return first;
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
    /// <param name="Shown">Whether it was heard, rather than covered by another's use near it.</param>
    private readonly record struct Use(int Tick, int RunFrom, bool Shown);
}
