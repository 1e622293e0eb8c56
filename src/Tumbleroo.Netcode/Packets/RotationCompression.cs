namespace Tumbleroo.Netcode;

/// <summary>A quaternion's x, y, z and w under one compression. What arrives is not normalised.</summary>
public sealed class RotationCompression(FloatCompression each)
{
    public static RotationCompression Raw { get; } = new(FloatCompression.Raw);

    public int Bits => 4 * each.Bits;

    public void Write(Packet packet, Quaternion value)
    {
        for (var i = 0; i < 4; i++)
            each.Write(packet, value[i]);
    }

    public Quaternion Read(Packet packet) =>
        new(each.Read(packet), each.Read(packet), each.Read(packet), each.Read(packet));

    /// <summary>Whole or not at all: a blend of the own parts and the host's would turn to neither.</summary>
    internal Quaternion Reconcile(Quaternion received, OwnValues own)
    {
        var kept = new Quaternion(own.Next(), own.Next(), own.Next(), own.Next());
        return own.KeepsAll || AsRead(kept) == received ? kept : received;
    }

    private Quaternion AsRead(Quaternion value) =>
        new(each.AsRead(value.X), each.AsRead(value.Y), each.AsRead(value.Z), each.AsRead(value.W));

    internal bool ArriveAlike(Quaternion a, Quaternion b) =>
        each.ArriveAlike(a.X, b.X)
        && each.ArriveAlike(a.Y, b.Y)
        && each.ArriveAlike(a.Z, b.Z)
        && each.ArriveAlike(a.W, b.W);
}
