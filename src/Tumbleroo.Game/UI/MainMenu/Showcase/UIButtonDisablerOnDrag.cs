namespace Tumbleroo;

/// <summary>
/// Keeps a button inside a draggable list from firing when a drag ends on it. It declines the drag itself, so that the
/// list still scrolls, and puts the button back once the finger is up.
/// </summary>
public sealed class UIButtonDisablerOnDrag : Widget, IDragHandler
{
    private Control? button;
    private bool isDragging;

    public bool WantsDrag(PointerEvent pointer)
    {
        if (button is not null)
            (button.Interactable, isDragging) = (false, true);
        return false;
    }

    protected override void OnEnable()
    {
        button = this.Get<Button>();
        if (button is not null)
            button.Interactable = true;
    }

    protected override void OnFrame()
    {
        if (isDragging && !Controls.IsTouching)
            (button!.Interactable, isDragging) = (true, false);
    }
}
