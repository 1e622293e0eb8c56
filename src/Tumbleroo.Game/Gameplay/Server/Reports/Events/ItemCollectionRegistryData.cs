/*
 * Pairs a drawn item with snapshots of its user at the draw and at the end of the roll, and with
 * the records of its uses. The constructor takes the first snapshot, TakeAvailabilitySnapshot the
 * second, and ToJSON nests them all in one object.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>An item a racer drew, from the box to its last use.</summary>
public sealed class ItemCollectionRegistryData
{
    /// <summary>The box's kind is not told apart in the record.</summary>
    private const int BOX_TYPE = 0;

    /// <summary>
    /// Kept live, so AvailableAtTick is read when the report is written and may have been set since
    /// the draw.
    /// </summary>
    public readonly LocalItemCollection itemCollection;
    public readonly CharacterSnapshot? collectionCharacterSnapshot;
    public readonly List<ItemInstanceRegistryData> itemInstances = [];

    public ItemCollectionRegistryData(LocalItemCollection itemCollection)
    {
        this.itemCollection = itemCollection;
        collectionCharacterSnapshot = CharacterSnapshot.TakeIfCollecting(itemCollection.User);
    }

    /// <summary>Taken when the roll ends.</summary>
    public CharacterSnapshot? AvailableCharacterSnapshot { get; private set; }

    public void TakeAvailabilitySnapshot() =>
        AvailableCharacterSnapshot = CharacterSnapshot.TakeIfCollecting(itemCollection.User);

    public JObject ToJSON()
    {
        var json = new JObject
        {
            [ITEM_COL_ID] = itemCollection.MatchID,
            [ITEM_TYPE] = (int)itemCollection.ItemType,
            [ITEM_COL_BOX_ID] = itemCollection.FromItemBox?.NetworkReferenciableId ?? 0,
            [ITEM_COL_BOX_TYPE] = BOX_TYPE,
            [ITEM_COL_TICK] = TickManager.ServerTickToMatchTick(itemCollection.Tick),
        };
        if (collectionCharacterSnapshot is { } collected)
            json[ITEM_COL_SNAPSHOT] = collected.ToJSON();
        // Zero means that the item has not become available. Both availability keys are then left
        // out, even if a snapshot was taken.
        if (itemCollection.AvailableAtTick != 0)
        {
            json[ITEM_COL_AVAILABLE_TICK] = TickManager.ServerTickToMatchTick(itemCollection.AvailableAtTick);
            if (AvailableCharacterSnapshot is { } available)
                json[ITEM_COL_AVAILABLE_SNAPSHOT] = available.ToJSON();
        }
        // An item never used still writes an empty array.
        json[ITEM_INSTANCES] = new JArray(itemInstances.Select(instance => instance.ToJSON()));
        return json;
    }
}
