/*
 * Runs one lava race on the course that RaceSetup has when none is named, and compares the
 * finishes in the order they are reported, lowest racer first. Afterwards it asks the level's own
 * lava plan for its height at 120 seconds, which must lie one to three units below the last path
 * node.
 */
using static Tumbleroo.Gameplay.Match.FinishPlayerType;

namespace Tumbleroo.Game.Tests;

public sealed class LavaClimbTests : SceneTest
{
    [Fact]
    public void TheLavaTakesTheLowestFirstAndStopsShortOfTheWinner()
    {
        var race = TestRace.Start(
            new RaceSetup
            {
                Mode = GameMode.LAVA_RACE,
                Racers = [RacerSetup.Scripted, RacerSetup.Bot with { Deck = [ItemType.SHIELD] }, RacerSetup.Scripted],
            }
        );

        // The player gets up the first step and no further; the other idler stays at its foot.
        race.Until(() => race.Player.Transform.Position.X > 8);
        race.Jump();
        race.RunToEnd();

        Assert.Equal([new(2, 3, ELIMINATED), new(0, 2, ELIMINATED), new(1, 1, FINISHED)], race.Finishes);
        var plan = SceneLoader.FindTagged(LevelLavaController.TAG)!.Require<LevelLavaController>();
        var goal = NetworkReferencesManager.Required.racePathNodes[^1].Transform.Position.Y;
        Assert.InRange(plan.GetPositionAtTime(120), goal - 3, goal - 1);
    }
}
