namespace Tumbleroo.Content.Levels;

/// <summary>A piece of the level that stops racers: upright sides, and a top and an underside that may slope.</summary>
/// <param name="Terrain">What the world's style dresses it as. With NULL it is not drawn, and a prop stands for it.</param>
/// <param name="Heading">The way a racer who stands on it runs.</param>
public sealed record Solid(
    Vector2 TopLeft,
    Vector2 TopRight,
    float BottomLeft,
    float BottomRight,
    TerrainType Terrain,
    Heading Heading
)
{
    /// <summary>How deep solids are drawn, centred on z = 0.</summary>
    public const float DEPTH = 4.6f;

    /// <summary>It is there to be jumped off or to close the course, not to be run along.</summary>
    public bool IsWall { get; init; }

    /// <summary>It reaches the bottom of the level.</summary>
    public bool IsGrounded { get; init; }

    public float Left => TopLeft.X;

    public float Right => TopRight.X;

    public float Width => Right - Left;

    public float Top => MathF.Max(TopLeft.Y, TopRight.Y);

    public float Bottom => MathF.Min(BottomLeft, BottomRight);

    /// <summary>Degrees, positive where it rises to the right.</summary>
    public float Slope => MathF.Atan2(TopRight.Y - TopLeft.Y, Width) * Scalar.RAD_TO_DEG;

    public float TopLength => Vector2.Distance(TopLeft, TopRight);

    public Vector2 TopMiddle => (TopLeft + TopRight) / 2;

    public Vector2[] Corners => [new(Left, BottomLeft), new(Right, BottomRight), TopRight, TopLeft];

    public float TopAt(float x) => Scalar.Lerp(TopLeft.Y, TopRight.Y, (x - Left) / Width);

    public float BottomAt(float x) => Scalar.Lerp(BottomLeft, BottomRight, (x - Left) / Width);

    public bool Spans(float x) => x >= Left && x <= Right;

    public bool Contains(Vector2 point) => Spans(point.X) && point.Y < TopAt(point.X) && point.Y > BottomAt(point.X);
}
