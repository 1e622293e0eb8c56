/*
 * Runs the dedicated match server inside the test process and plays its clients with bare network
 * peers. Describe builds a small match description, Start launches the server from it, Knock
 * brings one peer to the door with a session, and Bring takes several peers on to chosen stages by
 * sending the events a client would send. The tests then step the frame loop and judge the server
 * by its log, its exit code and the reports that reached the loopback back end. The order matters:
 * Start must have returned before a Knock, since the peer connects to the endpoint the server has
 * opened by then.
 */
using System.Net;
using Newtonsoft.Json;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;
using static Tumbleroo.Gameplay.Server.MatchFinishStatus;
using static Tumbleroo.Testing.TestMatchDescription;

namespace Tumbleroo.Game.Tests;

public sealed class MatchServerTests : OnlineTest
{
    /// <summary>
    /// Racers in a match, players and bots together. With one player on the roster, bots take the
    /// other three places and the race still posts four finish reports.
    /// </summary>
    private const int SEATS = 4;

    /// <summary>How far a player gets before doing nothing more.</summary>
    public enum Stage
    {
        /// <summary>
        /// Kept in order of progress, because Bring compares stages with &gt; and &gt;=. A new
        /// stage has to go in at its place in that order.
        /// </summary>
        NOWHERE,
        CONNECTED,
        IN_THE_VOTE,
        HAS_SETTINGS,
        IN_THE_LEVEL,
    }

    [Fact]
    public void EachSessionOfTheRosterIsAdmittedOnceAndNobodyAfterTheStart()
    {
        // Three on the roster and two let in, so the server keeps waiting and the third session is
        // still unused when the vote begins. Its refusal can then only come from the closed door.
        Start(Describe(players: 3));
        Assert.True(Knock(SessionOf(0)).IsIn);

        Assert.False(Knock(SessionOf(0)).IsIn);
        Assert.False(Knock("a guess").IsIn);
        Assert.False(Knock("").IsIn);
        Assert.True(Knock(SessionOf(1)).IsIn);
        Until(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);
        Assert.False(Knock(SessionOf(2)).IsIn);

        // The report travels over a real socket, so it may arrive some frames after the scene has
        // changed.
        Await(() => Posted("games/match-success").Any());
        Assert.Equal("""["player-0","player-1"]""", Posted("games/match-success").Single().Form["players"]);
    }

    /// <summary>
    /// Whom the match will take no more is free for another: a session admits once, so one whose connection ended is
    /// done with, and so is one who had not come when the door closed. One who is still connected is not.
    /// </summary>
    [Fact]
    public void APlayerWhoLeftOrNeverCameIsLetGoAndOneWhoStaysIsHeld()
    {
        List<string> gone = [];
        // Start returns only once the server is listening, and no peer can knock before that, so
        // subscribing afterwards misses no departure.
        Start(Describe(players: 3)).PlayerGone += gone.Add;
        var leaver = Knock(SessionOf(0)).Peer;
        Knock(SessionOf(1));

        leaver.Shutdown();
        Await(() => gone.Count > 0);
        Assert.Equal([SessionOf(0)], gone);
        Assert.False(Knock(SessionOf(0)).IsIn);

        Until(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);
        // Session 2 joins the list when the door closes without having knocked. Session 1 is
        // absent because its peer is still connected.
        Assert.Equal([SessionOf(0), SessionOf(2)], gone);
    }

    /// <summary>
    /// Coming and leaving at once, over and over, holds no more than one server at a time: one whose players have all
    /// left it, or never came, gives up as its door closes, far within its wait for a first player, and runs no race
    /// of bots for nobody. Each of them has been let go by then.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    public void AServerThatItsPlayersLeftOrNeverCameToGivesUpAtItsDoor(int players, int leavers)
    {
        List<string> gone = [];
        Start(Describe(players)).PlayerGone += gone.Add;
        for (var n = 0; n < leavers; n++)
            Knock(SessionOf(n)).Peer.Shutdown();
        Await(() => App.IsQuitRequested);

        // Both sides are sorted because the order of release is not part of the rule. With two
        // players and one leaver, the list holds the one who left and the one who never came.
        Assert.Equal(Enumerable.Range(0, players).Select(SessionOf).Order(), gone.Order());
        Assert.Single(Posted("server/v1/games/update-game-status"));
        Assert.Empty(Posted("games/finish"));
    }

