/*
 * Maps the values of a Pose onto the bones of the skeleton. The joint tables say which bone moves,
 * turns or scales for which part of the pose, and Animate adds a track to the clip for each entry.
 * Once and Loop cover the whole body and the face, while ArmsOnly leaves the rest to the clip
 * beneath. Apply uses the same table to set a pose directly, without a clip.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>Turns a pose that changes with progress, from 0 to 1, into a clip for the cast's skeleton.</summary>
public static class PoseClips
{
    /// <summary>
    /// Has to stay above everything, which spreads it: static fields are initialised in the order
    /// they are written, and it would still be null.
    /// </summary>
    private static readonly Joint[] arms =
    [
        .. Arm("R", 1, pose => pose.RightArm),
        .. Arm("L", -1, pose => pose.LeftArm),
    ];

    /// <summary>
    /// The left ear sweeps back just 0.8 as far as the right, so the pair doesn't move like a
    /// mirror image.
    /// </summary>
    private static readonly Joint[] everything =
    [
        new("Root_M", Move: pose => new(0, pose.Hop, pose.Shift), Scale: pose => KeepingVolume(1 + pose.Stretch)),
        new("Spine1_M", Turn: pose => new(pose.Lean, pose.Spin, pose.Roll)),
        new("Head_M", Turn: pose => pose.Head),
        new("Tail_M", Turn: pose => pose.Tail),
        new("Ear_R", Turn: pose => new(-pose.Ears, 0, 0)),
        new("Ear_L", Turn: pose => new(-pose.Ears * 0.8f, 0, 0)),
        Leg("Hip_R", 1, pose => pose.RightLeg),
        Leg("Hip_L", -1, pose => pose.LeftLeg),
        .. arms,
    ];

    public static AnimationClip Once(string name, float seconds, Func<float, Pose> pose) =>
        WithFace(new(name, seconds), pose);

    public static AnimationClip Loop(string name, float seconds, Func<float, Pose> pose) =>
        WithFace(new(name, seconds, loops: true), pose);

    /// <summary>For a layer over another clip.</summary>
    public static AnimationClip ArmsOnly(string name, float seconds, Func<float, Pose> pose) =>
        Animate(new(name, seconds), arms, Remembering(pose));

    /// <summary>Swings between -1 and 1, so many times in a clip.</summary>
    public static float Wave(float t, float times = 1, float lag = 0) => float.SinPi(2 * (t * times - lag));

    /// <summary>Rises from 0 to 1 and falls again, once in a clip.</summary>
    public static float Arch(float t) => float.SinPi(Scalar.Clamp01(t));

    /// <summary>Goes from 0 to 1 over one part of a clip.</summary>
    public static float Span(float t, float from, float to) => Scalar.Clamp01((t - from) / (to - from));

    /// <summary>
    /// Adds to whatever the bones hold, so it expects a skeleton at rest, and a second call would
    /// pile one pose on the other. A missing bone makes First throw.
    /// </summary>
    internal static void Apply(Pose pose, SceneObject root)
    {
        foreach (var joint in everything)
        {
            var bone = root.SelfAndDescendants().First(node => node.Name == joint.Bone).Transform;
            bone.LocalPosition += joint.Move?.Invoke(pose) ?? Vector3.Zero;
            bone.LocalRotation *= Rotations.Euler(joint.Turn?.Invoke(pose) ?? Vector3.Zero);
            bone.LocalScale *= joint.Scale?.Invoke(pose) ?? Vector3.One;
        }
    }

    /// <summary>
    /// The tracks and the face share one remembered pose. A figure without a CharacterFace plays
    /// the clip with its expression left alone.
    /// </summary>
    private static AnimationClip WithFace(AnimationClip clip, Func<float, Pose> pose)
    {
        var poseAt = Remembering(pose);
        return Animate(clip, everything, poseAt)
            .Drives((animator, t) => animator.Get<CharacterFace>()?.Expression = poseAt(t).Face);
    }

    /// <summary>
    /// A part that a joint leaves null gets no track.
    /// </summary>
    private static AnimationClip Animate(AnimationClip clip, Joint[] joints, Func<float, Pose> poseAt)
    {
        foreach (var (bone, move, turn, scale) in joints)
        {
            if (move is not null)
                clip.Moves(bone, t => move(poseAt(t)));
            if (turn is not null)
                clip.Turns(bone, t => turn(poseAt(t)));
            if (scale is not null)
                clip.Scales(bone, t => scale(poseAt(t)));
        }
        return clip;
    }

    /// <summary>Every track of a clip asks for the same moment in turn.</summary>
    private static Func<float, Pose> Remembering(Func<float, Pose> pose)
    {
        (float Progress, Pose Pose) last = (float.NaN, default);
        // NaN equals nothing, itself included, so the first request is always worked out. After
        // that the 17 tracks of a full clip and its face can share one call for the same t. The
        // pose must depend on t alone, as the memory belongs to the clip and not to one racer.
        return t => (last.Progress == t ? last : last = (t, pose(t))).Pose;
    }

    /// <summary>
    /// A height of 1.25 gives a width of about 0.894 both ways, and the product stays 1. The height
    /// must be above 0, so Stretch has to stay above -1.
    /// </summary>
    private static Vector3 KeepingVolume(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>
    /// A positive turn about x tips the body forwards but would send a hanging limb backwards,
    /// hence the minus. The side, 1 or -1, mirrors the spread.
    /// </summary>
    private static Vector3 Angles(Limb limb, int side) => new(-limb.Swing, 0, side * limb.Spread);

    private static Joint Leg(string bone, int side, Func<Pose, Limb> leg) =>
        new(
            bone,
            Turn: pose => Angles(leg(pose), side),
            Scale: pose => new(1, 1 + leg(pose).Reach / FigureMeshes.LEG_LENGTH, 1)
        );

    /// <summary>
    /// Reach lengthens the arm by scaling it, but moves the wrist down by that distance instead of
    /// scaling it.
    /// </summary>
    private static Joint[] Arm(string suffix, int side, Func<Pose, Limb> arm) =>
        [
            new($"Shoulder_{suffix}", Turn: pose => Angles(arm(pose), side)),
            new($"Arm_{suffix}", Scale: pose => new(1, 1 + arm(pose).Reach / (FigureMeshes.ARM_LENGTH + 0.05f), 1)),
            new($"Wrist_{suffix}", Move: pose => Vector3.Down * arm(pose).Reach),
        ];

    private sealed record Joint(
        string Bone,
        Func<Pose, Vector3>? Move = null,
        Func<Pose, Vector3>? Turn = null,
        Func<Pose, Vector3>? Scale = null
    );
}
