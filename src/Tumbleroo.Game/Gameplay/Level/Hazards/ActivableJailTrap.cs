namespace Tumbleroo.Gameplay.Level;

/// <summary>A cage that crashes to the ground when activated, and is hauled up again afterwards.</summary>
public sealed class ActivableJailTrap : PosedActivableEntity
{
    private const float REACH = 500;
    private const float RISE_PER_TICK = 0.025f;

    public float jailSpeed = 5;

    /// <summary>A factor on <see cref="jailSpeed"/>.</summary>
    public float jailUpSpeed = 2;

    private Vector3 startPosition;
    private Vector3 targetPosition;
    private float timeToCrash;

    /// <summary>Counted in ticks and not in calls, which a host makes once for each racer and a client for each replay.</summary>
    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        if (LastActivationFrame == RecentTicks.NONE)
        {
            Transform.Position = startPosition;
            return;
        }

        var droppedAt = TickManager.FramesToTime(LastActivationFrame);
        var risesAt = MathF.Max(droppedAt + timeToCrash, TickManager.FramesToTime(LastDeactivationFrame));
        if (CurrentlyActivated || time <= risesAt)
        {
            // Each tick adds the whole time since the drop, so it gathers speed.
            var elapsed = time - droppedAt;
            var fallen = jailSpeed * elapsed * (elapsed / Clock.FIXED_STEP + 1) / 2;
            Transform.Position = Vectors.MoveTowards(startPosition, targetPosition, fallen);
        }
        else
        {
            var risen = jailSpeed * jailUpSpeed * RISE_PER_TICK * (time - risesAt) / Clock.FIXED_STEP;
            Transform.Position = Vectors.MoveTowards(targetPosition, startPosition, risen);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startPosition = targetPosition = Transform.Position;
        if (
            PhysicsWorld.Raycast(
                startPosition,
                -Transform.Up,
                out var hit,
                REACH,
                GeneralSettings.Instance.wallLayerMask
            )
        )
            targetPosition = hit.Point;
        timeToCrash = MathF.Abs(startPosition.Y - targetPosition.Y) / jailSpeed;
    }
}
