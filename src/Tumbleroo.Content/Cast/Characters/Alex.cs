/*
 * Describes a fox as one base figure, two variants and the methods that draw its own parts. The
 * variants copy the base and replace some members, so whatever they leave out comes from the base.
 * Features, Ear and Brush are stored in the figure as delegates. Their fox parameter hides the
 * field of that name, so they paint with the colours of the skin being built.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A fox in goggles.</summary>
internal static class Alex
{
    /// <summary>
    /// Static initializers run in textual order, so this field has to stay above Skins, which reads
    /// it.
    /// </summary>
    private static readonly Figure fox = new()
    {
        Fur = Color.Hex(0xFF8A2B),
        Accent = Color.Hex(0x6B3226),
        Iris = Color.Hex(0x2FB873),
        Hands = Paints.Cream,
        Feet = Color.Hex(0x6B3226),
        Muzzle = new(new(0.23f, 0.17f, 0.25f), new(0, -0.21f, 0.42f)),
        MouthAt = new(0, -8),
        Features = Features,
        Ear = Ear,
        EarAt = new(100, 48),
        Tail = Brush,
        Keepsake = Keepsakes.Pennant,
        Headwear = Goggles(Paints.Gold, Paints.Sky),
        Outfit = Scarf(Color.Hex(0x2E86F0)),
    };

    public static Figure[] Skins { get; } =
    [
        fox,
        fox with
        {
            Fur = Color.Hex(0xBFE3FF),
            Pale = Color.White,
            Accent = Color.Hex(0x5A7FD6),
            Iris = Color.Hex(0x2E86F0),
            Hands = Paints.Red,
            Feet = Paints.Red,
            Headwear = BobbleHat(Paints.Red, Color.White),
            Outfit = Scarf(Paints.Red),
        },
        fox with
        {
            Fur = Color.Hex(0x7A5CD6),
            Accent = Color.Hex(0x4A32A8),
            Iris = Paints.Orange,
            Hands = Paints.Gold,
            Feet = Paints.Gold,
            Foot = Sneaker,
            Headwear = (mesh, figure) => figure.Head.Band(mesh, -12, 30, figure.Accent, layer: 1),
            Outfit = Cape(Paints.Red) + Badge(Paints.Gold),
        },
    ];

    /// <summary>
    /// The nose uses fixed coordinates that suit the base Muzzle, whose front reaches 0.42 + 0.25 =
    /// 0.67. Move the two together.
    /// </summary>
    private static void Features(MeshBuilder mesh, Figure fox) =>
        mesh.At(0, -0.12f, 0.65f)
            .Ellipsoid(new(0.08f, 0.06f, 0.06f), Paints.Ink)
            .Mirrored(_ =>
            {
                fox.Head.Spot(mesh, new(40, -37), new(54, 30), fox.Pale, tilt: 12);
                // The negative offset sinks the root of the cheek tuft 0.1 into the head, so no
                // gap shows.
                mesh.At(fox.Head.PointAt(84, -18, -0.1f))
                    .Turned(z: -106)
                    .Scaled(1, 1, 0.8f)
                    .Cone(0.19f, 0.26f, Paint.Glowing(fox.Pale, 0.4f), 0.03f);
            });

    /// <summary>
    /// Fur and tip meet at radius 0.15, height 0.36. That point stands in both lathes and must be
    /// changed in both, or the ear splits.
    /// </summary>
    private static void Ear(MeshBuilder mesh, Figure fox) =>
        mesh.Turned(z: -20)
            .Scaled(1, 1, 0.62f)
            .Group(ear =>
                ear.Lathe([new(0.2f, -0.08f), new(0.23f, 0.12f), new(0.15f, 0.36f)], fox.Fur)
                    .Lathe([new(0.15f, 0.36f), new(0.05f, 0.55f), new(0, 0.59f)], fox.Accent)
                    .At(0, 0.17f, 0.16f)
                    .Turned(x: -12)
                    .Ellipsoid(new(0.115f, 0.19f, 0.07f), fox.Pale)
            );

    /// <summary>
    /// The colours meet at radius 0.26, height 0.62, again given twice. The turn lays the tail
    /// backwards, still rising a little.
    /// </summary>
    private static void Brush(MeshBuilder mesh, Figure fox) =>
        mesh.Turned(x: -62)
            .Group(tail =>
                tail.Lathe([new(0.07f, 0), new(0.2f, 0.2f), new(0.28f, 0.42f), new(0.26f, 0.62f)], fox.Fur)
                    .Lathe([new(0.26f, 0.62f), new(0.17f, 0.82f), new(0, 1.02f)], fox.Pale)
            );
}
