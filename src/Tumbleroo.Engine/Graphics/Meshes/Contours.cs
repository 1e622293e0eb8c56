namespace Tumbleroo.Engine.Graphics;

/// <summary>Flat outlines and curves to build shapes from.</summary>
public static class Contours
{
    // The cosine of the sharpest bend that is still shaded as a curve.
    private const float SMOOTH_BEND = 0.64f;

    // A polygon's edge that takes more of its perimeter than this is meant to be flat, as a ramp is.
    private const float LONGEST_CURVED_EDGE = 0.14f;

    /// <summary>A star with one point straight up. With many points and close radii it is a cog or a saw.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi((float)i / points);
                    return new Vector2(sin, cos) * (i % 2 == 0 ? outerRadius : innerRadius);
                }),
        ];

    /// <summary>Points along a curve that leans towards <paramref name="pull"/>, for tails, horns and hanging cables.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => (float)i / steps)
                .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
        ];

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> polygon)
    {
        var corners = polygon.ToArray().Distinct().ToArray();
        var area = corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum();
        if (area < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Normals point to the right of the way. A sharp corner comes twice, once for each of its edges.</summary>
    internal static List<ContourPoint> WithNormals(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        List<ContourPoint> result = [];
        var count = points.Length;
        var longestCurvedEdge = isClosed ? Perimeter(points) * LONGEST_CURVED_EDGE : float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var (previous, next) = (points[(i + count - 1) % count], points[(i + 1) % count]);
            var before = isClosed || i > 0 ? EdgeNormal(previous, points[i]) : default;
            var after = isClosed || i < count - 1 ? EdgeNormal(points[i], next) : default;
            var longerEdge = MathF.Max(Vector2.Distance(previous, points[i]), Vector2.Distance(points[i], next));
            var isCurve = Vector2.Dot(before, after) > SMOOTH_BEND && longerEdge < longestCurvedEdge;
            if (before == default || after == default || isCurve)
                result.Add(new ContourPoint(points[i], (before + after).Normalized()));
            else
                result.AddRange(new ContourPoint(points[i], before), new ContourPoint(points[i], after));
        }
        if (isClosed)
            result.Add(result[0]);
        return result;
    }

    internal static Vector2[] Inset(Vector2[] corners, float distance) =>
        [
            .. corners.Select(
                (corner, i) =>
                {
                    var before = EdgeNormal(corners[(i + corners.Length - 1) % corners.Length], corner);
                    var after = EdgeNormal(corner, corners[(i + 1) % corners.Length]);
                    return corner - (before + after) * distance / MathF.Max(0.25f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    /// <summary>Cuts off one ear after another, going round and round: a fan from one corner is all slivers, which are slow to fill.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        List<(int, int, int)> triangles = [];
        var left = Enumerable.Range(0, corners.Length).ToList();
        var next = 0;
        while (left.Count >= 3)
        {
            (int A, int B, int C) Around(int i) =>
                (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

            var ear =
                Enumerable.Range(next, left.Count).FirstOrDefault(i => IsEar(Around(i % left.Count))) % left.Count;
            triangles.Add(Around(ear));
            left.RemoveAt(ear);
            next = ear + 1;
        }
        return triangles;

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
            bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            return Cross(b - a, c - b) > 0
                && !left.Any(i => i != ear.A && i != ear.B && i != ear.C && Covers(corners[i]));
        }
    }

    private static float Perimeter(ReadOnlySpan<Vector2> polygon)
    {
        var length = 0f;
        for (var i = 0; i < polygon.Length; i++)
            length += Vector2.Distance(polygon[i], polygon[(i + 1) % polygon.Length]);
        return length;
    }

    private static Vector2 EdgeNormal(Vector2 from, Vector2 to) =>
        new Vector2(to.Y - from.Y, from.X - to.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
