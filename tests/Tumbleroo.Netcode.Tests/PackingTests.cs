/*
 * Pins down, bit by bit, how values are laid out in a Packet and what the reader gets back. Most
 * tests write a value, read its raw code from a second Packet made of the same bytes, and then
 * read the value itself from the first, whose reading position has not moved. Expected codes are
 * written out as numbers, so a change to the packing fails here even if writer and reader still
 * agree. Where a value is clamped, the test also expects the warning in Logged.
 */
namespace Tumbleroo.Netcode.Tests;

public sealed class PackingTests : SceneTest
{
    [Fact]
    public void BitsFillEachByteFromItsLowEnd()
    {
        var packet = new Packet();
        packet.WriteBool(true);
        // Only the low three bits, 010, are written. With the true before them they make 5, and
        // the C of 0xABC fills the rest of that byte, giving C5 and then AB.
        packet.WriteUInt(0xFFFF_FFF2, 3);
        packet.WriteUInt(7, 0);
        packet.WriteUInt(0xABC, 12);
        // A string is its length in bytes, in 16 bits, and then its UTF-8 bytes: é is two bytes,
        // C3 A9. Null is written as length 0 and so is read back as an empty string.
        packet.WriteString("é");
        packet.WriteString(null);
        packet.WriteFloat(1);

        Assert.Equal("C5AB" + "0200C3A9" + "0000" + "0000803F", Convert.ToHexString(packet.Bytes));
        Assert.Equal(
            (true, 2u, 0u, 0xABCu),
            (packet.ReadBool(), packet.ReadUInt(3), packet.ReadUInt(0), packet.ReadUInt(12))
        );
        Assert.Equal(("é", "", 1f), (packet.ReadString(), packet.ReadString(), packet.ReadFloat()));
        Assert.Throws<MalformedMessageException>(() => packet.ReadBool());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void ACountThatThePacketCannotHoldIsRefused(int count)
    {
        var packet = new Packet();
        packet.WriteInt(count);
        packet.WriteBytes([1, 2]);
        // Sixteen bits follow the count. Three items of eight bits would need 24, and int.MaxValue
        // times eight overflows an int, so the check must hold for that as well.
        Assert.Throws<MalformedMessageException>(() => packet.ReadCount(bitsEach: 8));
        Assert.Throws<MalformedMessageException>(() => packet.ReadBytes(count));
    }

    [Theory]
    [InlineData(120, 0, 100, 7, 100, 100)]
    [InlineData(-5, 0, 100, 7, 0, 0)]
    [InlineData(-1, -4, 3, 3, 3, -1)]
    [InlineData(9, 9, 9, 0, 0, 9)]
    public void RangedIntegers(int value, int min, int max, int bits, int code, int arrives)
    {
        var packet = new Packet();
        // The code is the clamped value less the minimum, in just enough bits for the range: 0 to
        // 100 takes 7 bits, and -1 in -4 to 3 becomes 3 in 3 bits. A range of one value takes no
        // bits and still arrives.
        packet.WriteRangedInt(value, min, max);

        Assert.Equal((bits, code), (packet.Length, new Packet(packet.Bytes).ReadInt(bits)));
        Assert.Equal(arrives, packet.ReadRangedInt(min, max));
        string[] lines = value == arrives ? [] : [$"Value [{value}] is outside of range [0, 100] and will be clamped"];
        Assert.Equal(lines, Logged.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(-320, 320, 0.001f, 0, 319999, 20, -0.001f)]
    [InlineData(-320, 320, 0.001f, 1, 320999, 20, 0.999f)]
    [InlineData(-320, 320, 0.001f, -320, 0, 20, -320)]
    [InlineData(-40, 40, 0.005f, 2.5f, 8500, 14, 2.5f)]
    [InlineData(-40, 40, 0.005f, 45, 16000, 14, 40)]
    [InlineData(0, 4, 0.001f, 4, 3998, 12, 3.998f)]
    [InlineData(0, 1, 0.0001f, 0.5f, 5000, 14, 0.5f)]
    public void RangedFloats(float min, float max, float precision, float value, int code, int bits, float arrives)
    {
        var packet = new Packet();
        // The code is the distance from the minimum in steps, cut to a whole number: 2.5 in -40 to
        // 40 is 42.5 / 0.005 = 8500. The cut may land a step low, as 0 does with 319999, which
        // arrives as -0.001.
        packet.WriteRangedFloat(value, min, max, precision);

        Assert.Equal((bits, code), (packet.Length, new Packet(packet.Bytes).ReadInt(bits)));
        // The tolerance is a tenth of a step, so a result one step off fails.
        Assert.Equal(arrives, packet.ReadRangedFloat(min, max, precision), precision / 10);
        string[] lines = value > max ? [$"Value [{value}] is outside of range [{min}, {max}] and will be clamped"] : [];
        Assert.Equal(lines, Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// A peer that sends a value can tell what the others read for it, to the bit, whole values such as 1 included,
    /// which are read a step under themselves.
    /// </summary>
    [Theory]
    [InlineData(-320, 320, 0.001f)]
    [InlineData(-40, 40, 0.005f)]
    [InlineData(0, 10, 0.01f)]
    [InlineData(-180, 180, 0.01f)]
    [InlineData(0, 100, 0.1f)]
    public void ASenderKnowsWhatIsReadForAValue(float min, float max, float precision)
    {
        var random = new Random(7);
        // For some of the ranges -12 or 57.5746 lies outside, so the clamping must agree too.
        float[] exact = [1, -12, 0.35f, 57.5746f, min, max];
        var values = exact.Concat(Enumerable.Range(0, 5000).Select(_ => min + (max - min) * random.NextSingle()));
        foreach (var value in values)
        {
            var packet = new Packet();
            packet.WriteRangedFloat(value, min, max, precision);
            // Compared as bits, because 0 and -0 are equal as floats.
            Assert.Equal(
                BitConverter.SingleToInt32Bits(packet.ReadRangedFloat(min, max, precision)),
                BitConverter.SingleToInt32Bits(RangePacking.AsReadRangedFloat(value, min, max, precision))
            );
        }
        var vector = new Vector3(1, -12, 3);
        var written = new Packet();
        written.WritePlanarVector(vector, 320, 0.001f);
        Assert.Equal(written.ReadPlanarVector(320, 0.001f), RangePacking.AsReadPlanarVector(vector, 320, 0.001f));
    }

    [Fact]
    public void APlanarVectorLeavesOutZ()
    {
        var packet = new Packet();
        packet.WritePlanarVector(new Vector3(2.5f, 40, 7), 40, 0.005f);

        // 8500 + (16000 << 14) = 0x0FA02134
        Assert.Equal((28, "3421A00F"), (packet.Length, Convert.ToHexString(packet.Bytes)));
        Assert.Equal(new Vector3(2.5f, 40, 0), packet.ReadPlanarVector(40, 0.005f));
    }

    [Theory]
    [InlineData(10, 0, 999.9999f, 0.001f, 1, 999, 0.999f)]
    [InlineData(20, 320, 999.9999f, 0.001f, 0, 319999, -0.001f)]
    [InlineData(9, 16, 14.28571f, 0.07f, 0, 228, -0.04f)]
    [InlineData(8, 180, 0.5f, 2, 45.5f, 112, 44)]
    [InlineData(4, 0, 10, 0.1f, 1.7f, 1, 0.1f)]
    public void CompressedFloatsAreCutAndWrap(
        int bits,
        float shift,
        float pack,
        float read,
        float value,
        int code,
        float arrives
    )
    {
        var (packet, compression) = (new Packet(), new FloatCompression(bits, shift, pack, read));
        // The code is (value + shift) * pack, cut and kept to its low bits; reading gives code *
        // read - shift. So 45.5 becomes 225.5 * 0.5 = 112, and arrives as 224 - 180 = 44. Nothing
        // clamps here: 1.7 * 10 = 17 wraps in four bits to 1.
        compression.Write(packet, value);

        Assert.Equal((bits, code), (packet.Length, new Packet(packet.Bytes).ReadInt(bits)));
        Assert.Equal(arrives, compression.Read(packet), 0.0001f);
    }

    [Fact]
    public void AnEventWithEveryKindOfProperty()
    {
        var peer = new NetworkPeer(TestSchema.Create());
        peer.StartSinglePlayer();
        var sent = new Announcement
        {
            Number = -2,
            Flag = true,
            Seconds = 2.999f,
            Place = new Vector3(25, 1, 9),
            Text = "A",
            Subject = peer.Spawn(TestSchema.Walker),
            Token = new Registration { Numbers = [0x7F] },
        };
        var packet = new Packet();
        // Clamping comes before writing: it brings the 25 in Place.X down to 20, which is sent as
        // 2000.
        sent.Clamp();
        // Fields follow the order in Describe. Place has two, as z is not sent; the text is a
        // length and a byte; the token is its schema id, 2, in 6 bits and then what it writes
        // itself, a count and one number.
        sent.Write(packet, peer);

        (uint Code, int Bits)[] fields =
        [
            (0xFFFF_FFFE, 32),
            (1, 1),
            (299, 11),
            (2000, 11),
            (0x3F80_0000, 32),
            (1, 16),
            (0x41, 8),
            (1, 16),
            (2, 6),
            (1, 32),
            (0x7F, 16),
        ];
        Assert.Equal(fields, fields.Select(field => (packet.ReadUInt(field.Bits), field.Bits)).ToArray());
        Assert.Equal(0, packet.BitsLeft);
    }
}
