/*
 * Supplies the templates and shared measures from which a roadmap track is put together. Column,
 * Card and Node each build a small widget tree and give a component the references and sprites it
 * needs to switch looks. The three do not refer to each other; they fit through the constants, as
 * the rewards row of a column is exactly one card high. Private helpers build the pictures,
 * captions, pills and dots, so the same kind of part has the same placement wherever it is used.
 * CharacterRoadmapScreen passes the templates to its component, and the icon names and Locked tone
 * serve beyond a single piece.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterRoadmap;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The pieces of a character's track: a level's column of reward cards over its unlock button, the cards themselves,
/// and the node under each column on the bar.
/// </summary>
public static class RoadmapTrackPieces
{
    /// <summary>
    /// Sets the height of the cards and of the row that holds them. Card width follows from it: 230
    /// * 0.76367 is about 175.6.
    /// </summary>
    public const float CARD_HEIGHT = 230;
    public const float UNLOCK_WIDTH = 250;
    public const float UNLOCK_HEIGHT = 100;
    public const float NODE_WIDTH = 200;
    /// <summary>
    /// Also the height of the node strip on the roadmap screen, so a node fills that strip from top
    /// to bottom.
    /// </summary>
    public const float NODE_HEIGHT = 150;
    public const string SLOT_ICON = "roadmap_slot";
    public const string DIAMOND = "roadmap_diamond";
    public const string COIN_ICON = "icon_currency_resource_coin_01";
    public const string POINTS_ICON = "icon_currency_resource_ir_01";
    /// <summary>
    /// The stat icons are named here once because the reward cards and the info popup both load
    /// them, which keeps a stat looking the same in both.
    /// </summary>
    public const string SPEED_ICON = Icons.BOLT;
    public const string ACCELERATION_ICON = Icons.UP;
    public const string RECOVERY_ICON = Icons.HEART;

    /// <summary>
    /// Colours both the disabled unlock button and the locked dot.
    /// </summary>
    public static readonly Tone Locked = new(Color.Hex(0xA99BD0), Color.Hex(0x7F6FB4), Color.Hex(0x4F4288));

    public static readonly Template<BruzzerRoadmapRewardContainer> Column = new(() =>
    {
        // Begins empty but has a fixed height, so the unlock button sits at the same level
        // whatever the row contains.
        var rewards = Row(14).Named("Rewards").Tall(CARD_HEIGHT);
        var face = new Image { Sprite = Shapes.Raised(Tone.Primary) }
            .Named("Face")
            .Stretched();
        var coin = Icons.Of(COIN_ICON, 54).Named("Coin");
        // The same coin drawn without colour. Both coins go into the row active, and the component
        // holds them separately as coinIcon and coinGreyIcon.
        var greyCoin = Icons.Of(COIN_ICON, 54).Named("GreyCoin");
        greyCoin.Grey = 1;
        var price = Labels.Heading(size: 44).Named("Price");
        // The padding of 8 at the bottom lifts coin and price slightly above the middle of the
        // raised button face.
        var button = Buttons
            .Bare(Box("Look", face, Row(10, coin, greyCoin, price).Padded(new Insets(0, 0, 0, 8)).Stretched()))
            .Named("Unlock")
            .Sized(UNLOCK_WIDTH, UNLOCK_HEIGHT);
        face.Shadowed(Palette.Shadow, y: -6);
        // Kept in a variable because the component needs it as buttonAnimation, besides its being
        // attached to the button.
        var pulse = new Idling { Pulse = 0.06f, Period = 1.1f };
        button.SceneObject.Add(pulse);
        var check = Icons.Of(Icons.CHECK, 92).Named("Owned");
        // Check and button share a place of the button's size, so the column keeps its height with
        // either: 230 + 22 + 100 = 352, which fits the 400 high strip on the roadmap screen.
        var unlock = Box("UnlockPlace", check.Pinned(Align.Center), button.Pinned(Align.Center))
            .Sized(UNLOCK_WIDTH, UNLOCK_HEIGHT);
        // Column alone is also the name of the template field in this class, so the layout call is
        // qualified with Layouts.
        var column = Layouts.Column(22, rewards, unlock).Named("Level").Anchored(Align.TopLeft);
        // Four face sprites cover the enabled, enabled but locked, disabled, and disabled by
        // points states. The face is built with the enabled one.
        return column.With(
            new BruzzerRoadmapRewardContainer
            {
                rectTransform = column.UIRect,
                rewardsParent = rewards.UIRect,
                coinIcon = coin,
                coinGreyIcon = greyCoin,
                checkIcon = check,
                button = button,
                buttonImage = face,
                buttonText = price,
                enabledSprite = Shapes.Raised(Tone.Primary),
                enabledButLockedSprite = Shapes.Raised(Tone.Secondary),
                disabledSprite = Shapes.Raised(Locked),
                disabledByPointsSprite = Shapes.Raised(Tone.Violet),
                buttonAnimation = pulse,
                defaultSound = SoundBank.Get(MainMenuV2.BUTTON),
                lockedSound = SoundBank.Get(MainMenuV2.CANCEL),
            }
        );
    });

    public static readonly Template<BruzzerRoadmapRewardElement> Card = new(() =>
    {
        var background = new Image { Sprite = Shapes.Raised(Tone.Deep, 26) }
            .Named("Background")
            .Stretched();
        background.Shadowed(Palette.Shadow, y: -6);
        // Item, ability and stat come from Picture and so start hidden. The slot icon is built
        // directly and starts active, in the same spot.
        var item = Picture("Item", 150);
        var ability = Picture("Ability", 140);
        var stat = Picture("Stat", 120);
        var slot = Icons.Of(SLOT_ICON, 130).Named("Slot").Pinned(Align.Center, y: 22);
        var squareText = Caption();
        // The order of the children matters for overlap: background first, then glow, pictures,
        // and the caption pill last.
        var square = Box(
                "Square",
                background,
                Shine.Glow(Color.White.WithAlpha(0.55f), 170).Pinned(Align.Center, y: 22),
                item,
                ability,
                stat,
                slot,
                Pill(squareText)
            )
            .Stretched();

        var diamond = new Image { Sprite = Sprites.Get(DIAMOND), Mode = ImageMode.KeepAspect }
            .Named("Diamond")
            .Sized(168)
            .Pinned(Align.Center, y: 22);
        var diamondItem = Picture("UpgradeItem", 110);
        // Picture returns its image hidden, but the diamond form has a single picture, so it is
        // switched on here.
        diamondItem.SceneObject.Active = true;
        var upIcon = Icons.Of(Icons.UPGRADE, 50).Named("Up").Pinned(Align.TopRight, -4, -4);
        var diamondText = Caption();
        // The second form of the card. It stretches over the same area as the square form, and the
        // component receives the two as squareCard and diamondCard.
        var upgrade = Box("Upgrade", diamond, diamondItem, upIcon, Pill(diamondText)).Stretched();

        var look = Box("Reward", square, upgrade).Sized(CARD_HEIGHT * 0.76367f, CARD_HEIGHT);
        var button = Buttons.Bare(look).Named("RewardCard");
        // The component goes on the button's object, while its rectTransform is the look inside
        // the button, which carries the fixed card size.
        var card = button.SceneObject.Add(
            new BruzzerRoadmapRewardElement
            {
                rectTransform = look,
                squareCard = square,
                diamondCard = upgrade,
                squareBackground = background,
                squareItemImage = item,
                squareAbilityImage = ability,
                squareStatImage = stat,
                squareSlotImage = slot,
                squareLevelText = squareText,
                diamondItemImage = diamondItem,
                diamondLevelText = diamondText,
                blueCard = Shapes.Raised(Tone.Secondary, 26),
                darkBlueCard = Shapes.Raised(Tone.Deep, 26),
                greenCard = Shapes.Raised(Tone.Confirm, 26),
                redCard = Shapes.Raised(Tone.Danger, 26),
                purpleCard = Shapes.Raised(Tone.Violet, 26),
                speedStat = Sprites.Get(SPEED_ICON),
                accelerationStat = Sprites.Get(ACCELERATION_ICON),
                recoveryStat = Sprites.Get(RECOVERY_ICON),
            }
        );
        // Needs the card to exist, so it comes after the component is added. A tap on either form
        // of the card leads to OpenRewardInfo.
        button.Clicked += card.OpenRewardInfo;
        return card;
    });

    public static readonly Template<BruzzerRoadmapNode> Node = new(() =>
    {
        // Both dots stretch over the same 64 box and are built active; the component gets them as
        // dot and dotLocked.
        var dot = Dot("Dot", Tone.Primary, Icons.CHECK);
        var locked = Dot("Locked", Locked, Icons.LOCK);
        // At 150 across it reaches (150 - 64) / 2 = 43 beyond the dot on each side. It is the
        // first child of the box, so the dots lie over it.
        var highlight = Box(
                "Next",
                Shine.Rays(Palette.Yellow.WithAlpha(0.75f), 150),
                Shine.Glow(Color.White.WithAlpha(0.8f), 120)
            )
            .Sized(150)
            .Pinned(Align.Center)
            .Also(new Idling { Pulse = 0.12f, Spin = 30 });
        // Starts 2 below the top and ends at 66, just above the texts at 70. From there the level
        // (42), the gap (2) and the icon (36) reach 150, the full NODE_HEIGHT, so enlarging one of
        // them means revisiting that constant.
        var dots = Box("Dots", highlight, dot, locked).Sized(64).Anchored(Align.Top, y: -2);
        var level = Labels.Heading(size: 34).Named("LevelNumber");
        level.ShrinksToFit = true;
        var points = Labels.Outlined(size: 30).Named("Points");
        var texts = Layouts
            .Column(2, level.Sized(NODE_WIDTH, 42), Row(6, Icons.Of(POINTS_ICON, 36), points))
            .Named("Texts")
            .Anchored(Align.Top, y: -70);
        var node = Box("Node", dots, texts).Sized(NODE_WIDTH, NODE_HEIGHT).Anchored(Align.Top);
        // Centred on its place on the bar.
        node.Pivot = new Vector2(0.5f, 1);
        return node.With(
            new BruzzerRoadmapNode
            {
                rectTransform = node,
                dot = dot,
                dotAnimation = highlight,
                dotLocked = locked,
                pointsText = points,
                levelText = level,
            }
        );
    });

    /// <summary>
    /// Centred but raised by 22 to make room for the caption pill at the card's foot. The image
    /// starts hidden, so a caller must activate whatever it wants seen.
    /// </summary>
    private static Image Picture(string name, float size) =>
        new Image { Mode = ImageMode.KeepAspect }
            .Named(name)
            .Sized(size)
            .Pinned(Align.Center, y: 22)
            .Inactive();

    /// <summary>
    /// Has no text and no width of its own. Pill sets the width, and the text shrinks to it.
    /// </summary>
    private static Label Caption()
    {
        var caption = Labels.Heading(size: 30).Named("Caption").Justified(Align.Center);
        caption.ShrinksToFit = true;
        return caption;
    }

    /// <summary>
    /// The caption gets 175.6 - 40 = 135.6. The side insets of 10 and padding of 8 leave 175.6 - 20
    /// - 16 = 139.6, so it fits with 4 to spare. These numbers assume the card width computed in
    /// Card, so the factor must change in both places.
    /// </summary>
    private static ISceneNode Pill(Label caption) =>
        Row(0, caption.Wide(CARD_HEIGHT * 0.76367f - 40))
            .Padded((8, 2))
            .On(Panels.Glass(18, 0.55f))
            .Named("CaptionPill")
            .Docked(Align.Bottom, 50, new Insets(10, 0, 10, 16));

    /// <summary>
    /// Takes its size from the parent box by stretching, while the icon stays at 34 and would not
    /// scale along with a larger box.
    /// </summary>
    private static Image Dot(string name, Tone tone, string icon) =>
        new Image { Sprite = Shapes.Ball(tone) }
            .Named(name)
            .Stretched()
            .Holding(Icons.Of(icon, 34).Pinned(Align.Center, y: 2));
}
