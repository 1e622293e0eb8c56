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

    public override void Write(Packet packet)
    {
        Time.Write(packet, Time.Clamp(currentTranscurredTime));
        Standing.Write(packet, Standing.Clamp(currentFrameRValue));
    }

    public override void Read(Packet packet)
    {
        currentTranscurredTime = Time.Read(packet);
        currentFrameRValue = Standing.Read(packet);
    }
}
