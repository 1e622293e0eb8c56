namespace Tumbleroo.UI.MainMenu;

/// <summary>Drives the menu scene: starts it, keeps it subscribed to the lobby and the team, and serves the other screens.</summary>
public sealed partial class MainMenuController : Component
{
    public const string GO_TO_MAIN_MENU_PORTAL_EVENT_NAME = "GoToMainMenu";
    public const string GO_TO_SHOP_PORTAL_EVENT_NAME = "GoToShop";
    public const string LOGGING_SCOPE = "Searching Match";

    public static MainMenuController? Instance { get; private set; }

    public static bool GoToLoadScreenWhenDisconnected
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public CharacterShowcasePlace AuxiliaryCharacterShowcase => throw new NotImplementedException();

    public MainMenu3DScenesManager MainMenu3DScenesManager => throw new NotImplementedException();

    public MainViewController MainViewController => throw new NotImplementedException();

    public Button PlayButton => throw new NotImplementedException();

    public void OpenRewardPopup(TransactionData transaction, Action? onRewardClaimedAdditionalCallback) =>
        throw new NotImplementedException();

    public void ShowGuestUserProfilePopup(string playerID) => throw new NotImplementedException();

    public void StartDailyChestTimerCoroutine(ShopProductData dailyChestProduct) => throw new NotImplementedException();

    public void ChestShortcoutPressed() => throw new NotImplementedException();

    public void ShowcaseCharacter(
        CharacterIdentity characterIdentity,
        int skinID,
        bool resetRotation,
        bool ensureCharacterAnimation,
        bool shouldInstantiateImmediately,
        bool showShadow,
        bool forcePresentationIdle
    ) => throw new NotImplementedException();

    public void ForceGoToMainView() => throw new NotImplementedException();

    public void PlayMatch() => throw new NotImplementedException();

    public void OpenMissedNotificationUpdate() => throw new NotImplementedException();
}
