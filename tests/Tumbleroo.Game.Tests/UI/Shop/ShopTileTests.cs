/*
 * Builds single shop tiles and checks what they show and do: titles, prices, states, countdowns,
 * popups and the room left for the picture. Product makes a plain record on sale, lets the test
 * change it and turns it into ShopProductData; Coming does the same for a product that has yet to
 * start. Tile then puts the fitting template into a slot of the product's size, sets it up and
 * runs frames, so the assertions read a laid-out tile. Time has two sources: the tests set the
 * inherited clock by hand, and Seconds lets the tile run long enough to notice.
 */
using System.Globalization;
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>A shop tile built from its template, over products made for each case.</summary>
public sealed class ShopTileTests : ShopTest
{
    /// <summary>
    /// A null previous means that the title takes the full-width label and the amount label is
    /// hidden. The former amount needs three things: extra content, no given name, and an amount
    /// that differs. So 500 over 400 shows both, 80 over 80 shows only "80", and "Heap of Coins"
    /// hides the 400. Points get a plus sign on both amounts. A character or skin without a given
    /// name takes two lines, and the second stays empty for a plain character.
    /// </summary>
    [Theory]
    [InlineData("GOLD", "500", "", 400, true, "500", "400")]
    [InlineData("GOLD", "500", "", 400, false, "500", null)]
    [InlineData("GEMS", "80", "", 80, true, "80", null)]
    [InlineData("IMPROVEMENTS_POINTS", "0_25", "", 10, true, "+25", "+10")]
    [InlineData("UNASSIGNED_IMPROVEMENTS_POINTS", "60", "", 0, false, "+60", null)]
    [InlineData("GOLD", "500", "Heap of Coins", 400, true, "Heap of Coins", null)]
    [InlineData("CHARACTER", "0_0", "", 0, false, "Alex\n", null)]
    [InlineData("SKIN", "1_0", "", 0, false, "Alex\nSnowdrift", null)]
    [InlineData("SKIN", "1_0", "Ventisca", 0, false, "Ventisca", null)]
    public void TheTitleIsTheNameOrWhatIsGivenWithTheAmountItReplacesOnlyForExtraContent(
        string kind,
        string value,
        string name,
        int previousValue,
        bool extra,
        string title,
        string? previous
    )
    {
        var tile = Tile(
            Product(
                kind,
                value,
                product =>
                {
                    product["name"]!["text"] = name;
                    (product["prev_value"], product["discount_is_extra"]) = (previousValue, extra);
                }
            )
        );

        // The two title labels stand in for each other, so just one is active; the assertions
        // below check both, and that the amount label goes with the narrower one.
        var shown = previous is null ? tile.fullSizeTitleText : tile.titleText;
        Assert.Equal(title, shown.Text);
        Assert.True(shown.SceneObject.Active);
        Assert.Equal(previous is not null, tile.titlePreviousValueText.SceneObject.Active);
        Assert.Equal(previous is null, tile.fullSizeTitleText.SceneObject.Active);
        Assert.Equal(previous is not null, tile.titleText.SceneObject.Active);
        if (previous is not null)
            Assert.Equal(previous, tile.titlePreviousValueText.Text);
    }

    /// <summary>
    /// A former price is struck out only if it is higher, the product still costs something, and
    /// the discount is not given as extra content. So 120 after 150 strikes "150", but not with
    /// extra set, and a price of 0 after 50 shows just "Free". 99.9 is cut to "99". The currency
    /// icon goes away when the price is 0, for an advertisement as for gold.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 0, 50, false, "Free", null, false)]
    [InlineData("GEMS", 120, 150, false, "120", "150", true)]
    [InlineData("GEMS", 120, 150, true, "120", null, true)]
    [InlineData("GOLD", 99.9f, 99.9f, false, "99", null, true)]
    [InlineData("AD", 0, 0, false, "Free", null, false)]
    public void ThePriceIsWholeAndStrikesTheFormerOneOnlyWhenTheOfferLoweredIt(
        string currency,
        float price,
        float previous,
        bool extra,
        string text,
        string? struck,
        bool icon
    )
    {
        var tile = Tile(
            Product(
                "GOLD",
                "300",
                product =>
                {
                    (product["currency_type"], product["price"], product["prev_price"]) = (currency, price, previous);
                    product["discount_is_extra"] = extra;
                    product["require_confirmation"] = true;
                }
            )
        );

        Assert.Equal(text, tile.priceText.Text);
        Assert.Equal(struck is not null, tile.beforeDiscountPriceText.SceneObject.Active);
        if (struck is not null)
            Assert.Equal(struck, tile.beforeDiscountPriceText.Text);
        Assert.Equal(icon, tile.currencyIcon.SceneObject.Active);
        Assert.Equal(currency == "AD", tile.watchAdText.SceneObject.Active);
        // The comparison runs both ways: a free product must have the free colour, and a paid one
        // must not have it.
        Assert.Equal(price <= 0, tile.buyProductButtonImage.Color == tile.productFreeButtonColor);
    }

