/*
 * Gives figures, faces and hats one set of colours to draw on, so that a change here shows
 * wherever a colour is used by name.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>The colours that the whole cast shares.</summary>
public static class Paints
{
    /// <summary>
    /// Taken from the outline, so that painted lines match the one drawn round the figure.
    /// </summary>
    public static readonly Color Ink = Outline.Ink.Color;
    public static readonly Color Cream = Color.Hex(0xFFF7E8);
    public static readonly Color Blush = Color.Hex(0xFF8FA8);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8C1A);
    public static readonly Color Green = Color.Hex(0x5BD65B);
    public static readonly Color Sky = Color.Hex(0x3EC1FF);
    public static readonly Color Violet = Color.Hex(0xB25BFF);
    public static readonly Color Leather = Color.Hex(0x8A5230);
    public static readonly Color Steel = Color.Hex(0x9FB3C8);
}
