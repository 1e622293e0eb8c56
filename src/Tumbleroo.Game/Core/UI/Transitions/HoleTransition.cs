namespace Tumbleroo.UI.Transitions;

/// <summary>The iris at the start of a match: a dark screen whose hole closes or opens, in game time.</summary>
public sealed class HoleTransition : Singleton<HoleTransition>
{
    /// <summary>Its scale is the opening.</summary>
    public required UIRect hole;
    public required Image darkScreenImage;
    public required float transitionTime;

    /// <summary>From closed at 0 to open at 1.</summary>
    public required Curve scaleByTime;
    public required Curve alphaByTime;

    private Action? onTransitionEnded;
    private Tween? currentTween;
    private bool wasAsked;

    public bool IsTransitioning { get; private set; }

    public void FadeOut() => Run(Tween.Value(this, 1, 0, transitionTime, Pose), closes: true);

    public void FadeIn() => Run(Tween.Value(this, 0, 1, transitionTime, Pose), closes: false);

    public void FadeOutWithoutIcon() => Run(FadeEvenly(to: 1), closes: true);

    public void FadeInWithoutIcon() => Run(FadeEvenly(to: 0), closes: false);

    /// <summary>Calls at once when no transition runs. One that is interrupted hands its callers to the next.</summary>
    public void CallOnTransitionEnded(Action callback)
    {
        if (IsTransitioning)
            onTransitionEnded += callback;
        else
            callback();
    }

    protected override void OnCreate() => TryBecomeKeptInstance();

    protected override void OnStart()
    {
        if (!wasAsked)
            SceneObject.Active = false;
    }

    private Tween FadeEvenly(float to)
    {
        hole.LocalScale = Vector3.Zero;
        return darkScreenImage.TweenAlpha(to, transitionTime);
    }

    private void Pose(float value)
    {
        hole.LocalScale = new Vector3(scaleByTime.Evaluate(value));
        darkScreenImage.Alpha = alphaByTime.Evaluate(value);
    }

    private void Run(Tween tween, bool closes)
    {
        (wasAsked, IsTransitioning) = (true, true);
        if (closes)
            SceneObject.Active = true;
        currentTween?.Kill();
        currentTween = tween.OnComplete(() =>
        {
            SceneObject.Active = closes;
            (var callbacks, onTransitionEnded, currentTween, IsTransitioning) = (onTransitionEnded, null, null, false);
            Guard.Run(callbacks);
        });
    }
}