    [Theory]
    [InlineData("PURCHASED", "Purchased")]
    [InlineData("CLAIMED", "Claimed")]
    public void AProductThatCannotBeBoughtShowsWhyAndNoButtons(string state, string text)
    {
        var tile = Tile(Product("GOLD", "300", product => product["persistent_product_status"] = state));

        Assert.Equal(text, tile.unavailableLayerText.Text);
        Assert.True(tile.unavailableLayerObject.SceneObject.Active);
        Assert.False(tile.buyProductButton.SceneObject.Active);
        Assert.False(tile.buyProductButtonFull.SceneObject.Active);
    }

    [Fact]
    public void AnOfferThatRunsOutWhileShownTurnsExpiredEvenAfterItsTileWasHidden()
    {
        // The offer ends five seconds after the fixed start, so the tile is first built with a
        // running countdown.
        var tile = Tile(Product("GOLD", "300", product => product["expiration_date"] = Date(start.AddSeconds(5))));
        Assert.StartsWith(ShopProduct.CLOCK_PREFIX, tile.timeRemainingText.Text, StringComparison.Ordinal);

        // The offer's end passes while the tile is inactive. This would catch a countdown that
        // stops for good when its tile is hidden and does not resume when it is shown.
        tile.SceneObject.Active = false;
        clock.Now = start.AddSeconds(30);
        Seconds(2);
        tile.SceneObject.Active = true;
        Seconds(2.5f);

        Assert.Equal("EXPIRED", tile.unavailableLayerText.Text);
        Assert.False(tile.timeRemainingObject.SceneObject.Active);
        Assert.False(tile.buyProductButton.SceneObject.Active);
    }

    [Fact]
    public void AProductBackOnSaleLosesItsOverlayAndBuysAgain()
    {
        var product = Product("GOLD", "300");
        // The tile gets a purchased variant, while product itself has to remain on sale, since
        // UpdateState below is given it to bring the tile back.
        var tile = Tile(product.WithState(ShopProductData.States.Purchased));
        Assert.True(tile.unavailableLayerObject.SceneObject.Active);

        tile.UpdateState(product);

        Assert.False(tile.unavailableLayerObject.SceneObject.Active);
        Assert.True(tile.buyProductButton.SceneObject.Active);
        // An active button alone would not prove that it buys, so its binding is checked too.
        Assert.True(tile.buyProductButton.IsBound);
    }

    [Fact]
    public void ACooldownThatEndsPutsTheProductBackOnSaleWithoutAskingTheBackEnd()
    {
        var tile = Tile(
            Product(
                "GOLD",
                "300",
                product =>
                {
                    // Bought at the clock's present time with a cooldown of one minute, the
                    // product has exactly "1m 0s" left. Moving the clock on two minutes puts it
                    // one minute past the end.
                    product["persistent_product_status"] = "COOL_DOWN";
                    (product["cool_down_minutes"], product["purchased_at"]) = (1, Date(start));
                }
            )
        );
        Assert.Equal("1m 0s", tile.unavailableLayerText.Text);
        // Taken after the tile is built, so that only requests made while the cooldown ends would
        // raise the count.
        var requests = Server.Received.Count;

        clock.Now = start.AddMinutes(2);
        Seconds(2.5f);

        Assert.Equal(ShopProductData.States.Available, tile.Data?.state);
        Assert.False(tile.unavailableLayerObject.SceneObject.Active);
        Assert.True(tile.buyProductButton.SceneObject.Active);
        Assert.Equal(requests, Server.Received.Count);
    }

