using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Networking.Schema;

/// <summary>The fields that many tokens share.</summary>
public static class PacketValues
{
    public static void WritePosition(this Packet packet, Vector3 position) =>
        packet.WritePlanarVector(position, MAX_POSITION, POSITION_PRECISSION);

    public static Vector3 ReadPosition(this Packet packet) =>
        packet.ReadPlanarVector(MAX_POSITION, POSITION_PRECISSION);

    /// <summary>What a peer reads for a position written; z, which is not sent, is 0.</summary>
    public static Vector3 AsReadPosition(Vector3 position) =>
        RangePacking.AsReadPlanarVector(position, MAX_POSITION, POSITION_PRECISSION);

    public static void WriteVelocity(this Packet packet, Vector3 velocity) =>
        packet.WritePlanarVector(velocity, MAX_VELOCITY, VELOCITY_PRECISSION);

    public static Vector3 ReadVelocity(this Packet packet) =>
        packet.ReadPlanarVector(MAX_VELOCITY, VELOCITY_PRECISSION);

    /// <summary>What a peer reads for a velocity written; z, which is not sent, is 0.</summary>
    public static Vector3 AsReadVelocity(Vector3 velocity) =>
        RangePacking.AsReadPlanarVector(velocity, MAX_VELOCITY, VELOCITY_PRECISSION);
}
