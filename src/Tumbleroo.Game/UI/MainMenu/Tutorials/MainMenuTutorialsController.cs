using static Tumbleroo.UI.MainMenu.MainMenuTutorial;

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// Decides what the menu shows first each time it opens: a guided lesson toward a screen the player has not used yet,
/// a modal (level up, level up for a video, unassigned points, consent, store review) or nothing. A lesson is a chain of
/// overlay steps shown one at a time, moved on as the player reaches the next screen; what must outlast the scene is
/// kept in the player's milestones, so that a finished lesson never comes back.
/// </summary>
public sealed partial class MainMenuTutorialsController : Component
{
    public const string OPT_IN_POPUP_NAME = "OptInRequestPopup";
    public const string AD_PLACEMENT = "level_up_ad";
    public const string TEXT_COIN_IMAGE_KEY = TutorialToFriendsController.TEXT_COIN_IMAGE_KEY;
    public const string TEXT_GEM_IMAGE_KEY = TutorialToFriendsController.TEXT_GEM_IMAGE_KEY;

    public const string MILESTONE_BATTLE_PASS_REWARD = "BATTLE_PASS_REWARD_CLAIMED";
    public const string MILESTONE_ROADMAP_UNLOCK_LEVEL = "TUTORIAL_BRUZZER_ROADMAP_UNLOCK_LEVEL";
    public const string MILESTONE_BRUZZER_PWU = "TUTORIAL_BRUZZER_PWU";
    public const string MILESTONE_OPT_IN = "OPT_IN";
    public const string MILESTONE_FRIENDS_TUTORIAL = "FRIENDS_INVITATION_TUTORIAL";
    public const string MILESTONE_FRIENDS_REWARD = "FRIENDS_INVITATION_REWARD";
    public const string TRIGGER_INVITATIONS_EVENT = MainMenuTutorial.TRIGGER_INVITATIONS_EVENT;

    /// <summary>
    /// A developer's switch: set to 1, the menu opens on nothing, as for a player who has seen every lesson and
    /// modal, so that a run about some other screen finds the menu as it left it.
    /// </summary>
    public const string QUIET_ENTRY_PREFERENCE = "quietMenuEntry";

    /// <summary>The overlay that every step is a fresh copy of.</summary>
    public required ITemplate<MainMenuTutorial> tutorialObject;

    /// <summary>One entry for each kind of step.</summary>
    public required Dictionary<MainMenuTutorialType, TutorialSettings> tutorialSettingByType;
    public required MainMenuShortcutsController shortcutsController;

    /// <summary>The main view's screen, whose entries move some chains on.</summary>
    public required TrackableView mainView;

    /// <summary>The character collection's screen.</summary>
    public required TrackableView collectionView;

    /// <summary>The character set-up screen.</summary>
    public required TrackableView setupView;
    public float defaultDelayToShowTutorials = 0.3f;
    public float delayToShowFirstModal = 0.5f;

    private bool showingTutorial;
    private MainMenuTutorial? currentTutorialObject;
    private Popup? levelUpByAdPopup;
    private volatile bool adWatched;
    private bool initialized;

    /// <summary>True from the moment a step is handed over to be shown until it has gone.</summary>
    public bool ShowingTutorial => showingTutorial;

    public MainMenuTutorial? CurrentTutorialObject => currentTutorialObject.OrNull();

    private static ClientManager Client => ClientManager.Required;

    private static PlayerLevelManager Levels => ClientManager.PlayerLevelManager;

