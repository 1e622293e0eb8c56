using Tumbleroo.Content.Levels;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>What a level designer wants to know of a lap level, learnt by racing bots on it.</summary>
internal sealed class LevelSurvey(LevelDefinition level, float[] tapperBeats)
{
    private const int RACERS = 8;
    private const double FEWEST_FINISHERS = 0.98;
    private const double SHORTEST_LAP = 25;
    private const double LONGEST_LAP = 45;
    private const int CELL = 6;

    /// <summary>Seconds between the taps of a player who taps at a steady beat, whatever is ahead.</summary>
    public static readonly float[] DefaultBeats = [0.25f, 0.4f, 0.55f, 0.7f, 0.9f];

    /// <summary>A missed jump costs a tapper time, but a lap should never take it much longer than this.</summary>
    private const double LONGEST_TAPPER_LAP = 2 * LONGEST_LAP;

    private readonly List<(int BotLevel, double Seconds)> laps = [];
    private readonly Dictionary<(int X, int Y), int> ticksByCell = [];
    private int finishers;

    public List<string> Faults { get; } = [];

    public JObject Measure(int seeds)
    {
        for (var seed = 1; seed <= seeds; seed++)
            RaceField(seed);
        if (laps.Count == 0)
            laps.Add((0, 0));

        var times = laps.Select(lap => lap.Seconds).Order().ToArray();
        double Percentile(int percent) => Math.Round(times[(times.Length - 1) * percent / 100], 1);
        var (weak, middling, strong) = (MeanLap(1, 3), MeanLap(4, 7), MeanLap(8, 10));
        var (idlerPlace, rocketLap) = (RaceIdler(), RideRockets());
        var tapperLaps = tapperBeats.Select(RaceTapper).ToArray();

        Demand(finishers >= FEWEST_FINISHERS * seeds * RACERS, "Too many bots run out of time.");
        Demand(times[0] >= SHORTEST_LAP && times[^1] <= LONGEST_LAP, "Laps are too short or too long.");
        Demand(strong < weak, "Strong bots are no faster than weak ones.");
        Demand(idlerPlace > 1, "A racer who never jumps wins.");
        Demand(rocketLap < times[0], "A lap by rocket is slower than one on foot.");
        foreach (var (beat, (lap, where)) in tapperBeats.Zip(tapperLaps))
        {
            var fault = $"A racer who taps every {beat} s takes {lap} s over a lap, and is stuck at {where}.";
            Demand(lap <= LONGEST_TAPPER_LAP && where == "", fault);
        }
        return new JObject
        {
            ["finished"] = $"{finishers}/{seeds * RACERS}",
            ["lap_s_min_p5_median_p95_max"] = new JArray(((int[])[0, 5, 50, 95, 100]).Select(Percentile)),
            ["lap_s_weak_middling_strong"] = new JArray(weak, middling, strong),
            ["idler_place"] = idlerPlace,
            ["rocket_lap_s"] = rocketLap,
            ["tapper_slowest_lap_s"] = new JObject(
                tapperBeats.Zip(tapperLaps, (beat, lap) => new JProperty($"{beat}", lap.Lap))
            ),
            ["slowest_places"] = SlowestPlaces(),
            ["faults"] = new JArray(Faults),
        };
    }

    private void RaceField(int seed)
    {
        var setup = BotRace.Setup(RACERS, seed);
        var results = Run(setup, race => race.Stepped += () => NotePlaces(race));
        foreach (var (racer, result) in setup.Racers.Zip(results))
        {
            finishers += (string?)result["finish"] == nameof(FinishPlayerType.FINISHED) ? 1 : 0;
            laps.AddRange(result["lap_ms"]!.Select(time => (racer.BotLevel!.Value, (double)time / 1000)));
        }
    }

    /// <summary>The place of a racer who never jumps, against the weakest bots.</summary>
    private int RaceIdler()
    {
        var weakest = RacerSetup.Bot with { BotLevel = 1 };
        return (int)Run(new RaceSetup { Racers = [RacerSetup.Scripted, weakest, weakest] })[0]["place"]!;
    }

