/*
 * Builds the two detail popups of the shop, one for a skin and one for a character. Common makes
 * what both need: the figure on its stage, the tags, the timer and the prices. Each template adds
 * its own column of information and passes it to Parts.Card, which sets everything out on one card
 * and wraps it in an overlay. The template then attaches its view to that popup and hands over the
 * nodes that the view fills in or switches on and off. A static counter, shared by both templates,
 * decides where each new figure stage stands.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The popups of a skin or a character for sale: the figure turning on a stage at the left, on the product's colours,
/// and what it is and costs at the right.
/// </summary>
public static class CharacterDetails
{
    private const float WIDTH = 1720;
    private const float HEIGHT = 960;
    private const float STAGE_WIDTH = 700;
    private const float INFO_WIDTH = 900;
    private const float FIGURE_SIDE = 760;
    /// <summary>
    /// Serves both as the size of a power-up cell and as the grid's cell size, so the two cannot
    /// drift apart.
    /// </summary>
    private const float POWER_UP_SIDE = 68;

    /// <summary>Stages stand apart from the reward cards' and from each other, so no camera films another's figure.</summary>
    private static int stagesBuilt;

    /// <summary>
    /// One cell of the power-up grid. The character's view receives this template, not finished
    /// cells, along with the empty grid as their container. Insets of 10 leave the icon 48 of the
    /// cell's 68.
    /// </summary>
    private static readonly Template<BruzzerInfoPowerUpElement> PowerUpCell = new(() =>
    {
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("Icon")
            .Stretched(new Insets(10));
        var cell = new Image { Sprite = Shapes.Plate(Palette.Panel, 22, outline: 5) }
            .Named("PowerUp")
            .Sized(POWER_UP_SIDE)
            .Holding(icon);
        return cell.With(new BruzzerInfoPowerUpElement { icon = icon });
    });

    /// <summary>The story button greys while the story is shown in place of the stats.</summary>
    private static readonly ScreenMaterial Grey = new(
        new ScreenShader(
            "Grey",
            "vec4 shade(vec2 uv, vec4 tint) { vec4 c = texture(uTexture, uv) * tint; return vec4(vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), c.a); }"
        )
    );

    /// <summary>
    /// Has two places for the character's name: in the title row beside the skin's name, and on a
    /// second line that starts hidden. The view gets both sets of nodes and so can move the name
    /// when the row would be too long.
    /// </summary>
    public static readonly Template<ShopSkinDetailedView> Skin = new(() =>
    {
        var common = Common();
        var skinName = Labels.Heading(size: 72).Named("SkinName").Justified(Align.Left);
        var name = Labels.Heading(size: 72).Named("CharacterName").Justified(Align.Left);
        name.Color = Palette.Yellow;
        var skinTag = Badges.Tag("ui/shop/details/skin", Tone.Secondary).Named("SkinTag");
        // Starts hidden while the skin tag starts shown, so the popup opens as a skin's until the
        // view changes it. The second line's pair both start hidden.
        var characterTag = Badges.Tag("ui/shop/details/character", Tone.Confirm).Named("CharacterTag").Inactive();
        // The character before its skin, as the shop's tiles and the rewards name them; a name too long for one line
        // leaves the character's name on a line above.
        var title = Row(20, name, skinName, skinTag, characterTag).Named("TitleLayout");
        title.Alignment = Align.Left;
        var secondName = Labels.Heading(size: 60).Named("SecondLineName").Justified(Align.Left).Inactive();
        secondName.Color = Palette.Yellow;
        var secondSkinTag = Badges.Tag("ui/shop/details/skin", Tone.Secondary).Named("SecondSkinTag").Inactive();
        var secondCharacterTag = Badges
            .Tag("ui/shop/details/character", Tone.Confirm)
            .Named("SecondCharacterTag")
            .Inactive();
        var secondLine = Row(20, secondName, secondSkinTag, secondCharacterTag).Named("SecondLine");
        secondLine.Alignment = Align.Left;
        var description = Labels
            .Of(TextStyles.Strong, Palette.Ink, null, 34)
            .Wrapping()
            .Justified(Align.TopLeft)
            .Named("Description");
        var about = Column(0, description).Padded((36, 28)).On(Panels.Inset(28)).Named("About").AtLeast(height: 160);
        // Despite its name, secondLine comes first in the column, so the character's name stands
        // above the skin's when it is in use.
        var information = Column(22, secondLine, title, common.Tags, about, common.Timer)
            .Aligned(Align.TopLeft)
            .Named("Information");
        var card = common.Card(information);
        // Some nodes fill two fields on purpose: the title row is both tagsLayout and titleLayout,
        // and the prices row is both the canvas group and pricesLayout. Hiding or resizing through
        // one field therefore shows in the other.
        var view = card.Popup.With(
            new ShopSkinDetailedView
            {
                popup = card.Popup,
                bruzzerNameText = name,
                descriptionText = description,
                discountTagObject = common.DiscountTag,
                discountTagText = common.DiscountText,
                rarityTag = common.RarityTag,
                rarityTags = common.RarityTag,
                bruzzerTag = characterTag,
                comingSoonTagObject = common.ComingSoon,
                buyProductButton = common.Buy,
                buyProductButtonImage = common.Buy.Face(),
                buyProductButtonFreeSprite = Shapes.Raised(Tone.Confirm),
                discountObject = common.Discount,
                beforeDiscountPriceText = common.OldPrice,
                priceCurrencyIcon = common.PriceIcon,
                discountCurrencyIcon = common.OldIcon,
                priceText = common.Price,
                coinIconSprite = RewardCards.Coin,
                gemIconSprite = RewardCards.Gem,
                buttonsCanvasGroup = UIGroup.Of(common.Buttons),
                WathAdText = common.WatchAd,
                pricesLayout = common.Buttons,
                previewShowcase = common.Spinner,
                showcase = common.Figure.Place,
                timerContainer = common.Timer,
                countDownTimer = common.TimeLeft,
                gradient = card.Gradient,
                skinNameText = skinName,
                secondLineBruzzerNameText = secondName,
                skinTag = skinTag,
                secondLineSkinTag = secondSkinTag,
                secondLineBruzzerTag = secondCharacterTag,
                tagsLayout = title.UIRect,
                titleLayout = title.UIRect,
                informationArea = card.InformationArea,
            }
        );
        return view;
    });

    /// <summary>
    /// Holds two blocks that take turns in the same column: the abilities and stats, shown at
    /// first, and the story, hidden at first. The story button asks the view to swap them.
    /// </summary>
    public static readonly Template<ShopBruzzerDetailedView> Character = new(() =>
    {
        var common = Common();
        var name = Labels.Heading(size: 76).Named("CharacterName").Justified(Align.Left);
        var characterTag = Badges.Tag("ui/shop/details/character", Tone.Confirm).Named("CharacterTag");
        // Kept apart from its button because the view takes this image together with the grey
        // material, to recolour the icon alone.
        var infoIcon = Icons.Of(Icons.DOCUMENT, 56);
        var toggle = Buttons.Holding(Tone.Secondary, infoIcon).Named("Story").Sized(96, 96);
        var title = Row(20, name, characterTag, toggle).Named("TitleLayout");
        title.Alignment = Align.Left;

        // Three separate bars of one make; only their order here and the view's fields tell speed,
        // acceleration and recovery apart.
        var (speed, acceleration, recovery) = (
            CharacterWidgets.StatBar(),
            CharacterWidgets.StatBar(),
            CharacterWidgets.StatBar()
        );
        var stats = Column(10, speed, acceleration, recovery).Aligned(Align.TopLeft).Named("Stats").Wide(430);
        var abilityImage = new Image { Mode = ImageMode.KeepAspect }
            .Named("AbilityIcon")
            .Sized(120);
        var abilityName = Labels.Strong(size: 32).Wrapping().Named("AbilityName").Wide(300);
        // Starts hidden, so the power-ups stand at the top of their column until the view shows an
        // ability.
        var ability = Column(
                8,
                Labels.Strong("ui/shop/details/ability", 30).Named("AbilityTitle"),
                Row(14, abilityImage, abilityName)
            )
            .Aligned(Align.TopLeft)
            .Named("Ability")
            .Inactive();
        // Five cells and the four gaps of 10 between them: 5 * 68 + 40 = 380, the same width as
        // the column around the grid. A change to the cell, the gap or the count must reach both
        // numbers.
        var powerUps = Grid(5, new Vector2(POWER_UP_SIDE), 10).Named("PowerUps").Wide(5 * POWER_UP_SIDE + 40);
        var powerUpsBlock = Column(8, Labels.Strong("ui/shop/details/power_ups", 30), powerUps)
            .Aligned(Align.TopLeft)
            .Named("PowerUpsBlock");
        var abilityAndPowerUps = Column(20, ability, powerUpsBlock).Aligned(Align.TopLeft).Wide(380);
        // The widths add up to INFO_WIDTH exactly: 430 for the stats, 30 between, 380 for the rest
        // and 30 of padding at each side make 900. Widening one part takes the panel past its
        // area.
        var abilitiesAndStats = Row(30, stats, abilityAndPowerUps)
            .Aligned(Align.TopLeft)
            .Padded((30, 22))
            .On(Panels.Inset(28))
            .Named("AbilitiesAndStats");

        var description = Labels
            .Of(TextStyles.Strong, Palette.Ink, null, 34)
            .Wrapping()
            .Justified(Align.TopLeft)
            .Named("Description");
        // Has a fixed height of 360, so the block does not change size with the length of the
        // text.
        var story = Column(0, description)
            .Padded((36, 28))
            .On(Panels.Inset(28))
            .Named("DescriptionContainer")
            .Tall(360)
            .Inactive();

        var information = Column(20, title, common.Tags, abilitiesAndStats, story, common.Timer)
            .Aligned(Align.TopLeft)
            .Named("Information");
        var card = common.Card(information);
        var view = card.Popup.With(
            new ShopBruzzerDetailedView
            {
                popup = card.Popup,
                bruzzerNameText = name,
                descriptionText = description,
                discountTagObject = common.DiscountTag,
                discountTagText = common.DiscountText,
                rarityTag = common.RarityTag,
                rarityTags = common.RarityTag,
                bruzzerTag = characterTag,
                comingSoonTagObject = common.ComingSoon,
                buyProductButton = common.Buy,
                buyProductButtonImage = common.Buy.Face(),
                buyProductButtonFreeSprite = Shapes.Raised(Tone.Confirm),
                discountObject = common.Discount,
                beforeDiscountPriceText = common.OldPrice,
                priceCurrencyIcon = common.PriceIcon,
                discountCurrencyIcon = common.OldIcon,
                priceText = common.Price,
                coinIconSprite = RewardCards.Coin,
                gemIconSprite = RewardCards.Gem,
                buttonsCanvasGroup = UIGroup.Of(common.Buttons),
                WathAdText = common.WatchAd,
                pricesLayout = common.Buttons,
                previewShowcase = common.Spinner,
                showcase = common.Figure.Place,
                timerContainer = common.Timer,
                countDownTimer = common.TimeLeft,
                gradient = card.Gradient,
                speedProgressBar = speed,
                accelerationProgressBar = acceleration,
                recoveryProgressBar = recovery,
                abilitiesContainer = ability,
                abilityName = abilityName,
                abilityImage = abilityImage,
                poswerUpsContainer = powerUps.UIRect,
                powerUpElement = PowerUpCell,
                AbilitiesAndStatsContainer = abilitiesAndStats,
                DescriptionContainer = story,
                InfoButtonImage = infoIcon,
                greyMaterial = Grey,
            }
        );
        // Connected after With, since the handler belongs to the view that With returns.
        toggle.Clicked += view.ToggleDescription;
        return view;
    });

    public static void Register()
    {
        Popups.Register(ShopSkinDetailedView.NAME, Skin);
        Popups.Register(ShopBruzzerDetailedView.NAME, Character);
    }

    /// <summary>
    /// Carries the shared nodes from Common to the templates and to Card. DiscountTag is the badge
    /// among the tags, whereas Discount is the row with the struck-out former price beside the buy
    /// button.
    /// </summary>
    private sealed record Parts(
        ShowcaseParts Figure,
        CharacterSelectionMyPlayerView Spinner,
        BruzzerRarityTagDisplay RarityTag,
        ISceneNode DiscountTag,
        Label DiscountText,
        ISceneNode ComingSoon,
        StackLayout Tags,
        ISceneNode Timer,
        Label TimeLeft,
        Button Buy,
        ISceneNode WatchAd,
        Image PriceIcon,
        Label Price,
        ISceneNode Discount,
        Image OldIcon,
        Label OldPrice,
        UIRect Buttons
    )
    {
        /// <summary>The card: the stage at the left, the information at the right, and the price at its foot.</summary>
        public (Popup Popup, CornerGradient Gradient, UIRect InformationArea) Card(ISceneNode information)
        {
            var ground = new Image { Sprite = Shapes.Raised(Tone.Plain, 48, lip: 14, outline: 6) }
                .Named("Ground")
                .Stretched();
            // The gradient is attached to the ground itself and returned, because the view sets it
            // through its own field.
            var gradient = ground.With(new CornerGradient());
            // Both this shine and the stage begin 14 inside the card, so 350, half of STAGE_WIDTH,
            // is the stage's middle in either. The glow is pinned by its left side instead, and
            // gives up half its 640 to centre there: 350 - 320 = 30.
            var rays = Shine.Rays(Color.White.WithAlpha(0.4f), 900).Pinned(Align.Left, STAGE_WIDTH / 2, 20);
            var glow = Shine.Glow(Color.White.WithAlpha(0.6f), 640).Pinned(Align.Left, STAGE_WIDTH / 2 - 320, 20);
            var shine = Box("Shine", rays, glow).Masked().Stretched(new Insets(14));
            var hint = Row(
                    10,
                    Icons.Of(Icons.LEFT, 40),
                    Labels.Outlined("ui/shop/details/hint", 28),
                    Icons.Of(Icons.RIGHT, 40)
                )
                .Named("Hint")
                .Padded((20, 4))
                .On(Panels.Glass(24, 0.5f));
            // The figure's picture is 760 wide on a stage of 700, so it reaches 30 past each side.
            // The turning surface stretches over the stage, which lets a drag start anywhere on it
            // and not just on the figure.
            var stage = Box(
                    "Stage",
                    Figure.View.Sized(FIGURE_SIDE).Pinned(Align.Center, y: 30),
                    Spinner.SceneObject.Transform.AsRect().Stretched(),
                    hint.Pinned(Align.Bottom, y: 40)
                )
                .Docked(Align.Left, STAGE_WIDTH, new Insets(14, 14, 0, 14));
            // The insets leave 190 free at the foot, where the prices are pinned, so the
            // information has 960 - 50 - 190 = 720 in height. Its pivot and pin are both at the
            // top left, so it grows right and down.
            var area = Box("InformationArea", information.Pivoted(Align.TopLeft).Pinned(Align.TopLeft))
                .Docked(Align.Right, INFO_WIDTH, new Insets(0, 50, 60, 190));
            // With the pivot at the bottom right, a longer price widens the row to the left and
            // the buy button keeps its distance from the card's edge.
            var buttons = Buttons.Pivoted(Align.BottomRight).Pinned(Align.BottomRight, -60, 50);
            // The ground comes first so that the rest lies over it. The card also holds the
            // figure's stage, which ties it to the popup's own tree although it stands far off in
            // the world.
            var card = Box("Card", ground, shine, stage, area, buttons).Sized(WIDTH, HEIGHT).Holding(Figure.Stage);
            // Within this record, Buttons means the prices' rect, so the toolkit's class has to be
            // written as Kit.Buttons.
            var close = Kit.Buttons.Close().Floating().Pinned(Align.TopRight, -18, -18).Under(card);
            var popup = Frames.Overlay(card.Pinned(Align.Center)).ClosedBy(close);
            return (popup, gradient, area);
        }
    }

    /// <summary>
    /// Makes a fresh set of nodes on each call, so two popups never share one. Badges, timer and ad
    /// icon that depend on the product start hidden, for the view to show.
    /// </summary>
    private static Parts Common()
    {
        // The counter is read before it grows, and its remainder by 4 picks the place: the first
        // four stages stand at x -2007, -2047, -2087 and -2127, and the fifth is back at -2007.
        var figure = Showcases.Build(new Vector3(-2007 - 40 * (stagesBuilt++ % 4), 100, 0));
        figure.View.Named("Figure");
        // An image with no opacity that still blocks: it is not seen but catches the pointer, so
        // the button has an area to be dragged on.
        var turner = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Turn");
        // The order matters: the rotator needs the button, and the spinner needs the rotator. Both
        // sit on the button's scene object, which is how Card finds the surface to stretch from
        // the spinner alone.
        var rotator = turner.SceneObject.Add(new CharacterShowcaseRotator { button = turner });
        var spinner = turner.SceneObject.Add(new CharacterSelectionMyPlayerView { rotator = rotator });

        var rarity = Badges.RarityTag();
        var discountText = Labels.Heading(size: 30).Named("DiscountText");
        var discount = Badges.Tag(discountText, Tone.Danger).Named("DiscountTag").Inactive();
        var coming = Badges.Tag("ui/shop/details/coming_soon", Tone.Violet).Named("ComingSoon").Inactive();
        var tags = Row(14, rarity, discount, coming).Named("Tags");
        tags.Alignment = Align.Left;

        var timeLeft = Labels.Outlined(size: 34).Named("TimeLeft");
        var timer = Row(10, Icons.Of("icon_time_03", 48), timeLeft)
            .Padded((20, 6))
            .On(Panels.Glass(26, 0.6f))
            .Named("Timer")
            .Inactive();

        var watch = Icons.Of(Icons.VIDEO, 60).Named("WatchAd").Inactive();
        var (priceIcon, price) = (
            Icons.Of("heap_gems_1", 64).Named("PriceIcon"),
            Labels.Heading(size: 52).Named("Price")
        );
        // The ad icon, the currency icon and the price share one button, so the view changes what
        // the button says by showing or hiding them. The least width of 300 keeps a short price
        // from shrinking it.
        var buy = Buttons
            .Holding(Tone.Primary, watch, priceIcon, price)
            .Named("Buy")
            .Tall(Kit.Buttons.HEIGHT)
            .AtLeast(300);
        var (oldIcon, oldPrice) = (Icons.Of("heap_gems_1", 48).Named("PreviousIcon"), Labels.Outlined(size: 44));
        var old = Row(8, oldIcon, oldPrice.Named("PreviousPrice")).Named("Discount");
        // The line is drawn across the whole row, icon and price together, and runs 8 beyond it.
        Panels.StrikeThrough(old, overhang: 8);
        var buttons = Row(24, old, buy).Named("Prices").Tall(Kit.Buttons.HEIGHT + 8);
        // The arguments go by position and many share a type, so swapping discount with coming, or
        // price with oldPrice, still compiles and puts the wrong node in the view. Keep this list
        // in the order of the record.
        return new Parts(
            figure,
            spinner,
            rarity,
            discount,
            discountText,
            coming,
            tags,
            timer,
            timeLeft,
            buy,
            watch,
            priceIcon,
            price,
            old,
            oldIcon,
            oldPrice,
            buttons.UIRect
        );
    }
}
