/*
 * Confirms an item use with both the used and the new item type, in the id ranges of
 * EV_CancelClientItemUsed.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_ConfirmItemUsage : GlobalEvent<EV_ConfirmItemUsage>
{
    public int ItemCollectionID;
    public int NewItemType;
    public int UsedItemType;
    public bool Disarmed;

    protected override void Describe(PropertyVisitor p) =>
        p.Id(ref ItemCollectionID, 0, 511).Id(ref NewItemType, 0, 63).Id(ref UsedItemType, 0, 63).Bool(ref Disarmed);
}
