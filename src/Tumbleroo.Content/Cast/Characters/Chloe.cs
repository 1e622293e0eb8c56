/*
 * Describes a cat figure and its recoloured variants, and draws the parts peculiar to it. A static
 * field holds the full description; Skins copies it using `with`, so whatever a variant leaves out
 * keeps the base value. The drawing functions receive the mesh and the figure being drawn, and
 * read their colours from that figure, so the same shapes serve all the variants.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A cat with headphones.</summary>
internal static class Chloe
{
    private static readonly Figure cat = new()
    {
        Fur = Color.Hex(0x77719E),
        Pale = Color.White,
        Accent = Paints.Blush,
        Iris = Color.Hex(0xB5E01F),
        Hands = Color.White,
        Feet = Color.Hex(0xFF4FB0),
        Head = new(new(0.6f, 0.49f, 0.52f)),
        Body = new(new(0.42f, 0.42f, 0.41f)),
        HasLashes = true,
        Features = Features + Whiskers(Color.White),
        Ear = Ear,
        EarAt = new(48, 50),
        Tail = Curl,
        Foot = Sneaker,
        Keepsake = Keepsakes.Microphone,
        Headwear = Headphones(Color.Hex(0xFF4FB0), Color.Hex(0x5FF5FF)),
    };

    /// <summary>
    /// Must stay below the `cat` field: static initializers run in textual order, and `with` on a
    /// null base would throw. An override replaces the whole part, which is why each variant names
    /// Headphones again.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        cat,
        cat with
        {
            Fur = Color.Hex(0xFFB457),
            Iris = Color.Hex(0x2FB873),
            Feet = Color.Hex(0x19C9B4),
            Headwear = Headphones(Color.Hex(0x19C9B4), Color.White) + Spectacles(Paints.Red),
            Outfit = Stripes(Color.White, Paints.Red),
        },
        cat with
        {
            Fur = Color.Hex(0xF1EDFF),
            Iris = Paints.Sky,
            Feet = Paints.Gold,
            Headwear = Headphones(Paints.Gold, Color.Hex(0xFF4FB0)) + Crown(Paints.Gold, Paints.Violet),
            Outfit = Shirt(Paints.Violet, Paints.Gold) + Badge(Paints.Gold),
        },
    ];

    /// <summary>
    /// The lambda parameter hides the static field `cat`, so a variant's own Pale and Accent are
    /// used. Being a property, it can be combined using `+` in the initializer above whatever the
    /// textual order.
    /// </summary>
    private static FigurePart Features =>
        (mesh, cat) =>
        {
            cat.Head.Spot(mesh, new(0, -33), new(40, 24), cat.Pale);
            mesh.At(cat.Head.PointAt(0, -16, 0.02f)).Ellipsoid(new(0.06f, 0.04f, 0.045f), cat.Accent);
        };

    private static void Ear(MeshBuilder mesh, Figure cat) =>
        mesh.Turned(z: -22)
            .Scaled(1, 1, 0.55f)
            .Group(ear =>
                ear.At(0, -0.06f)
                    .Cone(0.25f, 0.48f, cat.Fur, 0.025f)
                    .At(0, 0.02f, 0.12f)
                    .Turned(x: -12)
                    .Cone(0.15f, 0.31f, Paint.Glowing(cat.Accent, 0.4f))
            );

    private static void Curl(MeshBuilder mesh, Figure cat)
    {
        // Both bends share this point, so `[1..]` drops the second copy of it. Their middle
        // points, (0, -0.05, -0.52) and (0, 0.82, -0.48), lie almost in line with it, which keeps
        // the join from kinking.
        var bend = new Vector3(0, 0.4f, -0.5f);
        var tip = new Vector3(0, 0.78f, -0.8f);
        mesh.Tube(
                [
                    .. Contours.Bend(Vector3.Zero, new(0, -0.05f, -0.52f), bend, 4),
                    .. Contours.Bend(bend, new(0, 0.82f, -0.48f), tip, 3)[1..],
                ],
                0.075f,
                cat.Fur,
                0.095f
            )
            .At(tip)
            .Sphere(0.115f, cat.Pale);
    }
}
