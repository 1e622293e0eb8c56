/*
 * Applies one FloatCompression per axis to a Vector3, so that each axis can have its own range and
 * cost in bits. Write and Read must handle the axes in the same order.
 */
namespace Tumbleroo.Netcode;

/// <summary>A compression for each axis.</summary>
public sealed class VectorCompression(FloatCompression x, FloatCompression y, FloatCompression z)
{
    public static VectorCompression Raw { get; } =
        new(FloatCompression.Raw, FloatCompression.Raw, FloatCompression.Raw);

    public int Bits => x.Bits + y.Bits + z.Bits;

    public Vector3 Clamp(Vector3 value) => new(x.Clamp(value.X), y.Clamp(value.Y), z.Clamp(value.Z));

    public void Write(Packet packet, Vector3 value)
    {
        x.Write(packet, value.X);
        y.Write(packet, value.Y);
        z.Write(packet, value.Z);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so x is taken off the packet first, as Write put
    /// it there.
    /// </summary>
    public Vector3 Read(Packet packet) => new(x.Read(packet), y.Read(packet), z.Read(packet));

    internal Vector3 Reconcile(Vector3 received, OwnValues own) =>
        new(own.Reconcile(received.X, x), own.Reconcile(received.Y, y), own.Reconcile(received.Z, z));

    internal bool ArriveAlike(Vector3 a, Vector3 b) =>
        x.ArriveAlike(a.X, b.X) && y.ArriveAlike(a.Y, b.Y) && z.ArriveAlike(a.Z, b.Z);
}
