/*
 * Describes a rabbit as a base figure and two variants that swap colours, headwear and outfit. The
 * face joins this rabbit's own Features with the shared Cheeks, and the variants inherit that
 * joined delegate. Ears and face take their colours from the figure passed in, so they need no
 * change for a new skin.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A rabbit with a sweatband.</summary>
internal static class Betty
{
    private static readonly Figure rabbit = new()
    {
        Fur = Color.Hex(0xFFC2DC),
        Pale = Color.White,
        Accent = Color.Hex(0xFF6FA5),
        Iris = Color.Hex(0x8A4FE8),
        Hands = Color.White,
        Feet = Color.Hex(0x19C9B4),
        Head = new(new(0.58f, 0.51f, 0.53f)),
        HasLashes = true,
        MouthAt = new(0, -26),
        Features = Features + Cheeks,
        Ear = Ear,
        EarAt = new(105, 66),
        Tail = (mesh, figure) => mesh.At(0, 0.02f, -0.15f).Sphere(0.19f, figure.Pale),
        Foot = Sneaker,
        Keepsake = Keepsakes.Carrot,
        Headwear = Headband(Color.Hex(0x19C9B4), 38, 0.085f),
        Outfit = Shirt(Color.Hex(0x19C9B4), Color.White) + Badge(Paints.Gold),
    };

    public static Figure[] Skins { get; } =
    [
        rabbit,
        rabbit with
        {
            Fur = Color.Hex(0xD9985F),
            Pale = Paints.Cream,
            Accent = Paints.Blush,
            Iris = Color.Hex(0x2FB873),
            Feet = Paints.Red,
            Headwear = (mesh, figure) =>
                mesh.At(figure.Head.PointAt(20, 50, 0.08f))
                    .Turned(-35, 15, -15)
                    .Scaled(1.7f)
                    .Group(_ => Bow(mesh, Paints.Red)),
            Outfit = Shirt(Paints.Gold, Paints.Red),
        },
        rabbit with
        {
            Fur = Color.Hex(0xF3EEFF),
            Accent = Paints.Violet,
            Iris = Paints.Sky,
            Feet = Paints.Violet,
            Headwear = Crown(Paints.Gold, Paints.Red),
            Outfit = Cape(Paints.Violet) + BowTie(Paints.Gold),
        },
    ];

    /// <summary>
    /// Computed on access, so the rabbit field above can read it while static initializers are
    /// still running. An initialized property in this place would still be null then, and the face
    /// would lose its nose and teeth.
    /// </summary>
    private static FigurePart Features =>
        (mesh, rabbit) =>
        {
            mesh.At(rabbit.Head.PointAt(0, -15, 0.02f)).Ellipsoid(new(0.065f, 0.045f, 0.05f), rabbit.Accent);
            rabbit.Head.Spot(mesh, new(0, -30), new(30, 21), rabbit.Pale);
            // Layer 5 keeps the teeth above the pale patch, which covers the same spot.
            rabbit.Head.Spot(mesh, new(0, -29), new(4.5f, 3.4f), Paint.Glowing(Color.White), layer: 5);
        };

    private static void Ear(MeshBuilder mesh, Figure rabbit)
    {
        // One blob serves for the fur and the inner patch, so the patch follows any change of
        // shape. It spans 0.4 - 0.48 = -0.08 to 0.88, which sinks the base below the point where
        // the ear is attached.
        var ear = new Blob(new(0.17f, 0.48f, 0.1f), new(0, 0.4f, 0));
        mesh.Turned(y: 15, z: -12)
            .Group(_ =>
            {
                ear.Fill(mesh.Detail(mesh.Segments * 2 / 3), rabbit.Fur);
                ear.Spot(mesh, new(0, 4), new(36, 50), rabbit.Accent);
            });
    }
}
