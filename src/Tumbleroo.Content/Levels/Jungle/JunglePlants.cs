/*
 * Builds the plants that stand on the ground beside the track, as methods which append to a
 * MeshBuilder around its origin. JungleGround picks them from the two arrays, so an entry has to
 * fit Action<MeshBuilder>; plants with more parameters therefore have a plain overload or wrapper
 * that fills them in. Leaves set at negative z come in front of the rest.
 */
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What grows beside the track. Each stands on the origin.</summary>
internal static class JunglePlants
{
    /// <summary>
    /// JungleGround steps through this in order and wraps round, so neighbours here become
    /// neighbours on the ground. Fern and Taro are listed twice to come up twice as often, with
    /// other plants between their two places.
    /// </summary>
    public static readonly Action<MeshBuilder>[] Undergrowth =
    [
        Fern,
        Hibiscus,
        Taro,
        Palm,
        Bromeliad,
        Bamboo,
        Fern,
        Toadstools,
        Taro,
    ];

    /// <summary>
    /// Used in place of the caller's set on floors below the cave level.
    /// </summary>
    public static readonly Action<MeshBuilder>[] CaveGrowth = [GlowingToadstools, Fern, Bromeliad];

    public static void Fern(MeshBuilder mesh) => mesh.Fronds(2.2f, Sunlit(Emerald, 0.25f), 62, 36, 10);

    public static void Taro(MeshBuilder mesh) =>
        mesh.Rosette(5, 2.9f, 110, Emerald).At(0, 0, -0.3f).Rosette(4, 1.6f, 130, Grass);

    public static void Bromeliad(MeshBuilder mesh) =>
        mesh.Rosette(7, 1.9f, 160, Jade).At(0, 0.1f, -0.3f).Rosette(5, 1.5f, 70, Orchid.Lighter(0.15f));

    public static void Hibiscus(MeshBuilder mesh)
    {
        mesh.At(0, 0.7f).Crown(3.3f, Emerald);
        // The index turns the flowers by 0, 25 and 50 degrees and alternates the first two petal
        // colours.
        foreach (var (i, at) in new Vector2[] { new(-0.9f, 0.7f), new(0.1f, 1.35f), new(0.95f, 0.6f) }.Index())
            mesh.At(at.WithZ(-0.3f)).Turned(z: 25 * i).Blossom(0.4f, Petals[i % 2]);
    }

    public static void Palm(MeshBuilder mesh) => Palm(mesh, 4.6f, 1, Grass);

    public static void Palm(MeshBuilder mesh, float height, float lean, Color leaves)
    {
        // The trunk starts 0.3 below ground to hide its foot. Its middle point stays above the
        // base, so it rises upright before it leans.
        var trunk = Contours.Bend(Vector3.Down * 0.3f, new(0, height * 0.6f, 0), new(lean, height, 0), 7);
        for (var i = 1; i < trunk.Length; i++)
        {
            // Each ring spans two points of the curve and thins with i. It widens from 0.8 to 1.15
            // of its radius, so the first goes from 0.206 to 0.297 and the next starts at 0.197,
            // which gives the trunk its steps.
            var (ring, radius) = (trunk[i] - trunk[i - 1], 0.27f - 0.012f * i);
            mesh.At(trunk[i - 1])
                .Turned(Rotations.FromTo(Vector3.Up, ring))
                .Detail(6)
                .Lathe(
                    [new(radius * 0.8f, 0), new(radius * 1.15f, ring.Length())],
                    Paint.Gradient(Bark, Timber.Darker(0.15f))
                );
        }
        // The leaves must start where the trunk's curve ends, at lean and height.
        mesh.At(lean, height, -0.3f)
            .Group(top =>
                top.Fronds(2.7f, leaves, 48, -32, 10)
                    .Mirrored(side => side.At(0.2f, -0.2f, -0.2f).Oval(0.5f, 0.5f, Paint.Gradient(DeepSoil, Soil)))
            );
    }

    public static void Bamboo(MeshBuilder mesh)
    {
        for (var i = -1; i <= 1; i++)
        {
            var joints = i == 0 ? 5 : 4;
            // The outer canes stand 0.42 to either side and lean outwards by 5 degrees, so that
            // they fan out.
            mesh.At(0.42f * i, -0.2f, 0.1f * i)
                .Turned(z: -5 * i)
                .Group(cane =>
                {
                    // Pieces are as tall as their spacing and so meet without gaps. The gradient
                    // starts afresh on each, which marks the joint.
                    for (var joint = 0; joint < joints; joint++)
                        cane.At(0, 0.85f * joint + 0.42f).Quad(0.26f, 0.85f, Paint.Gradient(Emerald, Lime));
                    cane.At(0, 0.85f * joints - 0.1f, -0.05f).Rosette(3, 0.95f, 130, Grass);
                });
        }
        mesh.At(0, 0, -0.3f).Rosette(5, 1.2f, 140, Emerald);
    }

    public static void Toadstools(MeshBuilder mesh) => Toadstools(mesh, Paint.Gradient(Mango, Gold));

    private static void GlowingToadstools(MeshBuilder mesh) => Toadstools(mesh, new Paint(Water, Glimmer, Glow: 1));

    private static void Toadstools(MeshBuilder mesh, Paint cap)
    {
        // The size also sets the depth, size - 1.2, so the smaller stools stand in front of the
        // big one. The turn by x tips them away from it.
        foreach (var (x, size) in ((float, float)[])[(0, 1.25f), (0.85f, 0.7f), (-0.7f, 0.5f)])
            mesh.At(x, -0.1f, size - 1.2f)
                .Turned(z: -14 * x)
                .Scaled(size)
                .Group(stool =>
                    stool
                        .Detail(10)
                        .Lathe([new(0.22f, 0), new(0.14f, 1)], Cream)
                        .At(0, 0.9f)
                        .Scaled(1, 0.75f, 1)
                        .Dome(0.65f, cap)
                        .Mirrored(side => side.At(0.24f, 1.08f, -0.62f).Oval(0.2f, 0.15f, Cream))
                );
    }
}
