using System.Diagnostics;

namespace Tumbleroo.Engine.Timing;

/// <summary>Runs frames of one tick each with no window: at full speed, or in real time while something is awaited.</summary>
public sealed class HeadlessLoop
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1.0 / Clock.TICKS_PER_SECOND);
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>Keeps to real time even when nothing is awaited.</summary>
    public bool RealTime { get; init; }

    public void Step()
    {
        if (RealTime || MainThread.IsAwaiting)
            WaitForNextTick();
        else
            due = watch.Elapsed;
        FrameLoop.Step(Clock.FIXED_STEP);
    }

    public void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * Clock.TICKS_PER_SECOND); frames > 0; frames--)
            Step();
    }

    /// <returns>False if the condition still fails after that many seconds on the loop's own clock.</returns>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        var end = Clock.PreciseRealTime + seconds;
        while (!condition())
        {
            if (Clock.PreciseRealTime >= end)
                return false;
            Step();
        }
        return true;
    }

    private void WaitForNextTick()
    {
        due += Tick;
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (-early > LongestCatchUp)
            due = watch.Elapsed;
    }
}
