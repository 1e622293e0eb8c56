/*
 * Builds the dragon's front and its tail, with the clips that make them strike. Parts are nested
 * so that turning the neck carries the head and jaw along, and each clip finds its parts by name.
 * During a strike the clips also call the DragonHead or DragonTail found among the animator's
 * parents to play sounds, so the models must be held beneath those components. LauncherWords times
 * the tail's harmful collider with the slap constants here, and repeats the timing of the bite in
 * its own numbers.
 */
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

/// <summary>Both ends of the dragon are modelled as they strike, and their clips hold them back the rest of the time.</summary>
internal static class DragonModels
{
    // Seconds after the activation.
    public const float FIRST_SLAP = 0.25f;
    /// <summary>
    /// The tail is down from 0.25 to 0.55 and again from 0.95 to 1.25. The gap of 0.4 leaves room
    /// for most of the 0.3 rise and the 0.16 drop; a much smaller gap would leave the tail low
    /// between the slaps.
    /// </summary>
    public const float SECOND_SLAP = 0.95f;
    /// <summary>
    /// Serves both as the time the tail lies still and as the time its collider stays on.
    /// </summary>
    public const float SLAP_TIME = 0.3f;

    /// <summary>
    /// Seconds. It must outlast the second slap and the rise after it, 0.95 + 0.3 + 0.3 = 1.55, or
    /// the clip would end with the tail still coming up.
    /// </summary>
    private const float TAIL_CLIP = 1.8f;

    private static readonly Paint scales = Paint.Gradient(Color.Hex(0xD92B4B), Color.Hex(0xFF5A52));
    private static readonly Color belly = Color.Hex(0xFFDB8E);

    /// <summary>
    /// From the head at the moment of the bite to the root of the neck. The neck is placed at this
    /// offset and the head at its negative inside the neck, so the head comes out at the origin
    /// when the neck isn't turned.
    /// </summary>
    private static readonly Vector3 shoulder = new(4.4f, 3.4f, 4.2f);
    private static readonly Vector3 neckRaised = new(0, 16, -54);
    private static readonly Vector3 tailRaised = new(82, 0, 0);

    /// <summary>
    /// Keyframe times are fractions of 1.4 seconds. The neck is down from 0.22 to 0.52, or 0.31 to
    /// 0.73 seconds, which fits the collider delays of 0.3 and 0.75 in LauncherWords. The jaw is
    /// wide open from 0.35 to 0.63 seconds, around the fireball's 0.45. The bite starts and ends in
    /// the raised pose that the breathing clip keeps to, so the change between them doesn't jump.
    /// </summary>
    private static readonly AnimatorGraph biting = OneShot(
        "ActiveHead",
        Flapping(new("Bite", 1.4f))
            .Turns(
                "Neck",
                Keyframes.Through(
                    (0, neckRaised),
                    (0.08f, neckRaised * 1.15f),
                    (0.22f, default),
                    (0.52f, default),
                    (1, neckRaised)
                )
            )
            .Turns(
                "Head",
                Keyframes.Through((0, new(0, 0, 62)), (0.22f, default), (0.52f, default), (1, new(0, 0, 62)))
            )
            .Turns(
                "Jaw",
                Keyframes.Through(
                    (0, default),
                    (0.25f, new(0, 0, 38)),
                    (0.45f, new(0, 0, 38)),
                    (0.55f, default),
                    (1, default)
                )
            )
            .Calls(0.05f, animator => animator.GetInParents<DragonHead>()!.ActiveSound()),
        Flapping(new("Breathe", 1.4f, loops: true))
            .Turns("Neck", t => neckRaised * (1 + 0.04f * Wave(t)))
            .Turns("Head", _ => new(0, 0, 62))
    );

