/*
 * Proves the reference side before it is used to judge the program: the bit order of
 * ReferenceBits, the ranged packing of ReferencePacking and the property floats of Field.Q. The
 * expected codes, widths and readings are literals, so a mistake shared by the packing and the
 * rows built on it still shows here.
 */
using static Tumbleroo.Game.Tests.Wire.ReferencePacking;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>The reference writer against codes and readings worked out by hand.</summary>
public sealed class ReferenceWriterTests
{
    [Fact]
    public void BitsGoLeastSignificantFirstAndLowBytesFirst()
    {
        var bits = new ReferenceBits();
        bits.Unsigned(1, 1);
        bits.Unsigned(0x155, 9);
        bits.Unsigned(0xFFFF, 0);
        // The single 1 and then the nine bits of 0x155, lowest first, fill the first byte with
        // 1,1,0,1,0,1,0,1 from its lowest bit, which is AB; the last two bits, 0 and 1, make 02.
        // The write of zero bits adds nothing, so the length stays 10.
        Assert.Equal(("AB02", 10), (bits.Hex, bits.Length));
        Assert.Equal([7, 6, 2, 0], new[] { RangeBits(0, 100), RangeBits(0, 63), RangeBits(0, 3), RangeBits(0, 0) });
    }

    [Theory]
    [InlineData(-320, 320, 0.001f, 0, 319_999, 20, -0.001f)]
    [InlineData(-320, 320, 0.001f, 1, 320_999, 20, 0.999f)]
    [InlineData(-320, 320, 0.001f, -320, 0, 20, -320)]
    [InlineData(-40, 40, 0.005f, 2.5f, 8500, 14, 2.5f)]
    [InlineData(-40, 40, 0.005f, 40, 16_000, 14, 40)]
    [InlineData(-40, 40, 0.005f, 45, 16_000, 14, 40)]
    [InlineData(0, 4, 0.001f, 4, 3998, 12, 3.998f)]
    [InlineData(0, 1, 0.0001f, 0.5f, 5000, 14, 0.5f)]
    [InlineData(0, 10, 0.001f, 1, 999, 14, 0.999f)]
    public void RangedFloatsGiveTheWorkedCodesAndReadings(
        float min,
        float max,
        float precision,
        float value,
        int code,
        int bits,
        float read
    )
    {
        // The readings are given in decimals: a float such as 0.999 is the nearest to them, within a step of its own.
        var written = FloatCode(value, min, max, precision);
        // The width follows from the highest code, not from the value: 16,000 steps need 14 bits,
        // as 2^13 is only 8192. A value of 45 is clamped to 40 and takes that highest code.
        Assert.Equal((code, bits), (written, RangeBits(0, MaxCode(min, max, precision))));
        Assert.Equal(read, FloatRead(written, min, precision), 0.000001f);
    }

    /// <summary>A property's float: cut toward zero onto its grid, and read as code × read − shift.</summary>
    [Theory]
    [InlineData(10, 0, 999.9999f, 0.001f, 0, 1, 1, 999, 0.999f)]
    [InlineData(5, 0, 10, 0.1f, 0, 3, 2.99f, 29, 2.9f)]
    [InlineData(17, 650, 100, 0.01f, -650, 650, 123.456f, 77_345, 123.45f)]
    [InlineData(9, 16, 14.28571f, 0.07f, -16, 16, 0, 228, -0.04f)]
    [InlineData(8, 180, 0.5f, 2, -180, 180, 45.5f, 112, 44)]
    [InlineData(10, 51, 10, 0.1f, -51, 51, 12.34f, 633, 12.3f)]
    [InlineData(20, 320, 999.9999f, 0.001f, -320, 320, 1.2345f, 321_234, 1.234f)]
    public void PropertyFloatsGiveTheWorkedCodesAndReadings(
        int width,
        float shift,
        float pack,
        float read,
        float min,
        float max,
        float value,
        int code,
        float arrives
    )
    {
        // Traced for 12.34: (12.34 + 51) × 10 = 633.4 is cut to 633, and 633 × 0.1 − 51 gives
        // 12.3.
        var field = Field.Q(width, shift, pack, read, min, max);
        var bits = new ReferenceBits();
        field.Write(bits, value);
        // The program's own packet reads the code back, so the two sides must also agree on bit
        // order.
        var written = new Packet(bits.ToArray()).ReadInt(width);
        Assert.Equal((code, width), (written, bits.Length));
        Assert.Equal(arrives, (float)field.Read(value)!, 0.0001f);
    }
}
