/*
 * Draws the small things that stand on the ground, each a method that takes a builder and works
 * from its origin, so that callers can place, turn and scale it. The four lists group these
 * methods by kind of rock, and VolcanoGround picks from them at random, while the skyline and the
 * landmarks call single props directly. Fire also serves as a part of Brazier and CharredTree.
 * Details sit at negative z, the side the camera sees.
 */
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>What grows and lies about on the volcano. Each stands on the origin.</summary>
internal static class VolcanoProps
{
    public static readonly Action<MeshBuilder>[] Cinders =
    [
        Stalagmites,
        Brazier,
        Amethysts,
        CharredTree,
        FireLily,
        Aquamarines,
    ];
    public static readonly Action<MeshBuilder>[] Scorched = [CharredTree, FireLily, Tusks, Stalagmites, Nest];
    public static readonly Action<MeshBuilder>[] Lair = [Amethysts, Brazier, Nest, Coins, Tusks];
    /// <summary>
    /// Two props are listed twice, so an even pick takes each of them in two cases out of five and
    /// the amethysts in one.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Grotto = [Aquamarines, Toadstools, Aquamarines, Toadstools, Amethysts];

    public static void Amethysts(MeshBuilder mesh) => Crystals(mesh, Amethyst);

    public static void Aquamarines(MeshBuilder mesh) => Crystals(mesh, Aqua);

    public static void Brazier(MeshBuilder mesh)
    {
        mesh.Detail(8).Cone(0.5f, 1.5f, Plum, 0.2f).At(0, 1.4f).Cone(0.3f, 0.5f, Gold.Darker(0.2f), 0.75f);
        // The bowl reaches from 1.4 to 1.9, so the fire starts just below its rim.
        mesh.At(0, 1.85f).Group(Fire);
    }

    public static void Fire(MeshBuilder mesh)
    {
        // The flame's outline as pairs of radius and height. It starts and ends at radius 0, which
        // closes the lathed shape at bottom and tip.
        Vector2[] tongue = [new(0, 0), new(0.5f, 0.15f), new(0.55f, 0.5f), new(0.22f, 1), new(0, 1.5f)];
        mesh.Detail(8).Lathe(tongue, new Paint(Ember, Flame, 1));
        // The bright core has to poke out of the outer flame to be seen. It reaches 0.36 + 0.55 ×
        // 0.55, about 0.66, towards the camera, against 0.55 for the outer one.
        mesh.At(0, 0.05f, -0.36f).Scaled(0.55f).Lathe(tongue, new Paint(Flame, Cream, 1));
    }

    public static void Nest(MeshBuilder mesh)
    {
        mesh.Detail(10).At(0, 0.2f).Scaled(1, 1, 0.7f).Torus(0.9f, 0.26f, Rust);
        foreach (var (x, color) in ((float, Color)[])[(-0.42f, Color.Hex(0x7DE8C8)), (0.42f, Pink)])
        {
            // Each egg turns in proportion to its x, so the two lean 10.5 degrees in opposite
            // directions.
            mesh.At(x, 0.8f)
                .Turned(z: -25 * x)
                .Group(egg =>
                    egg.Ellipsoid(new(0.48f, 0.68f, 0.48f), color)
                        .Cylinder(0.49f, 0.14f, Cream)
                        .At(0, 0.3f)
                        .Cylinder(0.44f, 0.09f, Cream)
                );
        }
    }

    public static void Coins(MeshBuilder mesh)
    {
        mesh.Scaled(1, 1, 0.6f).Cone(1.4f, 0.95f, new Paint(Color.Hex(0xE8921C), Gold, 0.6f), 0.25f);
        // Seven coins from x = -0.99 to 0.99 follow the heap's slope, lower the further out they
        // are. Odd ones lie 0.25 lower and 0.15 nearer, which breaks the row into two: the first
        // is at height 0.26 and the middle one at 0.6.
        for (var i = 0; i < 7; i++)
        {
            var x = 0.33f * (i - 3);
            mesh.Detail(8)
                .At(x, 0.85f - 0.6f * MathF.Abs(x) - 0.25f * (i % 2), -0.45f - 0.15f * (i % 2))
                .Turned(55, 0, 40 * i)
                .Cylinder(0.19f, 0.06f, Paint.Glowing(Gold.Lighter(0.45f)));
        }
        mesh.At(0.2f, 0.7f).Turned(z: -20).Crystal(0.22f, 0.8f, Pink);
    }

