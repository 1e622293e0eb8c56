/*
 * Feeds greetings and events to the client and checks the picture it keeps of the team, the
 * friends and the chat, and which listeners hear of a change. A test that needs a starting state
 * sets Remote.Greeting before Connect, because the greeting comes with the connection; it then
 * pushes events in a deliberate order and compares the managers' collections or a list of the
 * callbacks heard. Join and Relation build the JSON for a team and a friendship. The friend
 * request over HTTP and the profile's experience are tested without a lobby link.
 */
namespace Tumbleroo.Game.Tests;

public sealed class TeamAndFriendsTests : LobbyTest
{
    private string Own => Client.PublicPlayerID;

    /// <summary>
    /// Joins the teammates flagged as host with "me" for the player. Two hosts would read "ann me"
    /// and none would read as empty, so comparing with one name proves there is exactly one.
    /// </summary>
    private string Hosts =>
        string.Join(' ', Team.Teammates.Where(t => t.isHost).Select(t => t.publicID).Concat(Team.IsHost ? ["me"] : []));

    [Fact]
    public void ThereIsAlwaysExactlyOneHostAndSwitchingTeamsReplacesTheMembers()
    {
        Connect();
        // Ann's record has status 2, which a status event reads as READY, yet a member who has
        // just joined counts as NOTREADY.
        Push(("group-created", "\"CODE\""), ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""));
        Assert.Equal(("me", TeamManager.PlayerStatus.NOTREADY), (Hosts, Team.Teammates.Single().currentStatus));

        Push(("new-host", "\"ann\""));
        Assert.Equal("ann", Hosts);

        // The list includes the player, who must not appear among the teammates: four members
        // leave three. The last event names somebody outside the team and must leave cat as host.
        Push(Join("bob", Own, "bob", "cat", "dan"), ("new-host", "\"cat\""), ("new-host", "\"stranger\""));
        Assert.Equal(("cat", true), (Hosts, Team.TeamIsFull));
        Assert.Equal(["bob", "cat", "dan"], Team.Teammates.Select(mate => mate.publicID));

        Push(("player-left", "\"cat\""), ("new-host", $"\"{Own}\""));
        Assert.Equal("me", Hosts);

