/*
 * Builds node trees in code and attaches to each the component that later drives it, handing that
 * component direct references to the nodes it has to change. The public builders return the
 * component rather than the node, so a caller places the widget through it, and no live character
 * data is read here. StatBar makes its dots through Dot, whose animators share the single graph
 * from Pulse, while SkinDots hands SkinDot over as the template for its circles. Parts that depend
 * on state, such as a dot's border or a skin's lit face, start inactive and wait for their
 * component.
 */
using Tumbleroo.Content.Kit;
using Tumbleroo.UI.MainMenu.CharacterInfo;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The small pieces that character screens, reward popups, the shop and the chat place in their own.</summary>
public static class CharacterWidgets
{
    public const int STAT_DOTS = 10;

    /// <summary>
    /// Dot gives this name to the box that Pulse's clip scales; the clip finds its target by name,
    /// so both must use the same constant.
    /// </summary>
    private const string DOT_FACE = "Face";

    /// <summary>
    /// One graph serves the animators of all dots, so a change to it alters each stat bar at once.
    /// </summary>
    private static readonly AnimatorGraph pulse = Pulse();

    // Dots that the statistic can still reach: a shade darker than the panel they stand on.
    private static readonly Color Unreached = Palette.Inset.Darker(0.18f);

    /// <summary>An icon in its frame, the statistic's name and a row of dots.</summary>
    public static CharacterStatProgressBar StatBar(int dotCount = STAT_DOTS)
    {
        var icon = new Image { Mode = ImageMode.KeepAspect }
            .Named("StatIcon")
            .Stretched(14);
        var frame = new Image { Sprite = Shapes.Ball(Tone.Plain) }
            .Named("StatFrame")
            .Sized(84)
            .Holding(icon);
        var name = Labels.Strong(size: 30).Justified(Align.Left).Named("StatName").Wide(260);
        // The spread builds the dots once into an array. The row and the component below must hold
        // the same instances; a lazy sequence would run Dot again for each reader and leave the
        // component driving dots that are not on screen.
        CharacterStatProgressBarDot[] dots = [.. Enumerable.Range(0, dotCount).Select(_ => Dot())];
        var row = Row(8, dots).Named("Dots").Tall(56);
        row.Alignment = Align.Left;
        var details = Column(6, name, row).Growing(x: 1);
        details.Alignment = Align.Left;
        var bar = Row(18, frame, details).Named("StatBar");
        // Icons, frames and colours for all three statistics are supplied together, so one bar can
        // show any of them. The third colour is the same in each set, as it belongs to the panel
        // and not to the statistic.
        return bar.With(
            new CharacterStatProgressBar
            {
                dots = dots,
                icon = icon,
                iconContainer = frame,
                statName = name,
                dotsContainer = row.UIRect,
                speedStat = Sprites.Get(Icons.BOLT),
                accelerationStat = Sprites.Get("ui_up"),
                recoveryStat = Sprites.Get(Icons.HEART),
                speedContainer = Shapes.Ball(Tone.Primary),
                accelerationContainer = Shapes.Ball(Tone.Secondary),
                recoveryContainer = Shapes.Ball(Tone.Confirm),
                speedColors = new(Palette.Yellow, Palette.Orange, Unreached),
                accelerationColors = new(Color.Hex(0x6AD5FF), Color.Hex(0x1B72C4), Unreached),
                recoveryColors = new(Color.Hex(0x86EA6E), Color.Hex(0x23893F), Unreached),
            }
        );
    }

    /// <summary>A label of the given width that runs a text too long for it.</summary>
    public static TextScroller Scroller(float width, float size = 30)
    {
        // Two copies of the label let the text run; the second starts inactive, so a still strip
        // shows only one. Both come from Line, which keeps their size and anchoring alike.
        var (text1, text2) = (Line(size), Line(size));
        // The strip is 1.4 times the text size in height, 42 for the default 30, and its mask cuts
        // off what runs past the given width.
        var strip = Box("Scroller", text1, text2).Sized(width, size * 1.4f).Masked();
        return strip.With(
            new TextScroller
            {
                rect1 = text1.UIRect,
                text1 = text1,
                rect2 = text2.UIRect,
                text2 = text2.Inactive(),
                speed = 60,
            }
        );

        static Label Line(float size)
        {
            // Each copy is as wide as its text, so it must not shrink to the strip.
            var line = Labels.Outlined(size: size).Justified(Align.Left);
            line.ShrinksToFit = false;
            return line.Anchored(Align.Left).StretchedY();
        }
    }

