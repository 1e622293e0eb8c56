using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Tumbleroo.Core;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A store that can take no more refuses each request with a code that the game shows, and one line of log.</summary>
public sealed class FullDiskTests : ServicesTest
{
    [Fact]
    public void A_full_store_refuses_purchases_and_sign_ups_whole_with_a_code()
    {
        var buyer = NewGuest();
        var token = StoreTokens.GoldForGems(buyer);
        var wallet = $"{buyer.State()["wallet"]}";
        FillTheStore();

        Assert.Equal((500, "GENERIC_ERROR"), Code(buyer.Try("store/buy", ("buy_token", token))));
        Assert.Equal((500, "GENERIC_ERROR"), Code(SignUp()));

        Assert.Equal(2, Complaints.Count);
        Assert.All(Complaints, line => Assert.DoesNotContain('\n', line));
        Assert.Contains("/store/buy was not kept", Complaints[0], StringComparison.Ordinal);
        Complaints.Clear();
        Services.Database.Execute("DROP TRIGGER ballast_on_UPDATE");
        Assert.Equal(wallet, $"{buyer.State()["wallet"]}");
    }

    /// <summary>The first of its requests that fails, or the last.</summary>
    private (int Status, JObject Body) SignUp()
    {
        var stranger = new HttpPlayer(Address, LocalServices.GuestKeyAuthorization);
        var key = stranger.Try("players/guest/request-key");
        return key.Status != 200
            ? key
            : stranger.Try("players/login", ("token", key.Body.Text("guest_key")), ("guest", 1));
    }

    private static (int, string?) Code((int Status, JObject Body) answer) =>
        (answer.Status, (string?)answer.Body["error_code"]);

    /// <summary>
    /// As a full disk would: the file may grow no more, and each change to a player writes more than it can take, so
    /// that the store fails where the request writes, whatever room its pages have left.
    /// </summary>
    private void FillTheStore()
    {
        var database = Services.Database;
        database.Execute("CREATE TABLE ballast (b BLOB)");
        foreach (var change in new[] { "INSERT", "UPDATE" })
        {
            database.Execute(
                $"CREATE TRIGGER ballast_on_{change} AFTER {change} ON players "
                    + "BEGIN INSERT INTO ballast VALUES (zeroblob(1 << 20)); END"
            );
        }
        var pages = database.Text("SELECT CAST(page_count AS TEXT) FROM pragma_page_count()");
        database.Execute($"PRAGMA max_page_count = {pages}");
    }
}
