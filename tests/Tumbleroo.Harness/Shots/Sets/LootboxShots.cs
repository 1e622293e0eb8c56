/*
 * Shows the loot box popup for each box id, at its plain price and discounted, plus variants for a
 * bare id, tokens and a free box. Signed fetches the shop's products, signs in, opens the popup
 * and hands both to the shot's action. Most actions call Product, which adapts a product from the
 * shop's JSON to the wanted id, currency and price before the view is set up.
 */
using Tumbleroo.UI.MainMenu;

namespace Tumbleroo.Harness.Shots;

/// <summary>What each loot box of the back end's catalog holds, as the shop sells it and as a reward shows it.</summary>
public sealed class LootboxShots : IShotSet
{
    /// <summary>
    /// Ids run from 1 to this number, and each gives two shots.
    /// </summary>
    private const int BOXES = 7;

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(1, BOXES)
                .SelectMany(id =>
                    new[]
                    {
                        Signed($"lootbox-{id}", (shop, view) => view.Setup(Product(shop, id))),
                        Signed($"lootbox-{id}-discount", (shop, view) => view.Setup(Product(shop, id, discount: true))),
                    }
                ),
            Signed("lootbox-info", (_, view) => view.Setup(3)),
            Signed("lootbox-tokens", (shop, view) => view.Setup(Product(shop, 2, discount: true, "TOKENS"))),
            Signed(
                "lootbox-free",
                (shop, view) =>
                    view.Setup(Product(shop, ChestAndRewardNotification.FREE_LOOTBOX_ID, currency: "AD", price: 0))
            ),
        ];

    /// <summary>The box's own product where the shop sells it, and otherwise the first box's made over.</summary>
    private static ShopProductData Product(
        JObject shop,
        int id,
        bool discount = false,
        string? currency = null,
        float? price = null
    )
    {
        // Only loot boxes with a price above zero qualify, so the fallback below has a real price
        // to discount. At least one must exist, or boxes[0] throws.
        var boxes = shop.Properties()
            .Select(product => (JObject)product.Value)
            .Where(product => product["entity_type"]?.Text("type") == "LOOT_BOX" && product.Float("price") > 0)
            .ToList();
        var own = boxes.Find(product => product["entity_type"]!.Text("value") == $"{id}");
        // The clone keeps the edits below out of the shop's own JSON.
        var product = (JObject)(own ?? boxes[0]).DeepClone();
        product["entity_type"]!["value"] = $"{id}";
        if (currency is not null)
            product["currency_type"] = currency;
        // Setting both prices alike leaves no discount, as with the free box at 0.
        if (price is { } given)
            product["price"] = product["prev_price"] = given;
        // Runs after any given price, so the old price follows from the final one: 100 becomes 160
        // before the discount.
        if (discount)
            product["prev_price"] = MathF.Round(product.Float("price") * 1.6f);
        return new ShopProductData(product, $"BOX_{id}");
    }

    /// <summary>Signed in to the game's own services, with the shop's products at hand.</summary>
    private static Shot Signed(string name, Action<JObject, ShopLootboxDetailedView> show) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                var shop = (JObject)services.Guest.Get("store/products")["products"]!;
                studio.SignIn(services);
                KitShots.ShowScreen(studio);
                // Gives the screen a frame to start before a popup is requested over it.
                studio.Frames();
                var popup = GlobalUIManager.Required.ShowPopup(
                    ShopLootboxDetailedView.NAME,
                    GlobalUIManager.Priority.MEDIUM_PRIORITY
                )!;
                show(shop, popup.Require<ShopLootboxDetailedView>());
                studio.Seconds(1);
            }
        );
}
