/*
 * Runs the lobby client against a loopback listener and checks the link itself: the frames that
 * commands send, the handling of pushed events, and what is reported when the link drops, is
 * refused or is closed on purpose. A test connects with the inherited Connect, feeds events
 * through Push or inspects Remote.Frames and Remote.Links, and waits with Await because the frames
 * cross a real socket. The constructor's handlers write disconnections, errors and reconnection
 * results into reports in the order they occur, so a test can compare the whole sequence.
 */
namespace Tumbleroo.Game.Tests;

public sealed class LobbyConnectionTests : LobbyTest
{
    private readonly List<string> reports = [];

    public LobbyConnectionTests()
    {
        Lobby.OnDisconnected += () => reports.Add("disconnected");
        Lobby.OnError += () => reports.Add("error");
        Lobby.OnSoftReconnected += success => reports.Add($"reconnected {success}");
    }

    [Fact]
    public void EveryCommandGoesOutInOrderWithItsExactArgument()
    {
        // Quotes, a backslash and letters outside ASCII: a slip in escaping or encoding would
        // change the argument compared at the end.
        const string TYPED = """say "hi" \o/ ¡olé!""";
        (Action Send, string Name, string? Argument)[] commands =
        [
            (Lobby.ExitGame, "exit-game", null),
            (Lobby.WatchVideoAd, "watching-video", null),
            (Lobby.VideoAdWatched, "video-watched", null),
            (Lobby.PlayMatch, "start-game", null),
            (Lobby.ExitFromResults, "exit-from-results", null),
            (
                () => Lobby.UpdateSelectedCharacter(CharacterIdentity.BOB, 0),
                "set-skin-char",
                """{"charId" : 3, "skinId" : 0}"""
            ),
            (Lobby.CancelMatchmaking, "cancel-matchmaking", null),
            (() => Lobby.SendTeamInvitation(""), "send-group-request", ""),
            (() => Lobby.CheckTeamCode(TYPED), "request-check-group-code", TYPED),
            (() => Lobby.AcceptTeamInvitation("g"), "accept-group-request", "g"),
            (() => Lobby.RejectTeamInvitation("g"), "reject-group-request", "g"),
            (
                () => Lobby.KickOutTeammate("p", "C"),
                "eject-player",
                """{"public_player_id" : "p", "public_group_id" : "C"}"""
            ),
            (() => Lobby.SetReady("g", false), "ready-player", "g"),
            (() => Lobby.LeaveTeam(null), "leave-group", null),
            (Lobby.NotifyScreenTouch, "player-active", null),
            (
                () => Lobby.PlayerSendEmote("a\"\\", "menu"),
                "send-emoticon",
                """{"emoticon" : "a\"\\","context" : "menu"}"""
            ),
            (
                () => Lobby.PlayerSendGesture("2", "results"),
                "send-gesture",
                """{"gesture" : "2","context" : "results"}"""
            ),
            (() => Lobby.ChatSendMessage(TYPED), "send-text-message", TYPED),
            (() => Lobby.ChatDeleteMessage("m"), "send-delete-message", """{"message_id" : "m"}"""),
            (() => Lobby.ChatReportMessage("m"), "send-report-message", """{"message_id" : "m"}"""),
            (
                () => Lobby.PlayerSendCannedMessage("4", "menu"),
                "send-message",
                """{"message_code" : "4","context" : "menu"}"""
            ),
        ];

        // Sent before there is a link, this must leave no frame behind: the expected list has
        // "start-game" once, from the loop below.
        Lobby.PlayMatch();
        Connect();
        foreach (var command in commands)
            command.Send();
        Lobby.RefreshConnection();
        // The ping, a bare "2", goes out after the commands, so once it is the last frame
        // everything before it has arrived. The count guards against an earlier ping being taken
        // for this one.
        Await(() => Remote.Frames.LastOrDefault() == "2" && Remote.Frames.Count > commands.Length);

        // Socket.IO marks an event with "42" and follows it with a JSON array. 42["exit-game"] has
        // no second element and reads as a null argument, while 42["send-group-request",""] keeps
        // its empty string.
        var sent = Remote.Frames.Where(frame => frame.StartsWith("42")).Select(frame => Json.Parse(frame[2..]));
        Assert.Equal(
            commands.Select(command => (command.Name, command.Argument)),
            sent.Select(message => ((string)message[0]!, (string?)message.ElementAtOrDefault(1)))
        );
        Assert.Equal("/socket.io/", Remote.Links[0].Address.AbsolutePath);
        Assert.Contains("EIO=3", Remote.Links[0].Address.Query);
    }

