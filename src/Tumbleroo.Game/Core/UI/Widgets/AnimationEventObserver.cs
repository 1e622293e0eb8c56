namespace Tumbleroo.Core;

/// <summary>Turns the events at the start and the end of a clip into its template's actions.</summary>
public sealed class AnimationEventObserver : Component
{
    public Action? onAnimationStart;
    public Action? onAnimationEnd;

    public void OnAnimationStart() => Guard.Run(onAnimationStart);

    public void OnAnimationEnd() => Guard.Run(onAnimationEnd);
}
