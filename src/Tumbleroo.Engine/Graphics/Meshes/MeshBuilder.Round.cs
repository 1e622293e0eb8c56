namespace Tumbleroo.Engine.Graphics;

// Shapes that are round about an axis: y, unless they follow points.
public sealed partial class MeshBuilder
{
    private int StepsPerQuarter => Math.Max(1, (segments + 2) / 4);

    public MeshBuilder Sphere(float radius, Paint paint) => Ellipsoid(new Vector3(radius), paint);

    public MeshBuilder Ellipsoid(Vector3 radii, Paint paint)
    {
        Revolve([.. Arc(Vector2.Zero, 1, -90, 90, 2 * StepsPerQuarter)]);
        for (var i = 0; i < ShapeVertices.Count; i++)
        {
            var unit = ShapeVertices[i];
            ShapeVertices[i] = unit with
            {
                Position = unit.Position * radii,
                Normal = (unit.Normal / radii).Normalized(),
            };
        }
        return FinishShape(paint);
    }

    /// <summary>The upper half of a sphere, closed, standing on the origin.</summary>
    public MeshBuilder Dome(float radius, Paint paint) =>
        Revolve([
                new(Vector2.Zero, -Vector2.Up),
                new(new Vector2(radius, 0), -Vector2.Up),
                .. Arc(Vector2.Zero, radius, 0, 90, StepsPerQuarter),
            ])
            .FinishShape(paint);

    /// <summary>Centred. The height includes both round ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Paint paint)
    {
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Revolve([.. Arc(-end, radius, -90, 0, StepsPerQuarter), .. Arc(end, radius, 0, 90, StepsPerQuarter)])
            .FinishShape(paint);
    }

    /// <summary>Centred, with its rims rounded by <paramref name="bevel"/>.</summary>
    public MeshBuilder Cylinder(float radius, float height, Paint paint, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        var rim = new Vector2(radius - bevel, height / 2 - bevel);
        var steps = bevel > 0 ? Math.Max(1, StepsPerQuarter / 2) : 1;
        return Revolve([
                new(new Vector2(0, -height / 2), -Vector2.Up),
                .. Arc(rim with { Y = -rim.Y }, bevel, -90, 0, steps),
                .. Arc(rim, bevel, 0, 90, steps),
                new(new Vector2(0, height / 2), Vector2.Up),
            ])
            .FinishShape(paint);
    }

    /// <summary>Stands on the origin. With a <paramref name="topRadius"/> it is cut off flat.</summary>
    public MeshBuilder Cone(float radius, float height, Paint paint, float topRadius = 0) =>
        Lathe([Vector2.Zero, new(radius, 0), new(topRadius, height), new(0, height)], paint);

    /// <summary>Lies flat. <paramref name="radius"/> reaches the middle of the ring, and <paramref name="thickness"/> is the ring's own radius.</summary>
    public MeshBuilder Torus(float radius, float thickness, Paint paint) =>
        Revolve([.. Arc(new Vector2(radius, 0), thickness, -180, 180, Math.Max(4, segments / 2))]).FinishShape(paint);

    /// <summary>Spins a profile of (radius, y) points, given from the bottom up. Gentle bends are smooth and sharp ones stay sharp.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Paint paint) =>
        Revolve(Contours.WithNormals(profile, isClosed: false)).FinishShape(paint);

    /// <summary>A round-ended tube through the points, which tapers if it is given an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> points, float radius, Paint paint, float? endRadius = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        var last = points.Length - 1;
        var capSteps = Math.Max(1, StepsPerQuarter - 1);
        var frame = Quaternion.Identity;
        for (var i = 0; i <= last; i++)
        {
            // Each ring turns as little as it can from the one before, so the tube never twists.
            var along = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized();
            frame = Rotations.FromTo(frame.Rotate(Vector3.Up), along) * frame;

            var ringRadius = Scalar.Lerp(radius, endRadius ?? radius, (float)i / last);
            var (from, to) = (i == 0 ? -90 : 0, i == last ? 90 : 0);
            foreach (var ring in Arc(Vector2.Zero, ringRadius, from, to, from == to ? 0 : capSteps))
                Ring(ring, (float)i / last, points[i], frame);
        }
        JoinRows(segments + 1);
        return FinishShape(paint);
    }

    private static IEnumerable<ContourPoint> Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi((from + (to - from) * i / Math.Max(1, steps)) / 180);
            yield return new ContourPoint(center + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }
    }

    private MeshBuilder Revolve(List<ContourPoint> profile)
    {
        for (var i = 0; i < profile.Count; i++)
            Ring(profile[i], i / (profile.Count - 1f), Vector3.Zero, Quaternion.Identity);
        JoinRows(segments + 1);
        return this;
    }

    private void Ring(ContourPoint point, float v, Vector3 center, Quaternion frame)
    {
        for (var i = 0; i <= segments; i++)
        {
            // The seam is at the back, where the camera does not look.
            var (sin, cos) = float.SinCosPi(2f * i / segments);
            Vector3 Spun(Vector2 flat) => frame.Rotate(new Vector3(-flat.X * sin, flat.Y, flat.X * cos));
            Vertex(center + Spun(point.Position), Spun(point.Normal), new Vector2((float)i / segments, v));
        }
    }
}
