/*
 * Tests how mission definitions and their filters are read from JSON and what they then accept.
 * Parsing tests expect either an exact error with the path of the bad field or the default for a
 * field left out. Filter tests build a checker from a short JSON text and apply it to a fixed
 * character, world and mode, or to the racers from ThreeRacers. The numbers in the JSON are the
 * stored codes, so the tables here also pin down what these codes mean.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MissionDefinitionTests : SceneTest
{
    /// <summary>
    /// Type 3 with empty data is accepted, so this text serves to show the defaults of a definition
    /// with no optional parts.
    /// </summary>
    private const string RUN = """{"id": 1, "type": 3, "goal": 10, "initial_val": 0, "data": {}}""";

    /// <summary>
    /// Each row breaks one thing, and the second value is the expected message without its full
    /// stop. List elements are named by index, as in state[0]. Assert.Throws wants exactly
    /// RecordException, so a derived type would fail as well.
    /// </summary>
    [Theory]
    [InlineData("""{"type": 3, "goal": 10, "initial_val": 0, "data": {}}""", "\"id\" is missing")]
    [InlineData("""{"id": 1, "goal": 10, "initial_val": 0, "data": {}}""", "\"type\" is missing")]
    [InlineData("""{"id": 1, "type": 3, "initial_val": 0, "data": {}}""", "\"goal\" is missing")]
    [InlineData("""{"id": 1, "type": 3, "goal": 10, "data": {}}""", "\"initial_val\" is missing")]
    [InlineData("""{"id": 1, "type": 2, "goal": 10, "initial_val": 0}""", "\"data\" is missing")]
    [InlineData("""{"id": 1, "type": 1, "goal": 1, "initial_val": 0, "data": {}}""", "\"data.frequency\" is missing")]
    [InlineData(
        """{"id": 1, "type": 1, "goal": 1, "initial_val": 0, "data": {"frequency": 0, "user": {}}}""",
        "\"data.user.who\" is missing"
    )]
    [InlineData(
        """{"id": 1, "type": 1, "goal": 1, "initial_val": 0, "data": {"frequency": 0, "effect_condition": [{"field": "x"}]}}""",
        "\"data.effect_condition[0].condition\" is missing"
    )]
    [InlineData("""{"id": 1, "type": 3, "goal": "ten", "initial_val": 0, "data": {}}""", "\"goal\" is not an integer")]
    [InlineData(
        """{"id": 1, "type": 3, "goal": 1, "initial_val": 0, "data": {"player_check": {"state": ["RUN"]}}}""",
        "\"data.player_check.state[0]\" is not an integer"
    )]
    public void ADefinitionWithoutWhatItNeedsIsNotRead(string json, string failure) =>
        Assert.Equal($"{failure}.", Assert.Throws<RecordException>(() => new MissionData(Json.Parse(json))).Message);

    [Fact]
    public void WhatMayBeLeftOutTakesItsDefault()
    {
        var run = new MissionData(Json.Parse(RUN));
        // An unknown type is read without data and leaves it null, whereas type 2 without data is
        // refused in the test above.
        var unknown = new MissionData(Json.Parse("""{"id": 2, "type": 42, "goal": 1, "initial_val": 0}"""));
        var unnamed = new MissionData(
            Json.Parse(
                """{"id": 3, "type": 1, "goal": 1, "initial_val": 0, "data": {"frequency": 2, "effect_condition": [{"condition": 0}]}}"""
            )
        );

        Assert.Equal((1, MissionType.RUN_DISTANCE), (run.milestoneStep, run.data!.Type));
        Assert.Null(run.filters);
        Assert.Null(unknown.data);
        var condition = Assert.Single(((InteractionMissionData)unnamed.data!).effectCondition!);
        // A condition that names no field holds for nothing, even though the record has a value.
        Assert.False(condition.HoldsFor(new JObject { ["duration"] = 2 }));
    }

    /// <summary>
    /// The number is the world that is played; character and mode are fixed at ALEX and BRUZZ_RACE.
    /// World 4 passes [2, 4] but not [2], and an empty list sets no limit.
    /// </summary>
    [Theory]
    [InlineData("""{"worlds": []}""", 4, true)]
    [InlineData("""{"worlds": [2]}""", 4, false)]
    [InlineData("""{"worlds": [2, 4]}""", 4, true)]
    [InlineData("""{"characters": [1]}""", 0, false)]
    [InlineData("""{"game_modes": [2]}""", 0, false)]
    [InlineData("""{"game_modes": [0]}""", 0, true)]
    public void AFilterWithAnEmptyListAdmitsEverything(string filters, int world, bool runs)
    {
        var filter = new MissionFilter(Json.Parse(filters));
        Assert.Equal(runs, filter.MissionIsValid(CharacterIdentity.ALEX, world, GameMode.BRUZZ_RACE));
    }

    [Fact]
    public void ASnapshotTestsThePlaceOfEachRacerAndAnEmptyListPassesNobody()
    {
        var places = ThreeRacers().Racers;
        // Places count from 1 and the list from 0, so the racer at index 0 gets place 1. Setting
        // them by hand keeps the outcome independent of how the race went.
        for (var place = 1; place <= places.Count; place++)
            places[place - 1].PathManager.CurrentRacePosition = place;

        // The result has one entry per racer in the order of their places: [false, true, false]
        // means that just the second passes.
        bool[] Passing(string check) => [.. places.Select(new PlayerSnapshotChecker(Json.Parse(check)).ValidatePlayer)];

        Assert.Equal([false, true, false], Passing("""{"race_pos": 2}"""));
        // Without race_pos_cond the place must be equal; 1 asks for a smaller number, 2 for a
        // greater one.
        Assert.Equal([true, false, false], Passing("""{"race_pos": 2, "race_pos_cond": 1}"""));
        Assert.Equal([false, true, true], Passing("""{"race_pos": 1, "race_pos_cond": 2}"""));
        // A place of -1 stands for the last, here 3 of 3, so with condition 1 the first two pass.
        Assert.Equal([false, false, true], Passing("""{"race_pos": -1}"""));
        Assert.Equal([true, true, false], Passing("""{"race_pos": -1, "race_pos_cond": 1}"""));
        // With no race_pos there is nothing to compare with, and everyone passes.
        Assert.Equal([true, true, true], Passing("""{"race_pos_cond": 2}"""));
        // An empty list here lets nobody through, unlike the empty lists of MissionFilter, which
        // admit everything.
        Assert.Equal([false, false, false], Passing("""{"state": []}"""));
        Assert.Equal([false, false, false], Passing("""{"effect": [12]}"""));
    }

    [Fact]
    public void APlayerFilterMeansWhomItSaysAndNoRaceHasAllies()
    {
        var racers = ThreeRacers().Racers;
        var (mine, other) = (racers[0], racers[1]);
        (int who, int valid, bool self, bool others)[] table =
        [
            (0, 1, true, false),
            (1, 2, false, true),
            (2, 3, true, true),
            (3, 0, false, false),
            (4, 0, false, false),
        ];
        // With three racers, who 0 gives the racer itself, 1 the two others and 2 all three. For 3
        // and 4 nobody is valid, not even the racer itself.
        foreach (var (who, valid, self, others) in table)
        {
            var filter = new PlayerFilter(Json.Parse($$"""{"who": {{who}}}"""));
            // who stands on both sides so that a failure message shows which row it came from.
            Assert.Equal(
                (who, valid, self, others),
                (
                    who,
                    filter.GetValidPlayers(mine).Count,
                    filter.PlayerIdentityIsValid(mine, mine),
                    filter.PlayerIdentityIsValid(mine, other)
                )
            );
        }
    }

    /// <summary>
    /// Three racers are the fewest that give a first, a middle and a last place, and the counts in
    /// the tables above depend on this number.
    /// </summary>
    private static TestRace ThreeRacers() =>
        TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(80).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Scripted,
                RacerSetup.Scripted
            )
        );
}
