using Microsoft.Data.Sqlite;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// The steps that hand the player what other screens and days would, by changing the back end's record of them.
internal sealed partial class PlayedGame
{
    /// <summary>The selected character stands at that level of its track, with the points it takes; its decks stay.</summary>
    private void ReachLevel(UIDriver driver, string number)
    {
        var client = SignedIn();
        var character = client.SelectedCharacterID;
        var levels = client.Characters[character].levels;
        if (!int.TryParse(number, out var level) || level < 1 || level > levels.Count)
            throw new StepFailedException($"\"{number}\" is not a level of the track, which has {levels.Count}.");
        var points = levels[level - 1].requirements.points;
        EditRecord(
            driver,
            record =>
            {
                var owned =
                    (JObject?)record.SelectToken($"Economy.Characters.{(int)character}")
                    ?? throw new StepFailedException($"The player does not own {character}.");
                owned["Level"] = level;
                owned["Points"] = Math.Max(points, owned.Value<int>("Points"));
            }
        );
    }

    /// <summary>The player owns a collectible such as GESTURE:3 or EMOTICON:0_0_cry, unequipped.</summary>
    private void Gift(UIDriver driver, string prize)
    {
        if (!prize.Contains(':'))
            throw new StepFailedException($"\"{prize}\" is not a prize such as GESTURE:3.");
        SignedIn();
        EditRecord(
            driver,
            record =>
            {
                var owned =
                    (JArray?)record.SelectToken("Economy.Cosmetics")
                    ?? throw new StepFailedException("The player has no collection.");
                if (!owned.Any(each => (string?)each == prize))
                    owned.Add(prize);
            }
        );
    }

    private ClientManager SignedIn() =>
        services == GameHost.EMBEDDED_SERVICES && ClientManager.Instance is { PublicPlayerID: not "" } client
            ? client
            : throw new StepFailedException("It takes a player of the embedded services; sign in with account first.");

    /// <summary>Changes the signed-in player's record while the game is shut, and signs in again.</summary>
    private void EditRecord(UIDriver driver, Action<JObject> edit)
    {
        var client = SignedIn();
        var (name, id) = (client.PlayerAlias, client.PublicPlayerID);
        App.ShutDown();

        var file = System.IO.Path.Combine(dataFolder, "services", "backend.db");
        using (
            var store = new SqliteConnection(
                new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
            )
        )
        {
            store.Open();
            using var read = store.CreateCommand();
            read.CommandText = "SELECT document FROM players WHERE id = $id";
            read.Parameters.AddWithValue("$id", id);
            if (read.ExecuteScalar() is not string document)
                throw new StepFailedException($"The back end keeps no player {id}.");
            var record = JObject.Parse(document);
            edit(record);
            using var write = store.CreateCommand();
            write.CommandText = "UPDATE players SET document = $document WHERE id = $id";
            write.Parameters.AddWithValue("$document", record.ToString(Newtonsoft.Json.Formatting.None));
            write.Parameters.AddWithValue("$id", id);
            write.ExecuteNonQuery();
        }
        SignInAs(driver, name);
    }
}
