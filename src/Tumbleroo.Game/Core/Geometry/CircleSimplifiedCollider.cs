/*
 * A circle in the plane, tested against another by squared distances, which spares a square root;
 * the radius is made positive, so a negative scale cannot shorten the reach.
 */
namespace Tumbleroo.Core;

public readonly struct CircleSimplifiedCollider(Vector2 position, float radius) : SimplifiedCollider
{
    public readonly Vector2 position = position;
    public readonly float radius = MathF.Abs(radius);

    /// <summary>Circles that only touch do not collide.</summary>
    public bool DoesCollide(CircleSimplifiedCollider other)
    {
        var reach = radius + other.radius;
        return Vector2.DistanceSquared(position, other.position) < reach * reach;
    }

    public void DrawGizmo() => DebugDraw.Sphere(position.WithZ(0), radius, Color.White);
}
