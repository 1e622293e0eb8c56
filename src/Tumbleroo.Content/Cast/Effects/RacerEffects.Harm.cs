/*
 * Builds what shows on a racer that is hit, stunned, shocked, pressed down, disarmed, frozen or
 * eliminated. The methods return nodes without a parent, which Build places, and the electric line
 * and the skull start inactive. The arc texture and the skull's animator graph are held in static
 * fields and shared by the racers. The texture is drawn on first use, and only where there is a
 * display; the graph is made along with the class.
 */
namespace Tumbleroo.Content.Cast;

// What others do to a racer.
public static partial class RacerEffects
{
    /// <summary>
    /// DrawArcs lays out the sheet by these counts and the animation receives them as its tiling,
    /// so the two stay in step. Together they make 64 frames.
    /// </summary>
    private const int ARC_COLUMNS = 4;
    private const int ARC_ROWS = 16;

    private static readonly Lazy<PixelTexture> arcSheet = new(DrawArcs);
    /// <summary>
    /// Made during static initialisation, so SkullGraph must not read the class's other static
    /// fields: their order across the declarations of a partial class is not defined.
    /// </summary>
    private static readonly AnimatorGraph skullGraph = SkullGraph();

    /// <summary>
    /// Power scales the flash and the stars alike. Build passes 1 to 3, which gives sizes 3, 3.6
    /// and 4.2, with 6, 9 and 12 stars.
    /// </summary>
    private static ParticleSystem Hit(int power) =>
        new ParticleSystem
        {
            Duration = 0.1f,
            Bursts = [new(1)],
            Sprite = Sprites.Get("fx_impact"),
            Speed = 0,
            Lifetime = 0.25f,
            Size = 2.4f + 0.6f * power,
            Rotation = (0, 360),
            Material = Material.OnTop,
        }.Holding(
            new ParticleSystem
            {
                Duration = 0.1f,
                Bursts = [new(3 + 3 * power)],
                Sprite = Sprites.Get("fx_star"),
                StartColor = Paints.Gold,
                Speed = (10, 12 + power),
                Gravity = 14,
                Drag = 3,
                Size = (0.5f, 0.8f),
                Spin = (-400, 400),
            }
        );

    /// <summary>The stars stand still on a ring, and the ring turns.</summary>
    private static ParticleSystem StunStars()
    {
        // Only carries the three stars, so that turning this one node turns them all.
        var ring = new ParticleSystem { Loops = true };
        foreach (var turn in (int[])[0, 120, 240])
        {
            // Each star lives 0.24 s but is renewed every 0.2 s, so the next is there before the
            // last one goes and no gap shows.
            var star = new ParticleSystem
            {
                Loops = true,
                Duration = 0.2f,
                Bursts = [new(1)],
                Lifetime = 0.24f,
                Speed = 0,
                Size = 0.6f,
                SizeOverLife = null,
                Sprite = Sprites.Get("fx_star"),
                StartColor = Paints.Gold,
                FollowsEmitter = true,
            };
            // The stars sit 0.8 out, a third of a turn apart, at heights 0, 0.1 and 0.2, so the
            // ring is a little uneven. Turning about y leaves those heights as they are.
            ring.Holding(star.At(Rotations.Euler(0, turn, 0).Rotate(new(0, turn / 1200f, 0.8f))));
        }
        return ring.Also(new Rotator3D { y = 330, Enabled = Display.IsDrawing });
    }

    /// <summary>
    /// The radius widens only the region where bolts appear; their own size stays between 0.9 and
    /// 1.4.
    /// </summary>
    private static ParticleSystem Bolts(Color color, float radius) =>
        new()
        {
            Loops = true,
            Rate = 36,
            Shape = EmitterShape.Sphere(radius),
            Sprite = Sprites.Get("fx_bolt"),
            Speed = (1, 3),
            Lifetime = (0.1f, 0.18f),
            Size = (0.9f, 1.4f),
            Material = Material.OnTop,
            SizeOverLife = null,
            Rotation = (0, 360),
            StartColor = color,
            FollowsEmitter = true,
        };

    /// <summary>
    /// The first flash ends at 0.14 s and the second starts at 0.16 s, so the lightning blinks out
    /// briefly between them. The 0.3 s duration has to reach past the second burst.
    /// </summary>
    private static ParticleSystem Thunderbolt() =>
        Sparks(spark, 22, 13)
            .Holding(
                new ParticleSystem
                {
                    Duration = 0.3f,
                    Bursts = [new(1), new(1, 0.16f)],
                    Sprite = Sprites.Get("fx_lightning"),
                    Speed = 0,
                    Lifetime = 0.14f,
                    Size = 11,
                    SizeOverLife = null,
                    Material = Material.OnTop,
                }.At(0, 5),
                Pulses(spark, 5)
            );

    /// <summary>
    /// A new mark every 0.17 s with a life of 0.5 s keeps about three in view. At speed 3.2 each
    /// travels 1.6 units, and the half turn about x reverses the cone's direction.
    /// </summary>
    private static ParticleSystem Downpour() =>
        new ParticleSystem
        {
            Loops = true,
            Duration = 0.17f,
            Bursts = [new(1)],
            Shape = EmitterShape.Cone(0),
            Sprite = Sprites.Get("fx_press"),
            Speed = 3.2f,
            Lifetime = 0.5f,
            Size = 2,
            Material = Material.OnTop,
            SizeOverLife = growing,
            ColorOverLife = fadingOut,
            FollowsEmitter = true,
        }.Turned(x: 180);

