namespace Tumbleroo.Core;

/// <summary>A few pages that play one after another in real time, in place of a video.</summary>
public sealed class AdClip : Widget
{
    public required ISceneNode[] pages;

    /// <summary>Seconds.</summary>
    public required float duration;

    /// <summary>Its right anchor shows how much has played.</summary>
    public required UIRect progress;

    /// <summary>Its term takes the whole seconds that are left as SECONDS.</summary>
    public required Label countdown;

    private Action<bool>? ended;
    private float elapsed;
    private int secondsLeft;

    /// <param name="onEnded">Told whether it played to its end.</param>
    public void Play(Action<bool> onEnded)
    {
        ended = onEnded;
        SceneObject.Active = true;
        Redraw();
    }

    public void Skip() => End(wasWatched: false);

    protected override void OnEnable() => BackButton.Pressed += SwallowBack;

    protected override void OnFrame()
    {
        if (ended is null)
            return;
        elapsed = MathF.Min(duration, elapsed + Clock.RealDelta);
        Redraw();
        if (elapsed >= duration)
            End(wasWatched: true);
    }

    protected override void OnDisable() => BackButton.Pressed -= SwallowBack;

    private bool SwallowBack() => true;

    private void Redraw()
    {
        var share = elapsed / duration;
        progress.AnchorMax = progress.AnchorMax with { X = share };
        for (var i = 0; i < pages.Length; i++)
            pages[i].SceneObject.Active = i == Math.Min((int)(share * pages.Length), pages.Length - 1);
        if (Set(ref secondsLeft, Scalar.CeilToInt(duration - elapsed)))
            countdown.Parameters.Set("SECONDS", secondsLeft);
    }

    private void End(bool wasWatched)
    {
        (var callback, ended) = (ended, null);
        callback?.Invoke(wasWatched);
    }
}
