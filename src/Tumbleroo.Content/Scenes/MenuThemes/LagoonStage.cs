/*
 * Builds the lagoon theme and hands it to ThemeStages.Build with its atmosphere, two paints and
 * two lists of scenery. Heights hang together: the water's top is at -0.2, and the sandbar,
 * ripples, lily pads and foam are placed against it. Depth runs along positive z, from the stones
 * past the cliff at about 28 and the hills at 40 and 60 to the clouds. Each part builds its mesh
 * in a callback given to Still.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Scenes;

/// <summary>A ring of stones in a turquoise lagoon, with a waterfall down a cliff, old pillars and a jungle beyond.</summary>
internal static class LagoonStage
{
    private static readonly Color water = Color.Hex(0x2FB5D9);
    private static readonly Color shallows = Color.Hex(0x7BF1D0);
    private static readonly Color rock = Color.Hex(0x7C8FB8);
    private static readonly Color moss = Color.Hex(0x1FAE58);
    private static readonly Color fall = Color.Hex(0xCFF6FF);

    public static MainMenu3DSceneController Build()
    {
        // The fixed seed gives the same scenery each time. Lagoon and Jungle draw from this one
        // sequence, so an extra draw in Lagoon also changes the hills and clouds.
        var random = new Random(11);
        var left = new SceneObject("Left ruins", Pillar(-7, 3, 3.4f), Pillar(-9.8f, 7, 2.4f), Lily(-5.2f, -2.2f));
        return ThemeStages.Build(
            MenuThemes.LAGOON,
            new Atmosphere
            {
                SkyTop = Color.Hex(0x2A62C9),
                SkyMiddle = Color.Hex(0x2FB5D9),
                SkyBottom = Color.Hex(0x7BF1D0),
                HazeColor = Color.Hex(0x9FF0E0),
                HazeStart = 10,
                HazeEnd = 100,
                HazeStrength = 0.7f,
            },
            Paint.Gradient(Color.Hex(0x5E6F9E), rock),
            Paint.Glowing(Color.Hex(0x4DFFD2), 0.3f),
            [
                Lagoon(random),
                Cliff(),
                Palm(7.6f, 3, -1, 4.6f),
                Palm(10.5f, 8, 1.3f, 6),
                Palm(-12, 10, 1.1f, 6.2f),
                Lily(5.8f, -2.2f),
                Jungle(random),
            ],
            [left]
        );
    }

    /// <summary>Water from the front of the view to the cliff, and a sandbar round the stones.</summary>
    private static SceneObject Lagoon(Random random) =>
        Still(mesh =>
            {
                // The box is centred at -0.4 and 0.4 thick, so its top is at -0.2.
                mesh.At(0, -0.4f, 25).Box(new(160, 0.4f, 70), Paint.Gradient(water, shallows));
                // Squashed to 0.42 in depth, the disc becomes an oval of 6.6 by about 2.8. Its top
                // is at -0.02, just clear of the water.
                mesh.Detail(48).At(0, -0.12f, 0.3f).Scaled(1, 1, 0.42f).Cylinder(6.6f, 0.2f, Color.Hex(0xFFE3A3), 0.1f);
                // Ripples span -0.19 to -0.15, a hair above the water, so they do not flicker
                // against it.
                for (var i = 0; i < 30; i++)
                    mesh.At(random.Between(-20, 20), -0.17f, random.Between(-4, 22))
                        .Box(new(random.Between(0.8f, 2.4f), 0.04f, 0.1f), Paint.Glowing(Color.White, 0.5f));
            })
            .Named("Lagoon")
            .SceneObject;

    /// <summary>A mossy cliff behind the stones with a waterfall in the middle and foam at its foot.</summary>
    private static SceneObject Cliff() =>
        Still(mesh =>
            {
                foreach (var (x, width, height) in new[] { (-17f, 20f, 7f), (0f, 12f, 9f), (17f, 20f, 6.5f) })
                {
                    // Lowered by 1 so that the foot is under water: the middle block, 9 high,
                    // spans -1 to 8.
                    mesh.At(x, height / 2 - 1, 28).RoundedBox(new(width, height, 6), 1.6f, rock);
                    // The cap is wider and deeper than the rock, and its front is at 24.4 against
                    // the rock's 25, so it hangs over the edge.
                    mesh.At(x, height - 0.9f, 27.6f).RoundedBox(new(width + 0.6f, 1.4f, 6.4f), 0.7f, moss);
                }
                // Lies just in front of the rock face, from 24.6 to 25, and reaches up to 8.3. The
                // moss, which starts at 7.4 and stands further forward, hides its top end.
                mesh.At(0, 3.6f, 24.8f).RoundedBox(new(4.4f, 9.4f, 0.4f), 0.2f, Paint.Glowing(fall, 0.5f));
                // Nine balls of foam from x = -2.4 to 2.4 cover the foot of the fall. The radius
                // shrinks from 0.8 in the middle to 0.56 at the ends, which also curve towards the
                // viewer.
                for (var i = -4; i <= 4; i++)
                    mesh.Detail(12)
                        .At(0.6f * i, -0.1f, 24.4f - 0.1f * Math.Abs(i))
                        .Sphere(0.8f - 0.06f * Math.Abs(i), Color.White);
            })
            .Named("Cliff")
            .SceneObject;

    private static MeshRenderer Pillar(float x, float z, float height) =>
        Still(mesh =>
                mesh.At(0, height / 2)
                    .Cylinder(0.55f, height, Color.Hex(0xD6C79A), 0.1f)
                    .At(0, height + 0.2f)
                    .Box(new(1.5f, 0.4f, 1.5f), Color.Hex(0xE8DAB0))
                    .At(0.3f, height + 0.45f)
                    .Scaled(1, 0.5f, 1)
                    .Sphere(0.6f, moss)
            )
            .At(x, -0.2f, z);

    /// <summary>
    /// At -0.15 the pads, 0.06 thick, span -0.18 to -0.12 and so float just above the water.
    /// </summary>
    private static MeshRenderer Lily(float x, float z) =>
        Still(mesh =>
                mesh.Detail(24)
                    .Cylinder(0.9f, 0.06f, moss)
                    .At(0.2f, 0.15f, 0.1f)
                    .Sphere(0.2f, Color.Hex(0xFF8FC8))
                    .At(-0.45f, 0.04f, -0.4f)
                    .Cylinder(0.45f, 0.06f, Color.Hex(0x2FC46E))
            )
            .At(x, -0.15f, z);

    /// <summary>
    /// Lean comes before height here, but JunglePlants.Palm takes height first; both are floats, so
    /// the compiler would not catch a swap.
    /// </summary>
    private static MeshRenderer Palm(float x, float z, float lean, float height) =>
        Still(mesh => JunglePlants.Palm(mesh, height, lean, Color.Hex(0x5BD65B))).At(x, 0, z);

    /// <summary>Two depths of jungle hills over the cliff.</summary>
    private static SceneObject Jungle(Random random) =>
        Still(mesh =>
            {
                foreach (var (depth, colour) in new[] { (40f, Color.Hex(0x1E9E62)), (60f, Color.Hex(0x3FB78A)) })
                {
                    // Steps of 10 to 16 over a width of 160 give between 10 and 16 hills at each
                    // depth.
                    for (var x = -80f; x < 80; x += random.Between(10, 16))
                        mesh.Detail(20)
                            .At(x, random.Between(2, 5), depth)
                            .Scaled(1, random.Between(0.6f, 0.9f), 0.6f)
                            .Sphere(random.Between(6, 10), colour);
                }
                // The clouds start at a depth of 70, behind the far row of hills at 60. Group lets
                // each be shaped around its own origin.
                for (var i = 0; i < 5; i++)
                    mesh.At(random.Between(-40, 40), random.Between(16, 22), random.Between(70, 90))
                        .Group(cloud => Cloud(cloud, Paint.Glowing(Color.White, 0.5f), random));
            })
            .Named("Jungle")
            .SceneObject;
}
