/*
 * Gives physics queries a sphere as a point core padded by a radius, marked for rebuilding when
 * that radius is set.
 */
namespace Tumbleroo.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>It grows with the largest of the object's scales.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape BuildShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        // Turning a sphere changes nothing, so the object's rotation is left out.
        return new Shape(WorldCenter, Quaternion.Identity, Vector3.Zero, radius);
    }
}
