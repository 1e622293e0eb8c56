/*
 * Holds an unturned rectangle and an angle, and works out the turned corners on each call, so a
 * changed field takes effect at once. Intersects is a separating axis test: it projects both
 * shapes' corners onto the two side directions of each, and a single axis without overlap proves
 * them apart.
 */
namespace Tumbleroo.Core;

/// <summary>A rectangle turned about its centre. Its "upper" corners are those of the lower y.</summary>
/// <param name="initialRotation">In radians.</param>
public sealed class RotatedRect(Rect rect, float initialRotation)
{
    public Rect collisionRect = rect;
    public float rotation = initialRotation;

    /// <summary>The pivot, measured inward from each corner.</summary>
    public Vector2 origin = rect.Size / 2;

    public float x => collisionRect.X;

    public float y => collisionRect.Y;

    public float width => collisionRect.Width;

    public float height => collisionRect.Height;

    public static Vector2 RotatePoint(Vector2 point, Vector2 origin, float rotation) =>
        origin + (point - origin).Rotated(rotation);

    /// <summary>The corner's place along the axis.</summary>
    public static float GenerateScalar(Vector2 corner, Vector2 axis) => Vector2.Dot(corner, axis);

    /// <summary>
    /// The pivot moves along, since origin is measured from the corners.
    /// </summary>
    public void ChangePosition(float dx, float dy) => collisionRect = collisionRect with { X = x + dx, Y = y + dy };

    public Vector2 UpperLeftCorner() => Corner(new(x, y), inward: new(1, 1));

    public Vector2 UpperRightCorner() => Corner(new(x + width, y), inward: new(-1, 1));

    public Vector2 LowerLeftCorner() => Corner(new(x, y + height), inward: new(1, -1));

    public Vector2 LowerRightCorner() => Corner(new(x + width, y + height), inward: new(-1, -1));

    public bool Intersects(Rect other) => Intersects(new RotatedRect(other, 0));

    /// <summary>Touching counts.</summary>
    public bool Intersects(RotatedRect other) =>
        IsAxisCollision(other, UpperRightCorner() - UpperLeftCorner())
        && IsAxisCollision(other, UpperRightCorner() - LowerRightCorner())
        && IsAxisCollision(other, other.UpperLeftCorner() - other.LowerLeftCorner())
        && IsAxisCollision(other, other.UpperLeftCorner() - other.UpperRightCorner());

    /// <summary>
    /// The axis need not have unit length, because its length scales both spans alike.
    /// </summary>
    public bool IsAxisCollision(RotatedRect other, Vector2 axis)
    {
        var (mine, theirs) = (SpanAlong(axis), other.SpanAlong(axis));
        return mine.Min <= theirs.Max && mine.Max >= theirs.Min;
    }

    public override string ToString() =>
        FormattableString.Invariant(
            $"(({x}, {y})_({width},{height})_{rotation}...{origin},{rotation},{collisionRect})"
        );

    /// <summary>
    /// Every corner must reach the same pivot: with the rectangle at (0, 0) and size (4, 2), origin
    /// is (2, 1), and corner (4, 2) with inward (-1, -1) also leads to (2, 1). This holds only
    /// while origin is half the size, so resizing collisionRect calls for a new origin.
    /// </summary>
    private Vector2 Corner(Vector2 unturned, Vector2 inward) =>
        RotatePoint(unturned, unturned + origin * inward, rotation);

    private (float Min, float Max) SpanAlong(Vector2 axis)
    {
        // An inverted span, so that the first corner sets both ends.
        var (min, max) = (float.MaxValue, float.MinValue);
        ReadOnlySpan<Vector2> corners = [UpperLeftCorner(), UpperRightCorner(), LowerLeftCorner(), LowerRightCorner()];
        foreach (var corner in corners)
        {
            var place = GenerateScalar(corner, axis);
            (min, max) = (MathF.Min(min, place), MathF.Max(max, place));
        }
        return (min, max);
    }
}
