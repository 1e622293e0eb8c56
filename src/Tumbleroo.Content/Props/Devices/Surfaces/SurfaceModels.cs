/*
 * Builds what lies on or replaces the floor: booster strips, belts, mires, springboards, buttons
 * and bridges. WRAP sets how far most of them reach round the floor's edge, and Arrows draws the
 * markings for both the booster and the belt. The springboard and the bridge carry looping or
 * one-shot animators that find their parts by name, so a renamed part must be renamed in its clip
 * as well.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

/// <summary>The camera sees a floor at a slant, so each of these also shows itself on the floor's front face.</summary>
internal static class SurfaceModels
{
    /// <summary>Half the depth of something that wraps round the floor's bright edge.</summary>
    private const float WRAP = Solid.DEPTH / 2 + 0.32f;
    /// <summary>
    /// Sets both how many plank parts a bridge is dealt into and how many tracks the wobble clip
    /// has. The names Planks0 to Planks3 have to match between the two.
    /// </summary>
    private const int PLANK_GROUPS = 4;

    /// <summary>
    /// Drives the pad's offset and the coil's stretch together, so they move as one. It starts and
    /// ends at zero, which leaves the springboard as it was.
    /// </summary>
    private static readonly Func<float, Vector3> recoil = Keyframes.Through(
        (0, Vector3.Zero),
        (0.15f, Vector3.Up),
        (0.45f, Vector3.Down * 0.2f),
        (0.7f, Vector3.Up * 0.25f),
        (1, Vector3.Zero)
    );

    /// <summary>
    /// Doubling the recoil makes the coil three times as tall at the peak and 0.6 as tall at the
    /// lowest point. A recoil below -0.5 would turn it inside out.
    /// </summary>
    private static readonly AnimatorGraph springing = OneShot(
        "Spring",
        new AnimationClip("Spring", 0.5f).Moves("Pad", recoil).Scales("Coil", t => Vector3.One + recoil(t) * 2)
    );

    /// <summary>
    /// Starts with the rails and adds one track for each plank group, a quarter of a cycle after
    /// the last. The cast to float matters: whole-number division would give 0 for each i and the
    /// groups would rise together.
    /// </summary>
    private static readonly AnimatorGraph wobbling = AnimatorGraph.Playing(
        Enumerable
            .Range(0, PLANK_GROUPS)
            .Aggregate(
                new AnimationClip("Wobble", 0.5f, loops: true).Turns("Rails", t => new(3 * Wave(t), 0, 0)),
                (clip, i) => clip.Moves($"Planks{i}", t => Vector3.Up * 0.08f * Wave(t + (float)i / PLANK_GROUPS))
            )
    );

    /// <summary>
    /// The strip's top is at 0.06 and its front 0.02 inside WRAP. The arrows lie at 0.075 and at
    /// WRAP itself, so they sit just clear of it on both faces. They are a separate mesh because
    /// they use their own material.
    /// </summary>
    public static SceneObject Booster(float length) =>
        new(
            "Strip",
            Fixed(mesh => mesh.At(0, -0.42f).RoundedBox(new(length, 0.96f, 2 * WRAP - 0.04f), 0.12f, Gold)),
            Of(DeviceMaterials.Booster, mesh => Arrows(mesh, length - 0.3f, 1.3f, Color.Hex(0x1FBF55))),
            DeviceParticles.Jet(StockSprites.Sparkle, 6, 1.6f, 0.45f, 3, Gold, Cream).Playing()
        );

    /// <summary>Lies in the plane that the belt turns it out of.</summary>
    public static MeshRenderer Tread(float length, DevicePalette palette) =>
        Of(
            DeviceMaterials.Belt,
            mesh => mesh.Turned(x: -90).Group(tread => Arrows(tread, length - 1, 2, palette.Dark.Lighter(0.12f)))
        );

    /// <summary>
    /// The rollers are centred 0.5 in from the ends with a radius of 0.54, so they round off the
    /// belt slightly beyond its length. They are deeper than the frame, which makes them show at
    /// the front.
    /// </summary>
    public static MeshRenderer BeltFrame(float length, DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(0, -0.42f)
                .RoundedBox(new(length - 0.8f, 0.96f, 2 * WRAP - 0.04f), 0.08f, palette.Frame)
                .Mirrored(end =>
                    end.At(length / 2 - 0.5f, -0.42f)
                        .Disc(0.54f, 2 * WRAP + 0.2f, palette.Trim)
                        .At(length / 2 - 0.5f, -0.42f)
                        .Disc(0.22f, 2 * WRAP + 0.4f, palette.Dark)
                )
        );

    /// <summary>A bed of soft sand or of water, which spills over the front.</summary>
    public static MeshRenderer Mire(float length, bool isRiver)
    {
        var (color, deep) = isRiver
            ? (TransportModels.Water, Color.Hex(0x1E7FE0))
            : (Color.Hex(0xFFD66B), Color.Hex(0xD9822B));
        var half = length / 2;
        var bed = Part(mesh =>
        {
            // Layers with wavy undersides, each paler and shallower than the last.
            for (var layer = 0; layer < 3; layer++)
            {
                // The middle of the underside lies around -1.3, -0.88 and -0.46 for the three
                // layers. The smooth step makes it shallower over the last 0.7 before either end,
                // so the bed closes like a basin. Adding layer / 3 shifts the waves, so the edges
                // don't run parallel.
                var underside = Scenery
                    .Spread(-half, half, 0.2f)
                    .Select(x => new Vector2(
                        x,
                        (0.42f * layer - 1.3f + 0.12f * Wave(x / 1.6f + layer / 3f))
                            * Scalar.SmoothStep(0, 1, 0.3f + half - MathF.Abs(x))
                    ));
                // Each paler layer is 0.01 higher and reaches 0.02 farther out at the front than
                // the one beneath, so it covers that one without sharing a surface with it.
                var top = 0.05f + 0.01f * layer;
                mesh.Extrude(
                    [new(-half, top), .. underside, new(half, top)],
                    2 * WRAP + 0.04f * layer,
                    Color.Lerp(deep, color, layer / 2f)
                );
            }
            foreach (var (i, x) in Scenery.Spread(-half + 0.3f, half - 0.3f, 1.8f).Index())
            {
                // Ring patches alternate between the near and far side of the track, which breaks
                // up the row.
                var z = i % 2 == 0 ? -1.1f : 0.9f;
                for (var ring = 0; ring < 3; ring++)
                    mesh.At(x, 0.08f, z)
                        .Torus(0.2f + 0.32f * ring, 0.06f, isRiver ? Cream : Color.Lerp(deep, color, ring / 5f));
                mesh.At(x, 0.05f, BEHIND + 0.2f)
                    .Scaled(1, 0.3f + 0.15f * (i % 2), 0.4f)
                    .Dome(1.1f, Color.Lerp(deep, color, 0.7f));
            }
        });
        bed.IsStatic = true;
        return bed;
    }

    public static Animator Springboard(DevicePalette palette)
    {
        // Four rings tilted 7 degrees by turns pass for a spring. The part's origin is at the
        // foot, so the clip's scaling stretches it upward from there.
        var coil = Part(mesh =>
        {
            for (var i = 0; i < 4; i++)
                mesh.At(0, 0.16f + 0.2f * i).Turned(z: i % 2 == 0 ? 7 : -7).Torus(0.8f, 0.08f, Steel);
        });
        // Drawn at its resting height of 0.9 with the part's origin left on the ground, so the
        // clip's movement is simply added to it.
        var pad = Part(mesh =>
        {
            mesh.Detail(24).At(0, 0.9f).Scaled(1, 0.3f, 1.35f).Dome(1.25f, Green);
            mesh.At(0, 0.9f).Scaled(1, 1, 1.35f).Torus(1.25f, 0.13f, Gold);
            mesh.At(0, 1.25f).Turned(x: 90).Extrude(Contours.Star(5, 0.6f, 0.3f), 0.1f, Cream);
        });
        var foot = Part(mesh =>
            mesh.Scaled(1, 1, 1.35f)
                .Cylinder(1.1f, 0.2f, palette.Dark, 0.06f)
                .At(0, -0.85f, -WRAP)
                .Chevron(0.5f, Gold)
                .At(0, -1.4f, -WRAP)
                .Chevron(0.5f, Green)
        );
        return Model(foot, coil.Named("Coil"), pad.Named("Pad")).With(Animated(springing));
    }

    public static MeshRenderer ButtonBase(DevicePalette palette) =>
        Fixed(mesh => mesh.Detail(24).At(0, 0.08f).Scaled(1, 1, 1.3f).Cylinder(1.35f, 0.26f, palette.Trim, 0.09f));

    /// <summary>
    /// Kept apart from the base, and not fixed as the base is, so it can be moved without it.
    /// </summary>
    public static MeshRenderer ButtonCap() =>
        Part(mesh =>
            mesh.Detail(24)
                .At(0, 0.3f)
                .Scaled(1, 1, 1.3f)
                .Cylinder(1, 0.55f, Paint.Gradient(Orange, Gold), 0.18f)
                .At(0, 0.57f)
                .Turned(x: 90)
                .Extrude(Contours.Star(5, 0.65f, 0.32f), 0.08f, Cream)
        );

    public static Bridge Bridge(float length, DevicePalette palette)
    {
        var (wood, half) = (Color.Hex(0xD9985A), length / 2);
        // Deals the planks out in turn: 0, 4, 8 go to group 0 and 1, 5, 9 to group 1. Neighbours
        // are therefore a quarter of a cycle apart, and the wobble runs along the bridge as a wave
        // while just four parts move.
        var planks = Scenery
            .Spread(-half, half, 0.8f)
            .Index()
            .GroupBy(plank => plank.Index % PLANK_GROUPS, plank => plank.Item);
        var model = Model(
            Part(mesh => mesh.MirroredInDepth(side => Handrail(side, half, palette.Cord))).Named("Rails")
        );
        foreach (var group in planks)
        {
            Part(mesh =>
                {
                    // Odd groups are 0.2 deeper and each group is a shade darker than the last,
                    // which gives an uneven look without any randomness. The tops lie at -0.02,
                    // just under floor level.
                    foreach (var x in group)
                        mesh.Detail(8)
                            .At(x, -0.17f)
                            .RoundedBox(
                                new(0.68f, 0.3f, ACROSS + 0.2f * (group.Key % 2)),
                                0.09f,
                                wood.Darker(0.07f * group.Key)
                            );
                })
                .Named($"Planks{group.Key}")
                .Under(model);
        }
        // Outside the animated model, so the posts stand still while the rails swing. They stand
        // at half + 0.3, where the handrail's ends are.
        var posts = Fixed(mesh =>
            mesh.Mirrored(end => end.MirroredInDepth(side => side.At(half + 0.3f, 0, BEHIND).Post(1.5f, palette)))
        );
        // The box is a trigger, so it detects who is on the bridge but doesn't carry them.
        return new Bridge { characterMask = LayerMask.Of(Layers.CHARACTERS) }
            .Also(new BoxCollider { Size = new(length, 1, DeviceMeasures.DEPTH), IsTrigger = true })
            .Also(Animated(wobbling))
            .Holding(model, posts);
    }

    private static void Handrail(MeshBuilder mesh, float half, Color cord)
    {
        var rail = Contours.Bend(
            new(-half - 0.3f, 1.4f, BEHIND),
            new(0, -0.1f, BEHIND),
            new(half + 0.3f, 1.4f, BEHIND),
            10
        );
        mesh.Detail(6).Tube(rail, 0.07f, cord).Rod(new(-half, -0.35f, 1.5f), new(half, -0.35f, 1.5f), 0.08f, cord);
        // Uprights hang from the inner points of the rail; its two ends are left out because the
        // posts stand there.
        foreach (var point in rail[1..^1])
            mesh.Rod(point, point with { Y = -0.2f }, 0.04f, cord);
    }

    /// <summary>A quad for each arrow, on top and on both faces, so that it reads the same when it is turned round.</summary>
    private static void Arrows(MeshBuilder mesh, float length, float spacing, Color color)
    {
        var cells = Scenery.Spread(-length / 2, length / 2, spacing).ToArray();
        // Worked out from the number of cells, not from the spacing, so the quads meet edge to
        // edge even when the spacing doesn't divide the length evenly.
        var width = length / cells.Length;
        foreach (var x in cells)
        {
            mesh.At(x, 0.075f).Turned(x: 90).Quad(width, 2 * WRAP - 0.5f, color);
            mesh.MirroredInDepth(face => face.At(x, -0.42f, -WRAP).Quad(width, 0.68f, color));
        }
    }
}
