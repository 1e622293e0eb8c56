/*
 * Builds the video ladder's view tree and hands its parts to a BruzzTVController attached to the
 * finished view. Build works from the inside out: the scrolled row with its bar, then the
 * television around it, then the body with the side pictures, and last the controller, whose
 * ShowAd answers the play button. Cell and Dot are templates passed to the controller, not
 * instantiated here, so the row and the dots box are empty when Build returns. Sizes are shared
 * through the constants, so the cell height, the row's bottom padding and the bar's height change
 * together.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>
/// The video ladder: a television on the backdrop, with the ladder's title and time left on its screen, the rewards
/// in a row over the bar that links them, and the button that plays the next video under them. A box of popcorn and a
/// clapperboard stand at its sides.
/// </summary>
public static class LadderScreen
{
    public const string GO_TO_LADDER = "GoToBruzzTV";
    public const string PLAY = "WatchVideo";
    public const string CELL = "Reward";

    private const float TV_WIDTH = 1400;
    private const float TV_HEIGHT = 800;
    /// <summary>
    /// The screen inside the frame is 1400 - 2 * 90 = 1220 wide, so this viewport leaves 20 units
    /// free on each side. Widening it needs a wider television or smaller insets on the background.
    /// </summary>
    private const float VIEWPORT_WIDTH = 1180;
    private const float VIEWPORT_HEIGHT = 400;
    /// <summary>
    /// The strip at the bottom of the viewport that belongs to the bar. Cells get the rest: 400 -
    /// 84 = 316 units of height.
    /// </summary>
    private const float BAR_ROOM = 84;
    private const float DOT = 44;

    /// <summary>
    /// One material for the class, handed to each controller that Build makes. The weights add up
    /// to 1, so white stays white, while pure green becomes a grey of 0.59. Alpha passes through
    /// unchanged, which keeps a sprite's transparent edges.
    /// </summary>
    private static readonly ScreenMaterial greyScale = new(
        new ScreenShader(
            "GreyScale",
            """
            vec4 shade(vec2 uv, vec4 tint)
            {
                vec4 colour = texture(uTexture, uv) * tint;
                return vec4(vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), colour.a);
            }
            """
        )
    );

    public static View Build()
    {
        var background = new Image { Sprite = Shapes.Rounded(36), Color = Palette.Violet }
            .Named("Screen")
            .Stretched(new Insets(90, 80, 90, 80));
        var glow = Shine.Glow(Color.White.WithAlpha(0.18f), 900).Pinned(Align.Center, y: 40);
        // Inset 4 units more than the background on each side, so the drifting tiles end just
        // inside its edge.
        var pattern = new Image
        {
            Sprite = Sprites.Get("ui_pattern"),
            Mode = ImageMode.Tile,
            Color = Color.White.WithAlpha(0.06f),
        }
            .Stretched(new Insets(94, 84, 94, 84))
            .Also(new Idling { Drift = new Vector2(0.04f, 0.02f) });
        // Held in a variable because the controller also takes it as defaultFrame, the same sprite
        // that the frame starts with.
        var frameSprite = Sprites.Get("ui_tv_frame");
        var frame = new Image { Sprite = frameSprite }
            .Named("Frame")
            .Stretched();

        var header = Labels.Heading(size: 64).Named("Header").Sized(1100, 84);
        header.ShrinksToFit = true;
        var timer = Labels.Outlined(size: 36).Named("Timer");
        var countdown = Row(10, Icons.Of(Icons.CLOCK, 44), timer)
            .Padded(new Insets(18, 4, 24, 6))
            .On(Panels.Glass(26, 0.6f))
            .Named("Countdown")
            .Tall(64);

        // The rail and its dots are built before the row because they live inside it, and so
        // scroll together with the rewards.
        var (rail, fill, dots) = Rail();
        // Floating keeps the bar from being laid out as one more reward in the row. It is docked
        // in the same 84 units that the row's bottom padding keeps free of cells.
        var bar = Box(BruzzTVController.BAR, rail).Floating().Docked(Align.Bottom, BAR_ROOM);
        var container = Row(0, bar).Padded(new Insets(0, 0, 0, BAR_ROOM)).Named("Rewards");
        var scroll = Scroll(UIAxis.Horizontal, container).Named("Ladder").Sized(VIEWPORT_WIDTH, VIEWPORT_HEIGHT);
        // Designed centred: a ladder longer than the screen holds starts at the left and scrolls.
        (container.UIRect.AnchorMin, container.UIRect.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        // With the anchors at the middle of the viewport, a centred pivot makes the row grow
        // equally to both sides as cells are added.
        container.UIRect.Pivot = new Vector2(0.5f, 0.5f);
        // Zero is measured from the anchors and pivot set above, so it puts the row's middle on
        // the viewport's middle.
        container.UIRect.AnchoredPosition = Vector2.Zero;

        var play = PlayButton();
        var tv = Box(
                "TV",
                background,
                pattern,
                glow,
                frame,
                Column(6, header, countdown).Anchored(Align.Top, y: -96),
                scroll.Pinned(Align.Center, y: -30),
                play.Button.Pinned(Align.Bottom, y: 70)
            )
            .Sized(TV_WIDTH, TV_HEIGHT);
        var antenna = Icons.Of("ui_tv_antenna", 220).Floating().Pinned(Align.Top, y: 92).Under(tv);
        // First among the television's children, ahead of the background and the frame, so that
        // the antenna's foot goes behind them.
        antenna.SceneObject.SiblingIndex = 0;

        var left = new Image { Sprite = Sprites.Get("ui_tv_left"), Mode = ImageMode.KeepAspect }
            .Named("IllustrationLeft")
            .Sized(230, 320)
            .Also(
                new Idling
                {
                    Bob = 8,
                    Sway = 3,
                    Period = 2.4f,
                }
            );
        // Sways against the left picture and with a shorter period, 2.1 to 2.4, so the two do not
        // move in step.
        var right = new Image { Sprite = Sprites.Get("ui_tv_right"), Mode = ImageMode.KeepAspect }
            .Named("IllustrationRight")
            .Sized(240, 310)
            .Also(
                new Idling
                {
                    Bob = 8,
                    Sway = -3,
                    Period = 2.1f,
                }
            );

        var body = Box(
            "Ladder",
            tv.Pinned(Align.Center, y: -30),
            left.Anchored(Align.BottomLeft, -10, 0),
            right.Anchored(Align.BottomRight, 10, 0)
        );
        var view = Frames.Screen("ui/bruzz_tv/title", body).Named("BruzzTV");

        // The default illustrations are read from the images as built above, so changing a picture
        // there changes the controller's default too.
        var controller = view.With(
            new BruzzTVController
            {
                rewardsContainer = container.UIRect,
                rewardsViewport = scroll.UIRect,
                rewardselement = Cell,
                background = background,
                illustrationLeft = left,
                illustrationRight = right,
                tvFrame = frame,
                headerText = header,
                timerText = timer,
                playText = play.Caption,
                defaultIllustrationLeft = left.Sprite!,
                defaultIllustrationRight = right.Sprite!,
                defaultFrame = frameSprite,
                greyScaleMaterial = greyScale,
                progressBar = rail.UIRect,
                progressFill = fill.UIRect,
                dotsContainer = dots,
                dot = Dot,
                playButton = play.Button,
                playButtonShine = play.Shine,
                lockedPlayButton = play.Lock,
                buttonIcon = play.Icon,
            }
        );
        // Connected only now because ShowAd is a method of the controller instance, which needs
        // the button among its own parts first.
        play.Button.Clicked += controller.ShowAd;
        return view;
    }

    /// <summary>One step: its picture on a card, the amount or the box's name under it, and a check once claimed.</summary>
    public static readonly Template<BruzzTVRewardElement> Cell = new(() =>
    {
        var rays = Shine.Rays(Palette.Yellow.WithAlpha(0.75f), 300).Named("Shine");
        // The element is given this idling component, not the image that it turns, so it controls
        // the motion through it.
        var spin = rays.With(new Idling { Spin = 30, Pulse = 0.05f });
        // Has no sprite yet: the element receives the image and its rectangle, and the offsets and
        // scales below are meant for it.
        var picture = new Image { Mode = ImageMode.KeepAspect }
            .Named("Picture")
            .Sized(150);
        var amount = Labels.Heading(size: 40).Named("Amount").Sized(200, 64);
        amount.ShrinksToFit = true;
        var check = Box(
                "Claimed",
                Panels.Flat(Palette.Ink.WithAlpha(0.35f), 30).Stretched(),
                Icons.Of(Icons.CHECK, 110).Pinned(Align.Center, y: 14)
            )
            .Stretched()
            .Inactive();
        // Only the shine and the picture are cut off, inside the card's outline, which stays whole.
        var inside = Box(
                "Inside",
                rays.Pinned(Align.Center, y: 30),
                Box("PicturePlace", picture.Pinned(Align.Center)).Sized(150).Pinned(Align.Center, y: -10)
            )
            .Stretched()
            .Masked(new Insets(6));
        // The amount is outside the masked box, so a long text or its outline is not cut. The
        // check comes last and so covers the picture and the amount once it is shown.
        var card = Box(
                "Card",
                new Image { Sprite = Shapes.Raised(Tone.Deep, 30) }.Stretched(),
                inside,
                amount.Pinned(Align.Bottom, y: 40),
                check
            )
            .Stretched(new Insets(14, 10, 14, 10));
        // A fully transparent image that still blocks the pointer, which makes the whole cell the
        // touch area without drawing anything over the card.
        var details = Buttons.Bare(new Image { Color = Color.White.WithAlpha(0) }.Blocking()).Named("Details");
        // Starts disabled, so a tap does nothing until the button is made interactable; the
        // element holds it as openDetailsButton.
        details.Interactable = false;
        // Cells are 240 wide with no gap between them: four take 960 and stand centred in the 1180
        // viewport, while five take 1200 and make the row scroll.
        var cell = Box(CELL, card, details.Stretched()).Sized(240, VIEWPORT_HEIGHT - BAR_ROOM);
        // The picture is placed by its own parent, so that the cell's offsets lift it the same in every cell.
        picture.UIRect.Pivot = new Vector2(0.5f, 0.5f);
        var element = cell.With(
            new BruzzTVRewardElement
            {
                rewardImage = picture,
                rewardImageRect = picture.UIRect,
                openDetailsButton = details,
                shine = spin,
                checkOverlay = check,
                rewardText = amount,
                rewardTextRect = amount.UIRect,
                goldColor = Palette.Yellow,
                gemsColor = Color.Hex(0x8CF58C),
                lootColor = Color.White,
                // Measured from the picture's place, in this screen's units.
                GOLD_POSITION = new Vector3(0, 8, 0),
                GOLD_SCALE = new Vector3(1.05f, 1.05f, 1),
                GEMS_POSITION = new Vector3(0, 6, 0),
                GEMS_SCALE = new Vector3(0.95f, 0.95f, 1),
            }
        );
        details.Clicked += element.ShowBoxDetails;
        return element;
    });

    /// <summary>A stud on the bar under each step.</summary>
    public static readonly Template<UIRect> Dot = new(() =>
        Box(
                "Dot",
                new Image { Sprite = Shapes.Ball(Tone.Plain) }.Stretched(),
                new Image { Sprite = Shapes.Ball(Tone.Primary) }.Stretched(new Insets(12))
            )
            .Sized(DOT)
            .Pinned(new Vector2(0, 0.5f))
    );

    /// <summary>
    /// Returns the three parts that the controller needs: the rail for its full length, the fill
    /// for its progress and the box that dots are placed in.
    /// </summary>
    private static (Image Rail, Image Fill, UIRect Dots) Rail()
    {
        var fill = new Image { Sprite = Shapes.Raised(Tone.Primary, 12, lip: 4, outline: 0) }.Named("Fill");
        // Both horizontal anchors are at the left end, so the fill's width is exactly its
        // SizeDelta.x and progress is shown by setting that alone.
        fill.UIRect.AnchorMin = new Vector2(0, 0);
        fill.UIRect.AnchorMax = new Vector2(0, 1);
        fill.UIRect.Pivot = new Vector2(0, 0.5f);
        // Starts empty. Vertically it is stretched, so -10 leaves 32 - 10 = 22 units, a 5 unit rim
        // of rail above and below.
        fill.UIRect.SizeDelta = new Vector2(0, -10);
        // Covers the rail's whole length, so a dot's horizontal position counts from the rail's
        // left end. It is held after the fill, which keeps the studs on top.
        var dots = Box("Dots").Stretched();
        var rail = new Image { Sprite = Shapes.Sunken(Palette.Ink.WithAlpha(0.55f), 16, outline: 4) }
            .Named("Progress")
            .Holding(fill, dots);
        // Stretched across the bar and 32 high at its middle, so a 44 unit dot stands out by 6
        // above and below.
        rail.UIRect.AnchorMin = new Vector2(0, 0.5f);
        rail.UIRect.AnchorMax = new Vector2(1, 0.5f);
        rail.UIRect.SizeDelta = new Vector2(0, 32);
        return (rail, fill, dots);
    }

    /// <summary>
    /// Carries the button's inner parts out to Build, which passes each one to the controller.
    /// </summary>
    private sealed record PlayParts(Button Button, Label Caption, Image Icon, UIRect Shine, ISceneNode Lock);

    /// <summary>The screen's one action: the video icon and its label, a shine that passes over it, a lock when done.</summary>
    private static PlayParts PlayButton()
    {
        var icon = Icons.Of(Icons.VIDEO, 76).Named("VideoIcon");
        var caption = Labels.Heading(size: 56).Named("Caption");
        // At 200 it is taller than the 130 button, so its top and bottom ends stay outside the
        // mask and only a band of light is seen.
        var shine = Box(
                "Shine",
                new Image { Sprite = Sprites.Get("ui_glow"), Color = Color.White.WithAlpha(0.6f) }.Stretched()
            )
            .Sized(120, 200)
            .Pinned(Align.Center)
            .Inactive();
        // Kept beside the shine's mask and not inside it, because it is offset from the button's
        // corner and would be clipped there.
        var locked = Icons.Of(Icons.LOCK, 64).Named("Locked").Floating().Pinned(Align.TopRight, 16, 16).Inactive();
        var button = Buttons.Holding(Tone.Primary, icon, caption).Named(PLAY).Sized(500, 130);
        // The mask is inset by 8, which keeps the shine off the button's rim, and it floats so
        // that the icon and the caption keep their places in the row.
        button.Holding(Box("ShineMask", shine).Stretched(8).Masked().Floating(), locked);
        return new(button, caption, icon, shine, locked);
    }
}
