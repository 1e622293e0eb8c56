/*
 * Runs a real LobbyServer in a small web application on the local machine and drives it with
 * clients over WebSockets. LobbyWorld supplies what the lobby depends on, including friendships,
 * match servers and the clock, and records the matches that were opened or abandoned. A test sends
 * commands, waits for the events they cause, and moves the lobby's time with world.Skip. That
 * something was ignored is mostly shown by what arrives next: Next returns the first event of a
 * name, so an unwanted earlier one would be caught. xUnit makes a new instance for each test, so
 * each has its own world and lobby.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Tests;

public sealed class LobbyServerTests : IAsyncLifetime
{
    private readonly LobbyWorld world = new();
    /// <summary>
    /// Holds the clients made by Connect, so that they are disposed even when a test fails halfway.
    /// </summary>
    private readonly List<LobbyClient> clients = [];
    private readonly LobbyOptions options;
    private readonly LobbyServer lobby;
    private readonly WebApplication app;

    public LobbyServerTests()
    {
        // The world is also the clock, which is why world.Skip can run out the lobby's waits
        // without real waiting.
        options = new LobbyOptions { Time = world };
        lobby = new LobbyServer(world, world, options, NullLogger.Instance);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        app = builder.Build();
        // Port 0 lets the system pick a free port, so instances can run side by side. The real
        // address can be read from app.Urls only after the start.
        app.Urls.Add("http://127.0.0.1:0");
        lobby.MapTo(app);
    }

    public Task InitializeAsync() => app.StartAsync();

    public async Task DisposeAsync()
    {
        // Links go first, then the lobby, then the application that carries it. A client that its
        // test has already disposed is disposed again here, which does nothing.
        clients.ForEach(client => client.Dispose());
        await lobby.DisposeAsync();
        await app.DisposeAsync();
    }

    [Fact]
    public async Task FriendsLearnOfRequestsPresenceAndProfiles()
    {
        var (ann, bob) = (await Enter("ann"), await Enter("bob"));

        Befriend(accepted: false);
        Assert.Equal("ann", (string?)(await bob.Next("new-friendship-request"))["public_player_id"]);
        Befriend(accepted: true);
        Assert.Equal(1, (int)(await ann.Next("accepted-friendship-request"))["status"]!);

        lobby.ProfileChanged(LobbyWorld.Profile("bob") with { Level = 5 });
        Assert.Equal(5, (int)(await ann.Next("friend-level-updated"))["level"]!);
        await bob.Send("start-game");
        Assert.Equal(2, (int)(await ann.Next("friend-status-updated"))["status"]!);

        lobby.SignedInElsewhere("bob");
        // Only the last two frames are compared, because others may have come before: the notice
        // must come first, then 41, Socket.IO's disconnect.
        Assert.Equal(["42[\"login-from-other-device\"]", "41"], (await bob.Rest())[^2..]);
        await ann.Next("friend-disconnected");

        void Befriend(bool accepted)
        {
            // The world is changed before the lobby is told, since the call carries only the two
            // names and not the state of the friendship.
            world.Friendships[("ann", "bob")] = accepted;
            lobby.FriendshipChanged("ann", "bob");
        }
    }

    [Fact]
    public async Task ATeamHoldsFourAndOnlyItsHostEjects()
    {
        var (code, team) = await Team("ann", "bob", "cy", "di");
        var eve = await Enter("eve");
        // The real code is typed in lower case and still answers GROUP_FULL, not INVALID_GROUP_ID,
        // so case does not matter when a code is looked up.
        foreach (
            var (typed, error) in new[] { (code.ToLowerInvariant(), "GROUP_FULL"), ("NOSUCH00", "INVALID_GROUP_ID") }
        )
        {
            await eve.Send("accept-group-request", typed);
            Assert.Equal(error, (string?)(await eve.Next("response-check-group-code"))["error_code"]);
        }

        // Two commands that must have no effect, then one that must: bob is not the host, and
        // character 9 is not accepted. Had either worked, ann's first character update would show
        // 9, or bob's first ejection would name cy.
        await team[1].Send("eject-player", """{"public_player_id" : "cy"}""");
        await team[1].Send("set-skin-char", """{"charId" : 9, "skinId" : 0}""");
        await team[1].Send("set-skin-char", """{"charId" : 1, "skinId" : 2}""");
        Assert.Equal(1, (int)(await team[0].Next("group-member-updated-char"))["charID"]!);
        await team[0].Send("eject-player", """{"public_player_id" : "di"}""");
        Assert.Equal("di", (string?)await team[1].Next("group-member-ejected"));

        await team[0].Send("leave-group");
        // The place of host passes to bob, the next to have joined, and cy is the one who hears of
        // it.
        Assert.Equal("bob", (string?)await team[2].Next("new-host"));
    }

    [Fact]
    public async Task ADroppedMemberGetsTheTeamAndItsChatBackUntilThePlaceIsGivenUp()
    {
        var (code, team) = await Team("ann", "bob");
        var (ann, bob) = (team[0], team[1]);
        var (kept, regretted) = (await Say("hello"), await Say("oops"));
        // Bob asks to delete a line that ann wrote, which must fail; ann then deletes her other
        // line, which must work.
        await bob.Send("send-delete-message", $$"""{"message_id" : "{{kept}}"}""");
        await ann.Send("send-delete-message", $$"""{"message_id" : "{{regretted}}"}""");
        // Waits until the deletion has been carried out, so that the history bob gets on his
        // return already shows it.
        await bob.Next("member-delete-text-message");

        await Drop();
        // Drop disposes whichever client this variable holds, so the second drop ends the new
        // link.
        bob = await Connect("bob");
        var group = (await bob.Next("connected"))["group"]!;
        Assert.Equal(code, (string?)group["public_group_id"]);
        // A deleted line keeps its place with an empty text, and "hello" is still there because
        // bob's attempt was ignored.
        Assert.Equal(["CREATE", "JOIN", "hello", ""], group["messages"]!.Select(line => (string?)line["text"]));
        // Takes the event of bob's return off ann's link. Left there, it would be read by the next
        // Drop, which expects the status of a lost link.
        await ann.Next("teammate-status-updated");

        await Drop();
        world.Skip(options.PlaceKeptFor);
        Assert.Equal("bob", (string?)await ann.Next("player-left"));

        // Waiting for ann's event proves that the lobby has noticed the loss before the test moves
        // the clock.
        async Task Drop()
        {
            bob.Dispose();
            Assert.Equal(3, (int)(await ann.Next("teammate-status-updated"))["status"]!);
        }

        // The chat also carries lines that are not of type TEXT, such as the one for joining, so
        // those are passed over to reach the id of the line just sent.
        async Task<string?> Say(string text)
        {
            await ann.Send("send-text-message", text);
            JToken line;
            do line = await ann.Next("member-send-text-message");
            while ((string?)line["type"] != "TEXT");
            return (string?)line["message_id"];
        }
    }

    [Fact]
    public async Task NobodyOutsideATeamSpeaksInItsChatOrHearsIt()
    {
        var (_, team) = await Team("ann", "bob");
        var (ann, bob) = (team[0], team[1]);
        var eve = await Enter("eve");
        await eve.Send("send-text-message", "intruder");
        await eve.Send("send-message", """{"message_code" : "1", "context" : "menu"}""");
        // Two lines that are too long. The loop below passes over EVENT lines only, so even a
        // shortened copy of one would reach the assertion and fail it.
        await ann.Send("send-text-message", new string('x', 1000));
        await ann.Send("send-text-message", new string('x', options.LongestChatLine + 1));
        await ann.Send("send-text-message", "<b>hello</b> \"team\"");

        JToken line;
        do line = await bob.Next("member-send-text-message");
        while ((string?)line["type"] == "EVENT");
        Assert.Equal(("TEXT", "<b>hello</b> \"team\""), ((string?)line["type"], (string?)line["text"]));
        // A client reads the time with the login data's zone after it.
        var zone = (string?)Rules().SelectToken("$..timezone");
        var created = DateTimeOffset.Parse((string?)line["created_at"] + zone, CultureInfo.InvariantCulture);
        Assert.Equal(world.GetUtcNow(), created, TimeSpan.FromSeconds(1));

        await eve.Send("send-delete-message", $$"""{"message_id" : "{{line["message_id"]}}"}""");
        // Ends eve's link on purpose: Rest returns only when the server closes, and then holds all
        // she was sent since she entered.
        lobby.SignedInElsewhere("eve");
        Assert.DoesNotContain(await eve.Rest(), frame => frame.Contains("hello") || frame.Contains("text-message"));
        // Shows that the team's chat still works after the outsider's attempts.
        await ann.Send("send-text-message", "still here");
        Assert.Equal("still here", (string?)(await bob.Next("member-send-text-message"))["text"]);
    }

    [Fact]
    public void TheLobbyKeepsTheChatLimitThatTheLoginDataGivesClients()
    {
        Assert.Equal(
            new LobbyOptions().LongestChatLine,
            (int?)Rules().SelectToken("$..chat_messages.max_message_length")
        );
    }

    /// <summary>
    /// Reads the rules embedded in the lobby's assembly. Callers search them with "$..", at any
    /// depth, and SelectToken throws if a path finds more than one value, so the names they look
    /// for must be unique.
    /// </summary>
    private static JObject Rules()
    {
        using var file = typeof(LobbyOptions).Assembly.GetManifestResourceStream("house-rules.json")!;
        return JObject.Parse(new StreamReader(file).ReadToEnd());
    }

    [Fact]
    public async Task AReadyTeamAndOthersOfItsEventShareAMatchAndTheRestWaitForBots()
    {
        var (_, team) = await Team("ann", "bob", "cy");
        var (loner, quitter, di) = (await Searching("loner"), await Searching("quitter"), await Enter("di"));
        await quitter.Send("cancel-matchmaking");
        // A request that is always answered serves as a marker: once the reply is here, the cancel
        // sent before it on the same link has been handled, and quitter cannot be drawn into the
        // match.
        await quitter.Send("request-check-group-code", "");
        await quitter.Next("response-check-group-code");
        foreach (var member in team)
            await member.Send("ready-player");
        await di.Send("start-game");

        var found = await Task.WhenAll(team.Append(di).Select(client => client.Next("match-found")));
        // The names are sorted because the order of entrants within a match is not part of the
        // rule. Single also proves that no second match was opened.
        Assert.Equal(
            ["ann", "bob", "cy", "di"],
            Assert.Single(world.Matches).Select(entrant => entrant.PlayerId).Order()
        );
        // Each entrant must get a session of their own, so four different ids are expected for the
        // four players.
        Assert.Equal(4, found.DistinctBy(match => (string?)match["playerSessionId"]).Count());
        Assert.Equal(("127.0.0.1", LobbyWorld.PORT), ((string?)found[0]["ip"], (int)found[0]["port"]!));

        // Nobody is left to join loner, who gets a match only when the wait for bots has run out.
        world.Skip(options.BotsAfter);
        Assert.Equal("match-of-loner", (string?)(await loner.Next("match-found"))["gameSessionId"]);

        world.Skip(options.InactiveAfter);
        await quitter.Next("inactive-player-disconnect");
        // An answer shows that di's link is still open, although the same time has passed as for
        // quitter, who was let go.
        await di.Send("request-check-group-code", "");
        await di.Next("response-check-group-code");
    }

    [Fact]
    public async Task APlayerHoldsOneMatchAtATimeAndOthersStillFindOne()
    {
        // The friendship exists so that pal receives greedy's changes of status, which tell the
        // test when the lobby has heard of a match's end.
        world.Friendships[("greedy", "pal")] = true;
        var pal = await Enter("pal");
        var greedy = await Searching("greedy");
        world.Skip(options.BotsAfter);
        await greedy.Next("match-found");
        // Two searches and so two failures: neither cancelling nor leaving the results gives the
        // seat back.
        foreach (var step in (string[])["start-game", "cancel-matchmaking", "exit-from-results", "start-game"])
            await greedy.Send(step);
        await greedy.Next("matchmaking-failed");
        await greedy.Next("matchmaking-failed");

        var honest = await Searching("honest");
        world.Skip(options.BotsAfter);
        Assert.Equal("match-of-honest", (string?)(await honest.Next("match-found"))["gameSessionId"]);
        // One match for each of them, in the order they were opened, so greedy's refused searches
        // opened none.
        Assert.Equal(["greedy", "honest"], world.Matches.Select(match => match[0].PlayerId));

        // Free again once the server is done with them: when it has reported their result, or at its end. The lobby
        // hears of an end in its own time, and a friend sees it when it has.
        lobby.Finished("greedy", "match-of-greedy");
        Assert.Equal("match-of-greedy-2", (string?)(await Found(greedy))["gameSessionId"]);
        world.End("match-of-greedy-2");
        while ((int)(await pal.Next("friend-status-updated"))["status"]! != (int)Presence.AfterMatch)
            continue;
        Assert.Equal("match-of-greedy-3", (string?)(await Found(greedy))["gameSessionId"]);

        async Task<JToken> Found(LobbyClient client)
        {
            await client.Send("start-game");
            // Waits for either answer, so that a refused search fails here at once and not after a
            // long wait for a success.
            Assert.Equal("matchmaking-success", await client.NextOf("matchmaking-success", "matchmaking-failed"));
            world.Skip(options.BotsAfter);
            return await client.Next("match-found");
        }
    }

    /// <summary>
    /// A server's word that it takes a player no more frees that player at once, back in the menu, and nobody else:
    /// another racer of that match, whom a server that is not theirs names, still holds a seat.
    /// </summary>
    [Fact]
    public async Task APlayerWhomTheirServerTakesNoMoreMaySearchAtOnce()
    {
        world.Friendships[("ann", "pal")] = true;
        var pal = await Enter("pal");
        var (ann, bob) = (await Searching("ann"), await Searching("bob"));
        world.Skip(options.BotsAfter);
        var (annSeat, bobSeat) = (await ann.Next("match-found"), await bob.Next("match-found"));

        world.Gone((string)annSeat["gameSessionId"]!, (string)annSeat["playerSessionId"]!);
        // Passes over earlier changes of status until the lobby has taken in the server's word; a
        // search sent sooner could still be refused.
        while ((int)(await pal.Next("friend-status-updated"))["status"]! != (int)Presence.AfterMatch)
            continue;
        await ann.Send("start-game");
        await ann.Next("matchmaking-success");
        world.Skip(options.BotsAfter);
        var next = (string)(await ann.Next("match-found"))["gameSessionId"]!;
        Assert.NotEqual((string?)annSeat["gameSessionId"], next);

        // Bob's session is named together with ann's new match. The two do not belong together, so
        // bob must keep his seat and be refused.
        world.Gone(next, (string)bobSeat["playerSessionId"]!);
        await bob.Send("start-game");
        await bob.Next("matchmaking-failed");
    }

    /// <summary>A player who drops their link is forgotten at the lobby's next round, and comes back as a stranger.</summary>
    [Fact]
    public async Task LeavingTheLobbyAndComingBackFreesNoSeat()
    {
        world.Friendships[("greedy", "pal")] = true;
        var pal = await Enter("pal");
        var greedy = await Searching("greedy");
        world.Skip(options.BotsAfter);
        await greedy.Next("match-found");
        await Searching("waiter");

        greedy.Dispose();
        await pal.Next("friend-disconnected");
        // The count is read after the link is known to be gone, so a higher count means that the
        // lobby has asked again since then.
        var asked = world.SeatsAsked;
        await Eventually(() => world.SeatsAsked > asked);
        // Same player, new link: the seat belongs to the player's id and outlives the connection,
        // so the search is refused.
        greedy = await Enter("greedy");
        await greedy.Send("start-game");
        await greedy.Next("matchmaking-failed");

        // The server's report finds the seat by whoever holds it now.
        lobby.Finished("greedy", "match-of-greedy");
        await greedy.Send("start-game");
        await greedy.Next("matchmaking-success");
    }

    [Fact]
    public async Task AServerThatNobodyIsLeftToBoardIsStopped()
    {
        world.StartsHeld = true;
        var ann = await Searching("ann");
        world.Skip(options.BotsAfter);
        // The match must be open, with its server still held back, before ann cancels. Sooner, the
        // cancel would only take her out of the queue and no server would be there to stop.
        await Eventually(() => !world.Matches.IsEmpty);

        await ann.Send("cancel-matchmaking");
        await Eventually(() => world.Abandoned.Contains("match-of-ann"));
        // Ann can search again at once, so the abandoned match left no seat in her name.
        await ann.Send("start-game");
        await ann.Next("matchmaking-success");
    }

    [Fact]
    public async Task AServerThatDoesNotStartFailsTheSearchAndClosesTheMatch()
    {
        world.ServersFail = true;
        var ann = await Searching("ann");
        world.Skip(options.BotsAfter);

        await ann.Next("matchmaking-failed");
        // The list must hold exactly this match: a failed start is closed once.
        Assert.Equal(["match-of-ann"], world.Abandoned);
    }

    [Fact]
    public async Task ABadTokenOrFrameEndsOnlyThatLink()
    {
        var ann = await Enter("ann");
        // A refused token is answered before the link ends: the last frame begins with 44,
        // Socket.IO's error.
        Assert.StartsWith("44", (await (await Connect("forged")).Rest())[^1]);
        // These fail in different ways: no known frame, JSON cut short, an event whose name is a
        // number, 200 open brackets, and 5000 characters in one frame.
        foreach (
            var frame in (string[])["nonsense", "42[", "42[7]", "42" + new string('[', 200), new string('4', 5000)]
        )
        {
            var vandal = await Enter("vandal");
            await vandal.SendFrame(frame);
            // Nothing more is sent to such a link; it just ends.
            Assert.Empty(await vandal.Rest());
        }

        // Here the frame is sound and only the argument has the wrong shape. Ann's link must
        // survive it, and the reply to her next command proves that it did.
        await ann.SendFrame("""42["set-skin-char",{"charId":[]}]""");
        await ann.Send("send-group-request", "");
        await ann.Next("group-created");
    }

    [Fact]
    public async Task TeammatesGetOnlyTheCataloguesEmotesAndGesturesAndNoFlood()
    {
        var (_, team) = await Team("ann", "bob");
        var (ann, bob) = (team[0], team[1]);
        foreach (var code in (string[])["WAVE", "hello ", "<b>HELLO</b>", new string('x', 100)])
            await ann.Send("send-emoticon", new JObject { ["emoticon"] = code, ["context"] = "menu" }.ToText());
        // The first three could be read as the number 3, yet only the exact text "3" is a
        // gesture's code.
        foreach (var code in (string[])["03", "+3", "3.0", "99", "-3", "hello"])
            await ann.Send("send-gesture", new JObject { ["gesture"] = code, ["context"] = "menu" }.ToText());
        await ann.Send("send-emoticon", """{"emoticon" : "HELLO", "context" : "menu"}""");
        await ann.Send("send-gesture", """{"gesture" : "3", "context" : "menu"}""");
        // The first emote and the first gesture that bob hears are the good ones, so all of the
        // bad ones were dropped.
        Assert.Equal("HELLO", (string?)(await bob.Next("member-send-emoticon"))["emoticon"]);
        Assert.Equal("3", (string?)(await bob.Next("member-send-gesture"))["gesture"]);

        // The lobby's clock stands still, so all of the flood comes at once; the link itself takes 50 frames a second.
        for (var line = 0; line < 25; line++)
            await ann.Send("send-text-message", $"line {line}");
        // The reply shows that the lobby has dealt with the whole flood before the clock moves;
        // otherwise late lines could use the allowance gained by the skip.
        await ann.Send("request-check-group-code", "");
        await ann.Next("response-check-group-code");
        world.Skip(ChatAllowance.EachLine);
        await ann.Send("send-text-message", "later");
        List<string?> heard = [];
        do heard.Add((string?)(await bob.Next("member-send-text-message"))["text"]);
        while (heard[^1] != "later");
        Assert.Equal(
            [.. Enumerable.Range(0, ChatAllowance.MOST_AT_ONCE - 2).Select(line => $"line {line}"), "later"],
            heard.Where(text => text!.StartsWith('l'))
        );
    }

    /// <summary>For what the lobby does off its queue, which no event tells of.</summary>
    private static async Task Eventually(Func<bool> condition)
    {
        // The condition is tested before each wait, so one that already holds costs nothing. With
        // 3000 tries 10 ms apart, it gives up after 30 seconds or a little more.
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 3000, "The condition never held.");
            await Task.Delay(10);
        }
    }

    /// <summary>
    /// The id is sent as the token, so a test picks its player by name. The lobby's greeting is not
    /// awaited, which lets a test look at a refusal or at the greeting itself.
    /// </summary>
    private async Task<LobbyClient> Connect(string id)
    {
        clients.Add(await LobbyClient.Connect(new Uri(app.Urls.Single()), id));
        return clients[^1];
    }

    /// <summary>
    /// Waits for the greeting, so the lobby knows the player before anyone else in the test acts on
    /// them.
    /// </summary>
    private async Task<LobbyClient> Enter(string id)
    {
        var client = await Connect(id);
        await client.Next("connected");
        return client;
    }

    /// <summary>
    /// Returns only once the search is confirmed, so a skip of the clock right after it counts
    /// towards this player's wait.
    /// </summary>
    private async Task<LobbyClient> Searching(string id)
    {
        var client = await Enter(id);
        await client.Send("start-game");
        await client.Next("matchmaking-success");
        return client;
    }

    /// <summary>
    /// The others join one after another, each confirmed before the next, so the list is in order
    /// of joining with the host at index 0.
    /// </summary>
    private async Task<(string Code, List<LobbyClient> Members)> Team(string host, params string[] others)
    {
        List<LobbyClient> members = [await Enter(host)];
        await members[0].Send("send-group-request", "");
        var code = (string)(await members[0].Next("group-created"))!;
        foreach (var id in others)
        {
            members.Add(await Enter(id));
            await members[^1].Send("accept-group-request", code);
            await members[^1].Next("group-joined");
        }
        return (code, members);
    }
}
