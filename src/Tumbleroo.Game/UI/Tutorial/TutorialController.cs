namespace Tumbleroo.UI.Tutorial;

/// <summary>
/// The first-run story: a guide talks a new player through the game tap by tap, has a first character chosen, sends the
/// player into the tutorial match and, once back, asks for a name before the menu opens.
/// </summary>
public sealed partial class TutorialController : Component
{
    public const string LOGGING_SCOPE = "Searching Match Tutorial";
    public const string TUTORIAL_GAME_COMPLETED_KEY = "tutorialGameCompleted";
    public const string MUSIC_NAME = "Tutorial";
    public const string DIALOG_TERM_PREFIX = "ui/tuto/dialog/";
    public const string RIGHT_IMAGE_SHOWN = "Shown";
    public const string FINGER_DISAPPEAR = "Disappear";
    public const string FINGER_DOUBLE_TAP = "DoubleTap";
    private const float NEXT_STEP_AFTER_NAME_DELAY = 0.5f;

    public required Image overlay;
    public float overlayAlpha = 0.6f;
    public float timeFadingOverlay = 0.4f;

    /// <summary>Receives the downloadable splash picture.</summary>
    public required Image splashImage;

    public required UIGroup speechCanvas;
    public float timeFadingSpeechCanvasIn = 0.3f;
    public float timeFadingSpeechCanvasOut = 0.3f;

    public required EnterNameModal enterNameModal;
    public float timeFadingEnterNameModalCanvasIn = 0.3f;
    public float timeFadingEnterNameModalCanvasOut = 0.3f;

    public required UIGroup bruzzerSelection;
    public float timeFadingCharacterSelection = 0.1f;

    /// <summary>In the order of their characters' identities: card 0 plays character 0.</summary>
    public required TutorialCharacterSelectionCard[] tutorialCharacterSelectionCards;

    public required Label tapToContinueText;
    public float timeToFadeTapToContinueText = 0.3f;
    public float timeToShowTapToContinueAfterMessageShown = 1.5f;

    public required TutorialDialogArea dialogArea;

    /// <summary>Two slots of the guide, which take turns, so that one picture fades into the next.</summary>
    public required Image[] babus;
    public required UIRect babusParent;
    public required Sprite[] babuSprites;
    public float timeBabuFading = 0.3f;

    /// <summary>How high the guide hops at a new picture, as a share of the screen's height.</summary>
    public float babuBounceMaxY = 0.02f;
    public float timeForFirstBabuToAppear = 0.6f;
    public float timeForFirstStorySteptShow = 0.8f;

    /// <summary>Shown and hidden by the bool "Shown"; the end of its hiding calls <see cref="OnRigtImageAnimationEnd"/>.</summary>
    public required Image rightImage;
    public required Animator rightImageAnimator;
    public required Sprite[] rightImageSprites;

    /// <summary>Its trigger "Disappear" ends in <see cref="OnHandAnimationEnd"/>; "DoubleTap" taps twice.</summary>
    public required ISceneNode finger;
    public required Animator fingerAnimator;

    public required TutorialStep[] tutorialStory;
    public float baseCooldownTimeBetweenStorySteps = 0.5f;

    /// <summary>Where the story picks up after the tutorial match.</summary>
    public required int firstTutorialStepIndexWhenAlreadyCompletedTutorialMatch;

    public AudioClip? messageClip;
    public AudioClip? introNameClip;
    public required AudioSource audioSource;

    private int currentStoryStep;
    private bool canGoToNextTutorialStep;
    private float lastStoryStepTime = float.NegativeInfinity;
    private int currentBabuImage;
    private int currentBabuSprite = -1;
    private bool rightImageCurrentlyShown;
    private bool currentlySwitchingRightImageSprites;
    private int currentDesiredRightImageSprite;
    private bool currentlyShowingRightImage;
    private bool currentlyShowingFinger;
    private bool currentlyWaitingForHandToDisappear;
    private int selectedCharacter;
    private Tween? currentTapToContinueTween;
    private bool isListeningToLobby;

    public static TutorialController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public int CurrentStoryStep => currentStoryStep;

    public bool CanGoToNextTutorialStep => canGoToNextTutorialStep;

    public int SelectedCharacter => selectedCharacter;

    /// <summary>Plays the sound of the name entry, once.</summary>
    public void PlayEnterNameSFX() => audioSource.PlayOneShot(introNameClip);

    protected override void OnCreate()
    {
        RemoteAssetsManager.Instance?.SetSplashScreenSpriteToImage(splashImage);
        LoadingScreen.Instance?.SetShow(false);
        Instance = this;
        GameplayMusicManager.Main?.PlayMusic(MUSIC_NAME, GameplayMusicManager.NO_FADE);
        (canGoToNextTutorialStep, currentStoryStep) = (false, 0);
    }

    protected override void OnEnable()
    {
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnDisconnected += ShowDisconnectedPopup;
        isListeningToLobby = true;
    }

    protected override void OnStart()
    {
        bruzzerSelection.SceneObject.Active = false;
        overlay.TweenAlpha(overlayAlpha, timeFadingOverlay).InRealTime().OnComplete(PrepareFirstStep);
        tutorialCharacterSelectionCards[0].SetSelected(true);
        tutorialCharacterSelectionCards[1].SetSelected(false);
        ViewTrackingController.Instance?.ViewEntered(ViewType.TUTORIAL);
    }

    protected override void OnFrame()
    {
        if (IsTap())
            TryAdvance();
    }

    protected override void OnDisable()
    {
        if (Instance != this)
            return;
        Instance = null;
        GameplayMusicManager.Main?.StopMusic();
        if (isListeningToLobby && LobbyManager.Instance is { } lobby)
            lobby.OnDisconnected -= ShowDisconnectedPopup;
        isListeningToLobby = false;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;
        Instance = null;
        GameplayMusicManager.Main?.StopMusic();
    }

    /// <summary>A first touch that begins on a screen free of popups, or else the space key.</summary>
    private static bool IsTap()
    {
        var isTouched = Controls.IsTouching || Controls.TouchBegan;
        if (isTouched && GlobalUIManager.Instance is not { ShownPopupCount: > 0 })
            return Controls.TouchBegan;
        return Controls.WasPressed(Key.Space);
    }

    private void TryAdvance()
    {
        if (!canGoToNextTutorialStep || Clock.Time - lastStoryStepTime <= baseCooldownTimeBetweenStorySteps)
            return;
        HideTapToContinue();
        currentStoryStep++;
        ShowCheckStoryStep();
    }

    private void ShowDisconnectedPopup()
    {
        ClientManager.Instance?.ClientSendLogsToServerManager.SendMessageToAPI(LOGGING_SCOPE, "ShowDisconnectedPopup");
        ErrorPopups.Show("ui/error/disconnected", () => LobbyManager.Required.DoLoginAgain());
    }
}