    [Fact]
    public void AComingCharacterCanBeLookedAtButNotBought()
    {
        // Unlike the coming bundle in the next case, a coming character gets no dimmer, and its
        // button opens one popup.
        var tile = Tile(Coming("CHARACTER", "0_0", TimeSpan.FromHours(3)));

        Assert.False(tile.unavailableLayerObject.SceneObject.Active);
        Assert.True(tile.buyProductButtonFull.SceneObject.Active);
        tile.buyProductButton.Click();
        Frames(2);
        Assert.Equal(1, GlobalUIManager.Required.ShownPopupCount);
    }

    // A bundle that is still to come is dimmed; its countdown, which tells when it comes, stands over the dimmer.
    [Fact]
    public void AComingProductsCountdownShowsOverItsDimmer()
    {
        var tile = Tile(Coming("BUNDLE", "1", TimeSpan.FromHours(3)));
        Frames(2);

        var (countdown, dimmer) = (tile.timeRemainingObject.SceneObject, tile.unavailableLayerObject.SceneObject);
        Assert.True(countdown.IsActiveInScene && dimmer.IsActiveInScene);
        // Sibling indexes can be compared only under one parent, where a later sibling is drawn
        // over an earlier one. That is why the shared parent is asserted first.
        Assert.Same(dimmer.Parent, countdown.Parent);
        Assert.True(countdown.SiblingIndex > dimmer.SiblingIndex, "the dimmer is drawn over the countdown");
    }

    [Fact]
    public void OnlySkinsAndCharactersOpenADetailPopup()
    {
        var tile = Tile(Product("AVATAR", "icon_reward_avatar_01"));

        // Called directly, not through a click, so the method's own check of the product's kind is
        // what keeps the popup away.
        tile.OpenCharacterDetailedViewPopup();
        Frames(2);

        Assert.Equal(0, GlobalUIManager.Required.ShownPopupCount);
    }

    /// <summary>
    /// The room is what the last level requires less what the player holds, and 0 once enough is
    /// held. In the first row the expected room is not read: the need comes from the content, so
    /// the assertion uses needed instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10_000, 0)]
    public void ACharacterHasRoomForThePointsItsLastLevelStillNeeds(int held, int room)
    {
        var character = Client.PlayerUnlockedCharacters.Keys.First();
        var needed = Client.Characters[character].levels[^1].requirements.points;
        Client.PlayerUnlockedCharacters[character].improvementPoints = held;

        Assert.Equal(held == 0 ? needed : room, ShopProduct.PowerPointsRoom(Client, character));
    }

