namespace Tumbleroo.Engine.Animation;

/// <param name="clip">Null shows the layers below, or the rest pose, and counts as one second long.</param>
public sealed class AnimatorState(string name, AnimationClip? clip = null) : StateGroup(name)
{
    public AnimationClip? Clip { get; } = clip;

    public StateGroup? Group { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public AnimatorParameter? SpeedParameter { get; init; }
}
