using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Networking.Schema;

/// <summary>The fields that many tokens share.</summary>
public static class PacketValues
{
    public static void WritePosition(this Packet packet, Vector3 position) =>
        packet.WritePlanarVector(position, MAX_POSITION, POSITION_PRECISSION);

    public static Vector3 ReadPosition(this Packet packet) =>
        packet.ReadPlanarVector(MAX_POSITION, POSITION_PRECISSION);

    public static void WriteVelocity(this Packet packet, Vector3 velocity) =>
        packet.WritePlanarVector(velocity, MAX_VELOCITY, VELOCITY_PRECISSION);

    public static Vector3 ReadVelocity(this Packet packet) =>
        packet.ReadPlanarVector(MAX_VELOCITY, VELOCITY_PRECISSION);
}
