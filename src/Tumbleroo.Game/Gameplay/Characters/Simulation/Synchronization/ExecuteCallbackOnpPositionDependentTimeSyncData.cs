namespace Tumbleroo.Gameplay.Characters;

public sealed class ExecuteCallbackOnpPositionDependentTimeSyncData : StatusSynchronizedData
{
    private const float LONGEST_TIME = 10;

    // A client's timer goes on from the host's values, and ends in the same tick only if it starts from the same ones.
    private static readonly FloatCompression Time = FloatCompression.Raw.Within(0, LONGEST_TIME);
    private static readonly FloatCompression Standing = FloatCompression.Raw.Within(0, 1);

    /// <summary>The seconds that the timer has counted.</summary>
    public float currentTranscurredTime;

    /// <summary>From 0 to 1, the racer's standing in this tick, which sets how fast the timer runs.</summary>
    public float currentFrameRValue;

    /// <summary>
    /// The standings of the ticks before, oldest first, that the host's timer has still to run on. A client that missed
    /// those ticks' results would otherwise run its replay on a guess of them.
    /// </summary>
    public readonly float[] earlierRValues = new float[RValueRegistry.SYNC_DELAY - 1];

    public override void Write(Packet packet)
    {
        Time.Write(packet, Time.Clamp(currentTranscurredTime));
        var later = Standing.Clamp(currentFrameRValue);
        Standing.Write(packet, later);

        // Newest first, each one bit where it is the same as the one after it, as a standing mostly is.
        for (var i = earlierRValues.Length - 1; i >= 0; i--)
        {
            var value = Standing.Clamp(earlierRValues[i]);
            if (!packet.WriteBool(value == later))
                Standing.Write(packet, value);
            later = value;
        }
    }

    public override void Read(Packet packet)
    {
        currentTranscurredTime = Time.Read(packet);
        currentFrameRValue = Standing.Read(packet);
        var later = currentFrameRValue;
        for (var i = earlierRValues.Length - 1; i >= 0; i--)
            later = earlierRValues[i] = packet.ReadBool() ? later : Standing.Read(packet);
    }

    public override void CopyFrom(StatusSynchronizedData other)
    {
        var record = (ExecuteCallbackOnpPositionDependentTimeSyncData)other;
        currentTranscurredTime = record.currentTranscurredTime;
        currentFrameRValue = record.currentFrameRValue;
        record.earlierRValues.CopyTo(earlierRValues, 0);
    }
}
