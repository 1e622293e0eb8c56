namespace Tumbleroo.Engine.UI;

public interface IDragHandler : IPointerHandler
{
    /// <summary>Asked once the pointer has clearly moved. A drag that it declines is offered to the objects above.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}
