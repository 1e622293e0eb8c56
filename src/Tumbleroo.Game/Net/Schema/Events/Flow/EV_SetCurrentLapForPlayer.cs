namespace Tumbleroo.Networking.Schema;

/// <summary>The lap that a racer is now on, from 1, and the milliseconds that the last one took.</summary>
public sealed class EV_SetCurrentLapForPlayer : GlobalEvent<EV_SetCurrentLapForPlayer>
{
    public int PlayerID;
    public int Lap;
    public int LapTime;

    protected override void Describe(PropertyVisitor p) =>
        p.PlayerId(ref PlayerID).Int(ref Lap, 0, 15).Int(ref LapTime, 0, 600_000);
}
