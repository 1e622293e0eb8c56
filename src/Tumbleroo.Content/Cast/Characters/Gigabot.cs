/*
 * Builds a square-bodied robot and its variants from boxes, cylinders, domes and tubes. The base
 * description joins short inline shapes with the larger drawing methods below, and the `with`
 * copies change mainly colours and which headwear method is used. Colours come from the figure
 * being drawn except where a shape names a fixed paint. The chest panel, wind-up key and headwear
 * are placed by literal coordinates, so resizing Head or Body means adjusting them too.
 */
using static Tumbleroo.Content.Cast.Wardrobe;

namespace Tumbleroo.Content.Cast;

/// <summary>A boxy wind-up robot.</summary>
internal static class Gigabot
{
    private static readonly Figure robot = new()
    {
        Fur = Color.Hex(0xF0484F),
        Pale = Color.Hex(0xDDF0F7),
        Accent = Paints.Gold,
        Iris = Color.Hex(0x19B9E8),
        Sleeves = Paints.Steel,
        Hands = Paints.Gold,
        Feet = Color.Hex(0x5A6C8F),
        Head = new(new(0.56f, 0.45f, 0.46f), Squareness: 5),
        Body = new(new(0.47f, 0.42f, 0.4f), Squareness: 5),
        HasBelly = false,
        EyeAt = new(20, 7),
        EyeSize = new(13, 17),
        MouthAt = new(0, -18),
        Features = (mesh, figure) => Plate(mesh, figure.Head, new(40, 33), figure.Pale),
        Markings = Dials,
        Ear = (mesh, figure) =>
            mesh.At(0.1f, 0)
                .Turned(z: -90)
                .Cylinder(0.17f, 0.16f, Paints.Steel)
                .At(0.16f, 0)
                .Turned(z: -90)
                .Cone(0.1f, 0.15f, figure.Accent, 0.04f),
        EarAt = new(90, 0),
        Tail = Key,
        Foot = (mesh, figure) =>
            mesh.At(0, 0.09f, 0.06f).RoundedBox(new(0.32f, 0.18f, 0.46f), 0.06f, figure.Feet ?? figure.Fur),
        Keepsake = Keepsakes.Spanner,
        Headwear = Aerial,
    };

    /// <summary>
    /// Headwear takes a method by name here, so nothing is drawn at this point; the method runs
    /// later with the mesh and the figure it is given.
    /// </summary>
    public static Figure[] Skins { get; } =
    [
        robot,
        robot with
        {
            Fur = Color.Hex(0xFFC21A),
            Accent = Paints.Steel,
            Hands = Color.Hex(0x5A6C8F),
            Iris = Paints.Orange,
            Headwear = Beacon,
        },
        robot with
        {
            Fur = Color.Hex(0x6B4FE0),
            Pale = Color.Hex(0xB8FFE6),
            Accent = Color.Hex(0xFF5FC8),
            Hands = Color.Hex(0xFF5FC8),
            Iris = Color.Hex(0xFF3FA8),
            Headwear = Joystick,
        },
    ];

    /// <summary>A painted panel with soft corners.</summary>
    private static void Plate(MeshBuilder mesh, Blob on, Vector2 size, Color color) =>
        on.Patch(
            mesh,
            default,
            turn =>
            {
                // Dividing by the fourth root of cos⁴ + sin⁴ turns an ellipse into a rounded
                // rectangle. At turn 0 the 40 by 33 plate reaches (40, 0); at 45 degrees it
                // reaches about (33.6, 27.7), where an ellipse would stop at (28.3, 23.3). The sum
                // never falls below 0.5, so the division is always defined.
                var (sin, cos) = MathF.SinCos(turn);
                return new Vector2(cos, sin) * size / MathF.Pow(MathF.Pow(cos, 4) + MathF.Pow(sin, 4), 0.25f);
            },
            color
        );

    private static void Dials(MeshBuilder mesh, Figure robot)
    {
        mesh.At(0, -0.04f, 0.39f)
            .RoundedBox(new(0.56f, 0.34f, 0.08f), 0.04f, Paint.Glowing(robot.Pale, 0.4f))
            .Detail(mesh.Segments * 2 / 3);
        // The index 0, 1, 2 gives x = -0.16, 0 and 0.16. The lamps' z of 0.43 is the panel's
        // centre, 0.39, plus half its 0.08 depth, so they sit half sunk in its front face.
        foreach (var (i, lamp) in new[] { Paints.Green, Paints.Gold, Paints.Sky }.Index())
            mesh.At(0.16f * (i - 1), -0.04f, 0.43f).Sphere(0.065f, Paint.Glowing(lamp));
    }

    private static void Key(MeshBuilder mesh, Figure robot) =>
        mesh.At(0, 0.16f)
            .Group(key =>
            {
                key.Tube([Vector3.Zero, new(0, 0, -0.45f)], 0.06f, robot.Accent).Detail(mesh.Segments + 3);
                // The side flips both x and y, placing the rings at opposite ends of a diagonal,
                // which Mirrored would not do. That diagonal leans about 72 degrees, hence the
                // turn. The cast gives the collection expression a type that `foreach` can use.
                foreach (var side in (int[])[-1, 1])
                    key.At(0.06f * side, 0.19f * side, -0.52f).Turned(z: 72).Torus(0.15f, 0.065f, robot.Accent);
            });

    /// <summary>
    /// The ball's centre is 0.06 above the end of the wire and its radius is 0.11, so it hides the
    /// tip.
    /// </summary>
    private static void Aerial(MeshBuilder mesh, Figure robot) =>
        mesh.At(0, 0.43f)
            .Dome(0.13f, Paints.Steel)
            .Tube([new(0, 0.5f, 0), new(0.06f, 0.62f, 0), new(-0.05f, 0.7f, 0), new(0, 0.82f, 0)], 0.03f, Paints.Steel)
            .At(0, 0.88f)
            .Sphere(0.11f, Paint.Glowing(robot.Accent));

    private static void Beacon(MeshBuilder mesh, Figure robot) =>
        mesh.At(0, 0.47f)
            .Cylinder(0.27f, 0.1f, Color.Hex(0x5A6C8F))
            .At(0, 0.58f)
            .Capsule(0.2f, 0.56f, Paint.Glowing(Paints.Red, 0.8f));

    private static void Joystick(MeshBuilder mesh, Figure robot) =>
        mesh.Tube([new(0.2f, 0.42f, 0), new(0.3f, 0.76f, 0)], 0.045f, Paints.Steel)
            .At(0.31f, 0.82f)
            .Sphere(0.16f, Paints.Red)
            .At(-0.06f, 0.44f, 0.1f)
            .Dome(0.12f, Paints.Gold)
            .At(-0.3f, 0.42f, 0.1f)
            .Dome(0.12f, Paints.Green);
}
