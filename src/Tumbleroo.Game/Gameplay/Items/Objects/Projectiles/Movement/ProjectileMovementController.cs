namespace Tumbleroo.Gameplay.Items;

/// <summary>Gives a projectile's position as a function of time, and finds the first wall on that path.</summary>
public abstract class ProjectileMovementController(NetworkedProjectileData data)
{
    public const int COLLISION_BACKWARDS_ITERATIONS = 10;

    private const float COURSE_HALF_DEPTH = 4;
    private const float CONTACT_SEARCH_DISTANCE = 1.5f;

    private readonly Collider[] found = new Collider[1];

    public NetworkedProjectileData NetworkedProjectileData => data;

    private static LayerMask Walls => GeneralSettings.Instance.wallLayerMask;

    public static ProjectileMovementController For(NetworkedProjectileData data) =>
        data is BananarangData boomerang
            ? new BoomerangProjectileMovementController(boomerang)
            : new BasicProjectileMovementController((BasicProjectileData)data);

    /// <summary>Works the flight out, and stores its end in the data.</summary>
    public void Calculate(Vector3 fromPosition, int movementStartTick)
    {
        Store(CalculatePath(fromPosition, 0), movementStartTick);
        data.PathTick = TickManager.CurrentServerTick;
    }

    /// <summary>Works the rest of the flight out again from the tick being run, and stores its end in the data.</summary>
    /// <param name="movementStartTick">When the present movement began, as the host has it.</param>
    /// <param name="now">The host's tick, from which the new path holds, however late this peer shows it.</param>
    public void Recalculate(Vector3 fromPosition, int movementStartTick, int now)
    {
        Store(CalculatePath(fromPosition, now - movementStartTick), movementStartTick);
        data.PathTick = now;
    }

    private void Store(in ProjectileCollision end, int movementStartTick)
    {
        data.DidCollide = end.DidCollide;
        data.CollisionTick = movementStartTick + end.Tick;
        data.CollisionPosition = end.Position;
        data.HitRotation =
            end.Normal == Vector3.Zero ? 0 : Vectors.SignedAngle(Vector3.Up, end.Normal, Vector3.Forward);
        data.CollidedLevelEntity = end.LevelEntity;
    }

    public abstract Vector3 CalculatePositionAtTime(Vector3 startPosition, float time);

    /// <summary>The ticks count from the start of the movement.</summary>
    protected virtual ProjectileCollision CalculatePath(Vector3 fromPosition, int fromTick) =>
        CalculateCollision(fromPosition, fromTick);

    protected ProjectileCollision CalculateCollision(Vector3 fromPosition, int fromTick)
    {
        var end = TickManager.TimeToFrames(data.MaxLifetime);
        var (tick, position) = (Math.Max(fromTick, 1), fromPosition);
        for (; tick < end; tick++)
        {
            position = CalculatePositionAtTime(fromPosition, TickManager.FramesToTime(tick));
            if (Touched(position, Walls) is not { } wall)
                continue;
            var (point, normal) = FindContact(fromPosition, position, tick);
            var entity =
                wall.Get<LevelEntityObject>()
                ?? Touched(point, GeneralSettings.Instance.scenaryAndDamagingEntityLayerMask)?.Get<LevelEntityObject>();
            return new(true, point, tick, normal, entity?.LevelEntity);
        }
        return new(false, position, tick);
    }

    /// <summary>Backs out of the wall along the last tick's path, then feels forward for the surface.</summary>
    private (Vector3 Point, Vector3 Normal) FindContact(Vector3 start, Vector3 inside, int tick)
    {
        var radius = data.ColliderRadius;
        if (tick == 1 && PhysicsWorld.Raycast(start, (inside - start).Normalized(), out var hit, radius, Walls))
            return RestingOn(hit, start);
        for (var i = 1; i <= COLLISION_BACKWARDS_ITERATIONS; i++)
        {
            var sample = CalculatePositionAtTime(
                start,
                (tick - i / (float)COLLISION_BACKWARDS_ITERATIONS) * Clock.FIXED_STEP
            );
            if (Touched(sample, Walls) is null)
            {
                return PhysicsWorld.SphereCast(
                    sample,
                    radius,
                    (inside - sample).Normalized(),
                    out hit,
                    CONTACT_SEARCH_DISTANCE,
                    Walls
                )
                    ? RestingOn(hit, sample)
                    : (sample, Vector3.Zero);
            }
            inside = sample;
        }
        return (inside, Vector3.Zero);
    }

    private (Vector3 Point, Vector3 Normal) RestingOn(in CastHit hit, Vector3 from) =>
        (
            data.UseColliderRadius ? hit.Point + (from - hit.Point).Normalized() * data.ColliderRadius : hit.Point,
            hit.Normal
        );

    private Collider? Touched(Vector3 position, LayerMask layers)
    {
        var depth = Vector3.Forward * COURSE_HALF_DEPTH;
        return PhysicsWorld.OverlapCapsule(position + depth, position - depth, data.ColliderRadius, found, layers) > 0
            ? found[0]
            : null;
    }
}