    /// <summary>
    /// Taking the smaller of the two clearances lets whichever slap is nearer hold the tail down.
    /// The hit sounds are called 0.1 seconds before each landing, at progress 0.15 / 1.8 = 0.083
    /// and 0.85 / 1.8 = 0.472. The rest sound comes at 0.8 * 1.8 = 1.44 seconds, during the last
    /// rise.
    /// </summary>
    private static readonly AnimatorGraph slapping = OneShot(
        "ActiveTail",
        new AnimationClip("Slap", TAIL_CLIP)
            .Turns("Tail", t => tailRaised * MathF.Min(Clearance(t, FIRST_SLAP), Clearance(t, SECOND_SLAP)))
            .Calls(
                (FIRST_SLAP - 0.1f) / TAIL_CLIP,
                animator => animator.GetInParents<DragonTail>()!.TailHitSoundEvent()
            )
            .Calls(
                (SECOND_SLAP - 0.1f) / TAIL_CLIP,
                animator => animator.GetInParents<DragonTail>()!.TailHitSoundEvent()
            )
            .Calls(0.8f, animator => animator.GetInParents<DragonTail>()!.TailRestSoundEvent()),
        new AnimationClip("Sway", 2, loops: true).Turns("Tail", t => tailRaised with { Y = 9 * Wave(t) })
    );

    /// <summary>Its head is at the origin and looks left. The rest of it sits behind the track.</summary>
    public static Animator Dragon()
    {
        var head = Part(Skull).Named("Head").At(-shoulder).Holding(Part(Jaw).Named("Jaw").At(0.5f, -0.3f));
        var neck = Part(Neck).Named("Neck").At(shoulder).Holding(head);
        var wing = Part(Wing).Named("Wing").At(shoulder + new Vector3(1.6f, 0.9f, 0));
        return Model(Part(Body).At(shoulder), neck, wing).With(Animated(biting));
    }

    public static Animator Tail()
    {
        var tail = Part(mesh =>
        {
            // Leaves the root at the part's origin, which is the pivot of the slap, and runs
            // towards -z. The spikes below skip both ends of the spine and move inward as the tube
            // thins.
            var spine = Contours.Bend(default, new(0.7f, 0.7f, -2.6f), new(0, 0.25f, -4.8f), 7);
            mesh.Tube(spine, 0.85f, scales, 0.32f);
            foreach (var (i, point) in spine[1..^1].Index())
                mesh.At(point)
                    .Detail(8)
                    .Mirrored(side => side.At(0.62f - 0.07f * i, 0).Turned(z: -90).Cone(0.24f, 0.5f, belly));
            mesh.At(0, 0.25f, -5)
                .Turned(x: -90)
                .Extrude([new(-0.95f, -0.4f), new(0, -0.1f), new(0.95f, -0.4f), new(0, 1.1f)], 0.3f, belly, 0.08f);
        });
        // A still stump that ends at the tail's pivot and is slightly thicker than the tail there,
        // so the joint stays covered while the tail turns.
        var root = Part(mesh => mesh.Tube([new(0, -0.7f, 3.6f), new(0, 0.2f, 3.3f)], 1.1f, scales, 0.88f));
        // It comes down slantwise, for the camera would see only the tip of one that pointed at it.
        return Model(root, tail.Named("Tail").At(0, 0.3f, 3.3f)).Turned(y: 28).With(Animated(slapping));
    }

    private static AnimationClip Flapping(AnimationClip clip) =>
        clip.Turns("Wing", t => new(14 * Wave(t), 0, 7 * Wave(t)));

    /// <summary>0 while the tail lies on the track for a slap, rising to 1 on either side of it.</summary>
    private static float Clearance(float progress, float slap)
    {
        // Progress is a fraction of the clip, so it is turned into seconds from the start of this
        // slap. At progress 0.5, or 0.9 seconds, the first slap gives 1 and the second 0.05 / 0.16
        // = 0.31. The smaller one wins, and the tail stands at about 26 of its 82 degrees.
        var time = progress * TAIL_CLIP - slap;
        return time < 0 ? Scalar.Clamp01(-time / 0.16f) : Scalar.SmoothStep(0, 1, (time - SLAP_TIME) / 0.3f);
    }

