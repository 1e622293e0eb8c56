/*
 * Builds a pipe for racers to fly through: a brass and glass tube along a list of points, and a
 * two-flapped door with its trigger. Tube treats the first and last legs as open ends, drawn by
 * Mouth, and the runs between them as glass held by Collars. Each leg goes through Along, which
 * points the y axis from one end to the other, so the drawing callbacks work only with heights
 * from 0 to the length. Door is built apart from Tube, and fits it because both are sized by
 * RADIUS.
 */
using Tumbleroo.Content.Settings;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class PipeModels
{
    public const float RADIUS = 1.3f;

    private static readonly Color glass = Color.Hex(0x8CF5E4).WithAlpha(0.5f);
    private static readonly Color brass = Color.Hex(0xFFC233);

    /// <summary>
    /// One graph serves all doors, so its callbacks look up the entrance through the animator they
    /// are handed. That needs the DoorPipeEntrance and the animator on the same object, as Door
    /// sets them. "Upper" and "Lower" must match the names Door gives its flaps.
    /// </summary>
    private static readonly AnimatorGraph doorGraph = TwoWay(
        "Open",
        off: null,
        new AnimationClip("Open", 0.8f)
            .Turns("Upper", _ => new(0, 0, 115))
            .Turns("Lower", _ => new(0, 0, -88))
            .Calls(0.01f, animator => animator.Require<DoorPipeEntrance>().PlayAbsortionFX())
            .Calls(0.95f, animator => animator.Require<DoorPipeEntrance>().StopAbsortionFX()),
        blend: 0.08f
    );

    /// <summary>Solid at its ends and corners, and of glass between, so that those inside are seen to fly by.</summary>
    public static SceneObject Tube(Vector3[] axis, DevicePalette palette) =>
        new(
            "Tube",
            Fixed(mesh =>
            {
                // Mouth wants the opening first and the corner second, so the far end is passed in
                // reverse to make its flare face outwards too. An axis of fewer than two points
                // fails on the index.
                Mouth(mesh.Detail(24), axis[0], axis[1], palette);
                Mouth(mesh, axis[^1], axis[^2], palette);
                for (var i = 1; i < axis.Length - 1; i++)
                    mesh.At(axis[i]).Sphere(RADIUS + 0.03f, brass);
                // Leaves out the first and last legs, which are mouths. Four points give one run,
                // from 1 to 2; three give none, and both mouths meet at a single sphere.
                for (var i = 1; i < axis.Length - 2; i++)
                    Along(mesh, axis[i], axis[i + 1], Collars);
            }),
            Of(
                DeviceMaterials.Glass,
                mesh =>
                {
                    // Must keep the same bounds as the collars above, or glass and brass part
                    // ways. At 1.2 the glass is slimmer than the 1.3 sleeves and slips inside
                    // them.
                    for (var i = 1; i < axis.Length - 2; i++)
                        Along(
                            mesh,
                            axis[i],
                            axis[i + 1],
                            (run, length) => run.At(0, length / 2).Cylinder(RADIUS - 0.1f, length, glass)
                        );
                }
            )
        );

    /// <summary>Two flaps over a mouth that opens towards <paramref name="sign"/>.</summary>
    public static TransitionDoor Door(Vector3 position, int sign)
    {
        // Doubles as the exit target below, so moving the particles also moves the point 0.8 in
        // front of the mouth. The door's half turn carries it to the other side when sign is not
        // positive.
        var suction = DeviceParticles.Sparks(50, EmitterShape.Sphere(1.2f), Cream, Mint).At(0.8f, 0);
        var door = new DoorPipeEntrance
        {
            absortionParticleSystem = suction,
            openAudioClip = SoundBank.Get("DoorOpen"),
            closeAudioClip = SoundBank.Get("DoorClose"),
        }
            .Also(Animated(doorGraph))
            .Also(Voice("DoorOpen"))
            .Also(new BoxCollider { Size = new(2, 2 * RADIUS, DeviceMeasures.DEPTH), IsTrigger = true })
            .OnLayer(Layers.PIPE_DOOR)
            .Holding(Model(Flap("Upper", 1), Flap("Lower", -1)), suction)
            .At(position)
            .Turned(y: sign > 0 ? 0 : 180);
        return door.With(new TransitionDoor { doorEnterTarget = door.Transform, doorExitTarget = suction.Transform });
    }

    /// <summary>Half of a shallow dome, hinged at the top or at the bottom.</summary>
    private static MeshRenderer Flap(string name, int side) =>
        Part(mesh =>
                mesh.At(0, -side * RADIUS)
                    .Scaled(0.42f, side, 1)
                    .Dome(RADIUS, Green.Lighter(0.3f))
                    .At(0.5f, side * (0.3f - RADIUS))
                    .Sphere(0.17f, Gold)
            )
            .Named(name)
            .At(0.12f, side * RADIUS);

    /// <summary>
    /// Height 0 is the opening, where the flare is widest at 1.65; it narrows to the tube's 1.3 at
    /// a height of 1.3. A leg of 2.2 would put the last two rings at one height, so legs should be
    /// longer.
    /// </summary>
    private static void Mouth(MeshBuilder mesh, Vector3 opening, Vector3 corner, DevicePalette palette) =>
        Along(
            mesh,
            opening,
            corner,
            (run, length) =>
                run.At(0, length / 2)
                    .Cylinder(RADIUS, length, brass)
                    .Lathe([new(RADIUS + 0.35f, 0), new(RADIUS + 0.1f, 0.5f), new(RADIUS, 1.3f)], Green)
                    .Torus(RADIUS + 0.25f, 0.18f, palette.Trim)
                    .Cylinder(RADIUS + 0.1f, 0.06f, Ink)
                    .At(0, 1.3f)
                    .Torus(RADIUS, 0.12f, palette.Trim)
                    .At(0, length - 0.9f)
                    .Torus(RADIUS, 0.12f, Green)
        );

    private static void Collars(MeshBuilder run, float length)
    {
        run.At(0, 0.6f).Cylinder(RADIUS, 1.2f, brass).At(0, length - 0.6f).Cylinder(RADIUS, 1.2f, brass);
        // The rods stand at 1.22, just outside the glass, and start 1 unit from each end so that
        // the 1.2 long sleeves hide their tips.
        run.Detail(6)
            .Mirrored(side => side.Rod(new(RADIUS - 0.08f, 1, 0), new(RADIUS - 0.08f, length - 1, 0), 0.07f, Cream));
        // Counts the gaps, not the rings: a length of 10 gives 2 gaps and rings at 1.2, 5 and 8.8.
        // The minimum of 1 keeps the division below from being by zero on short runs.
        var rings = Math.Max(1, (int)(length / 3.5f));
        for (var i = 0; i <= rings; i++)
            run.Detail(16).At(0, Scalar.Lerp(1.2f, length - 1.2f, (float)i / rings)).Torus(RADIUS, 0.15f, Green);
    }

    /// <summary>Draws along y what is to run from one point to the other.</summary>
    private static void Along(MeshBuilder mesh, Vector3 from, Vector3 to, Action<MeshBuilder, float> shapes) =>
        mesh.At(from)
            .Turned(Rotations.FromTo(Vector3.Up, to - from))
            .Group(run => shapes(run, Vector3.Distance(from, to)));
}
