using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The pass's reward cards, white in the free row and gold in the pass row, and the level steps between them.</summary>
public static class PassCards
{
    /// <summary>Each card takes the number of the level that it shows after these.</summary>
    public const string FREE = "FreeReward";
    public const string PASS = "PassReward";
    public const string FAST_LEVEL = "FastLevel";
    public const float STEP_WIDTH = 200;
    private const string LOOP = "Loop";
    private const string PICTURE = "Picture";

    /// <summary>The lock's badge, centred this far in from the card's bottom right corner.</summary>
    private const float LOCK_SIZE = 60;
    private const float LOCK_INSET = 28;

    /// <summary>
    /// The picture's room runs from this far below the card's top down to the words, whose room keeps one line's
    /// height even while they are hidden: a picture above one line or none stands where the pass has always drawn it.
    /// </summary>
    private const float PICTURE_TOP = 22;
    private const float PICTURE_GAP = 4;
    private const float ONE_LINE = 36;
    private const float WORDS_BOTTOM = 14;

    /// <summary>The threshold and gem button under a step's dot, and the room left between them and the pass's lane.</summary>
    private const float FOOT_HEIGHT = 44;
    private const float FOOT_CLEARANCE = 10;

    /// <summary>Cards past this many pixels of the window are not drawn at all.</summary>
    private const float DISABLE_DISTANCE = 4000;

    public static readonly Template<BattlePassRewardElement> Free = new(() => Card(free: true));

    public static readonly Template<BattlePassRewardElement> Pass = new(() => Card(free: false));

    public static readonly Template<BattlePassLevelElement> Step = new(LevelStep);

    private static BattlePassRewardElement Card(bool free)
    {
        var rays = Shine.Rays(Palette.Yellow.WithAlpha(0.85f), 260).Inactive();
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("RewardImage")
            .Sized(104);
        var motion = Box(PICTURE, picture.Pinned(Align.Center)).Sized(104).Pinned(Align.Center);
        var theme = new Image { Mode = ImageMode.Cover }
            .Named("Theme")
            .Stretched(12)
            .Inactive();
        var typeIcon = new Image { Mode = ImageMode.KeepAspect }
            .Named("Type")
            .Sized(44)
            .Pinned(Align.TopLeft, 30, -30);
        // A box's name comes a word a line: it takes its second line above the first before it gets any smaller.
        var amount = Labels.Heading(size: 30).Named("Amount").Justified(Align.Bottom);
        (amount.ShrinksToFit, amount.LineSpacing) = (true, -0.1f);
        // The text ends where the lock begins, so that no letter hides under it.
        var clear = LOCK_INSET + LOCK_SIZE / 2 + 2;
        amount.Margin = new Insets(0, 0, clear - 10, 0);
        var words = Column(0, amount).Filled().Named("Words").AtLeast(height: ONE_LINE);
        // The picture stands above the words, and gives way to their second line by getting smaller.
        var fit = Box("Fit", motion)
            .Sized(104)
            .Pinned(Align.Center)
            .Also(new FitsAboveWords { words = amount, picture = picture.Transform });
        var stack = Column(PICTURE_GAP, Box("PictureRoom", fit).Growing(y: 1), words)
            .Filled()
            .Named("Stack")
            .Stretched(new Insets(10, PICTURE_TOP, 10, WORDS_BOTTOM));
        var lockIcon = Box(
                "Lock",
                Panels.Flat(Palette.Ink.WithAlpha(0.75f), 30).Stretched(),
                Icons.Of(Icons.LOCK, 44).Pinned(Align.Center)
            )
            .Sized(LOCK_SIZE)
            .Pinned(Align.BottomRight, -LOCK_INSET, LOCK_INSET)
            .Inactive();
        var info = Buttons.Round(Icons.INFO, size: 52).Named("Info").Pinned(Align.TopRight, -28, -28);
        var infoGroup = UIGroup.Of(info);
        var frame = new Image { Sprite = Shapes.Plate(Color.White, 30, outline: 5) }
            .Named("Frame")
            .Stretched();
        var shadow = frame.With(new DropShadow { Offset = new Vector2(0, -8) });
        var face = new Image { Sprite = Shapes.Sunken(free ? Palette.Inset : Color.Hex(0x3B2A7A), 22) }
            .Named("Face")
            .Stretched(10);
        // Only what fills the face is cut off at its edge; the badges at the corners stand over it whole.
        var inside = Box("Inside", theme, rays.Pinned(Align.Center, y: 16), stack).Stretched().Masked(10);
        var content = Box("Content", face, inside, typeIcon, lockIcon, info).Stretched();
        var root = Box(free ? FREE : PASS, frame, content).Sized(220, 200).Pinned(Align.Left);
        var claim = Buttons.Bare(root);
        var group = UIGroup.Of(root);
        var clip = new AnimationClip(LOOP, 1.4f, loops: true).Scales(
            PICTURE,
            t => new Vector3(1 + 0.08f * MathF.Sin(2 * MathF.PI * t))
        );
        var graph = new AnimatorGraph();
        graph.Base.Add(LOOP, clip);
        var card = root.With(
            new BattlePassRewardElement
            {
                canvasGroup = group,
                lockIcon = lockIcon,
                shine = rays,
                infoButton = infoGroup,
                rewardImage = picture,
                themeImage = theme,
                frame = frame,
                shadow = shadow,
                rewardIcon = typeIcon,
                rewardText = amount,
                claimButton = claim,
                animation = root.With(new Animator(graph)),
                passFrameColor = Palette.Yellow,
                passShadowColor = Color.Hex(0xC85A0E).WithAlpha(0.8f),
                freeShadowColor = Palette.Shadow,
                aspectRatio = 1.1f,
                animationState = LOOP,
            }
        );
        info.Clicked += card.ShowLootBoxInfow;
        root.With(new BattlePassRewardElementDisabler { disableDistance = DISABLE_DISTANCE, content = content });
        return card;
    }

