namespace Tumbleroo.Networking.Schema;

/// <summary>Never raised: it keeps the type ids after it in place.</summary>
public sealed class EV_PlayerLapUpdated : GlobalEvent<EV_PlayerLapUpdated>
{
    public int NewLap;

    protected override void Describe(PropertyVisitor p) => p.Int(ref NewLap, 0, 15);
}
