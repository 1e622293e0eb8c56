using System.Text;
using static Tumbleroo.Game.Tests.Wire.ReferencePacking;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// One field of a message's layout: how a value goes on the wire, and what a reader of the protocol makes of it.
/// The names are short, so that a layout reads as the list of its fields: "U(4)" is an unsigned of 4 bits, "Q(...)" a
/// property's float compression.
/// </summary>
public abstract class Field
{
    /// <summary>What <see cref="Read"/> gives where a reader's result is an object that no layout spells out.</summary>
    public static readonly object Unchecked = new();

    public static Field Bool { get; } = new Of<bool>((bits, v) => bits.Unsigned(v ? 1u : 0, 1), v => v);

    /// <summary>A 32-bit float as its bit pattern.</summary>
    public static Field F32 { get; } =
        new Of<float>((bits, v) => bits.Unsigned(BitConverter.SingleToUInt32Bits(v), 32), v => v);

    /// <summary>A 16-bit count of UTF-8 bytes, then the bytes; none is an empty text.</summary>
    public static Field Str { get; } =
        new Of<string?>(
            (bits, v) =>
            {
                var utf8 = Encoding.UTF8.GetBytes(v ?? "");
                bits.Unsigned((ulong)utf8.Length, 16);
                foreach (var b in utf8)
                    bits.Unsigned(b, 8);
            },
            v => v ?? ""
        );

    /// <summary>An axis that is not sent: no bits, and 0 on arrival.</summary>
    public static Field Unsent { get; } = new Of<float>((_, _) => { }, _ => 0f);

    /// <summary>The match tick of a server tick, in 14 bits.</summary>
    public static Field Tick { get; } =
        new Of<int>((bits, v) => bits.Unsigned((ulong)(v - TickManager.GameStartedFrame), 14), v => v);

    /// <summary>The library's reference to an entity: its id in 16 bits, 0 for none.</summary>
    public static Field EntityRef { get; } =
        new Of<NetworkEntity?>((bits, v) => bits.Unsigned((ulong)(v?.Id ?? 0), 16), v => v);

    /// <summary>The library's one-shot flag: a count of its firings in 3 bits.</summary>
    public static Field Trigger { get; } = new Of<int>((bits, v) => bits.Unsigned((ulong)v, 3), v => v & 7);

    /// <summary>
    /// The library's id of an entity template, as a spawn carries it: 8 bits, 0 for none. An id beyond them goes as none,
    /// for its low bits would name another template.
    /// </summary>
    public static Field TemplateId { get; } =
        new Of<int>(
            (bits, v) => bits.Unsigned((uint)(v is >= 0 and < 256 ? v : 0), 8),
            v => v is >= 0 and < 256 ? v : 0
        );

    /// <summary>The low bits of a number.</summary>
    public static Field U(int width) =>
        new Of<object>((bits, v) => bits.Unsigned(Number(v) & Low(width), width), v => v);

    /// <summary>An integer property: all 32 bits on the wire, the setter's clamp first.</summary>
    public static Field I32(int min = int.MinValue, int max = int.MaxValue) =>
        new Of<int>((bits, v) => bits.Unsigned((uint)Math.Clamp(v, min, max), 32), v => Math.Clamp(v, min, max));

    /// <summary>A property's float: (v + shift) × pack cut toward zero, in the low bits; read as n × read − shift.</summary>
    public static Field Q(
        int width,
        float shift,
        float pack,
        float read,
        float min = float.NegativeInfinity,
        float max = float.PositiveInfinity
    ) =>
        new Of<float>(
            (bits, v) => bits.Unsigned((uint)(int)((Math.Clamp(v, min, max) + shift) * pack) & Low(width), width),
            v => ((uint)(int)((Math.Clamp(v, min, max) + shift) * pack) & Low(width)) * read - shift
        );

    /// <summary>Ranged integer packing: the value less min, in the bits of the range.</summary>
    public static Field Int(int min, int max) =>
        new Of<int>(
            (bits, v) => bits.Unsigned((uint)IntCode(v, min, max), RangeBits(min, max)),
            v => IntCode(v, min, max) + min
        );

    /// <summary>Ranged float packing, in the bits of the range's largest code.</summary>
    public static Field Float(float min, float max, float precision) =>
        new Of<float>(
            (bits, v) =>
                bits.Unsigned((uint)FloatCode(v, min, max, precision), RangeBits(0, MaxCode(min, max, precision))),
            v => FloatRead(FloatCode(v, min, max, precision), min, precision)
        );

    /// <summary>x and y in ranged float packing; z is not sent and arrives as 0.</summary>
    public static Field Planar(float max, float precision) =>
        Vec(Float(-max, max, precision), Float(-max, max, precision), Unsent);

    /// <summary>A vector property: x, y and z, each by its own compression.</summary>
    public static Field Vec(Field x, Field y, Field z) =>
        new Of<Vector3>(
            (bits, v) =>
            {
                x.Write(bits, v.X);
                y.Write(bits, v.Y);
                z.Write(bits, v.Z);
            },
            v => new Vector3((float)x.Read(v.X)!, (float)y.Read(v.Y)!, (float)z.Read(v.Z)!)
        );

    /// <summary>A quaternion's x, y, z and w, under one compression.</summary>
    public static Field Quat(Field each) =>
        new Of<Quaternion>(
            (bits, v) =>
            {
                for (var i = 0; i < 4; i++)
                    each.Write(bits, v[i]);
            },
            v => new Quaternion(
                (float)each.Read(v.X)!,
                (float)each.Read(v.Y)!,
                (float)each.Read(v.Z)!,
                (float)each.Read(v.W)!
            )
        );

    /// <summary>A transform: its position, then its rotation.</summary>
    public static Field Pose(Field position, Field rotation) =>
        new Of<NetworkPose>(
            (bits, v) =>
            {
                position.Write(bits, v.Position);
                rotation.Write(bits, v.Rotation);
            },
            _ => Unchecked
        );

    /// <summary>
    /// A protocol token in a property: the library's frame, the token class's id in 6 bits (0 for none), then the
    /// token's own fields. The property's value is the token object, so its fields are given here.
    /// </summary>
    public static Field Token(int id, params Sent[] fields) =>
        new Of<object?>(
            (bits, _) =>
            {
                bits.Unsigned((uint)id, 6);
                foreach (var field in fields)
                    field.WriteTo(bits);
            },
            _ => Unchecked
        )
        {
            IsToken = id != 0,
        };

    public static Field NoToken { get; } = Token(0);

    /// <summary>A token frame: only the peer that a token class is meant for reads it.</summary>
    public bool IsToken { get; private init; }

    /// <summary>The field with this value, as a row of a token's layout.</summary>
    public Sent this[object? value] => new(this, value);

    public abstract void Write(ReferenceBits bits, object? value);

    public abstract object? Read(object? value);

    private static ulong Number(object value) =>
        value is int signed ? unchecked((uint)signed) : Convert.ToUInt64(value);

    private static ulong Low(int width) => width >= 64 ? ulong.MaxValue : (1UL << width) - 1;

    private sealed class Of<T>(Action<ReferenceBits, T> write, Func<T, object?> read) : Field
    {
        public override void Write(ReferenceBits bits, object? value) => write(bits, (T)value!);

        public override object? Read(object? value) => read((T)value!);
    }
}

/// <summary>A value as a layout sends it.</summary>
public readonly record struct Sent(Field Field, object? Value)
{
    public void WriteTo(ReferenceBits bits) => Field.Write(bits, Value);
}
