namespace Tumbleroo.Engine.Animation;

/// <summary>Eases a layer from the pose it last showed into its new state, so that even an interrupted blend is smooth.</summary>
internal sealed class PoseFade
{
    private readonly Dictionary<Bone, BoneOffset> shown = [];
    private readonly Dictionary<Bone, BoneOffset> from = [];
    private float duration;
    private float elapsed;

    public void Begin(float seconds)
    {
        (duration, elapsed) = (seconds, 0);
        from.Clear();
        foreach (var (bone, offset) in shown)
            from[bone] = offset;
    }

    public void Advance(float seconds) => elapsed += seconds;

    /// <param name="posed">The bones that the new state has just set.</param>
    public void Apply(Bone?[] posed)
    {
        shown.Clear();
        var weight = elapsed < duration ? Scalar.SmoothStep(0, 1, elapsed / duration) : 1;
        if (weight < 1)
        {
            foreach (var (bone, offset) in from)
                shown[bone] = bone.Offset = BoneOffset.Blend(offset, bone.Offset, weight);
        }

        foreach (var bone in posed)
        {
            if (bone is null || shown.ContainsKey(bone))
                continue;
            if (weight < 1)
                bone.Offset = BoneOffset.Blend(BoneOffset.None, bone.Offset, weight);
            shown[bone] = bone.Offset;
        }
    }
}
