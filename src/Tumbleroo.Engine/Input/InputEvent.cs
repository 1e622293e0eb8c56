namespace Tumbleroo.Engine.Input;

/// <summary>One thing the player did. The mouse is the only touch.</summary>
/// <param name="Position">In pixels of the window, from its bottom left corner.</param>
/// <param name="Wheel">Notches; positive y is away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Vector2 Wheel = default,
    Key Key = Key.None,
    string? Text = null
);
