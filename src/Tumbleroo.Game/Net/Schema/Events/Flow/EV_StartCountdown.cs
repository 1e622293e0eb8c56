namespace Tumbleroo.Networking.Schema;

/// <summary>The start frame is a full server frame: no match tick exists yet.</summary>
public sealed class EV_StartCountdown : GlobalEvent<EV_StartCountdown>
{
    public int StartFrame;
    public int RNGBaseSeed;

    protected override void Describe(PropertyVisitor p) => p.Int(ref StartFrame).Int(ref RNGBaseSeed, 0, 4095);
}
