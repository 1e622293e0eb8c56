/*
 * Describes one character as data: a base figure, and a list of skins made by copying it and
 * overriding some colours, headwear and outfit. Whatever a copy leaves out, such as the head
 * shape, the bands or the tail, comes from the base. The shape methods are stored on the base as
 * delegates and take their colours from the figure they are handed, so the same three methods draw
 * each skin in its own paint.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A chameleon.</summary>
internal static class Zakari
{
    private static readonly Figure chameleon = new()
    {
        Fur = Color.Hex(0xA9E02F),
        Pale = Color.Hex(0xF7FFC2),
        Accent = Color.Hex(0x14B5A8),
        Iris = Color.Hex(0xE0641A),
        Head = new(new(0.54f, 0.46f, 0.58f)),
        Body = new(new(0.42f, 0.42f, 0.46f)),
        EyeTurret = new(new(0.28f), new(0.35f, 0.17f, 0.3f)),
        EyeAt = new(16, 2),
        EyeSize = new(36, 39),
        MouthAt = new(0, -16),
        MouthWidth = 2.4f,
        Features = Casque,
        Markings = Bands,
        Tail = Coil,
        Keepsake = Keepsakes.Paintbrush,
    };

    /// <summary>
    /// Has to stay below the base field: static initialisers run in textual order, and these copies
    /// read it at once.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        chameleon,
        chameleon with
        {
            Fur = Color.Hex(0xFF8F4A),
            Pale = Color.Hex(0xFFE9A8),
            Accent = Color.Hex(0xC93FD6),
            Iris = Paints.Violet,
            Headwear = Flower(Color.White, 0, 60),
            Outfit = (mesh, figure) => Ring(mesh, figure.Body, -14, 0.13f, Paints.Sky),
        },
        chameleon with
        {
            Fur = Color.Hex(0x3FA8F5),
            Pale = Color.Hex(0xD6F7FF),
            Accent = Paints.Gold,
            Iris = Paints.Red,
            Headwear = (mesh, figure) =>
                mesh.At(0, 0.02f, 0.2f)
                    .Turned(x: 8)
                    .Group(_ => PartyHat(Color.Hex(0xFF4FB0), Paints.Green)(mesh, figure)),
            Outfit = BowTie(Paints.Red),
        },
    ];

    /// <summary>
    /// The parameter hides the static field of the same name. Reading the field instead would paint
    /// the crest of each skin in the base colours.
    /// </summary>
    private static void Casque(MeshBuilder mesh, Figure chameleon) =>
        mesh.At(0, 0.2f, -0.1f)
            .Turned(x: -30)
            .Scaled(0.72f, 1.12f, 1.1f)
            .Lathe(
                [new(0.42f, 0), new(0.36f, 0.3f), new(0.2f, 0.58f), new(0.08f, 0.72f), new(0, 0.75f)],
                chameleon.Accent
            );

    private static void Bands(MeshBuilder mesh, Figure chameleon) =>
        mesh.Mirrored(_ =>
        {
            // Each band bows by 8 at its middle: the first runs through (78, 45), (70, 0) and (78,
            // -40). Mirroring repeats all three on the other side.
            foreach (var round in (float[])[78, 118, 158])
                chameleon.Body.Stroke(
                    mesh,
                    new(round, 45),
                    new(round - 8, 0),
                    new(round, -40),
                    18,
                    chameleon.Accent,
                    layer: 1
                );
        });

    private static void Coil(MeshBuilder mesh, Figure chameleon)
    {
        // Multiplies before dividing, so whole-number rounding loses little: 12 segments give 20
        // steps, and 21 points, since both ends are counted.
        var steps = mesh.Segments * 5 / 3;
        var coil = Enumerable
            .Range(0, steps + 1)
            .Select(i =>
            {
                var along = (float)i / steps;
                var (sin, cos) = float.SinCosPi(2.9f * along);
                // The angle is in units of half a turn, so 2.9 makes 522 degrees while the radius
                // shrinks from 0.4 to 0.09. The first point is straight below the centre, at (0,
                // -0.1, -0.45).
                return new Vector3(0, 0.3f, -0.45f) - new Vector3(0, cos, sin) * float.Lerp(0.4f, 0.09f, along);
            });
        // The leading zero point ties the spiral to the place where the tail starts.
        mesh.Tube([Vector3.Zero, .. coil], 0.13f, Paint.Gradient(chameleon.Fur, chameleon.Accent), 0.06f);
    }
}
