namespace Tumbleroo.Content.Kit;

/// <summary>Bars that fill from the left.</summary>
public static class Bars
{
    public const float HEIGHT = 48;

    private const float RIM = 5;

    // Nearly white, so that the image's colour decides.
    private static readonly Tone tintable = new(Color.White, Color.White.Darker(0.08f), Color.White.Darker(0.25f));

    /// <summary>The dark groove. The fill's right anchor is the progress, as <see cref="SetShare"/> sets it.</summary>
    public static Image Track(Image fill, Label? caption = null, float height = HEIGHT)
    {
        var track = new Image { Sprite = Shapes.Plate(Palette.Groove, height / 2, outline: 4) }
            .Named("Bar")
            .Tall(height);
        track.Holding(Layouts.Box("Extent", fill).Stretched(RIM - 1));
        return caption is null ? track : track.Holding(caption.Stretched((height / 2, 0)));
    }

    /// <summary>Its colour can be changed at any time.</summary>
    public static Image Fill(Color color, float share = 0, float height = HEIGHT) =>
        new Image { Sprite = Shapes.Raised(tintable, height / 2 - RIM, lip: height / 8, outline: 0), Color = color }
            .Named("Fill")
            .SetShare(share);

    public static Image SetShare(this Image fill, float share) => fill.Spanning(0, 0, Scalar.Clamp01(share), 1);

    public static PowerPointsProgressBar PowerPoints(float width = 360)
    {
        var (fill, text) = (Fill(Palette.Purple), Labels.Outlined(size: 30));
        var icon = Icons.Of(Icons.UPGRADE, 64).Pinned(Align.Right, -14, 6);
        var effects = Shine.Glitter().Stretched();
        // The sparkles twinkle behind the words, which none of them may hide.
        var track = Track(fill)
            .Wide(width)
            .Holding(
                effects,
                text.Stretched((HEIGHT / 2, 0)),
                Icons.Of("heap_power_points_1", 84).Pinned(Align.Left, 6, 2),
                icon
            );
        return track.With(
            new PowerPointsProgressBar
            {
                progressBarText = text,
                fillRect = fill.UIRect,
                fill = fill,
                icon = icon.Inactive(),
                fullBarColor = Palette.Confirm,
                defaultBarColor = Palette.Purple,
                audioSource = track.With(new AudioSource { Clip = SoundBank.Get(MainMenuV2.BAR_FILL) }),
                fullEffects = effects.Inactive(),
            }
        );
    }
}
