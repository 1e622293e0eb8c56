namespace Tumbleroo.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>The full lengths of the sides, before the object's scale.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape BuildShape() =>
        new(WorldCenter, Transform.Rotation, Size * Transform.WorldScale / 2);
}
