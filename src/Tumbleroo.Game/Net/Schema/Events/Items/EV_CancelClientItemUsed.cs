namespace Tumbleroo.Networking.Schema;

/// <summary>The host refused an item use, and says what the slot really holds.</summary>
public sealed class EV_CancelClientItemUsed : GlobalEvent<EV_CancelClientItemUsed>
{
    public bool HasCollection;
    public int CurrentItemCollectionID;
    public int CurrentItemType;

    protected override void Describe(PropertyVisitor p) =>
        p.Bool(ref HasCollection).Id(ref CurrentItemCollectionID, 0, 511).Id(ref CurrentItemType, 0, 63);
}
