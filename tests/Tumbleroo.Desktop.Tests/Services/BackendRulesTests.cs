/*
 * Drives a running back end through HTTP requests and web sockets, as game clients would, and
 * checks what it answers and what it keeps. A test usually makes guests with NewGuest, sends their
 * requests with Post, Get or Try, and compares the status, the body or the player's state before
 * and after. Tests that need other settings call Restart with a changed copy of Options, and
 * guests made earlier stay usable afterwards. RaceThreeLaps books, starts and finishes a solo race
 * in that order. Connect and Hear cover the lobby, where answers arrive as pushed events instead
 * of replies.
 */
using System.Globalization;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Tumbleroo.Core;
using Tumbleroo.Services.Delivery;
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Desktop.Tests;

/// <summary>What the back end does for, and against, clients that may say anything.</summary>
public sealed class BackendRulesTests : ServicesTest
{
    /// <summary>
    /// Shared by the one profile change that must succeed and the five that must be refused, so
    /// that those requests differ in their fields alone.
    /// </summary>
    private const string PROFILE = "players/save-player-profile-customization";
    /// <summary>
    /// Two guests try to join with this one token and a stranger signs in with it, so all three
    /// claim the same identity. The store is later searched for its text.
    /// </summary>
    private const string PLATFORM_TOKEN = "token-of-one-platform-account";

