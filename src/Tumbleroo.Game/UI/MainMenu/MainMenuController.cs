/*
 * Owns the menu's life cycle and the services that other screens reach through Instance. OnCreate
 * raises the loading cover, loads the themed 3D scene and publishes Instance; OnStart starts the
 * music and the timers and fills in the character and the background. OnEnable and OnDisable
 * attach and detach the handlers for the lobby, the chat gestures, the events and the battle pass.
 * The static flag behind GoToLoadScreenWhenDisconnected ties the menu to the lobby: its setter
 * adds or removes the handler that reconnects after a drop. The chest countdown is a single
 * routine that runs until it is replaced or the main view is left.
 */
using Tumbleroo.UI.MainMenu.Main;

namespace Tumbleroo.UI.MainMenu;

/// <summary>Drives the menu scene: starts it, keeps it subscribed to the lobby and the team, and serves the other screens.</summary>
public sealed partial class MainMenuController : Component
{
    public const string GO_TO_MAIN_MENU_PORTAL_EVENT_NAME = "GoToMainMenu";
    public const string GO_TO_SHOP_PORTAL_EVENT_NAME = "GoToShop";
    public const string LOGGING_SCOPE = "Searching Match";
    public const string DO_NOT_TRIGGER_INVITATIONS = "DoNotTriggerInvitations";
    public const string MENU_MUSIC = "Menu";
    public const string GUEST_PROFILE_POPUP = "GuestUserProfile";
    public const string FREE_TERM = "ui/mm/free";
    public const string SECOND_DEVICE_CONTENT = "ui/error/second_device_login/content";
    public const string SECOND_DEVICE_BUTTON = "ui/error/second_device_login/button";

    /// <summary>By their names in the themes: "bg-pattern", "bg_pattern_ranking", "bg_pattern_results".</summary>
    public static readonly string[] LOCAL_PATTERN_NAMES = ["bg-pattern", "bg_pattern_ranking", "bg_pattern_results"];

    private const float RESUME_BLOCK_SECONDS = 0.4f;

    public required CharacterShowcasePlace auxiliaryCharacterShowcase;

    /// <summary>The searching and match-found overlay, with its animator and canvas.</summary>
    public required SceneObject matchFoundModal;
    public required Button playButton;
    public required SceneObject nonAvailableChestShortcount;
    public required Label nonAvailableChestShortcountTimer;
    public required UIRect nonAvailableChestShortcountProgressBar;
    public required UIRect nonAvailableChestShortcountProgressFill;
    public required SceneObject availableChestShortcount;

    /// <summary>Three local patterns, in the order of <see cref="LOCAL_PATTERN_NAMES"/>.</summary>
    public required Sprite[] backgroundPatterns;

    /// <summary>The gradient, from its first colour at the top to its second at the bottom.</summary>
    public required LinearGradient backgroundImage;

    /// <summary>The glow in the middle of the gradient, in its third colour.</summary>
    public required Image backgroundCenter;
    public required Image backgroundPattern;
    public required Image backgroundRemote;
    public required MainViewController mainViewController;
    public required MainMenu3DScenesManager mainMenu3DScenesManager;
    public required MainMenuShortcutsController shortcutsController;

    /// <summary>Decides what the menu shows first: a lesson, a modal or the pending shortcut.</summary>
    public required MainMenuTutorialsController tutorialsController;

    /// <summary>Plays the menu's own short sounds, such as a new invitation's.</summary>
    public required AudioSource mainMenuAudioSource;
    public CanvasScaler? canvasScaler;
    public float delayToStartOfflineMode = 1;

    /// <summary>
    /// Static, so it outlives a menu. OnCreate sets it back to true, since a search leaves it
    /// false.
    /// </summary>
    private static bool goToLoadScreenWhenDisconnected = true;
    /// <summary>
    /// At most one runs at a time; it writes to the chest shortcut's labels and bar.
    /// </summary>
    private Routine? dailyChestCountdown;
    private bool isPattern;

