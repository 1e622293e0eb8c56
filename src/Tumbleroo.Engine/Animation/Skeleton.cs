namespace Tumbleroo.Engine.Animation;

/// <summary>The bones of one animator, found as its clips first ask for them.</summary>
internal sealed class Skeleton(Animator animator)
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly Dictionary<AnimationClip, Bone?[]> bindings = [];

    /// <summary>The bone of each track. A model need not have every bone: not all of them have a tail.</summary>
    public Bone?[] BonesOf(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var bound))
            bindings[clip] = bound = [.. clip.Tracks.Select(Bind)];
        return bound;
    }

    public void BeginPose()
    {
        foreach (var bone in bones.Values)
            bone.Offset = BoneOffset.None;
    }

    public void ApplyPose()
    {
        foreach (var bone in bones.Values)
            bone.Apply();
    }

    public void Rest()
    {
        BeginPose();
        ApplyPose();
    }

    private Bone? Bind(BoneTrack track)
    {
        if (!bones.TryGetValue(track.Bone, out var bone))
        {
            if (animator.SceneObject.SelfAndDescendants().FirstOrDefault(o => o.Name == track.Bone) is not { } found)
                return null;
            bones[track.Bone] = bone = new Bone(found.Transform);
        }
        bone.Animate(track.Channel);
        return bone;
    }
}
