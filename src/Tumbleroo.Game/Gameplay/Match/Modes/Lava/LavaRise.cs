namespace Tumbleroo.Gameplay.Match;

/// <summary>How high the lava stands: by the level's milestones, by following the leader, or at a constant speed.</summary>
public sealed class LavaRise
{
    private const float FLOOR_PROBE_LIFT = 0.1f;
    private const float FLOOR_PROBE_LENGTH = 10;

    private readonly GMLavaFloodSettings settings;
    private readonly GameController gameController;
    private readonly LevelLavaController? levelLavaController;

    /// <summary>Null when the settings or the level have none.</summary>
    private readonly LevelLavaController? milestones;

    private float targetHeight;
    private float velocity;

    public LavaRise(GMLavaFloodSettings settings, GameController gameController)
    {
        (this.settings, this.gameController) = (settings, gameController);
        levelLavaController = SceneLoader.FindTagged(LevelLavaController.TAG)?.Get<LevelLavaController>();
        milestones = settings.useLevelSpeedMilestones ? levelLavaController : null;

        StartHeight = targetHeight =
            milestones is not null ? milestones.InitialHeight
            : settings.followFirstPlayer ? gameController.StartPosition.Y - settings.offsetToFirstPlayerHeight
            : settings.initialLavaHeight;
    }

    public float StartHeight { get; }

    /// <summary>The height at the current tick, from the one it had some ticks ago.</summary>
    public float Advance(float height, int ticks)
    {
        if (milestones is not null)
            return milestones.GetPositionAtTime(TickManager.TimeSinceStarted);

        if (!settings.followFirstPlayer)
        {
            var speed = settings.lavaSpeed * (levelLavaController?.LavaSpeedMultiplier ?? 1);
            return settings.initialLavaHeight + TickManager.TimeSinceStarted * speed;
        }

        var seconds = TickManager.FramesToTime(ticks);
        UpdateTargetHeight(seconds);
        return Scalar.SmoothDamp(height, targetHeight, ref velocity, settings.smoothness, seconds, settings.maxSpeed);
    }

    /// <summary>Keeps a fixed depth below the leader's floor, and creeps upwards while that does not rise.</summary>
    private void UpdateTargetHeight(float seconds)
    {
        var belowLeader = LeadersFloorHeight() - settings.offsetToFirstPlayerHeight;
        targetHeight =
            belowLeader > targetHeight ? belowLeader.Value : targetHeight + settings.speedWhenTargetReached * seconds;
    }

    private float? LeadersFloorHeight() =>
        gameController.PlayersByPosition[0] is { } leader
        && PhysicsWorld.Raycast(
            leader.Transform.Position + Vector3.Up * FLOOR_PROBE_LIFT,
            Vector3.Down,
            out var floor,
            FLOOR_PROBE_LENGTH,
            GeneralSettings.Instance.wallLayerMask
        )
            ? floor.Point.Y
            : null;
}
