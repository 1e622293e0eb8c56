namespace Tumbleroo.Core;

/// <summary>Flattens colliders. Only an object's own scale counts, and a round collider's centre does not.</summary>
public static class ColliderToSimplifiedCollider
{
    /// <summary>Generic, so that a shape held by value is not boxed.</summary>
    public static bool Collides<TShape>(CircleSimplifiedCollider circle, TShape simpleCollider)
        where TShape : SimplifiedCollider => simpleCollider.DoesCollide(circle);

    public static RectangleSimplifiedCollider GetSimplifiedFromBoxCollider(BoxCollider box)
    {
        var transform = box.Transform;
        return new RectangleSimplifiedCollider(
            transform.ToWorldPoint(box.Center).XY(),
            (box.Size * transform.LocalScale).XY(),
            360 - transform.EulerAngles.Z
        );
    }

    public static CircleSimplifiedCollider GetSimplifiedColliderFromSphereCollider(SphereCollider sphere) =>
        Circle(sphere.Transform, sphere.Radius);

    public static CircleSimplifiedCollider GetSimplifiedColliderFromCapsuleCollider(CapsuleCollider capsule) =>
        Circle(capsule.Transform, capsule.Radius);

    private static CircleSimplifiedCollider Circle(Transform transform, float radius) =>
        new(transform.Position.XY(), radius * transform.LocalScale.Z);
}
