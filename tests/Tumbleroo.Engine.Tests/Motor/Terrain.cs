namespace Tumbleroo.Engine.Tests;

/// <summary>Solids as a course has them: boxes 6 deep, turned about z.</summary>
internal static class Terrain
{
    public static BoxCollider Block(float left, float bottom, float right, float top) =>
        Box(new Vector2(left + right, bottom + top) / 2, new Vector2(right - left, top - bottom), 0);

    public static BoxCollider Box(Vector2 center, Vector2 size, float degrees) =>
        SceneLoader.Current.Add(
            new BoxCollider { Size = size.WithZ(6) }
                .At(center.WithZ(0))
                .Turned(z: degrees)
        );

    /// <summary>Thin boxes end to end, whose tops run through the points from left to right.</summary>
    public static void Ground(params Vector2[] points)
    {
        const float THICKNESS = 0.5f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var along = Vector2.Normalize(to - from);
            var center = (from + to) / 2 + new Vector2(along.Y, -along.X) * THICKNESS / 2;
            Box(center, new Vector2(Vector2.Distance(from, to), THICKNESS), Vectors.SignedAngle(Vector2.Right, along));
        }
    }

    public static Vector2 Heading(float degrees) => Vector2.Right.Rotated(degrees * Scalar.DEG_TO_RAD);
}
