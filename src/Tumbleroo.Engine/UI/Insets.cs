namespace Tumbleroo.Engine.UI;

/// <summary>Distances inward from the edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
