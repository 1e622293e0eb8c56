namespace Tumbleroo.Engine.Motor;

public sealed partial class CharacterMotor
{
    // A move is cut into strides shorter than the radius, so that even a fast one feels every crest and ledge.
    private const float STRIDE_IN_RADII = 0.6f;
    private const int MAX_STRIDES = 16;
    private const int MAX_SLIDES = 5;

    private const float AT_REST = 1e-4f;

    private readonly List<MotorHit> hits = new(8);
    private Vector3 groundNormal;

    private void Move(float deltaTime)
    {
        hits.Clear();
        standing &= CanStand;
        if (SolvesCollisions)
        {
            if (moveTarget is { } target)
                SlideTo(target);
            Travel(deltaTime);
        }
        else
            position = (moveTarget ?? position) + velocity * deltaTime;

        moveTarget = null;
        Transform.Position = position;
        foreach (var hit in hits)
            Controller?.OnMovementHit(hit);
    }

    private void SlideTo(Vector3 target)
    {
        var kept = (velocity, standing, heldOffGround);
        (velocity, standing, heldOffGround) = (target - position, false, true);
        GatherSolids(velocity.Length() + GRAZE);
        Slide(1);
        (velocity, standing, heldOffGround) = kept;
    }

    private void Travel(float deltaTime)
    {
        if (standing)
            velocity = LaidOnGround(velocity, groundNormal);

        var distance = velocity.Length() * deltaTime;
        var strides = Math.Min(Scalar.CeilToInt(distance / (Radius * STRIDE_IN_RADII)), MAX_STRIDES);
        if (strides == 0)
            return;

        GatherSolids(distance * (1 + STABLE_GRADIENT) + strides * STANDING_REACH + LEDGE_DROP);
        var atLedge = GroundingStatus.SnappingPrevented;
        for (var stride = 0; stride < strides; stride++)
        {
            var from = position;
            Slide(deltaTime / strides);
            if (!standing)
                continue;

            // Beyond a crest the ground can have fallen away by what the stride rose, and by the steepest slope.
            var moved = position - from;
            var fall = atLedge ? 0 : MathF.Max(0, moved.Y + Level(moved).Length() * STABLE_GRADIENT);
            var ground = FindGround(STANDING_REACH + fall);
            atLedge = ground.Status.SnappingPrevented;
            StandOn(ground);
        }
    }

    /// <summary>Goes at the velocity for that long, turning it along whatever is met.</summary>
    private void Slide(float time)
    {
        var lastNormal = Vector3.Zero;
        for (var slides = 0; slides < MAX_SLIDES; slides++)
        {
            var speed = velocity.Length();
            if (speed < AT_REST)
                return;
            var direction = velocity / speed;
            if (Sweep(direction, speed * time, out var contact) is not { } solid)
            {
                position += velocity * time;
                return;
            }

            position += direction * contact.Distance;
            time = MathF.Max(0, time - contact.Distance / speed);

            var footing = CanStand ? Assess(contact) : default;
            if (footing.IsStableOnGround)
                RunAlong(footing.GroundNormal);
            else
                GlanceOff(contact.Normal, lastNormal);
            lastNormal = contact.Normal;
            Note(HitOn(solid, contact, footing));
        }
    }

    /// <summary>Between the ground and a wall, or in a corner, only the line where the two meet is left to move along.</summary>
    private void GlanceOff(Vector3 normal, Vector3 lastNormal)
    {
        var along = Vectors.ProjectOnPlane(velocity, normal);
        if (standing)
            along = Vectors.Project(velocity, Vector3.Cross(groundNormal, normal));
        else if (Vector3.Dot(along, lastNormal) < -AT_REST)
            along = Vectors.Project(velocity, Vector3.Cross(lastNormal, normal));
        velocity = along;
    }

    private void Note(in MotorHit hit)
    {
        foreach (var earlier in hits)
        {
            if (earlier.Collider == hit.Collider)
                return;
        }
        hits.Add(hit);
    }
}
