/*
 * Runs whole races against a loopback HTTP server and checks which reports reach it, in what
 * order, and how a match ends when a report is refused. Start puts SignIn into the race's setup,
 * which points the back end settings at the local server and names the session. A test then drives
 * the race and reads what the server received. Most waiting is done by polling, because the
 * reports travel while the frames go on.
 */
using static Tumbleroo.Game.Tests.KnownRaces;

namespace Tumbleroo.Game.Tests;

/// <summary>A match that the back end knows of, against a real listener.</summary>
public sealed class MatchReportingTests : SceneTest
{
    private readonly LoopbackHttpServer server = new();

    /// <summary>
    /// Cuts a path such as "/a/finish-game?x=1" down to "finish-game". The query runs anew at each
    /// read, so a polling condition sees requests that came in meanwhile.
    /// </summary>
    private IEnumerable<string> Requests =>
        server.Received.Select(request => request.Path.Split('?')[0].Split('/')[^1]);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheFinishReportWaitsForEveryRacersOwn()
    {
        var race = Start(Sprint(100, 0, 50));
        race.RunToEnd();
        Until(() => race.Host.GameOfficiallyFinished && Requests.Contains("track-game"));

        // Stops at the first closing report, so a finish-game that arrived after it would leave
        // the count below three.
        var earlier = Requests.TakeWhile(request => request is not ("update-game-status" or "track-game"));
        Assert.Equal(3, earlier.Count(request => request == "finish-game"));
        Assert.Equal("start-game", Requests.First());
        Assert.Equal("SUCCESSFUL", ReportedStatus());
    }

    [Fact]
    public void ARacerThatIsGoneWhenItsReportIsAcceptedStillCounts()
    {
        var race = Start(Sprint(0, 100));
        race.Until(() => race.Finishes.Count == 1);
        MatchNetwork.Destroy(race.Racers[1].Entity);

        race.RunToEnd();
        Until(() => race.Host.GameOfficiallyFinished);

        Assert.Equal("SUCCESSFUL", ReportedStatus());
    }

    [Fact]
    public void AMatchThatTheWatchdogEndsIsStillReported()
    {
        var race = Start(
            RaceSetup.On(
                course => course.Start().Run(9).Step(2).Run(9).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Scripted
            )
        );
        // The test gives the scripted racers no orders, so the match has to end by this shortened
        // limit.
        race.Host.timeToResetServer = 1;

        Until(() => race.Host.GameOfficiallyFinished);

        Assert.Equal("GAME_TOO_LONG", ReportedStatus());
    }

    [Fact]
    public void APlayerWhoLeavesEndsTheRaceWithoutWaitingForTheBots()
    {
        var race = Start(Sprint(50, 50));

        ClientGameController.Required.ExitGameBeforeRaceFinished();
        Until(() => !MatchNetwork.IsRunning);

        Assert.Equal("SUCCESSFUL", ReportedStatus());
        Assert.Empty(race.Finishes);
        Assert.False(Popups.AnyVisible);
    }

    [Fact]
    public void ARefusedReportEndsTheMatchAndTellsThePlayer()
    {
        var race = Start(Sprint(50, 50));
        // Set only after the start, so that requests answered earlier are unaffected and later
        // ones get a 500.
        server.Answer = _ => new HttpReply(500);

        Until(() => !MatchNetwork.IsRunning && Popups.AnyVisible);

        Assert.True(race.Host.APIErrorOccurred);
    }

    /// <summary>
    /// Single throws when there is no status report or more than one, so each use also checks that
    /// exactly one was sent.
    /// </summary>
    private string? ReportedStatus() =>
        server.Received.Single(request => request.Path.EndsWith("update-game-status", StringComparison.Ordinal)).Form[
            "status"
        ];

    private TestRace Start(RaceSetup setup) => TestRace.Start(setup with { Prepare = _ => SignIn() });

    private void SignIn()
    {
        GlobalResources.IsDevTesting = false;
        GlobalResources.Required.CurrentGameSessionId = "match-7";
        var settings = new BackendSettings { LocationHost = server.Address, GuestKeyAuthorization = "key" };
        Spawn(new APIClientManager { settings = settings, APIBaseURL = server.Address });
    }
}
