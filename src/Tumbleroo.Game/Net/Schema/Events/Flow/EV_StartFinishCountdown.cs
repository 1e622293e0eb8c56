namespace Tumbleroo.Networking.Schema;

/// <summary>The start frame is a match tick; the times are seconds.</summary>
public sealed class EV_StartFinishCountdown : GlobalEvent<EV_StartFinishCountdown>
{
    public int StartFrame;
    public float TimeToShowCountdown;
    public float FinalCountdownTime;

    protected override void Describe(PropertyVisitor p) =>
        p.Tick(ref StartFrame)
            .Float(ref TimeToShowCountdown, Compressions.UpToTwentySeconds)
            .Float(ref FinalCountdownTime, Compressions.UpToTenMinutes);
}
