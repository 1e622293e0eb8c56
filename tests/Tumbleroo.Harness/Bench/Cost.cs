using System.Diagnostics;

namespace Tumbleroo.Harness.Bench;

/// <summary>What one call of something costs.</summary>
internal readonly record struct Cost(double Microseconds, double Bytes)
{
    private const int BATCHES = 25;

    // Long enough for the runtime to have recompiled the hot code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    /// <summary>The time is the best batch's, since other work on the machine only ever adds to it. The bytes are all batches'.</summary>
    public static Cost Of(Action action, int callsPerBatch)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUp)
            TimeBatch(action, callsPerBatch);

        var best = double.MaxValue;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < BATCHES; batch++)
            best = Math.Min(best, TimeBatch(action, callsPerBatch).TotalMicroseconds);
        double allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Cost(best / callsPerBatch, allocated / (BATCHES * callsPerBatch));
    }

    private static TimeSpan TimeBatch(Action action, int calls)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            action();
        return Stopwatch.GetElapsedTime(start);
    }
}