    /// <summary>
    /// Statics survive a reset of the frame loop, so the reference to the old menu and the flag are
    /// put back to their starting values here.
    /// </summary>
    static MainMenuController() =>
        FrameLoop.Resetting += () => (Instance, goToLoadScreenWhenDisconnected) = (null, true);

    public static event Action? OnRemoteBackgroundStateChanged;
    public static event Action<Sprite?>? OnRemoteBackgroundLoaded;
    public static event Action<Sprite?>? OnRemotePatternLoaded;

    public static MainMenuController? Instance { get; private set; }

    /// <summary>
    /// Whether a lost lobby connection starts a soft reconnection. Flows that leave the app for a while turn it off
    /// and on again; the match search turns it off for good.
    /// </summary>
    public static bool GoToLoadScreenWhenDisconnected
    {
        get => goToLoadScreenWhenDisconnected;
        set
        {
            // Keeps the subscriptions balanced. Setting true twice would otherwise add the handler
            // twice, and one drop would then ask for two reconnections.
            if (value == goToLoadScreenWhenDisconnected)
                return;
            goToLoadScreenWhenDisconnected = value;
            // Without a lobby only the field changes. OnEnable subscribes whatever the flag says,
            // as soon as it finds a lobby.
            if (LobbyManager.Instance is not { } lobby)
                return;
            if (value && Instance is { } menu)
            {
                // If the link was lost while the flag was off, its event has already gone by
                // unheard, so the handler is called directly instead of waiting for it.
                if (lobby.IsConnected)
                    lobby.OnDisconnected += menu.DisconnectedFromLobbyCallback;
                else
                    menu.DisconnectedFromLobbyCallback();
            }
            else if (Instance is { } current)
                lobby.OnDisconnected -= current.DisconnectedFromLobbyCallback;
        }
    }

    public CharacterShowcasePlace AuxiliaryCharacterShowcase => auxiliaryCharacterShowcase;

    public MainMenu3DScenesManager MainMenu3DScenesManager => mainMenu3DScenesManager;

    public MainViewController MainViewController => mainViewController;

    public MainMenuTutorialsController TutorialsController => tutorialsController;

    public Button PlayButton => playButton;

    public void OpenRewardPopup(TransactionData transaction, Action? onRewardClaimedAdditionalCallback)
    {
        // Lootbox is tested before bundle, and both before the single reward, which is typed by
        // the first entry: a transaction that is neither must hold at least one reward.
        var type =
            transaction.IsLootbox() ? RewardTypes.Lootbox
            : transaction.IsBundle() ? RewardTypes.Bundle
            : transaction.rewards[0].type;
        var popup = GlobalUIManager.Required.ShowPopup(type.GetPopupName(), GlobalUIManager.Priority.HIGH_PRIORITY);
        // With no popup there is no screen to claim on, so the additional callback isn't called
        // either.
        if (popup is null)
            return;
        // The component has to match the popup chosen from the same type above: lootboxes and
        // bundles share the multiple screen, all other types use the single one.
        RewardScreenController screen = type is RewardTypes.Lootbox or RewardTypes.Bundle
            ? popup.Require<MultipleRewardsScreenController>()
            : popup.Require<SingleRewardScreenController>();
        screen.Setup(transaction, onRewardClaimedAdditionalCallback);
    }

    public void ShowGuestUserProfilePopup(string playerID)
    {
        var popup = GlobalUIManager.Required.ShowPopup(GUEST_PROFILE_POPUP, GlobalUIManager.Priority.MEDIUM_PRIORITY);
        // Inactive children are searched too, because the profile may still be hidden when the
        // popup has just been made.
        popup?.GetInChildren<UserProfileController>(includeInactive: true)?.Setup(playerID);
    }

    /// <summary>Counts down to the end of the chest's cool-down, replacing any countdown already running.</summary>
    public void StartDailyChestTimerCoroutine(ShopProductData dailyChestProduct)
    {
        // Two routines would write different times to the same label and bar in turn.
        dailyChestCountdown?.Stop();
        // A product without a finish time counts as finished now, so the chest shows as free on
        // the first pass.
        var finish = dailyChestProduct.cooldownFinishTime ?? DateTimeUtils.Now;
        dailyChestCountdown = StartRoutine(DailyChestCountdown(finish, dailyChestProduct.cooldownMinutes));
    }

