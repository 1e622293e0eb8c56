/*
 * Builds a bird figure with a hooked beak, crest and tail plumes, together with its recoloured
 * variants. The base turns the standard mouth position off with null and draws the beak as its
 * Features instead. Variants are `with` copies, so they share the beak, plumes, wings and feet
 * while changing colours, headwear and outfit.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A dodo.</summary>
internal static class Diredo
{
    private static readonly Figure dodo = new()
    {
        Fur = Color.Hex(0x6FA0E8),
        Pale = Color.Hex(0xE4F6FF),
        Accent = Color.Hex(0xFF7A3D),
        Feet = Color.Hex(0xFFC93F),
        Head = new(new(0.5f, 0.5f, 0.48f)),
        Body = new(new(0.57f, 0.5f, 0.62f)),
        EyeAt = new(33, 17),
        EyeSize = new(18, 21),
        MouthAt = null,
        Features = Beak,
        Tail = Plumes,
        Wing = (mesh, figure) => mesh.At(0.05f, -0.19f).Ellipsoid(new(0.08f, 0.27f, 0.21f), figure.Fur.Darker(0.18f)),
        Foot = Toes,
        Keepsake = Keepsakes.Melon,
        Headwear = Crest,
    };

    /// <summary>
    /// Setting Headwear discards the base's Crest. The hatted variant therefore has no crest, and
    /// the flowered one adds it back using `+`, which combines the two delegates and runs them left
    /// to right.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        dodo,
        dodo with
        {
            Fur = Color.Hex(0xF0B066),
            Pale = Paints.Cream,
            Accent = Paints.Red,
            Iris = Color.Hex(0x2FB873),
            Headwear = BrimmedHat(Color.Hex(0xF2DFA8), Color.Hex(0x4FA84F)),
            Outfit = Scarf(Color.Hex(0x4FA84F)),
        },
        dodo with
        {
            Fur = Color.Hex(0xFF6FA5),
            Pale = Color.Hex(0xFFE9A8),
            Accent = Paints.Violet,
            Iris = Paints.Violet,
            Headwear = Crest + Flower(Color.White, -62, 48),
            Outfit = Frill(24, 0.13f, Paints.Gold, Paints.Green),
        },
    ];

    /// <summary>
    /// The index runs -1, 0, 1, giving x turns of -40, -18 and 4 degrees and z turns of -26, 0 and
    /// 26, so the feathers fan out sideways while leaning by different amounts. The tubes widen
    /// from 0.03 to 0.09 at the tip.
    /// </summary>
    private static FigurePart Crest =>
        (mesh, dodo) =>
        {
            for (var feather = -1; feather <= 1; feather++)
            {
                mesh.At(0, 0.44f, -0.04f)
                    .Turned(x: -18 + 22 * feather, z: 26 * feather)
                    .Group(_ => mesh.Tube([Vector3.Zero, Vector3.Up * 0.34f], 0.03f, dodo.Accent, 0.09f));
            }
        };

    private static void Beak(MeshBuilder mesh, Figure dodo)
    {
        // The beak shares the colour of the feet, with gold standing in when Feet is null. The
        // lower half darkens that same colour, so both halves follow a variant's Feet.
        var horn = Paint.Glowing(dodo.Feet ?? Paints.Gold, 0.3f);
        // The hook starts with the radius at which the upper beak ends, 0.17, then narrows to 0.05
        // as it bends down. Change the two radii together or a step will show.
        mesh.Tube([new(0, -0.18f, 0.34f), new(0, -0.23f, 0.72f)], 0.22f, horn, 0.17f)
            .Tube([new(0, -0.32f, 0.3f), new(0, -0.44f, 0.66f)], 0.14f, horn.Top.Darker(0.15f), 0.08f)
            .Tube(
                Contours.Bend(new(0, -0.23f, 0.84f), new(0, -0.26f, 1.02f), new(0, -0.47f, 0.98f), 3),
                0.17f,
                dodo.Accent,
                0.05f
            );
    }

    private static void Plumes(MeshBuilder mesh, Figure dodo) =>
        mesh.Tube(Contours.Bend(Vector3.Zero, new(0, 0.5f, -0.05f), new(0, 0.55f, -0.3f), 3), 0.08f, dodo.Pale, 0.18f)
            .Mirrored(_ =>
                mesh.Tube(
                    Contours.Bend(Vector3.Zero, new(0.1f, 0.25f, -0.15f), new(0.18f, 0.24f, -0.38f), 3),
                    0.07f,
                    dodo.Pale,
                    0.15f
                )
            );
}