    private static void Skull(MeshBuilder mesh)
    {
        mesh.At(0.45f, 0.4f)
            .Ellipsoid(new(1.1f, 0.95f, 1), scales)
            .At(-0.65f, 0.12f)
            .RoundedBox(new(1.7f, 0.8f, 1.4f), 0.38f, scales);
        mesh.MirroredInDepth(side =>
        {
            side.At(0.05f, 0.82f, 0.66f).Sphere(0.38f, Color.White).At(-0.1f, 0.8f, 0.88f).Sphere(0.18f, Ink);
            side.At(0.02f, 1.16f, 0.76f).Turned(z: 22).RoundedBox(new(0.8f, 0.18f, 0.4f), 0.08f, Ink.Lighter(0.1f));
            side.At(-1.15f, 0.52f, 0.36f).Sphere(0.2f, scales);
            side.Tube(
                Contours.Bend(new(0.8f, 1.1f, 0.45f), new(1.5f, 1.3f, 0.6f), new(1.6f, 2.1f, 0.6f)),
                0.25f,
                Cream,
                0.06f
            );
            for (var i = 0; i < 3; i++)
                side.Detail(8).At(-1.15f + 0.4f * i, -0.2f, 0.55f).Turned(z: 180).Cone(0.13f, 0.34f, Color.White);
        });
    }

    /// <summary>
    /// Drawn towards -x from its hinge at the origin, so a positive turn about z drops the front
    /// and opens the mouth.
    /// </summary>
    private static void Jaw(MeshBuilder mesh) =>
        mesh.At(-0.85f, -0.2f)
            .RoundedBox(new(2.1f, 0.4f, 1.15f), 0.19f, belly)
            .At(-0.9f, 0)
            .Ellipsoid(new(0.7f, 0.1f, 0.35f), Orange);

    private static void Neck(MeshBuilder mesh)
    {
        // Ends inside the back of the skull. Subtracting the shoulder keeps that end on the head
        // if the shoulder is moved.
        var spine = Contours.Bend(default, new(-2.4f, 0.4f, -2.2f), new Vector3(0.8f, 0.3f, 0) - shoulder, 7);
        mesh.Tube(spine, 1, scales, 0.62f);
        foreach (var (i, point) in spine[1..^1].Index())
            mesh.Detail(8).At(point + Vector3.Up * (0.85f - 0.05f * i)).Turned(z: -15).Cone(0.3f, 0.6f, belly);
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Detail(20)
            .At(1, -2.6f, 0.5f)
            .Ellipsoid(new(2.7f, 3.9f, 2.1f), scales)
            .At(0.2f, -2.5f, 0)
            .Ellipsoid(new(2.05f, 3.1f, 1.75f), belly);
        foreach (var x in (float[])[-1.3f, 2.2f])
        {
            mesh.Detail(12).Tube([new(x * 0.7f + 0.4f, -0.9f, -0.8f), new(x, -2.2f, -2)], 0.55f, scales, 0.45f);
            for (var i = -1; i <= 1; i++)
                mesh.Detail(8).At(x + 0.3f * i, -2.35f, -2.3f).Turned(x: -100).Cone(0.14f, 0.4f, Cream);
        }
    }

    private static void Wing(MeshBuilder mesh)
    {
        // Order matters: point 1 is the joint from which the bones fan out, points 2, 4 and 6 are
        // the tips they reach, and 3 and 5 are the notches between. Adding a point means changing
        // the indices used below.
        Vector2[] membrane =
        [
            new(0, -0.6f),
            new(0.7f, 3.2f),
            new(4.4f, 2.6f),
            new(3.3f, 1.8f),
            new(3.7f, 0.7f),
            new(2.4f, 0.6f),
            new(2, -0.6f),
        ];
        mesh.Extrude(membrane, 0.12f, Paint.Gradient(Orange, Gold))
            .Detail(8)
            .Rod(new(0, -0.6f, 0), new(0.7f, 3.2f, 0), 0.24f, scales);
        foreach (var tip in (int[])[2, 4, 6])
            mesh.Tube([new(0.7f, 3.2f, 0), membrane[tip].WithZ(0)], 0.18f, scales, 0.08f);
    }
}