        // While the link was down, the host left and bob took over: the greeting says so.
        Remote.Greeting = $$$"""
            {"friends_requests": [], "friends": [], "group": {"id": "g", "public_group_id": "C", "host": "bob",
             "accepted_members": [{{{Member(Own)}}}, {{{Member("bob")}}}], "pending_members": [], "messages": []}}
            """;
        Remote.Drop();
        Await(() => !Lobby.IsConnected);
        // The second connection brings the new greeting, whose host must replace the player's own
        // claim from before the drop.
        Connect();
        Assert.Equal(("bob", "bob"), (Hosts, Team.Host?.publicID));
    }

    [Fact]
    public void TeamEventsKeepTheMirrorAndSayWhoTheyConcern()
    {
        List<string> heard = [];
        Team.OnInvitationSent += id => heard.Add($"invited {id}");
        Team.OnTeamInvitationRejected += id => heard.Add($"refused {id}");
        Team.OnTeammateSelectedChar += id => heard.Add($"character {id}");
        Team.OnOwnStateUpdated += () => heard.Add($"own {Team.CurrentStatus}");
        Team.OnTeammateStateUpdated += id => heard.Add($"status {id}");
        Team.OnTeammateLeft += id => heard.Add($"left {id}");
        Team.OnTeammateKickedOut += id => heard.Add($"ejected {id}");
        Team.OnTeamInvitationCancelled += id => heard.Add($"withdrawn {id}");
        Connect();
        var own = $"\"{Own}\"";

        // The order carries the cases. Ann is invited twice and refuses once, which leaves only
        // bob pending. Event 6 arrives after ann has become host and is the one she ends with.
        // Level 13.5 is cut to 13. Cat invites to two teams, and dissolving t1 must leave t2.
        Push(
            ("group-created", "\"CODE\""),
            ("invitation-sent", "\"ann\""),
            ("invitation-sent", "\"bob\""),
            ("invitation-sent", "\"ann\""),
            ("request-rejected", "\"ann\""),
            ("new-member-added", $$"""{"new_player": {{Member("ann")}}}"""),
            ("group-member-updated-char", """{"public_player_id": "ann", "charID": 2, "skinID": 1}"""),
            ("group-member-updated-char", $$"""{"public_player_id": {{own}}, "charID": 3, "skinID": 3}"""),
            ("teammate-status-updated", """{"public_player_id": "ann", "status": 2}"""),
            ("teammate-status-updated", $$"""{"public_player_id": {{own}}, "status": 2}"""),
            ("teammate-status-updated", """{"public_player_id": "zed", "status": 3}"""),
            ("group-member-event-updated", """{"event_id": 5}"""),
            ("new-host", "\"ann\""),
            ("group-member-event-updated", """{"event_id": 6}"""),
            ("group-member-level-updated", """{"public_player_id": "ann", "level": 12}"""),
            ("friend-level-updated", """{"public_player_id": "ann", "level": 13.5}"""),
            ("player-left", "\"zed\""),
            ("group-member-ejected", "\"zed\""),
            ("receive-group-request", """{"alias": "Cat", "public_player_id": "cat", "group_id": "t1"}"""),
            ("receive-group-request", """{"alias": "Cat", "public_player_id": "cat", "group_id": "t2"}"""),
            ("group-dissolved", "\"t1\"")
        );
        var ann = Team.Teammates.Single();
        Assert.Equal(
            (2, 1, TeamManager.PlayerStatus.READY, 6, 13),
            ((int)ann.characterID, ann.skinID, ann.currentStatus, ann.selectedEvent, ann.level)
        );
        Assert.Equal(["bob"], Team.PendingTeamInvitations);
        Assert.Equal(["t2"], Team.ReceivedTeamInvitations.Select(invitation => invitation.teamID));

        Push(("match-found", """{"gameSessionId": "g", "ip": "h", "port": 7777, "playerSessionId": "s"}"""));
        // A found match sets both players back to NOTREADY. It does so silently: the list below
        // has no status entry after "own READY".
        Assert.Equal(
            [TeamManager.PlayerStatus.NOTREADY, TeamManager.PlayerStatus.NOTREADY],
            [Team.CurrentStatus, ann.currentStatus]
        );
        // The player's own character change is not announced, nor are zed's status and departure,
        // since zed is not in the team. The ejection is announced even so.
        Assert.Equal(
            [
                "invited ann",
                "invited bob",
                "invited ann",
                "refused ann",
                "character ann",
                "status ann",
                "own READY",
                "ejected zed",
                "withdrawn t1",
            ],
            heard
        );
    }

    [Theory]
    [InlineData("group-left")]
    [InlineData("ejected-from-group")]
    [InlineData(null)] // The team broke up while the link was down.
    public void TheHostsThemeIsShownUntilThePlayerIsOutOfTheTeam(string? departure)
    {
        var themes = ClientManager.MainMenuThemesManager;
        // Must differ from the player's own theme, or the checks could not tell whose is shown.
        var other = themes.MainMenuThemes.Keys.First(id => id != themes.CurrentSelectedThemeID);
        Connect();

        // Ann joins with theme 0 and is the host, so her profile update has to change the theme on
        // show at once.
        Push(Join("ann", "ann"), ("group-member-profile-updated", Member("ann", theme: other)));
        Assert.Equal(other, themes.CurrentShownThemeID);

        // An empty list of members stands for a greeting that no longer knows the team.
        if (departure is null)
            Team.RejoinTeamIfNeeded([]);
        else
            Push((departure, null));
        Assert.Equal(
            (themes.CurrentSelectedThemeID, null, false),
            (themes.CurrentShownThemeID, Team.Host, Team.IsCurrentlyInTeam)
        );
    }

    [Fact]
    public void OnlyARunningAndReadableBlockDropsAnInvitation()
    {
        InvitationBlocks.Block("blocked", DateTime.Now.AddMinutes(5));
        InvitationBlocks.Block("expired", DateTime.Now.AddMinutes(-5));
        // Written directly to the preferences, because Block takes a real time. Month 13 and hour
        // 25 cannot be read as a date, and such a block must let the invitation through.
        Preferences.SetString("teamInvitationBlockTime_garbled", "31.13.2026 25h");
        Connect();

        foreach (var host in (string[])["blocked", "expired", "garbled"])
            Push(("receive-group-request", $$"""{"alias": "A", "public_player_id": "{{host}}", "group_id": "g"}"""));

        Assert.Equal(["expired", "garbled"], Team.ReceivedTeamInvitations.Select(invitation => invitation.hostID));
        // Checking an expired block also removes its stored entry.
        Assert.False(Preferences.Has("teamInvitationBlockTime_expired"));
    }

    [Fact]
    public void RequestsBecomeFriendsAndARemovalEndsWhicheverItNames()
    {
        // A date in accepted_at makes a relation a friendship, and null leaves it a request,
        // received or sent depending on sent_by_you. The entry "broken" lacks the other fields and
        // must not stop those after it. The friends list then adds the current state to "old".
        Remote.Greeting = $$$"""
            {"friends_requests": [{{{Relation("old", "\"2026-01-01\"", 0)}}}, {"public_player_id": "broken"},
              {{{Relation("asking", "null", 0)}}}, {{{Relation("asked", "null", 1)}}}, {{{Relation(
                "ignored",
                "null",
                1
            )}}}],
             "friends": [{"public_player_id": "old", "status": 3, "in_group": true}], "group": {}}
            """;
        List<string> deleted = [];
        Friends.OnFriendshipDeleted += friend => deleted.Add(friend.publicID);
        Connect();
        var asking = Friends.FriendReceivedRequestsByID["asking"];
        // The count of races wraps at 16 bits: 70000 - 65536 = 4464.
        Assert.Equal(
            (Friend.State.PLAYING, 4464),
            (Friends.FriendsByID["old"].state, Friends.FriendsByID["old"].numRaces)
        );

        // The event for "asking" carries only a few fields, as the received request already holds
        // the rest. "asked" needs the full record, because a sent request is kept only as an id.
        Push(
            ("accepted-friendship-request", """{"public_player_id": "asking", "status": 1, "in_group": false}"""),
            ("accepted-friendship-request", Relation("asked", "null", 1)),
            ("friend-removed", """{"public_player_id": "ignored"}"""),
            ("friend-removed", """{"public_player_id": "old"}""")
        );

        Assert.Equal(["asking", "asked"], Friends.FriendsByID.Keys);
        // Accepting moves the existing object instead of building a new one, so a reference taken
        // earlier stays valid.
        Assert.Same(asking, Friends.FriendsByID["asking"]);
        // Removing "ignored" only ends a sent request, so it is not announced as a deleted
        // friendship.
        Assert.Equal(["old"], deleted);
        Assert.Empty(Friends.FriendSentRequestsByID);
        Assert.DoesNotContain("secret-of", LogText);
    }

    [Fact]
    public void EachFriendEventChangesItsOwnFieldsAndOnesAboutStrangersChangeNothing()
    {
        Remote.Greeting = $$$"""
            {"friends_requests": [{{{Relation("pal", "\"2026-01-01\"", 0)}}}], "friends": [], "group": {}}
            """;
        List<string> heard = [];
        // Writes down the whole friend and not just the field concerned, so an event that touched
        // anything else would show in its row.
        void Hear(string name, Friend f) =>
            heard.Add($"{name} {f.publicID} {f.state} {f.inTeam} {f.level} {f.alias} {f.avatar} {f.requestToken}");
        Friends.OnFriendConnected += f => Hear("connected", f);
        Friends.OnFriendStateUpdated += f => Hear("state", f);
        Friends.OnFriendTeamStateUpdated += f => Hear("team", f);
        Friends.OnFriendLevelUpdated += f => Hear("level", f);
        Friends.OnFriendProfileUpdated += f => Hear("profile", f);
        Friends.OnFriendDisconnected += f => Hear("disconnected", f);
        Friends.OnFriendRequestReceived += f => Hear("request", f);
        Connect();

        (string Name, string Json)[] about(string id) =>
            [
                ("friend-connected", $$"""{"public_player_id": "{{id}}", "in_group": true}"""),
                ("friend-status-updated", $$"""{"public_player_id": "{{id}}", "status": 3}"""),
                ("friend-group-updated", $$"""{"public_player_id": "{{id}}", "in_group": false}"""),
                ("friend-level-updated", $$"""{"public_player_id": "{{id}}", "level": 9.9}"""),
                (
                    "friend-profile-updated",
                    $$"""{"public_player_id": "{{id}}", "alias": "Pal", "alias_color": "#000000", "avatar": "b", "avatar_color": "#FFFFFF"}"""
                ),
                ("friend-disconnected", $$"""{"public_player_id": "{{id}}"}"""),
            ];
        // The stranger's events come first and must leave no row, or the list would not begin with
        // pal.
        Push([
            .. about("stranger"),
            .. about("pal"),
            (
                "new-friendship-request",
                """
                {"public_player_id": "new", "alias": "N", "level": 1, "alias_color": "#FFFFFF", "avatar": "a",
                 "avatar_color": "#000000", "num_races": 0, "token": "secret-of-new"}
                """
            ),
        ]);

        // Each row differs from the one before only in what its event carries: connecting sets
        // state and team together, level 9.9 becomes 9, and the request token outlives them all.
        Assert.Equal(
            [
                "connected pal CONNECTED True 2 A a secret-of-pal",
                "state pal PLAYING True 2 A a secret-of-pal",
                "team pal PLAYING False 2 A a secret-of-pal",
                "level pal PLAYING False 9 A a secret-of-pal",
                "profile pal PLAYING False 9 Pal b secret-of-pal",
                "disconnected pal DISCONNECTED False 9 Pal b secret-of-pal",
                "request new DISCONNECTED False 1 N a secret-of-new",
            ],
            heard
        );
        // The new request is announced but does not make its sender a friend.
        Assert.Equal(["pal"], Friends.FriendsByID.Keys);
        Assert.DoesNotContain("secret-of", LogText);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(409, false)]
    public void AFriendRequestIsAnnouncedAtOnceAndListedOnlyOnceTheBackEndTakesIt(int status, bool listed)
    {
        Server.Answer = _ => new HttpReply(status, "{}");
        List<string> sent = [];
        Friends.OnFriendRequestSent += sent.Add;
        List<APIRequest.Response> answers = [];

        Friends.SendFriendInvitationRequest("1234-5678-9012", answers.Add);
        // Checked before Settle, so the announcement cannot have waited for the answer.
        Assert.Equal(["1234-5678-9012"], sent);
        Settle();

        Assert.Equal(status, Assert.Single(answers).code);
        // The 409 leaves the list empty although the request was already announced.
        Assert.Equal(listed ? ["1234-5678-9012"] : [], Friends.FriendSentRequestsByID);
    }

    [Fact]
    public void TheChatMarksDeletionsAndStartsAfreshWithANewTeam()
    {
        // Fetched once and used to the end, so the new team has to empty this same list and not
        // put another in its place.
        var messages = ChatManager.Required.messages;
        Connect();
        Push(
            ("member-send-text-message", Message("1")),
            ("member-send-text-message", Message("2")),
            ("member-delete-text-message", """{"message_id": "2"}""")
        );
        // A deleted message stays in the list and is only marked.
        Assert.Equal([false, true], messages.Select(message => message.deleted));

        Push(Join("ann", "ann"));
        Assert.Empty(messages);
    }

    [Fact]
    public void AProfileBeyondTheExperienceTableCountsOnlyTheLevelsThatExist()
    {
        var profile = new UserPublicInfo(
            Json.Parse(
                """
                {"level": 999, "experience": 40, "wins": 0, "bruzzers_unlocked": 1, "fast_laps": 0, "grandmaster": 0,
                 "master": 0, "champion": 0, "charID": 0, "skinID": 0, "theme": 0}
                """
            )
        );
        // Level 999 lies beyond the table, so the total is the 40 points of the current level plus
        // the sum of the whole table, with no read past its end.
        Assert.Equal(40 + ClientManager.PlayerLevelManager.ExpNeededForEachLevel.Sum(), profile.totalExperience);
    }

    /// <summary>
    /// The host is named apart from the members, so a test must list it among them too if it is to
    /// be a teammate.
    /// </summary>
    private static (string, string) Join(string host, params string[] members) =>
        (
            "group-joined",
            $$"""{"public_group_id": "C", "group_id": "g", "host": "{{host}}", "members": [{{string.Join(',', members.Select(id => Member(id)))}}]}"""
        );

    /// <summary>
    /// The date goes in as raw JSON, so the caller passes either null or a date with its quotes.
    /// The tokens carry a recognisable prefix that the tests search the log for.
    /// </summary>
    private static string Relation(string id, string acceptedAt, int sentByYou) =>
        $$"""
            {"public_player_id": "{{id}}", "alias": "A", "level": 2, "alias_color": "#FFFFFF", "avatar": "a",
             "avatar_color": "#000000", "num_races": 70000, "accepted_at": {{acceptedAt}}, "sent_by_you": {{sentByYou}},
             "request_token": "secret-of-{{id}}", "token": "secret-of-{{id}}"}
            """;
}
