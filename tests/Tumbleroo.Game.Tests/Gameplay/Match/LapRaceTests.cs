/*
 * Follows lap races from the countdown to the return to the launcher, by running TestRace matches
 * and reading the places, finish types and lap times they leave. Most tests choose speeds that
 * settle the order beforehand, or use Stuck, whose racers cannot reach the finish, so that only a
 * time limit, the watchdog or the final countdown can end their race. The ranking by laps and time
 * is tested on bare results, without a race.
 */
using static Tumbleroo.Game.Tests.KnownRaces;
using static Tumbleroo.Gameplay.Match.FinishPlayerType;

namespace Tumbleroo.Game.Tests;

public sealed class LapRaceTests : SceneTest
{
    [Fact]
    public void TheCountdownShowsThreeTwoOneAndReleasesTheRacersOnTheFirstTick()
    {
        var race = TestRace.Load(Sprint(50, 50));
        var start = race.Player.Transform.Position.X;
        List<int> numbers = [];
        List<int> endings = [];
        race.Match.OnCountdownUpdated += remaining => numbers.Add((int)remaining);
        race.Match.OnCountdownFinished += () => endings.Add(TickManager.TicksSinceStarted);

        // The last tick before the start: the racer must not have moved yet, and a second later it
        // must be well on its way.
        race.Until(() => TickManager.TicksSinceStarted == -1);
        Assert.Equal(start, race.Player.Transform.Position.X);
        race.Seconds(1);

        // Updates that fall within the same second are cut to the same whole number, hence
        // Distinct. The 4 comes before the three, two, one.
        Assert.Equal([4, 3, 2, 1], numbers.Distinct());
        Assert.Equal([0], endings);
        Assert.True(race.Player.Transform.Position.X > start + 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RacersFinishByTheirSpeedWithLapTimesThatAddUp(bool hostsOnly)
    {
        var race = TestRace.Start(Circuit(laps: 2, 50, 100, 0) with { HostsOnly = hostsOnly });
        race.Until(() => race.Racers[1].HasFinishedTheRace, seconds: 120);
        // Taken as soon as the winner is in, because the clock runs on while the others finish.
        // The lap times are in milliseconds and are divided by 1000 to compare.
        var winnersTime = TickManager.TimeSinceStarted;
        race.RunToEnd();

        Assert.Equal([2, 1, 3], race.Places());
        Assert.All(race.FinishTypes(), type => Assert.Equal(FINISHED, type));
        Assert.Equal(winnersTime, race.Host.PlayerResultsData[1]!.LapTimes.Sum() / 1000f, tolerance: 0.05f);
    }

    [Theory]
    [InlineData("the time limit", MatchFinishStatus.SUCCESSFUL)]
    [InlineData("the watchdog", MatchFinishStatus.GAME_TOO_LONG)]
    public void ARaceThatNobodyCanFinishStillGivesEverybodyAPlace(string endedBy, MatchFinishStatus status)
    {
        var race = TestRace.Start(Stuck() with { Prepare = settings => settings.generalSettings.raceTimeLimit = 50 });
        // Lowered below the limit of 50 so that the watchdog comes first. In the other row the
        // time limit ends the race, within the 51 seconds waited.
        if (endedBy == "the watchdog")
            race.Host.timeToResetServer = 15;

        race.Until(() => race.IsOver, seconds: 51);

        Assert.Equal(status, race.Host.MatchFinishStatus);
        // Neither racer gets past the step, so which of them is first is left open and only the
        // set of places is checked.
        Assert.Equal([1, 2], race.Places().Order());
        Assert.Equal([TIME_OUT, TIME_OUT], race.FinishTypes());
    }

    [Fact]
    public void AFinisherWatchesThoseStillRunningUntilTheFinalCountdownEndsTheirRace()
    {
        var race = TestRace.Start(Stuck() with { Racers = [RacerSetup.Bot, RacerSetup.Scripted, RacerSetup.Scripted] });
        var spectation = ClientGameController.Required.PlayerSpectationManager;
        race.Until(() => spectation.SpectatorModeIsInitialized);
        var first = spectation.CurrentSpectatedRunnerPlayer;

        Driver.Press(Key.Space);

        // Either runner may be watched first. Sorting the two ids shows that the key moved on to
        // the other one, and that the finisher is not among them.
        Assert.Equal([1, 2], new[] { first!.PlayerID, spectation.CurrentSpectatedRunnerPlayer!.PlayerID }.Order());
        race.Until(() => race.IsOver, seconds: race.Match.FinalCountdownTime);
        Assert.Equal([FINISHED, TIME_OUT, TIME_OUT], race.FinishTypes());
    }

    [Fact]
    public void TheFinalCountdownCanBeBroughtForwardButNeverPushedBack()
    {
        var race = TestRace.Start(Stuck());
        var match = race.Match;
        var sinceStart = float.NaN;
        match.OnRemainingTimeUpdated += elapsed => sinceStart = elapsed;

        match.StartCountdownToFinishRace(TickManager.CurrentServerTime + 100, 5, 30);
        // A start later than the one already set is ignored along with its two durations. The
        // elapsed time is negative until the start, so one second after asking for 100 it reads
        // -99.
        match.StartCountdownToFinishRace(TickManager.CurrentServerTime + 120, 1, 1);
        race.Seconds(1);
        Assert.Equal((5f, 30f), (match.TimeToShowFinalCountdown, match.FinalCountdownTime));
        Assert.Equal(-99, sinceStart, tolerance: 0.05f);

        // An earlier start replaces the old one and brings its own durations, so after a second
        // the reading is -9.
        match.StartCountdownToFinishRace(TickManager.CurrentServerTime + 10, 2, 20);
        race.Seconds(1);
        Assert.Equal((2f, 20f), (match.TimeToShowFinalCountdown, match.FinalCountdownTime));
        Assert.Equal(-9, sinceStart, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALauncherRunReturnsToTheLauncherAndCanRaceAgain(bool quits)
    {
        var race = TestRace.Start(Sprint(0, 100));
        if (quits)
            ClientGameController.Required.ExitGameBeforeRaceFinished();
        Until(() => SceneLoader.Current.Name == MatchScenes.LAUNCHER);
        Assert.False(MatchNetwork.IsRunning);

        // Three racers with other speeds than before, so the places cannot be left over from the
        // first run.
        race = TestRace.Start(Sprint(100, 50, 0));
        race.RunToEnd();

        Assert.Equal([1, 2, 3], race.Places());
    }

    [Fact]
    public void AnEmptySeatAndEventsThatNameItDoNotStopTheRace()
    {
        var race = TestRace.Start(
            Sprint(0, 100) with
            {
                Prepare = settings => settings.generalSettings.raceNumPlayers = 3,
            }
        );
        // Seat 2 exists but is empty, since three players are expected and two race. The number 15
        // lies beyond the seats altogether.
        foreach (var nobody in (int[])[2, 15])
        {
            Send(EV_FinishPlayer.Create(), finish => finish.PlayerID = nobody);
            Send(EV_DisablePlayer.Create(), disable => disable.PlayerID = nobody);
            Send(EV_SetCurrentLapForPlayer.Create(), lap => lap.PlayerID = nobody);
            Send(EV_BroadcastEmote.Create(), emote => emote.PlayerId = nobody);
            Send(EV_RandomSpawningItemBoxReappears.Create(), box => box.ItemBoxIndex = nobody);
            Send(Test_TestStun.Create(), stun => stun.User = nobody);
            race.UseItem(ItemType.SHIELD, nobody);
        }
        race.RunToEnd();

        Assert.Equal([2, 1], race.Places());
        // The empty seat is ranked behind the racers, as a null in the last position.
        Assert.Null(race.Match.PlayersByPosition[^1]);
    }

    /// <summary>
    /// A zero is a lap not completed, and a positive result means ahead. One lap against two gives
    /// -1 although its time is shorter. Two laps each, with 121000 in total on both sides, give 0
    /// however they are split. Three laps in 180000 against 181000 give 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 61000, 0, 0 }, new[] { 59000, 70000, 0 }, -1)]
    [InlineData(new[] { 60000, 61000, 0 }, new[] { 59000, 62000, 0 }, 0)]
    [InlineData(new[] { 60000, 60000, 60000 }, new[] { 59000, 60000, 62000 }, 1)]
    public void MoreLapsRankAheadAndThenLessTime(int[] laps, int[] otherLaps, int expected)
    {
        BruzzRacePlayerResultsData results = new(0, 3),
            other = new(1, 3);
        laps.CopyTo(results.lapsTime, 0);
        otherLaps.CopyTo(other.lapsTime, 0);

        Assert.Equal(expected, results.CompareRacePosition(other));
    }

    /// <summary>Two racers that never jump, before a step.</summary>
    private static RaceSetup Stuck() =>
        RaceSetup.On(
            course => course.Start().Run(20).Step(1.8f).Run(20).Finish(),
            RacerSetup.Scripted,
            RacerSetup.Scripted
        );

    private static void Send<T>(T evnt, Action<T> fill)
        where T : NetworkEvent
    {
        fill(evnt);
        evnt.Send();
    }
}