    /// <summary>
    /// Follows one account through joining, signing in from elsewhere and being disabled. The steps
    /// build on each other, so their order matters.
    /// </summary>
    [Fact]
    public void A_platform_identity_joins_one_guest_and_brings_it_back()
    {
        // The stranger has an empty access token and stands for a device without a session.
        var (guest, other, stranger) = (NewGuest(), NewGuest(), new HttpPlayer(Address, ""));
        var id = guest.Id;
        Assert.Equal(200, Join(guest).Status);
        // The identity already belongs to the first guest, so the second gets an error in the body
        // instead of taking it over.
        Assert.Equal(1, Join(other).Body.Int("login_platform_error"));

        var session = stranger.Post("players/login", ("token", PLATFORM_TOKEN), ("login_platform", "GOOGLE"));
        var returned = new HttpPlayer(Address, session.Text("api_access_token"));
        Assert.Equal(id, returned.Id);
        // Signing in elsewhere ends the guest's earlier session, and the stranger's own empty
        // token still opens nothing although its login succeeded.
        Assert.Equal(401, guest.Try("players/sync-player").Status);
        Assert.Equal(401, stranger.Try("players/guest/request-key").Status);

        // Latin-1 turns each byte into one character, so binary files can be searched too and an
        // id or secret written in plain ASCII would be found.
        var stored = string.Concat(
            Directory.GetFiles(Options.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // Finding the id proves that the search reaches the stored account. Without this, an empty
        // folder would pass the check for secrets below.
        Assert.Contains(id, stored);
        Assert.All(
            [guest.GuestKey, PLATFORM_TOKEN, session.Text("api_access_token")],
            secret => Assert.DoesNotContain(secret, stored)
        );

        // Disabling through the platform session must also shut out the guest key, because both
        // lead to the same account.
        returned.Post("players/disable-account");
        Assert.Equal(401, stranger.Try("players/login", ("token", guest.GuestKey), ("guest", 1)).Status);

        (int Status, JObject Body) Join(HttpPlayer player) =>
            stranger.Try(
                "players/guest/sync-account",
                ("platform_token", PLATFORM_TOKEN),
                ("guest_token", player.GuestKey),
                ("login_platform", "GOOGLE")
            );
    }

    [Fact]
    public void The_booking_dice_choose_the_bots_so_that_one_seed_books_the_same_race_again()
    {
        var dice = new Random(5);
        // The function captures the variable, not the Random in it, so a later assignment to dice
        // reaches the running back end without another restart.
        Restart(Options with { BookingDice = () => dice });
        var player = NewGuest();
        string Bots() => player.Post("single-player/request-game").Array("bots").ToString();

        var first = Bots();
        var next = Bots();
        // Puts the dice back to where they stood before the first booking. The second booking had
        // carried on from where the first left them.
        dice = new Random(5);

        Assert.Equal(first, Bots());
        // Guards the check above, which would also pass if the dice were ignored and the bots were
        // the same in all bookings.
        Assert.NotEqual(first, next);
    }

    /// <summary>A bot is a house racer: it races as the racer that its ranking row and its profile show.</summary>
    [Fact]
    public void A_bot_races_as_the_racer_its_profile_shows()
    {
        var player = NewGuest();
        // Three bookings give a larger sample of bots, which the check for different characters
        // below relies on.
        var bots = Enumerable
            .Range(0, 3)
            .SelectMany(_ => player.Post("single-player/request-game").Array("bots"))
            .ToList();

        var raced = bots.Select(bot => $"{bot["id"]} {bot["character"]}/{bot["skin"]}");
        // The query is lazy, so the profiles are requested while Assert.Equal runs. Both sides
        // have the form "id character/skin" and keep the order of the bots.
        var shown = bots.Select(bot => player.Post("players/player-info", ("public_player_id", (string)bot["id"]!)))
            .Select(info => $"{info["public_player_id"]} {info["charID"]}/{info["skinID"]}");
        Assert.Equal(shown, raced);
        // If all bots had one default character, the comparison above could pass without showing
        // anything.
        Assert.True(bots.Select(bot => (int)bot["character"]!).Distinct().Count() > 1);
    }

    /// <summary>
    /// Sends broken, forbidden and untimely requests, then compares the player's state with the one
    /// taken before them.
    /// </summary>
    [Fact]
    public void Bad_requests_get_an_error_code_and_change_nothing()
    {
        var (player, other) = (NewGuest(), NewGuest());
        // Takes the name first, so that the player's "pIP" is refused as the same name in other
        // letter case.
        other.Post(PROFILE, ("alias", "Pip"));
        var match = player.Post("single-player/request-game").Text("game_session_id");
        // Taken after the booking, which is a valid request and no part of what must leave the
        // state alone.
        var before = player.State();
        (string, object) session = ("game_session_id", match);
        (string, object)[] start = [session, ("world_id", 0), ("map_id", 0)];

        (int Status, JObject Body)[] answers =
        [
            player.Try(PROFILE, ("alias", "pIP")),
            player.Try(PROFILE, ("alias", "<b>Bold</b>")),
            player.Try(PROFILE, ("alias", "Fine"), ("character", 999), ("skin", 0)),
            player.Try(PROFILE, ("avatar", "'; DROP TABLE players; --")),
            player.Try(PROFILE, ("theme", "99999999999")),
            player.Try("report", ("description", new string('x', 300_000))),
            player.Send(HttpMethod.Post, "report", new StringContent("?", null, "multipart/form-data")),
            player.Send(HttpMethod.Get, "/content/..%2Fbackend.db", null),
            player.Try("no/such/thing"),
            other.Try("single-player/start-game", start),
            player.Try("/server/v1/games/start", start),
            player.Try("single-player/finish-game", session, ("results", "{}")),
            player.Try("single-player/start-game", session, ("world_id", 0), ("map_id", 77)),
            .. Started(),
            other.Try("players/games/details", session),
        ];

        // A crash answered with a 500 fails here, and so does a refusal without an error code. The
        // message shows which answer it was.
        Assert.All(
            answers,
            answer =>
                Assert.True(answer.Status is >= 400 and < 500 && answer.Body.ContainsKey("error_code"), $"{answer}")
        );
        // Compares the JSON by content, so a change to any value in the state is noticed.
        Assert.Equal(before, player.State(), JToken.EqualityComparer);

        IEnumerable<(int, JObject)> Started()
        {
            // Runs when the list above reaches Started, after the requests that need a game not
            // yet started. The reports below are then refused for their content, not for coming
            // too early.
            player.Post("single-player/start-game", start);
            // In order: JSON that breaks off, a number in place of a player, an object in place of
            // an id, and a place below zero.
            string[] broken =
            [
                "[",
                """{"players":[3]}""",
                """{"players":[{"dbId":{}}]}""",
                $$"""{"players":[{"dbId":"{{player.Id}}","rPos":-1}]}""",
            ];
            return broken.Select(results => player.Try("single-player/finish-game", session, ("results", results)));
        }
    }

    /// <summary>No racer can run a lap faster than the level's shortest way round allows, whoever reports it.</summary>
    [Fact]
    public void A_lap_faster_than_the_level_allows_is_refused_and_changes_nothing()
    {
        var player = NewGuest();
        var booked = player.Post("single-player/request-game");
        // The booking lists its maps by world: the property name is the world's number and the
        // value is the array of its levels.
        var (world, levels) = ((JObject)booked.SelectToken("..maps")!)
            .Properties()
            .Select(map => (int.Parse(map.Name, CultureInfo.InvariantCulture), map.Value))
            .First();
        (string, object) session = ("game_session_id", booked.Text("game_session_id"));
        // Starts a level that the booking offers, so that the lap time is what remains to be
        // refused.
        player.Post("single-player/start-game", session, ("world_id", world), ("map_id", (int)levels[0]!));
        var before = player.State();
        // Times are in milliseconds, as the 60_000 for a minute in RaceThreeLaps shows, so this
        // lap lasts one thousandth of a second.
        var results =
            $$"""{"players":[{"dbId":"{{player.Id}}","rPos":1,"playerFinishType":"FINISHED","laps":[{"tm":1}]}]}""";

        var (status, body) = player.Try("single-player/finish-game", session, ("results", results));

        Assert.Equal((400, "LAP_TOO_FAST"), (status, body.Text("error_code")));
        Assert.Equal(before, player.State(), JToken.EqualityComparer);
    }

    /// <summary>The trophies of a race go to the character that ran it too, which its card and the results show.</summary>
    [Fact]
    public void A_race_adds_its_trophies_to_the_character_that_ran_it()
    {
        var player = NewGuest();
        // The character's number serves below as the key into both trophy tables, the card's and
        // the state's.
        var character = player.State().SelectToken("..player_customization.character")!.ToString();
        // The second race tells adding from overwriting: both races end in second place, so the
        // totals must be once and then twice what one race earns.
        for (var race = 0; race < 2; race++)
        {
            var (_, session) = RaceThreeLaps(player, place: 2);

            var card = player.Post("players/games/details", session)["players"]!.Single(card =>
                card.Text("public_player_id") == player.Id
            );
            var earned = card["race_info"]!["rewards_v3"]!["rewards_total"]!.Value<int>("experience");
            // With nothing earned, the products below would be zero and would match a total that
            // never grows.
            Assert.True(earned > 0);
            Assert.Equal(earned * (race + 1), card["total_trophies"]!.Value<int>(character));
            Assert.Equal(
                earned * (race + 1),
                player.State().SelectToken($"..unlocked_characters_v2.{character}.experience")!.Value<int>()
            );
        }
    }

    /// <summary>
    /// A knockout of four is over once three are out, so its results list three laps, though its sheet, which the
    /// match server corrects the same way, gives five.
    /// </summary>
    [Fact]
    public void A_knockout_lists_only_the_laps_it_can_run()
    {
        var player = NewGuest();
        // Chooses the event that the booking in RaceThreeLaps then uses, so it has to come first.
        player.Post("players/events/event-check", ("event_id", 2));
        var (booked, session) = RaceThreeLaps(player, place: 1);

        Assert.Equal(5, booked.SelectToken("game_settings.settings.gameModeSettings.numLaps")!.Value<int>());
        // The details are asked for after the finish, as they stand for the results and not for
        // the booking's sheet checked above.
        Assert.Equal(3, player.Post("players/games/details", session).SelectToken("world.num_laps")!.Value<int>());
    }

    /// <summary>A race on a player's own device is the player's word alone, which shared services do not take.</summary>
    [Fact]
    public void Shared_services_neither_book_nor_take_a_race_on_a_players_device()
    {
        // The game is booked while solo races are still allowed, so the requests after the restart
        // name a session that exists.
        var player = NewGuest();
        (string, object) session = (
            "game_session_id",
            player.Post("single-player/request-game").Text("game_session_id")
        );
        Restart(Options with { SoloRacesOnDevice = false });
        var before = player.State();
        // A lap of one millisecond would be refused as too fast elsewhere. The 403 expected for it
        // here shows that the setting is checked before the results are.
        var win =
            $$"""{"players":[{"dbId":"{{player.Id}}","rPos":1,"playerFinishType":"FINISHED","laps":[{"tm":1}]}]}""";

        (int Status, JObject Body)[] answers =
        [
            player.Try("single-player/request-game"),
            player.Try("single-player/start-game", session, ("world_id", 0), ("map_id", 0)),
            player.Try("single-player/finish-game", session, ("results", win)),
            player.Try("single-player/update-game-status", session, ("status", "SUCCESSFUL")),
        ];

        Assert.All(
            answers,
            answer =>
                Assert.Equal((403, "SINGLE_PLAYER_NOT_AVAILABLE"), (answer.Status, answer.Body.Text("error_code")))
        );
        Assert.Equal(before, player.State(), JToken.EqualityComparer);
    }

    /// <summary>
    /// Ana invites Ben, they become friends, Cal joins through Ben's link, and Ben ends the
    /// friendship. Each step needs the state left by the one before.
    /// </summary>
    [Fact]
    public async Task A_friend_request_is_answered_only_by_whom_it_was_sent_to()
    {
        var (ana, ben, cal) = (NewGuest(), NewGuest(), NewGuest());
        // Ben must be connected before Ana invites him, because the request's token is read from
        // the event pushed to his socket.
        using var lobby = await Connect(ben);
        await Hear(lobby, "connected");

        Assert.Null(Invite(ana, ben));
        // The tuple is evaluated from left to right: the same request again, one in the opposite
        // direction, and one to oneself.
        Assert.Equal(
            ("INVITATION_SENT", "INVITATION_RECEIVED", "INVALID_CODE"),
            (Invite(ana, ben), Invite(ben, ana), Invite(ana, ana))
        );
        var token = ("token", (await Hear(lobby, "new-friendship-request")).SelectToken("..token")!.ToString());
        // Ana sent this request, so to her the token is answered as not found. Ben's acceptance
        // with the same token then goes through.
        Assert.Equal(404, ana.Try("friendship-requests/accept", token).Status);
        ben.Post("friendship-requests/accept", token);
        Assert.Equal("ALREADY_FRIEND", Invite(ana, ben));

        // The link carries its token after the equals sign. The flag sent with it marks it as a
        // link's token and not a request's.
        var link = ben.State().Text("add_friend_link");
        cal.Post("friendship-requests/accept", ("token", link.Split('=')[1]), ("is_add_friend_token", 1));
        // Cal is now Ben's friend, and Ben is Ana's, so Ana is suggested as a friend of a friend.
        Assert.Equal([ana.Id], SuggestedTo(cal));
        cal.Post("friendship-requests/decline-suggestion", ("public_player_id", ana.Id));
        Assert.Empty(SuggestedTo(cal));
        // The token of the accepted request also ends the friendship, after which a new invitation
        // is accepted instead of answered with ALREADY_FRIEND.
        ben.Post("friendship-requests/delete", token);
        Assert.Null(Invite(ana, ben));

        // Gives null when the body has no error code, which the test reads as an invitation sent.
        static string? Invite(HttpPlayer from, HttpPlayer to) =>
            (string?)from.Try("friendship-requests/create", ("public_player_id", to.Id)).Body["error_code"];

        static List<string> SuggestedTo(HttpPlayer player) =>
            player
                .Get("friendship-requests/suggest-friends")
                .List("suggestions", other => other.Text("public_player_id"));
    }

    [Fact]
    public async Task A_search_ends_in_a_match_server_that_accepts_the_booking()
    {
        // With no waiting time before bots fill the places, one searching player is enough for a
        // match.
        Restart(
            Options with
            {
                Lobby = new LobbyOptions { BotsAfter = TimeSpan.Zero },
                Log = _ => { },
            }
        );
        using var lobby = await Connect(NewGuest());
        await Hear(lobby, "connected");

        // In Socket.IO's text form, 4 marks a message and 2 an event. The JSON array after them
        // holds the event's name.
        await lobby.SendAsync("""42["start-game"]"""u8.ToArray(), WebSocketMessageType.Text, true, default);

        // The arrival of the event is the check: if none comes, Hear runs out of time and the test
        // fails.
        await Hear(lobby, "match-found");
    }

    [Fact]
    public async Task A_search_asked_of_the_back_end_is_made_by_the_lobby_with_an_owned_character()
    {
        var player = NewGuest();
        // The search below is asked for over HTTP but its outcome is pushed to the lobby, so the
        // same player needs a socket open first.
        using var lobby = await Connect(player);
        await Hear(lobby, "connected");

        // A character the player cannot have is refused at once in the HTTP reply, before the
        // valid search is asked for.
        Assert.Equal(400, player.Try("games/start-matchmaking", ("charID", 999), ("skinID", 0)).Status);
        player.Post("games/start-matchmaking", ("charID", 0), ("skinID", 0));

        await Hear(lobby, "matchmaking-success");
    }

    [Fact]
    public void The_ranking_and_the_pass_count_down_to_one_end_of_season()
    {
        var player = NewGuest();
        var system = player.Post("players/sync-system");
        var pass = player.Post("players/sync-player")["battle_pass"]!;
        // Compares the dates as text, so the two must agree in format as well as in time.
        Assert.Equal(pass.Text("expiration_date"), system.Text("ranking_next_reset_date"));
    }

    /// <summary>The first season a store counts, as a store kept from older builds meets it, closes none.</summary>
    [Fact]
    public void A_seasons_titles_go_to_its_leaders_once_the_next_has_begun_and_not_before()
    {
        var clock = new Clock { Now = DateTimeOffset.UtcNow };
        Restart(Options with { Time = clock });
        // The season's length comes from the back end itself, so the test holds for whatever
        // length is set there.
        var days = NewGuest().Post("players/sync-system").Int("ranking_duration");
        Assert.Equal(0, TitlesOfTheFirst());

        // A whole season's length always leads into the next season, however far the current one
        // has run.
        clock.Now = clock.Now.AddDays(days);
        Assert.Equal(1, TitlesOfTheFirst());
        // Looking again in the same season must not hand out the titles a second time.
        Assert.Equal(1, TitlesOfTheFirst());

        // Whoever looks first in a season closes the last one.
        int TitlesOfTheFirst()
        {
            // Uses a new guest at each call, so that closing a season does not depend on a player
            // who was there before. The count is read from the first row of the ranking.
            var looker = NewGuest();
            looker.Post("players/sync-system");
            return looker.Get("players/ranking")["ranking"]![0]!.Int("grandmaster");
        }
    }

    [Fact]
    public async Task A_client_finds_the_back_end_and_its_files_and_is_told_of_maintenance()
    {
        using var http = new HttpClient();
        var player = NewGuest();
        // The address of the files is taken from the sign-in data, so the requests below go where
        // a client would be sent.
        var files = player.Post("players/sync-system").Text("remote_assets_url");

        Assert.Equal($"{Address}", player.Get("/router/android/eu/1.0.0.json").Text("server_url"));
        Assert.Equal(HttpStatusCode.OK, (await http.SendAsync(new(HttpMethod.Head, $"{files}/check.txt"))).StatusCode);
        // A PNG file starts with one non-letter byte and then the letters "PNG", so bytes 1 to 3
        // show that a real image is served.
        Assert.Equal("PNG"u8.ToArray(), (await http.GetByteArrayAsync($"{files}/images/ui_star.png"))[1..4]);

        Restart(Options with { Maintenance = true });
        Assert.Equal(503, player.Try("players/sync-player").Status);
    }

    [Fact]
    public void A_player_on_this_machine_is_placed_in_its_country_and_one_from_elsewhere_nowhere()
    {
        Restart(Options with { HostCountry = "ES" });
        // The request comes from this machine, so it is given the configured country, and the
        // continent is derived from that: ES gives EU.
        var location = new HttpPlayer(Address, "").Get("ip-location");

        Assert.Equal(("EU", "ES"), (location.Text("continent_code"), location.Text("country_code")));
        // Loopback, private and link-local addresses, in IPv6 and in IPv4 written as IPv6 too. The
        // private block at 172 runs from 172.16 to 172.31, so both of its ends are tried.
        Assert.All(
            [
                "127.0.0.1",
                "127.8.9.10",
                "::1",
                "::ffff:127.0.0.1",
                "::ffff:192.168.1.20",
                "10.0.0.7",
                "172.16.0.1",
                "172.31.255.254",
                "169.254.3.4",
                "fe80::1%2",
                "fd00::1",
            ],
            address => Assert.True(IsNearby(address), address)
        );
        Assert.All(
            [
                "8.8.8.8",
                "172.15.255.255",
                "172.32.0.1",
                "192.169.0.1",
                "100.64.0.1",
                "0.0.0.0",
                "::",
                "2001:db8::1",
                "::ffff:81.2.69.160",
            ],
            address => Assert.False(IsNearby(address), address)
        );
        // An unknown address counts as not nearby and must not throw.
        Assert.False(Router.IsNearby(null));

        static bool IsNearby(string address) => Router.IsNearby(IPAddress.Parse(address));
    }

    /// <summary>
    /// The game describes the language it shows in every sign-in: the device's, or the one chosen in the settings.
    /// The rarities of the login data and the shop's sections follow it, and a choice in the settings at once.
    /// </summary>
    [Theory]
    [InlineData("players/sync-system")]
    [InlineData("players/sync-player")]
    public void Names_and_offers_follow_the_language_of_each_sign_in(string half)
    {
        var player = NewGuest();
        string SignIn(string language)
        {
            // The language is sent in the half of the sign-in under test. The requests on the next
            // line name none, so they show what the back end remembered.
            player.Post(half, ("device", $$"""{"language": "{{language}}"}"""));
            return $"{player.Post("players/sync-system")}{player.Get("store/products")}";
        }

        var spanish = SignIn("ES");
        Assert.All(new[] { "Común", "Ofertas del día" }, name => Assert.Contains(name, spanish));
        var english = SignIn("EN");
        Assert.All(new[] { "Common", "Daily Deals" }, name => Assert.Contains(name, english));
        // The second sign-in must replace the language of the first completely.
        Assert.DoesNotContain("Ofertas del día", english);

        // The setting takes a language with its region, "es-ES", where the device sends "ES". The
        // names are read right after it, with no new device data.
        player.Post("players/change-language", ("language", "es-ES"));
        var chosen = $"{player.Post("players/sync-system")}{player.Get("store/products")}";
        Assert.Contains("Ofertas del día", chosen);
        Assert.Contains("Común", chosen);

        // Another machine that shows English, with no choice of its own, gets English: never a mix.
        Assert.Contains("Daily Deals", SignIn("EN"));
    }

    /// <summary>Books the player's event, and finishes it in the place given after three laps of a minute.</summary>
    private static (JToken Booked, (string, object) Session) RaceThreeLaps(HttpPlayer player, int place)
    {
        var booked = player.Post("single-player/request-game");
        var map = ((JObject)booked["maps"]!).Properties().First();
        (string, object) session = ("game_session_id", booked.Text("game_session_id"));
        // A finish is refused for a game not yet started, so this has to come between the booking
        // and the report.
        player.Post("single-player/start-game", session, ("world_id", map.Name), ("map_id", (int)map.Value[0]!));
        // A minute per lap is slow enough to pass the check on laps that are too fast.
        var laps = new JArray(Enumerable.Range(0, 3).Select(_ => new JObject { ["tm"] = 60_000 }));
        var results =
            $$"""{"players":[{"dbId":"{{player.Id}}","rPos":{{place}},"playerFinishType":"FINISHED","laps":{{laps}}}]}""";
        player.Post("single-player/finish-game", session, ("results", results));
        return (booked, session);
    }

    /// <summary>
    /// Reads the socket until the named event comes and returns its data. Frames passed over are
    /// gone, so events have to be awaited in the order in which they arrive.
    /// </summary>
    private static async Task<JToken> Hear(ClientWebSocket lobby, string name)
    {
        // The thirty seconds cover the whole wait, not each frame, so a stream of other events
        // cannot prolong it. When they are over, the receive is cancelled and throws.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var buffer = new byte[16_384];
        while (true)
        {
            // Decodes just the bytes received now, since the buffer may still hold the end of a
            // longer frame before it.
            var frame = Encoding.UTF8.GetString(buffer, 0, (await lobby.ReceiveAsync(buffer, patience.Token)).Count);
            if (frame.StartsWith($"42[\"{name}\"", StringComparison.Ordinal))
                return Json.Parse(frame[2..]).Last!;
        }
    }

    /// <summary>
    /// Opens the lobby's socket with the token from the player's state. The caller disposes of it,
    /// and waits for "connected" before relying on it.
    /// </summary>
    private async Task<ClientWebSocket> Connect(HttpPlayer player)
    {
        var socket = new ClientWebSocket();
        var token = player.State().Text("node_token");
        await socket.ConnectAsync(
            new($"ws://{Address.Authority}/socket.io/?EIO=3&transport=websocket&token={token}"),
            default
        );
        return socket;
    }

    /// <summary>
    /// A clock that stands still until a test sets Now. The back end reads it through Options.Time,
    /// so moving it needs no restart. Timers made from it still run in real time, as GetUtcNow
    /// alone is replaced.
    /// </summary>
    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; }

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
