namespace Tumbleroo.Engine.Input;

/// <summary>One finger on a touch screen, as this frame leaves it.</summary>
/// <param name="Position">In pixels of the window, from its bottom left corner.</param>
/// <param name="Delta">How far it moved during this frame.</param>
/// <param name="Began">It touched down during this frame.</param>
/// <param name="Ended">It was lifted during this frame; it is gone by the next.</param>
public readonly record struct Finger(long Id, Vector2 Position, Vector2 Delta, bool Began, bool Ended)
{
    public Vector2 PreviousPosition => Position - Delta;
}
