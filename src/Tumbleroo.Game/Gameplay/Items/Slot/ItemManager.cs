namespace Tumbleroo.Gameplay.Items;

/// <summary>A racer's item slot: empty, rolling, or holding something that it may use.</summary>
public sealed partial class ItemManager
{
    public const float ROLL_SECONDS = 2.5f;

    private readonly ControlledRunnerPlayer player;
    private readonly HashSet<object> activeLockingObjects = [];
    private float timeToFinallyChooseItem;

    public ItemManager(
        ControlledRunnerPlayer player,
        OrderedDictionary<ItemType, float>[] itemCatalog,
        OrderedDictionary<ItemType, float>[] itemCatalogGolden,
        ItemType[] availableItems
    )
    {
        this.player = player;
        ItemWeightsCatalog = itemCatalog;
        ItemWeightsCatalogGolden = itemCatalogGolden;
        AvailableItems = availableItems;
        RemoveNonOwnedItemsFromCatalog();
        LogAvailableItems();
    }

    /// <summary>On a client, only once the host has said what was in it.</summary>
    public event Action<ItemBox?>? OnItemBoxCollected;
    public event Action<ItemCollection>? OnStartRollingItems;
    public event Action<ItemCollection>? OnItemObtained;
    public event Action? OnCanUseItemChanged;

    public LocalItemCollection? CurrentItemCollection
    {
        get;
        set
        {
            field = value;
            LastItemCollectionID = value?.WireID ?? LastItemCollectionID;
        }
    }

    /// <summary>As the host's confirmations name it.</summary>
    public int LastItemCollectionID { get; set; }

    /// <summary>Despite its name: a box has been taken and its item is not usable yet.</summary>
    public bool CanPickItemBoxes { get; set; }

    public bool RollingItems { get; set; }
    public bool HasItem { get; set; }

    /// <summary>Imposed from outside, by a disarmament.</summary>
    public bool CannotPickItemBoxes { get; set; }

    /// <summary>The main switch, which is on while items may be used. The special states turn it off.</summary>
    public bool ItemUsageMainLockActivated
    {
        get;
        set
        {
            var could = CanUseItems;
            field = value;
            ReportChangeFrom(could);
        }
    } = true;

    public bool HasItemOrIsRollingItems => CanPickItemBoxes || HasItem || RollingItems;
    public bool CanUseItems => ItemUsageMainLockActivated && activeLockingObjects.Count == 0;

    public void LockItemUsage(object key)
    {
        var could = CanUseItems;
        activeLockingObjects.Add(key);
        ReportChangeFrom(could);
    }

    public void UnlockItemUsage(object key)
    {
        var could = CanUseItems;
        activeLockingObjects.Remove(key);
        ReportChangeFrom(could);
    }

    public void UpdateToTime(float time)
    {
        if (RollingItems && time >= timeToFinallyChooseItem)
            ObtainItem();
        if (!GlobalResources.IsWorkingAsClient || CurrentItemCollection is not { } held)
            return;
        if (CanUseItemByCurrentLevelStatus(held.CurrentItemType))
            UnlockItemUsage(this);
        else
            LockItemUsage(this);
    }

    public void ObtainedLocalItemCollectionInClient(LocalItemCollection localItemCollection)
    {
        CurrentItemCollection = localItemCollection;
        if (localItemCollection.ItemType != ItemType.NONE)
            RollItems();
        else
            CanPickItemBoxes = false; // The predicted pick set it, and no roll will come to clear it.
        OnItemBoxCollected?.Invoke(localItemCollection.FromItemBox);
    }

    /// <summary>Timed from the pick and not from now, so that a client's roll ends with the host's.</summary>
    public bool RollItems()
    {
        var collection = CurrentItemCollection!;
        timeToFinallyChooseItem = TickManager.FramesToTime(collection.Tick) + ROLL_SECONDS;
        RollingItems = CanPickItemBoxes = true;
        OnStartRollingItems?.Invoke(collection);
        return true;
    }

    public void ObtainItem()
    {
        RollingItems = CanPickItemBoxes = false;
        if (CurrentItemCollection is not { } collection)
            return;
        HasItem = true;
        collection.MakeAvailable(TickManager.CurrentServerTick);
        OnItemObtained?.Invoke(collection);
    }

    public bool CanUseItemServer() =>
        CanUseItems
        && HasItem
        && !player.HasFinishedTheRace
        && CurrentItemCollection is { } held
        && CanUseItemByCurrentLevelStatus(held.CurrentItemType);

    /// <summary>Spends one use of what is held, and gives the type that it was.</summary>
    public ItemType UseItemServer()
    {
        if (CurrentItemCollection is not { } collection)
            return ItemType.NONE;
        var used = collection.CurrentItemType;
        if (used == ItemType.THREE_BANANARANGS)
            collection.CurrentItemType = ItemType.TWO_BANANARANGS;
        else if (used == ItemType.TWO_BANANARANGS)
            collection.CurrentItemType = ItemType.BANANARANG;
        else
            Empty();
        SendItemUpdateEvent(collection, false, used);
        return used;
    }

    public void LoseItem()
    {
        if (!HasItemOrIsRollingItems)
            return;
        var lost = CurrentItemCollection;
        Empty();
        if (lost is not null)
            SendItemUpdateEvent(lost, true, ItemType.NONE);
    }

    /// <summary>Tells the racer's item button. A bot has none.</summary>
    public void SendItemUpdateEvent(LocalItemCollection localItemCollection, bool disarmed, ItemType usedItemType)
    {
        var controller = player.Entity.Controller;
        var isOwn = MatchNetwork.IsSinglePlayer && player.PlayerID == 0;
        if (!MatchNetwork.IsHost || (controller is null && !isOwn))
            return;
        var update = isOwn
            ? EV_ConfirmItemUsage.Create(GlobalTargets.Everyone)
            : EV_ConfirmItemUsage.Create(controller);
        update.ItemCollectionID = localItemCollection.WireID;
        update.UsedItemType = (int)usedItemType;
        update.NewItemType = (int)(HasItem ? localItemCollection.CurrentItemType : ItemType.NONE);
        update.Disarmed = disarmed;
        update.Send();
    }

    private void Empty()
    {
        CurrentItemCollection = null;
        RollingItems = CanPickItemBoxes = HasItem = false;
    }

    private void ReportChangeFrom(bool couldUseItems)
    {
        if (couldUseItems != CanUseItems)
            OnCanUseItemChanged?.Invoke();
    }
}