    /// <summary>Called once by the menu as it starts.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        if (Preferences.GetInt(QUIET_ENTRY_PREFERENCE) == 1)
        {
            OpenNothing();
            return;
        }
        SubscribeTutorials();
        ButtonBlocker.Instance?.LockWithKey(this);
        OpenFirstDue();
    }

    /// <summary>The lessons that screens start by themselves: the points' popup and the pass.</summary>
    public void SubscribeTutorials()
    {
        if (!AnyCharacterImproved())
            PowerPointsDistributionController.OnPowerPointDistributionEnter += PowerPointAssigmentEnteredCallback;
        if (!Client.MilestoneWasReached(MILESTONE_BATTLE_PASS_REWARD) && BattlePassController.Instance is { } pass)
            pass.OnBattlePassBuilt += ShowTutorialBattlepassText;
    }

    /// <summary>Shows the step once no other is showing, the given seconds after its turn came.</summary>
    public void ShowTutorial(MainMenuTutorial tutorialObject, float delay)
    {
        GlobalUIManager.Instance?.BackButtonEnabled = false;
        StartRoutine(ShowInTurn(tutorialObject, delay));
    }

    protected override void OnFrame()
    {
        if (!adWatched)
            return;
        adWatched = false;
        OnWatchLevelUpAdWatched();
    }

    protected override void OnDestroy()
    {
        BruzzerRoadmapRewardPopUp.BruzzerRoadmapRewardPopUpEnter -= BruzzerRoadmapRewardPopUpEnteredCallback;
        BruzzerRoadmapRewardShowcase.OnBruzzerRoadmapRewardEnter -= BruzzerRoadmapRewardEnteredCallback;
        PowerPointsDistributionController.OnPowerPointDistributionEnter -= PowerPointAssigmentEnteredCallback;
        PowerPointsDistributionController.OnPowerPointDistributionExit -= OnPowerPointDistributionPopupHidden;
        RewardScreenController.OnClaimCompleted -= OnPowerPointDistributionRewardReceived;
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private IEnumerator<Wait> ShowInTurn(MainMenuTutorial step, float delay)
    {
        // A step waiting for its turn must not hold the input that the step on screen waits for: were it to, neither
        // could ever end, as when the player reaches a screen by another way than the one a step pointed at.
        var waited = showingTutorial;
        if (waited)
            ButtonBlocker.Instance?.UnlockWithKey(step);
        while (showingTutorial)
            yield return Wait.NextFrame;
        if (!step.Exists())
            yield break;
        if (waited)
            ButtonBlocker.Instance?.LockWithKey(step);
        GlobalUIManager.Instance?.BackButtonEnabled = false;
        (currentTutorialObject, showingTutorial) = (step, true);
        Delay.Call(
            delay,
            () =>
            {
                ButtonBlocker.Instance?.UnlockWithKey(this);
                if (step.Exists())
                    step.Show(StepHidden);
                else
                    StepHidden();
            },
            this
        );
    }

    private void StepHidden()
    {
        GlobalUIManager.Instance?.BackButtonEnabled = true;
        showingTutorial = false;
    }

    /// <summary>A fresh step of the kind, set up with its settings, the given ones in their place where the kind needs them.</summary>
    private MainMenuTutorial CreateStep(
        MainMenuTutorialType type,
        Action? onHidden = null,
        TutorialSettings? settings = null,
        bool queue = true
    )
    {
        var step = tutorialObject.Instantiate(this);
        step.Setup(settings ?? SettingsOf(type), type);
        if (onHidden is not null)
            step.OnHidden += onHidden;
        if (queue)
            ShowTutorial(step, defaultDelayToShowTutorials);
        return step;
    }

    private TutorialSettings SettingsOf(MainMenuTutorialType type) => tutorialSettingByType[type];

    private TutorialSettings SettingsTargeting(MainMenuTutorialType type, UIRect target)
    {
        var settings = SettingsOf(type);
        settings.SetTargetElement(target);
        return settings;
    }

    /// <summary>A first-time event, which the back end's tracking hears of as well.</summary>
    private static void SendFirstTime(string eventName)
    {
        AnalysisEventManager.Instance?.SendFTUEEvent(eventName);
        APIClientManager.Instance?.SendPlayerTrackingEvent(eventName);
    }

    private static bool AnyCharacterImproved() =>
        Client.PlayerUnlockedCharacters.Values.Any(character =>
            character.improvementPoints > 0 || character.lastLevel >= 2
        );
}
