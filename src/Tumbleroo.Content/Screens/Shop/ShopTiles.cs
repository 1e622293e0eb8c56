using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;
using Size = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The shop's product tiles: a card on the product's colours with the product's picture in the middle, its name on a
/// band at the top and its price on a button at the foot. Each fills the slot it is placed in, whatever its size.
/// </summary>
public static class ShopTiles
{
    public const float GAP = 20;
    public const float SLOT_WIDTH = 290;
    public const float SLOT_HEIGHT = 620;
    private const float PRICE_HEIGHT = 80;
    private const float TITLE_SHARE = 0.3f;
    private const float TIMER_HEIGHT = 50;

    // The countdown's pill stands out over the tile's top edge; only this much of it takes room from the titles.
    private const float TIMER_ROOM = 24;
    private const float RADIUS = 34;

    // A name at the top of a band with a description starts under the countdown's pill, which would cover it.
    private const float NAME_TOP = TIMER_ROOM + 8;

    /// <summary>Tiles stand inactive until their container has placed them.</summary>
    public static ShopProductTemplates Templates { get; } =
        new()
        {
            standard = new(() => Build(new Look(), Plain)),
            battlePass = new(() => Build(new Look(Description: true, Title: Palette.Yellow), Plain)),
            powerPoints = new(() => Build(new Look(PowerPoints: true), Plain)),
            multiplier = new(() => Build(new Look(Multiplier: true), parts => new MultiplierShopProduct(parts))),
            unassignedPowerPoints = new(() => Build(new Look(), Plain)),
            bundle = new(() => Build(new Look(Description: true, Bundle: true), parts => new BundleShopProduct(parts))),
        };

    /// <summary>A slot of each size: a small one is half a big one, a large one two big ones, the widest three.</summary>
    public static Vector2 SlotSize(Size size) =>
        size switch
        {
            Size.Small => new(SLOT_WIDTH, (SLOT_HEIGHT - GAP) / 2),
            Size.Large => new(2 * SLOT_WIDTH + GAP, SLOT_HEIGHT),
            Size.ThreeXTwo => new(3 * SLOT_WIDTH + 2 * GAP, SLOT_HEIGHT),
            _ => new(SLOT_WIDTH, SLOT_HEIGHT),
        };

    /// <summary>What sets one template apart from the others.</summary>
    private sealed record Look(
        bool Description = false,
        bool PowerPoints = false,
        bool Multiplier = false,
        bool Bundle = false,
        Color? Title = null
    );

    private static ShopProduct Plain(ShopProduct parts) => parts;

    /// <param name="make">The tile's component, which takes over the parts of a plain one.</param>
    private static ShopProduct Build(Look look, Func<ShopProduct, ShopProduct> make)
    {
        var tile = Box("ShopProduct").Sized(SlotSize(Size.Big).X, SlotSize(Size.Big).Y);
        var product = tile.With(make(Parts(tile, look)));
        // The tile plays its own click, once, for both of its buttons.
        (product.buyProductButtonFull.ClickSound, product.buyProductButton.ClickSound) = (null, null);
        product.infoButton.Require<Button>().Clicked += product.ShowLootBoxInfo;
        tile.SceneObject.Active = false;
        return product;
    }

