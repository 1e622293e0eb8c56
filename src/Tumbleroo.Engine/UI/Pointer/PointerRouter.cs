/*
 * Follows one pointer from press to lift and keeps what each stage needs for the next. Press finds
 * the touched object and, from it upward, those that take focus, press and click; Move may turn
 * the press into a drag; Lift ends either and sends the click. Cancel is the common end of a press
 * or drag, while Hover compares the handlers now under the pointer with those entered before.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>Turns the pointer's movements and presses into hovers, presses, clicks and drags of objects.</summary>
internal sealed class PointerRouter
{
    // In pixels.
    private const float DRAG_THRESHOLD = 10;

    private readonly List<IHoverHandler> hovered = [];
    private PointerEvent pointer;
    private bool hasAppeared;
    /// <summary>
    /// Set from the press until a drag has been offered, then null, so a press offers a drag at
    /// most once.
    /// </summary>
    private SceneObject? touched;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? dragged;

    /// <summary>The latest press was caught by an object.</summary>
    public bool PressWasCaught { get; private set; }

    /// <summary>
    /// Starts with the node itself and returns the object, not the handler, so that Send can reach
    /// all its handlers of that kind.
    /// </summary>
    public static SceneObject? Nearest<T>(SceneObject? node)
        where T : class
    {
        while (node is not null && node.GetEnabled<T>() is null)
            node = node.Parent;
        return node;
    }

    public void Press(Vector2 position)
    {
        // Ends a press that was never lifted, while the pointer still holds its old position.
        Cancel();
        (pointer, hasAppeared) = (new PointerEvent(position, position), true);
        touched = UIInput.ObjectAt(position);
        PressWasCaught = touched is not null;
        Hover(touched);

        var focusable = Nearest<IFocusHandler>(touched)?.GetEnabled<IFocusHandler>();
        UIInput.Focused = focusable is { CanFocus: true } ? focusable : null;
        (pressed, clickable) = (Nearest<IPressHandler>(touched), Nearest<IClickHandler>(touched));
        Send<IPressHandler>(pressed, static (handler, at) => handler.OnPress(at));
    }

    public void Move(Vector2 position)
    {
        (pointer, hasAppeared) = (new PointerEvent(position, pointer.Origin, position - pointer.Position), true);
        // Measured from the origin, not from the last move: a press at (100, 100) offers a drag at
        // (106, 108), exactly 10 away.
        if (touched is not null && Vector2.Distance(position, pointer.Origin) >= DRAG_THRESHOLD)
            OfferDrag();
        Send<IDragHandler>(dragged, static (handler, at) => handler.OnDrag(at));
    }

    public void Lift(Vector2 position)
    {
        // A lift may come at a new position; moving there first lets it still begin a drag, or
        // brings a running one to its end point.
        if (position != pointer.Position)
            Move(position);
        // Worked out before Cancel forgets the clickable object. Pressing and lifting on different
        // children of one button still clicks it.
        var clicked = clickable == Nearest<IClickHandler>(UIInput.ObjectAt(position)) ? clickable : null;
        Cancel();
        Send<IClickHandler>(clicked, static (handler, at) => handler.OnClick(at));
    }

    public void Turn(Vector2 wheel)
    {
        var node = Nearest<IWheelHandler>(UIInput.ObjectAt(pointer.Position));
        while (node is not null && !node.GetEnabled<IWheelHandler>()!.OnWheel(pointer with { Wheel = wheel }))
            node = Nearest<IWheelHandler>(node.Parent);
    }

    /// <summary>Objects come and go under a pointer that rests, so this is done every frame.</summary>
    public void RefreshHover()
    {
        // During a drag the hover stays with the dragged object, whatever lies under the pointer.
        if (hasAppeared)
            Hover(dragged is null ? UIInput.ObjectAt(pointer.Position) : dragged);
    }

    private void Cancel()
    {
        // The fields are cleared before any handler runs, so one that throws cannot leave the old
        // press in place.
        var (wasPressed, wasDragged) = (pressed, dragged);
        (touched, pressed, clickable, dragged) = (null, null, null, null);
        Send<IPressHandler>(wasPressed, static (handler, at) => handler.OnRelease(at));
        Send<IDragHandler>(wasDragged, static (handler, at) => handler.OnDragEnd(at));
    }

    private void OfferDrag()
    {
        var taker = Nearest<IDragHandler>(touched);
        while (taker is not null && !taker.GetEnabled<IDragHandler>()!.WantsDrag(pointer))
            taker = Nearest<IDragHandler>(taker.Parent);
        touched = null;
        if (taker is null)
            return;

        // If a list takes the drag from a button, the button is released now. An object that was
        // itself pressed is released only when the drag ends.
        if (pressed != taker)
            Cancel();
        (dragged, clickable) = (taker, null);
        Send<IDragHandler>(dragged, static (handler, at) => handler.OnDragBegin(at));
    }

    private void Hover(SceneObject? target)
    {
        using var under = ScratchList<IHoverHandler>.Rent();
        for (var node = target; node is not null; node = node.Parent)
            node.GetAll(under.Items);
        // Handlers that are no longer live drop out here, so a disabled one gets its exit below.
        under.Items.RemoveAll(static handler => !((Component)handler).IsLive);

        // Runs backward because entries are removed on the way. Exits all come before the enters.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var handler = hovered[i];
            if (under.Items.Contains(handler))
                continue;
            hovered.RemoveAt(i);
            if (!((Component)handler).IsDestroyed)
                handler.OnHoverExit(pointer);
        }
        foreach (var handler in under.Items)
        {
            if (hovered.Contains(handler))
                continue;
            hovered.Add(handler);
            handler.OnHoverEnter(pointer);
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
    {
        // The count is read anew each time, as a handler may change the components. With no target
        // the comparison is false and nothing is sent.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true })
                call(handler, pointer);
        }
    }
}
