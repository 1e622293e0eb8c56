/*
 * Fills the lava sea behind the course, layer by layer from near stacks to far ash clouds. Build
 * measures the lava level and the height of the course above it and sizes most layers by that
 * span, so that the backdrop suits low and high courses alike. Distance makes the far layers and
 * can be used without the rest. Stack, Ridge and AshCloud draw one piece into a row's mesh and
 * return the room it takes, while Cliffs and Cone make whole nodes with moving lava. The layers
 * share one Random, so their order affects the result.
 */
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>What stands in the lava sea: stacks of basalt, cliffs with falls, smoking cones, and a last jagged ridge.</summary>
internal static class VolcanoSkyline
{
    private static readonly Action<MeshBuilder>[] crowns =
    [
        VolcanoProps.Amethysts,
        VolcanoProps.Aquamarines,
        VolcanoProps.Brazier,
        VolcanoProps.Nest,
    ];

    /// <summary>For what must stand out against the sky, however far off it is.</summary>
    public static Material Unhazed { get; } = new() { IsHazy = false, Rim = 0 };

    public static IEnumerable<ISceneNode> Build(CourseLayout layout, Random random)
    {
        var sea = LavaSea.LevelUnder(layout);
        // Walls are left out, so a single high wall does not stretch the whole skyline. Max throws
        // when there is no other solid, so a course needs at least one floor.
        var span = layout.Solids.Where(solid => !solid.IsWall).Max(solid => solid.Top) - sea;
        return
        [
            LavaSea.Surface(layout, sea, near: -14),
            .. Row(layout, 13, mesh => Stack(mesh, sea, random.Between(2.5f, 6), random) + random.Between(3, 9)),
            .. Row(
                layout,
                22,
                mesh => Stack(mesh, sea, span * random.Between(0.5f, 1), random) + random.Between(14, 26)
            ),
            .. Cliffs(layout, sea, span, random),
            .. Distance(layout, sea, span, random),
        ];
    }

    /// <summary>The part that can also be seen from the crater's rim.</summary>
    public static IEnumerable<ISceneNode> Distance(CourseLayout layout, float sea, float span, Random random) =>
        [
            .. Spread(layout.Area.X - 90, layout.Area.Max.X + 90, 58)
                .Select(x =>
                    Cone(15 + span * 0.2f + random.Between(-2, 3), random)
                        .At(x + random.Between(-8, 8), sea, random.Between(78, 92))
                ),
            .. Row(layout, LavaSea.HORIZON - 5, mesh => Ridge(mesh, sea, 9 + span * 0.25f, random)),
            .. Row(layout, 105, mesh => AshCloud(mesh, sea + random.Between(22, 30 + span * 0.7f), random)),
        ];

    /// <summary>Columns that step down from the tallest.</summary>
    /// <returns>Its width.</returns>
    private static float Stack(MeshBuilder mesh, float sea, float height, Random random)
    {
        // Four to six columns form the back row, with one fewer in front. The tallest is drawn
        // from the inner places, so it does not stand at either end of the back row.
        var (count, radius) = (random.Next(4, 7), 0.85f + height * 0.025f);
        var tallest = random.Next(1, count - 1);
        for (var i = 0; i < 2 * count - 1; i++)
        {
            // Even steps are the back row and odd ones stand in front, between two of them.
            // Columns in a row are 1.6 radii apart but two wide, so they overlap.
            var (x, isFront) = (i * 0.8f * radius, i % 2 == 1);
            // Height falls by 15% a step from the tallest, and front columns are cut further. With
            // the tallest at step 2, step 4 gets 0.72 of the height and step 3 between 0.38 and
            // 0.68.
            var share = MathF.Pow(0.85f, Math.Abs(i - 2 * tallest)) * (isFront ? random.Between(0.45f, 0.8f) : 1);
            var (top, z) = (sea + height * share, isFront ? -radius : 0);
            mesh.At(x, 0, z)
                .Column(radius, sea, top, Color.Lerp(Basalt, Plum, random.NextSingle()), Color.Lerp(Rust, Ember, 0.4f));
            // The tallest column gets a crown. Others have one chance in five, and only in stacks
            // higher than 8, which the near row, at most 6, does not reach.
            if (i == 2 * tallest || (height > 8 && random.Next(5) == 0))
                mesh.At(x, top, z).Group(random.Pick(crowns));
        }
        return 1.6f * radius * count;
    }

