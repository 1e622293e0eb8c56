namespace Tumbleroo.Networking.Schema;

/// <summary>The host's server time at which the vote began.</summary>
public sealed class EV_WorldSelectionStartCountdown : GlobalEvent<EV_WorldSelectionStartCountdown>
{
    public float MapSelectionEnterTime;

    protected override void Describe(PropertyVisitor p) => p.Float(ref MapSelectionEnterTime, FloatCompression.Raw);
}
