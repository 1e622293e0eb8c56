/*
 * Holds the interface's colours in one place, so that a change here reaches each control that
 * names them. Some are derived from others: Shadow from Ink, Festive and part of the rarity
 * colours from the named ones.
 */
namespace Tumbleroo.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines, shadows and dark text.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1B4D);

    /// <summary>Hints and small print on a panel.</summary>
    public static readonly Color FadedInk = Color.Hex(0x7A6C94);
    public static readonly Color Violet = Color.Hex(0x5B3FD6);
    public static readonly Color Azure = Color.Hex(0x2E86F0);
    public static readonly Color Panel = Color.Hex(0xFFF7E8);
    public static readonly Color Inset = Color.Hex(0xEADFC8);

    /// <summary>The dark hollow of a bar.</summary>
    public static readonly Color Groove = Color.Hex(0x45357A);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8C1A);
    public static readonly Color Secondary = Color.Hex(0x3EC1FF);
    public static readonly Color Confirm = Color.Hex(0x5BD65B);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Purple = Color.Hex(0xB25BFF);
    /// <summary>
    /// Static fields are set in the order of the text, so Ink must stay above this line.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.35f);

    /// <summary>What a popup lays over the screen.</summary>
    public static readonly Color Dim = Color.Hex(0x150C30).WithAlpha(0.72f);

    /// <summary>
    /// The order matters: Logo takes letter i's colour at i % Count, so the first and seventh
    /// letters are both Yellow.
    /// </summary>
    public static IReadOnlyList<Color> Festive { get; } = [Yellow, Danger, Secondary, Confirm, Purple, Orange];

    /// <summary>
    /// A rarity without a case of its own gets the grey blue of the last arm, with no error.
    /// </summary>
    public static Color Of(Rarity rarity) =>
        rarity switch
        {
            Rarity.Rare => Secondary,
            Rarity.Epic => Purple,
            Rarity.Legendary => Color.Hex(0xFFC21A),
            Rarity.Mythic => Danger,
            Rarity.Ascended => Color.Hex(0x4DFFD2),
            _ => Color.Hex(0x9FB3C8),
        };
}
