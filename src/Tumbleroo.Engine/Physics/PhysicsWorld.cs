namespace Tumbleroo.Engine.Physics;

/// <summary>
/// Questions about the live colliders. Each sees every move and switch made before it, and allocates nothing.
/// Overlaps include triggers and list colliders in the order in which they first woke, as many as fit.
/// Casts pass through triggers, and through a collider that they start inside.
/// </summary>
public static class PhysicsWorld
{
    private const float LONGEST_CAST = 10_000;

    private static readonly ColliderGrid grid = new();
    private static readonly List<Collider> stale = [];
    private static readonly List<Collider> candidates = new(64);
    private static long admitted;

    static PhysicsWorld() =>
        FrameLoop.Resetting += () =>
        {
            // Every collider has left the grid with its scene; only these lists still hold any.
            CatchUp();
            candidates.Clear();
        };

    /// <returns>How many colliders were written to <paramref name="results"/>.</returns>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, LayerMask layers) =>
        OverlapCapsule(center, center, radius, results, layers);

    /// <summary>Overlaps all that is within <paramref name="radius"/> of the line between two points.</summary>
    public static int OverlapCapsule(
        Vector3 start,
        Vector3 end,
        float radius,
        Span<Collider> results,
        LayerMask layers
    ) => Overlap(Shape.Of(new Capsule(start, end, radius)), results, layers);

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Span<Collider> results,
        LayerMask layers
    ) => Overlap(new Shape(center, rotation, halfExtents), results, layers);

    /// <param name="direction">Of any length; zero hits nothing.</param>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        LayerMask layers
    ) => SphereCast(origin, 0, direction, out hit, maxDistance, layers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float maxDistance,
        LayerMask layers
    )
    {
        var ray = new Ray(origin, direction.Normalized());
        if (ray.Direction == Vector3.Zero)
        {
            hit = default;
            return false;
        }

        maxDistance = MathF.Min(maxDistance, LONGEST_CAST);
        Find(new Capsule(origin, ray.At(maxDistance), radius).Bounds, layers, candidates);
        return CastAmong(candidates, ray, radius, maxDistance, out hit);
    }

    internal static bool CastAmong(
        List<Collider> colliders,
        in Ray ray,
        float radius,
        float maxDistance,
        out CastHit hit
    )
    {
        hit = default;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || !collider.Shape.Cast(ray, radius, maxDistance, out var contact))
                continue;
            hit = new CastHit(collider, contact.Point, contact.Normal, contact.Distance);
            maxDistance = contact.Distance;
        }
        return hit.Collider is not null;
    }

    /// <summary>Fills the list with the colliders whose bounds meet these.</summary>
    internal static void Find(in Bounds bounds, LayerMask layers, List<Collider> found)
    {
        CatchUp();
        grid.Find(bounds, layers, found);
    }

    internal static void Admit(Collider collider)
    {
        if (collider.Order == 0)
            collider.Order = ++admitted;
    }

    internal static void Remove(Collider collider) => grid.Remove(collider);

    /// <summary>The work waits for the next query, so an object posed many times between two is refiled once.</summary>
    internal static void NoteStale(Collider collider) => stale.Add(collider);

    internal static void CatchUp()
    {
        foreach (var collider in stale)
        {
            if (collider.Refresh())
                grid.File(collider);
        }
        stale.Clear();
    }

    private static int Overlap(in Shape shape, Span<Collider> results, LayerMask layers)
    {
        Find(shape.Bounds, layers, candidates);
        var count = 0;
        foreach (var collider in candidates)
        {
            if (count < results.Length && collider.Shape.Overlaps(shape))
                results[count++] = collider;
        }
        return count;
    }
}