    private static ShopProduct Parts(UIRect tile, Look look)
    {
        var ground = new Image { Sprite = Shapes.Raised(Tone.Plain, RADIUS, lip: 12, outline: 6) }
            .Named("Ground")
            .Stretched();
        var gradient = ground.With(
            new LinearGradient
            {
                From = Palette.Secondary,
                To = Palette.Azure,
                Angle = 90,
            }
        );

        var pattern = new Image { Sprite = Sprites.Get("ui_pattern"), Color = Color.White.WithAlpha(0.14f) }
            .Named("Pattern")
            .Stretched();
        var zoomOne = Shine.Rays(Color.White.WithAlpha(0.35f), 720).Named("Rays").Pinned(Align.Center).Inactive();
        var zoomTwo = Shine.Glow(Color.White.WithAlpha(0.55f), 520).Named("Glow").Pinned(Align.Center).Inactive();
        var effects = Box("Effects", pattern, zoomOne, zoomTwo).Masked().Stretched(new Insets(10, 10, 10, 18));

        var illustration = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Shadowed(Palette.Shadow, y: -8)
            .Stretched();
        var bobbing = illustration.SceneObject.Add(new Idling { Bob = 7, Period = 2.2f });
        bobbing.Enabled = false;
        var fallback = new Image { Mode = ImageMode.KeepAspect }
            .Named("Fallback")
            .Stretched()
            .Inactive();
        // Under the middle of the picture, about where a box or an emblem standing in it ends.
        var shadow = Shine
            .Glow(Palette.Ink.WithAlpha(0.5f), 200)
            .Named("Shadow")
            .Sized(210, 56)
            .Pinned(Align.Center, y: -100)
            .Inactive();
        if (look.Multiplier)
            illustration.Sprite = Sprites.Get("tokensX2");
        var lights = Shine
            .Rays(Palette.Yellow.WithAlpha(0.5f), 420)
            .Named("GestureLights")
            .Pinned(new Vector2(0.5f, 0.48f))
            .Inactive();
        var spinner = Icons.Of(Icons.REFRESH, 72).Named("Loading").Pinned(new Vector2(0.5f, 0.48f)).Inactive();
        spinner.SceneObject.Add(new Idling { Spin = -240 });

        var (titleBand, titles) = Titles(look);
        var timer = Labels.Outlined(size: 30).Named("TimeLeft");
        var pill = Row(0, timer)
            .Padded((18, 4))
            .On(new Image { Sprite = Shapes.Raised(Tone.Violet, TIMER_HEIGHT / 2, lip: 5, outline: 4) })
            .Named("Pill")
            .Tall(TIMER_HEIGHT)
            .Pinned(Align.Bottom);
        var timerPill = Box("Countdown", pill).Docked(Align.Top, TIMER_ROOM, new Insets(30, -18, 30, 0)).Inactive();

        var (tag, tagText, tagBase, tagShine) = NewTag();
        var stickerText = Labels.Heading(size: 28).Named("StickerText");
        var stickerBall = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Named("Sticker")
            .Sized(104)
            .Holding(stickerText.Stretched(10))
            .Pinned(Align.TopRight, -4, -4)
            .Turned(z: -12)
            .Inactive();
        var sticker = stickerBall.With(new ShopProductSticker { text = stickerText });
        var rarity = Badges.RarityTag();

        var labelText = Labels.Heading(size: 30).Named("LabelText");
        var label = Row(0, labelText)
            .Padded(new Insets(26, 4, 26, 10))
            .On(new Image { Sprite = Shapes.Ribbon(Tone.Danger) })
            .Named("Label")
            .Tall(58)
            .Inactive();
        var levelText = Labels.Outlined("ui/shop/min_level", 28).Named("MinLevel");
        var level = Row(8, Icons.Of(Icons.LOCK, 40), levelText)
            .Padded((16, 2))
            .On(Panels.Glass(20, 0.7f))
            .Named("NotEnoughLevel")
            .Tall(50)
            .Inactive();
        var bar = Bars.PowerPoints(250).Named("PowerPoints");
        if (!look.PowerPoints)
            bar.SceneObject.Active = false;
        var notes = Column(8, rarity, label, level, bar)
            .Named("Notes")
            .Pivoted(Align.Bottom)
            .Pinned(Align.Bottom, y: PRICE_HEIGHT + 26);

        // Within the tile's edge: hanging over it, the list's clip would leave a sliver of it beside the next section.
        var info = Buttons
            .Round(Icons.INFO, Tone.Secondary, 64)
            .Named("Info")
            .Pivoted(Align.Right)
            .Pinned(Align.Right, -10, 40)
            .Inactive();

        var (watch, icon, before, price) = (
            Icons.Of(Icons.VIDEO, 54).Named("WatchAd").Inactive(),
            Icons.Of("heap_gems_1", 58).Named("CurrencyIcon"),
            Labels.Strong(size: 36).Named("PreviousPrice"),
            Labels.Heading(size: 42).Named("Price")
        );
        // Outlined digits shrunk under their strike read as a row of rings: the old price keeps its size, in plain
        // ink, and the new price gives way instead.
        before.ShrinksToFit = false;
        Panels.StrikeThrough(before);
        before.SceneObject.Active = false;
        var buy = Buttons
            .Holding(Tone.Primary, watch, icon, before, price)
            .Named("Buy")
            .Docked(Align.Bottom, PRICE_HEIGHT, new Insets(12, 0, 12, 16));
        // The product's placement moves and scales the picture's box, and some reach into the titles; within it, the
        // picture keeps clear of the price's place, shown or not, of the notes over it, which in a small tile would
        // otherwise cover half of it, and of the name's band, or of the name where it stands alone.
        var priceRoom = Box("PriceRoom").Docked(Align.Bottom, PRICE_HEIGHT, new Insets(12, 0, 12, 16));
        // A coin or gem pack's picture spans the whole tile, and would cover the card's rim.
        var inside = Box("Inside").Stretched(16);
        var stage = Box("Stage", shadow, illustration, fallback)
            .Stretched()
            .Also(
                new FillsRoomLeft
                {
                    // The notes last: they take a corner, and the picture then finds its side knowing the rest.
                    of = [priceRoom, titles.Area, titles.Full.UIRect, notes.UIRect],
                    within = inside,
                    picture = illustration,
                }
            );
        var picture = Box("Illustration", stage).Spanning(0.06f, 0.2f, 0.94f, 0.74f);
        // A free product's button turns green: this face shows over the usual one once it is tinted opaque.
        var freeFace = new Image { Sprite = Shapes.Raised(Tone.Confirm), Color = Color.Clear }
            .Named("FreeFace")
            .Stretched()
            .Under(buy.Face());
        freeFace.SceneObject.SiblingIndex = 0;
        var whole = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Open").Stretched();
        // The tile lies in the shop's scrolling list: a drag that ends over it scrolls and does not open it.
        whole.SceneObject.Add(new UIButtonDisablerOnDrag());

        var dimmer = Panels.Flat(Palette.Ink.WithAlpha(0.62f), RADIUS).Named("Unavailable").Stretched().Inactive();
        var stateText = Labels.Heading(size: 44).Named("StateText");
        var stateBanner = Row(0, stateText)
            .Padded(new Insets(28, 6, 28, 12))
            .On(new Image { Sprite = Shapes.Ribbon(Tone.Violet) })
            .Named("StateBanner")
            .Tall(76)
            .Pinned(new Vector2(0.5f, 0.42f))
            .Under(dimmer);

        tile.Holding(
            ground,
            effects,
            Box("Lights", lights).Masked().Stretched(new Insets(10, 10, 10, 18)),
            priceRoom,
            inside
        );
        tile.Holding(picture);
        // The countdown shows over the dimmer: a product coming soon tells when it comes, a bought one when it renews.
        tile.Holding(spinner, titleBand, notes, whole, buy, info, dimmer, timerPill, tag, sticker);

        return new ShopProduct
        {
            tagNewObject = tag,
            tagNewText = tagText,
            tagBackgroundShine = tagShine,
            tagBackgroundBase = tagBase,
            rarityTagDisplay = rarity,
            sticker = sticker,
            timeRemainingObject = timerPill,
            timeRemainingText = timer,
            illustration = illustration,
            illustrationTransform = picture,
            loadingSpinner = spinner,
            fallbackIllustrationSprite = Sprites.Get("icon_reward_default_01"),
            fallbackBackgroundSprite = Sprites.Get("ui_pattern"),
            fallbackIllustrationImage = fallback,
            illustrationAnimator = bobbing,
            illustrationShadow = shadow,
            powerPointsProgressBar = bar,
            infoButton = info,
            gestureLights = lights,
            backgroundGradient = gradient,
            backgroundEffectLayerTransform = effects,
            backgroundEffectLayerPrimary = pattern,
            backgroundEffectLayerSecondary = zoomOne,
            backgroundEffectLayerTertiary = zoomTwo,
            rarityGradientColors =
            [
                .. Enum.GetValues<Rarity>()
                    .Where(kind => kind != Rarity.None)
                    .Select(kind => new ShopProduct.RarityGradientColors(
                        Palette.Of(kind).Lighter(0.3f),
                        Palette.Of(kind).Darker(0.25f)
                    )),
            ],
            radialZoomEffectSecondarySprite = zoomOne.Sprite!,
            radialZoomEffectTertiarySprite = zoomTwo.Sprite!,
            fullSizeTitleText = titles.Full,
            titleText = titles.Title,
            titleBackground = titles.Background,
            titlePreviousValueText = titles.Previous,
            descriptionText = titles.Description,
            titleLayout = titles.Layout,
            titleArea = titles.Area,
            buyProductButton = buy,
            buyProductButtonFull = whole,
            buyProductButtonImage = freeFace,
            productFreeButtonColor = Color.White,
            watchAdText = watch,
            currencyIcon = icon,
            beforeDiscountPriceText = before,
            priceText = price,
            coinIconSprite = RewardCards.Coin,
            gemIconSprite = RewardCards.Gem,
            tokenIconSprite = RewardCards.Token,
            powerPointIconSprite = Sprites.Get("heap_power_points_1"),
            labelObject = label,
            labelText = labelText,
            unavailableLayerObject = dimmer,
            unavailableTextLayer = stateBanner,
            unavailableLayerText = stateText,
            notEnoughLevelArea = level,
            notEnoughLevelTextParams = levelText,
            notesArea = notes.UIRect,
        };
    }

