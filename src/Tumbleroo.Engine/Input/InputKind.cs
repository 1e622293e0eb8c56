namespace Tumbleroo.Engine.Input;

public enum InputKind
{
    TouchBegan,

    /// <summary>The pointer moved, pressed or not.</summary>
    Moved,
    TouchEnded,
    Wheel,
    KeyDown,

    /// <summary>A held key repeating, as when typing.</summary>
    KeyRepeat,
    KeyUp,
    Text,

    /// <summary>A finger of a touch screen; the window also moves the pointer with the first one.</summary>
    FingerDown,
    FingerMoved,
    FingerUp,
}