    // The shop's own tiles among them: the daily gift, the surprise box, the packs, the pass and the starter pack.
    [Theory]
    [InlineData("SKIN", "0_1", "SMALL", "MYTHIC", null, 0, null)]
    [InlineData("IMPROVEMENTS_POINTS", "0_25", "SMALL", null, null, 0, null)]
    [InlineData("GEMS", "80", "SMALL", null, "POPULAR", 0, null)]
    [InlineData("CHARACTER", "0_0", "BIG", "LEGENDARY", "POPULAR", 40, null)]
    [InlineData("IMPROVEMENTS_POINTS", "0_25", "LARGE", "EPIC", null, 0, null)]
    [InlineData("LOOT_BOX", "5", "BIG", null, "BEST_VALUE", 0, null)]
    [InlineData("GOLD", "50", "SMALL", null, null, 0, null)]
    [InlineData("GEMS", "20", "BIG", null, null, 0, null)]
    [InlineData("GOLD", "300", "BIG", null, "POPULAR", 0, null)]
    [InlineData("AVATAR", "icon_reward_avatar_01", "SMALL", "COMMON", null, 0, null)]
    [InlineData("UNASSIGNED_IMPROVEMENTS_POINTS", "60", "BIG", null, null, 0, null)]
    [InlineData("MULTIPLIER", "2", "BIG", null, null, 0, null)]
    [InlineData("PREMIUM_BATTLE_PASS", "1", "3X2", null, null, 0, "A second row of prizes, all season long.")]
    [InlineData("BUNDLE", "1", "LARGE", null, "DISCOUNT", 3, "Coins, power points and a Big Box.")]
    [InlineData("BUNDLE", "1", "BIG", null, null, 0, "")]
    public void ThePictureShowsClearOfTheNameThePriceAndEveryNote(
        string kind,
        string value,
        string size,
        string? rarity,
        string? label,
        int level,
        string? description
    )
    {
        var tile = Tile(
            Product(
                kind,
                value,
                product =>
                {
                    product["layout"]!["container_size"] = size;
                    // The code serves as the text too, so a rarity has something to show without a
                    // table of names.
                    product["rarity"] = rarity is null ? null : new JObject { ["code"] = rarity, ["text"] = rarity };
                    (product["label"], product["min_level_requirement"]) = (label, level);
                    product["name"]!["text"] = "Chest of Gems";
                    product["description"]!["text"] = description;
                    // Daily deals count down over their titles, which then start lower.
                    product["expiration_date"] = Date(start.AddHours(5));
                }
            )
        );
        Frames(3);

        var notes = tile.notesArea!.SceneObject.Children.Where(note => note.Active).ToList();
        // Each row has an expiration date and so at least one note; a label and a level
        // requirement add one each. The bundle with DISCOUNT and level 3 therefore expects three,
        // and gold worth 50 expects one. The power points note is left out of the count but must
        // still stay clear of the picture below.
        Assert.Equal(
            1 + (label is null ? 0 : 1) + (level > 0 ? 1 : 0),
            notes.Count(note => note.Name != "PowerPoints")
        );
        var picture = Drawn(tile.illustration);
        // A picture shrunk to nothing would overlap nothing and pass all the checks that follow,
        // so a least height is required first.
        Assert.True(picture.Height > 40, $"the picture shows {picture.Height} high");
        foreach (var note in notes.Select(note => (UIRect)note.Transform).Append(tile.buyProductButton.UIRect))
            Assert.True(picture.Intersect(note.WorldRect).IsEmpty, $"{note.SceneObject.Name} covers the picture");
        var names = new[] { tile.fullSizeTitleText, tile.titleText }.Where(name => name.SceneObject.IsActiveInScene);
        // Without this, a tile that shows no name at all would pass, as the loop would have
        // nothing to check.
        Assert.NotEmpty(names);
        foreach (var name in names)
            Assert.True(picture.Intersect(Lines(name)).IsEmpty, $"the picture covers the name {name.Text}");
        if (tile.titleArea.SceneObject.IsActiveInScene)
            Assert.True(picture.Intersect(tile.titleArea.WorldRect).IsEmpty, "the picture covers the titles' band");
        var face = tile.backgroundEffectLayerTransform.WorldRect;
        // Holds, for each axis, the smaller of the gaps on its two sides, negative where the
        // picture sticks out. Gaps of 3 on the left and -1 on the right give -1, which fails; the
        // -0.01 below only allows for rounding.
        var within = Vector2.Min(picture.Min - face.Min, face.Max - picture.Max);
        Assert.True(Math.Min(within.X, within.Y) > -0.01f, $"the picture runs {within} over the card's rim");
    }

    [Fact]
    public void ALongNameInAWideTileKeepsItsSize()
    {
        var tile = Tile(
            Product(
                "BUNDLE",
                "1",
                product =>
                {
                    product["layout"]!["container_size"] = "LARGE";
                    product["name"]!["text"] = "Lote de fin de semana";
                    product["description"]!["text"] = "Una megacaja, monedas y fichas dobles.";
                }
            )
        );
        Frames(2);

        Assert.True(tile.titleText.SceneObject.IsActiveInScene);
        // Equal sizes mean that fitting did not have to shrink the text, so the LARGE tile has
        // room for the name at its set size.
        Assert.Equal(tile.titleText.FontSize, tile.titleText.FittedSize);
    }