    private static BattlePassLevelElement LevelStep()
    {
        Image Dot(string name, Tone tone, string? icon) =>
            new Image { Sprite = Shapes.Ball(tone) }
                .Named(name)
                .Sized(60)
                .Pinned(Align.Center)
                .Holding(icon is null ? [] : [Icons.Of(icon, 34).Pinned(Align.Center)]);

        var locked = Dot("LockedDot", Tone.Plain, Icons.LOCK);
        var normal = Dot("NormalDot", Tone.Primary, Icons.STAR);
        var claimed = Dot("ClaimedDot", Tone.Confirm, Icons.CHECK);
        var levelText = Labels.Outlined(size: 28).Named("Level").Justified(Align.Center);
        var tokens = Labels.Outlined(size: 26).Named("Tokens");
        var price = Labels.Heading(size: 28).Named("Price");
        var fast = Buttons
            .Holding(Tone.Violet, Row(6, Icons.Of(Icons.SKIP, 30), Icons.Of("heap_gems_1", 34), price))
            .Named(FAST_LEVEL)
            .Sized(170, FOOT_HEIGHT)
            .Inactive();
        // The level for sale keeps its threshold in view: its gem button stands beside it, not over it.
        var threshold = Row(4, Icons.Of("heap_tokens_1", 30), tokens).Named("Threshold");
        var root = Box(
                "LevelStep",
                Box("Dots", locked, normal, claimed).Sized(60).Pinned(Align.Center),
                levelText.Sized(STEP_WIDTH, 34).Pinned(Align.Top, y: -18),
                // The foot stands between the dot and the strip's bottom, its gem button's shadow clear of the lane below.
                Row(12, threshold, fast)
                    .Named("Foot")
                    .Tall(FOOT_HEIGHT)
                    .Pinned(Align.Bottom, y: FOOT_CLEARANCE + FOOT_HEIGHT / 2)
            )
            .Sized(STEP_WIDTH, 170)
            .Anchored(Align.Left);
        var step = root.With(
            new BattlePassLevelElement
            {
                lockedDot = locked,
                normalDot = normal,
                claimedDot = claimed,
                fastLevelButton = fast,
                fastLevelPrice = price,
                tokensText = tokens,
                levelText = levelText,
            }
        );
        fast.Clicked += step.BuyFastLevel;
        return step;
    }
}
