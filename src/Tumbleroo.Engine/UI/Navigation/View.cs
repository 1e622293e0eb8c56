namespace Tumbleroo.Engine.UI;

/// <summary>A screen, or a part of one. Built inactive, it is not created until it is first shown.</summary>
public sealed class View() : Panel(PanelTransition.Fade)
{
    private static readonly List<View> onScreen = [];

    static View() => FrameLoop.Resetting += onScreen.Clear;

    /// <summary>A copy of the list of those that are showing or visible, in the order shown.</summary>
    public static List<View> Visible => onScreen.FindAll(view => view.IsShown);

    public static bool AnyAnimating => onScreen.Exists(view => view.IsAnimating);

    /// <summary>What Escape clicks while the navigator is on this view, in place of going back through its history.</summary>
    public Button? EscapeButton { get; set; }

    protected override void OnShowing() => onScreen.Add(this);

    protected override void OnHidden() => onScreen.Remove(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onScreen.Remove(this);
    }
}
