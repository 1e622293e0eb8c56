/*
 * Carries the current and raw values of a speed multiplier status, for both the horizontal and the
 * smooth global type. Write and Read pack them in the same order, range and step, which must
 * change together. KeepOwnWhereSame runs on a record already read, and swaps in the client's
 * unrounded values where they agree with the host's.
 */
using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Characters;

public sealed class SmoothSpeedMultiplierSyncData : StatusSynchronizedData
{
    // The multiplier scales momentum in every tick, so a coarser one would make the client drift.
    private const float PRECISION = 0.0000001f;

    public float multiplierCurrentValue;
    public float multiplierRawValue;

    public override void Write(Packet packet)
    {
        packet.WriteRangedFloat(multiplierCurrentValue, 0, MAX_SPEED_MULTIPLIER, PRECISION);
        packet.WriteRangedFloat(multiplierRawValue, 0, MAX_SPEED_MULTIPLIER, PRECISION);
    }

    public override void Read(Packet packet)
    {
        multiplierCurrentValue = packet.ReadRangedFloat(0, MAX_SPEED_MULTIPLIER, PRECISION);
        multiplierRawValue = packet.ReadRangedFloat(0, MAX_SPEED_MULTIPLIER, PRECISION);
    }

    public override void CopyFrom(StatusSynchronizedData other)
    {
        // The cast throws on a record of another class, so both must come from statuses that use
        // this one.
        var record = (SmoothSpeedMultiplierSyncData)other;
        multiplierCurrentValue = record.multiplierCurrentValue;
        multiplierRawValue = record.multiplierRawValue;
    }

    public override void KeepOwnWhereSame(StatusSynchronizedData own)
    {
        var record = (SmoothSpeedMultiplierSyncData)own;
        // Without this, even a correct prediction would be replaced by its rounded copy, and the
        // small error would carry on into later ticks.
        multiplierCurrentValue = OwnWhereSame(
            multiplierCurrentValue,
            record.multiplierCurrentValue,
            MAX_SPEED_MULTIPLIER,
            PRECISION
        );
        multiplierRawValue = OwnWhereSame(
            multiplierRawValue,
            record.multiplierRawValue,
            MAX_SPEED_MULTIPLIER,
            PRECISION
        );
    }
}