    /// <summary>The titles' band: the name across it, or a number beside the one it replaces, and a description.</summary>
    private static (ISceneNode Band, TitleParts Parts) Titles(Look look)
    {
        var background = Panels.Flat(Palette.Ink.WithAlpha(0.3f), 24).Named("TitleBackground").Stretched();
        var full = Labels.Heading(size: 46).Named("FullTitle").Stretched(new Insets(10, 2, 10, 2)).Wrapping();
        full.Color = look.Title ?? Color.White;
        var previous = Labels.Outlined(size: 34).Named("PreviousValue").Inactive();
        previous.Color = Palette.Inset;
        Panels.StrikeThrough(previous);
        var title = Labels.Heading(size: 50).Named("Title").Inactive();
        var row = Row(10, previous, title).Named("TitleLayout");
        Label? description = null;
        if (look.Multiplier)
        {
            // The factor stands alone on this tile: "×" before it and what it multiplies under it.
            title.SceneObject.Active = true;
            title.FontSize = 84;
            title.Color = Palette.Yellow;
            full.SceneObject.Active = false;
            var times = Labels.Heading(size: 60).Saying("×");
            times.Color = Palette.Yellow;
            row = Row(6, previous, times, title).Named("TitleLayout");
            var caption = Labels.Outlined("ui/shop/multiplier/caption", 30).Named("Caption");
            var stack = Column(0, row, caption).Stretched(new Insets(12, 4, 12, 8));
            var band = Box("Titles", background, stack)
                .Spanning(0, 1 - TITLE_SHARE - 0.04f, 1, 1, new Insets(12, 0, 12, 12));
            return (band, new TitleParts(full, title, background, previous, null, row.UIRect, band));
        }
        if (look.Description)
        {
            // The name takes the upper part of the band and the description the rest; both shrink to fit it.
            description = Labels.Outlined(size: 28).Wrapping().Named("Description");
            // The name is placed by the product's alignment, across the band's width, which a long name in a wide
            // tile needs not to shrink to a narrow tile's size.
            var named = Box("TitleLayout", title.Stretched()).Sized(SLOT_WIDTH - 40, 64).Also(new FillsWidth());
            var band = Box(
                    "Titles",
                    background,
                    Box("TitleRow", named).Spanning(0, 0.55f, 1, 1, new Insets(12, NAME_TOP, 12, 0)),
                    description.Spanning(0, 0, 1, 0.55f, new Insets(12, 0, 12, 6))
                )
                .Spanning(0, 1 - TITLE_SHARE - 0.06f, 1, 1, new Insets(12, 0, 12, 12));
            // A bundle's name reads at the size of the pass's beside it.
            (title.ShrinksToFit, title.FontSize) = (true, full.FontSize);
            if (!look.Bundle)
            {
                // A named product shows its name across the band's upper part.
                full.Spanning(0, 0.55f, 1, 1, new Insets(12, NAME_TOP, 12, 0)).Under(band);
                return (band, new TitleParts(full, title, background, previous, description, named, band));
            }
            // A bundle's name stands alone over the band when it has no description.
            title.SceneObject.Active = true;
            var bundleBand = Box("BundleTitles", band, full).Stretched();
            return (bundleBand, new TitleParts(full, title, background, previous, description, named, band));
        }
        var plain = Box("Titles", background, full, row.Pinned(Align.Center))
            .Spanning(0, 1 - TITLE_SHARE, 1, 1, new Insets(12, 0, 12, 12));
        return (plain, new TitleParts(full, title, background, previous, description, row.UIRect, plain));
    }

    private static (UIRect Tag, Label Text, Image Base, Image Shine) NewTag()
    {
        var text = Labels.Heading(size: 28).Named("TagText");
        var baseImage = new Image { Sprite = Shapes.Raised(Tone.Plain, 18, lip: 5, outline: 4), Color = Palette.Danger }
            .Named("TagBase")
            .Stretched();
        var shine = new Image { Sprite = Shapes.Rounded(14), Color = Color.White.WithAlpha(0.35f) }
            .Named("TagShine")
            .Spanning(0, 0.55f, 1, 1, new Insets(6, 0, 6, 5));
        var tag = Row(0, text).Padded(new Insets(20, 4, 20, 10)).Named("Tag").Tall(54);
        baseImage.Floating().Under(tag).SceneObject.SiblingIndex = 0;
        shine.Floating().Under(tag).SceneObject.SiblingIndex = 1;
        tag.Pinned(Align.TopLeft, -6, 10).Turned(z: 8).Inactive();
        return (tag.UIRect, text, baseImage, shine);
    }

    private sealed record TitleParts(
        Label Full,
        Label Title,
        Image Background,
        Label Previous,
        Label? Description,
        UIRect Layout,
        UIRect Area
    );
}
