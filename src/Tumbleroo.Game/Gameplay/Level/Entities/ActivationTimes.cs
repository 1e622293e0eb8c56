namespace Tumbleroo.Gameplay.Level;

/// <summary>Seconds since an entity last switched, as of the tick it was last stepped to.</summary>
internal static class ActivationTimes
{
    public static float SinceActivation(this ActivableEntity entity, int tick) =>
        Since(entity.LastActivationFrame, tick);

    public static float SinceDeactivation(this ActivableEntity entity, int tick) =>
        Since(entity.LastDeactivationFrame, tick);

    /// <summary>The entity's state, reached late: a jet takes a while to rise, and a while to fall.</summary>
    public static bool IsOnAfter(this ActivableEntity entity, int tick, float riseTime, float fallTime) =>
        entity.CurrentlyActivated ? entity.SinceActivation(tick) > riseTime : entity.SinceDeactivation(tick) < fallTime;

    private static float Since(int frame, int tick) =>
        frame == RecentTicks.NONE ? float.PositiveInfinity : TickManager.FramesToTime(tick - frame);
}
