/*
 * Draws a field of bots from a seed, runs a race to its end and reports how it went and what it
 * cost. Setup and Run are separate, so Run also takes setups made elsewhere, tutorials among them.
 * Run has a witness watch the race from loading on, but starts its measurements only once the
 * countdown is over. The report joins the witness's records, each racer's results and the costs,
 * and its success flag needs a successful finish, no recorded errors and a complete order of
 * places.
 */
using System.Diagnostics;
using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Settings;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>Runs a whole match of bots, and measures it from the start signal to the last place.</summary>
internal static class BotRace
{
    private const double BYTES_PER_MEGABYTE = 1 << 20;
    private const int BOT_LEVELS = 10;

    /// <summary>
    /// The peak belongs to the whole process and never falls, so after several races in one process
    /// it may stem from an earlier one.
    /// </summary>
    public static double PeakMegabytes => Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BYTES_PER_MEGABYTE);

    /// <summary>A mixed field, drawn from the seed: every bot has a character, a level and stats of its own.</summary>
    public static RaceSetup Setup(int racers, int seed)
    {
        var random = new Random(seed);
        // All draws share one Random, so their order is part of what a seed means: the bots'
        // levels and stats, then the shuffle, then the skins. The array is filled at once, which
        // keeps the bots' draws ahead of the shuffle.
        RacerSetup[] bots = [.. Enumerable.Range(0, racers).Select(_ => DrawBot())];
        CharacterIdentity[] cast = [.. CastCatalog.Skins.Keys];
        random.Shuffle(cast);
        // Zip stops at the shorter list, so no character appears twice and the field is never
        // larger than the cast.
        return new RaceSetup { Seed = seed, Racers = [.. bots.Zip(cast, Dress)] };

        // Bots keep the full deck, so that every item gets its turn.
        RacerSetup Dress(RacerSetup bot, CharacterIdentity character)
        {
            var skin = random.Next(CastCatalog.Skins[character].Length);
            return bot with
            {
                Character = character,
                Skin = skin,
                Passives = Loadouts.ByCharacter[character].Passives,
                Emotes = EmoteStickers.CodesOf(character, skin),
            };
        }

        // Next leaves out its upper bound, so levels run from 1 to 10, and stats from 0 to the
        // maximum itself.
        RacerSetup DrawBot() => new() { BotLevel = 1 + random.Next(BOT_LEVELS), Stats = new(Stat(), Stat(), Stat()) };

        int Stat() => random.Next(CharacterStats.MAX_STAT_VALUE + 1);
    }

    public static RaceReport Run(RaceSetup setup, Action<TestRace>? loaded = null)
    {
        using var witness = new RaceWitness();
        var race = TestRace.Load(setup);
        witness.Watch(race);
        loaded?.Invoke(race);
        if (setup.Mode == GameMode.TUTORIAL)
            race.Stepped += () => TapThroughLesson(race);
        race.Until(() => race.Match.CountdownFinished);

        // Taken after the countdown, so that loading and waiting do not count. The allocations are
        // this thread's alone.
        var (firstTick, allocatedBefore) = (MatchNetwork.ServerFrame, GC.GetAllocatedBytesForCurrentThread());
        var watch = Stopwatch.StartNew();
        var hasEnded = race.TryRunToEnd();
        // At least 1, because the bytes are divided by it.
        var ticks = Math.Max(1, MatchNetwork.ServerFrame - firstTick);
        // Game time over wall time: 90 seconds of racing played in 3 give 30.
        var timesRealTime = Math.Round(TickManager.FramesToTime(ticks) / watch.Elapsed.TotalSeconds, 1);
        var bytesPerTick = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / ticks;

        var status = hasEnded ? race.Host.MatchFinishStatus.ToString() : "UNFINISHED";
        var json = new JObject
        {
            ["status"] = status,
            ["ticks"] = ticks,
            ["racers"] = new JArray(race.Racers.Select(racer => Describe(race, racer))),
            ["states"] = Names(witness.States),
            ["items"] = Names(witness.Items),
            ["effects"] = Names(witness.Effects),
            ["errors"] = new JArray(witness.Errors),
            ["times_real_time"] = timesRealTime,
            ["bytes_per_tick"] = bytesPerTick,
            ["peak_rss_mb"] = PeakMegabytes,
        };
        // An unfinished race has a status that is no member of the enum, so it fails here too.
        var succeeded =
            status == nameof(MatchFinishStatus.SUCCESSFUL) && witness.Errors.Count == 0 && HasFullOrder(race);
        return new RaceReport(succeeded, timesRealTime, bytesPerTick, json);
    }

    /// <summary>
    /// The sorted places must be exactly 1 to the number of racers: of four, 1, 2, 2, 4 fails, and
    /// so does 1, 2, 3. A race that is over with a single finisher needs only place 1.
    /// </summary>
    private static bool HasFullOrder(TestRace race) =>
        race
            .Finishes.Select(finish => finish.Place)
            .Order()
            .SequenceEqual(Enumerable.Range(1, race.IsOver && race.Finishes.Count == 1 ? 1 : race.Racers.Count));

    /// <summary>The bots make the lesson's moves; a tap now and then reads on wherever the guide waits for one.</summary>
    private static void TapThroughLesson(TestRace race)
    {
        // Runs on every step but acts only on frames divisible by the tick rate, once per second
        // of game time.
        if (race.Match.ExitingGameScene || Clock.FrameCount % Clock.TICKS_PER_SECOND != 0)
            return;
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
    }

    private static JObject Describe(TestRace race, RunnerPlayer racer)
    {
        // Only completed laps are listed: after two laps, the first two times.
        var results = race.Host.PlayerResultsData[racer.PlayerID]!;
        return new JObject
        {
            ["place"] = results.position,
            ["finish"] = racer.HasFinishedTheRace ? racer.FinishPlayerType.ToString() : null,
            ["lap_ms"] = new JArray(results.LapTimes.Take(results.LapsCompleted)),
        };
    }

    private static JArray Names<T>(IEnumerable<T> values)
        where T : Enum => new(values.Select(value => value.ToString()));
}