    public static void Toadstools(MeshBuilder mesh)
    {
        foreach (
            var (x, size, color) in ((float, float, Color)[])[(0, 1, Aqua), (0.95f, 0.6f, Pink), (-0.8f, 0.45f, Aqua)]
        )
        {
            // The side ones stand nearer the camera and tilt more the further they are from the
            // middle: at x = 0.95 that is 0.285 forward and 11.4 degrees.
            mesh.At(x, 0, -0.3f * MathF.Abs(x))
                .Turned(z: -12 * x)
                .Scaled(size)
                .Group(toadstool =>
                    toadstool
                        .Detail(10)
                        .Cone(0.28f, 1.5f, Bone, 0.18f)
                        .At(0, 1.4f)
                        .Scaled(1, 0.7f, 1)
                        .Dome(0.9f, new Paint(color.Darker(0.15f), color.Lighter(0.4f), 0.9f))
                        .Detail(6)
                        .Mirrored(side => side.At(0.35f, 1.68f, -0.64f).Sphere(0.13f, Paint.Glowing(Cream)))
                );
        }
    }

    /// <summary>
    /// One tall crystal with two shorter ones in front, leaning to either side. The turn comes
    /// after the move, so each leans about its own foot.
    /// </summary>
    private static void Crystals(MeshBuilder mesh, Color color) =>
        mesh.Turned(z: 5)
            .Crystal(0.42f, 2.3f, color)
            .At(0.3f, 0, -0.3f)
            .Turned(z: -30)
            .Crystal(0.3f, 1.5f, color)
            .At(-0.3f, 0, -0.35f)
            .Turned(z: 38)
            .Crystal(0.26f, 1.15f, color);

    /// <summary>
    /// The feet are sunk 0.2 below the origin, so that no gap shows on sloping ground.
    /// </summary>
    private static void Stalagmites(MeshBuilder mesh) =>
        mesh.At(0, -0.2f)
            .Spike(0.75f, 2.8f, Basalt, Ash)
            .At(0.8f, -0.2f, -0.3f)
            .Spike(0.5f, 1.5f, Basalt, Ash)
            .At(-0.7f, -0.2f, -0.3f)
            .Spike(0.45f, 1.1f, Basalt, Ash);

    private static void CharredTree(MeshBuilder mesh)
    {
        mesh.Detail(6)
            .Tube(Contours.Bend(new(0, -0.2f, 0), new(-0.5f, 1.7f, 0), new(0.3f, 3.2f, 0), 4), 0.28f, Soot, 0.08f);
        // The first tip is the trunk's own end and must match it. It gets a flame but no branch,
        // hence the slice from the second on.
        Vector3[] tips = [new(0.3f, 3.2f, 0), new(-1.2f, 2.6f, 0), new(1.1f, 2.2f, 0)];
        // A branch leaves the trunk at 1.3 and bends by way of a point below its tip, so it runs
        // outwards first and then up.
        foreach (var tip in tips[1..])
            mesh.Tube(Contours.Bend(new(-0.15f, 1.3f, 0), tip with { Y = 1.5f }, tip, 3), 0.15f, Soot, 0.06f);
        foreach (var tip in tips)
            mesh.At(tip).Scaled(0.42f).Group(Fire);
    }

    private static void FireLily(MeshBuilder mesh)
    {
        // Five leaves fan out from -60 to 60 degrees, 1.3 long in the middle and 1.06 at the
        // sides. The blossom hangs in front of the middle leaf's tip.
        for (var i = -2; i <= 2; i++)
            mesh.Turned(z: 30 * i).Spike(0.24f, 1.3f - 0.12f * Math.Abs(i), Color.Hex(0x1F7F78), Color.Hex(0x6FE8B0));
        mesh.At(0, 1.5f, -0.2f).Extrude(Contours.Star(6, 0.55f, 0.27f), 0.1f, Paint.Glowing(Pink));
        mesh.Detail(6).At(0, 1.5f, -0.28f).Sphere(0.18f, Paint.Glowing(Flame));
    }

    private static void Tusks(MeshBuilder mesh)
    {
        for (var i = 0; i < 3; i++)
        {
            // Tusks stand at x = -0.8, -0.1 and 0.6 and shrink from 2.2 to 1.3.
            var (x, height) = (0.7f * i - 0.8f, 2.2f - 0.45f * i);
            mesh.Detail(6)
                .Tube(
                    Contours.Bend(new(x, -0.2f, 0), new(x - 0.6f, height * 0.7f, 0), new(x + 0.4f, height, 0), 4),
                    0.2f,
                    Bone,
                    0.06f
                );
        }
    }
}
