namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>The menu's main view: the play and ready buttons, the team's slots, the events button and the shortcuts.</summary>
/// <remarks>It mirrors the team as <see cref="TeamManager"/> reports it, and keeps nothing of its own beyond the slots.</remarks>
public sealed partial class MainViewController : Component
{
    public const int MAX_FRIENDS_PER_PARTY = 3;
    public const int FRIENDS_CONNECTED_PIP_MAX = 99;
    public const string FRIENDS_CONNECTED_PIP_MAX_TEXT = "99+";
    public const string PENDING_INVITATIONS_PREFIX = "ui/mm/mainview/pending";
    public const float TIME_TO_EXIT_AFTER_EXIT_MODAL_CONFIRMED = 1.0f;
    public const float SCENE_FADE_TIME = 0.2f;
    public const string SHOP_PRODUCT_NOTIFICATION_PREF = "ShopProductNotification";
    public const string SHOP_PRODUCT_NOTIFICATION_POPUP = "ShopProductNotification";
    public const string TRIGGER_INVITATIONS_EVENT = "DoTriggerInvitations";
    public const string GO_TO_BRUZZER_SETUP_EVENT = "GoToBruzzerSetup";

    public required PlayButtonController playButtonController;
    public required Button playButton;
    public required UIRect playerCharacterSlot;
    public required SlotPosition playerSlotPosition;
    public required TeamFriendCharacterSlot[] friendSlots;
    public required SlotPosition[] friendSlotPositions;
    public required ISceneNode readyButton;
    public required ISceneNode disabledReadyButton;
    public required ISceneNode waitingButton;
    public required Button eventsButton;
    public required ISceneNode eventsButtonObject;
    public required ISceneNode eventsTypeObject;
    public required ISceneNode disabledEventsButton;
    public required Label eventButtonText;
    public required Label disabledEventButtonText;
    public required Label eventButtonModeText;
    public required Image eventButtonBackground;
    public required Image disabledEventButtonBackground;
    public Sprite? eventButtonGameModeSprite;
    public Sprite? eventButtonEventSprite;
    public Sprite? disabledEventButtonEventSprite;
    public required UIRect eventButtonShine;
    public Color defaultEventTypeTextColor = Color.White;
    public Color disabledEventTypeTextColor = Color.White;
    public required ISceneNode playButtonTimer;
    public required Label PlayButtonTimerText;
    public required ISceneNode exitTeamButton;
    public required ISceneNode chatButton;

    /// <summary>The team chat's window and its message editor, when the scene has them.</summary>
    public ISceneNode? chatWindow;
    public ISceneNode? chatEditor;
    public required Label teamCodeText;
    public required ISceneNode copiedText;
    public required ISceneNode addFriendsToTeamButton;
    public required ISceneNode pendingInvitationsObject;
    public required Label pendingInvitationsText;
    public required Label friendsConnectedNumText;
    public required Image friendsCounterBackground;
    public Color defaultFriendCounterColor = Color.White;
    public Color newConnectedFriendCounterColor = Color.White;
    public AudioSource? friendConnectedAudioSource;
    public required ISceneNode hostCrownObject;

    /// <summary>The rewarded-video screen, while it is open Back is its own.</summary>
    public ISceneNode? bruzzTV;

    /// <summary>The side menu; while it is open, Back closes it.</summary>
    public LateralMenu? lateralMenu;
    public required Image sceneViewImage;

    /// <summary>The stage behind the view; without one, the menu driver's.</summary>
    public MainMenu3DScenesManager? scenesManager;
    public Control[] buttonsToLock = [];
    public Graphic[] imagesToGrey = [];
    public Graphic[] whiteImagesToGrey = [];
    public Color greyColorForWhites = new(0.6f, 0.6f, 0.6f);
    public required Label playerName;

    private static bool doEventButtonAnimation;

    private View? view;
    private bool ignoreReadyEvents;
    private int executionCount;
    private int friendsConnectedAmount;