    [Theory]
    [InlineData(Stage.NOWHERE, CLIENTS_DID_NOT_CONNECT)]
    [InlineData(Stage.CONNECTED, WORLD_SELECTION_CLIENTS_DID_NOT_ENTER)]
    [InlineData(Stage.IN_THE_VOTE, WORLD_SELECTION_CLIENTS_DID_NOT_ENTER)]
    [InlineData(Stage.HAS_SETTINGS, GAME_CLIENTS_DID_NOT_ENTER)]
    [InlineData(Stage.IN_THE_LEVEL, GAME_CLIENTS_DISCONNECTED)]
    public void WithNobodyToRaceItReportsHowFarItGotAndQuits(Stage stage, MatchFinishStatus status)
    {
        Start(Describe(players: 1));
        // For NOWHERE this brings no peer at all, and the server has to give up by itself.
        Bring(stage);
        Until(() => App.IsQuitRequested, seconds: 70);

        var report = Assert.Single(Posted("server/v1/games/update-game-status"));
        // Giving up for lack of players is an orderly end: it is reported under the match's key
        // and the process exits with 0. Compare the refused report below, which exits with 1.
        Assert.Equal(($"{status}", API_KEY), (report.Form["status"], report.Headers["Authorization"]));
        Assert.Empty(Posted("games/finish"));
        Assert.Equal(0, App.ExitCode);
    }

    [Fact]
    public void BotsRaceForThoseWhoAreMissingAndTheReportsSayWhoLeftAndHow()
    {
        var description = Describe(players: 4);
        // Set before Start, which reads the description. One player stands idle in the level until
        // the race runs out of time, and has to stay connected that long to be reported as
        // TIME_OUT.
        description.SelectToken("game_settings.settings.generalSettings")!["serverPlayerTimeout"] = 1000;
        Start(description);
        var peers = Bring(Stage.CONNECTED, Stage.HAS_SETTINGS, Stage.IN_THE_LEVEL, Stage.IN_THE_LEVEL);
        Until(() => GameController.Required.CountdownFinished);
        peers[2].Shutdown();
        // Shutting down peers[2] leaves one connection out of four, which shows that the server
        // has by now also dropped the two who never entered the level.
        Await(() => MatchNetwork.Connections.Count == 1);
        Until(() => App.IsQuitRequested, seconds: 300);

        var racers = Posted("games/finish")
            .Select(report => Json.ParseObject(report.Form["results"]!).Array("players")[0])
            .OrderBy(racer => racer.Int("plId"))
            .Select(racer =>
                (racer.Text("dbId"), (string?)racer.SelectToken("disconnection.reason"), racer.Text("playerFinishType"))
            );
        // Four places for four players, yet player-0, who never got past connecting, is not among
        // them: bot-3 has the place. The two who had settings but did not enter, or left later,
        // keep their own entries with a reason and still finish. Only the idle player-3 times out.
        Assert.Equal(
            [
                ("player-1", "DID_NOT_ENTER", "FINISHED"),
                ("player-2", "PLAYER_DISCONNECTED", "FINISHED"),
                ("player-3", null, "TIME_OUT"),
                ("bot-3", null, "FINISHED"),
            ],
            racers
        );
        // Posted matches the end of the path, so this also counts reports to the longer server/v1
        // path. Single therefore proves that no give-up status was sent beside the successful one.
        Assert.Equal($"{SUCCESSFUL}", Posted("games/update-game-status").Single().Form["status"]);
        Assert.DoesNotContain(SessionOf(1), LogText);
        Assert.DoesNotContain(API_KEY, LogText);
    }

    [Fact]
    public void AnEntryReportedTwiceCountsOnceAndTheStartWaitsForTheOthers()
    {
        Start(Describe(players: 2));
        var peers = Bring(Stage.IN_THE_LEVEL, Stage.HAS_SETTINGS);
        var waitStart = Clock.Time;

        Send<EV_PlayerEnteredLevel>(peers[0]);
        // One entry comes from Bring and the second from the repeated event. Both are from the
        // same peer, so a server that counted entries instead of players would now believe both
        // players present.
        Await(() => Logged.Count(entry => entry.Message == "PLAYER ENTERED") == 2);
        // Gives a wrong early start the frames it would need to show up in the log.
        Frames();

        Assert.DoesNotContain("START GAME 2", LogText);
        Until(() => LogText.Contains("START GAME 2", StringComparison.Ordinal), seconds: 30);
        // The second player never enters, so the start comes from the wait running out and not
        // from a full level.
        Assert.True(Clock.Time - waitStart > 5);
    }

    [Fact]
    public void WhenTheLastPlayerLeavesAfterFinishingEveryRacerStillGetsAPlace()
    {
        Start(Describe(players: 1));
        var peer = Bring(Stage.IN_THE_LEVEL)[0];
        Until(() => GameController.Required.CountdownFinished);
        // Finishes the player on the server directly, since a bare peer cannot drive a racer to
        // the line.
        ServerGameController.Required.FinishPlayer(GameController.Required.Players[0]!, FinishPlayerType.FINISHED);
        // The player's own finish report has to be out before the peer leaves, so that the
        // departure comes after the finish.
        Until(() => Posted("games/finish").Any());

        peer.Shutdown();
        Await(() => MatchNetwork.Connections.Count == 0);
        Until(() => App.IsQuitRequested, seconds: 10);

        // One finish report for each place, the three bots included, though the race lost its last
        // player. Mission results are posted for the player alone.
        Assert.Equal(SEATS, Posted("games/finish").Count());
        Assert.Equal("player-0", Posted("games/missions-results").Single().Form["player"]);
        Assert.Equal($"{SUCCESSFUL}", Posted("games/update-game-status").Single().Form["status"]);
    }

