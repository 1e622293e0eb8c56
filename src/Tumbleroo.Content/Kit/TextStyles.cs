namespace Tumbleroo.Content.Kit;

/// <summary>The ways in which the game writes. A label's colour tints the letters and leaves outline and shadow alone.</summary>
public static class TextStyles
{
    private static readonly Color ink = Palette.Ink;

    /// <summary>Running text, in ink on a panel.</summary>
    public static TextStyle Body => TextStyle.Plain;

    /// <summary>Names and figures on a panel.</summary>
    public static TextStyle Strong { get; } = new() { Weight = FontWeight.Bold };

    /// <summary>Small light text that must be read over anything.</summary>
    public static TextStyle Outlined { get; } = Strong with { Outline = 0.09f, OutlineColor = ink, Tracking = 0.015f };

    /// <summary>Headings and buttons.</summary>
    public static TextStyle Heading { get; } =
        new()
        {
            Weight = FontWeight.Heavy,
            Slanted = true,
            Outline = 0.09f,
            OutlineColor = ink,
            Shadow = new Vector2(0, -0.07f),
            ShadowColor = ink,
        };

    public static TextStyle Gold { get; } = Shaded(0xFFF59A, 0xFFA51A);

    public static TextStyle Silver { get; } = Shaded(0xFFFFFF, 0x9FB3C8);

    public static TextStyle Bronze { get; } = Shaded(0xFFD0A1, 0xD2742F);

    public static TextStyle Danger { get; } = Shaded(0xFF9AA3, 0xFF4D5E);

    private static TextStyle Shaded(uint top, uint bottom) =>
        Heading with
        {
            Top = Color.Hex(top),
            Bottom = Color.Hex(bottom),
        };
}
