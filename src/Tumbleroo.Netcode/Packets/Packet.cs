using System.Text;

namespace Tumbleroo.Netcode;

/// <summary>
/// A run of bits, least significant first. A read past the end throws <see cref="MalformedMessageException"/>,
/// which costs the message and nothing else.
/// </summary>
public sealed class Packet
{
    private byte[] data = new byte[64];

    public Packet() { }

    public Packet(ReadOnlySpan<byte> bytes) => Load(bytes);

    /// <summary>Where the next read starts, in bits.</summary>
    public int Position { get; internal set; }

    /// <summary>In bits. Writes append here.</summary>
    public int Length { get; private set; }

    public int BitsLeft => Length - Position;

    public ReadOnlySpan<byte> Bytes => data.AsSpan(0, (Length + 7) / 8);

    public void Clear()
    {
        data.AsSpan(0, (Length + 7) / 8).Clear();
        Position = Length = 0;
    }

    public void Load(ReadOnlySpan<byte> bytes)
    {
        Clear();
        Reserve(bytes.Length * 8);
        bytes.CopyTo(data);
        Length = bytes.Length * 8;
    }

    /// <summary>Keeps the low <paramref name="bits"/> bits of the value.</summary>
    public void WriteUInt(uint value, int bits = 32)
    {
        Reserve(bits);
        var shifted = (value & Mask(bits)) << (Length & 7);
        for (var i = Length >> 3; shifted != 0; i++, shifted >>= 8)
            data[i] |= (byte)shifted;
        Length += bits;
    }

    public uint ReadUInt(int bits = 32)
    {
        Require(bits);
        var gathered = 0UL;
        for (var i = (Position + bits + 7) / 8 - 1; i >= Position >> 3; i--)
            gathered = gathered << 8 | data[i];
        var value = (uint)(gathered >> (Position & 7) & Mask(bits));
        Position += bits;
        return value;
    }

    /// <summary>With fewer than 32 bits the field is unsigned and keeps the low bits.</summary>
    public void WriteInt(int value, int bits = 32) => WriteUInt((uint)value, bits);

    public int ReadInt(int bits = 32) => (int)ReadUInt(bits);

    /// <returns>The value, so that an optional field can follow in an <c>if</c>.</returns>
    public bool WriteBool(bool value)
    {
        WriteUInt(value ? 1u : 0, 1);
        return value;
    }

    public bool ReadBool() => ReadUInt(1) != 0;

    public void WriteFloat(float value) => WriteUInt(BitConverter.SingleToUInt32Bits(value));

    public float ReadFloat() => BitConverter.UInt32BitsToSingle(ReadUInt());

    /// <summary>The bytes alone, with no count.</summary>
    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            WriteUInt(value, 8);
    }

    public byte[] ReadBytes(int count)
    {
        Require(count * 8L);
        var bytes = new byte[count];
        for (var i = 0; i < count; i++)
            bytes[i] = (byte)ReadUInt(8);
        return bytes;
    }

    /// <summary>A 16-bit byte count and UTF-8. A missing text reads back as an empty one.</summary>
    public void WriteString(string? text)
    {
        var bytes = Encoding.UTF8.GetBytes(text ?? "");
        WriteInt(bytes.Length, 16);
        WriteBytes(bytes);
    }

    public string ReadString() => Encoding.UTF8.GetString(ReadBytes(ReadInt(16)));

    /// <summary>Reads the length of a list, and refuses one that the rest of the packet could not hold.</summary>
    /// <param name="bitsEach">The least that one entry takes.</param>
    public int ReadCount(int bitsEach, int bits = 32)
    {
        var count = ReadInt(bits);
        Require((long)count * Math.Max(1, bitsEach));
        return count;
    }

    internal void Append(Packet other)
    {
        other.Position = 0;
        while (other.BitsLeft > 0)
        {
            var bits = Math.Min(32, other.BitsLeft);
            WriteUInt(other.ReadUInt(bits), bits);
        }
    }

    private static ulong Mask(int bits) => (1UL << bits) - 1;

    private void Require(long bits)
    {
        if (bits < 0 || bits > BitsLeft)
            throw new MalformedMessageException("It is shorter than its content claims.");
    }

    private void Reserve(int bits)
    {
        var needed = (Length + bits + 7) / 8;
        if (needed > data.Length)
            Array.Resize(ref data, Math.Max(needed, data.Length * 2));
    }
}
