namespace Tumbleroo.Engine.UI;

public interface IWheelHandler : IPointerHandler
{
    /// <returns>False to pass the turn of the wheel on to the objects above.</returns>
    bool OnWheel(PointerEvent pointer);
}
