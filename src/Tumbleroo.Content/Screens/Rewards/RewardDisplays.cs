/*
 * Builds the cards that reward popups show, each as a template that yields a RewardDisplay. The
 * builders follow one path: make the picture, caption and buttons, set them on a Stage inside a
 * Card, attach the matching display to the card with references to those nodes, and wire the
 * clicks. Sounding gives a display its reward clips and makes the claim button dismiss it; the
 * lootbox alone goes without and is opened by its chest. Cards with a live figure get it from
 * LiveFigure, whose counter is shared by them all and spreads their stages through the world.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Content.Screens.RewardCards;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The cards of the reward popups, one template for each family of rewards.</summary>
public static class RewardDisplays
{
    /// <summary>Stages for the cards' live figures take turns among these places, far enough apart never to film each other.</summary>
    private const int STAGE_PLACES = 8;

    /// <summary>
    /// Counts the stages built for the character, shard and gesture cards together. It only goes
    /// up; LiveFigure reduces it to a place with the remainder.
    /// </summary>
    private static int stagesBuilt;

    /// <summary>
    /// The plain card, which the popups' table uses for currencies, avatars, emotes and the like.
    /// The coin, gem and token sprites are handed over because the display, not this builder,
    /// settles the picture and the caption.
    /// </summary>
    public static readonly Template<RewardDisplay> Standard = new(() =>
    {
        var (picture, icon, text, claim) = (Picture(), CaptionIcon(), CaptionText(), Claim());
        var card = Card("StandardReward", Stage(picture), Caption(icon, text), claim);
        var display = card.With(
                new StandardRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    rewardImage = picture,
                    icon = icon,
                    rewardText = text,
                    goldIconSprite = Coin,
                    gemIconSprite = Gem,
                    tokenIconSprite = Token,
                }
            )
            .Sounding(claim);
        return display;
    });

    public static readonly Template<RewardDisplay> Multiplier = new(() =>
    {
        var (picture, icon, claim) = (Picture(), CaptionIcon(), Claim());
        var (text, subText) = (CaptionText(56).Named("Title"), Labels.Outlined(size: 40).Named("Amount"));
        // Built by hand rather than with Caption, since this pill stacks two labels beside the
        // icon. It also has no fixed height, so it follows its text instead of the usual 124.
        var caption = Row(18, icon, Column(0, text, subText))
            .Padded(new Insets(44, 10, 44, 16))
            .On(Panels.Glass(44, 0.6f))
            .Named("Caption");
        var card = Card("MultiplierReward", Stage(picture), caption, claim);
        var display = card.With(
                new MultiplierRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    rewardImage = picture,
                    icon = icon,
                    rewardText = text,
                    rewardSubText = subText,
                    goldIconSprite = Coin,
                    gemIconSprite = Gem,
                    tokenIconSprite = Token,
                }
            )
            .Sounding(claim);
        return display;
    });

    /// <summary>
    /// The showcase comes in three parts with different homes: View is the picture in the card,
    /// Stage is held by the card so that the figure belongs to its tree, and Place goes to the
    /// display, which needs it to put a character there.
    /// </summary>
    public static readonly Template<RewardDisplay> Character = new(() =>
    {
        var (showcase, icon, text, claim) = (LiveFigure(), CaptionIcon(), CaptionText(), Claim());
        var portrait = showcase.View.Sized(STAGE).Pinned(Align.Center);
        var select = Buttons.Confirm("ui/reward/select", Icons.PLAY).Named("Select").AtLeast(380);
        var card = Card("CharacterReward", Stage(portrait), Caption(icon, text), Row(32, select, claim))
            .Holding(showcase.Stage);
        // Both With and Sounding hand back the display in its own type, not as a plain
        // RewardDisplay, which is why SelectCharacter can be reached below.
        var display = card.With(
                new CharacterRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    icon = icon,
                    rewardText = text,
                    selectBruzzerButton = select,
                    characterImage = portrait,
                    characterShowcase = showcase.Place,
                }
            )
            .Sounding(claim);
        select.Clicked += display.SelectCharacter;
        return display;
    });

    public static readonly Template<RewardDisplay> Shard = new(() =>
    {
        var showcase = LiveFigure();
        // Smaller than on the character card because the slots and the hint share the stage: 330
        // for the figure, 64 for the slots and two gaps of 12 make 418, leaving 82 of the 500 for
        // the hint.
        var portrait = showcase.View.Sized(330);
        var (icon, text, claim) = (CaptionIcon(), CaptionText(), Claim());
        var select = Buttons.Confirm("ui/reward/select", Icons.PLAY).Named("Select").AtLeast(380);
        // Made into an array at once, because the same images go both into the slots and to the
        // display. A lazy sequence would build a second set on its next pass, and the display
        // would then drive fills that no slot holds. The order counts too: index 0 is the first
        // slot in the row.
        Image[] fills =
        [
            .. Enumerable.Range(0, CharacterShardRewardDisplay.SHARDS_TO_UNLOCK_DIREDO).Select(_ => Fill()),
        ];
        var slots = Row(14, [.. fills.Select(fill => Panels.Inset(22).Sized(120, 64).Holding(fill))]).Named("Shards");
        var hint = Labels.Outlined("ui/reward/shards", 34).AtMost(900);
        var stage = Stage(Column(12, portrait, slots, hint).Pinned(Align.Center));
        var card = Card("ShardReward", stage, Caption(icon, text), Row(32, select, claim)).Holding(showcase.Stage);
        var display = card.With(
                new CharacterShardRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    icon = icon,
                    rewardText = text,
                    selectBruzzerButton = select,
                    characterImage = portrait,
                    characterShowcase = showcase.Place,
                    shardBarSlotFillImages = fills,
                }
            )
            .Sounding(claim);
        select.Clicked += display.SelectCharacter;
        return display;

        // Inset by 6 in a slot of 120 by 64, the fill measures 108 by 52, enough for its star of
        // 44. The star is its child and so goes with it.
        static Image Fill() =>
            new Image { Sprite = Shapes.Raised(Tone.Primary, 18, lip: 5, outline: 4) }
                .Named("Fill")
                .Stretched(new Insets(6))
                .Holding(Icons.Of(Icons.STAR, 44).Pinned(Align.Center));
    });

    public static readonly Template<RewardDisplay> Gesture = new(() =>
    {
        var (showcase, icon, text, claim) = (LiveFigure(), CaptionIcon(), CaptionText(), Claim());
        var portrait = showcase.View.Sized(STAGE);
        var gesture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Gesture")
            .Stretched(new Insets(18));
        var bubble = Panels
            .Paper(60)
            .Sized(260)
            .Holding(gesture)
            .Pinned(Align.Center, 300, 90)
            .Also(new Idling { Sway = 6 });
        // The figure moves aside for the bubble: 500 wide and centred at -110, it ends at 140,
        // while the bubble, 260 wide and centred at 300, begins at 170. Resizing either one means
        // checking that gap of 30.
        var card = Card("GestureReward", Stage(portrait.Pinned(Align.Center, -110), bubble), Caption(icon, text), claim)
            .Holding(showcase.Stage);
        var display = card.With(
                new GestureRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    icon = icon,
                    rewardText = text,
                    characterImage = portrait,
                    characterShowcase = showcase.Place,
                    gestureImage = gesture,
                }
            )
            .Sounding(claim);
        return display;
    });

    public static readonly Template<RewardDisplay> PowerPoints = new(() =>
    {
        var (text, claim) = (CaptionText(), Claim());
        var icon = CaptionIcon();
        // Set here because the icon is the same for each reward of this family.
        icon.Sprite = Sprites.Get("icon_currency_resource_ir_01");
        var portrait = new Image { Mode = ImageMode.KeepAspect }
            .Named("Character")
            .Stretched(new Insets(16, 0, 16, 20));
        var (ground, fx) = (new Image { Sprite = Shapes.Rounded(40) }.Stretched(), Shine.Glow(Color.White, 360));
        var gradient = ground.With(new LinearGradient());
        // Sits on the same node as the gradient it colours. The table is built from the enum
        // itself, so a rarity added later gets an entry too, with colours worked out from what
        // Palette.Of gives for it.
        var rarity = ground.With(
            new BruzzerRarityBackground
            {
                gradient = gradient,
                fx = fx,
                colorsByRarity = Enum.GetValues<Rarity>()
                    .ToDictionary(
                        each => each,
                        each => new BruzzerRarityBackground.Colors(
                            Palette.Of(each).Lighter(0.3f),
                            Palette.Of(each).Darker(0.25f),
                            Color.White.WithAlpha(0.6f)
                        )
                    ),
            }
        );
        var level = Labels.Heading(size: 56).Named("Level");
        var levelBadge = Row(10, Labels.Heading("ui/reward/level", 34), level)
            .Padded(new Insets(24, 4, 24, 10))
            .On(Panels.Raised(Tone.Violet, 30))
            .Floating()
            .Anchored(Align.TopLeft, -20, 22);
        // Listed from back to front: ground, glow, character, level badge. The glow of 360 is
        // wider than the frame of 300, so 30 of it show beyond each edge.
        var frame = Box("Portrait", ground, fx.Pinned(Align.Center), portrait, levelBadge).Sized(300);
        var name = Labels.Heading(size: 52).Named("Name").AtMost(600);
        var bar = Bars.PowerPoints(560);
        var levelUp = Labels.Gold("ui/reward/level_up", 40).Named("LevelUp").AtMost(700);
        // The words keep their room while hidden, so that the card stands still when they show, inside its stage.
        var levelUpRoom = Box("LevelUpRoom", levelUp.Pinned(Align.Center)).Sized(700, 56);
        // The stage is 500 high; the frame of 300, the level-up room of 56 and three gaps of 10
        // use 386, which leaves 114 for the name and the bar.
        var stage = Stage(Column(10, frame, name, bar, levelUpRoom).Pinned(Align.Center));
        var card = Card("PowerPointsReward", stage, Caption(icon, text), claim);
        var display = card.With(
                new PowerPointsRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    icon = icon,
                    rewardText = text,
                    bruzzerImage = portrait,
                    bruzzerBackground = rarity,
                    levelText = level,
                    bruzzerNameText = name,
                    levelUpAvailableText = levelUp,
                    progressBar = bar,
                }
            )
            .Sounding(claim);
        return display;
    });

    public static readonly Template<RewardDisplay> Theme = new(() =>
    {
        var (icon, text, claim) = (CaptionIcon(), CaptionText(), Claim());
        // Stretch fills the frame without keeping proportions: 440 less the insets is 396 wide and
        // 384 high. The deeper inset of 34 leaves a broader paper edge below the picture.
        var picture = new Image { Mode = ImageMode.Stretch }
            .Named("Picture")
            .Stretched(new Insets(22, 22, 22, 34));
        // The idle motion is on the frame, not on the picture, so that paper and picture bob as
        // one.
        var frame = Panels
            .Paper(48)
            .Sized(440)
            .Holding(picture)
            .Pinned(Align.Center)
            .Also(new Idling { Bob = 8, Period = 2.4f });
        var apply = Buttons.Confirm("ui/reward/apply_theme", Icons.CHECK).Named("Apply").AtLeast(380);
        var card = Card("ThemeReward", Stage(frame), Caption(icon, text), Row(32, apply, claim));
        var display = card.With(
                new ThemeRewardDisplay
                {
                    container = card,
                    canvasGroup = UIGroup.Of(card),
                    rewardImage = picture,
                    icon = icon,
                    rewardText = text,
                }
            )
            .Sounding(claim);
        apply.Clicked += display.SelectTheme;
        return display;
    });

    public static readonly Template<RewardDisplay> Gamers = new(() =>
    {
        var (picture, claim) = (Picture(), Claim());
        picture.Sprite = Sprites.Get(GamersReward.ICON_PATH);
        var icon = CaptionIcon();
        icon.Sprite = Sprites.Get("icon_skin_01");
        var text = CaptionText().Saying("");
        text.Term = "ui/reward/gamers";
        var note = Labels.Outlined("ui/reward/gamers_text", 36).AtMost(900);
        var card = Card("GamersReward", Stage(picture), Caption(icon, text), note, claim);
        // Only the container and its group are passed on, since the sprites and words of this card
        // are fixed above and the display has nothing to fill in.
        var display = card.With(new GamersRewardDisplay { container = card, canvasGroup = UIGroup.Of(card) })
            .Sounding(claim);
        return display;
    });

    /// <summary>
    /// There is no claim button and no call to Sounding: the chest itself is the button, and the
    /// display gets clips for appearing, shaking and opening instead.
    /// </summary>
    public static readonly Template<RewardDisplay> Lootbox = new(() =>
    {
        var box = new Image { Mode = ImageMode.KeepAspect }
            .Named("Box")
            .Stretched();
        var chest = Buttons.Bare(Box("Chest", box).Sized(480).Pinned(Align.Center)).Named("Chest");
        var hint = Labels.Heading("ui/reward/open", 60).AtMost(900).Also(new Idling { Pulse = 0.05f, Period = 1.2f });
        var caption = Row(0, hint)
            .Padded(new Insets(44, 8, 44, 14))
            .On(Panels.Glass(44, 0.6f))
            .Named("Caption")
            .Tall(124);
        var burst = Shine.Burst(22).Pinned(Align.Center).Sized(10);
        // The burst comes after the chest so that its particles fly in front of the box.
        var card = Card("LootboxReward", Stage(chest, burst), caption);
        var display = card.With(
            new LootboxRewardDisplay
            {
                container = card,
                canvasGroup = UIGroup.Of(card),
                chestButton = chest,
                rewardImage = box,
                appearAudioClip = SoundBank.Get(RewardSounds.BOX_APPEAR),
                openAudioClip = SoundBank.Get(RewardSounds.BOX_OPEN),
                shakeAudioClip = SoundBank.Get(RewardSounds.BOX_SHAKE),
            }
        );
        // Placed on the box image, since LootboxMotion requires an Image on its own node and
        // should move the picture without the button around it. The hint it hides is the whole
        // caption, so no empty pill is left behind.
        var motion = box.With(
            new LootboxMotion
            {
                display = display,
                burst = burst,
                hint = caption,
            }
        );
        // The motion waits for the display's Opened event rather than for the click, so the
        // display decides when the burst plays.
        display.Opened += motion.Open;
        chest.Clicked += display.OpenChest;
        return display;
    });

    /// <summary>A figure on a stage of its own, whose picture stands in the card.</summary>
    private static ShowcaseParts LiveFigure()
    {
        // The counter is read before it is raised, so the first stage stands at x = -7, the second
        // at -47 and the eighth at -287; the ninth returns to -7. Stages therefore keep 40 apart
        // only while no more than eight in a row are in use.
        var parts = Showcases.Build(new Vector3(-7 - 40 * (stagesBuilt++ % STAGE_PLACES), 100, 0));
        parts.View.Named("Character");
        return parts;
    }
}
