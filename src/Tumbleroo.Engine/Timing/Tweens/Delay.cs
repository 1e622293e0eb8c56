namespace Tumbleroo.Engine.Timing;

/// <summary>Calls that come later, in real time. One without an owner outlives scene loads.</summary>
public static class Delay
{
    public static Tween Call(float seconds, Action action, ISceneNode? owner = null) =>
        new Tween(owner, seconds, null).InRealTime().OnComplete(action);

    /// <summary>Calls after each interval until it is killed. A long frame makes one call, not several.</summary>
    public static Tween Every(float seconds, Action action, ISceneNode? owner = null)
    {
        var next = Clock.PreciseRealTime + seconds;
        return new Tween(owner, 1, _ => CallIfDue()).InRealTime().Repeating(Tween.FOREVER);

        void CallIfDue()
        {
            if (Clock.PreciseRealTime < next)
                return;
            next = Math.Max(next + seconds, Clock.PreciseRealTime);
            Guard.Run(action);
        }
    }
}
