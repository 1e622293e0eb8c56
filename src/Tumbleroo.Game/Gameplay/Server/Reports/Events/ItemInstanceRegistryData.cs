/*
 * Follows one use of an item from its creation to its end. The constructor takes the user's
 * snapshot and subscribes to the item's termination; ToJSON combines what was stored with the
 * item's current data.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Server;

/// <summary>One use of a collected item, and when what it made ended.</summary>
public sealed class ItemInstanceRegistryData
{
    public readonly ItemInstance item;
    public readonly CharacterSnapshot? usageCharacterSnapshot;

    public ItemInstanceRegistryData(ItemInstance item)
    {
        this.item = item;
        usageCharacterSnapshot = CharacterSnapshot.TakeIfCollecting(item.User);
        // The tick comes with the event, so the record must be built before the item ends or it
        // stays at 0.
        item.OnItemTerminated += tick => TerminationTick = tick;
    }

    /// <summary>The server tick at which it ended; 0 while it lasts.</summary>
    public int TerminationTick { get; private set; }

    public JObject ToJSON()
    {
        var json = new JObject
        {
            [ITEM_INSTANCE_ID] = item.MatchID,
            [ITEM_INSTANCE_TYPE] = (int)item.ItemInstanceType,
            [ITEM_INSTANCE_USAGE_TICK] = TickManager.ServerTickToMatchTick(item.UsageTick),
        };
        if (usageCharacterSnapshot is { } usage)
            json[ITEM_INSTANCE_USAGE_SNAPSHOT] = usage.ToJSON();
        if (TerminationTick != 0)
            json[ITEM_INSTANCE_TERMINATION_TICK] = TickManager.ServerTickToMatchTick(TerminationTick);
        // Read at writing time, so it shows the item's latest data; null leaves the key out.
        if (item.Data.ToJSON() is { } data)
            json[ITEM_INSTANCE_ADDITIONAL_DATA] = data;
        return json;
    }
}
