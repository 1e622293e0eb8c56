namespace Tumbleroo.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    /// <summary>It grows with the larger of the object's two scales across the axis.</summary>
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    private protected override Shape BuildShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var along = (int)Axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var halfSpine = MathF.Max(0, Height * scale[along] / 2 - radius);
        return new Shape(WorldCenter, Transform.Rotation, Vector3.Zero.WithElement(along, halfSpine), radius);
    }
}
