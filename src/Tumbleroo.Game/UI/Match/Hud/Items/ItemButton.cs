namespace Tumbleroo.UI.Match;

/// <summary>The player's item slot. It shows what the racer's <see cref="ItemManager"/> holds, and decides nothing.</summary>
public sealed partial class ItemButton : Singleton<ItemButton>
{
    private const string ITEM_LEVEL_SUFFIX = "Lv.";
    private const string ACTIVE = "Active";
    private const string ROLLING = "Rolling";
    private const string USED = "Used";
    private const string DISARMED = "Disarmed";

    public required SceneObject cannotUseItemsColor;
    public required Image imageToDisableRaycastWhenUnableToUseItems;
    public required SceneObject itemLevelDisplay;
    public required Label itemLevelDisplayText;
    public required SceneObject buttonShines;

    /// <summary>The icon in view, and the one that scrolls in after it.</summary>
    public required Image[] itemIcons;
    public required UIRect iconsParent;
    public required Animator animator;

    private ItemManager? itemManager;
    private bool shouldActivateButtonShines;
    private Image[] shines = [];

    /// <summary>A press that will use the item.</summary>
    public event Action? OnItemButtonPressed;

    /// <summary>With the type that was used.</summary>
    public event Action<ItemType>? OnItemUsageConfirmed;

    private bool CanUse => itemManager is { CanUseItems: true, HasItem: true };

    public void Init(ItemManager itemManager)
    {
        this.itemManager = itemManager;
        itemManager.OnStartRollingItems += OnStartRollingItems;
        itemManager.OnItemObtained += OnItemObtained;
        itemManager.OnCanUseItemChanged += () => SetItemButtonPressingEnabled(itemManager.CanUseItems);
        itemWeightsArraysByPositionStandard = Snapshot(itemManager.ItemWeightsCatalog);
        itemWeightsArraysByPositionGolden = Snapshot(itemManager.ItemWeightsCatalogGolden);
    }

    /// <summary>Nothing changes here until the host confirms the use.</summary>
    public void ButtonPressed()
    {
        if (!CanUse)
            return;
        OnItemButtonPressed?.Invoke();
        if (CanUse && itemManager?.CurrentItemCollection is not null)
            ClientControlledRunnerPlayer.Local?.UseItemClient();
    }

    /// <summary>While it is disabled a touch goes through it, and so is a jump.</summary>
    public void SetItemButtonPressingEnabled(bool enabled)
    {
        cannotUseItemsColor.Active = !enabled;
        UIGroup.Of(imageToDisableRaycastWhenUnableToUseItems).CatchesTouches = enabled;
    }

    public void OnLocalPlayerItemUsageConfirmed(
        int itemCollectionID,
        ItemType usedItemType,
        ItemType currentItemType,
        bool disarmed
    )
    {
        if (itemManager is null || itemCollectionID != itemManager.LastItemCollectionID)
            return;
        itemManager.RollingItems = false;
        StopRoll();
        animator.SetTrigger(disarmed ? DISARMED : USED);
        animator.SetBool(ROLLING, false);
        OnItemUsageConfirmed?.Invoke(usedItemType);
        UpdateItemButton(currentItemType);
        if (currentItemType != ItemType.NONE)
            return;
        itemManager.HasItem = false;
        UpdateItemButtonAfterUsage();
    }

    public void UpdateItemButton(ItemType item)
    {
        iconsParent.SceneObject.Active = item != ItemType.NONE;
        if (item != ItemType.NONE)
        {
            itemIcons[0].Sprite = GetLoadedItemSprite(item);
            return;
        }
        animator.SetBool(ROLLING, false);
        ShowHeld(false);
    }

    public void UpdateItemButtonAfterUsage()
    {
        if (ClientControlledRunnerPlayer.Local is not { } racer)
            return;
        Transform.TweenScale(1, 0.2f);
        if (racer.ItemManager.CurrentItemCollection is { } next)
            itemIcons[0].Sprite = GetLoadedItemSprite(next.CurrentItemType);
        else
            UpdateItemButton(ItemType.NONE);
    }

    /// <summary>The small icon stands in for one that has not been loaded, which would show as a blank square.</summary>
    public Sprite? GetLoadedItemSprite(ItemType item) =>
        ClientGameController.Required.GameplayAssetsManager.GetItemIcon(item)
        ?? GlobalResources.Required.itemLocalDataCatalog.itemData.GetValueOrDefault(item).smallSprite;

    protected override void OnCreate()
    {
        if (GlobalResources.IsWorkingAsClient)
            Instance = this;
    }

    protected override void OnStart()
    {
        shouldActivateButtonShines = GameplayCanvas.Required.ShouldActivateScreenSpaceCamera;
        if (!shouldActivateButtonShines)
            return;
        // Two large pictures, which would otherwise be rasterised in the frame that first shows a held item.
        shines = [.. buttonShines.GetAllInChildren<Image>(includeInactive: true)];
        foreach (var shine in shines)
            shine.RasteriseAhead();
    }

    // A race in which the player never held an item would otherwise keep them for as long as the game runs.
    protected override void OnDestroy()
    {
        foreach (var shine in shines)
            shine.LetGoOfAhead();
    }

    private static void Play(string sound) => ClientGameController.Required.globalSFXManager.PlaySFX(sound);

    private void OnItemObtained(ItemCollection collection)
    {
        if (collection is not LocalItemCollection own || !SceneObject.IsActiveInScene)
            return;
        var level = GlobalResources.Required.itemLocalDataCatalog.GetItemLevel(own.CurrentItemType);
        itemLevelDisplayText.Text = $"{ITEM_LEVEL_SUFFIX}{level}";

        // Slow frames, or late news of the pick, leave the roll behind: the item must show once it can be used.
        StopRoll();
        UpdateItemButton(own.CurrentItemType);
        animator.SetBool(ROLLING, false);
        ShowHeld(true);
        Play("ItemSelection");
    }

    private void ShowHeld(bool isHeld)
    {
        itemLevelDisplay.Active = isHeld;
        animator.SetBool(ACTIVE, isHeld);
        if (shouldActivateButtonShines)
            buttonShines.Active = isHeld;
    }
}
