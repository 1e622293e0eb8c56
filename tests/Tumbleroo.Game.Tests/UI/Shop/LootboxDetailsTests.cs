/*
 * Checks the popup that describes a loot box, from the text of its contents to its price, shine
 * and closing. The constructor writes five made-up boxes into the login data and only then signs
 * in, so each test can name a box by its id. Popup opens the view without filling it, for tests
 * that must read or change it first, while View also calls Setup with a box id and lets four
 * frames pass. Product wraps a box in a shop product for the tests that need a price, and Box
 * spells out the back end's form of a box.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The popup that tells what a loot box holds, over boxes made for each case.</summary>
public sealed class LootboxDetailsTests : BackendTest
{
    private const string LEAD = "<color=#FFFFFF>This test box can hold: </color>";

    public LootboxDetailsTests()
    {
        // The arguments are id, sprite and odds. Boxes 1 to 4 have a sprite equal to their id,
        // which lets the shine test choose a sprite by box number; box 5 reuses sprite 1 and has
        // six kinds, for the longest text. The list has to be in place before SignIn below.
        Login.System["loot_boxes_v2"] = new JArray(
            Box(1, 1, "{GOLD: 60, GEMS: 30, SKIN_RARE: 10}"),
            Box(2, 2, "{CHARACTER_EPIC: 100}"),
            Box(3, 3, "{GOLD: 100}"),
            Box(4, 4, "{GOLD: 100}"),
            Box(
                5,
                1,
                "{TOKENS: 10, IMPROVEMENTS_POINTS: 10, AVATAR_RARE: 10, EMOTICON_RARE: 10, GESTURE_EPIC: 10, THEME_RARE: 10}"
            )
        );
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        Frames();
    }

    /// <summary>
    /// The expected order belongs to the view, not to the data: Box writes THEME odds before
    /// GESTURE ones, yet the text for box 5 has Gesture before Theme. A lone kind gets no "or", and
    /// kinds with odds of 0 are left out.
    /// </summary>
    [Theory]
    [InlineData(1, "Coins, Gems or Skin")]
    [InlineData(2, "Racer")]
    [InlineData(5, "Power points, Tokens, Avatar, Emote, Gesture or Theme")]
    public void TheKindsAreListedInTheirOrderWithOrBeforeTheLast(int box, string kinds) =>
        Assert.Equal(LEAD + kinds, View(box).descriptiveTitleText.Text);

    [Fact]
    public void TheTitleIsTheNameInCapitalsAndTheCountHoldsTheGuaranteedDraws()
    {
        var view = View(1);

        Assert.Equal("TEST BOX", view.titleText.Text);
        // The 5 is the box's num_rewards of 3 plus its two fixed draws, GOLD and GEMS. The coin
        // range on the next line comes from the fixed draw [10, 20].
        Assert.Equal("<color=#FFFFFF>Rewards:</color> 5", view.drawCounterText.Text);
        Assert.Contains("Coins: 10 - 20", view.probabilitiesText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The side follows the sprite: 640 for 1, 800 for 2, and 1000 for both 3 and 4. Sprite 2 alone
    /// swaps the colour for the medium one.
    /// </summary>
    [Theory]
    [InlineData(1, 640, false)]
    [InlineData(2, 800, true)]
    [InlineData(3, 1000, false)]
    [InlineData(4, 1000, false)]
    public void OnlyTheLargerBoxesChangeTheShine(int box, float side, bool tinted)
    {
        var view = Popup();
        // Read before Setup, because the untinted cases must end with the colour that the popup
        // came with.
        var color = view.lootboxShineImage.Color;

        view.Setup(box);

        Assert.Equal(side, view.lootboxShine.Size.X, 1);
        Assert.Equal(tinted ? view.mediumLootboxShineColor : color, view.lootboxShineImage.Color);
        Assert.True(view.lootboxShine.SceneObject.Active);
    }

    /// <summary>
    /// A null icon means that the currency icon is hidden, and a null before that no discount is
    /// shown, as when both prices are equal. Fractions are cut off, not rounded: 40.9 shows as 40.
    /// A price of -5 is shown as it is, and AD reads "Free".
    /// </summary>
    [Theory]
    [InlineData("GOLD", 100, 100, "coin", "100", null)]
    [InlineData("GEMS", 40.9f, 64, "gem", "40", "64")]
    [InlineData("TOKENS", 50, 80, "token", "50", "80")]
    [InlineData("GEMS", -5, -5, "gem", "-5", null)]
    [InlineData("AD", 0, 0, null, "Free", null)]
    public void ThePriceShowsTheIconOfItsOwnCurrency(
        string currency,
        float price,
        float previous,
        string? icon,
        string shown,
        string? before
    )
    {
        var view = Popup();
        view.Setup(Product(3, currency, price, previous));

        Assert.Equal(shown, view.priceText.Text);
        Assert.Equal(icon is not null, view.priceCurrencyIcon.SceneObject.Active);
        // Both icons must carry the same sprite, even in the cases where the discount block itself
        // is hidden.
        if (icon is not null)
        {
            var sprite = icon switch
            {
                "coin" => view.coinIconSprite,
                "token" => view.tokenIconSprite,
                _ => view.gemIconSprite,
            };
            Assert.Same(sprite, view.priceCurrencyIcon.Sprite);
            Assert.Same(sprite, view.discountCurrencyIcon.Sprite);
        }
        Assert.Equal(before is not null, view.discountObject.SceneObject.Active);
        if (before is not null)
            Assert.Equal(before, view.beforeDiscountPriceText.Text);
        Assert.True(view.buyProductButton.SceneObject.Active);
    }

    /// <summary>
    /// Setup with a bare box id, unlike Setup with a product, has no price to offer, so the buy
    /// button and the discount are both hidden.
    /// </summary>
    [Fact]
    public void TheInformationOnlyViewHasNothingToBuy()
    {
        var view = View(3);

        Assert.False(view.buyProductButton.SceneObject.Active);
        Assert.False(view.discountObject.SceneObject.Active);
    }

    [Fact]
    public void ATallBlockShrinksToItsRoomOnlyAfterThreeFramesAndAShortOneKeepsItsSize()
    {
        var view = Popup();
        // The room is set before Setup so that the later measurement compares the text of box 5
        // with 120 units of height.
        view.informationLayoutHeightRef.Size = new Vector2(1000, 120);

        view.Setup(5);
        Frames(2);
        // Two frames on, the scale must still be 1; after four it must be the room divided by the
        // block's height. A block 240 high, for instance, would end at 0.5.
        Assert.Equal(1, view.informationLayout.LocalScale.X);
        Frames(2);
        var scale = 120 / view.informationLayout.Height;
        // Guards the test itself: a scale near 1 would mean that the text was not tall enough to
        // need shrinking.
        Assert.InRange(scale, 0.05f, 0.9f);
        Assert.Equal(new Vector3(scale, scale, 1), view.informationLayout.LocalScale);

        // The same view is used again, so this also proves that the earlier shrinking does not
        // stick once the content fits.
        view.informationLayoutHeightRef.Size = new Vector2(1000, 2000);
        view.Setup(3);
        Frames(5);
        Assert.Equal(Vector3.One, view.informationLayout.LocalScale);
    }

    [Fact]
    public void AnUnknownBoxFailsTheSetUpAndLeavesTheViewAsItWas()
    {
        var view = View(1);

        // The lookup of box 99 must throw before the title is touched, so the text of box 1 is
        // still there afterwards.
        Assert.Throws<KeyNotFoundException>(() => view.Setup(99));
        Assert.Equal("TEST BOX", view.titleText.Text);
    }

    [Fact]
    public void ClosingHidesThePopup()
    {
        var view = View(1);

        view.ClosePopup(
            new TransactionData(
                Json.Parse(
                    "{wallet: {GOLD: 1, GEMS: 1, TOKENS: 1, IMPROVEMENTS_POINTS: 1}, transaction: {value: {gold: 1}}}"
                )
            )
        );
        // Gives the closing time to finish, since the check is for a destroyed popup and not
        // merely a hidden one.
        Seconds(1);

        Assert.True(view.popup.IsDestroyed);
    }

    private ShopLootboxDetailedView View(int box)
    {
        var view = Popup();
        view.Setup(box);
        // Four frames cover the wait of three before the view fits its text to the room.
        Frames(4);
        return view;
    }

    private ShopLootboxDetailedView Popup()
    {
        var popup = GlobalUIManager.Required.ShowPopup(
            ShopLootboxDetailedView.NAME,
            GlobalUIManager.Priority.MEDIUM_PRIORITY
        )!;
        Frames();
        return popup.Require<ShopLootboxDetailedView>();
    }

    private static ShopProductData Product(int box, string currency, float price, float previous)
    {
        var product = Json.ParseObject(
            """
            {'name': {}, 'description': {}, 'pop_up_header_text': {}, 'category': {'code': 'BOXES', 'parent': {}},
             'layout': {'container_size': 'BIG'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'persistent_product_status': 'AVAILABLE', 'require_confirmation': false,
             'show_notifications': 0, 'prev_value': 0, 'percentage_discount': 0, 'discount_is_extra': false,
             'cool_down_minutes': 0, 'rarity': {}, 'tag': null}
            """
        );
        // The product points at its box by the id written as text, so the box must be one of those
        // that the constructor registered.
        product["entity_type"] = new JObject { ["type"] = "LOOT_BOX", ["value"] = $"{box}" };
        (product["currency_type"], product["price"], product["prev_price"]) = (currency, price, previous);
        return new ShopProductData(product, "BOX");
    }

    /// <param name="odds">Those that are not given are 0, as the back end spells out every one.</param>
    private static JObject Box(int id, int sprite, string odds)
    {
        var given = Json.ParseObject(odds);
        string[] kinds = ["AVATAR", "EMOTICON", "SKIN", "CHARACTER", "THEME", "GESTURE"];
        string[] rarities = ["COMMON", "RARE", "EPIC", "LEGENDARY", "MYTHIC"];
        // Six plain names and 6 kinds times 5 rarities give 36 keys. Odds under a name that is not
        // among them would be dropped without a word.
        string[] names =
        [
            "GOLD",
            "GEMS",
            "IMPROVEMENTS_POINTS",
            "TOKENS",
            "AVATAR_ITEM",
            "AVATAR_TOTEM",
            .. kinds.SelectMany(kind => rarities.Select(rarity => $"{kind}_{rarity}")),
        ];
        // With two dollar signs, double braces insert a value and single ones are plain JSON. The
        // space in "} }" keeps two closing braces from being read as the end of an insertion.
        var box = Json.ParseObject(
            $$"""
            {'id': {{id}}, 'code': 'box_{{id}}', 'sprite': {{sprite}}, 'num_rewards': 3,
             'descriptions': {'en-US': {'NAME': 'Test Box'}, 'es-ES': {'NAME': 'Caja de prueba'} },
             'gradient_color_primary': '#7BD8FF', 'gradient_color_secondary': '#3B82E6',
             'fixed_draws': {'GOLD': [10, 20], 'GEMS': [1, 2]} }
            """
        );
        box["percentages"] = new JObject(names.Select(name => new JProperty(name, given[name] ?? 0)));
        return box;
    }
}
