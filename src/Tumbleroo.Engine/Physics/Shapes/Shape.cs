/*
 * Holds one immutable volume and answers nearest-point and overlap questions about it. Building it
 * fixes three perpendicular unit axes and the world bounds. The tests then turn points into that
 * frame, where the core is an axis-aligned box and clamping finds its nearest point. An overlap
 * that involves a round shape becomes a gap measured by ContactWith, while two plain boxes go
 * through a search for a separating axis.
 */
namespace Tumbleroo.Engine.Physics;

/// <summary>
/// Every collider in world space: a turned box, the core, padded by a radius. A box has no padding, a sphere's core
/// is a point and a capsule's a line, so one set of tests serves them all.
/// </summary>
internal readonly partial struct Shape
{
    private readonly Vector3 center;
    private readonly Vector3 axisX;
    private readonly Vector3 axisY;
    private readonly Vector3 axisZ;
    private readonly Vector3 extents;
    private readonly float radius;

    public Shape(Vector3 center, Quaternion rotation, Vector3 extents, float radius = 0)
        : this(center, rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up), extents, radius) { }

    private Shape(Vector3 center, Vector3 right, Vector3 up, Vector3 extents, float radius)
    {
        this.center = center;
        // Negative scales can reach here, and clamping to a range needs extents that are not
        // negative.
        this.extents = Vector3.Abs(extents);
        this.radius = MathF.Abs(radius);
        axisX = Vector3.Normalize(right);
        axisY = Vector3.Normalize(up);
        axisZ = Vector3.Cross(axisX, axisY);

        var size = this.extents;
        // Each side adds its share to each world axis: extents (2, 1, 1) turned 90 degrees about Z
        // reach (1, 2, 1).
        var reach = Vector3.Abs(axisX) * size.X + Vector3.Abs(axisY) * size.Y + Vector3.Abs(axisZ) * size.Z;
        Bounds = Bounds.Around(center, reach).Grown(this.radius);
    }

    public Bounds Bounds { get; }

    private bool IsRound => radius > 0;

    /// <summary>Meaningful for a round shape, whose core is at most a line.</summary>
    private Capsule AsCapsule => new(center - ToWorld(extents), center + ToWorld(extents), radius);

    public static Shape Of(in Capsule capsule)
    {
        var half = (capsule.End - capsule.Start) / 2;
        var up = half.Normalized();
        if (up == Vector3.Zero)
            up = Vector3.Up;
        // A cross product with a nearly parallel vector shrinks towards zero, so a line close to Z
        // takes the other helper.
        var right = Vector3.Cross(up, MathF.Abs(up.Z) < 0.9f ? Vector3.Forward : Vector3.Right);
        return new Shape(capsule.Start + half, right, up, new Vector3(0, half.Length(), 0), capsule.Radius);
    }

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var outside = BeyondCore(ToLocal(point - center));
        var distance = outside.Length();
        // Here distance exceeds radius, so it is not zero. With radius 1 and distance 4 the point
        // moves back 3, onto the surface.
        return distance <= radius ? point : point - ToWorld(outside) * (1 - radius / distance);
    }

    /// <summary>Touching counts.</summary>
    public bool Overlaps(in Shape other)
    {
        // The round shape must be the one passed as a capsule, since AsCapsule would reduce a box
        // to its diagonal.
        if (other.IsRound)
            return ContactWith(other.AsCapsule).Distance <= 0;
        return IsRound ? other.ContactWith(AsCapsule).Distance <= 0 : !HasSeparatingAxis(other);
    }

    private bool HasSeparatingAxis(in Shape other)
    {
        ReadOnlySpan<Vector3> otherAxes = [other.axisX, other.axisY, other.axisZ];
        foreach (var axis in otherAxes)
        {
            if (IsApartAlong(axis, other))
                return true;
        }
        foreach (var axis in (ReadOnlySpan<Vector3>)[axisX, axisY, axisZ])
        {
            if (IsApartAlong(axis, other))
                return true;
            foreach (var otherAxis in otherAxes)
            {
                var across = Vector3.Cross(axis, otherAxis);
                // Nearly parallel edges give a cross product too short to be a direction.
                if (across.LengthSquared() > 1e-6f && IsApartAlong(across, other))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The axis needs no unit length, because both sides grow with it equally. Equality is not
    /// apart, so touching boxes overlap.
    /// </summary>
    private bool IsApartAlong(Vector3 axis, in Shape other) =>
        MathF.Abs(Vector3.Dot(other.center - center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);

    /// <summary>
    /// Leaves out the radius, so it measures only unpadded boxes.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), extents);

    /// <summary>From the nearest point of the core to a local point.</summary>
    private Vector3 BeyondCore(Vector3 local) => local - Vector3.ClampNative(local, -extents, extents);

    /// <summary>
    /// Only rotates; for a position, the caller subtracts the center first.
    /// </summary>
    private Vector3 ToLocal(Vector3 direction) =>
        new(Vector3.Dot(direction, axisX), Vector3.Dot(direction, axisY), Vector3.Dot(direction, axisZ));

    private Vector3 ToWorld(Vector3 direction) => axisX * direction.X + axisY * direction.Y + axisZ * direction.Z;
}
