/*
 * Tallies the items a racer obtains from standard and golden boxes, in separate totals that ToJSON
 * writes under the public keys.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class ItemCollectionsCounter(ControlledRunnerPlayer player) : PlayerRegistryCounter(player)
{
    public const string STANDARD = "metal_boxes";
    public const string GOLDEN = "golden_boxes";

    private int standardCollectionsCount;
    private int goldenCollectionsCount;

    public override void ToJSON(JObject json)
    {
        json[STANDARD] = standardCollectionsCount;
        json[GOLDEN] = goldenCollectionsCount;
    }

    public override void EnableCounter() => player.ItemManager.OnItemObtained += Count;

    public override void DisableCounter() => player.ItemManager.OnItemObtained -= Count;

    private void Count(ItemCollection? collection)
    {
        // A null collection, or one that came from no box, compares as null and equals neither
        // type, so it is not counted.
        if (collection?.FromItemBox?.itemBoxType == ItemBox.ItemBoxType.STANDARD)
            standardCollectionsCount++;
        else if (collection?.FromItemBox?.itemBoxType == ItemBox.ItemBoxType.GOLDEN)
            goldenCollectionsCount++;
    }
}
