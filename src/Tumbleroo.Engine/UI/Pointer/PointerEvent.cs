namespace Tumbleroo.Engine.UI;

/// <summary>The pointer at one moment, in pixels of the window.</summary>
/// <param name="Origin">Where it was last pressed.</param>
/// <param name="Delta">How far it moved since the event before.</param>
/// <param name="Wheel">Notches; positive y is away from the player.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Origin,
    Vector2 Delta = default,
    Vector2 Wheel = default
);
