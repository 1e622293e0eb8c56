/*
 * Stands for a loot box; its icon goes from the box's id to its AvailableLootBoxes entry, whose
 * sprite number picks the picture.
 */
namespace Tumbleroo.Core;

public sealed class BoxReward(int size) : Reward(RewardTypes.Lootbox)
{
    /// <summary>The loot box's id.</summary>
    public int Size { get; set; } = size;

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        GlobalResources.Required.LootboxSpritesBySize.GetIconSpriteBySize(
            requester,
            ClientManager.Required.AvailableLootBoxes[Size].sprite,
            callback
        );
}
