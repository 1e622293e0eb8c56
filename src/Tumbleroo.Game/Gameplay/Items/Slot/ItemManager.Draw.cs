/*
 * Draws a racer's item by weighted chance and hands it out. GetItemInServer takes a type drawn for
 * the race position, or one given by the caller, has GenerateNewItemCollection store and announce
 * it, and only then starts the roll and raises OnItemBoxCollected. The draw reads one weight table
 * per position and leaves out types barred by the level's status or by what racers hold.
 * AvailableItems must be set before RemoveNonOwnedItemsFromCatalog, which edits the standard
 * tables in place.
 */
using System.Globalization;

namespace Tumbleroo.Gameplay.Items;

public sealed partial class ItemManager
{
    /// <summary>The weights by race position, less the items that the player does not own.</summary>
    public OrderedDictionary<ItemType, float>[] ItemWeightsCatalog { get; set; }

    /// <summary>A golden box gives any item, owned or not.</summary>
    public OrderedDictionary<ItemType, float>[] ItemWeightsCatalogGolden { get; set; }

    public ItemType[] AvailableItems { get; set; }

    public static bool CanUseItemByCurrentLevelStatus(ItemType type)
    {
        if (!ItemSettings.Instance.itemLocksByLevelStatus.TryGetValue(type, out var statuses))
            return true;
        foreach (var status in statuses)
        {
            if (GameController.Required.LevelStatusManager.GetStatus(status) is not null)
                return false;
        }
        return true;
    }

    public static bool CanUseItemByPlayerOwnedItems(ItemType type)
    {
        if (!ItemSettings.Instance.itemLocks.TryGetValue(type, out var blockers))
            return true;
        foreach (var racer in GameController.Required.Players)
        {
            // The racer who is drawing is not left out, so their own held or rolling item counts
            // too. One who has finished no longer blocks anything.
            if (
                racer
                    is ControlledRunnerPlayer
                    {
                        HasFinishedTheRace: false,
                        ItemManager: { HasItemOrIsRollingItems: true, CurrentItemCollection: { } held }
                    }
                && blockers.Contains(held.ItemType)
            )
                return false;
        }
        return true;
    }

    public static bool ItemIsCurrentlyAllowed(ItemType type) =>
        CanUseItemByPlayerOwnedItems(type) && CanUseItemByCurrentLevelStatus(type);

    public static List<ItemType> GetPossibleRollingItems(
        int positionIndex,
        OrderedDictionary<ItemType, float>[] catalog,
        bool takeIntoAccountItemAllowed,
        out float maximumWeight
    )
    {
        List<ItemType> candidates = [];
        // Only the weights of accepted types are summed, so a draw below this total always falls
        // on one of the candidates.
        maximumWeight = 0;
        foreach (var (type, weight) in catalog[positionIndex])
        {
            if (takeIntoAccountItemAllowed && !ItemIsCurrentlyAllowed(type))
                continue;
            candidates.Add(type);
            maximumWeight += weight;
        }
        return candidates;
    }

    public void GetItemInServer(ItemBox itemBox) =>
        GetItemInServer(itemBox, GetRandomItemByPosition((int)itemBox.BoxType), false);

    /// <param name="isMockItem">For the developer's test: the item neither rolls nor is announced.</param>
    public void GetItemInServer(ItemBox? itemBox, ItemType itemToPick, bool isMockItem)
    {
        if (!GenerateNewItemCollection(itemBox, player.Simulator.LastCommandTick, itemToPick, isMockItem))
            return;
        // A draw of NONE has already been stored and, unless it is a mock, announced by now; it
        // only skips the roll, and the event is still raised.
        if (itemToPick == ItemType.NONE)
            HasItem = false;
        else if (!isMockItem)
            RollItems();
        OnItemBoxCollected?.Invoke(itemBox);
    }

    public ItemType GetRandomItemByPosition(int itemBoxType)
    {
        var catalog = itemBoxType == (int)ItemBox.ItemBoxType.STANDARD ? ItemWeightsCatalog : ItemWeightsCatalogGolden;
        // Positions count from 1 and tables from 0. With 8 tables, position 0 gives index 0 and
        // position 12 gives index 7.
        var index = Math.Clamp(player.PathManager.CurrentRacePosition, 1, catalog.Length) - 1;
        var candidates = GetPossibleRollingItems(index, catalog, true, out var total);
        // When the locks bar every candidate they are ignored, so that the racer still gets
        // something.
        if (candidates.Count == 0)
            candidates = GetPossibleRollingItems(index, catalog, false, out total);
        // Walks the running sum until it passes the drawn number. With weights 2 and 3, a draw of
        // 1.5 takes the first and a draw of 2 the second, since the sum must be strictly greater;
        // a weight of 0 is therefore never picked. A draw equal to the total passes nothing and is
        // repeated, and a total of 0 skips the loop and gives NONE.
        while (total > 0)
        {
            var (drawn, sum) = (Rng.Range(0, total), 0f);
            foreach (var candidate in candidates)
            {
                sum += catalog[index][candidate];
                if (sum > drawn)
                    return candidate;
            }
        }
        return ItemType.NONE;
    }

    /// <summary>Only the racer's own client learns which item it is. False if the network is gone.</summary>
    public bool GenerateNewItemCollection(ItemBox? itemBox, int tick, ItemType itemToPick, bool isMockItem)
    {
        if (!MatchNetwork.IsConnected || !player.Entity.IsAttached)
        {
            Log.Info("No item was drawn: the network connection is gone.");
            return false;
        }
        var collection = MatchItemCollectionsManager.Required.GenerateLocalItemCollection(
            player,
            itemBox,
            tick,
            itemToPick,
            player.PathManager.CurrentRacePosition,
            isMockItem
        );
        CurrentItemCollection = collection;
        // A mock item is already the current one here, but no connection hears of it.
        if (isMockItem)
            return true;
        var remote = new RemoteItemCollection(collection);
        foreach (var connection in MatchNetwork.Connections)
        {
            var announcement = EV_PlayerItemCollection.Create(connection);
            announcement.ItemCollection = connection == player.Entity.Controller ? collection : remote;
            announcement.Send();
        }
        return true;
    }

    public List<ItemType> GetNonOwnedItems() => [.. Enum.GetValues<ItemType>().Except(AvailableItems)];

    public void RemoveNonOwnedItemsFromCatalog()
    {
        // The remaining weights are not rescaled: taking 5 out of 2, 3 and 5 leaves chances of 40%
        // and 60%, as each draw sums afresh. Removing a type that a table lacks does nothing.
        foreach (var type in GetNonOwnedItems())
        foreach (var weights in ItemWeightsCatalog)
            weights.Remove(type);
    }

    public void LogAvailableItems()
    {
        // The printed number is the table's index, so 0 stands for race position 1. The invariant
        // culture keeps decimal commas from mixing with the commas between entries.
        var positions = ItemWeightsCatalog.Select(
            (weights, i) => $"{i}: [{string.Join(", ", weights.Select(Describe))}]"
        );
        Log.Info($"Items available for player {player.PlayerID}: {string.Join(" || ", positions)}");

        static string Describe(KeyValuePair<ItemType, float> entry) =>
            string.Create(CultureInfo.InvariantCulture, $"{entry.Key}({entry.Value})");
    }
}
