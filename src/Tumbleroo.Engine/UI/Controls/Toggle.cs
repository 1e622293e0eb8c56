namespace Tumbleroo.Engine.UI;

/// <summary>A switch, a tick box, or with a <see cref="ToggleGroup"/> a tab.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    /// <summary>The player changed it, or chose another of its group. Setting it from code does not raise this.</summary>
    public event Action<bool>? Changed;

    /// <summary>For its skin: raised on every change, whoever made it, and each time it is enabled.</summary>
    public event Action<bool>? Redrawn;

    public AudioClip? ClickSound { get; set; }

    /// <summary>Active exactly while it is on.</summary>
    public ISceneNode? Mark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: false);
    }

    /// <summary>Does what a click by the player does, usable or not.</summary>
    public void Click()
    {
        SoundBank.Play(ClickSound);
        if (!isOn || Group is not { AllowsNone: false })
            Switch(!isOn, notify: true);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Redraw();
    }

    protected override void OnDestroy() => Group = null;

    private void Switch(bool value, bool notify)
    {
        if (isOn == value)
            return;
        if (value)
            Group?.Selected?.Switch(false, notify);
        isOn = value;
        Redraw();
        if (notify)
            Guard.Run(Changed, value);
    }

    private void Redraw()
    {
        Mark?.SceneObject.Active = isOn;
        Guard.Run(Redrawn, isOn);
    }
}