    [Fact]
    public void ARefusedReportEndsTheProcessAsAFailure()
    {
        // Set before Start so that no report can slip through with an agreeable answer. The reply
        // repeats the key to check that an error text from the back end does not carry it into the
        // log.
        Backend.Answer = _ => new HttpReply(401, $"no such key: {API_KEY}");
        Start(Describe(players: 0));
        Until(() => App.IsQuitRequested);

        Assert.Equal(1, App.ExitCode);
        Assert.DoesNotContain(API_KEY, LogText);
    }

    [Theory]
    [InlineData("players[1].player_session_id", "'seat-credential-0'")]
    [InlineData("players[1].player_session_id", "''")]
    [InlineData("players[0].character", "999")]
    [InlineData("bots", "[]")]
    [InlineData("maps", "{ '0': [99] }")]
    [InlineData("maps", "{ 'north': [0] }")]
    [InlineData("port", "70000")]
    [InlineData("players[0].statistics", "[1, 2]")]
    [InlineData("bots[0]", "7")]
    [InlineData("api_key", "''")]
    [InlineData("game_settings.settings.generalSettings.raceNumPlayers", "1")]
    public void ADescriptionThatNoMatchCanRunOnIsRefused(string path, string value)
    {
        var description = Describe(players: 2);
        // The path must exist in the built description, or SelectToken gives null and the test
        // breaks before it reaches Start. JToken.Parse accepts the single quotes used in the
        // cases.
        description.SelectToken(path)!.Replace(JToken.Parse(value));

        Assert.ThrowsAny<JsonException>(() => Start(description));
    }

    private static void Send<T>(NetworkPeer peer)
        where T : GlobalEvent<T>, new() => peer.CreateEvent<T>(GlobalTargets.Host).Send();

    private JObject Describe(int players)
    {
        // One level and a single lap keep a whole race short enough to be run to its end in a
        // test.
        var description = Create(Backend.Address, players, SEATS, levels: [LevelCatalog.All[0]]);
        description.SelectToken("game_settings.settings.gameModeSettings")!["numLaps"] = 1;
        return description;
    }

    private DedicatedServerLauncher Start(JObject description)
    {
        var launcher = MatchServerRun.Start(new MatchDescription(description));
        // Knock needs MatchNetwork.LocalEndPoint, which is there once the server is up.
        Until(() => MatchNetwork.IsConnected);
        return launcher;
    }

    private (NetworkPeer Peer, bool IsIn) Knock(string session)
    {
        var peer = NewPeer();
        // Registered before the peer connects so that a refusal cannot be missed. Without it, a
        // refused knock would wait until Await's limit and fail the test.
        var answer = SceneLoader.Kept.Add(new Refusal { Peer = peer });
        peer.StartClient();
        peer.Connect(MatchNetwork.LocalEndPoint!, new DedicatedConnectRequestToken { playerSessionID = session });
        Await(() => peer.IsConnected || answer.HasCome);
        return (peer, peer.IsConnected);
    }

    /// <summary>Takes the roster's players, in their order, each as far as it goes.</summary>
    private List<NetworkPeer> Bring(params Stage[] stages)
    {
        // The index counts only the peers kept by the filter, while Take looks up stages by the
        // same index. Any NOWHERE must therefore come after the other stages, or peers would be
        // paired with the wrong ones.
        var peers = stages.Where(stage => stage > Stage.NOWHERE).Select((_, n) => Knock(SessionOf(n)).Peer).ToList();
        Take(
            Stage.IN_THE_VOTE,
            () => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION,
            Send<EV_ClientEnteredWorldSelection>,
            "CLIENT ENTERED"
        );
        Take(Stage.HAS_SETTINGS, () => true, Send<EV_ClientReceivedGameSettings>, "Game settings received");
        Take(
            Stage.IN_THE_LEVEL,
            () => GameController.Instance is not null,
            Send<EV_PlayerEnteredLevel>,
            "PLAYER ENTERED"
        );
        return peers;

        void Take(Stage stage, Func<bool> isTime, Action<NetworkPeer> say, string heard)
        {
            // A peer passes through every step up to its own stage. For CONNECTED, HAS_SETTINGS,
            // IN_THE_LEVEL, IN_THE_LEVEL, three peers enter the vote, the same three confirm
            // settings and two enter the level.
            var goingOn = peers.Where((_, n) => stages[n] >= stage).ToList();
            if (goingOn.Count == 0)
                return;
            Until(isTime, seconds: 90);
            goingOn.ForEach(say);
            // Waits until the server has logged each event, so the next step never overtakes this
            // one. The count covers the whole log, so Bring is meant to be called once per match.
            Await(() =>
                Logged.Count(entry => entry.Message.StartsWith(heard, StringComparison.Ordinal)) >= goingOn.Count
            );
        }
    }

    private sealed class Refusal : NetworkListener
    {
        public bool HasCome { get; private set; }

        public override void ConnectRefused(IPEndPoint endpoint, IToken? token) => HasCome = true;
    }
}
