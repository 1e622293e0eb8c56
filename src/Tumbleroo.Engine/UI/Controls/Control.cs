namespace Tumbleroo.Engine.UI;

/// <summary>
/// Something that the player operates. It has no look of its own: a skin follows <see cref="StateChanged"/>.
/// A subclass that overrides the enable or disable hook calls the base.
/// </summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;

    /// <summary>Also raised each time the control is enabled, so that a skin starts out right.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>When false it still catches touches, but ignores them and looks disabled.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>How far outside its rectangle a touch still counts.</summary>
    public float TouchMargin { get; set; }

    public ControlState State { get; private set; }

    /// <summary>Awake, interactable, and in no group that is not.</summary>
    public bool IsUsable => IsLive && Interactable && GroupsAllow();

    public virtual void OnPress(PointerEvent pointer) => Note(ref isPressed, true);

    public virtual void OnRelease(PointerEvent pointer) => Note(ref isPressed, false);

    public virtual void OnHoverEnter(PointerEvent pointer) => Note(ref isHovered, true);

    public virtual void OnHoverExit(PointerEvent pointer) => Note(ref isHovered, false);

    internal static void RefreshUnder(ISceneNode node)
    {
        using var controls = ScratchList<Control>.Rent();
        foreach (var control in node.GetAllInChildren(results: controls.Items))
            control.RefreshState();
    }

    protected override void OnEnable()
    {
        State = DueState();
        Guard.Run(StateChanged, State);
    }

    protected override void OnDisable()
    {
        isPressed = false;
        if (State == ControlState.Disabled || State == ControlState.Normal)
            return;
        State = ControlState.Normal;
        Guard.Run(StateChanged, State);
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        if (!IsLive || State == DueState())
            return;
        State = DueState();
        Guard.Run(StateChanged, State);
    }

    private ControlState DueState() =>
        !IsUsable ? ControlState.Disabled
        : !isHovered ? ControlState.Normal
        : isPressed ? ControlState.Pressed
        : ControlState.Hovered;

    private bool GroupsAllow()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
        {
            if (node.GetEnabled<UIGroup>() is { Interactable: false })
                return false;
        }
        return true;
    }
}
