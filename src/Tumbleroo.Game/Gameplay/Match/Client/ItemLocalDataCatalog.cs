namespace Tumbleroo.Gameplay.Match;

/// <summary>How each item is shown.</summary>
public sealed class ItemLocalDataCatalog
{
    public Dictionary<ItemType, ItemData> itemData = [];

    /// <summary>The requester releases it with its other dynamic sprites.</summary>
    public void GetItemSprite(object requester, ItemType itemType, Action<Sprite> onLoaded) =>
        RemoteAssetsManager.Required.GetDynamicSprite(requester, itemData[itemType].spriteName, onLoaded);

    public Sprite? GetSmallSprite(ItemType itemType) => itemData[itemType].smallSprite;

    public int GetItemLevel(ItemType itemType) => itemData[itemType].itemLevel;

    /// <summary>Adds an empty entry for every item that has none.</summary>
    public void AddAll()
    {
        foreach (var item in Enum.GetValues<ItemType>().Where(item => item != ItemType.NONE))
            itemData.TryAdd(item, new ItemData("", 0, null));
    }

    public readonly record struct ItemData(string spriteName, int itemLevel, Sprite? smallSprite);
}
