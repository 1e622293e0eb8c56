namespace Tumbleroo.Engine.Maths;

/// <summary>A box aligned with the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Union(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The bounds of this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        var reach =
            Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
