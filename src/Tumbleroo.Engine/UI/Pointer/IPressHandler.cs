namespace Tumbleroo.Engine.UI;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press is over, wherever the pointer is: it was lifted, or another object began to drag.</summary>
    void OnRelease(PointerEvent pointer) { }
}
