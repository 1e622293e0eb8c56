using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What every reward display is made of: a shining stage, a caption and the buttons under them.</summary>
internal static class RewardCards
{
    public const float STAGE = 500;

    private static readonly Color gold = Palette.Yellow.WithAlpha(0.8f);

    private static readonly (float X, float Y, float Size)[] twinkleSpots =
    [
        (-340, 150, 76),
        (310, 180, 56),
        (-290, -150, 50),
        (360, -100, 68),
        (40, 230, 44),
    ];

    /// <summary>The card, centred on the screen, with the full-screen glow that a single reward lends its popup.</summary>
    public static UIRect Card(string name, ISceneNode stage, ISceneNode caption, params ReadOnlySpan<ISceneNode> below)
    {
        var background = new Image { Sprite = Sprites.Get("ui_glow"), Color = Palette.Orange }
            .Named(RewardDisplay.BACKGROUND)
            .Stretched(new Insets(-400, -300, -400, -300));
        var title = Panels.Ribbon(Labels.Heading("ui/reward/title", 60).AtMost(620), Tone.Violet);
        var column = Column(22, [title, stage, caption, .. below]).Pinned(Align.Center);
        return Box(name, background.Floating(), column).Sized(1400, 1000).Pinned(Align.Center);
    }

    /// <summary>Turning rays and a glow behind whatever stands on it, and stars that wink around it.</summary>
    public static UIRect Stage(params ReadOnlySpan<ISceneNode> shown) =>
        Box("Stage", [Shine.Rays(gold, 820), Shine.Glow(Color.White.WithAlpha(0.7f), 560), Twinkles(), .. shown])
            .Sized(1000, STAGE);

    /// <summary>Each star shows and hides at moments of its own, turning slowly all the while.</summary>
    private static UIRect Twinkles()
    {
        var twinkles = Box("Twinkles").Stretched();
        foreach (var (x, y, size) in twinkleSpots)
        {
            var star = Icons.Of("ui_sparkle", size).Pinned(Align.Center, x, y);
            star.Also(
                new SimpleImageFX
                {
                    images = [star],
                    minTimeToActivate = 0.3f,
                    maxTimeToActivate = 1.8f,
                    minTimeToDeactivate = 0.5f,
                    maxTimeToDeativate = 1.4f,
                    timeToFadeIn = 0.25f,
                    timeToFadeOut = 0.4f,
                    rotationSpeed = 1.2f,
                }
            );
            twinkles.Holding(star);
        }
        return twinkles;
    }

    /// <summary>A picture that keeps its proportions, in the middle of the stage.</summary>
    public static Image Picture(float size = 400, string name = "Picture") =>
        new Image { Mode = ImageMode.KeepAspect }
            .Named(name)
            .Sized(size)
            .Pinned(Align.Center)
            .Also(new Idling { Bob = 8, Period = 2.4f });

    /// <summary>The reward's icon and its name or amount, on a pill.</summary>
    public static StackLayout Caption(Image icon, Label text) =>
        Row(18, icon, text).Padded(new Insets(36, 8, 44, 14)).On(Panels.Glass(44, 0.6f)).Named("Caption").Tall(124);

    public static Image CaptionIcon() =>
        new Image { Mode = ImageMode.KeepAspect }
            .Named("Icon")
            .Sized(96);

    public static Label CaptionText(float size = 68) => Labels.Heading(size: size).AtMost(900);

    public static Button Claim() => Buttons.Primary("ui/reward/claim", Icons.CHECK).Named("Claim").AtLeast(380);

    /// <summary>The last reward of a claim gets the fanfare.</summary>
    public static T Sounding<T>(this T display)
        where T : RewardDisplay
    {
        display.firstRewardAudioClip = SoundBank.Get(RewardSounds.LAST_REWARD);
        display.standardRewardAudioClip = SoundBank.Get(RewardSounds.REWARD);
        return display;
    }

    /// <summary>A card that its claim button takes away.</summary>
    public static T Sounding<T>(this T display, Button claim)
        where T : RewardDisplay
    {
        claim.Clicked += display.Dismiss;
        return display.Sounding();
    }

    public static Sprite Coin => Sprites.Get("heap_coins_1");

    public static Sprite Gem => Sprites.Get("heap_gems_1");

    public static Sprite Token => Sprites.Get("tokens");
}