    public void ChestShortcoutPressed()
    {
        UIEvents.Send(GO_TO_SHOP_PORTAL_EVENT_NAME);
        // The shop's view sets shopController as it is built, so the field is read when the delay
        // ends and not at the press. If it is still null, the jump is left out.
        Delay.Call(DAILY_JUMP_DELAY_SECONDS, () => shopController?.JumpToSection(DAILY_SECTION, false), SceneObject);
        // Holds off further presses for a second, while the shop opens and the jump is pending.
        ButtonBlocker.Required.BlockForTime(1);
    }

    public void ShowcaseCharacter(
        CharacterIdentity characterIdentity,
        int skinID,
        bool resetRotation,
        bool ensureCharacterAnimation,
        bool shouldInstantiateImmediately,
        bool showShadow,
        bool forcePresentationIdle
    )
    {
        var showcase = auxiliaryCharacterShowcase;
        if (resetRotation)
            showcase.ResetRotation();
        // The model is set up again only when nothing is shown yet or the character or skin
        // differs. With the same pair already on show, the model stays and at most its animation
        // is restarted, which spares a reload each time a screen asks for it again.
        if (!showcase.Initialized || !showcase.IsShowcased(characterIdentity, skinID))
        {
            showcase.ShowcaseCharacter(
                new CharacterShowcasePlace.CharacterShowcaseSetup(
                    characterIdentity,
                    skinID,
                    OnAuxiliaryModelReady,
                    shouldInstantiateImmediately,
                    showShadow,
                    showAsSilhouette: false
                )
            );
        }
        else if (ensureCharacterAnimation)
        {
            showcase.Reset();
            // A newly set up model gets the same call from OnAuxiliaryModelReady, once it exists.
            showcase.SetPresentationAnimation(false);
        }
    }

    public void ShowShowcasedCharacter() =>
        auxiliaryCharacterShowcase.InstantiateCharacterMenuModel(OnAuxiliaryModelReady, showShadow: true);

