namespace Tumbleroo.Testing;

/// <summary>How badly a <see cref="LossyRelay"/> treats each datagram, in either direction.</summary>
public sealed record LinkConditions(double RoundTripMs = 0, double LossPercent = 0)
{
    /// <summary>The most by which one trip is longer or shorter than the mean. This is what reorders datagrams.</summary>
    public double JitterMs { get; init; }

    public double DuplicatePercent { get; init; }

    public int Seed { get; init; } = 1;
}
