/*
 * Builds the pigeons, bats and butterflies that live around a course. Each public method returns a
 * generator, which gets a template, a number to make and the space to use. The pigeon and bat
 * templates join shared meshes to an animator graph, whose clips address parts by name: Body,
 * Near, Far, Left and Right must read the same in the clips and in the templates. Pigeons and bats
 * also get a sensor that looks for racers, while butterflies are particles with drawn wings and
 * colliders for walls.
 */
using Tumbleroo.Content.Cast;
using static Tumbleroo.Content.Props.Toy;
using static Tumbleroo.Gameplay.Level.ButterflyGenerator;

namespace Tumbleroo.Content.Props;

public static class Animals
{
    /// <summary>
    /// In Peck the body moves only while t is under 0.4, when the argument of Wave runs from 0 to
    /// 1, and is level for the rest of the loop. The absolute value keeps the angle from going
    /// above zero, so the bird tips forward and never back. In Fly, Far takes the negated angle of
    /// Near, which makes the wings beat as mirror images.
    /// </summary>
    private static readonly AnimatorGraph pigeonMoves = TwoWay(
        "fly",
        new AnimationClip("Peck", 1.3f, loops: true).Turns(
            "Body",
            t => new(0, 0, t < 0.4f ? -42 * MathF.Abs(Wave(t * 2.5f)) : 0)
        ),
        new AnimationClip("Fly", 0.2f, loops: true)
            .Turns("Body", _ => new(0, 0, 12))
            .Turns("Near", t => new(95 + 55 * Wave(t), 0, 0))
            .Turns("Far", t => new(-95 - 55 * Wave(t), 0, 0))
    );

    /// <summary>
    /// Hang turns the body upside down and lets it sway about 180 degrees. It folds the wings by
    /// scaling them to 0.35 of their width. In Flap the two wings get opposite angles, so that they
    /// rise and fall together.
    /// </summary>
    private static readonly AnimatorGraph batMoves = TwoWay(
        "move",
        new AnimationClip("Hang", 2.2f, loops: true)
            .Turns("Body", t => new(0, 0, 180 + 5 * Wave(t)))
            .Scales("Left", _ => new(0.35f, 1.2f, 1))
            .Scales("Right", _ => new(0.35f, 1.2f, 1)),
        new AnimationClip("Flap", 0.18f, loops: true)
            .Turns("Left", t => new(0, 0, -45 * Wave(t)))
            .Turns("Right", t => new(0, 0, 45 * Wave(t)))
    );

    private static readonly Color slate = Color.Hex(0x7D8AB8);

    // Each flock is of one look, so every pigeon is drawn from the same meshes.
    private static readonly Lazy<Mesh> pigeonBody = Once(mesh =>
    {
        mesh.Detail(12)
            .At(0, 0.3f)
            .Ellipsoid(new(0.6f, 0.45f, 0.42f), Color.Hex(0xB9C4E0))
            .At(0.36f, 0.6f)
            .Sphere(0.28f, Color.Hex(0x4FC9A8));
        mesh.At(0.46f, 0.88f).Sphere(0.29f, slate).At(0.68f, 0.85f).Turned(z: -90).Cone(0.1f, 0.26f, Orange);
        // Detail(8) comes last because it is meant for the small eyes that follow. The tail itself
        // still has the 12 from above.
        mesh.At(-0.68f, 0.42f).Turned(z: -20).Ellipsoid(new(0.36f, 0.09f, 0.24f), slate).Detail(8);
        // The pupil is half the size of the white and lies 0.07 further out. At the same depth it
        // would vanish inside the white.
        mesh.MirroredInDepth(side =>
            side.At(0.53f, 0.95f, 0.21f).Sphere(0.1f, Color.White).At(0.56f, 0.95f, 0.28f).Sphere(0.05f, Ink)
        );
    });

    /// <summary>
    /// Kept apart from the body, so that the feet stay still when the clips turn Body.
    /// </summary>
    private static readonly Lazy<Mesh> pigeonLegs = Once(mesh =>
        mesh.Detail(6)
            .MirroredInDepth(side =>
                side.Tube([new(0, 0.3f, 0.15f), new(0, 0.04f, 0.15f), new(0.2f, 0.04f, 0.15f)], 0.045f, Orange)
            )
    );

