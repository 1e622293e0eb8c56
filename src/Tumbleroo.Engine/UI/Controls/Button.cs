namespace Tumbleroo.Engine.UI;

/// <summary>A click plays its sound and animation, runs its actions, then its listeners, then sends its event.</summary>
public class Button : Control, IClickHandler
{
    private Action? listeners;
    private Tween? animation;

    /// <summary>The actions that its template gives it. <see cref="RemoveAllListeners"/> leaves them.</summary>
    public event Action? Clicked;

    /// <summary>The pointer went down on it.</summary>
    public event Action? Pressed;

    public AudioClip? ClickSound { get; set; }

    /// <summary>The name that a click sends through <see cref="UIEvents"/>, as to navigate.</summary>
    public string? Sends { get; set; }

    /// <summary>Starts the click animation, given its length in seconds.</summary>
    public Func<float, Tween>? ClickAnimation { get; set; }

    public float ClickAnimationDuration { get; set; } = 0.2f;

    /// <summary>Whether pressing it leads to anything.</summary>
    public bool IsBound => (Clicked ?? Pressed ?? listeners) is not null || Sends is not null;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    /// <summary>Clicks it from code, usable or not.</summary>
    public void Click()
    {
        SoundBank.Play(ClickSound);
        PlayClickAnimation();

        // An action may set the button up for something else; this click still means what it meant.
        var (due, message) = (listeners, Sends);
        Guard.Run(Clicked);
        Guard.Run(due);
        if (message is not null)
            UIEvents.Send(message);
    }

    public void PlayClickAnimation()
    {
        animation?.Complete();
        animation = ClickAnimation?.Invoke(ClickAnimationDuration).InRealTime();
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsUsable)
            Guard.Run(Pressed);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
