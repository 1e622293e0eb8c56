/*
 * Holds the palette that the city's builders bring in through using static, so changing one value
 * can recolour houses, landmarks, skyline and structures together.
 */
namespace Tumbleroo.Content.Levels;

internal static class CityColors
{
    public static readonly Color Brick = Color.Hex(0xE4674A);
    public static readonly Color Stucco = Color.Hex(0xFFC266);
    public static readonly Color Teal = Color.Hex(0x35B5B0);
    /// <summary>
    /// CityHouses blends this into the wall colour for gradients, bands and darker bricks, so it
    /// tints them instead of standing alone.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x7A2F5C);
    public static readonly Color Stone = Color.Hex(0xF3E2C3);
    public static readonly Color Slate = Color.Hex(0x6F74A8);
    public static readonly Color Asphalt = Color.Hex(0x565580);
    public static readonly Color Steel = Color.Hex(0x4F7FD6);
    public static readonly Color Metal = Color.Hex(0xC4D2E6);
    public static readonly Color CraneYellow = Color.Hex(0xFFB81F);
    public static readonly Color Wood = Color.Hex(0xD9964F);
    public static readonly Color Lawn = Color.Hex(0x74DB52);
    public static readonly Paint Leaves = Paint.Gradient(Color.Hex(0x22A05B), Color.Hex(0x86E35A));
    public static readonly Paint Glass = Paint.Gradient(Color.Hex(0x3D7FE0), Color.Hex(0xA5E6FF));
    public static readonly Paint LitGlass = Paint.Gradient(Color.Hex(0xFFC94A), Color.Hex(0xFFF3B8));
}
