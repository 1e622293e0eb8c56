/*
 * Drives ShopController through a purchase: the wallet check, the confirmation, the offer of more
 * currency, the request, and what follows a refusal or a success. The constructor signs in, builds
 * the shop from an empty catalogue and then sets the wallet to 100 coins, 150 gems and 10 tokens,
 * the balances that the prices in the tests are measured against. Tests replace Server.Answer to
 * choose the back end's reply, call the controller, and use Settle and Frames to let the reply and
 * the popups arrive. Product makes an item whose ids are derived from its currency.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

/// <summary>The shop's checks, popups and replies around a purchase, on a shop with an empty catalogue.</summary>
public sealed class ShopBuyingTests : BackendTest
{
    private readonly ShopController shop;

    public ShopBuyingTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        // Replaced after SignIn, as the sign-in needs its own reply and not a list of products.
        Server.Answer = _ => HttpReply.Ok("""{"products": {}}""");
        // An empty catalogue needs no tiles, so a template that throws when it is used turns an
        // unexpected tile into a failure.
        var untouched = new Template<ShopProduct>(() => throw new InvalidOperationException("No tile is built here"));
        var tiles = new ShopProductTemplates
        {
            standard = untouched,
            battlePass = untouched,
            powerPoints = untouched,
            multiplier = untouched,
            unassignedPowerPoints = untouched,
            bundle = untouched,
        };
        shop = Spawn(new Canvas().Holding(ShopScreen.Build(tiles)))
            .GetInChildren<ShopController>(includeInactive: true)!;
        // The shop finishes its first load before the balances are written, so nothing from the
        // start-up can overwrite them.
        Settle();
        (Client.Coins, Client.Gems, Client.Tokens) = (100, 150, 10);
    }

    /// <summary>
    /// A price equal to the balance passes, so 150 gems will do where 151 will not. The price is
    /// compared with its fraction: 100.5 is too much for 100 coins. AD is not paid from the wallet,
    /// and even 99999 passes.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 100, true)]
    [InlineData("GOLD", 100.5f, false)]
    [InlineData("GEMS", 150, true)]
    [InlineData("GEMS", 151, false)]
    [InlineData("TOKENS", 11, false)]
    [InlineData("AD", 99999, true)]
    public void TheWalletMustHoldThePriceOfItsOwnCurrency(string currency, float price, bool enough) =>
        Assert.Equal(enough, shop.HasEnoughCurrencyToBuy(Product(currency, price)));

    [Fact]
    public void APriceInPointsOrNothingPassesWhateverTheWalletHolds()
    {
        (Client.Coins, Client.Gems, Client.Tokens) = (0, 0, 0);
        // With the three balances at zero, a pass shows that an AD price is not compared with any
        // of them.
        Assert.True(shop.HasEnoughCurrencyToBuy(Product("AD", 500)));
    }

    [Fact]
    public void TheConfirmationNamesThePriceWithTheCurrencysPicture()
    {
        shop.OpenConfirmationPopup(Product("GEMS", 150));
        Frames(3);

        // The currency GEMS becomes the sprite name GEM, and the price of 150 is written without
        // decimals, directly followed by the question mark.
        var expected = $"{Localizer.Translate(ShopController.CONFIRMATION_PREFIX_TERM)}<sprite=\"GEM\" index=0> 150?";
        Assert.Contains(
            Popups.Visible.SelectMany(popup => popup.GetAllInChildren<Label>()),
            label => label.Text == expected
        );
    }

    /// <summary>
    /// The price of 100000 is beyond each of the three balances, so the wallet check fails before
    /// anything is sent.
    /// </summary>
    [Theory]
    [InlineData("GEMS", "ui/shop/buy_gems")]
    [InlineData("GOLD", "ui/shop/buy_coins")]
    [InlineData("TOKENS", "ui/shop/buy_tokens")]
    public void TooDearOffersThePacksAndYesGoesToThem(string currency, string term)
    {
        List<string> sent = [];
        UIEvents.Sent += sent.Add;
        var jumps = 0;
        shop.OnJumpToSectionCalled += () => jumps++;

        shop.BuyProductIfCurrencyIsEnough(Product(currency, 100000));
        Frames(3);

        // Single also proves that the offer is the one popup on screen, with no confirmation
        // beside it.
        var popup = Assert.Single(Popups.Visible);
        var text = $"{Localizer.Translate(ShopController.NOT_ENOUGH_TERM)} {Localizer.Translate(term)}";
        Assert.Contains(popup.GetAllInChildren<Label>(), label => label.Text == text);
        Assert.DoesNotContain(Server.Received, request => request.Path.Contains("buy", StringComparison.Ordinal));
        // The second button is the yes: it must send the portal event and raise the jump to a
        // section, each exactly once.
        popup.Require<DynamicGenericPopup>().button2.Click();
        Assert.Equal([MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME], sent);
        Assert.Equal(1, jumps);
    }

    /// <summary>
    /// Codes without a message of their own, the empty one included, fall back to the term for an
    /// invalid action.
    /// </summary>
    [Theory]
    [InlineData("OUT_OF_DATE", "ui/error/shop/product_out_of_date")]
    [InlineData("NOT_AVAILABLE", "ui/error/shop/product_not_available")]
    [InlineData("SOMETHING_ELSE", "ui/error/shop/invalid_requested_action")]
    [InlineData("", "ui/error/shop/invalid_requested_action")]
    public void ARefusedPurchaseSaysWhyByItsCode(string code, string term) =>
        Assert.Equal(term, ShopController.ErrorTerm(new JObject { ["error_code"] = code }));

    [Fact]
    public void ARefusalShowsItsMessageTouchesNothingAndLetsInputBack()
    {
        Server.Answer = _ => new HttpReply(400, """{"error_code": "OUT_OF_DATE"}""");
        var purchased = 0;
        shop.OnShopProductPurchased += _ => purchased++;

        // The price of 50 is within the 100 coins, so the request goes out at once. The product
        // has require_confirmation set, but this method does not ask; OpenConfirmationPopup is a
        // separate step.
        shop.BuyProductIfCurrencyIsEnough(Product("GOLD", 50));
        Settle();
        Frames(3);

        Assert.Contains(
            Popups.Visible.SelectMany(popup => popup.GetAllInChildren<Label>()),
            label => label.Text == Localizer.Translate("ui/error/shop/product_out_of_date")
        );
        Assert.False(ButtonBlocker.Required.IsBlocked);
        Assert.Equal(0, purchased);
        Assert.Equal(100, Client.Coins);
        // The chosen product is remembered in spite of the refusal. Its id is "U-" plus the
        // currency.
        Assert.Equal("U-GOLD", shop.lastSelectedProductID);
    }

    [Fact]
    public void ASuccessIsAnnouncedWithItsTransaction()
    {
        Server.Answer = _ =>
            HttpReply.Ok(
                """
                {"wallet": {"GOLD": 600, "GEMS": 100, "TOKENS": 10, "IMPROVEMENTS_POINTS": 0},
                 "transaction": {"value": {"gold": 500}}}
                """
            );
        TransactionData? told = null;
        shop.OnShopProductPurchased += transaction => told = transaction;

        // Calls the request directly, past the wallet check and the confirmation, so that the
        // reply is what is tested.
        shop.SendBuyProductRequest(Product("GEMS", 50));
        Settle();

        Assert.NotNull(told);
        Assert.False(ButtonBlocker.Required.IsBlocked);
        // The request must carry the product's buy token, here "token-GEMS", in its body.
        Assert.Contains(Server.Received, request => request.Body.Contains("token-GEMS", StringComparison.Ordinal));
    }

    /// <summary>
    /// The names after the currency are gathered into the reported array. Gems give two events, the
    /// spending and then the purchase; a video costs no currency and gives the purchase alone.
    /// </summary>
    [Theory]
    [InlineData("GEMS", "Spend_Virtual_Currency", ShopProductData.SHOP_PURCHASE_EVENT)]
    [InlineData("AD", ShopProductData.SHOP_PURCHASE_EVENT)]
    public void APurchaseReportsTheCurrencySpentAndThenTheProduct(string currency, params string[] reported)
    {
        // The analytics must exist before the purchase, or there would be nothing to write the
        // events down.
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Frames();
        Server.Answer = _ =>
            HttpReply.Ok(
                """
                {"wallet": {"GOLD": 600, "GEMS": 100, "TOKENS": 10, "IMPROVEMENTS_POINTS": 0},
                 "transaction": {"value": {"gold": 500}}}
                """
            );

        shop.SendBuyProductRequest(Product(currency, 50));
        Settle();

        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        // The log holds one JSON object per line. Other events are filtered out, and the
        // comparison below then checks both the order and the number of those left.
        var sent = File.ReadLines(service.LogPath)
            .Select(line => Json.ParseObject(line).Text("event"))
            .Where(name => name is "Spend_Virtual_Currency" or ShopProductData.SHOP_PURCHASE_EVENT);
        Assert.Equal(reported, sent);
    }

    /// <summary>
    /// What is sold stays the same, 500 of GOLD, and only the payment varies. The previous price
    /// equals the price, so no discount comes into play.
    /// </summary>
    private static ShopProductData Product(string currency, float price)
    {
        var product = Json.ParseObject(
            """
            {'name': {}, 'description': {}, 'pop_up_header_text': {}, 'category': {'code': 'COINS_PACK', 'parent': {}},
             'layout': {'container_size': 'BIG'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'persistent_product_status': 'AVAILABLE', 'require_confirmation': true,
             'show_notifications': 0, 'prev_value': 0, 'percentage_discount': 0, 'discount_is_extra': false,
             'cool_down_minutes': 0, 'rarity': {}, 'tag': null, 'entity_type': {'type': 'GOLD', 'value': '500'}}
            """
        );
        (product["currency_type"], product["price"], product["prev_price"]) = (currency, price, price);
        (product["unique_id"], product["buy_token"]) = ($"U-{currency}", $"token-{currency}");
        return new ShopProductData(product, currency);
    }
}
