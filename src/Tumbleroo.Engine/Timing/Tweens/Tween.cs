namespace Tumbleroo.Engine.Timing;

/// <summary>
/// A value changing over time. It first moves on the frame after it was made, follows game time and eases out
/// unless told otherwise, and stops quietly if its owner is destroyed.
/// </summary>
public sealed class Tween
{
    public const int FOREVER = -1;

    private readonly ISceneNode? owner;
    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly int madeOnFrame = Clock.FrameCount;
    private Ease ease = Eases.OutQuad;
    private Action? begun;
    private Action? completed;
    private float elapsed;
    private int passes = 1;
    private bool backAndForth;
    private bool inRealTime;
    private bool ended;

    /// <param name="apply">Receives the eased progress, from 0 to 1.</param>
    public Tween(ISceneNode? owner, float duration, Action<float>? apply)
    {
        this.owner = owner;
        this.duration = duration;
        this.apply = apply;
        Tweens.Add(this);
    }

    public bool IsRunning => !ended && owner is not { IsDestroyed: true };

    internal SceneObject? Target => owner?.SceneObject;

    public static Tween Value(ISceneNode? owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, t => set(Scalar.LerpUnclamped(from, to, t)));

    /// <summary>Tweens a property from whatever value it has when the tween's delay is over.</summary>
    public static Tween To<T>(
        ISceneNode? owner,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend
    )
        where T : struct
    {
        T? from = null;
        return new Tween(owner, duration, t => set(blend(from ??= get(), to, t)));
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween InRealTime(bool value = true)
    {
        inRealTime = value;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <param name="count">Passes in all, or <see cref="FOREVER"/>.</param>
    public Tween Repeating(int count, bool backAndForth = false)
    {
        (passes, this.backAndForth) = (count, backAndForth);
        return this;
    }

    public Tween OnBegin(Action action)
    {
        begun += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and completes now.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        ended = true;
        Show(backAndForth && passes % 2 == 0 ? 0 : 1);
        Guard.Run(completed);
    }

    internal void Advance()
    {
        if (!IsRunning || madeOnFrame == Clock.FrameCount)
            return;

        elapsed += inRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed < 0)
            return;

        if (duration <= 0 || (passes != FOREVER && elapsed >= duration * passes))
        {
            Complete();
            return;
        }

        var progress = elapsed / duration;
        Show(backAndForth ? Scalar.PingPong(progress, 1) : progress % 1);
    }

    private void Show(float progress)
    {
        var beginning = begun;
        begun = null;
        Guard.Run(beginning);

        try
        {
            apply?.Invoke(ease(progress));
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }
}