    /// <summary>A card's back in its rarity's colours, with rays behind whatever stands on it.</summary>
    public static BruzzerRarityBackground RarityBackground()
    {
        // The same gradient object goes onto the face and into the component, which can then
        // recolour the card without looking for it.
        var gradient = new LinearGradient();
        var fx = new Image { Sprite = Sprites.Get("ui_rays") }
            .Named("Rays")
            .Stretched(-20)
            .Masked();
        var face = new Image { Sprite = Shapes.Plate(Color.White, outline: 5) }
            .Named("Background")
            .Also(gradient);
        // Colours are worked out beforehand for each declared rarity, so a rarity added to the
        // enum is picked up here, provided that Tone.Of can answer for it. Two enum names sharing
        // one value would make ToDictionary throw on the repeated key.
        var colors = Enum.GetValues<Rarity>()
            .ToDictionary(
                rarity => rarity,
                rarity =>
                {
                    var tone = Tone.Of(rarity);
                    return new BruzzerRarityBackground.Colors(tone.Top, tone.Bottom, Color.White.WithAlpha(0.35f));
                }
            );
        // The rays reach 20 past their box on each side, and this masked box trims them 8 inside
        // the plate, clear of its outline of 5.
        return face.Holding(Box("Shine", fx).Stretched(8).Masked())
            .With(
                new BruzzerRarityBackground
                {
                    gradient = gradient,
                    fx = fx,
                    colorsByRarity = colors,
                }
            );
    }

    /// <summary>An empty row that <see cref="SkinIDDisplay.Init"/> fills with a dot for each skin.</summary>
    public static SkinIDDisplay SkinDots() =>
        Row(14)
            .Named("SkinDots")
            .With(new SkinIDDisplay { skinIdDisplayCircle = new Template<SkinIdDisplayCircle>(SkinDot) });

    private static SkinIdDisplayCircle SkinDot()
    {
        var on = new Image { Sprite = Shapes.Ball(Tone.Primary) }
            .Named("On")
            .Stretched()
            .Inactive();
        var off = new Image { Sprite = Shapes.Plate(Palette.Groove, 14, outline: 4) }
            .Named("Off")
            .Stretched(6);
        // The lit face comes after the unlit one and fills the whole 34, while the unlit one is
        // inset by 6 to 22, so the lit face covers it when shown.
        return Box("SkinDot", off, on)
            .Sized(34)
            .With(
                new SkinIdDisplayCircle
                {
                    onDisplay = on,
                    offDisplay = off,
                    timeToActivate = 0.3f,
                }
            );
    }

    private static CharacterStatProgressBarDot Dot()
    {
        var bottom = new Image { Sprite = Shapes.Plate(Color.White, 10, outline: 4) }
            .Named("Bottom")
            .Stretched();
        var top = new Image { Sprite = Shapes.Rounded(8) }
            .Named("Top")
            .Spanning(0.12f, 0.45f, 0.88f, 0.88f);
        var border = new Image { Sprite = Shapes.Ring(14, 5), Color = Palette.Ink }
            .Named("Border")
            .Stretched(-7)
            .Inactive();
        // The border stays outside this box, so the pulse scales only the face and the selection
        // ring keeps its size.
        var face = Box(DOT_FACE, bottom, top).Stretched();
        var dot = Box("Dot", border, face).Sized(38, 52);
        // The animator sits on the dot, above the named face that its clip moves, and starts
        // disabled, so a dot stands still until its animation is enabled.
        return dot.With(
            new CharacterStatProgressBarDot
            {
                topImage = top,
                bottomImage = bottom,
                selectBorder = border,
                animation = dot.With(new Animator(pulse) { Enabled = false }),
            }
        );
    }

    /// <summary>
    /// As t goes from 0 to 1 the scale follows one full sine: 1.12 at a quarter, 0.88 at three
    /// quarters, and 1 at both ends, so the loop closes without a jump.
    /// </summary>
    private static AnimatorGraph Pulse()
    {
        var graph = new AnimatorGraph();
        graph.Base.Add(
            "Pulse",
            new AnimationClip("Pulse", 0.8f, loops: true).Scales(
                DOT_FACE,
                t => new Vector3(1 + 0.12f * MathF.Sin(t * MathF.Tau))
            )
        );
        return graph;
    }
}