    /// <summary>
    /// Each cliff is built with the lava at its own y = 0 and then moved to sea level as a node,
    /// unlike Stack, which adds the sea to its heights.
    /// </summary>
    private static IEnumerable<ISceneNode> Cliffs(CourseLayout layout, float sea, float span, Random random)
    {
        const float RADIUS = 1.9f;
        foreach (var x in Spread(layout.Area.X - 60, layout.Area.Max.X + 60, 36))
        {
            var height = 4 + span * random.Between(0.15f, 0.4f);
            var cliff = Still(mesh =>
            {
                for (var i = -7; i <= 7; i++)
                {
                    // The middle column has no random part, because the fall below starts from
                    // this exact height. The others drop with the square of their distance, to
                    // about a quarter at the ends.
                    var top = i == 0 ? height : (height + random.Between(0.5f, 2.5f)) * (1 - 0.015f * i * i);
                    mesh.At(i * 0.8f * RADIUS, 0, i % 2 == 0 ? 0 : RADIUS)
                        .Column(RADIUS, 0, top, Color.Lerp(Basalt, Plum, 0.6f * random.NextSingle()), Rust);
                }
                mesh.At(0, 0, -RADIUS - 0.5f).Group(foot => LavaSea.Splash(foot, 3));
            });
            // The fall comes from behind the edge and passes it at one full radius. The column's
            // front face lies at 0.85 of the radius, so the lava stays clear of the stone.
            Vector3[] fall = [new(0, height + 0.3f, 1), new(0, height + 0.1f, -RADIUS), new(0, 0, -RADIUS - 0.4f)];
            yield return cliff
                .Holding(LavaSea.Pouring(mesh => mesh.Stream(fall, 2.2f, 2.9f)))
                .At(x + random.Between(-5, 5), sea, random.Between(40, 50));
        }
    }

    private static MeshRenderer Cone(float height, Random random)
    {
        const int RINGS = 6;
        var mouth = height * 0.2f;
        // The slope is steep at the rim and flattens downwards. For a height of 20 the radius is 4
        // at the mouth, 12.5 halfway and 28 at the foot.
        float RadiusAt(float depth) => mouth + height * (0.5f * depth + 0.7f * depth * depth);

        // Seven depths from 0 at the rim to 1 at the foot. Slope and lava streams use the same
        // ones, so the lava follows the bends of the rock.
        var depths = Enumerable.Range(0, RINGS + 1).Select(i => (float)i / RINGS).ToArray();
        var cone = Still(mesh =>
            mesh.Detail(14)
                .Lathe(
                    [.. Enumerable.Reverse(depths).Select(depth => new Vector2(RadiusAt(depth), height * (1 - depth)))],
                    Paint.Gradient(Color.Hex(0xB8467A), Color.Hex(0x452A66))
                )
        );
        cone.Material = Unhazed;
        var lava = LavaSea.Pouring(mesh =>
        {
            mesh.At(0, height).Scaled(1, 0.6f, 1).Torus(mouth * 0.8f, mouth * 0.3f, Flame);
            // Each stream has a bearing in radians, 0 facing the camera, and a number of rings to
            // cross. That number may not exceed RINGS + 1, the length of depths.
            foreach (var (bearing, rings) in ((float, int)[])[(-0.6f, 5), (0.05f, 7), (0.65f, 4)])
            {
                // A lazy query that draws from random at each ring to make the stream wander. It
                // is read just once, below; a second reading would give another course.
                var course = depths[..rings]
                    .Select(depth =>
                    {
                        var (sin, cos) = MathF.SinCos(bearing + random.Between(-0.11f, 0.11f));
                        return new Vector3(
                            sin * RadiusAt(depth),
                            height * (1 - depth) + 0.2f,
                            -cos * RadiusAt(depth) - 0.5f
                        );
                    });
                // Only the stream with 7 rings gets to the foot, and it widens there. The shorter
                // ones run out to a narrow end on the slope.
                mesh.Stream([.. course], mouth * 0.42f, rings > RINGS ? mouth * 0.55f : 0.2f);
            }
        });
        return cone.Holding(lava, LavaSea.Eruption(mouth * 1.1f).At(0, height));
    }

    /// <summary>
    /// The feet go a unit below the lava, so no gap shows at the waterline. The returned width is
    /// less than half of the real one, so that neighbours overlap into one ridge, and the random
    /// depth sets them apart.
    /// </summary>
    private static float Ridge(MeshBuilder mesh, float sea, float height, Random random)
    {
        var (half, top) = (random.Between(11, 18), sea + height * random.Between(0.55f, 1.2f));
        mesh.Patch(
            [new(-half, sea - 1), new(-half * 0.15f, top), new(half * 0.2f, top - 0.8f), new(half, sea - 1)],
            random.Between(-3, 3),
            Paint.Gradient(Ember, Plum)
        );
        return half * 0.9f;
    }

    /// <summary>
    /// Clouds are stretched sideways and flattened, with Ember in the paint as if lit by the lava.
    /// </summary>
    private static float AshCloud(MeshBuilder mesh, float y, Random random)
    {
        var scale = random.Between(1.8f, 2.8f);
        mesh.At(0, y)
            .Scaled(scale * 1.4f, scale * 0.6f, 1)
            .Group(cloud => Cloud(cloud, new Paint(Ember, Soot, 1), random));
        return random.Between(22, 40);
    }
}
