namespace Tumbleroo.Engine.Timing;

/// <summary>What a routine yields: when to go on.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) =>
        (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame's late hooks and layout.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal IEnumerator<Wait>? Steps => subject as IEnumerator<Wait>;

    internal bool IsOver =>
        kind switch
        {
            Kind.GameTime => Clock.PreciseTime >= until,
            Kind.RealTime => Clock.PreciseRealTime >= until,
            Kind.Condition => ((Func<bool>)subject!)(),
            _ => true,
        };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.PreciseRealTime + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}
