namespace Tumbleroo.Harness.Play;

/// <summary>Real time, running on from a fixed day instead of today.</summary>
internal sealed class JourneyClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 12, 30, 12, 0, 0, TimeSpan.Zero);

    private readonly long started = System.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => Start + System.GetElapsedTime(started);
}