    public void SelectCurrentShowcasedCharacter()
    {
        var showcase = auxiliaryCharacterShowcase;
        // Stored before the portal event goes out, so that the main view opens on the new choice.
        ClientManager.Required.SetSelectedCharacter(showcase.ShowcasedCharacterID, showcase.ShowcasedCharacterSkin);
        UIEvents.Send(GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
    }

    public void PlayLocalGesture(int gestureID) =>
        mainMenu3DScenesManager.LocalCharacterShowcase.PlayGesture(gestureID, loop: false);

    public void ForceGoToMainView()
    {
        // With the flag off, as after the start of a search, the open views are left alone and
        // only the active event is reset.
        if (Instance is not null && goToLoadScreenWhenDisconnected)
        {
            // Hides the views in reverse order of the list. Enumerable.Reverse works on a buffered
            // copy, so a view may leave View.Visible while the loop runs.
            foreach (var view in Enumerable.Reverse(View.Visible))
                view.Hide();
            UIEvents.Send(GO_TO_MAIN_MENU_PORTAL_EVENT_NAME);
        }
        var events = ClientManager.MatchEventDataManager;
        events.ActiveEventID = events.SelectedEventID;
    }

    /// <summary>
    /// The chest countdown has no end of its own, so leaving the main view has to stop it.
    /// StartDailyChestTimerCoroutine must be called again to resume it.
    /// </summary>
    public void MainViewExit() => dailyChestCountdown?.Stop();

    protected override void OnCreate()
    {
        // Each menu starts listening again, whatever the last one's search left behind.
        goToLoadScreenWhenDisconnected = true;
        RemoteAssetsManager.Instance?.PreloadMainMenu();
        LoadingScreen.Instance?.SetShow(show: true, instant: true);
        // Subscribed before the load begins, so that a scene that is ready at once still lifts the
        // cover raised above.
        mainMenu3DScenesManager.OnSceneSwapped += LiftCoverOnFirstScene;

        var themes = ClientManager.MainMenuThemesManager;
        // In a team the 3D scene follows the team's theme, while OnStart paints the 2D background
        // from the player's own.
        var theme = TeamManager.Instance is { IsCurrentlyInTeam: true } team
            ? themes.GetTheme(team.TeamMainMenuThemeIndex)
            : themes.CurrentTheme;
        mainMenu3DScenesManager.StartLoadingScene(theme, null);
        mainMenu3DScenesManager.FinishLoadingScene();

        Instance = this;
        canvasScaler?.AdaptToDeviceAspectRatio();
        AnalysisEventManager.Instance?.SendEvent("Intro_Game_Loaded");
    }

    protected override void OnStart()
    {
        StartRoutine(StartMusic());
        CreateEventTimers();
        CreateBattlePassTimer();

        tutorialsController.Initialize();

        var client = ClientManager.Required;
        LobbyManager.Instance?.UpdateSelectedCharacter(client.SelectedCharacterID, client.SelectedSkinID);
        // Outside a team the active event returns to the player's own selection. In a team it is
        // left as it stands.
        if (TeamManager.Instance is not { IsCurrentlyInTeam: true })
        {
            var events = ClientManager.MatchEventDataManager;
            events.ActiveEventID = events.SelectedEventID;
        }
        mainMenu3DScenesManager.ShowcaseSelectedCharacterInMainView(true);
        Set2DBackgroundColors(ClientManager.MainMenuThemesManager.CurrentTheme);
    }

    /// <summary>
    /// A handler added here needs its counterpart in OnDisable, or it piles up each time the menu
    /// is enabled and keeps a closed menu reachable.
    /// </summary>
    protected override void OnEnable()
    {
        if (LobbyManager.Instance is { } lobby)
        {
            lobby.OnDisconnected += DisconnectedFromLobbyCallback;
            lobby.OnSearchingMatch += SearchingMatchCallback;
            lobby.OnSearchMatchFailed += SearchMatchFailedCallback;
            lobby.OnMatchFound += MatchFoundCallback;
            lobby.OnSecondDeviceLogin += SecondDeviceLoginCallback;
        }

        BattlePassController.OnNewBattlePassReady += OnBattlePassUpdated;
        ChatWindowGestureGrid.OnGestureSelected += PlayLocalGesture;
        ChatWindowGestures.OnUsedGestureSelected += PlayLocalGesture;
        // If the link was already down before the menu subscribed, no drop will be raised for it,
        // so the reconnection is started here. A link closed on purpose stays closed.
        if (LobbyManager.Instance is { IsConnected: false } unlinked && !unlinked.DisconnectedOnPurpose)
            unlinked.SoftReconnect();
        if (ClientManager.Instance is { } client)
            client.OnSelectedCharacterSkinUpdated += ShowcaseSelectedCharacter;
        // New event data can move dates, so each update rebuilds all the event countdowns.
        MatchEventDataManager.OnEventListUpdatedAndParsed += CreateEventTimers;
        App.PauseChanged += OnPauseChanged;
    }

    protected override void OnDisable()
    {
        App.PauseChanged -= OnPauseChanged;
        BattlePassController.OnNewBattlePassReady -= OnBattlePassUpdated;
        ChatWindowGestureGrid.OnGestureSelected -= PlayLocalGesture;
        ChatWindowGestures.OnUsedGestureSelected -= PlayLocalGesture;
        // What follows clears Instance and stops the music. A menu that another has already
        // replaced must not do that to its successor, and at quitting it is skipped as well.
        if (ClientManager.Instance is not { ApplicationIsQuitting: false } client || Instance != this)
            return;

        Instance = null;
        GameplayMusicManager.Main?.StopMusic();
        if (LobbyManager.Instance is { } lobby)
        {
            lobby.OnDisconnected -= DisconnectedFromLobbyCallback;
            lobby.OnSearchingMatch -= SearchingMatchCallback;
            lobby.OnSearchMatchFailed -= SearchMatchFailedCallback;
            lobby.OnMatchFound -= MatchFoundCallback;
            // Added by SearchingMatchCallback and not by OnEnable; if no search took place, the
            // removal does nothing.
            lobby.OnMatchTimeout -= SearchingMatchTimeoutCallback;
            lobby.OnSecondDeviceLogin -= SecondDeviceLoginCallback;
        }
        UIEvents.Send(DO_NOT_TRIGGER_INVITATIONS);
        client.OnSelectedCharacterSkinUpdated -= ShowcaseSelectedCharacter;
        MatchEventDataManager.OnEventListUpdatedAndParsed -= CreateEventTimers;
    }

    private static IEnumerator<Wait> StartMusic()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        GameplayMusicManager.Main?.PlayMusic(MENU_MUSIC, GameplayMusicManager.NO_FADE);
    }

