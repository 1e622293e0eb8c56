/*
 * Carries four multipliers of a gravity status between host and client as ranged floats in fixed
 * steps. Write and Read share one range and step through the private helpers, so both ends pack
 * alike. After a Read the record holds rounded host values, and KeepOwnWhereSame then puts back
 * the client's exact ones where they round to the same step. CopyFrom takes another record's
 * values as they are, without rounding.
 */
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
        // The values go out unlabelled, so Read must take them in this same order, or one
        // multiplier would land in another's field.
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

    public override void KeepOwnWhereSame(StatusSynchronizedData own)
    {
        var record = (GravityStatusSyncData)own;
        // Each value is judged alone: one that differs stays the host's while the other three can
        // still return to the client's exact numbers.
        speedMultiplierCurrentValue = Own(speedMultiplierCurrentValue, record.speedMultiplierCurrentValue);
        speedMultiplierRawValue = Own(speedMultiplierRawValue, record.speedMultiplierRawValue);
        gravityMultiplierCurrentValue = Own(gravityMultiplierCurrentValue, record.gravityMultiplierCurrentValue);
        gravityMultiplierRawValue = Own(gravityMultiplierRawValue, record.gravityMultiplierRawValue);
    }

    /// <summary>
    /// Rounds the client's value as the wire would and compares that with the heard one. With a
    /// step of 0.01, an own 1.2341 would read as 1.23, so a heard 1.23 gives way to 1.2341, while a
    /// heard 1.25 stays.
    /// </summary>
    private static float Own(float heard, float own) =>
        OwnWhereSame(heard, own, MAX_SPEED_MULTIPLIER, SPEED_MULTIPLIER_PRECISSION);

    private static void WriteMultiplier(Packet packet, float value) =>
        packet.WriteRangedFloat(value, 0, MAX_SPEED_MULTIPLIER, SPEED_MULTIPLIER_PRECISSION);

    private static float ReadMultiplier(Packet packet) =>
        packet.ReadRangedFloat(0, MAX_SPEED_MULTIPLIER, SPEED_MULTIPLIER_PRECISSION);
}
