namespace Tumbleroo.Netcode;

/// <summary>A quaternion's x, y, z and w under one compression. What arrives is not normalised.</summary>
public sealed class RotationCompression(FloatCompression each)
{
    public static RotationCompression Raw { get; } = new(FloatCompression.Raw);

    public void Write(Packet packet, Quaternion value)
    {
        for (var i = 0; i < 4; i++)
            each.Write(packet, value[i]);
    }

    public Quaternion Read(Packet packet) =>
        new(each.Read(packet), each.Read(packet), each.Read(packet), each.Read(packet));

    internal Quaternion Reconcile(Quaternion received, OwnValues own) =>
        new(
            own.Reconcile(received.X, each),
            own.Reconcile(received.Y, each),
            own.Reconcile(received.Z, each),
            own.Reconcile(received.W, each)
        );

    internal bool ArriveAlike(Quaternion a, Quaternion b) =>
        each.ArriveAlike(a.X, b.X)
        && each.ArriveAlike(a.Y, b.Y)
        && each.ArriveAlike(a.Z, b.Z)
        && each.ArriveAlike(a.W, b.W);
}
