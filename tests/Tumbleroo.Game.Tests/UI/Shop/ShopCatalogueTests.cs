/*
 * Runs the shop against catalogues written by the tests and checks how its sections, bookmarks and
 * tiles follow each new reply, along with scrolling, the spinner and the lookups. The constructor
 * queues a first catalogue, A in DAILY and B in GEMS_PACK under the group RESOURCES, and lets the
 * shop build it. A test then usually calls Refresh, which queues another catalogue, asks the shop
 * to update and waits until it has settled. Next hands the queued texts to the server, and updates
 * counts the finished builds, the first one included.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;

namespace Tumbleroo.Game.Tests;

/// <summary>The shop built from catalogues that the test writes, with the game's own tiles, sections and bookmarks.</summary>
public sealed class ShopCatalogueTests : BackendTest
{
    /// <summary>
    /// Catalogue texts waiting to be served, oldest first. Next never removes the last one, so
    /// there is a reply for a repeated request.
    /// </summary>
    private readonly List<string> replies = [];
    private readonly ShopController shop;
    private int updates;
    /// <summary>
    /// Whether the text at the head of the list has already been handed out, and may go once a
    /// newer one is waiting.
    /// </summary>
    private bool served;

    public ShopCatalogueTests()
    {
        GameContent.Register();
        CoreObjects.Ensure();
        Assert.True(SignIn());
        // Has to be queued before the shop is spawned, as the first request takes the head of the
        // list.
        Reply(Product("A", "DAILY"), Product("B", "GEMS_PACK", "RESOURCES"));
        Server.Answer = _ => HttpReply.Ok(Next());
        // Subscribed before the shop exists, so its first build is counted too: updates stands at
        // 1 when a test begins and at 2 after one Refresh.
        ShopController.OnShopUpdated += () => updates++;
        shop = Spawn(new Canvas().Holding(ShopScreen.Build(ShopTiles.Templates)))
            .GetInChildren<ShopController>(includeInactive: true)!;
        Settle();
    }

    [Fact]
    public void SectionsFollowTheirGroupsBeforeTheVoucherAndEachGroupHasOneBookmark()
    {
        Assert.Equal(["DAILY", "GEMS_PACK"], Codes());
        Assert.Equal(["DAILY", "RESOURCES"], shop.bookmarks.Select(bookmark => bookmark.SectionCategoryCode));

        // D is listed last but belongs to RESOURCES, so its section must stand beside GEMS_PACK
        // and ahead of BOXES.
        Refresh(
            Product("A", "DAILY"),
            Product("B", "GEMS_PACK", "RESOURCES"),
            Product("C", "BOXES"),
            Product("D", "COINS_PACK", "RESOURCES")
        );

        Assert.Equal(["DAILY", "GEMS_PACK", "COINS_PACK", "BOXES"], Codes());
        // A bookmark carries the code of the group, or of the section itself where there is no
        // group. The two packs therefore share one.
        Assert.Equal(["DAILY", "RESOURCES", "BOXES"], shop.bookmarks.Select(bookmark => bookmark.SectionCategoryCode));
        // The voucher is the last child of the layout, also after new sections have been added.
        Assert.Equal(shop.sectionsLayout.SceneObject.Children.Count - 1, shop.voucherSection.SceneObject.SiblingIndex);
    }

    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSectionsRunFromSideToSideOfTheWindowAtEveryShape(int width, int height)
    {
        // The window takes its shape before the shop is shown, and the layout then has half a
        // second to settle before it is measured.
        Display.Resize(width, height);
        shop.view.Show(instantly: true);
        Seconds(0.5f);

        var first = shop.sectionsLayout.SceneObject.Children[0].AsRect();
        Strips.RunOutOfTheWindow(shop.sectionsScrollRect.Viewport, first, toLeft: true);
    }

    [Fact]
    public void TheFirstSectionsBookmarkIsLitWhenTheShopIsShown()
    {
        // The test's sections are narrow: a margin smaller than the first keeps the second out of it.
        shop.sectionBookmarkSelectionMargin = 100;
        shop.view.Show(instantly: true);
        Seconds(0.5f);

        Assert.Equal(
            ["DAILY"],
            shop.bookmarks.Where(bookmark => bookmark.Selected).Select(bookmark => bookmark.SectionCategoryCode)
        );
    }

    [Fact]
    public void ASectionThatReachesTheMiddleOfTheViewLightsItsBookmark()
    {
        // Twelve daily products make the first section long, so that the packs start well away
        // from the beginning of the strip.
        Refresh([
            .. Enumerable.Range(0, 12).Select(i => Product($"P{i}", "DAILY")),
            Product("B", "GEMS_PACK", "RESOURCES"),
        ]);
        shop.view.Show(instantly: true);
        Seconds(1);
        var resources = shop.sections.Find(section => section.Code == "GEMS_PACK")!;

        // The packs begin at two fifths of the view, and most of it shows them.
        shop.JumpToSection(resources, fireEvent: false, snapToPosition: true);
        // The jump leaves the section one left margin inside the view. Taking that margin off the
        // shift puts its edge at exactly 0.4 of the width: 400 in a view 1000 wide.
        shop.sectionsLayout.AnchoredPosition += new Vector2(
            shop.sectionsScrollRect.Viewport.Width * 0.4f - ShopController.SECTION_LEFT_MARGIN,
            0
        );
        Frames(2);

        Assert.Equal(
            ["RESOURCES"],
            shop.bookmarks.Where(bookmark => bookmark.Selected).Select(bookmark => bookmark.SectionCategoryCode)
        );
    }

    [Fact]
    public void TheLastProductOfASectionTakesTheSectionAndItsGroupsBookmarkWithIt()
    {
        // B is missing from this catalogue. It was alone in GEMS_PACK and that was the one section
        // of RESOURCES, so product, section and bookmark must all go.
        Refresh(Product("A", "DAILY"));

        Assert.Equal(["DAILY"], Codes());
        Assert.Equal(["DAILY"], shop.bookmarks.Select(bookmark => bookmark.SectionCategoryCode));
        Assert.Equal(["A"], shop.ProductsById.Keys);
        Assert.Equal(2, updates);
    }

    [Fact]
    public void OnlyAChangeOfStateReachesAKeptTile()
    {
        var tile = shop.ProductsById["A"];

        // The state is unchanged, so the tile keeps its data, and with it the price of 10 from the
        // first catalogue rather than 999.
        Refresh(Product("A", "DAILY", price: 999), Product("B", "GEMS_PACK", "RESOURCES"));
        Assert.Same(tile, shop.ProductsById["A"]);
        Assert.Equal(10, tile.Data!.Value.price);

        // Now the state differs, and the new data must reach the same tile object instead of a new
        // one.
        Refresh(Product("A", "DAILY", price: 999, state: "PURCHASED"), Product("B", "GEMS_PACK", "RESOURCES"));
        Assert.Same(tile, shop.ProductsById["A"]);
        Assert.Equal(ShopProductData.States.Purchased, tile.Data!.Value.state);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfTwoRefreshesInFlightOnlyTheLaterIsBuiltWhicheverIsAnsweredFirst(bool olderFirst)
    {
        // Takes two request numbers as two refreshes would, the second being the latest. Setup
        // must build a reply only if its number is still the latest.
        var (older, newer) = (++shop.apiRequestCount, ++shop.apiRequestCount);
        var replies = new[]
        {
            (older, Catalogue(Product("OLD", "DAILY"))),
            (newer, Catalogue(Product("NEW", "BOXES"))),
        };

        // The replies go straight to Setup, without the server, to fix their order. With the newer
        // first, the older one comes last and must still not replace it.
        foreach (var (index, data) in olderFirst ? replies : replies.Reverse())
            shop.Setup(new APIRequest.Response(APIRequest.ResponseStatus.SUCCESS, data: data), index);

        Assert.Equal(["NEW"], shop.ProductsById.Keys);
    }

    [Fact]
    public void AnUnreadableProductIsSkippedAndTheRestOfTheReplyIsBuilt()
    {
        var broken = Product("BROKEN", "DAILY");
        // HUGE is not a size that the product data can read, so the failure comes while reading,
        // before there is a tile. The product is then left out altogether, and the log names it.
        broken.Value["layout"]!["container_size"] = "HUGE";

        Refresh(Product("A", "DAILY"), broken, Product("C", "BOXES"));

        Assert.Equal(["A", "C"], shop.ProductsById.Keys);
        Assert.Equal(2, updates);
        Assert.Contains("BROKEN", LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void AProductBackOnSaleThatCannotBeSetUpLeavesTheRestOfTheUpdateDone()
    {
        // Both products start as purchased, so that the next reply changes the state of two
        // existing tiles.
        Refresh(
            Product("THEME", "DAILY", state: "PURCHASED", kind: ("THEME", "07")),
            Product("B", "GEMS_PACK", "RESOURCES", state: "PURCHASED")
        );

        // THEME comes first and its set-up fails, as the log line below confirms. B comes after it
        // and must still become available with a working buy button.
        Refresh(Product("THEME", "DAILY", kind: ("THEME", "07")), Product("B", "GEMS_PACK", "RESOURCES"));

        var tile = shop.ProductsById["B"];
        Assert.Equal(ShopProductData.States.Available, tile.Data?.state);
        Assert.True(tile.buyProductButton.IsBound);
        Assert.Contains("The tile of THEME could not be set up whole", LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void ATileWhoseSetUpFailsIsKeptInItsSectionAndTheRestOfTheReplyIsBuilt()
    {
        // Without a name the tile titles itself with the amount, which this one lacks.
        var odd = Product("ODD", "DAILY", kind: ("GOLD", "lots"));
        odd.Value["name"] = new JObject();

        // The data can be read here and only the tile's set-up fails, so ODD keeps its tile and
        // its place between A and C, unlike a product that cannot be read.
        Refresh(Product("A", "DAILY"), odd, Product("C", "BOXES"));

        Assert.Equal(["A", "ODD", "C"], shop.ProductsById.Keys);
        Assert.Same(shop.sections.Find(section => section.Code == "DAILY"), shop.SectionOf(shop.ProductsById["ODD"]));
        Assert.Equal(["DAILY", "BOXES"], Codes());
        Assert.Equal(2, updates);
        Assert.Contains("The tile of ODD could not be set up whole", LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void AnOfferBoughtOrWithdrawnBeforeTheLobbyShowsItIsNotAdvertised()
    {
        // An offer asks to be advertised, with a show_notifications of 1, only while it is
        // available.
        JProperty Offered(string id, string state = "AVAILABLE")
        {
            var product = Product(id, "SPECIAL", state: state);
            product.Value["show_notifications"] = state == "AVAILABLE" ? 1 : 0;
            return product;
        }

        Refresh(Offered("PASS"), Offered("PACK"), Offered("BOX"));
        // PASS comes back as purchased and PACK is gone, so each must drop out of both the offers
        // and the ids. BOX is unchanged and stays.
        Refresh(Offered("PASS", state: "PURCHASED"), Offered("BOX"));

        Assert.Equal(["BOX"], shop.notificationProductsData.Select(offer => offer.uniqueId));
        Assert.Equal(["BOX"], shop.productNotificationIDs);
    }

    [Fact]
    public void ALanguageChangeBuildsAfreshAndARebuildAddsEveryProductAgain()
    {
        var tile = shop.ProductsById["A"];

        shop.OnLanguageUpdated("es");
        Settle();
        Assert.NotSame(tile, shop.ProductsById["A"]);
        Assert.True(shop.initialized);

        // The tile has to be fetched again, since the language change already replaced the first
        // one and comparing with that would prove nothing about Rebuild.
        tile = shop.ProductsById["A"];
        shop.Rebuild();
        Settle();
        Assert.NotSame(tile, shop.ProductsById["A"]);
        Assert.Contains("Adding new product: A", LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void RefreshingWithTheSpinnerOnScreenRefreshesAndLowersIt()
    {
        shop.view.Show(instantly: true);
        Frames();
        // Queued without updating the shop, so that the restart below is the call that fetches C.
        Reply(Product("A", "DAILY"), Product("B", "GEMS_PACK", "RESOURCES"), Product("C", "BOXES"));

        shop.RestartShopWithFade();
        // Checked before Settle, while the reply is still outstanding. The 1.2 seconds further
        // down leave time for the spinner to go.
        Assert.True(SpinnerWanted);
        Settle();
        Seconds(1.2f);

        Assert.False(SpinnerWanted);
        Assert.Contains("C", shop.ProductsById.Keys);
    }

    [Fact]
    public void LeavingTheShopWhileItRefreshesLeavesNoSpinnerBehind()
    {
        shop.view.Show(instantly: true);
        Frames();

        shop.RestartShop();
        Assert.True(SpinnerWanted);
        // The shop is hidden with the refresh still unanswered, and the spinner must go then,
        // without waiting for the reply.
        shop.view.Hide(instantly: true);
        Frames();
        Assert.False(SpinnerWanted);

        // Now the late reply comes in, and it must not bring the spinner back over another screen.
        Settle();
        Seconds(1.2f);
        Assert.False(SpinnerWanted);
    }

    [Fact]
    public void ASectionCodeThatNoSectionHasMovesNothing()
    {
        shop.view.Show(instantly: true);
        // Lets the opening come to rest, so that the position noted next is not one from the
        // middle of a movement.
        Seconds(1);
        var before = shop.sectionsLayout.AnchoredPosition;

        shop.JumpToSection("NOWHERE", snapToPosition: true);
        // Long enough for a mistaken scroll to show itself in the position.
        Seconds(1.5f);

        Assert.Equal(before, shop.sectionsLayout.AnchoredPosition);
    }

    [Fact]
    public void TheReplyAfterAPurchaseBringsTheBoughtProductToTheMiddle()
    {
        var catalogue = Enumerable.Range(0, 12).Select(i => Product($"P{i}", "DAILY")).ToArray();
        Refresh(catalogue);
        shop.view.Show(instantly: true);
        Seconds(1);

        // Stands in for a purchase by marking P9 as the chosen product. It is the tenth of twelve,
        // far enough along the strip that the shop has to scroll to centre it.
        shop.CacheLastSelectedProductID("P9");
        Refresh(catalogue);
        Seconds(1);

        var block = shop.ProductsById["P9"].Container!.PlacementRect;
        // Compares the horizontal centres of the view and of the product's place, within a
        // tolerance of 1.
        Assert.Equal(shop.sectionsScrollRect.Viewport.WorldPoint(Align.Center).X, block.WorldPoint(Align.Center).X, 1f);
    }

    [Fact]
    public void AProductSoldAnewUnderAFreshIdKeepsItsPlaceInItsSection()
    {
        // A pack bought again comes back under a new id, in the same place of the catalogue.
        Refresh(Product("P0", "DAILY"), Product("P1", "DAILY"), Product("P2", "DAILY"), Product("B", "BOXES"));

        // P1 leaves and P1_2 arrives in its slot. Adding new products at the end would give P0,
        // P2, P1_2 instead.
        Refresh(Product("P0", "DAILY"), Product("P1_2", "DAILY"), Product("P2", "DAILY"), Product("B", "BOXES"));

        var daily = shop.sections.Find(section => section.Code == "DAILY")!;
        Assert.Equal(
            ["P0", "P1_2", "P2"],
            daily
                .containers.SelectMany(container => container.ContainedProducts)
                .Select(tile => tile.Data!.Value.uniqueId)
        );
        // The order in the containers' lists is not enough: the tiles must also lie under the
        // section in the scene.
        Assert.All(
            daily.containers.SelectMany(container => container.ContainedProducts),
            tile => Assert.True(tile.SceneObject.IsWithin(daily.SceneObject))
        );
    }

    /// <summary>
    /// The shop lists A and then B. B has A before it, the first product has none and gives an
    /// empty text, and an unknown id gives the last product, B.
    /// </summary>
    [Fact]
    public void ThePreviousProductIsTheOneListedBeforeAndTheLastWhenTheProductIsUnknown()
    {
        shop.CacheLastSelectedProductID("B");
        Assert.Equal(("B", "A"), (shop.lastSelectedProductID, shop.lastSelectedPreviousProductID));
        shop.CacheLastSelectedProductID("A");
        Assert.Equal("", shop.lastSelectedPreviousProductID);
        shop.CacheLastSelectedProductID("GONE");
        Assert.Equal("B", shop.lastSelectedPreviousProductID);
    }

    [Fact]
    public void LookupsFindTheFirstTileThatSellsTheThingAndCompareTexts()
    {
        // The character and the skin carry the same value, so the order of listing decides which
        // of them is found. In "0_3" the skin comes first and the character second.
        Refresh(
            Product("CHARACTER", "DAILY", kind: ("CHARACTER", "0_3")),
            Product("SKIN", "DAILY", kind: ("SKIN", "0_3")),
            Product("AVATAR", "DAILY", kind: ("AVATAR", "7_Avatar")),
            Product("THEME", "DAILY", kind: ("THEME", "07"))
        );

        Assert.Same(shop.ProductsById["CHARACTER"], shop.GetSkinProduct((CharacterIdentity)3, 0));
        Assert.Null(shop.GetSkinProduct((CharacterIdentity)3, 1));
        Assert.Same(shop.ProductsById["AVATAR"], shop.GetAvatarProduct("7_Avatar"));
        // The product's value is the text "07", which does not equal "7", so the lookup finds
        // nothing although the numbers agree.
        Assert.Null(shop.GetThemeProduct(7));
        // The value exists, but on an avatar: the type has to match as well as the text.
        Assert.Null(shop.GetGestureProduct("7_Avatar"));
    }

    /// <summary>Whether the spinner was last asked for rather than sent away.</summary>
    private bool SpinnerWanted =>
        Logged.LastOrDefault(entry => entry.Message is "Showing loading spinner" or "Hiding loading spinner").Message
        == "Showing loading spinner";

    /// <summary>In the order in which they stand.</summary>
    private List<string> Codes() =>
        [.. shop.sections.OrderBy(section => section.SceneObject.SiblingIndex).Select(section => section.Code)];

    /// <summary>
    /// The reply has to be queued before the update asks for it, and Settle lets the shop finish
    /// building before the test looks.
    /// </summary>
    private void Refresh(params JProperty[] products)
    {
        Reply(products);
        shop.UpdateShop();
        Settle();
    }

    private void Reply(params JProperty[] products) => replies.Add(Catalogue(products).ToString());

    /// <summary>
    /// Products are keyed by their id, and the order of the arguments is the order of the
    /// catalogue.
    /// </summary>
    private static JObject Catalogue(params JProperty[] products) => new() { ["products"] = new JObject(products) };

    /// <summary>Each request takes the next reply written; the last one stands for any later request.</summary>
    private string Next()
    {
        // Requests may be answered away from the test's own thread, and two at once must not both
        // drop a reply.
        lock (replies)
        {
            // With one text the first request gets it. Once a second is queued, the next request
            // drops the first and gets the second, and a third request gets the second again. The
            // served flag protects a text that nobody has received yet.
            if (replies.Count > 1 && served)
                replies.RemoveAt(0);
            served = true;
            return replies[0];
        }
    }

    private static JProperty Product(
        string id,
        string section,
        string? group = null,
        float price = 10,
        string state = "AVAILABLE",
        (string Type, string Value)? kind = null
    )
    {
        var product = Json.ParseObject(
            """
            {'name': {'text': 'Thing'}, 'description': {}, 'pop_up_header_text': {},
             'layout': {'container_size': 'SMALL'}, 'product_image': {'pop_up': {}, 'bg': {'attributes': {'degrees': 0}}},
             'sticker': {'displayed': false}, 'require_confirmation': false, 'currency_type': 'GOLD',
             'show_notifications': 0, 'prev_value': 0, 'percentage_discount': 0, 'discount_is_extra': false,
             'cool_down_minutes': 0, 'rarity': null, 'tag': null}
            """
        );
        product["unique_id"] = id;
        // Without a group the parent is null and the section stands on its own.
        product["category"] = new JObject
        {
            ["code"] = section,
            ["name"] = section,
            ["parent"] = group is null ? null : new JObject { ["code"] = group, ["name"] = group },
        };
        // Without a kind the product sells 100 coins, which the tile can set up without trouble.
        var (type, value) = kind ?? ("GOLD", "100");
        product["entity_type"] = new JObject { ["type"] = type, ["value"] = value };
        (product["price"], product["prev_price"], product["persistent_product_status"]) = (price, price, state);
        return new JProperty(id, product);
    }
}
