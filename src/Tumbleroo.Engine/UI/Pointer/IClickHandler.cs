namespace Tumbleroo.Engine.UI;

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and lifted on this object, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}
