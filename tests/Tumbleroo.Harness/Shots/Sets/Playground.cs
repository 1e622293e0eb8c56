/*
 * Builds a demonstration scene in code: a track with a ramp, a row of figures, scenery, effects
 * and a board fed by a second camera. Build puts all the nodes under one root and returns the main
 * camera. FloorAt is the shared rule for the height of the ground, used by the figures, the
 * colliders and the stones, and the track's outline has to agree with it. Scenery and Props are
 * iterators, so their nodes are made while Build fills the tree.
 */
namespace Tumbleroo.Harness.Shots;

/// <summary>A stretch of track that uses all that the renderer can do, with as many figures as a full race.</summary>
public static class Playground
{
    private static readonly Color grass = Color.Hex(0x6FDB4F);
    private static readonly Color earth = Color.Hex(0xD98A4E);
    private static readonly Color gold = Color.Hex(0xFFD23F);
    private static readonly Color red = Color.Hex(0xFF4D5E);
    private static readonly Color cream = Color.Hex(0xFFF7E8);
    /// <summary>
    /// One figure is made for each colour, so the length of this list sets the size of the field.
    /// </summary>
    private static readonly uint[] furs =
    [
        0xFF8C1A,
        0xB25BFF,
        0x3EC1FF,
        0xFF7BAC,
        0xFFC21A,
        0x4DD9B0,
        0xFF4D5E,
        0x9FB3C8,
    ];

    /// <summary>Returns the camera, which is part of the tree.</summary>
    public static Camera Build()
    {
        var camera = new Camera().At(0, 7, -24).Turned(x: 11);
        // Eight figures stand 2.5 apart, from x = -9.6 to x = 7.9, and alternate between z = -0.5
        // and z = 0.5 so that they do not form a single line.
        var figures = furs.Select((fur, i) => Figure(Color.Hex(fur), x: -9.6f + 2.5f * i, z: i % 2 - 0.5f));
        // Track takes its random numbers before Scenery does, so changing the number of draws in
        // Track also moves the trees, hills and clouds.
        _ = new SceneObject("Playground", [camera, Track(), .. Scenery(), .. Props(), .. figures, Screen()]);
        return camera;
    }

    /// <summary>
    /// The ground is level at 0 up to x = -1, climbs 0.3 for each unit and stays at 1.8 from x = 5.
    /// At x = 2, for example, it is 0.9. The corners in Track and the collider joints rest on the
    /// same two x values.
    /// </summary>
    private static float FloorAt(float x) => Math.Clamp((x + 1) * 0.3f, 0, 1.8f);

    /// <summary>
    /// For geometry that stays where it is put; IsStatic marks it so.
    /// </summary>
    private static MeshRenderer Fixed(MeshBuilder shapes) => new(shapes.Build()) { IsStatic = true };

    /// <summary>For shadows to fall on.</summary>
    private static BoxCollider Floor(float from, float to)
    {
        // The box is as long as the sloping line between the two ends and 1 thick. Its centre lies
        // half a unit down in its own space, so the top face runs along the line even after the
        // turn. From -1 to 5 this gives a length of about 6.26 and a tilt of about 16.7 degrees.
        // Both ends must lie on one straight piece of the ground.
        var (start, end) = (new Vector3(from, FloorAt(from), 0), new Vector3(to, FloorAt(to), 0));
        var floor = new BoxCollider
        {
            Size = new Vector3(Vector3.Distance(start, end), 1, 4),
            Center = Vector3.Down / 2,
        };
        return floor.At((start + end) / 2).Turned(z: Vectors.Angle(Vector3.Right, end - start));
    }

