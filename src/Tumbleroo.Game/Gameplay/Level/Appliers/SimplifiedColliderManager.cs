namespace Tumbleroo.Gameplay.Level;

/// <summary>Keeps the outline of its object's collider in the plane of the race, for the racers' detectors.</summary>
public sealed class SimplifiedColliderManager : Component
{
    private const float ROTATION_COMPARISON_PRECISION = 0.1f;

    /// <summary>The outline is worked out anew for every query.</summary>
    public bool isDynamic;

    // Which parts of a box a dynamic query refreshes. A round shape is always refreshed whole.
    public bool dynamicPosition;
    public bool dynamicScale;
    public bool dynamicRotation;

    private SimplifiedCollider? simplifiedCollider;
    private Collider collider = null!;
    private Vector3 position;
    private Vector3 scale;
    private float rotation;
    private bool rotatedBy90;

    public SimplifiedColliderType ColliderType { get; set; }

    /// <summary>Always the same object, so that a moving shape costs no allocation.</summary>
    public SimplifiedCollider GetSimplifiedCollider()
    {
        // An item can be met in the tick that spawns it, before its start hook.
        if (simplifiedCollider is null)
            OnStart();
        else if (isDynamic)
            UpdateShape(isFirst: false);
        return simplifiedCollider!;
    }

    protected override void OnStart()
    {
        collider = this.Require<Collider>();
        rotatedBy90 = MathF.Abs(Transform.EulerAngles.Y - 90) <= ROTATION_COMPARISON_PRECISION;
        ColliderType = collider switch
        {
            BoxCollider => SimplifiedColliderType.RECTANGLE,
            CapsuleCollider => SimplifiedColliderType.CAPSULE,
            _ => SimplifiedColliderType.CIRCLE,
        };
        UpdateShape(isFirst: true);
    }

    private void UpdateShape(bool isFirst)
    {
        if (collider is not BoxCollider box)
        {
            var radius = collider is CapsuleCollider capsule ? capsule.Radius : ((SphereCollider)collider).Radius;
            position = Transform.ToWorldPoint(collider.Center);
            Hold(new CircleSimplifiedCollider(position.XY(), radius * Transform.WorldScale.Z));
            return;
        }

        if (isFirst || dynamicPosition)
            position = Transform.ToWorldPoint(box.Center);
        if (isFirst || dynamicScale)
            scale = box.Size * Transform.WorldScale;
        if (isFirst || dynamicRotation)
            rotation = 360 - Transform.EulerAngles.Z;
        Hold(new RectangleSimplifiedCollider(position.XY(), new(rotatedBy90 ? scale.Z : scale.X, scale.Y), rotation));
    }

    private void Hold<TShape>(TShape shape)
        where TShape : struct, SimplifiedCollider =>
        ((Holder<TShape>)(simplifiedCollider ??= new Holder<TShape>())).shape = shape;

    private sealed class Holder<TShape> : SimplifiedCollider
        where TShape : struct, SimplifiedCollider
    {
        public TShape shape;

        public bool DoesCollide(CircleSimplifiedCollider other) => shape.DoesCollide(other);

        public void DrawGizmo() => shape.DrawGizmo();
    }
}
