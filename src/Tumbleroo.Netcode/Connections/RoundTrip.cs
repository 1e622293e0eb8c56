/*
 * Taking the echoed stamp and the ticks the other side held it from the local tick leaves only
 * travel time, so the two clocks need not agree.
 */
namespace Tumbleroo.Netcode;

/// <summary>Measures a connection's round trip in ticks: each update carries a stamp and echoes the other side's.</summary>
internal sealed class RoundTrip
{
    private const int STAMP_BITS = 12;
    private const int HELD_BITS = 4;
    private const int STAMP_MASK = (1 << STAMP_BITS) - 1;
    private const int LONGEST = 2 * Clock.TICKS_PER_SECOND;

    private int? heardStamp;
    private int heardAt;
    private bool isMeasured;

    public float Ticks { get; private set; }

    public void Write(Packet packet, int now)
    {
        packet.WriteInt(now, STAMP_BITS);
        // A stamp held for 16 ticks or more would not fit in HELD_BITS, so it is not echoed.
        if (!packet.WriteBool(heardStamp is not null && now - heardAt < 1 << HELD_BITS))
            return;
        packet.WriteInt(heardStamp!.Value, STAMP_BITS);
        packet.WriteInt(now - heardAt, HELD_BITS);
    }

    public void Read(Packet packet, int now)
    {
        (heardStamp, heardAt) = (packet.ReadInt(STAMP_BITS), now);
        if (!packet.ReadBool())
            return;
        // The mask undoes the stamp's wrap: at tick 4110, stamp 4 held for 2 gives 4104, so 8.
        var sample = now - packet.ReadInt(STAMP_BITS) - packet.ReadInt(HELD_BITS) & STAMP_MASK;
        if (sample > LONGEST)
            return;
        // The first sample counts whole; after that, 20 with a sample of 40 becomes 21.
        Ticks = isMeasured ? float.Lerp(Ticks, sample, 0.05f) : sample;
        isMeasured = true;
    }
}