    /// <summary>
    /// The sign is renewed every 0.5 s, but its sound is not looped.
    /// </summary>
    private static ParticleSystem Disarmed() =>
        new ParticleSystem
        {
            Loops = true,
            Duration = 0.5f,
            Bursts = [new(1)],
            Shape = EmitterShape.Cone(0),
            Sprite = Sprites.Get("fx_disarmed"),
            Speed = 0.6f,
            Lifetime = 0.6f,
            Size = 1.3f,
            Material = Material.OnTop,
            FollowsEmitter = true,
        }.Also(Hum("Disarmed", loops: false));

    private static ParticleSystem Frost() =>
        new ParticleSystem
        {
            Loops = true,
            Rate = 22,
            Shape = EmitterShape.Sphere(0.9f),
            Sprite = Sprites.Get("fx_snowflake"),
            Speed = 0.6f,
            Gravity = 2,
            Size = (0.6f, 1),
            Material = Material.OnTop,
            Spin = (-120, 120),
        }.Holding(Halo(water, 3.2f));

    /// <summary>
    /// Returns the electricity component, not the line, because that is what the effects manager
    /// holds. The whole node starts inactive.
    /// </summary>
    private static LineRendererElectricity ElectricLine(Transform from)
    {
        // Copied because the texture set next would otherwise end up on the shared transparent
        // material. The line and the animation must be given this same copy, or the frames would
        // advance on a material that is not drawn.
        var material = Material.Transparent.Copy();
        material.Texture = Display.IsDrawing ? arcSheet.Value : null;
        var line = new LineRenderer { Material = material, Color = spark };
        // A new array holds zero vectors, so the line has its ten points before the electricity
        // component is given it.
        line.Points.AddRange(new Vector3[10]);
        return line.Also(new TemporaryFXActivator())
            .Also(
                new LineRendererSpriteSheetAnimation
                {
                    material = material,
                    uvAnimationTileX = ARC_COLUMNS,
                    uvAnimationTileY = ARC_ROWS,
                }
            )
            .With(
                new LineRendererElectricity
                {
                    line = line,
                    StartTransform = from,
                    MaxNoiseDistance = 0.3f,
                }
            )
            .Inactive();
    }

    /// <summary>A sheet of frames, each a bright thread that wavers in its own way inside a glow.</summary>
    private static PixelTexture DrawArcs()
    {
        // One frame's size in pixels; with 4 columns and 16 rows the sheet is 256 by 256.
        const int WIDTH = 64;
        const int HEIGHT = 16;
        var sheet = new PixelTexture(WIDTH * ARC_COLUMNS, HEIGHT * ARC_ROWS);
        for (var i = 0; i < sheet.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, sheet.Width);
            // The divisions must stay whole-number ones, as they pick the frame: pixel (130, 20)
            // lies in column 2 of row 1, so frame 6, with phase 14.4. The phase differs from frame
            // to frame, which makes each thread waver differently.
            var phase = 2.4f * (y / HEIGHT * ARC_COLUMNS + x / WIDTH);
            // The product of the sines stays within 1 either way, so the thread's centre keeps
            // between rows 5.5 and 9.5.
            var middle = (HEIGHT - 1) / 2f + 2 * MathF.Sin(x * 0.4f + phase) * MathF.Sin(x * 0.13f - phase);
            // Full strength within 1.7 rows of the thread, fading to nothing at 5.1. Even at its
            // furthest the thread is 5.5 rows from the frame's edge rows, so these stay clear and
            // no glow spills into the frame above or below.
            var alpha = Scalar.Clamp01(1.5f - MathF.Abs(y % HEIGHT - middle) / 3.4f);
            // White already multiplied by its alpha; the line's own colour gives the tint.
            sheet.Pixels[i] = new Color(alpha, alpha, alpha, alpha).Pack();
        }
        return sheet;
    }

    /// <summary>
    /// The clips find their target by the name "Float", so the inner node's name must match
    /// SkullGraph. They move only that node, which leaves the position of the outer one alone.
    /// </summary>
    private static Animator Skull()
    {
        var sprite = new SpriteRenderer(Sprites.Get("fx_skull"))
        {
            Size = new(1.5f),
            Material = Material.OnTop,
            SortOrder = 11,
        };
        return new SceneObject("Skull", new SceneObject("Float", sprite))
            .At(0, 4.1f)
            .Inactive()
            .With(new Animator(skullGraph) { PosesOnlyWhenDrawn = true });
    }

    private static AnimatorGraph SkullGraph()
    {
        var graph = new AnimatorGraph();
        var isOn = graph.Bool("IsOn");
        // Off is a scale of zero, so blending between the two states makes the skull grow and
        // shrink over 0.25 s where it would otherwise pop.
        var off = graph.Base.Add("Off", new AnimationClip("Off", 1).Scales("Float", _ => Vector3.Zero));
        var looming = new AnimationClip("On", 0.8f, loops: true)
            .Scales("Float", t => new Vector3(1 + 0.08f * PoseClips.Wave(t, 2)))
            .Turns("Float", t => new(0, 0, 9 * PoseClips.Wave(t)));
        var on = graph.Base.Add("On", looming);
        off.To(on, isOn).Blending(0.25f);
        on.To(off, !isOn).Blending(0.25f);
        return graph;
    }
}
