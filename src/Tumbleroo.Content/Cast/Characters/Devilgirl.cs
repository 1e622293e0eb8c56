/*
 * Builds a winged, horned figure and its recoloured variants from a single base description. Each
 * variant is a `with` copy that changes colours and clothing but keeps the same shape functions.
 * Hair, wings and the barb of the tail all read Accent from the figure passed in, so changing that
 * one colour recolours them together. The horns use a fixed colour and look alike in all the
 * variants.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A winged imp.</summary>
internal static class Devilgirl
{
    private static readonly Figure imp = new()
    {
        Fur = Color.Hex(0xD957E8),
        Pale = Color.Hex(0xFFD1F5),
        Accent = Color.Hex(0x52289E),
        Iris = Color.Hex(0xFFB81A),
        Feet = Color.Hex(0x52289E),
        Head = new(new(0.57f, 0.5f, 0.52f)),
        Body = new(new(0.41f, 0.41f, 0.4f)),
        HasLashes = true,
        Features = Features,
        Markings = Wings,
        Ear = (mesh, figure) => mesh.Turned(y: 20, z: -68).Scaled(1, 1, 0.5f).Cone(0.15f, 0.38f, figure.Fur, 0.015f),
        EarAt = new(90, -2),
        Tail = Barb,
        Keepsake = Keepsakes.Pitchfork,
    };

    /// <summary>
    /// Initialized after `imp`, on which the copies depend; moving it above the field would leave
    /// the base null here.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        imp,
        imp with
        {
            Fur = Color.Hex(0xFFE0D1),
            Pale = Color.White,
            Accent = Color.Hex(0x7FC9FF),
            Iris = Color.Hex(0x2E86F0),
            Feet = Paints.Gold,
            Headwear = Halo(Paints.Gold),
            Outfit = Shirt(Color.White, Paints.Gold),
        },
        imp with
        {
            Fur = Color.Hex(0xFF5A47),
            Pale = Color.Hex(0xFFD98A),
            Accent = Color.Hex(0x4A2F5E),
            Iris = Paints.Green,
            Feet = Color.Hex(0x4A2F5E),
            Headwear = Crown(Paints.Gold, Paints.Green),
            Outfit = Frill(-18, 0.17f, Paints.Orange, Paints.Gold),
        },
    ];

    /// <summary>
    /// The hair is made of three Accent pieces: a band from 46 up to 90, a patch centred on the
    /// back at 180, and a flattened cone turned 140 so that it points down the forehead.
    /// </summary>
    private static void Features(MeshBuilder mesh, Figure imp)
    {
        imp.Head.Band(mesh, 46, 90, imp.Accent);
        imp.Head.Spot(mesh, new(180, 12), new(82, 48), imp.Accent);
        mesh.On(imp.Head, 0, 52, 0.02f).Turned(x: 140).Scaled(1, 1, 0.35f).Cone(0.2f, 0.26f, imp.Accent);
        // The callback draws one side, with positive x, and Mirrored supplies the other. The horn
        // is placed by literal coordinates, not through Head, so a change to the head's size must
        // be matched here by hand.
        mesh.Mirrored(_ =>
        {
            imp.Head.Spot(mesh, new(6.5f, -29.5f), new(2.2f, 3.4f), Paint.Glowing(Color.White), layer: 5);
            mesh.Tube(
                Contours.Bend(new(0.28f, 0.38f, 0.1f), new(0.56f, 0.55f, 0.1f), new(0.4f, 0.9f, 0.14f), 4),
                0.13f,
                Paint.Glowing(Color.Hex(0xFFE9A8), 0.4f),
                0.02f
            );
        });
    }

    /// <summary>
    /// The outline runs once round the wing in a single direction, and its order matters. It leaves
    /// the root at (0, 0.08), reaches the tip at (1.14, 0.32), returns along the scalloped lower
    /// edge, and closes along x = 0.
    /// </summary>
    private static void Wings(MeshBuilder mesh, Figure imp) =>
        mesh.Mirrored(_ =>
            mesh.At(0.16f, 0.08f, -0.28f)
                .Turned(y: 27)
                .Extrude(
                    [
                        new(0, 0.08f),
                        new(0.5f, 0.56f),
                        new(0.85f, 0.6f),
                        new(1.14f, 0.32f),
                        new(0.88f, 0.28f),
                        new(0.86f, -0.02f),
                        new(0.6f, 0.1f),
                        new(0.46f, -0.18f),
                        new(0.28f, 0),
                        new(0, -0.12f),
                    ],
                    0.07f,
                    Paint.Glowing(imp.Accent, 0.4f),
                    bevel: 0.02f
                )
        );

    /// <summary>
    /// The tube ends at z = -0.72 and the cone is placed at -0.7, so the two overlap. The 0.6 scale
    /// narrows the cone's 0.17 radius to about 0.1 across, giving a flat blade.
    /// </summary>
    private static void Barb(MeshBuilder mesh, Figure imp) =>
        mesh.Tube(Contours.Bend(Vector3.Zero, new(0, -0.3f, -0.45f), new(0, 0, -0.72f), 4), 0.05f, imp.Fur)
            .At(0, -0.03f, -0.7f)
            .Turned(x: -40)
            .Scaled(0.6f, 1, 1)
            .Cone(0.17f, 0.3f, imp.Accent);
}
