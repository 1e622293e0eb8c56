namespace Tumbleroo.Gameplay.Level;

/// <summary>Throws something level across the course on each activation, and tells the bots when to jump it.</summary>
public abstract class ProjectileThrowingTrap : PosedActivableEntity
{
    public required SceneObject projectile;
    public required float projectileSpeed;
    public required SceneObject botJumpBox;

    // The box is there between these two times. Both count from the request, before any delay has run out.
    public float botJumpBoxActivationDelay;
    public required float botJumpBoxActivationDuration;

    public required float botJumpBoxHeight;
    public required float botJumpBoxDepth;
    public float botJumpBoxYOffset;

    private Vector3 projectileStartPosition;
    private float timeToCrash;

    protected Vector3 TargetPosition { get; private set; }
    protected Collider ProjectileCollider { get; private set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        ProjectileCollider = projectile.GetInChildren<Collider>(includeInactive: true)!;
    }

    /// <summary>Lays the flight out as far as the first wall, and the bots' box over it.</summary>
    /// <param name="rangeWithoutWall">How far it flies when there is no wall within reach.</param>
    protected void Aim(Vector3 start, Vector3 direction, float reach, float rangeWithoutWall)
    {
        (projectileStartPosition, TargetPosition) = (start, start + direction * rangeWithoutWall);
        if (PhysicsWorld.Raycast(start, direction, out var hit, reach, GeneralSettings.Instance.wallLayerMask))
        {
            TargetPosition = hit.Point;
            var box = botJumpBox.Transform;
            box.Position = (Transform.Position + TargetPosition) / 2 + Vector3.Up * botJumpBoxYOffset;
            box.LocalScale = new(
                Vector3.Distance(Transform.Position, TargetPosition),
                botJumpBoxHeight,
                botJumpBoxDepth
            );
        }
        timeToCrash = MathF.Abs(start.X - TargetPosition.X) / projectileSpeed;
    }

    protected void UpdateBotJumpBox(float time)
    {
        var elapsed = time - TickManager.FramesToTime(LastActivationCallFrame);
        botJumpBox.Active =
            LastActivationCallFrame != RecentTicks.NONE
            && botJumpBoxActivationDelay < elapsed
            && elapsed < botJumpBoxActivationDuration;
    }

    /// <summary>Negative before the first activation.</summary>
    protected float TimeSinceActivation(float time) =>
        LastActivationFrame == RecentTicks.NONE ? -1 : time - TickManager.FramesToTime(LastActivationFrame);

    protected bool IsInFlight(float flightTime) => 0 < flightTime && flightTime < timeToCrash;

    /// <summary>After the flight it stays in the wall for as long as the trap is active.</summary>
    protected void PlaceProjectile(float flightTime) =>
        projectile.Transform.Position =
            flightTime <= 0 || (flightTime > timeToCrash && !CurrentlyActivated)
                ? projectileStartPosition
                : Vectors.MoveTowards(projectileStartPosition, TargetPosition, flightTime * projectileSpeed);
}
