namespace Tumbleroo.Core;

/// <summary>Tells its listeners that a drag has begun on its object.</summary>
public sealed class DragEventsHandler : Widget, IDragHandler
{
    public event Action? OnBeginDrag;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => Guard.Run(OnBeginDrag);
}
