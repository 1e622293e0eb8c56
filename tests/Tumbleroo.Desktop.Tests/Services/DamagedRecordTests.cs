/*
 * Damages player records, or the ranking's index, in the SQLite file and checks what the services
 * then answer over HTTP and over the lobby's web socket. Most tests sign up a guest, spoil rows
 * with Store, send requests, and in several cases read the row back with Stored to see that
 * nothing rewrote it. Store and Stored open connections of their own, so the damage goes round the
 * running services. The damaged page is made through the services' own database instead, and the
 * start-up test runs a second set of services over the same data folder.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Tumbleroo.Core;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A stored record that no longer reads is refused to its owner, passed over by others, and left as it is.</summary>
public sealed class DamagedRecordTests : ServicesTest
{
    private const string PROFILE = "players/save-player-profile-customization";

    /// <summary>
    /// Each of these is valid JSON of the wrong shape: not an object, a field of the wrong type, or
    /// an Id that is not the row's. The test puts the guest's own id in place of {ID}, so in those
    /// two cases only the other field is at fault.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["[]", "null", """{"Id": "{ID}", "Level": "high"}""", """{"Id": "{ID}", "Titles": 5}""", """{"Id": "else"}"""];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_player_is_refused_with_a_code_and_the_ranking_goes_on_without_it(string damage)
    {
        var (damaged, other) = (NewGuest(), NewGuest());
        damaged.Post(PROFILE, ("alias", "Broken"));
        other.Post(PROFILE, ("alias", "Whole"));
        var document = damage.Replace("{ID}", damaged.Id, StringComparison.Ordinal);
        Store("UPDATE players SET document = $2 WHERE id = $1", damaged.Id, document);

        var (status, body) = damaged.Try("players/sync-player");
        Assert.Equal((500, "UNREADABLE_RECORD"), (status, (string?)body["error_code"]));
        // The ranking is asked for by the whole player, since the damaged one is refused. Both
        // saved an alias, so "Broken" can only be absent because its record was passed over.
        var aliases = other.Get("players/ranking")["ranking"]!.Select(row => (string?)row["alias"]).ToList();
        Assert.Contains("Whole", aliases);
        Assert.DoesNotContain("Broken", aliases);
        Assert.Equal(document, Stored(damaged.Id));
    }

    /// <summary>A page of the file that no longer reads is, to the requests that meet it, a record that does not.</summary>
    [Fact]
    public void A_damaged_page_is_refused_with_a_code_and_one_line()
    {
        var player = NewGuest();
        // The ranking's index is pointed at a table's pages, as damage in the file would leave it.
        var database = Services.Database;
        // The version is cast to text because it is read with Text, and parsed back to a number
        // when it is raised below.
        var version = database.Text("SELECT CAST(schema_version AS TEXT) FROM pragma_schema_version()");
        // SQLite refuses changes to sqlite_schema until this is on.
        database.Execute("PRAGMA writable_schema = ON");
        database.Execute(
            "UPDATE sqlite_schema SET rootpage = (SELECT rootpage FROM sqlite_schema WHERE name = 'event_results') "
                + "WHERE name = 'players_by_progress'"
        );
        // A changed schema version makes SQLite read the schema again. Without it the root page
        // already held in memory would stay in use and the damage would not be met.
        database.Execute($"PRAGMA schema_version = {int.Parse(version!) + 1}");
        database.Execute("PRAGMA writable_schema = OFF");

        var (status, body) = player.Send(HttpMethod.Get, "players/ranking", null);
        Assert.Equal((500, "UNREADABLE_RECORD"), (status, (string?)body["error_code"]));
        var line = Assert.Single(Complaints);
        Assert.Contains("/players/ranking", line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        Complaints.Clear();
    }

    [Fact]
    public void Start_up_names_a_damaged_house_racer_and_stops()
    {
        const string RIVAL = "0000-0000-0003";
        // This SQL has no $2, so the last argument goes unused.
        Store("UPDATE players SET document = '[]' WHERE id = $1", RIVAL, "");

        // The first services are still running, so the second take port 0, for which the system
        // picks a free port.
        var again = Options with { Listen = new Uri("http://127.0.0.1:0") };
        // GetResult throws the exception itself rather than an AggregateException, and ThrowsAny
        // also accepts types derived from IOException.
        var refusal = Assert.ThrowsAny<IOException>(() => GameServices.Start(again).GetAwaiter().GetResult());
        Assert.Contains(
            $"The stored record of player {RIVAL} is unreadable.",
            refusal.Message,
            StringComparison.Ordinal
        );
        Assert.Equal("[]", Stored(RIVAL));
    }

    /// <summary>The house racers name the bots of every booking, so a damaged one must not refuse them all.</summary>
    [Fact]
    public void A_damaged_house_racer_is_passed_over_by_bookings_and_by_a_race_it_was_in()
    {
        var player = NewGuest();
        var booked = player.Post("single-player/request-game");
        var bots = booked["bots"]!.Select(bot => (string)bot["id"]!).ToList();
        // Maps are keyed by world, each with a list of map ids; the race takes the first map of
        // the first world.
        var map = ((JObject)booked["maps"]!).Properties().First();
        (string, object) session = ("game_session_id", booked.Text("game_session_id"));
        player.Post("single-player/start-game", session, ("world_id", map.Name), ("map_id", (int)map.Value[0]!));
        // A finisher's result in the form the requests take: three laps of 60,000 each, and a
        // place that counts from 1.
        JObject Registry(string id, int place) =>
            new()
            {
                ["dbId"] = id,
                ["rPos"] = place,
                ["playerFinishType"] = "FINISHED",
                ["laps"] = new JArray(Enumerable.Range(0, 3).Select(_ => new JObject { ["tm"] = 60_000 })),
            };
        var own = new JObject { ["players"] = new JArray(Registry(player.Id, 1)) };
        player.Post("single-player/finish-game", session, ("results", own.ToString()));
        // The final report keys its players by seat, where the player's own report above is an
        // array. Only the first two bots get a result, so only they can appear beside the player
        // in the details.
        var all = new JObject
        {
            ["players"] = new JObject
            {
                ["0"] = Registry(player.Id, 1),
                ["1"] = Registry(bots[0], 2),
                ["2"] = Registry(bots[1], 3),
            },
        };
        player.Post("single-player/update-game-status", session, ("status", "SUCCESSFUL"), ("results", all.ToString()));

        // Only the race's other bots stay whole, so that any new booking would draw a damaged one.
        var damaged = Enumerable.Range(1, 30).Select(n => $"0000-0000-{n:D4}").Except(bots.Skip(1)).ToList();
        // Skip(1) spares the bots after the first, so bots[0], who finished second, is damaged
        // while bots[1] stays readable.
        foreach (var rival in damaged)
            Store("UPDATE players SET document = '[]' WHERE id = $1", rival, "");

        var shown = player.Post("players/games/details", session)["players"]!.Select(card =>
            card.Text("public_player_id")
        );
        // Of the three with results, bots[0] drops out and the race is still shown. Both sides are
        // sorted, as the order is not under test.
        Assert.Equal(new[] { player.Id, bots[1] }.Order(), shown.Order());
        var rebooked = player.Post("single-player/request-game")["bots"]!.Select(bot => (string)bot["id"]!).ToList();
        // Checked first, because an empty booking would pass the next assertion without proving
        // anything.
        Assert.NotEmpty(rebooked);
        Assert.Empty(rebooked.Intersect(damaged));
    }

    /// <summary>The lobby refuses such a player as it refuses an unknown one, and keeps its own work going.</summary>
    [Fact]
    public async Task The_lobby_refuses_a_player_whose_record_is_damaged()
    {
        var player = NewGuest();
        // The token is fetched while the record still reads; afterwards the player's own requests
        // would be refused.
        var token = player.State().Text("node_token");
        Store("UPDATE players SET document = '[]' WHERE id = $1", player.Id, "");

        using var lobby = new ClientWebSocket();
        await lobby.ConnectAsync(
            new($"ws://{Address.Authority}/socket.io/?EIO=3&transport=websocket&token={token}"),
            default
        );
        // One limit of ten seconds covers all the reads, so a lobby that never answers fails the
        // test instead of hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var (buffer, frames) = (new byte[4096], new List<string>());
        // In Engine.IO and Socket.IO framing, "44" opens a message that refuses the connection.
        // Frames before it are collected too, and the loop also ends if the socket closes.
        while (
            lobby.State == WebSocketState.Open && !frames.Any(frame => frame.StartsWith("44", StringComparison.Ordinal))
        )
            frames.Add(Encoding.UTF8.GetString(buffer, 0, (await lobby.ReceiveAsync(buffer, patience.Token)).Count));

        Assert.Contains("44\"Not authorized\"", frames);
        Assert.Equal("[]", Stored(player.Id));
    }

    /// <summary>
    /// With pooling off, disposing a connection closes the file instead of keeping a handle for
    /// reuse.
    /// </summary>
    private SqliteConnection Open()
    {
        var store = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(Options.DataFolder, GameServices.DATABASE_FILE),
                Pooling = false,
            }.ToString()
        );
        store.Open();
        return store;
    }

    private void Store(string sql, string id, string document)
    {
        using var store = Open();
        using var command = store.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$1", id);
        command.Parameters.AddWithValue("$2", document);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives null both for a missing row and for a NULL document.
    /// </summary>
    private string? Stored(string id)
    {
        using var store = Open();
        using var command = store.CreateCommand();
        command.CommandText = "SELECT document FROM players WHERE id = $1";
        command.Parameters.AddWithValue("$1", id);
        return command.ExecuteScalar() as string;
    }
}
