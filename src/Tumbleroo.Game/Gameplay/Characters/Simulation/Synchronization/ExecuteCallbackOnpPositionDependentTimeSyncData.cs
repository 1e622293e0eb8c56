namespace Tumbleroo.Gameplay.Characters;

public sealed class ExecuteCallbackOnpPositionDependentTimeSyncData : StatusSynchronizedData
{
    private const float LONGEST_TIME = 10;
    private const float PRECISION = 0.001f;

    /// <summary>The seconds that the timer has counted.</summary>
    public float currentTranscurredTime;

    /// <summary>From 0 to 1, the racer's standing in this tick, which sets how fast the timer runs.</summary>
    public float currentFrameRValue;

    public override void Write(Packet packet)
    {
        packet.WriteRangedFloat(Math.Clamp(currentTranscurredTime, 0, LONGEST_TIME), 0, LONGEST_TIME, PRECISION);
        packet.WriteRangedFloat(currentFrameRValue, 0, 1, PRECISION);
    }

    public override void Read(Packet packet)
    {
        currentTranscurredTime = packet.ReadRangedFloat(0, LONGEST_TIME, PRECISION);
        currentFrameRValue = packet.ReadRangedFloat(0, 1, PRECISION);
    }

    public override void CopyFrom(StatusSynchronizedData other)
    {
        var record = (ExecuteCallbackOnpPositionDependentTimeSyncData)other;
        currentTranscurredTime = record.currentTranscurredTime;
        currentFrameRValue = record.currentFrameRValue;
    }

    /// <summary>The standings stay as read: a client does not work its own out into the record.</summary>
    public override void KeepOwnWhereSame(StatusSynchronizedData own) =>
        currentTranscurredTime = OwnWhereSame(
            currentTranscurredTime,
            ((ExecuteCallbackOnpPositionDependentTimeSyncData)own).currentTranscurredTime,
            LONGEST_TIME,
            PRECISION
        );
}
