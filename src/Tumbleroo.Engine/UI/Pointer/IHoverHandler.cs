namespace Tumbleroo.Engine.UI;

/// <summary>Unlike the other events, these go to every handler from the object under the pointer upward.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHoverEnter(PointerEvent pointer);

    void OnHoverExit(PointerEvent pointer);
}
