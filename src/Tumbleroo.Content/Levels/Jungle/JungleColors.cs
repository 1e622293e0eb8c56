/*
 * Holds the palette from which the jungle's scenery is mixed; Foliage blends towards Shadow and
 * Lime for shade and sunlight, so changing either of them shifts the tone of most plants and
 * stones at once.
 */
namespace Tumbleroo.Content.Levels;

internal static class JungleColors
{
    public static readonly Color Shadow = Color.Hex(0x0B4A4E);
    public static readonly Color DeepGreen = Color.Hex(0x0E7A52);
    public static readonly Color Emerald = Color.Hex(0x1FAE58);
    public static readonly Color Grass = Color.Hex(0x6FD63C);
    public static readonly Color Lime = Color.Hex(0xC2F55A);
    public static readonly Color Soil = Color.Hex(0xB4683A);
    public static readonly Color DeepSoil = Color.Hex(0x45233F);
    public static readonly Color Bark = Color.Hex(0x8A5434);
    public static readonly Color Timber = Color.Hex(0xF2C078);
    public static readonly Color Rock = Color.Hex(0x7C8FB8);
    public static readonly Color Masonry = Color.Hex(0xD6C79A);
    public static readonly Color Jade = Color.Hex(0x23B89A);
    public static readonly Color Water = Color.Hex(0x55D2F7);
    public static readonly Color Mango = Color.Hex(0xFF9F2E);
    public static readonly Color Orchid = Color.Hex(0xC76BF5);
    public static readonly Color Glimmer = Color.Hex(0x7DFFE6);

    /// <summary>
    /// Must stay below Mango and Orchid: static fields are set in the order they are written, and
    /// higher up it would copy them while still unset.
    /// </summary>
    public static readonly Color[] Petals = [Scenery.Pink, Mango, Orchid, Scenery.Gold];
}
