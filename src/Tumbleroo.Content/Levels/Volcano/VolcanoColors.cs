/*
 * Holds the palette that the volcano's rock, props and scenery share, so a change here recolours
 * them all. Underlit mixes 45% Ember into rock at or below the lava level and fades it out over
 * the reach: halfway up, 22.5% is left. The reach must not be zero, since it divides.
 */
namespace Tumbleroo.Content.Levels;

internal static class VolcanoColors
{
    public static readonly Color Basalt = Color.Hex(0x3B2C58);
    public static readonly Color Soot = Color.Hex(0x21173A);
    public static readonly Color Plum = Color.Hex(0x5E3A7E);
    public static readonly Color Rust = Color.Hex(0x8A3558);
    public static readonly Color Indigo = Color.Hex(0x35418F);
    public static readonly Color Ash = Color.Hex(0x9A86BE);
    public static readonly Color Bone = Color.Hex(0xFFEFD2);
    public static readonly Color Ember = Color.Hex(0xFF6A24);
    public static readonly Color Flame = Color.Hex(0xFFC93C);
    public static readonly Color Aqua = Color.Hex(0x45E3F5);
    public static readonly Color Amethyst = Color.Hex(0xC274FF);

    /// <summary>Rock that the lava at <paramref name="level"/> lights from below.</summary>
    public static Paint Underlit(Color rock, float level, float reach = 5) =>
        Paint.By((at, _) => Color.Lerp(Color.Lerp(rock, Ember, 0.45f), rock, Scalar.Clamp01((at.Y - level) / reach)));
}
