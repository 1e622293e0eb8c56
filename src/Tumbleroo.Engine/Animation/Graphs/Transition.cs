namespace Tumbleroo.Engine.Animation;

/// <summary>A way into a state, taken on the first frame on which all its conditions hold.</summary>
public sealed class Transition
{
    private readonly Condition[] conditions;
    private float earliestProgress;

    internal Transition(AnimatorState target, Condition[] conditions) =>
        (Target, this.conditions) = (target, conditions);

    internal AnimatorState Target { get; }

    internal float BlendTime { get; private set; } = 0.1f;

    /// <summary>Without a trigger to use up, a way from any state would restart its own target on every frame.</summary>
    internal bool UsesTrigger => Array.Exists(conditions, static c => c.Parameter.Kind == ParameterKind.Trigger);

    /// <summary>Waits until the state being left has played this much of its clip.</summary>
    public Transition After(float progress = 1)
    {
        earliestProgress = progress;
        return this;
    }

    public Transition Blending(float seconds)
    {
        BlendTime = seconds;
        return this;
    }

    internal bool TryTake(float[] values, float progress)
    {
        if (progress < earliestProgress)
            return false;
        foreach (var (parameter, min, max) in conditions)
        {
            if (values[parameter.Slot] < min || values[parameter.Slot] > max)
                return false;
        }

        foreach (var condition in conditions)
        {
            if (condition.Parameter.Kind == ParameterKind.Trigger)
                values[condition.Parameter.Slot] = 0;
        }
        return true;
    }
}
