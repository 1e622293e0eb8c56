using Newtonsoft.Json.Linq;
using Tumbleroo.Core;

namespace Tumbleroo.Desktop.Tests;

/// <summary>What a player buys in the services' tests: the cheapest pack of coins sold for gems.</summary>
internal static class StoreTokens
{
    public static string GoldForGems(HttpPlayer player) =>
        player
            .Get("store/products")
            .Descendants()
            .OfType<JObject>()
            .Where(product =>
                (string?)product["campaign_code"] == "COINS_PACK" && product.Text("currency_type") == "GEMS"
            )
            .MinBy(product => product.Int("price"))!
            .Text("buy_token");
}
