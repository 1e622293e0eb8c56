/*
 * Makes the lava and embers that dress a course without being part of its track. LevelUnder finds
 * the sea's height from the layout, and Embers starts from it, while Surface takes its level from
 * the caller. Pouring gives shapes the running lava's material, and Stream draws the ribbons meant
 * for it. Splash and Eruption are built round the origin, so the caller has to place them.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The lava that is only scenery: the sea under a course, what pours into it, and what rises from it.</summary>
internal static class LavaSea
{
    /// <summary>
    /// How far the sea reaches past the course's left and right ends, and also the depth at which
    /// it stops.
    /// </summary>
    public const float HORIZON = 125;

    private const float UNDER_LOWEST_FLOOR = 1;
    /// <summary>
    /// Both the spacing of the ember emitters and the size of their boxes, so that the boxes lie
    /// edge to edge.
    /// </summary>
    private static readonly Vector2 emberCell = new(30, 20);

    private static readonly Material blazing = new()
    {
        IsLit = false,
        IsHazy = false,
        IsDoubleSided = true,
        Blend = Blend.Transparent,
    };

    /// <summary>
    /// The shader draws streaks in three lanes across the ribbon and reddens its edges, so uv.x
    /// must run from side to side. Along the fall it goes by world position, which carries the
    /// pattern on from quad to quad. It repeats about every 9 units of height (1 / 0.11) and sinks
    /// some 3.6 units for each unit of uTime (0.4 / 0.11).
    /// </summary>
    private static readonly Material pouring = new()
    {
        IsLit = false,
        IsHazy = false,
        Shader = new(
            "LavaFall",
            """
            vec4 surface(vec2 uv, vec3 world, vec4 color) {
                float lane = uv.x * 3.0;
                float along = fract((world.y + world.z * 0.3) * 0.11 + uTime * 0.4 + floor(lane) * 0.37);
                float streak = smoothstep(1.0, 0.8, length(vec2(fract(lane) * 2.8 - 1.4, along * 3.0 - 1.5)));
                color.rgb = mix(color.rgb, vec3(0.93, 0.25, 0.14), smoothstep(0.36, 0.42, abs(uv.x - 0.5)));
                return vec4(mix(color.rgb, vec3(1.0, 0.88, 0.38), 0.8 * streak), 1.0);
            }
            """
        ),
    };

    /// <summary>
    /// Looks at both top corners because a slope is lower at one end: a ramp from 0 down to -2.5
    /// puts the sea at -3.5. Min throws if the layout has no solids.
    /// </summary>
    public static float LevelUnder(CourseLayout layout) =>
        layout.Solids.Min(solid => MathF.Min(solid.TopLeft.Y, solid.TopRight.Y)) - UNDER_LOWEST_FLOOR;

    /// <summary>
    /// One flat quad from the near depth back to the horizon. A course from 0 to 100 gets a sea
    /// from -125 to 225. The near edge must stay below HORIZON, or the quad turns over.
    /// </summary>
    public static MeshRenderer Surface(CourseLayout layout, float level, float near)
    {
        var (left, right) = (layout.Area.X - HORIZON, layout.Area.Max.X + HORIZON);
        var mesh = new MeshBuilder().Quad(
            new(left, level, near),
            new(left, level, HORIZON),
            new(right, level, HORIZON),
            new(right, level, near),
            Lava.Hot
        );
        return new MeshRenderer(mesh.Build()) { Material = Lava.Molten };
    }

    /// <summary>Still shapes down which lava runs.</summary>
    public static MeshRenderer Pouring(Action<MeshBuilder> shapes)
    {
        var lava = Still(shapes);
        // Replaces the material that Still left on the renderer. The one instance is shared, so a
        // change to it shows on each fall.
        lava.Material = pouring;
        return lava;
    }

    /// <summary>A ribbon for <see cref="Pouring"/> through points that are given from the top down.</summary>
    public static MeshBuilder Stream(
        this MeshBuilder mesh,
        IReadOnlyList<Vector3> points,
        float topWidth,
        float bottomWidth
    ) =>
        mesh.Group(stream =>
        {
            // Half the ribbon's width at a point, blended by the point's number and not by its
            // distance. With three points and widths of 2.4 and 3.2 the middle one is 2.8 wide,
            // however near the top it lies.
            Vector3 Half(int i) => Vector3.Right * Scalar.Lerp(topWidth, bottomWidth, i / (points.Count - 1f)) / 2;

            // Each quad starts on the edge where the last one ended, so the ribbon has no gaps at
            // its bends. Fewer than two points draw nothing.
            for (var i = 1; i < points.Count; i++)
                stream.Quad(
                    points[i] - Half(i),
                    points[i - 1] - Half(i - 1),
                    points[i - 1] + Half(i - 1),
                    points[i] + Half(i),
                    Lava.Hot.Lighter(0.08f)
                );
        });

    /// <summary>The glowing heap where a fall lands, round the origin.</summary>
    public static void Splash(MeshBuilder mesh, float width)
    {
        // The sizes alternate between 0.2 and 0.3 of the width, which keeps the heap uneven.
        foreach (var (i, x) in Spread(-width * 0.75f, width * 0.75f, width / 3.5f).Index())
            mesh.Detail(8)
                .At(x, 0, -0.3f)
                .Sphere(width * (i % 2 == 0 ? 0.2f : 0.3f), new Paint(Lava.Hot, Lava.Bright, 1));
    }

    /// <summary>
    /// A lazy query: each pass over the result makes new emitters, so a caller who needs the same
    /// ones twice must keep them in a list.
    /// </summary>
    public static IEnumerable<ISceneNode> Embers(CourseLayout layout)
    {
        var (area, sea) = (layout.Area, LevelUnder(layout));
        // The columns go half a cell past the course on either side. The rows reach at least one
        // cell above the sea, even if the course is lower than that: with the sea at -1 and a top
        // of 8 they go up to 19.
        return from x in Spread(area.X - emberCell.X / 2, area.Max.X + emberCell.X / 2, emberCell.X)
            from y in Spread(sea, MathF.Max(area.Max.Y, sea + emberCell.Y), emberCell.Y)
            select new ParticleSystem
            {
                // Prewarming fills the air from the first frame. At 16 a second and lives of 2 to
                // 4 seconds, each cell holds about 48 embers.
                PlaysOnEnable = true,
                Loops = true,
                Prewarms = true,
                Rate = 16,
                Shape = EmitterShape.Box(emberCell.WithZ(14), 35),
                Palette = [Lava.Bright, Lava.Hot, VolcanoColors.Flame],
                Glow = 0.4f,
                Speed = (1, 2.6f),
                Flutter = 0.8f,
                Lifetime = (2, 4),
                Size = (0.12f, 0.26f),
            }.At(x, y, 6);
    }

    /// <summary>Lava thrown up from the origin, under a plume of smoke.</summary>
    public static ParticleSystem Eruption(float size) =>
        new ParticleSystem
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = 16,
            Shape = EmitterShape.Cone(28, size * 0.4f),
            Material = blazing,
            Palette = [Lava.Bright, Lava.Hot],
            Speed = (size * 1.4f, size * 2.6f),
            Gravity = size * 1.7f,
            Lifetime = (1.6f, 2.4f),
            Size = (size * 0.12f, size * 0.3f),
        }.Holding(
            new ParticleSystem
            {
                PlaysOnEnable = true,
                Loops = true,
                Prewarms = true,
                Rate = 2.5f,
                Shape = EmitterShape.Cone(16, size * 0.3f),
                Sprite = StockSprites.Puff,
                ColorOverLife = [Lava.Hot, VolcanoColors.Plum, VolcanoColors.Soot],
                Speed = (size * 0.5f, size * 0.75f),
                Lifetime = (5, 7),
                Size = (size * 1.3f, size * 2.2f),
                Rotation = (0, 360),
                Spin = (-15, 15),
            }
                .At(0, 0, size)
                .Turned(z: -14)
        );
}