    /// <summary>
    /// The slowest lap of a racer who taps at a steady beat against the weakest bots, or how long it raced when it did
    /// not finish: a tap that comes at the wrong moment may cost time, but no beat should leave a racer stuck.
    /// </summary>
    private (double Lap, string Where) RaceTapper(float beat)
    {
        var weakest = RacerSetup.Bot with { BotLevel = 1 };
        var period = Math.Max(1, TickManager.TimeToFrames(beat));
        FrameLoop.Reset();
        var setup = new RaceSetup { Level = level, Racers = [RacerSetup.Scripted, weakest, weakest] };
        var where = "";
        var report = BotRace.Run(
            setup,
            race =>
                race.Stepped += () =>
                {
                    where = $"{race.Player.Transform.Position.XY():0}";
                    TapOnBeat(race, period);
                }
        );
        var tapper = (JObject)report.Json["racers"]![0]!;
        var laps = tapper["lap_ms"]!.Select(time => (double)time / 1000).ToArray();
        var isStuck = (string?)tapper["finish"] != nameof(FinishPlayerType.FINISHED);
        var raced = isStuck ? TickManager.FramesToTime((int)report.Json["ticks"]!) - laps.Sum() : 0;
        return (Math.Round(laps.Append(raced).Max(), 1), isStuck ? where : "");
    }

    private static void TapOnBeat(TestRace race, int period)
    {
        if (!race.Match.CountdownFinished || MatchNetwork.ServerFrame % period != 0)
            return;
        Controls.Push(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Controls.Push(new InputEvent(InputKind.KeyUp, Key: Key.Space));
    }

    /// <summary>The slowest lap of a bot who is given a new rocket whenever it is back on its feet.</summary>
    private double RideRockets()
    {
        var rider = Run(new RaceSetup { Racers = RacerSetup.Bots(2) }, race => race.Stepped += () => Relaunch(race))[0];
        return Math.Round(rider["lap_ms"]!.Select(time => (double)time / 1000).DefaultIfEmpty(LONGEST_LAP).Max(), 1);
    }

    private static void Relaunch(TestRace race)
    {
        var isOnFoot = race.Player.Character.StateManager.CurrentCharacterStateTitle == CharacterStateTitle.DEFAULT;
        if (!race.Match.CountdownFinished || !isOnFoot || MatchNetwork.ServerFrame % (Clock.TICKS_PER_SECOND / 2) != 0)
            return;
        var request = Test_UseItemTest.Create(GlobalTargets.Host);
        (request.Item, request.User) = ((int)ItemType.ROCKET, race.Player.PlayerID);
        request.Send();
    }

    private JObject[] Run(RaceSetup setup, Action<TestRace>? loaded = null)
    {
        FrameLoop.Reset();
        var report = BotRace.Run(setup with { Level = level }, loaded);
        Demand(report.Succeeded, $"Seed {setup.Seed} ended {report.Json["status"]}: {report.Json["errors"]}");
        return [.. report.Json["racers"]!.Cast<JObject>()];
    }

    private void NotePlaces(TestRace race)
    {
        foreach (var racer in race.Racers.Where(racer => race.Match.CountdownFinished && !racer.HasFinishedTheRace))
        {
            var place = racer.Transform.Position / CELL;
            var cell = (CELL * Scalar.RoundToInt(place.X), CELL * Scalar.RoundToInt(place.Y));
            ticksByCell[cell] = ticksByCell.GetValueOrDefault(cell) + 1;
        }
    }

    /// <summary>The seconds of a lap that are spent around each point. Running straight through takes 0.6.</summary>
    private JObject SlowestPlaces() =>
        new(
            ticksByCell
                .OrderByDescending(cell => cell.Value)
                .Take(8)
                .Select(cell => new JProperty(
                    $"{cell.Key.X},{cell.Key.Y}",
                    Math.Round((double)cell.Value / Clock.TICKS_PER_SECOND / laps.Count, 1)
                ))
        );

    private double MeanLap(int fromLevel, int toLevel)
    {
        var theirs = laps.Where(lap => lap.BotLevel >= fromLevel && lap.BotLevel <= toLevel);
        return Math.Round(theirs.Select(lap => lap.Seconds).DefaultIfEmpty().Average(), 1);
    }

    private void Demand(bool holds, string fault)
    {
        if (!holds)
            Faults.Add(fault);
    }
}
