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
}
