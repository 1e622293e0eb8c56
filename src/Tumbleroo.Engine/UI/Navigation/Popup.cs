namespace Tumbleroo.Engine.UI;

/// <summary>A panel over the views, made afresh by <see cref="Popups"/> for each use. Its object covers the window.</summary>
public sealed class Popup() : Panel(PanelTransition.Pop)
{
    private bool isFinished;

    /// <summary>It was destroyed, shown or not, without finishing a hide.</summary>
    public event Action? Discarded;

    public bool HidesOnBack { get; set; } = true;

    /// <summary>Runs on Back in place of hiding, for a popup that must decide first whether it may close.</summary>
    public Action? BackAction { get; set; }

    /// <summary>Whether it keeps touches and Back from everything behind it.</summary>
    public bool IsModal { get; set; } = true;

    /// <summary>When false the one instance can be shown again and again.</summary>
    public bool DestroysWhenHidden { get; set; } = true;

    /// <summary>Its texts, for callers that fill them by their place.</summary>
    public List<Label> Labels { get; } = [];

    /// <summary>Its buttons, for callers that bind them by their place.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>Made, and waiting to be shown.</summary>
    public bool IsQueued => !WasShown && !IsDestroyed;

    protected override bool IsReusable => !DestroysWhenHidden;

    /// <summary>Has each of the buttons hide it.</summary>
    public Popup ClosedBy(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.Clicked += Hide;
        return this;
    }

    protected override void OnShowing()
    {
        SceneObject.SiblingIndex = int.MaxValue;
        Popups.OnScreen.Add(this);
        // What is typed from now on is meant for the popup, not for a field that it covers.
        if (IsModal && UIInput.Focused is Component { SceneObject: var focused } && !focused.IsWithin(SceneObject))
            UIInput.Focused = null;
    }

    protected override void OnHidden()
    {
        Popups.OnScreen.Remove(this);
        if (!DestroysWhenHidden)
            return;
        isFinished = WasShown;
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Popups.OnScreen.Remove(this);
        if (!isFinished)
            Guard.Run(Discarded);
    }
}
