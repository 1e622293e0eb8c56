/*
 * Runs one short race for three scripted racers and checks the match report, the running counters
 * and the mission results it leaves behind. The constructor plays the whole race, and xUnit builds
 * a new instance for each test, so each fact reads the end of its own fresh run. The counters are
 * also captured midway, so that a later reading can be compared with an earlier one.
 */
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests;

public sealed class ReportAndMissionTests : SceneTest
{
    /// <summary>
    /// The results are expected to hold ids 1 to 7 only: 8 and 9 are filtered out by world and
    /// character, and 10 has a type that yields no result. An empty world list, as in 7, shuts
    /// nothing out.
    /// </summary>
    private static readonly string[] Definitions =
    [
        """{"id": 1, "type": 3, "goal": 9999, "initial_val": 120, "data": {}}""",
        """{"id": 2, "type": 3, "goal": 9999, "initial_val": 0, "data": {"player_check": {"grounded": false}}}""",
        """{"id": 3, "type": 2, "goal": 5, "initial_val": 0, "data": {"item_box_type": [0]}}""",
        """{"id": 4, "type": 2, "goal": 5, "initial_val": 0, "data": {"item_box_type": [1]}}""",
        """
            {"id": 5, "type": 1, "goal": 9, "initial_val": 0, "data": {"frequency": 2, "effect": [12],
             "user": {"who": 0, "start": {"race_pos": -1}}, "target": {"who": 1}}}
            """,
        """{"id": 6, "type": 1, "goal": 9, "initial_val": 0, "data": {"frequency": 2, "effect": [12], "num_interactions": 2}}""",
        """{"id": 7, "type": 3, "goal": 10, "initial_val": 8, "data": {}, "filters": {"worlds": []}}""",
        """{"id": 8, "type": 3, "goal": 10, "initial_val": 0, "data": {}, "filters": {"worlds": [2]}}""",
        """{"id": 9, "type": 3, "goal": 10, "initial_val": 0, "data": {}, "filters": {"characters": [1]}}""",
        """{"id": 10, "type": 42, "goal": 1, "initial_val": 0}""",
    ];

    private readonly TestRace race;
    private readonly JToken countersHalfway;

    /// <summary>The slowest racer jumps three times, takes a box and strikes the two ahead of it.</summary>
    public ReportAndMissionTests()
    {
        // Zero speed and acceleration keep this racer behind the other two, so both are ahead when
        // the item is used.
        var slow = RacerSetup.Scripted with
        {
            Character = CharacterIdentity.ALEX,
            Stats = new CharacterStats(speed: 0, acceleration: 0),
            Missions = [.. Definitions.Select(text => new MissionData(Json.Parse(text)))],
        };
        race = TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(80).ItemBoxes(count: 3).Run(120).Finish(),
                slow,
                RacerSetup.Scripted,
                RacerSetup.Scripted
            )
        );
        PlayerObjectRegistry.GetPlayer(0).data.playerSessionID = "the-seat";

        // The third press comes only 0.3 s after the second, while the racer is still in the air,
        // so it counts as a double jump: two jumps and one double jump from three taps.
        foreach (var pause in (float[])[1, 2, 0.3f])
        {
            race.Seconds(pause);
            Driver.Press(Key.Space);
            race.Ticks();
        }
        race.Until(() => race.Player.ItemManager.HasItem);
        // Taken after the last tap and before the item is used.
        countersHalfway = MatchDataCollector.Required.CollectPlayerCounters()["0"]!;
        race.UseItem(ItemType.THUNDER);
        race.Until(() => race.Racers.All(racer => racer.HasFinishedTheRace), seconds: 60);
    }

    [Fact]
    public void TheReportHoldsWhatHappenedAndItsLogLineNoSessionId()
    {
        var report = MatchDataCollector.Required.CollectMatchDataRegistryToJSON();
        var (own, struck) = (report["players"]!["0"]!, report["players"]!["1"]!);
        var counters = MatchDataCollector.Required.CollectPlayerCounters()["0"]!;

        Assert.Equal((2, 1, 0), (counters.Int("jumps"), counters.Int("double_jumps"), counters.Int("wall_jumps")));
        Assert.Equal(
            (1, 2, 1),
            (
                own["summary"]!.Int("numItems"),
                own["summary"]!.Int("numHitsToEnemies"),
                struck["summary"]!.Int("numHitsFromEnemies")
            )
        );
        Assert.Equal(race.Host.PlayerResultsData[0]!.LapTimes, own.List("laps", lap => lap.Int("tm")));
        Assert.Equal(3, counters.Int("taps"));
        // No tap follows the midway reading, so the same three taps spread over a longer time can
        // only lower the rate.
        Assert.InRange(counters.Float("apm"), 1, countersHalfway.Float("apm"));
        Assert.Equal(("the-seat", JTokenType.Null), (own.Text("sesID"), own["disconnection"]!.Type));
        // The report itself carries the session id, so this search covers the logged messages
        // alone.
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("the-seat"));
    }

    [Fact]
    public void EachMissionAdvancesByWhatItCountsAndOneForAnotherMatchDoesNotRun()
    {
        var values = race
            .Player.MissionsManager!.GetMissionResults()
            .ToDictionary(m => m.Int("id"), m => m.Int("value"));

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], values.Keys);
        // The 120 is the initial value; the rest is progress over a course with 200 units of
        // running.
        Assert.InRange(values[1], 120 + 195, 120 + 220);
        Assert.InRange(values[2], 15, 35);
        // One strike on two racers gives 2 in mission 5, but 1 in mission 6, which asks for two
        // interactions at once. Mission 7 starts at 8 and stops at its goal of 10.
        Assert.Equal((1, 0, 2, 1, 10), (values[3], values[4], values[5], values[6], values[7]));
    }
}
