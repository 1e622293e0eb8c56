/*
 * Supplies the desert's living things: swaying palms, sailing boats, ibises, flames, blown sand
 * and hanging dust. Palms, boats and flames go through Moving, which hangs a shared mesh under an
 * animator that plays a shared looping graph. What differs between two of a kind is the random
 * pace, and for ibises the random height. The two particle effects take no Random and are set up
 * entirely by their properties. Positions are left to the caller, except for the ibises, which
 * spread themselves over the given area.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>What moves in the desert. Things of a kind share a mesh, and so a draw call.</summary>
internal static class DesertLife
{
    /// <summary>
    /// Built when Value is first read and kept from then on. Since each palm holds this same Mesh,
    /// altering it through one would alter them all.
    /// </summary>
    private static readonly Lazy<Mesh> fronds = new(() => Toy.Shape(DesertProps.Fronds));
    private static readonly Lazy<Mesh> felucca = new(() => Toy.Shape(DesertProps.Felucca));
    private static readonly Lazy<Mesh> flame = new(() =>
        Toy.Shape(mesh =>
        {
            // Used twice: once in orange at full size, then in yellow at 0.62 of it and 0.03
            // nearer to the viewer, which puts the inner tip at about 0.81 instead of 1.3.
            Vector2[] tongue =
            [
                new(-0.25f, 0),
                new(0.25f, 0),
                new(0.42f, 0.35f),
                new(0.25f, 0.75f),
                new(0, 1.3f),
                new(-0.15f, 0.85f),
                new(-0.42f, 0.4f),
            ];
            mesh.Polygon(tongue, Paint.Glowing(Toy.Orange))
                .At(0, 0, -0.03f)
                .Scaled(0.62f)
                .Polygon(tongue, Paint.Glowing(Color.Hex(0xFFF08A)));
        })
    );

    private static readonly AnimatorGraph swaying = Looping(
        3.4f,
        clip => clip.Turns("Moving", t => new(0, 0, 6 * Toy.Wave(t)))
    );
    /// <summary>
    /// One slow drift of 7 units to either side, with quick bobbing and rocking laid over it. Keep
    /// the factors on t whole, so that each wave fits the loop and its end meets its start.
    /// </summary>
    private static readonly AnimatorGraph sailing = Looping(
        40,
        clip =>
            clip.Moves("Moving", t => new(7 * Toy.Wave(t), 0.08f * Toy.Wave(16 * t), 0))
                .Turns("Moving", t => new(0, 0, 3 * Toy.Wave(11 * t)))
    );
    /// <summary>
    /// Width and height move against each other at the same factor, so the flame narrows as it
    /// stretches: at the crest of the first wave the width is 0.9 and the height 1.16. The faster
    /// wave roughens the rhythm.
    /// </summary>
    private static readonly AnimatorGraph flickering = Looping(
        1.1f,
        clip =>
            clip.Scales(
                    "Moving",
                    t => new(1 - 0.1f * Toy.Wave(3 * t), 1 + 0.16f * Toy.Wave(3 * t) + 0.08f * Toy.Wave(7 * t), 1)
                )
                .Turns("Moving", t => new(0, 0, 7 * Toy.Wave(2 * t)))
    );

    /// <summary>
    /// The trunk stays still and only the fronds are animated. Their mesh has its origin at the
    /// crown, so they swing about the top of the trunk.
    /// </summary>
    public static SceneObject Palm(Random random) =>
        new("Palm", Still(DesertProps.Trunk), Moving(fronds.Value, swaying, random).At(DesertProps.PalmCrown));

    public static Animator Felucca(Random random) => Moving(felucca.Value, sailing, random);

    /// <summary>Skeins that glide up the river, at every height that the course reaches.</summary>
    public static IEnumerable<ISceneNode> Ibises(Rect area, Random random)
    {
        Vector2[] bird =
        [
            new(-0.9f, -0.1f),
            new(0.1f, -0.18f),
            new(0.6f, 0),
            new(1.1f, -0.12f),
            new(0.65f, 0.18f),
            new(0.25f, 0.1f),
            new(0, 0.6f),
            new(-0.65f, 0.85f),
            new(-0.3f, 0.08f),
        ];
        // Five birds in a V, the leader at the origin and the last pair at (-3.4, ±1.5). The
        // negative height scale turns the odd ones upside down, so their wings point down while
        // the others' point up.
        var skein = Toy.Shape(mesh =>
        {
            for (var i = -2; i <= 2; i++)
                mesh.At(-1.7f * Math.Abs(i), 0.75f * i)
                    .Scaled(0.8f, i % 2 == 0 ? 0.8f : -0.6f, 1)
                    .Polygon(bird, Paint.Glowing(Color.White));
        });
        // The 45 added at each end puts the turning points of the flight well outside the area.
        // The skeins start within the same limits that the cloud component receives.
        var (from, to) = (area.X - 45, area.Max.X + 45);
        // Select is lazy: each pass over the result would make new nodes and draw new heights. The
        // shared mesh above is built once, as soon as the method is called.
        return Spread(from, to, 36)
            .Select(x =>
                new BackgroundCloud
                {
                    minSpeed = 2,
                    maxSpeed = 3,
                    minX = from,
                    maxX = to,
                }
                    .Also(new MeshRenderer(skein))
                    .At(x, random.Between(8, area.Max.Y), 30)
            );
    }

    /// <summary>
    /// The additive glow sits 0.2 behind the flame, so it brightens what is around the flame
    /// without washing over its face.
    /// </summary>
    public static SceneObject Flame(Random random) =>
        new(
            "Flame",
            Moving(flame.Value, flickering, random),
            new SpriteRenderer(StockSprites.Glow)
            {
                Material = Material.Additive,
                Size = new(5),
                Tint = Color.Hex(0xFF9A30) with { A = 0.75f },
            }.At(0, 0.5f, 0.2f)
        );

    /// <summary>
    /// The quarter turn sends the emitter's up towards -x, so the sand blows left. It turns the box
    /// as well: its 40 then lie along x and its 16 along y.
    /// </summary>
    public static ParticleSystem BlownSand() =>
        new ParticleSystem
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = 14,
            Shape = EmitterShape.Box(new(16, 40, 3), degrees: 6),
            Speed = (5, 9),
            Flutter = 0.8f,
            Lifetime = (1.5f, 2.5f),
            Size = (0.08f, 0.17f),
            Stretch = 0.06f,
            Palette = [Cream, Dune],
        }.Turned(z: 90);

    /// <summary>Gold dust that hangs in the air of a room.</summary>
    public static ParticleSystem Motes(Vector2 room) =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Prewarms = true,
            Rate = room.X * room.Y / 60,
            Shape = EmitterShape.Box(room.WithZ(1), degrees: 60),
            Speed = (0.1f, 0.5f),
            Lifetime = (2, 3.5f),
            Size = (0.2f, 0.42f),
            Glow = 0.6f,
            Sprite = StockSprites.Sparkle,
            Palette = [Gold, Cream],
        };

    /// <summary>
    /// The value that motion returns is what gets played, so a motion must hand back the clip it
    /// was given, with its tracks added.
    /// </summary>
    private static AnimatorGraph Looping(float seconds, Func<AnimationClip, AnimationClip> motion) =>
        AnimatorGraph.Playing(motion(new AnimationClip("Loop", seconds, loops: true)));

    /// <summary>Each at a pace of its own, so that neighbours fall out of step.</summary>
    private static Animator Moving(Mesh mesh, AnimatorGraph motion, Random random)
    {
        // The name must stay the one that the clips above address, or their tracks would have
        // nothing to move.
        var animator = Toy.Animated(motion).Holding(new MeshRenderer(mesh).Named("Moving"));
        // A 40-second round of sailing thus lasts between 32 and about 53 seconds.
        animator.Speed = random.Between(0.75f, 1.25f);
        return animator;
    }
}
