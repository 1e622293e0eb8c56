using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>Despite the names, the first pair is the multiplier of gravity and the second that of the fall speed.</summary>
public sealed class GravityStatusSyncData : StatusSynchronizedData
{
    public float speedMultiplierCurrentValue;
    public float speedMultiplierRawValue;
    public float gravityMultiplierCurrentValue;
    public float gravityMultiplierRawValue;

    public override void Write(Packet packet)
    {
        WriteMultiplier(packet, speedMultiplierCurrentValue);
        WriteMultiplier(packet, speedMultiplierRawValue);
        WriteMultiplier(packet, gravityMultiplierCurrentValue);
        WriteMultiplier(packet, gravityMultiplierRawValue);
    }

    public override void Read(Packet packet)
    {
        speedMultiplierCurrentValue = ReadMultiplier(packet);
        speedMultiplierRawValue = ReadMultiplier(packet);
        gravityMultiplierCurrentValue = ReadMultiplier(packet);
        gravityMultiplierRawValue = ReadMultiplier(packet);
    }

    public override void CopyFrom(StatusSynchronizedData other)
    {
        var record = (GravityStatusSyncData)other;
        speedMultiplierCurrentValue = record.speedMultiplierCurrentValue;
        speedMultiplierRawValue = record.speedMultiplierRawValue;
        gravityMultiplierCurrentValue = record.gravityMultiplierCurrentValue;
        gravityMultiplierRawValue = record.gravityMultiplierRawValue;
    }

    private static void WriteMultiplier(Packet packet, float value) =>
        packet.WriteRangedFloat(value, 0, MAX_SPEED_MULTIPLIER, SPEED_MULTIPLIER_PRECISSION);

    private static float ReadMultiplier(Packet packet) =>
        packet.ReadRangedFloat(0, MAX_SPEED_MULTIPLIER, SPEED_MULTIPLIER_PRECISSION);
}
