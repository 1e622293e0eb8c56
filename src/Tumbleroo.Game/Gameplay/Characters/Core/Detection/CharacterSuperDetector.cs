/*
 * A single sphere query per check fills the inherited buffer with up to eight colliders. Their
 * flat shapes are looked up once, and each served detector then tests the shared finds against its
 * own circle and layers.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Makes one wide query for several detectors, which then test its finds as flat shapes.</summary>
public sealed class CharacterSuperDetector : CharacterDetector
{
    public required CharacterDetector[] characterDetectors;

    private readonly SimplifiedCollider?[] simpleColliders = new SimplifiedCollider?[MOST_TOUCHED];

    public override void Init()
    {
        base.Init();
        foreach (var detector in characterDetectors)
            detector.Init();
    }

    public override void DoCheck()
    {
        var center = (Transform.Position + Transform.Up) with { Z = 0 };
        var count = PhysicsWorld.OverlapSphere(center, radius, touchingColliders, detectableLayers);
        if (count == 0)
            return;

        // Each slot in use is overwritten, with null where there is no flat shape. Slots past the
        // count keep old shapes, but the detectors loop only over the collider span.
        for (var i = 0; i < count; i++)
            simpleColliders[i] = touchingColliders[i].Get<SimplifiedColliderManager>()?.GetSimplifiedCollider();
        foreach (var detector in characterDetectors)
            detector.CheckCollidersInSuperRange(touchingColliders.AsSpan(0, count), simpleColliders);
    }
}