    private void LiftCoverOnFirstScene()
    {
        // Detaches itself on the first swap, so later changes of scene leave the loading screen
        // alone.
        mainMenu3DScenesManager.OnSceneSwapped -= LiftCoverOnFirstScene;
        LoadingScreen.Instance?.SetShow(show: false);
    }

    private void ShowcaseSelectedCharacter(CharacterIdentity character, int skin) =>
        mainMenu3DScenesManager.ShowcaseSelectedCharacterInMainView(false);

    private void OnAuxiliaryModelReady(SceneObject model) => auxiliaryCharacterShowcase.SetPresentationAnimation(false);

    // A link that this client closed itself, for a new sign-in or a deleted account, is no drop to mend.
    private void DisconnectedFromLobbyCallback()
    {
        Log.Info("DisconnectedFromLobbyCallback");
        if (LobbyManager.Instance is { DisconnectedOnPurpose: false } lobby)
            lobby.SoftReconnect();
    }

    private void SecondDeviceLoginCallback()
    {
        goToLoadScreenWhenDisconnected = false;
        // The popup's button quits the app.
        GlobalUIManager.Required.ShowErrorGenericPopup(SECOND_DEVICE_CONTENT, SECOND_DEVICE_BUTTON, () => App.Quit());
    }

    private void OnPauseChanged(bool paused)
    {
        // Swallows touches for a moment after the app comes back. A block already in place is left
        // alone, such as the one without a time limit that DoPlayMatch sets.
        if (!paused && ButtonBlocker.Instance is { IsBlocked: false } blocker)
            blocker.BlockForTime(RESUME_BLOCK_SECONDS);
    }

    private IEnumerator<Wait> DailyChestCountdown(DateTime finish, int cooldownMinutes)
    {
        // Never ends by itself: once the chest is free, it goes on setting the free state each
        // second until the routine is stopped.
        while (true)
        {
            var remaining = finish - DateTimeUtils.Now;
            // Read on each pass, so the fill follows a bar that has been resized since.
            var barWidth = nonAvailableChestShortcountProgressBar.Size.X;
            // The last tenth of a second counts as finished, so the label doesn't stay on a zero
            // time for another pass.
            if (remaining.TotalSeconds > 0.1)
            {
                availableChestShortcount.Active = false;
                nonAvailableChestShortcount.Active = true;
                nonAvailableChestShortcountTimer.Text = ClientManager.TimeSpanToString(remaining);
                // The share is the part of the cool-down that has passed: with 60 of 240 minutes
                // left it is 1 - 0.25 = 0.75, and a bar 200 wide is filled to 150. A cool-down of
                // zero minutes can't be divided by and counts as full.
                var share = cooldownMinutes > 0 ? 1 - (float)(remaining.TotalMinutes / cooldownMinutes) : 1;
                SetChestFill(barWidth * share);
            }
            else
            {
                SetChestFill(barWidth);
                nonAvailableChestShortcountTimer.Text = Localizer.Translate(FREE_TERM).ToUpperInvariant();
                availableChestShortcount.Active = true;
                nonAvailableChestShortcount.Active = false;
            }
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// Changes only the width; the height is read back from the fill itself.
    /// </summary>
    private void SetChestFill(float width) =>
        nonAvailableChestShortcountProgressFill.SizeDelta = new Vector2(
            width,
            nonAvailableChestShortcountProgressFill.SizeDelta.Y
        );
}
