namespace Tumbleroo.Engine.Motor;

public sealed partial class CharacterMotor
{
    // An edge that would cut less than this into the capsule is the seam between two flush boxes, not an obstacle.
    private const float GRAZE = 0.005f;

    // Shallower overlaps are rounding, and are left alone.
    private const float SLACK = 0.002f;

    // Where a face and an edge are met together, the face is the one that tells the truth about the surface.
    private const float EDGE_HANDICAP = 0.001f;
    private const int MAX_PUSHES = 8;

    private readonly List<Collider> solids = new(32);

    private Capsule Body => new(position + Up * Radius, position + Up * MathF.Max(Radius, Height - Radius), Radius);

    private static float Rank(in Contact contact) => contact.Distance + (contact.IsEdge ? EDGE_HANDICAP : 0);

    private void GatherSolids(float reach)
    {
        PhysicsWorld.Find(Body.Bounds.Grown(reach), SolidLayers, solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (!IsSolid(solids[i]))
                solids.RemoveAt(i);
        }
    }

    private bool IsSolid(Collider collider) =>
        !collider.IsTrigger
        && collider.GetInParents<CharacterMotor>() is null
        && (Controller?.CollidesWith(collider) ?? true);

    /// <summary>Leaves the solids that the capsule is in, deepest first, and gathers those within reach of where it ends.</summary>
    /// <returns>The one that it was deepest in.</returns>
    private Collider? PushOut(float reach)
    {
        Collider? first = null;
        for (var pushes = 0; ; pushes++)
        {
            GatherSolids(reach);
            var body = Body;
            var (deepest, contact) = ((Collider?)null, default(Contact) with { Distance = -SLACK });
            foreach (var solid in solids)
            {
                var candidate = solid.Shape.ContactWith(body);
                if (candidate.Distance < contact.Distance)
                    (deepest, contact) = (solid, candidate);
            }
            if (deepest is null || pushes == MAX_PUSHES)
                return first;

            position -= contact.Normal * contact.Distance;
            first ??= deepest;
        }
    }

    /// <summary>The first solid in the capsule's way, if any.</summary>
    private Collider? Sweep(Vector3 direction, float distance, out Contact contact)
    {
        Collider? first = null;
        var free = distance;
        contact = default;
        foreach (var solid in solids)
        {
            if (!Meets(solid, direction, distance, out var candidate))
                continue;
            free = MathF.Min(free, candidate.Distance);
            if (first is null || Rank(candidate) < Rank(contact))
                (first, contact) = (solid, candidate);
        }
        contact = contact with { Distance = free };
        return first;
    }

    private bool Meets(Collider solid, Vector3 direction, float distance, out Contact contact)
    {
        var body = Body;
        return solid.Shape.Sweep(body, direction, distance, out contact)
            && (
                !contact.IsEdge
                || solid.Shape.Sweep(body with { Radius = Radius - GRAZE }, direction, distance + Radius, out _)
            );
    }
}
