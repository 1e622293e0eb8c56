/*
 * Builds a spined figure in a coat, with variants that swap colours and clothes. The quills on the
 * head and back are drawn from the figure passed in, so they take each variant's Accent. Clothing
 * works differently: Coat is given its colours as arguments and returns a delegate that remembers
 * them. Sleeves is a separate property, and so has to be set to the same cloth colour by hand.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A hedgehog in a lab coat.</summary>
internal static class Franklyn
{
    private static readonly Figure hedgehog = new()
    {
        Fur = Color.Hex(0xF5CFA0),
        Accent = Color.Hex(0x7D4A35),
        Iris = Color.Hex(0x2FB873),
        Sleeves = Color.White,
        Hands = Color.Hex(0x5BD65B),
        Feet = Color.Hex(0x7D4A35),
        Head = new(new(0.56f, 0.5f, 0.52f)),
        HasBelly = false,
        EyeAt = new(29, 6),
        EyeSize = new(15, 18),
        Muzzle = new(new(0.19f, 0.15f, 0.27f), new(0, -0.23f, 0.42f)),
        MouthAt = new(0, -12),
        Features = Quills,
        Tail = BackQuills,
        Keepsake = Keepsakes.Flask,
        Headwear = Spectacles(Paints.Gold),
        Outfit = Coat(Color.White, Color.Hex(0x2E86F0)) + BowTie(Paints.Red),
    };

    /// <summary>
    /// In the last copy, `Hands = null` is needed to clear the base's green; leaving the line out
    /// would keep it. That copy also omits Fur and so inherits it.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        hedgehog,
        hedgehog with
        {
            Fur = Color.Hex(0xD6F2B0),
            Accent = Color.Hex(0x8A3FE0),
            Iris = Paints.Red,
            Sleeves = Color.Hex(0x4A4370),
            Hands = Color.Hex(0xB6FF3F),
            Feet = Color.Hex(0x4A4370),
            Headwear = Goggles(Paints.Steel, Color.Hex(0xB6FF3F)),
            Outfit = Coat(Color.Hex(0x4A4370), Color.Hex(0xB6FF3F)),
        },
        hedgehog with
        {
            Accent = Color.Hex(0xE6E9F5),
            Iris = Paints.Sky,
            Sleeves = Color.Hex(0x3F5FE0),
            Hands = null,
            Feet = Paints.Gold,
            Headwear = PointedHat(Color.Hex(0x3F5FE0), Paints.Gold),
            Outfit = Shirt(Color.Hex(0x3F5FE0), Paints.Gold) + Badge(Paints.Gold),
        },
    ];

    /// <summary>
    /// The shirt goes on layer 1, over the band of cloth. The skirt's profile starts at radius 0,
    /// which closes it underneath, then flares to 0.53 and narrows to 0.44 at the top.
    /// </summary>
    private static FigurePart Coat(Color cloth, Color shirt) =>
        (mesh, figure) =>
        {
            figure.Body.Band(mesh, -14, 70, cloth);
            figure.Body.Spot(mesh, new(0, 30), new(20, 27), shirt, layer: 1);
            mesh.Detail(mesh.Segments * 3 / 2)
                .At(0, -0.34f)
                .Lathe([new(0, 0.02f), new(0.53f, 0), new(0.49f, 0.3f), new(0.44f, 0.4f)], Paint.Glowing(cloth, 0.4f));
        };

    private static void Quills(MeshBuilder mesh, Figure hedgehog)
    {
        // Wider and taller than the head but set 0.14 back, so the accent colour covers the back
        // of the head and leaves the face showing. The quills are placed from its centre, so they
        // move with it.
        var scalp = new Blob(new(0.6f, 0.55f, 0.5f), new(0, 0.04f, -0.14f));
        mesh.At(0, -0.16f, 0.68f).Sphere(0.075f, Paints.Ink).Detail(mesh.Segments * 2 / 3);
        scalp.Fill(mesh, hedgehog.Accent);

        // Rings of them about the back of the head, each swept further back than the one before.
        foreach (var (count, sweep) in ((int, float)[])[(9, 8), (7, 42), (3, 70)])
        {
            for (var quill = 0; quill < count; quill++)
            {
                // Centres the ring on zero. Nine quills are 26.7 degrees apart and run from -106.7
                // to 106.7, leaving a gap at the bottom. Three would be only 80 apart by that
                // rule, so they get 120 and go evenly round the full circle.
                var around = (quill - (count - 1) / 2f) * (count == 3 ? 120 : 240f / count);
                var outward = Rotations.Euler(0, 0, around) * Rotations.Euler(-sweep, 0, 0);
                // Each base lies 0.44 from the scalp's centre, less than any of its radii, so the
                // roots are buried. The extra -14 degrees tilts the spike itself without moving
                // its base.
                mesh.At(scalp.Center + outward.Rotate(Vector3.Up) * 0.44f)
                    .Turned(outward * Rotations.Euler(-14, 0, 0))
                    .Spike(
                        0.2f,
                        0.5f,
                        Paint.Gradient(hedgehog.Accent, Color.Lerp(hedgehog.Accent, hedgehog.Fur, 0.35f))
                    );
            }
        }
    }

    private static void BackQuills(MeshBuilder mesh, Figure hedgehog) =>
        mesh.Detail(mesh.Segments * 2 / 3)
            .At(0, 0.22f)
            .Turned(x: -75)
            .Spike(0.17f, 0.42f, hedgehog.Accent)
            .Mirrored(_ => mesh.At(0.13f, 0.05f).Turned(-95, -20).Spike(0.15f, 0.38f, hedgehog.Accent));
}
