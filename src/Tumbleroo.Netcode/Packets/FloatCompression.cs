namespace Tumbleroo.Netcode;

/// <summary>
/// How a float property travels: the low bits of (value + shift) × pack, cut toward zero, and read back as
/// code × read − shift. Without a range, a value beyond what the bits cover wraps.
/// </summary>
public readonly struct FloatCompression(int bits, float shift, float pack, float read)
{
    private const int RAW_BITS = 32;

    /// <summary>The float's own 32 bits.</summary>
    public static FloatCompression Raw { get; } = new(RAW_BITS, 0, 1, 1);

    /// <summary>Takes no bits and arrives as 0.</summary>
    public static FloatCompression Unsent { get; } = new(0, 0, 0, 0);

    /// <summary>Its width on the wire.</summary>
    public int Bits => bits;

    private float Min { get; init; } = float.NegativeInfinity;

    private float Max { get; init; } = float.PositiveInfinity;

    /// <summary>The same compression, clamping on both peers.</summary>
    public FloatCompression Within(float min, float max) => this with { Min = min, Max = max };

    public float Clamp(float value) => Math.Clamp(value, Min, Max);

    public void Write(Packet packet, float value) => packet.WriteUInt(Encode(value), bits);

    public float Read(Packet packet)
    {
        var value = bits == RAW_BITS ? packet.ReadFloat() : packet.ReadInt(bits) * read - shift;
        return float.IsFinite(value) ? Clamp(value) : throw new MalformedMessageException("A float is not finite.");
    }

    internal bool ArriveAlike(float a, float b) => Encode(a) == Encode(b);

    /// <summary>What a peer reads for this value, once the sender has clamped and written it.</summary>
    public float AsRead(float value)
    {
        value = Clamp(value);
        if (bits == RAW_BITS)
            return value;
        var code = (int)(Encode(value) & ((1u << bits) - 1));
        return Clamp(code * read - shift);
    }

    private uint Encode(float value) =>
        bits == RAW_BITS ? BitConverter.SingleToUInt32Bits(value) : (uint)(int)((value + shift) * pack);
}
