namespace Tumbleroo.Engine.UI;

/// <summary>Takes the keyboard when it is pressed, until something else is.</summary>
public interface IFocusHandler : IPointerHandler
{
    bool CanFocus => true;

    void OnFocus();

    void OnBlur();

    /// <summary>A key going down or repeating, or typed text.</summary>
    /// <returns>Whether it used the event. An Escape that it does not use is Back.</returns>
    bool OnKey(InputEvent input);
}
