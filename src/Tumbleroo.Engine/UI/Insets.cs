namespace Tumbleroo.Engine.UI;

/// <summary>Distances inward from the edges of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>The same distance on all four sides.</summary>
    /// <remarks>
    /// Without it <c>new Insets(10)</c> would bind to the defaulted constructor and set the left side only;
    /// the compiler prefers an overload whose parameters are all given.
    /// </remarks>
    public Insets(float all)
        : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
