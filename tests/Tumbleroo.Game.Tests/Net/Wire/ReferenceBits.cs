namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// A bit writer made only from the protocol's own rules, to check the program's packets against: each value goes at
/// the running bit position, least significant bit first, low byte first, the lowest free bit of a byte filled first.
/// </summary>
public sealed class ReferenceBits
{
    private readonly List<byte> bytes = [];

    public int Length { get; private set; }

    public string Hex => Convert.ToHexString([.. bytes]);

    public byte[] ToArray() => [.. bytes];

    /// <summary>The low <paramref name="bits"/> bits of the value.</summary>
    public void Unsigned(ulong value, int bits)
    {
        for (var i = 0; i < bits; i++, Length++)
        {
            if (Length % 8 == 0)
                bytes.Add(0);
            if ((value >> i & 1) != 0)
                bytes[^1] |= (byte)(1 << Length % 8);
        }
    }
}
