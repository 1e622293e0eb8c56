/*
 * Builds a heavy, tusked figure with flippers and a fluked tail, plus its recoloured variants. The
 * standard mouth is turned off, and Features draws the nose, jowls, tusks and bristles in its
 * place. Variants are `with` copies that change colours, hats and outfits but keep these shapes.
 * Feet colours both the feet and the tail flukes, with Fur used for both when it is null.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A walrus.</summary>
internal static class Kong
{
    private static readonly Figure walrus = new()
    {
        Fur = Color.Hex(0xB57B5C),
        Pale = Color.Hex(0xF2D2AE),
        Accent = Color.Hex(0x6B3F33),
        Feet = Color.Hex(0x8F5A45),
        Head = new(new(0.56f, 0.48f, 0.52f)),
        Body = new(new(0.66f, 0.5f, 0.6f)),
        EyeAt = new(26, 15),
        EyeSize = new(14, 17),
        MouthAt = null,
        Features = Features,
        Tail = Flukes,
        Wing = (mesh, figure) => mesh.At(0.04f, -0.24f).Ellipsoid(new(0.1f, 0.33f, 0.19f), figure.Fur),
        Foot = (mesh, figure) =>
            mesh.At(0.06f, 0.07f, 0.14f).Turned(y: 22).Ellipsoid(new(0.2f, 0.08f, 0.3f), figure.Feet ?? figure.Fur),
        Keepsake = Keepsakes.Anchor,
        Headwear = SailorHat(Color.White, Color.Hex(0x2E56C8)),
        Outfit = Stripes(Color.White, Color.Hex(0x2E56C8)),
    };

    /// <summary>
    /// Each copy replaces Headwear and Outfit whole, so the sailor hat and stripes belong to the
    /// base alone. The last copy omits Iris and inherits it.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        walrus,
        walrus with
        {
            Fur = Color.Hex(0x8FA6C9),
            Pale = Color.Hex(0xE6EEFA),
            Accent = Color.Hex(0x47557F),
            Feet = Color.Hex(0x6A7FA8),
            Iris = Paints.Sky,
            Headwear = HornedHelmet(Paints.Steel, Paints.Gold),
            Outfit = Cape(Color.Hex(0xC9402F)) + Belt(Paints.Leather, Paints.Gold),
        },
        walrus with
        {
            Fur = Color.Hex(0xF29A8E),
            Pale = Color.Hex(0xFFE9DA),
            Accent = Color.Hex(0xA8465A),
            Feet = Color.Hex(0xD9736E),
            Headwear = ChefHat(Color.White),
            Outfit = Shirt(Color.Hex(0xE03A4B), Color.White),
        },
    ];

    /// <summary>
    /// The nose and the tusks use literal positions, so they stay put if Head changes size. The
    /// callback describes the side with positive x only.
    /// </summary>
    private static void Features(MeshBuilder mesh, Figure walrus) =>
        mesh.At(0, -0.02f, 0.58f)
            .Ellipsoid(new(0.11f, 0.07f, 0.07f), walrus.Accent)
            .Mirrored(_ =>
            {
                var jowl = new Blob(new(0.24f, 0.18f, 0.2f), new(0.17f, -0.16f, 0.44f));
                // The tusk starts at (0.19, -0.24, 0.52), which lies inside the jowl, so its root
                // is hidden. Moving the jowl means moving this start as well. It narrows from
                // 0.085 to 0.03 at the point.
                mesh.Tube(
                    Contours.Bend(new(0.19f, -0.24f, 0.52f), new(0.23f, -0.5f, 0.7f), new(0.2f, -0.76f, 0.66f), 3),
                    0.085f,
                    Paint.Glowing(Color.White, 0.6f),
                    0.03f
                );
                jowl.Fill(mesh.Detail(mesh.Segments * 2 / 3), Paint.Glowing(walrus.Pale, 0.4f));
                // Bristles are spots painted on the jowl's own surface, so they follow it when it
                // moves or changes size. The cast gives the list an element type, which `foreach`
                // needs.
                foreach (var bristle in (Vector2[])[new(8, -4), new(34, 10), new(36, -20)])
                    jowl.Spot(mesh, bristle, new(5.5f), walrus.Accent);
            });

    /// <summary>
    /// The stem narrows from 0.22 to 0.11 and stops at z = -0.3. The flukes are centred further
    /// back, at -0.46, but their 0.26 half-length carries them forward over its end.
    /// </summary>
    private static void Flukes(MeshBuilder mesh, Figure walrus) =>
        mesh.Tube([Vector3.Zero, new(0, 0.02f, -0.3f)], 0.22f, walrus.Fur, 0.11f)
            .Mirrored(_ =>
                mesh.At(0.14f, 0.16f, -0.46f)
                    .Turned(x: 45, y: -30)
                    .Ellipsoid(new(0.14f, 0.06f, 0.26f), walrus.Feet ?? walrus.Fur)
            );
}
