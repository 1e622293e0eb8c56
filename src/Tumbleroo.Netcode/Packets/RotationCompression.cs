namespace Tumbleroo.Netcode;

/// <summary>A quaternion's x, y, z and w under one compression. What arrives is not normalised.</summary>
/// <param name="upright">
/// A rotation that only turns about the vertical, whose x and z are exactly zero, is sent by its y and w alone.
/// </param>
public sealed class RotationCompression(FloatCompression each, bool upright = false)
{
    public static RotationCompression Raw { get; } = new(FloatCompression.Raw);

    /// <summary>Arrives bit for bit, and in half the bits while it only turns about the vertical.</summary>
    public static RotationCompression Exact { get; } = new(FloatCompression.Raw, upright: true);

    public void Write(Packet packet, Quaternion value)
    {
        if (upright && packet.WriteBool(IsUpright(value)))
        {
            each.Write(packet, value.Y);
            each.Write(packet, value.W);
            return;
        }
        for (var i = 0; i < 4; i++)
            each.Write(packet, value[i]);
    }

    public Quaternion Read(Packet packet) =>
        upright && packet.ReadBool()
            ? new(0, each.Read(packet), 0, each.Read(packet))
            : new(each.Read(packet), each.Read(packet), each.Read(packet), each.Read(packet));

    internal bool ArriveAlike(Quaternion a, Quaternion b) =>
        (!upright || IsUpright(a) == IsUpright(b))
        && each.ArriveAlike(a.X, b.X)
        && each.ArriveAlike(a.Y, b.Y)
        && each.ArriveAlike(a.Z, b.Z)
        && each.ArriveAlike(a.W, b.W);

    // A negative zero takes the long way, so that it arrives as itself.
    private static bool IsUpright(Quaternion value) =>
        BitConverter.SingleToInt32Bits(value.X) == 0 && BitConverter.SingleToInt32Bits(value.Z) == 0;
}
