namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// What the emote and gesture modules share: an inventory panel that slides over the screen, and for a locked item
/// the way to where it is won (the roadmap, the pass or the shop's boxes).
/// </summary>
public abstract class BruzzerSetupCollectionModule : BruzzerSetupModule
{
    public const string OPEN_PARAMETER = "open";
    public const string CLOSE_POINT_STATE = "Base Layer.ClosePoint";
    public const string GO_TO_ROADMAP = "GoToRoadmap";
    public const string GO_TO_BATTLE_PASS = "GoToBattlePass";
    public const string GO_TO_SHOP = "GoToShop";
    public const string BOXES_SECTION = "BOXES";
    public const float PASS_CENTER_DELAY = 2;
    public const float SHOP_JUMP_DELAY = 0.1f;
    public const float SHOP_BLOCK_SECONDS = 0.5f;

    public required ISceneNode inventoryBack;
    public required Animator inventoryAnimator;
    public required ISceneNode LockedUI;
    public required Button UnlockInRoadmapButton;
    public required Button UnlockInBattlePassButton;
    public required Button UnlockInLootboxButton;

    protected static ClientManager Client => ClientManager.Required;

    /// <summary>Whether the shop's section is one of the ways shown; the gesture module shows none for the shop.</summary>
    protected virtual bool ExplainsShop => true;

    public void ShowLockedUI(int requirement)
    {
        DisableLockedUI();
        var button = (EmoteData.UnlockRequirements)requirement switch
        {
            EmoteData.UnlockRequirements.Roadmap => UnlockInRoadmapButton,
            EmoteData.UnlockRequirements.Chest => UnlockInLootboxButton,
            EmoteData.UnlockRequirements.BattlePass => UnlockInBattlePassButton,
            EmoteData.UnlockRequirements.NotAvailable => null,
            EmoteData.UnlockRequirements.Shop when !ExplainsShop => null,
            _ => Unknown(),
        };
        if (button is null)
            return;
        LockedUI.SceneObject.Active = true;
        button.SceneObject.Active = true;

        static Button? Unknown()
        {
            Log.Warning("Unknown Emote unlock requirement");
            return null;
        }
    }

    public void DisableLockedUI()
    {
        LockedUI.SceneObject.Active = false;
        UnlockInRoadmapButton.SceneObject.Active = false;
        UnlockInBattlePassButton.SceneObject.Active = false;
        UnlockInLootboxButton.SceneObject.Active = false;
    }

    public void GoToRoadmap()
    {
        Client.Roadmap.roadmapController?.cardLevelToCenter = 0;
        UIEvents.Send(GO_TO_ROADMAP);
    }

    public void GoToBattlePass()
    {
        UIEvents.Send(GO_TO_BATTLE_PASS);
        Delay.Call(
            PASS_CENTER_DELAY,
            () => MainMenuController.Instance?.BattlePassController?.CenterOnLevel(0),
            MainMenuController.Instance
        );
    }

    public void GoToShop()
    {
        ButtonBlocker.Instance?.BlockForTime(SHOP_BLOCK_SECONDS);
        UIEvents.Send(GO_TO_SHOP);
        MainMenuController.Instance?.StartRoutine(JumpToShopSection(SHOP_JUMP_DELAY, BOXES_SECTION));
    }

    /// <summary>The shop needs a moment after it opens before it can scroll.</summary>
    public static IEnumerator<Wait> JumpToShopSection(float delay, string section)
    {
        yield return Wait.Seconds(delay);
        MainMenuController.Instance?.shopController?.JumpToSection(section, snapToPosition: true);
    }

    protected void SetInventoryOpen(bool open)
    {
        if (open)
            inventoryBack.SceneObject.Active = true;
        // A panel opened again would otherwise still explain an item that nothing there marks any more.
        else
            DisableLockedUI();
        SetArrowsShown(!open);
        inventoryAnimator.SetBool(OPEN_PARAMETER, open);
    }

    /// <summary>What every module does as it is left: the panel shuts at once, and the collection is sent.</summary>
    protected void CloseOnLeaving()
    {
        inventoryAnimator.SetBool(OPEN_PARAMETER, false);
        inventoryAnimator.Play(CLOSE_POINT_STATE);
        inventoryBack.SceneObject.Active = false;
        DisableLockedUI();
    }

    protected void SetArrowsShown(bool shown)
    {
        if (bruzzerSetup is not { } setup)
            return;
        setup.arrowLeftButton.SceneObject.Active = shown;
        setup.arrowRightButton.SceneObject.Active = shown;
    }
}
