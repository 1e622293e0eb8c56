/*
 * Carries a transform's local position and rotation from the simulating peer, through a compressed
 * packet, to another peer's transform.
 */
namespace Tumbleroo.Netcode;

public readonly record struct NetworkPose(Vector3 Position, Quaternion Rotation)
{
    internal static NetworkPose Of(Transform transform) => new(transform.LocalPosition, transform.LocalRotation);

    /// <summary>Compression leaves a rotation a little off unit length, and a bad message may leave it anywhere.</summary>
    internal static NetworkPose Read(Packet packet, VectorCompression positions, RotationCompression rotations)
    {
        // Tuple elements evaluate left to right, so position is read first, as Write puts it.
        var (position, rotation) = (positions.Read(packet), rotations.Read(packet));
        // False for a zero, subnormal, infinite or NaN squared length, which Normalize could not
        // reliably bring to unit length.
        var isUsable = float.IsNormal(rotation.LengthSquared());
        return new NetworkPose(position, isUsable ? Quaternion.Normalize(rotation) : Quaternion.Identity);
    }

    internal void Write(Packet packet, VectorCompression positions, RotationCompression rotations)
    {
        positions.Write(packet, Position);
        rotations.Write(packet, Rotation);
    }

    internal void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation) = (Position, Rotation);
}
