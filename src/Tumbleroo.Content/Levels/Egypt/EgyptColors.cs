/*
 * Holds the palette that DesertLife, DesertProps and EgyptGround share through using static, so a
 * change here recolours the props and the ground together.
 */
namespace Tumbleroo.Content.Levels;

internal static class EgyptColors
{
    public static readonly Color Dune = Color.Hex(0xFFC95E);
    public static readonly Color PaleSand = Color.Hex(0xFFE7A8);
    public static readonly Color Sandstone = Color.Hex(0xF2A943);
    public static readonly Color Limestone = Color.Hex(0xFBE3B4);
    public static readonly Color Clay = Color.Hex(0xD9703A);
    public static readonly Color Umber = Color.Hex(0x8C3F3A);
    public static readonly Color Turquoise = Color.Hex(0x22CFC3);
    public static readonly Color Lapis = Color.Hex(0x2A55C8);
    public static readonly Color Onyx = Color.Hex(0x332C66);
    public static readonly Color Plaster = Color.Hex(0x17738C);
    public static readonly Color Gloom = Color.Hex(0x232A6B);
    public static readonly Color Reed = Color.Hex(0x4CBF56);
    /// <summary>
    /// Unlike the others this is a Paint, which carries a gradient and a glow but cannot be mixed
    /// with Color.Lerp.
    /// </summary>
    public static readonly Paint Gilt = Paint.Gradient(Color.Hex(0xFFAE1F), Color.Hex(0xFFE565)) with { Glow = 0.45f };
}
