/*
 * Covers the modes that put racers out on the way, knockout laps and rising lava. Two tests run
 * whole races with known speeds or a scripted jump, after Prepare has adjusted the mode's
 * settings, and compare places and finish types by player number. The other two examine single
 * parts: the comparer that ranks racers who have left, and the lava height planned for a given
 * second.
 */
using static Tumbleroo.Game.Tests.KnownRaces;
using static Tumbleroo.Gameplay.Match.FinishPlayerType;

namespace Tumbleroo.Game.Tests;

public sealed class KnockoutTests : SceneTest
{
    /// <summary>
    /// The speeds rank the racers 1, 3, 2, 0. With one out per lap, racer 0 goes with no lap
    /// completed, racer 2 with one, and the last two both finish the third lap. With two out per
    /// lap, 0 and 2 go together and the others finish after two.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 3, 1, 3 })]
    [InlineData(2, new[] { 0, 2, 0, 2 })]
    public void TheLastOfEachLapDropOutUntilOneWins(int perLap, int[] lapsCompleted)
    {
        var race = TestRace.Start(
            Circuit(laps: 5, 0, 100, 33, 66) with
            {
                Mode = GameMode.ELIMINATION,
                Prepare = settings =>
                {
                    ((GMEliminationSettings)settings.gameModeSettings).numCharactersToEliminateEachLap = perLap;
                    // Fits the number of laps to the count just set, so the five laps of the
                    // circuit become three or two.
                    settings.gameModeSettings.MakeCorrectionsIfNecessary();
                },
            }
        );
        race.Seconds(10);
        Assert.Equal([true, false, perLap == 2, false], race.Racers.Select(racer => racer.EmoteController.IsDisplaced));
        race.RunToEnd();

        Assert.Equal([4, 1, 3, 2], race.Places());
        Assert.Equal([ELIMINATED, FINISHED, ELIMINATED, FINISHED], race.FinishTypes());
        Assert.Equal(lapsCompleted, race.Host.PlayerResultsData.Select(results => results!.LapsCompleted));
    }

    [Theory]
    [InlineData("""{ "followFirstPlayer": false, "initialLavaHeight": -6 }""")]
    [InlineData("""{ "followFirstPlayer": true, "offsetToFirstPlayerHeight": 5 }""")]
    public void TheLavaTakesTheLowestFirstAndTheOthersEscape(string rule)
    {
        var race = TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(15).Step(1.8f).Run(15).Step(1.8f).Run(5).Ramp(100, 30).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Bot,
                RacerSetup.Scripted
            ) with
            {
                Mode = GameMode.LAVA_RACE,
                Prepare = settings => settings.gameModeSettings.Deserialize(rule),
            }
        );
        race.Until(() => race.Player.Transform.Position.X > 11);
        race.Jump();
        race.RunToEnd();

        Assert.Equal([2, 1, 3], race.Places());
        Assert.Equal([ELIMINATED, FINISHED, ELIMINATED], race.FinishTypes());
    }

    [Fact]
    public void DetachedRacersAreLevelWithEachOtherAndBehindTheRest()
    {
        var race = TestRace.Start(Sprint(50, 50, 50) with { Mode = GameMode.ELIMINATION });
        var (present, gone, alsoGone) = (race.Racers[0], race.Racers[1], race.Racers[2]);
        MatchNetwork.Destroy(gone.Entity);
        MatchNetwork.Destroy(alsoGone.Entity);
        race.Ticks(2);

        // Sorting needs a consistent comparer: 0 for two racers that are equally gone, and for a
        // racer against itself.
        var order = PlayerProgressComparer.Knockout;
        Assert.Equal((0, 0), (order.Compare(gone, alsoGone), order.Compare(gone, gone)));
        Assert.Same(present, race.Match.PlayersByPosition[0]);
    }

    /// <summary>
    /// The milestones are keyed by height, not by time. At speed 1 the lava reaches 10 after 10
    /// seconds, at speed 2 it reaches 30 after 20, and 5 more seconds at 0.5 give 32.5. At half
    /// pace it needs 20 seconds to reach 10, and 10 more at speed 1 give 20.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(1, 15, 20)]
    [InlineData(1, 25, 32.5f)]
    [InlineData(0.5f, 30, 20)]
    public void MilestonesRunAtThePaceOfTheBots(float pace, float seconds, float height)
    {
        var plan = new LevelLavaController
        {
            lavaSpeedMilestones = new()
            {
                [0] = 1,
                [10] = 2,
                [30] = 0.5f,
            },
            speedMultiplierForMinBotLevel = 0.5f,
        };
        var bot = pace == 1 ? RacerSetup.Bot : RacerSetup.Bot with { BotLevel = 1 };
        TestRace.Load(Sprint() with { Racers = [bot] });

        Assert.Equal(height, Spawn(plan).GetPositionAtTime(seconds), tolerance: 0.001f);
    }
}
