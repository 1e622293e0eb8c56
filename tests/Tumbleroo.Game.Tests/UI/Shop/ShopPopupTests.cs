/*
 * Tests two popups on their own, without the shop around them: the one for redeeming a voucher
 * code and the lobby's advert for a product. Voucher and Advert each make a fresh popup through
 * Shown, which puts it on a new canvas, shows it at once and lets a frame pass. The voucher tests
 * set Server.Answer, type a code and send it, while the advert tests pass a product from Product
 * to BuildNotification and read the labels. Effects outside the popups are read from the analytics
 * log, the saved preferences and the UI events.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

/// <summary>The voucher popup and the lobby's advert for a product, against a back end that the test speaks for.</summary>
public sealed class ShopPopupTests : BackendTest
{
    public ShopPopupTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        Frames();
    }

    /// <summary>
    /// Length is counted after cleaning: "ab_12" loses its underscore and has four characters left,
    /// too few to send. A hyphen is kept and counts, so "ab-12" reaches five.
    /// </summary>
    [Theory]
    [InlineData("ab-12", "AB-12", true)]
    [InlineData("ab_12", "AB12", false)]
    [InlineData("a1b2", "A1B2", false)]
    [InlineData("Tumble-Box", "TUMBLE-BOX", true)]
    public void ACodeShowsInCapitalsWithoutStrayCharactersAndCanBeSentFromFiveOn(
        string typed,
        string shown,
        bool sendable
    )
    {
        var voucher = Voucher();

        voucher.inputField.Insert(typed);

        Assert.Equal(shown, voucher.inputShowText.Text);
        // The two buttons take each other's place, so exactly one of them is active in each case.
        Assert.Equal(sendable, voucher.sendVoucherCodeButton.SceneObject.Active);
        Assert.Equal(!sendable, voucher.disabledButton.SceneObject.Active);
    }

    /// <summary>
    /// The last row is a refusal with an empty body, which must be told as an invalid code instead
    /// of failing to parse.
    /// </summary>
    [Theory]
    [InlineData("{'error': 'EXPIRED_VOUCHER'}", VoucherPopup.EXPIRED_CODE_TERM)]
    [InlineData("{'error': 'CONSUMED_VOUCHER'}", VoucherPopup.CONSUMED_CODE_TERM)]
    [InlineData("{'error': 'INVALID_VOUCHER'}", VoucherPopup.INVALID_CODE_TERM)]
    [InlineData("", VoucherPopup.INVALID_CODE_TERM)]
    public void ARefusalSaysWhyForThreeSecondsAndSendingWaitsForAnEdit(string body, string term)
    {
        Server.Answer = _ => new HttpReply(400, body.Replace('\'', '"'));
        var voucher = Voucher();
        voucher.inputField.Insert("early-bird");

        voucher.SendRedeemVoucherRequest();
        Settle();

        // The code is sent in capitals as it was shown, not as it was typed.
        Assert.Contains(Server.Received, request => request.Body.Contains("code=EARLY-BIRD", StringComparison.Ordinal));
        Assert.Equal(Localizer.Translate(term), voucher.feedbackText.Text);
        Assert.True(voucher.feedbackText.SceneObject.Active);
        // The field still holds a code of valid length, but sending the same one again is held
        // back until the text changes.
        Assert.False(voucher.sendVoucherCodeButton.SceneObject.Active);
        Assert.False(voucher.processingRequest);
        // Just past the three seconds for which the message stays.
        Seconds(3.2f);
        Assert.False(voucher.feedbackText.SceneObject.Active);

        voucher.inputField.Insert("x");
        Assert.True(voucher.sendVoucherCodeButton.SceneObject.Active);
    }

    [Fact]
    public void WhileARedeemIsUnderWayEditingDoesNotOfferToSendAgain()
    {
        // No reply is given, so the redeem stays under way for the rest of the test.
        Server.Answer = _ => null;
        var voucher = Voucher();
        voucher.inputField.Insert("welcome");

        voucher.SendRedeemVoucherRequest();
        // The code is long enough before and after this edit, so only the pending request can be
        // what keeps the button away.
        voucher.inputField.Insert("x");

        Assert.False(voucher.sendVoucherCodeButton.SceneObject.Active);
        Assert.True(voucher.disabledButton.SceneObject.Active);
    }

    [Fact]
    public void ARedeemedCodeEmptiesTheFieldAndClosesThePopupAMomentLater()
    {
        Server.Answer = _ => HttpReply.Ok("""{"value": {"gems": 25}, "voucher_code": "WELCOME"}""");
        var voucher = Voucher();
        voucher.inputField.Insert("welcome");

        voucher.SendRedeemVoucherRequest();
        Settle();

        Assert.Equal("", voucher.inputField.Text);
        // Follows from the emptied field, which is shorter than the five characters needed.
        Assert.False(voucher.sendVoucherCodeButton.SceneObject.Active);
        Seconds(0.6f);
        // Asks only that the popup has begun to leave, as it may still be on its way out after 0.6
        // seconds.
        Assert.NotEqual(PanelState.Visible, voucher.popup.State);
    }

    /// <summary>
    /// A missing campaign and an empty one must be reported alike, as "none".
    /// </summary>
    [Theory]
    [InlineData("", "none")]
    [InlineData(", 'campaign_code': ''", "none")]
    [InlineData(", 'campaign_code': 'SPRING'", "SPRING")]
    public void ARedeemIsReportedWithItsCampaignOrNone(string campaign, string reported)
    {
        // Spawned before the redeem, so that the event has somewhere to be written.
        var analytics = Spawn(AnalyticsSetup.Build()).Require<AnalysisEventManager>();
        Frames();
        // The row's fragment goes in just before the closing brace, with its quotes turned into
        // double ones. Of the three braces at the end, two close the insertion and the last closes
        // the JSON.
        Server.Answer = _ =>
            HttpReply.Ok($$"""{"value": {"gems": 25}, "voucher_code": "WELCOME"{{campaign.Replace('\'', '"')}}}""");
        var voucher = Voucher();
        voucher.inputField.Insert("welcome");

        voucher.SendRedeemVoucherRequest();
        Settle();

        var service = (LocalAnalyticsService)analytics.eventSenders[AnalysisEventTarget.FIREBASE].service;
        // Single with a condition fails if the redeem was reported twice as well as if it was not
        // reported at all.
        var fields = Assert.Single(
            File.ReadLines(service.LogPath).Select(Json.ParseObject),
            line => line.Text("event") == VoucherPopup.REDEEMED_EVENT
        )["fields"]!;
        Assert.Equal((reported, "WELCOME"), (fields.Text("campaign"), fields.Text("voucher")));
    }

    [Fact]
    public void EachAdvertisedProductJoinsTheSavedListOnce()
    {
        // Clears what earlier runs may have saved, since the list is built by adding to the stored
        // text.
        Preferences.Delete(ShopProductNotification.SHOWN_PREF);

        Advert().BuildNotification(Product(), "FIRST");
        Assert.Equal("FIRST", Preferences.GetString(ShopProductNotification.SHOWN_PREF));
        // Both adverts get the same product data, so the saved name is the id passed as the second
        // argument. Names are joined by a comma.
        Advert().BuildNotification(Product(), "SECOND");
        Assert.Equal("FIRST,SECOND", Preferences.GetString(ShopProductNotification.SHOWN_PREF));
    }

    [Fact]
    public void ADiscountShowsItsShareAndTheWholeOldPrice()
    {
        var advert = Advert();

        // The old price of 50.7 is cut to 50, where rounding would give 51. The share is written
        // as 20%, taken from percentage_discount and not worked out from the two prices.
        advert.BuildNotification(Product(price: 40, previous: 50.7f, discount: 20), "PACK");

        Assert.Equal($"20% {Localizer.Translate(ShopProductNotification.DISCOUNT_TERM)}", advert.discount.Text);
        Assert.True(advert.discountContainer.SceneObject.Active);
        Assert.Equal("50", advert.lastPrice.Text);
        Assert.Equal("40", advert.currentPrice.Text);
        Assert.Same(advert.gem, advert.icon.Sprite);
        Assert.False(advert.watchAdText.SceneObject.Active);
    }

    [Fact]
    public void AFreeVideoOfferShowsFreeOnATintedButtonWithNoIcon()
    {
        var advert = Advert();

        // The AD currency turns the price into the word for free. The previous price is no higher
        // than the price, so no old price is shown.
        advert.BuildNotification(Product(currency: "AD", price: 0, previous: 0), "VIDEO");

        Assert.Equal(Localizer.Translate(ShopProductNotification.FREE_TERM), advert.currentPrice.Text);
        Assert.False(advert.icon.SceneObject.Active);
        Assert.Equal(advert.productFreeButtonColor, advert.buttonImage.Color);
        Assert.True(advert.watchAdText.SceneObject.Active);
        Assert.False(advert.lastPrice.SceneObject.Active);
    }

    /// <summary>
    /// The plain offer has no expiry date, so its countdown stays hidden. The pass has a date and
    /// the kind PREMIUM_BATTLE_PASS, which bring the countdown and the icon.
    /// </summary>
    [Fact]
    public void OnlyAnExpiringAvailableOfferCountsDownAndThePassWearsItsIcon()
    {
        var plain = Advert();
        plain.BuildNotification(Product(), "PLAIN");
        Assert.False(plain.timeRemainingObject.SceneObject.Active);
        Assert.False(plain.battlePassIcon.SceneObject.Active);

        var pass = Advert();
        pass.BuildNotification(
            Product(kind: "PREMIUM_BATTLE_PASS", expires: DateTimeUtils.Now.AddHours(5).AddMinutes(3)),
            "PASS"
        );
        Frames();
        Assert.True(pass.battlePassIcon.SceneObject.Active);
        Assert.True(pass.timeRemainingObject.SceneObject.Active);
        Assert.StartsWith(
            ShopProductNotification.CLOCK_PREFIX + "5h",
            pass.timeRemainingText.Text,
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void ASecondTapWhileThePopupGoesDoesNothing()
    {
        List<string> sent = [];
        UIEvents.Sent += sent.Add;
        var advert = Advert();
        advert.BuildNotification(Product(), "PLAIN");
        Seconds(1);

        advert.GoToShop();
        // The first tap has already sent the event and started the closing, so this one must not
        // send it a second time.
        advert.GoToShop();

        Assert.Equal([MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME], sent);
    }

    private VoucherPopup Voucher() => Shown(ShopPopups.Voucher);

    private ShopProductNotification Advert() => Shown(ShopPopups.Advert);

    private T Shown<T>(Template<T> template)
        where T : Component
    {
        // A canvas of its own for each popup keeps two adverts in one test apart.
        var component = template.Instantiate(Spawn(new Canvas()));
        component.Require<Popup>().Show(instantly: true);
        Frames();
        return component;
    }

    /// <summary>
    /// The defaults describe a plain offer of 100 coins for 40 gems, with no discount and no
    /// expiry, so a test names only what it is about.
    /// </summary>
    private static ShopProductData Product(
        string kind = "GOLD",
        string currency = "GEMS",
        float price = 40,
        float previous = 40,
        float discount = 0,
        DateTime? expires = null
    )
    {
        var product = Json.ParseObject(
            """
            {'unique_id': 'U1', 'name': {'text': 'Pack', 'text_color': '#FFFFFF'}, 'description': {'text': 'Lots'},
             'pop_up_header_text': {'text': 'Offer'}, 'category': {'code': 'SPECIAL', 'parent': {}},
             'layout': {'container_size': 'LARGE'},
             'product_image': {'pop_up': {'description_bg_opacity': 80}, 'bg': {'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'persistent_product_status': 'AVAILABLE', 'require_confirmation': false,
             'show_notifications': 1, 'prev_value': 0, 'discount_is_extra': false, 'cool_down_minutes': 0,
             'rarity': {}, 'tag': null}
            """
        );
        product["entity_type"] = new JObject { ["type"] = kind, ["value"] = "100" };
        (product["currency_type"], product["price"], product["prev_price"]) = (currency, price, previous);
        product["percentage_discount"] = discount;
        // Without a date the key is left out altogether, which is how an offer that does not
        // expire is written.
        if (expires is { } date)
            product["expiration_date"] = ServerDates.Text(date);
        return new ShopProductData(product, "PRODUCT");
    }
}
