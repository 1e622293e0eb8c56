/*
 * Runs the menu's match search against a test lobby. A test starts the search with PlayMatch,
 * pushes lobby events by name, moves the clock with Seconds and then checks the running timeouts,
 * the errors shown and the requests the server received. The later tests cut the link instead,
 * from either end, to tell when the lobby reconnects. Await is needed wherever a request or a
 * disconnection shows up only after the call that caused it.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MatchSearchTests : MenuTest
{
    private const string SEAT = "seat-of-pip-7f3a";

    [Fact]
    public void ALostAnswerToTheRequestStillEndsInTheSearchingTimeout()
    {
        Menu.PlayMatch();
        Await(() => Sent("start-game") == 1);
        Assert.True(Menu.IsSearchingTimeoutRunning);

        // No answer was pushed, so the timeout running here was started by PlayMatch itself; one
        // second past its end it must cancel the search and show one error.
        Seconds(MATCHMAKING_TIMEOUT + 1);
        Await(() => Sent("cancel-matchmaking") == 1);
        Assert.Equal([ErrorManager.ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT], ErrorsShown);
    }

    [Fact]
    public void EachSearchingAnswerRestartsTheOneTimeout()
    {
        Menu.PlayMatch();
        // Each wait is shorter than the timeout, yet together they last three timeouts less 25
        // seconds. No error may appear, because each answer starts the count again.
        Seconds(MATCHMAKING_TIMEOUT - 10);
        Push(("matchmaking-success", null));
        Seconds(MATCHMAKING_TIMEOUT - 10);
        Push(("matchmaking-success", null));
        Seconds(MATCHMAKING_TIMEOUT - 5);
        Assert.Empty(ErrorsShown);

        // Now the timeout plus one second has passed since the last answer, so it runs out. The
        // further full timeout below would expose an older countdown left running, as a second
        // cancel request or error.
        Seconds(6);
        Await(() => Sent("cancel-matchmaking") > 0);
        Seconds(MATCHMAKING_TIMEOUT);
        Assert.Equal(1, Sent("cancel-matchmaking"));
        Assert.Equal([ErrorManager.ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT], ErrorsShown);
    }

    [Theory]
    [InlineData("matchmaking-failed", ErrorManager.ErrorCode.SEARCH_MATCH_FAILED)]
    [InlineData("match-timeout", ErrorManager.ErrorCode.SEARCHING_MATCH_SERVER_TIMEOUT)]
    public void ALobbyFailureStopsTheSearchingTimeoutAndShowsOnlyItsOwnError(
        string failure,
        ErrorManager.ErrorCode shown
    )
    {
        Menu.PlayMatch();
        Push(("matchmaking-success", null), (failure, null));
        Assert.False(Menu.IsSearchingTimeoutRunning);

        // A countdown that survived the failure would run out in this time, adding a client
        // timeout error and a cancel request.
        Seconds(MATCHMAKING_TIMEOUT * 2);
        Assert.Equal([shown], ErrorsShown);
        Assert.Equal(0, Sent("cancel-matchmaking"));
    }

    [Fact]
    public void AFoundMatchTradesTheSearchingTimeoutForTheJoiningOneAndKeepsTheSeatOutOfTheLogs()
    {
        Menu.PlayMatch();
        // With two dollar signs only the doubled braces around SEAT are filled in; the single ones
        // stay as JSON.
        Push(
            ("matchmaking-success", null),
            (
                "match-found",
                $$"""{"gameSessionId": "arn:hosting:eu:gamesession/g1", "ip": "127.0.0.1", "port": 65000, "playerSessionId": "{{SEAT}}"}"""
            )
        );

        Assert.False(Menu.IsSearchingTimeoutRunning);
        Assert.True(Menu.IsJoiningTimeoutRunning);
        Assert.Contains("MATCH FOUND: arn:hosting:eu:gamesession/g1, 127.0.0.1, 65000", LogText);
        Assert.DoesNotContain(SEAT, LogText);
        // The seat must not travel back in a request body either, so everything the server
        // received is searched as well as the log.
        Assert.DoesNotContain(SEAT, string.Join('\n', Server.Received.Select(request => request.Body)));
    }

    [Fact]
    public void AFoundMatchCheersOnceFromItsCard()
    {
        var source = Menu.matchFoundModal.Require<AudioSource>();
        List<string> heard = [];
        void Note(AudioSource from, AudioClip clip)
        {
            if (from == source)
                heard.Add(clip.Name);
        }
        // The event is static and reports every source, so Note filters by the card's own source,
        // and the finally block unhooks it to keep it from hearing later tests.
        AudioSource.Beginning += Note;
        try
        {
            Menu.PlayMatch();
            Push(
                ("matchmaking-success", null),
                (
                    "match-found",
                    """{"gameSessionId": "g1", "ip": "127.0.0.1", "port": 65000, "playerSessionId": "s1"}"""
                )
            );
            Seconds(1);
        }
        finally
        {
            AudioSource.Beginning -= Note;
        }

        Assert.Equal([MainMenuV2.POPUP_OPEN], heard);
    }

    [Fact]
    public void PlayWithoutALobbySendsNothingAndAsksToReconnectASecondLater()
    {
        Lobby.DisconnectFromLobby();
        Await(() => !Lobby.IsConnected);

        Menu.PlayMatch();
        // The prompt is due after one second: at 0.9 it must be absent, and at 1.2 it must be
        // there.
        Seconds(0.9f);
        Assert.False(Shows("ui/error/reconnect/content"));
        Seconds(0.3f);

        Assert.True(Shows("ui/error/reconnect/content"));
        Assert.Equal(0, Sent("start-game"));
        Assert.False(Menu.IsSearchingTimeoutRunning);
    }

    [Fact]
    public void OnlyADropThatTheClientDidNotMakeStartsASoftReconnection()
    {
        var reconnections = 0;
        Lobby.OnSoftReconnected += _ => reconnections++;

        Lobby.DisconnectFromLobby();
        Await(() => !Lobby.IsConnected);
        Seconds(5);
        Assert.Equal(0, reconnections);

        // The link has to be up again before the remote end can drop it; only this second loss may
        // raise the count.
        Connect();
        Remote.Drop();
        Await(() => reconnections > 0);
        Assert.True(Lobby.IsConnected);
    }

    [Fact]
    public void TheSwitchReconnectsAtOnceWhenTurnedOnOverALostLinkAndIgnoresItsOwnValue()
    {
        var reconnections = 0;
        Lobby.OnSoftReconnected += _ => reconnections++;
        // The link is still up, so none of these writes may reconnect, and the last one repeats
        // the value already held.
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        MainMenuController.GoToLoadScreenWhenDisconnected = false;
        MainMenuController.GoToLoadScreenWhenDisconnected = false;

        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        Seconds(5);
        Assert.Equal(0, reconnections);

        // The link was lost while the switch was off and stayed lost for five seconds, so turning
        // it on is what triggers the single reconnection.
        MainMenuController.GoToLoadScreenWhenDisconnected = true;
        Await(() => reconnections > 0);
        Assert.Equal(1, reconnections);
    }
}