    /// <summary>Where a text's lines show, in pixels of the window.</summary>
    private static Rect Lines(Label text)
    {
        // The text's bounds are relative to its rectangle, so both corners are taken to world
        // space. They are sorted again afterwards, since a transform may swap which corner is the
        // lower one.
        var (a, b) = (
            text.UIRect.ToWorldPoint(text.TextBounds.Min.WithZ(0)).XY(),
            text.UIRect.ToWorldPoint(text.TextBounds.Max.WithZ(0)).XY()
        );
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where an image kept to its shape shows, in the middle of its rectangle.</summary>
    private static Rect Drawn(Image image)
    {
        var (room, shape) = (image.UIRect.WorldRect, image.Sprite!.Size.X / image.Sprite.Size.Y);
        // The height is limited by the room's own height and by what its width allows. In a room
        // 100 wide and 200 high, a picture twice as wide as high gets min(200, 50) = 50, and so
        // shows 100 by 50. Using the whole rectangle instead would report overlaps with its empty
        // margins. The image must have a sprite.
        var height = Math.Min(room.Height, room.Width / shape);
        var shown = new Vector2(height * shape, height);
        return new Rect(room.Center - shown / 2, shown);
    }

    /// <summary>
    /// The slot gets the size that belongs to the product's layout, and the template comes from the
    /// kind of entity, so both must be right in the product before the call. The tile is stretched
    /// over the slot before Setup, and frames run last so that layout is done when the caller reads
    /// positions.
    /// </summary>
    private ShopProduct Tile(ShopProductData product)
    {
        var size = ShopTiles.SlotSize(product.layout.size);
        var slot = Layouts.Box("Slot").Sized(size.X, size.Y);
        Spawn(Tumbleroo.Content.Kit.Frames.Canvas("Shop", 0, slot));
        var tile = ShopTiles.Templates.For(product.entity.type).Instantiate(slot);
        // As the shop's section fills its slot with it.
        var rect = tile.SceneObject.Transform.AsRect();
        (rect.AnchorMin, rect.AnchorMax, rect.OffsetMin, rect.OffsetMax) = (
            Vector2.Zero,
            Vector2.One,
            default,
            default
        );
        tile.Setup(product);
        tile.SceneObject.Active = true;
        Frames();
        return tile;
    }

    /// <summary>
    /// Writes UTC without a zone mark, in the form the records use for dates. Fractions of a second
    /// are dropped, so the times given should be whole seconds.
    /// </summary>
    internal static string Date(DateTimeOffset when) =>
        when.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The base record has equal prices, no former amount, no label and no dates, so a test sees a
    /// strike-through, note or countdown only if it asks for one. The change runs after the entity
    /// is set and before the data is built, which lets it replace any field.
    /// </summary>
    internal static ShopProductData Product(string kind, string value, Action<JObject>? change = null)
    {
        var product = Json.ParseObject(
            """
            {'unique_id': 'ID_1', 'name': {'text': ''}, 'description': {}, 'pop_up_header_text': {},
             'category': {'code': 'DAILY', 'parent': null},
             'layout': {'container_size': 'BIG', 'text_alignment_x': 'CENTER', 'text_alignment_y': 'TOP',
                        'description_bg_opacity': 60},
             'product_image': {'type': 'DEFAULT', 'pop_up': {}, 'bg': {'type': 'EFFECT', 'source': 'GRADIENT',
                               'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'persistent_product_status': 'AVAILABLE', 'require_confirmation': false,
             'show_notifications': 0, 'prev_value': 0, 'percentage_discount': 0, 'discount_is_extra': false,
             'cool_down_minutes': 0, 'rarity': null, 'tag': null, 'currency_type': 'GOLD', 'price': 100,
             'prev_price': 100}
            """
        );
        product["entity_type"] = new JObject { ["type"] = kind, ["value"] = value };
        change?.Invoke(product);
        return new ShopProductData(product, "PRODUCT");
    }

    /// <summary>A product still to come, which starts after the given time from the shop's clock.</summary>
    internal static ShopProductData Coming(
        string kind,
        string value,
        TimeSpan startsIn,
        Action<JObject>? change = null
    ) =>
        Product(
            kind,
            value,
            product =>
            {
                // The state and the start date are set before the caller's change runs, so the
                // change can still override them. Three hours from the noon start, for example, is
                // written as 15:00:00 of the same day.
                product["persistent_product_status"] = "COMING_SOON";
                product["start_date"] = Date(start + startsIn);
                change?.Invoke(product);
            }
        );
}
