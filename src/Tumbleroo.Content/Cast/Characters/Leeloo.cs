/*
 * Builds a wide-headed figure with feathery gills and a finned tail, plus its recoloured variants.
 * The gills go in the Ear slot, so they are placed by EarAt as ears would be. Gills and fin glow
 * in the figure's Accent while their stems use its Fur, so both follow each variant's colours. The
 * base sets no headwear or outfit; the copies add their own.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>An axolotl.</summary>
internal static class Leeloo
{
    private static readonly Figure axolotl = new()
    {
        Fur = Color.Hex(0x86EBDA),
        Pale = Color.Hex(0xE9FFF9),
        Accent = Color.Hex(0xFF5C9E),
        Iris = Color.Hex(0x7A4FE0),
        Head = new(new(0.67f, 0.46f, 0.52f)),
        Body = new(new(0.42f, 0.42f, 0.41f)),
        EyeAt = new(31, 2),
        EyeSize = new(14, 22),
        MouthAt = new(0, -21),
        MouthWidth = 1.4f,
        Features = Cheeks,
        Ear = Gills,
        EarAt = new(98, 16),
        Tail = Paddle,
        Keepsake = Keepsakes.Bubbles,
    };

    /// <summary>
    /// Relies on `axolotl` being initialized first. The first copy sets no Iris, so it keeps the
    /// base's violet.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        axolotl,
        axolotl with
        {
            Fur = Color.Hex(0xFFD3DE),
            Pale = Color.White,
            Accent = Color.Hex(0xF2457A),
            Headwear = Crown(Color.White, Paints.Sky),
            Outfit = Frill(-18, 0.19f, Color.Hex(0xC9A3FF), Color.White),
        },
        axolotl with
        {
            Fur = Color.Hex(0x5866D9),
            Pale = Color.Hex(0xB5C4FF),
            Accent = Color.Hex(0x5FFFC8),
            Iris = Color.Hex(0x19C9B4),
            Headwear = Lure,
            Outfit = Scarf(Paints.Gold),
        },
    ];

    private static void Gills(MeshBuilder mesh, Figure axolotl)
    {
        // Heights fall 0.12, 0, -0.12 while the tilt grows -28, -66, -104 degrees, so the fronds
        // spread from upward to slightly below level. The stem's 0.1 radius at the root exceeds
        // the frond's 0.08 half-depth, so the fur colour shows through before it tapers away.
        for (var frond = 0; frond < 3; frond++)
        {
            mesh.At(-0.05f, 0.12f - 0.12f * frond)
                .Turned(y: 20, z: -28 - 38 * frond)
                .Group(_ =>
                    mesh.At(0, 0.33f)
                        .Ellipsoid(new(0.115f, 0.29f, 0.08f), Paint.Glowing(axolotl.Accent, 0.4f))
                        .Detail(mesh.Segments * 2 / 3)
                        .Tube([Vector3.Zero, Vector3.Up * 0.36f], 0.1f, axolotl.Fur, 0.06f)
                );
        }
    }

    /// <summary>
    /// The fin is a thin ellipsoid, 0.045 in half-width but 0.48 in half-length. The 24-degree turn
    /// lifts its far end to follow the tube, which climbs to 0.26 at the tip.
    /// </summary>
    private static void Paddle(MeshBuilder mesh, Figure axolotl) =>
        mesh.Tube(
                Contours.Bend(Vector3.Zero, new(0, -0.02f, -0.4f), new(0, 0.26f, -0.75f), 3),
                0.17f,
                axolotl.Fur,
                0.04f
            )
            .At(0, 0.13f, -0.48f)
            .Turned(x: 24)
            .Detail(mesh.Segments + 3)
            .Ellipsoid(new(0.045f, 0.26f, 0.48f), Paint.Glowing(axolotl.Accent, 0.4f));

    /// <summary>
    /// The stalk starts at 0.42, just inside the head's 0.46 half-height, so its root is covered.
    /// Its end lies about 0.09 from the bulb's centre, within the 0.14 radius, so the two join.
    /// </summary>
    private static void Lure(MeshBuilder mesh, Figure axolotl) =>
        mesh.Tube(Contours.Bend(new(0, 0.42f, 0), new(0, 1.05f, 0.1f), new(0, 0.8f, 0.45f), 5), 0.04f, axolotl.Fur)
            .At(0, 0.72f, 0.5f)
            .Sphere(0.14f, Paint.Glowing(Color.Hex(0xFFF27A)));
}