    [Fact]
    public void ThePlayerIsReportedActiveOnlyAfterATouchAndAtMostOnceAPeriod()
    {
        Connect();
        NotifyTouchActivity.Required.maxNotificationTime = 1;
        int Notices() => Remote.Frames.Count(frame => frame.Contains("player-active", StringComparison.Ordinal));

        // Two and a half periods without a touch: time alone must not produce a notice.
        Seconds(2.5f);
        Assert.Equal(0, Notices());

        // The first tap is told at once; the others, all in the period that it opens, once that period is over.
        for (var i = 0; i < 5; i++)
        {
            Driver.TapAt(new Vector2(640, 360));
            Seconds(0.1f);
        }
        Await(() => Notices() == 2);
        Seconds(2.5f);
        // The ping follows anything the client still had to send, so when it arrives the count of
        // notices is final.
        Lobby.RefreshConnection();
        Await(() => Remote.Frames.LastOrDefault() == "2");

        Assert.Equal(2, Notices());
    }

    [Fact]
    public void EventsArriveInOrderAMalformedOneSpoilsOnlyItselfAndNoCredentialIsLogged()
    {
        List<string> heard = [];
        Lobby.OnMatchFound += (session, ip, port, seat) => heard.Add($"{session} {ip}:{port} {seat}");
        Lobby.OnNewTeamHost += heard.Add;
        Connect();

        // Three events are malformed in different ways: a port that is no number, an array in
        // place of an object, and no argument at all. The valid match after them must still be
        // heard, and its port 7777.9 is cut to 7777.
        Push([
            ("match-found", """{"gameSessionId": "g", "ip": "h", "port": "many", "playerSessionId": "x"}"""),
            ("friend-connected", "[7]"),
            ("group-joined", null),
            ("match-found", """{"gameSessionId": "g", "ip": "h", "port": 7777.9, "playerSessionId": "seat-77"}"""),
            .. Enumerable.Range(0, 500).Select(i => ("new-host", (string?)$"\"{i}\"")),
        ]);

        Assert.Equal(["g h:7777 seat-77", .. Enumerable.Range(0, 500).Select(i => $"{i}")], heard);
        // The error has to name the field that could not be read, which lets a maintainer find the
        // cause without the event's secrets being logged.
        Assert.Contains("port", Logged.First(entry => entry.Level == LogLevel.Error).Message);
        Assert.DoesNotContain("seat-77", LogText);
        Assert.DoesNotContain(Client.SocketToken, LogText);
    }

    [Fact]
    public void ThePlayerStateFollowsTheLobbysNewsOfThePassTheEventsAndAMatch()
    {
        var (pass, events) = (Login.With("battle_pass.levels[1].unlock_price", 300).Player, Login.System);
        // The pass request gets the player's data with the changed price; any other path gets the
        // events.
        Server.Answer = request => HttpReply.Ok(request.Path.EndsWith("/battle-pass") ? pass : events);
        var refreshed = 0;
        MatchEventDataManager.OnEventListUpdatedAndParsed += () => refreshed++;
        Connect();

        Push(
            (LobbyManager.BATTLE_PASS_UPDATE, null),
            (LobbyManager.EVENT_EVENTS_LIST_UPDATED, null),
            ("match-found", """{"gameSessionId": "g", "ip": "h", "port": 7777, "playerSessionId": "seat-1"}""")
        );
        // Push returns once the events have been handled, but the HTTP requests they set off may
        // still be under way.
        Settle();

        Assert.Equal(
            ["GET players/battle-pass", "GET players/events"],
            Server.Received.Select(request => $"{request.Method} {request.Path.Replace("/client/v1/", "")}").Order()
        );
        Assert.Equal((1, 1), (Client.CurrentBattlePassLevel, refreshed));
        Assert.Equal("g", GlobalResources.Required.CurrentGameSessionId);
    }