    static MainViewController() =>
        FrameLoop.Resetting += () =>
        {
            OnWaitingForMatch = null;
            (doEventButtonAnimation, CanLoadThemeScene, BlockNotifications) = (false, true, false);
        };

    public delegate void WaitingForMatch(bool isWaiting);

    /// <summary>Raised by each update of the ready state: whether the player waits, ready, for the team's match.</summary>
    public static event WaitingForMatch? OnWaitingForMatch;

    /// <summary>False while the profile or the theme screen shows a theme of its own.</summary>
    public static bool CanLoadThemeScene { get; set; } = true;

    /// <summary>Set by the entry tutorials, read by the level-up check.</summary>
    public static bool BlockNotifications { get; set; }

    /// <summary>Set by the events screen when the player picks an event, so that the button shines.</summary>
    public static bool DoEventButtonAnimation
    {
        get => doEventButtonAnimation;
        set => doEventButtonAnimation = value;
    }

    public Button PlayButton => playButton;

    /// <summary>How often the view has come into sight.</summary>
    public int ExecutionCount => executionCount;

    public int FriendsConnectedAmount => friendsConnectedAmount;

    private static TeamManager Team => TeamManager.Required;

    private MainMenu3DScenesManager? Scenes =>
        scenesManager.Exists() ? scenesManager : MainMenuController.Instance?.MainMenu3DScenesManager;

    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    protected override void OnCreate()
    {
        sceneViewImage.Color = Color.White;
        executionCount = 0;
        view = SceneObject.Get<View>();
        Subscribe(true);
        UpdateMainCharacterSlot();

        // A menu made for a team that already stands, as after a match, must crown its host from the start.
        SetShown(hostCrownObject, Team.IsCurrentlyInTeam && Team.IsHost);
        Setup(true);
    }

