namespace Tumbleroo.Content.Levels;

/// <summary>The finished solids of a course, and what can be asked about the space between them.</summary>
public sealed class CourseLayout
{
    /// <summary>Far enough under the lowest floor that the camera never sees the end of it.</summary>
    private const float BEDROCK_DEPTH = 18;

    private readonly List<(Vector2 Place, float Radius)> reserved = [];

    internal CourseLayout(IReadOnlyList<Solid> drawn)
    {
        var bottom = drawn.Min(solid => solid.Top) - BEDROCK_DEPTH;
        Solids = [.. drawn.Select(s => s.IsGrounded ? s with { BottomLeft = bottom, BottomRight = bottom } : s)];
        Area = Rect.Between(
            new(Solids.Min(solid => solid.Left), Solids.Min(solid => solid.Bottom)),
            new(Solids.Max(solid => solid.Right), Solids.Max(solid => solid.Top))
        );
    }

    public IReadOnlyList<Solid> Solids { get; }

    public Rect Area { get; }

    public bool IsSolid(Vector2 point) => Solids.Any(solid => solid.Contains(point));

    /// <summary>False where a style's clutter would crowd a device, a prop or the line.</summary>
    public bool HasRoomAt(Vector2 point) =>
        reserved.TrueForAll(spot => Vector2.Distance(spot.Place, point) > spot.Radius);

    /// <summary>The height of the first floor at or under the point.</summary>
    public float FloorBelow(Vector2 point) =>
        Solids
            .Where(solid => solid.Spans(point.X))
            .Select(solid => solid.TopAt(point.X))
            .Where(top => top <= point.Y + 0.01f)
            .Append(Area.Y)
            .Max();

    /// <summary>Infinite under the open sky.</summary>
    public float CeilingAbove(Vector2 point) =>
        Solids
            .Where(solid => solid.Spans(point.X))
            .Select(solid => solid.BottomAt(point.X))
            .Where(bottom => bottom > point.Y + 0.01f)
            .Append(float.PositiveInfinity)
            .Min();

    internal void Reserve(Vector2 place, float radius) => reserved.Add((place, radius));

    /// <summary>An x at which a racer could fall out of the level, if there is one.</summary>
    internal float? FindHole()
    {
        var covered = Area.X;
        foreach (var solid in Solids.OrderBy(solid => solid.Left))
        {
            if (solid.Left > covered + 0.01f)
                return covered;
            covered = MathF.Max(covered, solid.Right);
        }
        return null;
    }
}