    /// <summary>
    /// The shape lies below its own origin, which is the shoulder. A turn about X therefore swings
    /// the wing from there instead of spinning it about its middle.
    /// </summary>
    private static readonly Lazy<Mesh> pigeonWing = Once(mesh =>
        mesh.Detail(10).At(-0.15f, -0.22f).Ellipsoid(new(0.42f, 0.34f, 0.07f), slate)
    );

    private static readonly Template<Pidgeon> pigeon = new(() =>
    {
        // The wings are held by the body and tip with it, whereas the legs are its neighbour in
        // the model.
        var (body, legs) = (Part(pigeonBody), Part(pigeonLegs));
        MeshRenderer Wing(string name, float z) => Part(pigeonWing).Named(name).At(0, 0.55f, z);
        return new Pidgeon
        {
            minAngle = 30,
            maxAngle = 65,
            minSpeed = 10,
            maxSpeed = 14,
            speedDivisor = 2.5f,
            flyYAxisAngle = 20,
            acceleration = 14,
            fadeDistance = 7,
            totalTimeFaded = 5,
        }
            .Also(Animated(pigeonMoves))
            .Holding(Model(legs, body.Named("Body").At(0, 0.25f).Holding(Wing("Near", -0.4f), Wing("Far", 0.4f))));
    });

    private static readonly Color fur = Color.Hex(0x7A56C9);

    /// <summary>
    /// The face looks towards negative Z, where the camera is. Each pupil lies 0.14 further out
    /// than its glowing eye, so that it shows in front of it.
    /// </summary>
    private static readonly Lazy<Mesh> batBody = Once(mesh =>
        mesh.Detail(12)
            .Ellipsoid(new(0.62f, 0.72f, 0.55f), fur)
            .Mirrored(side =>
                side.At(0.3f, 0.5f)
                    .Turned(z: -18)
                    .Cone(0.24f, 0.6f, fur)
                    .At(0.24f, 0.18f, -0.44f)
                    .Sphere(0.19f, Paint.Glowing(Gold))
                    .At(0.22f, 0.18f, -0.58f)
                    .Sphere(0.08f, Ink)
                    .At(0.13f, -0.12f, -0.52f)
                    .Turned(z: 180)
                    .Cone(0.07f, 0.2f, Color.White)
            )
    );

    /// <summary>
    /// Left first, then right: (side + 1) / 2 turns -1 into 0 and 1 into 1. The outline is
    /// lopsided, so one mesh cannot serve both sides.
    /// </summary>
    private static readonly Lazy<Mesh>[] batWings = [BatWing(-1), BatWing(1)];

    private static readonly Template<Bat> bat = new(() =>
    {
        var body = Part(batBody);
        MeshRenderer Wing(string name, int side) => Part(batWings[(side + 1) / 2]).Named(name).At(0.45f * side, 0);
        // Both Y offsets are below zero, so a bat sets off downwards, away from what it hangs
        // from.
        return new Bat
        {
            distanceToTarget = 1.2f,
            maxSpeed = 9,
            distanceFlying = 6,
            minTimeFlying = 3,
            maxTimeFlying = 6,
            minXOffsetWhenStartsFlying = -4,
            maxXOffsetWhenStartsFlying = 4,
            minYOffsetWhenStartsFlying = -3,
            maxYOffsetWhenStartsFlying = -1.5f,
            timeToReturnToIdlePosition = 1.2f,
        }
            .Also(Animated(batMoves))
            .Holding(
                new SceneObject("Hanging point"),
                Model(body.Named("Body").At(0, -0.7f).Holding(Wing("Left", -1), Wing("Right", 1)))
            );
    });

    /// <summary>
    /// These particles are not a passing effect: they live for an hour and keep their size. At 22
    /// frames a second the four frames of WingBeat give five and a half beats a second.
    /// </summary>
    private static readonly Template<ParticleSystem> swarm = new(() =>
        new()
        {
            PlaysOnEnable = true,
            FollowsEmitter = true,
            Lifetime = 3600,
            Speed = (0.6f, 1.4f),
            Flutter = 1,
            Size = (0.6f, 0.9f),
            SizeOverLife = null,
            Rotation = (-30, 30),
            FramesPerSecond = 22,
        }
    );

    /// <summary>
    /// Butterflies asks for a nest of every ButterflyType, so a new type needs an entry here too.
    /// </summary>
    private static readonly Lazy<Dictionary<ButterflyType, Sprite[]>> wings = new(() =>
        new()
        {
            [ButterflyType.ORANGE] = WingBeat(Orange),
            [ButterflyType.BLUE] = WingBeat(TransportModels.Water),
            [ButterflyType.YELLOW] = WingBeat(Gold),
            [ButterflyType.RED] = WingBeat(Color.Hex(0xFF6B8E)),
        }
    );

