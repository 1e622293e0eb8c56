namespace Tumbleroo.Engine.Motor;

public sealed partial class CharacterMotor
{
    // The upward part of the normal of a slope of 50 degrees, the steepest to stand on, and of one of 72, a wall.
    private const float STABLE_SLOPE = 0.6427f;
    private const float ANY_SLOPE = 0.3f;

    // The same 50 degrees as a rise for each unit of level distance.
    private const float STABLE_GRADIENT = 1.192f;

    // How far below the feet ground is looked for: by a falling motor, and by one that was standing.
    private const float LANDING_REACH = 0.02f;
    private const float STANDING_REACH = 0.1f;
    private const float LIFT_OFF_SPEED = 0.05f;

    // An edge is a ledge unless, this far past it, there is ground no more than that much higher or lower.
    private const float LEDGE_LOOK_AHEAD = 0.1f;
    private const float LEDGE_DROP = 0.15f;

    // A ledge carries the capsule until its edge is 25 degrees behind the lowest point.
    private const float LEDGE_HOLD = 0.9f;

    /// <summary>Frees the capsule, puts it on the ground if it is at it, and tells the controller.</summary>
    private void Settle()
    {
        var overlapped = SolvesCollisions ? PushOut(STANDING_REACH + LEDGE_DROP) : null;
        var ground = CanStand ? FindGround(standing ? STANDING_REACH : LANDING_REACH) : default;
        if (!standing && Vector3.Dot(velocity, ground.Status.GroundNormal) > LIFT_OFF_SPEED)
            ground = default;

        GroundingStatus = ground.Status.FoundAnyGround ? ground.Status : GroundingStatus.Airborne;
        StandOn(ground);
        Transform.Position = position;

        if (overlapped is not null)
            Controller?.OnOverlap(overlapped);
        if (ground.Status.FoundAnyGround)
            Controller?.OnGroundHit(ground.Hit);
    }

    /// <summary>Comes down on the ground and turns the velocity along it, or lets go if it cannot be stood on.</summary>
    private void StandOn(in Ground ground)
    {
        if (!ground.Status.IsStableOnGround)
        {
            standing = false;
            return;
        }
        if (!ground.Status.SnappingPrevented)
            position.Y -= ground.Drop;
        RunAlong(ground.Status.GroundNormal);
    }

    /// <summary>A change of slope turns a runner and costs no speed.</summary>
    private void RunAlong(Vector3 normal)
    {
        velocity = standing
            ? GetDirectionTangentToSurface(velocity, normal) * velocity.Length()
            : LaidOnGround(velocity, normal);
        groundNormal = normal;
        standing = true;
    }

    /// <summary>Drops what goes into or off the ground. A fall neither brakes a runner uphill nor spurs one downhill.</summary>
    private Vector3 LaidOnGround(Vector3 value, Vector3 normal)
    {
        var tangent = GetDirectionTangentToSurface(value, normal);
        if (tangent == Vector3.Zero)
            return Vector3.Zero;

        var level = Level(value).Length();
        var keepingPace = level / Level(tangent).Length();
        return tangent * MathF.Max(level, MathF.Min(Vector3.Dot(value, tangent), keepingPace));
    }

    private static Vector3 Level(Vector3 value) => value with { Y = 0 };

    private Ground FindGround(float reach)
    {
        var (best, bestRank, free) = (default(Ground), float.MaxValue, reach);
        foreach (var solid in solids)
        {
            if (!Meets(solid, -Up, reach, out var contact))
                continue;
            free = MathF.Min(free, contact.Distance);

            // At the foot of a steep slope both it and the floor are underfoot, and the floor must win.
            var status = Assess(contact);
            var rank = Rank(contact) + (status.IsStableOnGround ? 0 : LANDING_REACH);
            if (rank < bestRank)
                (best, bestRank) = (new Ground(status, HitOn(solid, contact, status), 0), rank);
        }

        // A motor that can neither stand nor slide off would be stuck for good, so it stands, and can jump out.
        if (!best.Status.IsStableOnGround && free <= LANDING_REACH && IsWedgedOn(best.Hit.Normal))
            best = best with
            {
                Status = GroundingStatus.Airborne with { FoundAnyGround = true, IsStableOnGround = true },
            };
        return best with { Drop = free };
    }

    private bool IsWedgedOn(Vector3 slopeNormal)
    {
        var downhill = Level(slopeNormal).Normalized();
        return downhill != Vector3.Zero && Sweep(downhill, LANDING_REACH, out _) is not null;
    }

    private GroundingStatus Assess(in Contact contact)
    {
        var atLedge = IsRunningOffLedge(contact);
        if (atLedge && Vector3.Dot(contact.Normal, contact.FaceNormal) < LEDGE_HOLD)
            return GroundingStatus.Airborne;

        var normal = atLedge ? contact.FaceNormal : contact.Normal;
        return new GroundingStatus
        {
            FoundAnyGround = normal.Y >= ANY_SLOPE,
            IsStableOnGround = normal.Y >= STABLE_SLOPE,
            SnappingPrevented = atLedge,
            GroundNormal = normal,
            InnerGroundNormal = contact.FaceNormal,
            OuterGroundNormal = contact.Normal,
        };
    }

    /// <summary>A crest is followed round, but rolling round a ledge would throw the runner at the ground.</summary>
    private bool IsRunningOffLedge(in Contact contact)
    {
        if (!contact.IsEdge)
            return false;
        var heading = Level(velocity).Normalized();
        if (Vector3.Dot(contact.Normal - contact.FaceNormal, heading) <= 0)
            return false;

        var beyond = new Ray(contact.Point + heading * LEDGE_LOOK_AHEAD + Up * LEDGE_DROP, -Up);
        return !PhysicsWorld.CastAmong(solids, beyond, 0, 2 * LEDGE_DROP, out var hit) || hit.Normal.Y < STABLE_SLOPE;
    }

    private static MotorHit HitOn(Collider solid, in Contact contact, in GroundingStatus status) =>
        new(solid, contact.Normal, contact.Point, status.IsStableOnGround);

    /// <param name="Drop">How far below the feet it is.</param>
    private readonly record struct Ground(GroundingStatus Status, MotorHit Hit, float Drop);
}
