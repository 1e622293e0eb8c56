using Microsoft.Data.Sqlite;
using Tumbleroo.Services;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A stored record that no longer reads is refused to its owner, passed over by others, and left as it is.</summary>
public sealed class DamagedRecordTests : ServicesTest
{
    private const string PROFILE = "players/save-player-profile-customization";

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
        var aliases = other.Get("players/ranking")["ranking"]!.Select(row => (string?)row["alias"]).ToList();
        Assert.Contains("Whole", aliases);
        Assert.DoesNotContain("Broken", aliases);
        Assert.Equal(document, Stored(damaged.Id));
    }

    [Fact]
    public void Start_up_names_a_damaged_house_racer_and_stops()
    {
        const string RIVAL = "0000-0000-0003";
        Store("UPDATE players SET document = '[]' WHERE id = $1", RIVAL, "");

        var again = Options with { Listen = new Uri("http://127.0.0.1:0") };
        var refusal = Assert.ThrowsAny<IOException>(() => GameServices.Start(again).GetAwaiter().GetResult());
        Assert.Equal($"The stored record of player {RIVAL} is unreadable.", refusal.Message);
        Assert.Equal("[]", Stored(RIVAL));
    }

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

    private string? Stored(string id)
    {
        using var store = Open();
        using var command = store.CreateCommand();
        command.CommandText = "SELECT document FROM players WHERE id = $1";
        command.Parameters.AddWithValue("$1", id);
        return command.ExecuteScalar() as string;
    }
}
