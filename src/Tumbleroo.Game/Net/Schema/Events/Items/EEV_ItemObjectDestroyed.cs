namespace Tumbleroo.Networking.Schema;

/// <summary>Never raised: it keeps the type ids after it in place.</summary>
public sealed class EEV_ItemObjectDestroyed : EntityEvent<EEV_ItemObjectDestroyed>
{
    public int Tick;

    protected override void Describe(PropertyVisitor p) => p.Tick(ref Tick);
}
