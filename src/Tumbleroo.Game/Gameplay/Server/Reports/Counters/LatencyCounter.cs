/*
 * Records the ping to the host about once a second for the report.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class LatencyCounter(ControlledRunnerPlayer player, IUpdateSubscribable frames)
    : SamplingCounter(player, frames)
{
    private readonly List<float> latencyRegistry = new(CAPACITY);

    public override void ToJSON(JObject json) => json["latency"] = new JArray(latencyRegistry);

    protected override void Update()
    {
        // The connection is tested first, so a frame without a host does not use up the sample.
        if (MatchNetwork.HostConnection is { } host && IsSampleDue())
            latencyRegistry.Add(host.Ping);
    }
}
