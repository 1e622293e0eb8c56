/*
 * Reads the counters before the countdown ends and checks type and value together, so neither NaN
 * nor an integer zero passes as the rate.
 */
using static Tumbleroo.Game.Tests.KnownRaces;

namespace Tumbleroo.Game.Tests;

public sealed class TapRateTests : SceneTest
{
    [Fact]
    public void CountersWrittenBeforeTheRaceHasRunHaveARateOfNought()
    {
        var race = TestRace.Load(Sprint(50, 50));
        Assert.False(race.Match.CountdownFinished);

        var counters = MatchDataCollector.Required.CollectPlayerCounters()["0"]!;

        Assert.Equal((JTokenType.Float, 0f), (counters["apm"]!.Type, counters.Float("apm")));
    }
}
