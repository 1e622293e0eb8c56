/*
 * Shows the game's moving widgets on one screen, at two moments of the same performance. Gallery
 * builds the prize roller, carousel, progress bars, coin counter and effects, puts them into a
 * screen, lets one frame pass and only then fills and starts them. The time that follows is split,
 * so that the coins and the burst start shortly before the picture. Roller, Carousel and Effects
 * build the parts, and PrizeRoller supplies the items that roll.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Screens;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Harness.Shots;

/// <summary>The widgets and effects that move, caught in the act and once they have settled.</summary>
public sealed class WidgetShots : IShotSet
{
    /// <summary>
    /// Shared by the roller and the carousel. The position counts: PrizeRoller turns it into a
    /// rarity, so a longer list also needs more rarities.
    /// </summary>
    private static readonly string[] prizes =
    [
        "heap_coins_3",
        "lootbox_big",
        "heap_gems_3",
        "lootbox_mega",
        "heap_tokens_3",
    ];

    /// <summary>
    /// The roller takes 3 seconds: at 2.1 it is still rolling, at 4 it has stopped.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [new("kit-widgets", studio => Gallery(studio, 2.1f)), new("kit-widgets-settled", studio => Gallery(studio, 4))];

    private static void Gallery(Studio studio, float seconds)
    {
        CoreObjects.Ensure();
        // These are held in variables because they are started only after the screen that contains
        // them has been built.
        var (roller, carousel) = (Roller(), Carousel());
        PowerPointsProgressBar[] bars = [Bars.PowerPoints(420), Bars.PowerPoints(420), Bars.PowerPoints(420)];
        // With returns the CountingNumber, not the label it sits on; the next line gets the label
        // back through Require.
        var (burst, coins) = (Shine.Burst(), Labels.Heading(size: 36).With(new CountingNumber()));
        var wallet = Counters.Pill("heap_coins_1", coins.Require<Label>());
        KitShots.Show(
            studio,
            () =>
                Frames.Screen(
                    "shots/kit/widgets",
                    Column(
                            28,
                            Row(
                                    28,
                                    Sheet(roller).Wide(1180).Growing(y: 1),
                                    Sheet(Column(36, bars).Padded((20, 0))).Growing(1, 1)
                                )
                                .Tall(310),
                            Sheet(carousel.Growing(x: 1)),
                            Effects(burst)
                        )
                        .Filled(),
                    corner: wallet
                )
        );
        var overlay = studio.Spawn(Covers.FrameRate()).Require<FPSDisplay>();
        studio.Frames();

        // The items have to be set up before the roll starts. The count must not exceed the
        // prizes, which GetElementPrefab looks up by index.
        roller.SetupItems(prizes.Length);
        roller.StartRolling(3, null);
        // The row takes its steps from a template: Step builds a blank one, and FillStep gives it
        // the content of its index.
        carousel.Setup(
            10_000,
            new ScrollViewCarouselRow(
                carousel.scrollViewContent.SceneObject.Children[0].AsRect(),
                new Template<ISceneNode>(Step),
                FillStep
            )
        );
        // Index 4,999 is the step that reads 5000, with the prize at 4,999 % 5 = 4, the last one.
        carousel.CenterOnElement(4_999);
        // One bar for each case: progress that animates, a full bar that offers the upgrade, and
        // one at its maximum.
        bars[0].SetProgressAndAnimate(2, 18, 20, max: false, showUpgrade: true);
        bars[1].SetProgress(20, 20, max: false, showUpgradeText: true);
        bars[2].SetProgress(50, 50, max: true, showUpgradeText: true);
        coins.Show(0);
        // Shown only in the settled shot: 4 is more than the roller's 3 seconds, 2.1 is not.
        overlay.Enabled = overlay.show = seconds > roller.timeRolling;
        // Holds back the last quarter of a second, so that both shots catch the coins and the
        // burst 0.25 seconds after their start: 1.85 + 0.25 in one, 3.75 + 0.25 in the other.
        studio.Seconds(seconds - 0.25f);
        coins.Show(5000);
        burst.Play();
        studio.Seconds(0.25f);
    }

    private static StackLayout Sheet(ISceneNode content) =>
        Row(0, content).Padded(new Insets(28, 22, 28, 32)).On(Panels.Paper());

    /// <summary>
    /// The roller needs references to the strip that moves and to the first slot in it, so these
    /// are made first. The curve leaves 0 with a slope of 2, twice the average, and so has to slow
    /// down towards the end. Items grow from half to full size, and are fully opaque from 0.7 on.
    /// </summary>
    private static PrizeRoller Roller()
    {
        var slot = Box("Slot0");
        var strip = Box("Strip", slot).Sized(230);
        var roller = new PrizeRoller
        {
            rollingParent = strip,
            rollingOptionFirstParent = slot,
            rollDirection = UIItemsRoller.RollDirection.LEFT,
            numSlotPairs = 3,
            timeRolling = 3,
            minimumNumRolls = 12,
            rollAnimationCurve = new Curve(new CurveKey(0, 0, 0, 2), new CurveKey(1, 1)),
            scaleWhileRolling = true,
            scaleFunction = Curve.Linear((0, 0.5f), (1, 1)),
            makeTransparentWhileRolling = true,
            transparencyFunction = Curve.Linear((0, 0), (0.7f, 1)),
        };
        // The mask cuts off the items that the strip carries beyond the roller's own area.
        return roller.Growing(1, 1).Masked().Holding(strip).On(Panels.Inset());
    }

    /// <summary>
    /// Gallery takes the first child of the content as the row to fill, so "Row" has to stay first.
    /// </summary>
    private static ScrollViewCarousel Carousel()
    {
        var content = Box("Content", Box("Row").Anchored(Align.Left).Wide(0).StretchedY());
        return Lists
            .Horizontal(content)
            .On(Panels.Inset())
            .Tall(210)
            .With(
                new ScrollViewCarousel
                {
                    scrollViewContent = content,
                    ElementMargin = 190,
                    LeftMargin = 110,
                    LeftMarginToDisappear = 110,
                }
            );
    }

    /// <summary>
    /// The icon and the label's text are only placeholders until FillStep replaces them. FillStep
    /// looks for a child named "Icon" and for a Label, so a step must keep both.
    /// </summary>
    private static ISceneNode Step() =>
        Panels
            .Raised(Tone.Secondary)
            .Sized(170, 160)
            .Holding(
                Icons.Of(prizes[0], 104).Anchored(Align.Top, y: -8),
                Labels.Heading(size: 32).Anchored(Align.Bottom, y: 14)
            );

    /// <summary>
    /// The prizes repeat while the numbers run on: index 7 shows prizes[2] and the number 8.
    /// </summary>
    private static void FillStep(SceneObject? step, int index)
    {
        step!.Find("Icon")!.Require<Image>().Sprite = Sprites.Get(prizes[index % prizes.Length]);
        step.GetInChildren<Label>()!.SetNumber(index + 1);
    }

    /// <summary>
    /// Takes the burst from Gallery, which has to play it later; the other effects run by
    /// themselves and need no reference outside.
    /// </summary>
    private static StackLayout Effects(UIParticleBurst burst)
    {
        // Used twice below: as the lowest layer of its box, and as the image that SimpleImageFX
        // turns and fades.
        var halo = new Image { Sprite = Sprites.Get("ui_rays"), Color = Palette.Yellow }.Sized(300);
        var chequers = new Image { Sprite = Sprites.Get("ui_chequers"), Mode = ImageMode.Tile }
            .Sized(256, 128)
            .Also(new SpriteScroller { speed = 0.4f });
        // A 3 by 3 gradient takes nine colours, so the first five festive ones wrap around: 0 1 2
        // 3 4 0 1 2 3.
        Color[] grid = [.. Enumerable.Range(0, 9).Select(i => Palette.Festive[i % 5])];
        return Row(
            96,
            Box("Halo", halo, Icons.Of("lootbox_big", 150))
                .Sized(200)
                .Also(
                    new SimpleImageFX
                    {
                        images = [halo],
                        rotationSpeed = 0.5f,
                        minAlpha = 0.8f,
                    }
                ),
            Icons.Of("heap_gems_3", 170).Holding(Shine.Glitter(0.12f).Stretched()),
            Box("Burst", burst, Icons.Of(Icons.GIFT, 120)).Sized(200),
            Buttons.Primary("shots/kit/play", Icons.PLAY).Holding(Shine.Orbit()),
            chequers,
            Panels.Flat(Color.White).Sized(128).Also(new UI3x3Gradient { colors = grid }).Also(new Rotator3D { z = 20 })
        );
    }

    private sealed class PrizeRoller : UIItemsRoller
    {
        /// <summary>
        /// The rarity is one above the index, so the five prizes get the values 1 to 5 and the
        /// value 0 is left out.
        /// </summary>
        protected override ITemplate<ISceneNode> GetElementPrefab(int index) =>
            new Template<Image>(() =>
                Panels.Raised(Tone.Of((Rarity)(index + 1))).Sized(216).Holding(Icons.Of(prizes[index], 170))
            );

        protected override UIRect InstantiateRollingElement(int index, ITemplate<ISceneNode> template) =>
            template.Instantiate(this).AsRect();
    }
}
