namespace Tumbleroo.Gameplay.Items;

public sealed class ItemPositionWeights
{
    /// <summary>The weighted draw walks these in order.</summary>
    public OrderedDictionary<ItemType, ItemWeights> itemWeightsCatalog = [];
}
