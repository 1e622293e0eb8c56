namespace Tumbleroo.Engine.UI;

/// <summary>How letters are drawn. Lengths are shares of the font size, so one style serves every size.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    public FontWeight Weight { get; init; }

    public bool Slanted { get; init; }

    /// <summary>Room added after each letter.</summary>
    public float Tracking { get; init; }

    /// <summary>How far the outline reaches beyond the letter.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where the shadow falls, with y up. Zero for none.</summary>
    public Vector2 Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black.WithAlpha(0.4f);

    /// <summary>Tints the letters at the height of the capitals, fading to <see cref="Bottom"/> at the baseline.</summary>
    public Color Top { get; init; } = Color.White;

    public Color Bottom { get; init; } = Color.White;
}
