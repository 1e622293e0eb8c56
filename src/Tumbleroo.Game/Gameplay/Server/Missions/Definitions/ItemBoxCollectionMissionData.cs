/*
 * Reads from a mission's JSON the item box types it concerns and a check on the player, either
 * possibly null.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class ItemBoxCollectionMissionData(JToken json) : MissionTypeData
{
    public readonly List<ItemBox.ItemBoxType>? itemBoxType = json.Codes<ItemBox.ItemBoxType>("item_box_type");
    public readonly PlayerSnapshotChecker? playerCheck = json.Checker("player_check");

    public override MissionType Type => MissionType.ITEM_BOX_COLLECTION;
}