    /// <summary>
    /// The sensor is 4 high and centred 2 up, so it reaches from the ground to 4 above it, and 5 to
    /// either side.
    /// </summary>
    public static PidgeonGenerator Pigeons(int count) =>
        new PidgeonGenerator
        {
            pidgeonTemplate = pigeon,
            pidgeonCount = count,
            areaSizeZ = 2.6f,
        }.Holding(Sensor(new(10, 4, 8), 2));

    /// <param name="height">How far the roost is above the floor.</param>
    public static BatGenerator Bats(int count, float height) =>
        new BatGenerator
        {
            batObject = bat,
            numBats = count,
            spawnAreaX = 5,
            spawnAreaZ = 2,
        }
            .Also(
                new BoxCollider
                {
                    Size = new(14, height - 2, 3),
                    Center = Vector3.Down * height / 2,
                    IsTrigger = true,
                }
            )
            .Holding(Sensor(new(12, height, 8), -height / 2));

    public static ButterflyGenerator Butterflies()
    {
        var generator = new ButterflyGenerator
        {
            butterflyTemplate = swarm,
            butterflyCatalog = wings.Value,
            butterfliesToGenerate = [.. Enum.GetValues<ButterflyType>().Select(type => new ButterflyNest(type, 2))],
            areaHeight = 3,
        };

        // The walls stop butterflies alone. Only the front and the back one are placed by hand.
        foreach (var z in (float[])[-5, 5, 0, 0, 0, 0])
            generator.Also(new BoxCollider { Center = Vector3.Forward * z, Enabled = false });
        // Comes last, when the height and all six colliders are there for it to work with.
        generator.FlyArea();
        return generator;
    }

    /// <summary>
    /// The outline is that of the right wing, and a side of -1 mirrors it. Its root is at X = 0, so
    /// the clips turn and fold the wing at the shoulder.
    /// </summary>
    private static Lazy<Mesh> BatWing(int side) =>
        Once(mesh =>
            mesh.Scaled(side, 1, 1)
                .Extrude(
                    [
                        new(0, 0.3f),
                        new(0.7f, 0.75f),
                        new(1.7f, 0.1f),
                        new(1.2f, 0),
                        new(0.95f, -0.45f),
                        new(0.55f, -0.2f),
                        new(0, -0.5f),
                    ],
                    0.08f,
                    fur.Darker(0.25f)
                )
        );

    /// <summary>
    /// The height given is that of the box's centre. Bats hang at the origin and pass a negative
    /// one: with a roost 6 up, the box reaches from 0 down to -6, the floor. Their generator's own
    /// collider has the same centre but is 2 lower in height, from -1 to -5, so a roost must be
    /// more than 2 up.
    /// </summary>
    private static TriggerSensor Sensor(Vector3 size, float y) =>
        new TriggerSensor { VisitorTag = RacerTemplate.TAG }
            .Also(new BoxCollider { Size = size, IsTrigger = true })
            .At(0, y);

    /// <summary>
    /// One frame for each spread, from open wings to nearly closed ones: 52 scales the wings to
    /// 0.52 of their width about the middle of the canvas. The body is drawn outside that group and
    /// keeps its width. Invariant formatting matters, since a culture with decimal commas would
    /// write 0,52 and spoil the transform. Colour and spread are both in the name, so that each
    /// frame has its own.
    /// </summary>
    private static Sprite[] WingBeat(Color color) =>
        [
            .. ((int[])[100, 78, 52, 26]).Select(spread =>
                SvgSprite.FromShapes(
                    $"butterfly{color.ToHex()}{spread}",
                    64,
                    64,
                    FormattableString.Invariant(
                        $"""
                        <g transform="translate(32 32) scale({spread
                            / 100f} 1)" stroke="#2A1B4D" stroke-width="3" fill="{color.ToHex()}">
                        <path d="M0 0C14-34 42-22 22 2C34 22 8 32 0 6C-8 32-34 22-22 2C-42-22-14-34 0 0Z"/>
                        <circle cx="17" cy="-10" r="4" fill="#FFF7E8" stroke="none"/><circle cx="-17" cy="-10" r="4" fill="#FFF7E8" stroke="none"/></g>
                        <rect x="29" y="18" width="6" height="28" rx="3" fill="#2A1B4D"/>
                        """
                    )
                )
            ),
        ];
}
