/*
 * Tests a turned rectangle against a circle by turning the circle's centre into the rectangle's
 * frame, where the sides lie along the axes. DrawGizmo goes the other way, turning the
 * half-extents into the world by the negated angle.
 */
namespace Tumbleroo.Core;

public readonly struct RectangleSimplifiedCollider(Vector2 position, Vector2 size, float rotation) : SimplifiedCollider
{
    private static readonly Color GizmoColor = new(1, 0.5f, 0, 1);

    /// <summary>The centre.</summary>
    public readonly Vector2 position = position;
    public readonly Vector2 size = Vector2.Abs(size);

    /// <summary>The degrees about z that turn the world into the rectangle's frame: the opposite of its own angle.</summary>
    public readonly float rotation = rotation;

    /// <summary>Touching counts.</summary>
    public bool DoesCollide(CircleSimplifiedCollider other)
    {
        var offset = (other.position - position).Rotated(rotation * Scalar.DEG_TO_RAD);
        // How far the centre lies beyond the half-size on each axis, zero within it: size (4, 2)
        // and offset (3, 0) give (1, 0), which a radius of 1 just touches.
        var outside = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - size / 2);
        return outside.LengthSquared() <= other.radius * other.radius;
    }

    public void DrawGizmo()
    {
        var across = (Vector2.Right * size / 2).Rotated(-rotation * Scalar.DEG_TO_RAD).WithZ(0);
        var up = (Vector2.Up * size / 2).Rotated(-rotation * Scalar.DEG_TO_RAD).WithZ(0);
        var (left, right) = (position.WithZ(0) - across, position.WithZ(0) + across);
        DebugDraw.Polyline([left - up, left + up, right + up, right - up, left - up], GizmoColor);
    }
}