    protected override void OnEnable()
    {
        executionCount++;
        Team.OnTeammateProfileUpdated += OnTeammateProfileUpdated;
        GlobalUIManager.Instance?.AddBackUIAction(OnBackButtonPressed);
        // The collection and the set-up screen open on the equipped character unless a card says otherwise.
        if (ClientManager.Instance is { } client)
            (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (
                client.SelectedCharacterID,
                client.SelectedSkinID
            );
        ShowPopupsOnComingBack();
    }

    protected override void OnDisable()
    {
        if (TeamManager.Instance is { } team)
            team.OnTeammateProfileUpdated -= OnTeammateProfileUpdated;
        if (ClientManager.Instance.Exists() && !App.IsQuitRequested)
            GlobalUIManager.Instance?.RemoveBackUIAction(OnBackButtonPressed);
    }

    protected override void OnDestroy()
    {
        if (ClientManager.Instance.Exists() && !App.IsQuitRequested)
            Subscribe(false);
    }

    private void Subscribe(bool on)
    {
        var team = TeamManager.Instance;
        var lobby = LobbyManager.Instance;
        var friends = FriendsManager.Instance;
        if (on)
        {
            if (team is not null)
            {
                team.OnInvitationSent += UpdatePendingInvitationsIndicator;
                team.OnTeamInvitationRejected += UpdatePendingInvitationsIndicator;
                team.OnTeamInvitationCancelled += UpdatePendingInvitationsIndicator;
                team.OnJoinedTeam += HandleTeamJoined;
                team.OnNewTeamHost += UpdateHost;
                team.OnTeamHostStatusAcquired += UpdateHost;
                team.OnNewTeammate += HandleNewTeammate;
                team.OnTeamCreated += HandleTeamCreated;
                team.OnTeammateKickedOut += RemoveTeammate;
                team.OnTeammateLeft += RemoveTeammate;
                team.OnTeammateStateUpdated += UpdateTeammateState;
                team.OnTeammateSelectedChar += UpdateTeammmateInfo;
                team.OnTeammateProfileUpdated += UpdateTeammmateInfo;
                // Being ready hides the invite and the pending invitations, so their own rule must bring them back.
                team.OnOwnStateUpdated += UpdateTeamFriendSlots;
                team.OnHostChangedTheme += HostChangedTheme;
                team.OnTeamLeft += OnTeamLeft;
            }
            if (lobby is not null)
            {
                lobby.OnSearchingMatch += HandleSearchingMatch;
                lobby.OnHostUpdatedEvent += SetEventButtonState;
                lobby.OnTeamCodeChecked += OnTeamCodeChecked;
                lobby.OnSoftReconnected += OnSoftReconnected;
            }
            if (friends is not null)
            {
                friends.OnFriendConnected += UpdateFriendsConnectedInfo;
                friends.OnFriendDisconnected += UpdateFriendsConnectedInfo;
                friends.OnFriendRequestAccepted += UpdateFriendsConnectedInfo;
                friends.OnFriendshipDeleted += UpdateFriendsConnectedInfo;
                friends.OnFriendTeamStateUpdated += UpdateFriendsConnectedInfo;
            }
            EventsView.OnNewSelectedEvent += SetEventButtonState;
            SettingsControllerV2.OnLanguageUpdated += OnAppLanguageUpdated;
            ClientManager.MainMenuThemesManager.OnSelectedThemeUpdated += UpdateMainCharacterSlot;
            return;
        }
        if (team is not null)
        {
            team.OnInvitationSent -= UpdatePendingInvitationsIndicator;
            team.OnTeamInvitationRejected -= UpdatePendingInvitationsIndicator;
            team.OnTeamInvitationCancelled -= UpdatePendingInvitationsIndicator;
            team.OnJoinedTeam -= HandleTeamJoined;
            team.OnNewTeamHost -= UpdateHost;
            team.OnTeamHostStatusAcquired -= UpdateHost;
            team.OnNewTeammate -= HandleNewTeammate;
            team.OnTeamCreated -= HandleTeamCreated;
            team.OnTeammateKickedOut -= RemoveTeammate;
            team.OnTeammateLeft -= RemoveTeammate;
            team.OnTeammateStateUpdated -= UpdateTeammateState;
            team.OnTeammateSelectedChar -= UpdateTeammmateInfo;
            team.OnTeammateProfileUpdated -= UpdateTeammmateInfo;
            team.OnOwnStateUpdated -= UpdateTeamFriendSlots;
            team.OnHostChangedTheme -= HostChangedTheme;
            team.OnTeamLeft -= OnTeamLeft;
        }
        if (lobby is not null)
        {
            lobby.OnSearchingMatch -= HandleSearchingMatch;
            lobby.OnHostUpdatedEvent -= SetEventButtonState;
            lobby.OnTeamCodeChecked -= OnTeamCodeChecked;
            lobby.OnSoftReconnected -= OnSoftReconnected;
        }
        if (friends is not null)
        {
            friends.OnFriendConnected -= UpdateFriendsConnectedInfo;
            friends.OnFriendDisconnected -= UpdateFriendsConnectedInfo;
            friends.OnFriendRequestAccepted -= UpdateFriendsConnectedInfo;
            friends.OnFriendshipDeleted -= UpdateFriendsConnectedInfo;
            friends.OnFriendTeamStateUpdated -= UpdateFriendsConnectedInfo;
        }
        EventsView.OnNewSelectedEvent -= SetEventButtonState;
        SettingsControllerV2.OnLanguageUpdated -= OnAppLanguageUpdated;
        ClientManager.MainMenuThemesManager.OnSelectedThemeUpdated -= UpdateMainCharacterSlot;
    }

    private void OnSoftReconnected(bool success)
    {
        if (success)
            RestartUI(true);
    }

    /// <summary>Two markers of the view: where a slot stands while the team has room, and where once it is full.</summary>
    public readonly record struct SlotPosition(UIRect defaultPosition, UIRect fullTeamPosition)
    {
        public UIRect For(bool teamIsFull) => teamIsFull ? fullTeamPosition : defaultPosition;
    }
}
