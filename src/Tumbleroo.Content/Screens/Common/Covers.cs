using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Sounds;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>What lies over every scene: the loading cover, the iris, the input blocker and the frame-rate overlay.</summary>
public static class Covers
{
    public const string SPLASH = "ui_splash";

    // Where a screen wider than the splash picture cuts it: mostly off the sky, a little off the band under the track.
    private static readonly Vector2 StageHold = new(0.5f, 0.2f);

    /// <summary>
    /// The splash picture with what stands in it. A screen wider than the picture cuts it off mostly at the top, so
    /// that the band under the track keeps room for what is pinned low, and the mascot stays clear of the logo.
    /// </summary>
    public static UIRect Stage(Image picture, params ReadOnlySpan<ISceneNode> standing)
    {
        var stage = Box("Stage", [picture.Stretched(), .. standing])
            .InProportion(16f / 9, AspectMode.CoverParent)
            .Pinned(StageHold);
        stage.Pivot = StageHold;
        return stage;
    }

    /// <summary>The hopping mascot, in its place in the splash picture. The spinner brings its own.</summary>
    public static Image Mascot() =>
        Icons
            .Of("ui_mascot", 300)
            .Pinned(Align.Center, y: -100)
            .Also(
                new Idling
                {
                    Bob = 22,
                    Sway = 10,
                    Period = 1.1f,
                }
            )
            .Also(new GivesWay { popup = GlobalUIManager.SPINNER_POPUP });

    public static LoadingScreen Loading()
    {
        var splash = new Image { Sprite = Sprites.Get(SPLASH), Mode = ImageMode.Cover }.Blocking();
        var dots = Box("Dots").Sized(96, 40);
        for (var i = 0; i < 3; i++)
            dots.Holding(
                new Image { Sprite = Shapes.Plate(Palette.Festive[i], 13, 4) }
                    .Sized(26)
                    .Pinned(Align.Center, 32 * (i - 1), -8)
                    .Also(
                        new Idling
                        {
                            Bob = 8,
                            Period = 0.8f,
                            Lag = 0.15f * i,
                        }
                    )
            );

        var canvas = Frames.Canvas(
            "LoadingScreen",
            SortingOrders.LOADING_COVER,
            new Image { Color = Palette.Violet }.Stretched(),
            Stage(splash, Mascot()),
            Logo.Build(220).Pinned(new Vector2(0.5f, 0.76f)),
            Row(14, Labels.Heading("ui/kit/loading", 52), dots).Pinned(new Vector2(0.5f, 0.05f))
        );
        return canvas.With(
            new LoadingScreen
            {
                splashImage = splash,
                loadingGroup = canvas.With(new UIGroup { Alpha = 0 }),
                generalAudioMixer = GameAudio.Mixer,
            }
        );
    }

    public static HoleTransition Iris()
    {
        var hole = Box("Hole");
        var dark = new IrisImage { Hole = hole, Color = Palette.Ink.WithAlpha(0) }
            .Blocking()
            .Stretched()
            .Also(new ImageMaterialAspectRatioSetter());
        return Frames
            .Canvas("HoleTransition", SortingOrders.IRIS, dark, hole)
            .With(
                new HoleTransition
                {
                    hole = hole,
                    darkScreenImage = dark,
                    transitionTime = 0.7f,
                    scaleByTime = Curve.Smooth((0, 0), (0.5f, 0.2f), (1, 1)),
                    alphaByTime = Curve.Linear((0.95f, 1), (1, 0)),
                }
            );
    }

    public static Canvas Blocker() =>
        Frames.Canvas(
            "ButtonBlocker",
            SortingOrders.INPUT_BLOCKER,
            new Image { Color = Color.Clear }
                .Blocking()
                .Named("Blocker")
                .Stretched()
                .Also(new ButtonBlocker())
        );

    public static Canvas FrameRate()
    {
        var text = Labels.Of(TextStyles.Body, Color.White, null, 22).Justified(Align.TopLeft);
        var box = Row(0, text).Padded(12).On(new Image { Color = Color.Black.WithAlpha(0.5f) }).Anchored(Align.TopLeft);
        return Frames
            .Canvas("FPSDisplay", SortingOrders.DEBUG_OVERLAY, box)
            .Also(
                new FPSDisplay
                {
                    box = box,
                    text = text,
                    Enabled = false,
                }
            )
            .Also(new DebugFPSDisplayManager());
    }
}