    [Theory]
    [InlineData("refused token")]
    [InlineData("nobody listening")]
    [InlineData("no address")]
    public void AFailedReconnectionIsReportedOnceAndOffersTheSignIn(string cause)
    {
        // Wrong in all three cases, but it decides only the first; in the other two the changed
        // endpoint keeps the client from reaching the listener.
        Remote.AcceptedToken = "another";
        if (cause != "refused token")
            Lobby.LobbyServerEndpoint = cause == "no address" ? "" : "http://127.0.0.1:1/";
        // An empty scene under this name gives the return to the sign-in somewhere to go.
        SceneLoader.Register("IntroLoadScreen", _ => { });

        Lobby.SoftReconnect();
        Await(() => reports.Count >= 2);
        // Leaves room for a second report, which would make the list below too long.
        Seconds(1);
        Assert.Equal(["error", "reconnected False"], reports);

        // Escape answers the popup that the failure opened, and that has to lead to the intro
        // scene.
        Driver.Press(Key.Escape);
        Until(() => SceneLoader.Current.Name == "IntroLoadScreen");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterSharingTheLinkIsUpAndNoCoverStaysEvenBehindAnotherPopup(bool linkDrops)
    {
        var menuReconnects = true;
        Connect();
        // The callback switches the menu's own reconnecting; the last value passed stays in
        // menuReconnects and must be true in the end.
        var sheetClosed = ShareReconnection.Begin(on => menuReconnects = on);
        if (linkDrops)
        {
            Remote.Drop();
            Await(() => !Lobby.IsConnected);
        }
        // Stands open when the sheet closes, so a reconnection cover would have to come and go
        // with another popup present.
        var notice = GlobalUIManager.Required.ShowErrorGenericPopup("ui/global/reconnect", "ui/global/reconnect", null);

        sheetClosed();
        Seconds(1.1f);
        Await(() => menuReconnects);
        // Takes away the test's own popup, so that a count of 0 proves no cover is left.
        notice!.Hide();
        Seconds(1);

        Assert.Equal((true, 0), (Lobby.IsConnected, GlobalUIManager.Required.ShownPopupCount));
    }

    [Fact]
    public void ADroppedLinkIsReportedAndAReconnectionRestoresTheTeamWithoutDoublingTheChat()
    {
        // Both connections get this same greeting, so message 1 arrives twice and must be held
        // once. The host is ann, not the player, hence the false for IsHost below.
        Remote.Greeting = $$$"""
            {"friends_requests": [], "friends": [], "group": {"id": "g", "public_group_id": "CODE", "host": "ann",
             "accepted_members": [{{{Member("ann")}}}], "pending_members": ["bob"], "messages": [{{{Message("1")}}}]}}
            """;
        Connect();

        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        Lobby.SoftReconnect();
        Await(() => reports.Count >= 2);

        Assert.Equal(["disconnected", "reconnected True"], reports);
        Assert.Equal(("ann", false, "bob"), (Team.Host?.publicID, Team.IsHost, Team.PendingTeamInvitations.Single()));
        Assert.Single(ChatManager.Required.messages);
    }

    [Fact]
    public void AGreetingAgainKeepsOneRecordOfEachMessageWithWhatHappenedToItMeanwhile()
    {
        Remote.Greeting = Greeting(Message("1"), Message("2"));
        Connect();
        // Repeats the two messages with new flags: 1 is now deleted and 2 reported. Ignoring known
        // ids would avoid duplicates but miss these changes, so the records have to be updated.
        Remote.Greeting = Greeting(
            Message("1").Replace("\"deleted\": false", "\"deleted\": true"),
            Message("2")
                .Replace("\"reported\": false, \"reported_by\": null", "\"reported\": true, \"reported_by\": \"me\"")
        );
        Connect();

        // The null reported_by of message 1 reads as an empty string.
        Assert.Equal(
            [("1", true, false, ""), ("2", false, true, "me")],
            ChatManager.Required.messages.Select(m => (m.message_id, m.deleted, m.reported, m.reportedBy))
        );
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholder, so the double braces that close the
    /// JSON stay plain text.
    /// </summary>
    private static string Greeting(params string[] messages) =>
        $$$"""
            {"friends_requests": [], "friends": [], "group": {"id": "g", "public_group_id": "CODE", "host": "ann",
             "accepted_members": [{{{Member("ann")}}}], "pending_members": [], "messages": [{{{string.Join(
                ',',
                messages
            )}}}]}}
            """;

    [Fact]
    public void ANewConnectionClosesTheOldLinkWithoutReportingIt()
    {
        Connect();
        Connect();
        // Waits for the listener's side of the first link to close. The empty Push then makes a
        // round trip over the second, which gives a wrong report time to show up.
        Await(() => Remote.Links[0].Socket.State != System.Net.WebSockets.WebSocketState.Open);
        Push();

        Assert.Empty(reports);
        Assert.True(Lobby.IsConnected);
    }

    [Fact]
    public void APlayerDroppedForBeingAwayMustSignInAgain()
    {
        SceneLoader.Register("IntroLoadScreen", _ => { });
        Connect();
        Push(("inactive-player-disconnect", null));

        Lobby.SoftReconnect();
        // Longer than the pause before a connection, so a single link afterwards means that no
        // attempt was made.
        Seconds(3);
        Driver.Expect(Localizer.Translate("ui/messages/inact_disc/title"));
        Assert.Single(Remote.Links);
    }

    [Fact]
    public void DeletingTheAccountLetsGoOfTheLobbyBeforeTheBackEndDropsIt()
    {
        SceneLoader.Register(StartupScenes.SPLASH, _ => { });
        Connect();

        // The menu mends any drop that is not on purpose, and the back end drops the link before it answers.
        SettingsControllerV2.DeleteAccount();
        // Has to hold as soon as the call returns; set only after the answer, it would come too
        // late for the drop.
        Assert.True(Lobby.DisconnectedOnPurpose);
        Await(() => Server.Received.Any(request => request.Path.Contains("disable-account")));
        Await(() => Remote.Links[0].Socket.State != System.Net.WebSockets.WebSocketState.Open);
        // Time for an unwanted reconnection to appear as a second link.
        Seconds(1);

        Assert.Single(Remote.Links);
        Assert.Equal(StartupScenes.SPLASH, SceneLoader.Current.Name);
    }
}
