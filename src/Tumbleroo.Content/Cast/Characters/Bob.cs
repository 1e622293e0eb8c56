/*
 * Describes a penguin as a base figure and two variants. Accent colours the beak and the feet
 * alike, so one value in a variant changes both, and Feet is left unset because the Foot delegate
 * doesn't read it. The beak is drawn by Features, which is why MouthAt is null.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A penguin in a cap.</summary>
internal static class Bob
{
    private static readonly Figure penguin = new()
    {
        Fur = Color.Hex(0x3D55B8),
        Pale = Color.White,
        Accent = Color.Hex(0xFFA51A),
        Iris = Color.Hex(0x2E86F0),
        Head = new(new(0.57f, 0.5f, 0.53f)),
        Body = new(new(0.56f, 0.47f, 0.53f)),
        MouthAt = null,
        Keepsake = Keepsakes.Fish,
        Features = Features + Cheeks,
        Tail = (mesh, figure) => mesh.Turned(x: -80).Scaled(1, 1, 0.5f).Cone(0.2f, 0.36f, figure.Fur, 0.03f),
        Wing = (mesh, figure) => mesh.At(0.03f, -0.22f).Ellipsoid(new(0.08f, 0.33f, 0.17f), figure.Fur),
        Foot = (mesh, figure) =>
            mesh.At(0, 0.07f, 0.12f).Turned(y: 12).Ellipsoid(new(0.19f, 0.08f, 0.27f), figure.Accent),
        Headwear = Cap(Paints.Red, Paints.Gold),
    };

    public static Figure[] Skins { get; } =
    [
        penguin,
        penguin with
        {
            Fur = Color.Hex(0x474066),
            Iris = Paints.Leather,
            Headwear = TopHat(Color.Hex(0x5B3FD6), Paints.Gold),
            Outfit = BowTie(Paints.Red),
        },
        penguin with
        {
            Fur = Color.Hex(0x1FB5B0),
            Accent = Paints.Gold,
            Headwear = Goggles(Paints.Red, Color.Hex(0xC8FFF4)),
            Outfit = (mesh, figure) => Ring(mesh, figure.Body, -16, 0.14f, Paints.Orange),
        },
    ];

    /// <summary>
    /// Has to be computed on access, as the penguin field above reads it during static
    /// initialization, before an initializer placed here would have run.
    /// </summary>
    private static FigurePart Features =>
        (mesh, penguin) =>
        {
            mesh.Mirrored(_ => penguin.Head.Spot(mesh, new(27, -8), new(33, 42), penguin.Pale));
            // The upper beak reaches 0.21 forward from its centre and the darker lower one 0.15,
            // so the upper overhangs. Both centres come from the head's surface and move with its
            // shape.
            mesh.At(penguin.Head.PointAt(0, -19, 0.04f))
                .Ellipsoid(new(0.19f, 0.085f, 0.21f), penguin.Accent)
                .At(penguin.Head.PointAt(0, -29, 0.02f))
                .Turned(x: 18)
                .Ellipsoid(new(0.14f, 0.06f, 0.15f), penguin.Accent.Darker(0.15f));
        };
}
