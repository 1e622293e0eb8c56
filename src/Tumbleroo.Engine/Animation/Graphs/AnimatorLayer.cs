namespace Tumbleroo.Engine.Animation;

/// <summary>One state machine of a graph. What its clips animate overrides the layers before it.</summary>
public sealed class AnimatorLayer
{
    /// <summary>The first is where an animator starts.</summary>
    internal List<AnimatorState> States { get; } = [];

    /// <summary>Its ways out lead from every state of the layer, and are tried before any others.</summary>
    public StateGroup AnyState { get; } = new("Any state");

    public AnimatorState Add(AnimatorState state)
    {
        States.Add(state);
        return state;
    }

    public AnimatorState Add(string name, AnimationClip? clip = null, params Func<StateBehaviour>[] behaviours) =>
        Add(new AnimatorState(name, clip) { Behaviours = behaviours });
}
