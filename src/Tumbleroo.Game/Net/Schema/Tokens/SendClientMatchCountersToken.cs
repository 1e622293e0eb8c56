/*
 * Packs a match's frame rates, action count, action rate and latencies in a fixed order, and
 * ToJSON puts the same values into a JSON object that the caller supplies.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>How the match ran on one player's device.</summary>
public sealed class SendClientMatchCountersToken : IToken
{
    private const int COUNT_BITS = 32;
    /// <summary>
    /// Steps of 0.0001 from 0 to 1 make 10,001 values: 13 bits give only 8,192, 14 give 16,384.
    /// </summary>
    private const int LATENCY_BITS = 14;
    private const float LATENCY_PRECISION = 0.0001f;

    public List<byte> fpsRegistry = [];

    /// <summary>Seconds, up to 1.</summary>
    public List<float> latencyRegistry = [];
    public int numActions;
    public float apm;

    public void Write(Packet packet)
    {
        packet.WriteList(fpsRegistry, COUNT_BITS, fps => packet.WriteInt(fps, 8));
        packet.WriteInt(numActions);
        packet.WriteFloat(apm);
        packet.WriteList(latencyRegistry, COUNT_BITS, value => packet.WriteRangedFloat(value, 0, 1, LATENCY_PRECISION));
    }

    public void Read(Packet packet)
    {
        // Matches Write's 8-bit entries, and relies on the default count width being the
        // COUNT_BITS used there.
        fpsRegistry = [.. packet.ReadBytes(packet.ReadCount(bitsEach: 8))];
        numActions = packet.ReadInt();
        apm = FloatCompression.Raw.Read(packet);
        latencyRegistry =
        [
            .. packet.ReadList(COUNT_BITS, LATENCY_BITS, () => packet.ReadRangedFloat(0, 1, LATENCY_PRECISION)),
        ];
    }

    public void ToJSON(JObject target)
    {
        target["fps"] = new JArray(fpsRegistry.Select(fps => (int)fps));
        target["latency"] = new JArray(latencyRegistry);
        target["taps"] = numActions;
        target["apm"] = apm;
    }
}