    private static SceneObject Figure(Color fur, float x, float z)
    {
        var dust = new ParticleSystem
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 12,
            Shape = EmitterShape.Cone(25),
            Speed = (1, 2.2f),
            Size = (0.25f, 0.5f),
            Spin = (-90, 90),
            Sprite = StockSprites.Puff,
            StartColor = cream,
        };
        return new SceneObject("Racer", ToyFigure.Build(fur).Turned(y: -40), dust.At(-0.4f, 0.15f).Turned(z: 70)).At(
            x,
            FloorAt(x),
            z
        );
    }

    private static MeshRenderer Track()
    {
        // The earth ends 0.2 below the ground line and the grass reaches 0.45 below it, so the two
        // overlap by 0.25 and no gap shows between them. The grass is also deeper, 4.4 against 4,
        // and stands out over the earth.
        var track = new MeshBuilder()
            .Extrude(
                [new(-16, -6), new(-16, -0.2f), new(-1, -0.2f), new(5, 1.6f), new(16, 1.6f), new(16, -6)],
                4,
                Paint.Gradient(earth.Darker(0.35f), earth.Lighter(0.15f)),
                0.1f
            )
            .Extrude(
                [
                    new(-16, 0),
                    new(-1, 0),
                    new(5, 1.8f),
                    new(16, 1.8f),
                    new(16, 1.35f),
                    new(5, 1.35f),
                    new(-1, -0.45f),
                    new(-16, -0.45f),
                ],
                4.4f,
                grass,
                0.15f
            );
        // Sets 23 stones into the front of the earth, from x = -14 to x = 14.6, each 1.2 to 3.4
        // below the ground at its own x, so the band of stones follows the ramp.
        for (var x = -14f; x < 15; x += 1.3f)
        {
            var size = new Vector3(Rng.Range(0.6f, 1.1f), 0.45f, 0.3f);
            track.At(x, FloorAt(x) - Rng.Range(1.2f, 3.4f), -2).RoundedBox(size, 0.14f, earth.Lighter(0.25f));
        }
        // One collider for each straight piece, meeting at -1 and 5, where the slope changes.
        return Fixed(track).Holding(Floor(-16, -1), Floor(-1, 5), Floor(5, 16));
    }

    private static IEnumerable<ISceneNode> Scenery()
    {
        var leaves = Paint.Gradient(Color.Hex(0x25A55A), grass);
        // The trunk goes down to -6, so its foot stays out of sight although the trees are placed
        // at varying heights.
        var tree = new MeshBuilder()
            .Detail(12)
            .Lathe([new(0.55f, -6), new(0.3f, 0.6f), new(0.22f, 2.4f)], earth.Darker(0.2f))
            .At(0, 3.1f)
            .Sphere(1.2f, leaves)
            .Mirrored(side => side.At(0.85f, 2.4f, -0.2f).Sphere(0.8f, leaves))
            .Build();
        var hill = new MeshBuilder().Detail(24).Dome(1, leaves).Build();
        var cloud = new MeshBuilder()
            .Detail(12)
            .Sphere(1.5f, Paint.Glowing(Color.White, 0.7f))
            .Mirrored(side => side.At(1.7f, -0.4f).Sphere(1.05f, Paint.Glowing(Color.White, 0.7f)))
            .Build();

        // Lays out 41 steps around the middle, in layers that share their meshes: trees nearest at
        // a depth of 7 to 13, then hills at 20 to 28, clouds at 40 and larger hills at 48 to 60.
        // The farther hills are also spaced more widely, 15 apart against 11.
        for (var i = -20; i <= 20; i++)
        {
            yield return new MeshRenderer(tree) { IsStatic = true }.At(
                i * 4.6f,
                Rng.Range(-2.6f, -0.8f),
                Rng.Range(7f, 13f)
            );
            yield return new MeshRenderer(hill) { IsStatic = true }
                .At(i * 11, -9, Rng.Range(20f, 28f))
                .Scaled(9, Rng.Range(7f, 10f), 5);
            yield return new MeshRenderer(hill) { IsStatic = true }
                .At(i * 15, -14, Rng.Range(48f, 60f))
                .Scaled(13, Rng.Range(12f, 19f), 6);
            yield return new MeshRenderer(cloud).At(i * 12, Rng.Range(5f, 10f), 40).Scaled(Rng.Range(0.8f, 1.4f));
        }
    }

    private static IEnumerable<ISceneNode> Props()
    {
        var star = new MeshBuilder().Extrude(Contours.Star(5, 0.6f, 0.32f), 0.26f, gold, 0.08f).Build();
        // The stars run from x = -3 to x = 3.4 along a sine curve and turn from -30 to 30 degrees.
        for (var i = 0; i < 5; i++)
            yield return new MeshRenderer(star) { Outline = Outline.Ink }
                .At(-3 + 1.6f * i, 3.6f + MathF.Sin(i * 0.7f) * 1.3f)
                .Turned(y: 15 * i - 30);

        // The stripes follow world x + y, so they are diagonal and repeat every 0.625 units. The
        // distance from the middle of a period runs from 0 to 0.5: below 0.22 the mesh keeps its
        // colour, above 0.28 it takes uStripe, and the part between softens the edge. The
        // uniform's name must match the one passed to Set.
        var stripes = new SurfaceShader(
            "Stripes",
            "uniform vec4 uStripe; vec4 surface(vec2 uv, vec3 world, vec4 color) { return mix(color, uStripe, smoothstep(0.22, 0.28, abs(fract((world.x + world.y) * 1.6) - 0.5))); }"
        );
        var barrel = new MeshBuilder().Cylinder(0.55f, 1.2f, cream, bevel: 0.15f).Build();
        yield return new MeshRenderer(barrel)
        {
            Outline = Outline.Ink,
            Material = new Material { Shader = stripes }.Set("uStripe", red),
        }.At(10, 2.4f);

        var bubble = new Material
        {
            Blend = Blend.Transparent,
            Color = Color.Hex(0x3EC1FF).WithAlpha(0.35f),
            Rim = 1,
        };
        yield return new MeshRenderer(new MeshBuilder().Detail(24).Sphere(1.15f, Color.White).Build())
        {
            Material = bubble,
        }.At(-7.1f, 0.9f, 0.5f);

        var cable = new LineRenderer { Color = Outline.Ink.Color, Width = 0.07f };
        cable.Points.AddRange(Contours.Bend(new(-13, 8.5f, 1), new(0, 6, 1), new(13, 8.8f, 1), 20));
        yield return cable;

        // The trail lasts 0.5 seconds and Circling turns 4.5 radians a second, so the tail covers
        // 2.25 radians, a little over a third of a turn, while it fades from gold to clear red.
        var comet = new TrailRenderer
        {
            Color = gold,
            EndColor = red.WithAlpha(0),
            Width = 0.4f,
            Lifetime = 0.5f,
        };
        comet.With(new SpriteRenderer(StockSprites.Sparkle) { IsBillboard = true, SortOrder = 1 });
        yield return comet.Also(new Circling { Center = new Vector3(3.5f, 5.6f, 0) });

        yield return new ParticleSystem
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 45,
            Shape = EmitterShape.Cone(22),
            Speed = (5, 8),
            Gravity = 9,
            Lifetime = (0.9f, 1.3f),
            Size = (0.25f, 0.5f),
            Spin = (-200, 200),
            Frames =
            [
                StockSprites.Star,
                StockSprites.Sparkle,
                StockSprites.Square,
                StockSprites.Ring,
                StockSprites.Dot,
            ],
            Palette = [gold, red, cream, Color.Hex(0xB25BFF)],
        }.At(10, 3);
    }

    /// <summary>A board that shows what a second camera sees.</summary>
    private static SceneObject Screen()
    {
        // 320 by 200 and the face's 3.8 by 2.375 have the same ratio of 1.6, so the picture is not
        // stretched. Change both together.
        var picture = new RenderTexture(320, 200);
        // The frame is 0.4 deep, so its front is at -0.2. The face sits 0.01 in front of it, or
        // the two surfaces would flicker against each other.
        var face = new MeshBuilder().At(0, 0, -0.21f).Quad(3.8f, 2.375f, Color.White).Build();
        var frame = new MeshBuilder()
            .RoundedBox(new(4.3f, 2.9f, 0.4f), 0.2f, Color.Hex(0x5B3FD6))
            .Mirrored(side => side.At(1.3f, -3).Cylinder(0.12f, 3.6f, cream))
            .Build();
        var board = new MeshRenderer(frame) { Outline = Outline.Ink }.Holding(
            new MeshRenderer(face)
            {
                Material = new Material { IsLit = false, Texture = picture },
            }
        );
        // The second camera draws into the texture instead of the window, and the board shows that
        // texture unlit.
        return new SceneObject(
            "Screen",
            board.At(-7.5f, 4.6f, 1.9f),
            new Camera { Target = picture }
                .At(-8, 1.4f, -4.6f)
                .Turned(5, -21)
        );
    }

    private sealed class Circling : Component
    {
        public required Vector3 Center;

        private float angle;

        protected override void OnFrame()
        {
            // Scaled by the frame's time, so the speed does not depend on the frame rate: one turn
            // takes about 1.4 seconds. The path is an ellipse, 1.6 wide and 1 high on each side of
            // Center.
            angle += 4.5f * Clock.Delta;
            Transform.Position = Center + new Vector3(1.6f * MathF.Cos(angle), MathF.Sin(angle), 0);
        }
    }
}
