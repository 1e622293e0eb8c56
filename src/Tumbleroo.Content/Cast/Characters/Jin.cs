/*
 * Builds a ring-tailed figure with a pale face and dark limbs, along with its recoloured variants.
 * The standard belly is turned off, and Markings paints a large Accent patch on the body instead.
 * Ears, tail and face markings read their colours from the figure passed in, while the straw hat
 * keeps fixed ones. Limbs have their own properties, so changing Accent alone leaves sleeves,
 * hands and feet as they were.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A red panda.</summary>
internal static class Jin
{
    private static readonly Figure panda = new()
    {
        Fur = Color.Hex(0xD6532B),
        Pale = Color.Hex(0xFFF3E0),
        Accent = Color.Hex(0x5E2F33),
        Iris = Color.Hex(0xC98A1F),
        Sleeves = Color.Hex(0x5E2F33),
        Hands = Color.Hex(0x5E2F33),
        Feet = Color.Hex(0x5E2F33),
        Head = new(new(0.63f, 0.49f, 0.53f)),
        HasBelly = false,
        Muzzle = new(new(0.21f, 0.16f, 0.18f), new(0, -0.21f, 0.42f)),
        MouthAt = new(0, -8),
        Features = Features,
        Markings = (mesh, figure) => figure.Body.Spot(mesh, new(0, -4), new(52, 52), figure.Accent),
        Ear = Ear,
        EarAt = new(88, 32),
        Tail = Rings,
        Keepsake = Keepsakes.Bamboo,
        Headwear = StrawHat,
        Outfit = Belt(Color.Hex(0x2FB873), Paints.Gold),
    };

    /// <summary>
    /// Depends on `panda` having been initialized above. The last copy sets no Iris and so keeps
    /// the base's amber.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        panda,
        panda with
        {
            Fur = Color.Hex(0x5C6AA8),
            Pale = Color.Hex(0xE4E9FF),
            Accent = Color.Hex(0x333866),
            Iris = Paints.Red,
            Sleeves = Color.Hex(0x333866),
            Hands = Paints.Red,
            Feet = Color.Hex(0x333866),
            Headwear = Headband(Paints.Red, 40, 0.075f),
            Outfit = Scarf(Paints.Red),
        },
        panda with
        {
            Fur = Color.Hex(0xFFB85C),
            Pale = Color.White,
            Accent = Color.Hex(0xE0567F),
            Sleeves = Color.Hex(0xFF9CC0),
            Hands = Color.White,
            Feet = Color.Hex(0xE0567F),
            Headwear = Flower(Color.Hex(0xFF9CC0), 20, 56),
            Outfit = Shirt(Color.Hex(0xFF9CC0), Color.White) + Belt(Paints.Violet, Paints.Gold),
        },
    ];

    /// <summary>
    /// The nose is placed by literal coordinates just above the muzzle and near its front, at z =
    /// 0.59 against 0.42 + 0.18 = 0.6. Moving or resizing Muzzle means moving the nose as well.
    /// </summary>
    private static void Features(MeshBuilder mesh, Figure panda) =>
        mesh.At(0, -0.13f, 0.59f)
            .Ellipsoid(new(0.075f, 0.05f, 0.05f), Paints.Ink)
            .Mirrored(_ =>
            {
                panda.Head.Spot(mesh, new(58, -19), new(19, 24), panda.Pale, tilt: -15);
                panda.Head.Spot(mesh, new(20, 33), new(9, 6), panda.Pale, layer: 1);
            });

    /// <summary>
    /// The inner ear must stand proud of the outer one to be seen: its front is at 0.06 + 0.07 =
    /// 0.13, against 0.1 for the pale ellipsoid behind it.
    /// </summary>
    private static void Ear(MeshBuilder mesh, Figure panda) =>
        mesh.Turned(z: -48)
            .Group(ear =>
                ear.At(0, 0.17f)
                    .Ellipsoid(new(0.21f, 0.24f, 0.1f), Paint.Glowing(panda.Pale, 0.4f))
                    .At(0, 0.14f, 0.06f)
                    .Ellipsoid(new(0.125f, 0.16f, 0.07f), panda.Accent)
            );

    private static void Rings(MeshBuilder mesh, Figure panda)
    {
        // The tail is a string of overlapping spheres, one at each point of the curve. Radii grow
        // 0.16, 0.21, 0.26 and are then held at 0.28, since the next would be 0.31. Even points
        // take the fur colour and odd ones a mix 70 per cent of the way to Pale, which makes the
        // rings.
        var spine = Contours.Bend(new(0, 0, -0.1f), new(0, 0, -0.75f), new(0, 0.68f, -0.72f), 5);
        foreach (var (i, at) in spine.Index())
            mesh.At(at)
                .Sphere(
                    MathF.Min(0.16f + 0.05f * i, 0.28f),
                    i % 2 == 0 ? panda.Fur : Color.Lerp(panda.Fur, panda.Pale, 0.7f)
                );
    }

    /// <summary>
    /// OnCrown supplies the placement, so the offsets here are relative to the hat's own frame. The
    /// 0.64 radius is just over the head's 0.63 half-width, so the brim reaches past its sides.
    /// </summary>
    private static void StrawHat(MeshBuilder mesh, Figure panda) =>
        OnCrown(
            mesh,
            panda,
            hat =>
                hat.At(0, 0.14f)
                    .Cone(0.64f, 0.34f, Paint.Glowing(Color.Hex(0xF2CE73), 0.3f), 0.03f)
                    .At(0, 0.39f)
                    .Cone(0.2f, 0.12f, Color.Hex(0x2FB873))
        );
}
