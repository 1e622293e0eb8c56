namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// A part of a racer's body that is tested against the level once a tick. Every test is made at depth 0, so that the
/// racer's lane hides nothing from it.
/// </summary>
public class CharacterDetector : Component
{
    public const int WALL_LAYER = 9;

    protected const int MOST_TOUCHED = 8;

    private static readonly LayerMask elementLayers = LayerMask.Of(11, 12, 18, 20);

    public required DetectorType detectedPlace;
    public LayerMask detectableLayers = LayerMask.All;

    /// <summary>Of the circle that stands for the detector when a <see cref="CharacterSuperDetector"/> serves it.</summary>
    public float radius;

    protected readonly Collider[] touchingColliders = new Collider[MOST_TOUCHED];

    private Vector3 colliderCenter;
    private Vector3 colliderSize;

    public enum DetectorType
    {
        FRONT,
        HEAD,
        FEET,
        FULL,
        VULNERABLE_BODY,
        PERSISTENT,
    }

    protected CharacterReactor Reactor { get; private set; } = null!;

    /// <summary>The object's box collider only gives the shape. A detector that is served needs none.</summary>
    public virtual void Init()
    {
        Reactor =
            this.GetInParents<CharacterReactor>() ?? throw new InvalidOperationException($"{this} has no reactor.");
        if (this.Get<BoxCollider>() is { } box)
            (colliderCenter, colliderSize) = (box.Center, box.Size / 2);
    }

    public virtual void DoCheck()
    {
        var count = UpdateCollidersInRange();
        for (var i = 0; i < count; i++)
            ColliderDetected(touchingColliders[i]);
    }

    /// <summary>Tests the candidates that a super detector has found, by their flat shapes. One without is passed over.</summary>
    public void CheckCollidersInSuperRange(
        ReadOnlySpan<Collider> colliders,
        ReadOnlySpan<SimplifiedCollider?> simpleColliders
    )
    {
        var circle = new CircleSimplifiedCollider(Transform.Position.XY(), MathF.Abs(radius));
        for (var i = 0; i < colliders.Length; i++)
        {
            if (detectableLayers.Contains(colliders[i].Layer) && simpleColliders[i]?.DoesCollide(circle) == true)
                ColliderDetected(colliders[i]);
        }
    }

    private int UpdateCollidersInRange()
    {
        var rotation = Transform.Rotation;
        var center = (Transform.Position + rotation.Rotate(colliderCenter)) with { Z = 0 };
        return PhysicsWorld.OverlapBox(center, colliderSize, rotation, touchingColliders, detectableLayers);
    }

    private void ColliderDetected(Collider collider)
    {
        if (collider.Layer == WALL_LAYER)
            Reactor.OnDetectedWall(detectedPlace);
        else if (elementLayers.Contains(collider.Layer) && collider.Get<DetectableElement>() is { } element)
            Reactor.OnDetected(detectedPlace, element);
    }
}
