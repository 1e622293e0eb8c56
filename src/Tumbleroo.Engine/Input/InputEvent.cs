namespace Tumbleroo.Engine.Input;

/// <summary>One thing the player did. The mouse, or the first finger, is the touch that the interface follows.</summary>
/// <param name="Position">In pixels of the window, from its bottom left corner.</param>
/// <param name="Wheel">Notches; positive y is away from the player.</param>
/// <param name="Finger">Which finger, for the finger events.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Vector2 Wheel = default,
    Key Key = Key.None,
    string? Text = null,
    long Finger = 0
);
