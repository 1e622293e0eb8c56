namespace Tumbleroo.Gameplay.Level;

/// <summary>When each object of a fixed pool was last sent on its way. They take turns, and at most one goes in a tick.</summary>
internal sealed class LaunchSchedule(int poolSize)
{
    private readonly int[] activationTicks = [.. Enumerable.Repeat(RecentTicks.NONE, poolSize)];
    private int nextIndex;
    private int lastActivationTick = RecentTicks.NONE;

    public void Launch(int tick)
    {
        if (tick == lastActivationTick)
            return;
        lastActivationTick = activationTicks[nextIndex] = tick;
        nextIndex = (nextIndex + 1) % poolSize;
    }

    /// <summary>Seconds into the object's run; negative before it.</summary>
    public float Elapsed(int index, float time) =>
        activationTicks[index] == RecentTicks.NONE ? -1 : time - TickManager.FramesToTime(activationTicks[index]);
}
