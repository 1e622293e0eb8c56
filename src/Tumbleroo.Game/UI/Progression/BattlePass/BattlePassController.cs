namespace Tumbleroo.UI.Progression;

/// <summary>
/// The pass's screen: a carousel of levels with the free rewards above, the pass rewards below and the level strip
/// between them, a bar along the levels, the season's name and time left, and the way to buy the pass.
/// </summary>
/// <remarks>Element index i of the carousel shows level i + 1.</remarks>
public sealed partial class BattlePassController : Component
{
    public const float LEVEL_WIDTH = 300;
    public const int CONTAINERS_LEFT_PADDING = 100;
    public const int REWARDS_SPACING_4_3 = 150;
    public const float SPACING_4_3 = 450;
    public const float ADDITIONAL_PROGRESS_BAR_RIGHT_MARGIN = 150;
    public const string SHOP_SECTION = "SPECIAL";
    public const string PASS_EXPIRED_TERM = "ui/battle_pass/pass_expired";
    public const string ERROR_BUTTON_TERM = "ui/error/battle_pass/button_ok";
    public const string LEVEL_WORD = "ui/battle_pass/level";
    public const string MAX_TEXT = "MAX";

    public delegate void NewBattlePassReady();

    static BattlePassController() => FrameLoop.Resetting += () => (Instance, OnNewBattlePassReady) = (null, null);

    public required ScrollViewCarousel mainCarousel;
    public required ITemplate<BattlePassRewardElement> rewardElement;
    public required ITemplate<BattlePassRewardElement> rewardElementPaid;
    public required ITemplate<BattlePassLevelElement> progressElement;
    public required UIRect freeRewardsContainer;
    public required UIRect passRewardsContainer;
    public required UIRect levelsContainer;
    public required UIRect freeRewardsBackground;
    public required UIRect passRewardsBackground;
    public required UIRect freeRewardsBackgroundFill;
    public required UIRect passRewardsBackgroundFill;
    public required UIRect progressBarContainer;
    public required UIRect progressBar;
    public required UIRect progressFill;
    public required UIRect levelProgressBar;
    public required UIRect levelProgressFill;
    public required UIRect missionButtonRect;
    public required ISceneNode activateButton;
    public required ISceneNode loadingImage;
    public required UIGroup mainCanvasGroup;

    /// <summary>The menu's way in, hidden once the season is over.</summary>
    public ISceneNode? battlePassButton;
    public required Label seasonName;
    public required Label bruzzerPass;
    public required Label freePass;
    public required Label activate;
    public required Label currentLevelText;
    public required Label remainingTokens;
    public required Label remainingTokensBarText;
    public required Label timerText;

    public int rewardsSpacing = 50;
    public bool battlePassReady;
    public float currentLevelTokens;
    public float currentLevelTotalTokens;
    public bool tokensUpdated;
    public int executionCount;
    public bool firstTimeEnabled;

    private BattlePassData data;
    private Routine? building;
    private Routine? countdown;
    private bool rebuildDue;
    private bool started;

    /// <summary>The screen, from its creation on.</summary>
    public static BattlePassController? Instance { get; private set; }

    /// <summary>Raised after every answer to the pass's request, whether it held a pass or none.</summary>
    public static event NewBattlePassReady? OnNewBattlePassReady;

    /// <summary>Raised at the end of every build.</summary>
    public event Action? OnBattlePassBuilt;

    /// <summary>
    /// The screen's copy of the pass; it shares its levels with the client manager's. A new one is built anew at once
    /// when the screen is shown, and at its next showing otherwise, so that no row outlives the levels it was made for.
    /// </summary>
    public BattlePassData Data
    {
        get => data;
        set
        {
            data = value;
            if (started && IsLive)
                StartBuild();
            else
                rebuildDue = started;
        }
    }

    public ScrollViewCarouselRow? FreeRewardsRow { get; private set; }

    public ScrollViewCarouselRow? PaidRewardsRow { get; private set; }

    public ScrollViewCarouselRow? LevelElementsRow { get; private set; }

    private static ClientManager Client => ClientManager.Required;

    private int Level => Client.CurrentBattlePassLevel;

    public static void RaiseNewBattlePassReady() => OnNewBattlePassReady?.Invoke();

    public void CenterOnLevel(int level) => mainCarousel.CenterOnElement(level);

    public void CenterOnLevelAndClaimReward(int level, bool free)
    {
        CenterOnLevel(level);
        var row = free ? FreeRewardsRow : PaidRewardsRow;
        row?.GetElement(level)?.Require<BattlePassRewardElement>().ClaimReward();
    }

    public bool RewardIsEmpty(int levelIndex, bool free)
    {
        var level = data.levels[levelIndex];
        return (free ? level.freeReward : level.passReward).type == "";
    }

    public void UpdateTexts(string code)
    {
        if (data.texts?.GetValueOrDefault(Localizer.Language.CultureName) is { } texts)
        {
            seasonName.Text = texts.seasonName;
            bruzzerPass.Text = texts.bruzzerPass;
            freePass.Text = texts.freePass;
            activate.Text = texts.activate;
        }
        UpdateRemainingTokensTexts();
    }

    public void BuyBattlePass()
    {
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        StartRoutine(JumpToShopSection(0.1f, SHOP_SECTION));
    }

    /// <summary>Waits in game time, so that the shop has been shown first.</summary>
    public static IEnumerator<Wait> JumpToShopSection(float delay, string sectionName)
    {
        yield return Wait.Seconds(delay);
        MainMenuController.Instance?.shopController?.JumpToSection(sectionName, snapToPosition: false);
    }

    public void OnTokensUpdated(int lastValue, int currentValue)
    {
        if (SceneObject.IsActiveInScene)
            UpdateElementsAfterTokensUpdate();
        else
            tokensUpdated = true;
    }

    public void UpdateElementsAfterTokensUpdate()
    {
        if (!battlePassReady)
            return;
        mainCarousel.ReloadCarousel();
        UpdateProgressBars(animate: true);
        UpdateRemainingTokensTexts();
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (ClientManager.Instance?.BattlePass is { } pass)
            data = pass;
    }

    protected override void OnStart()
    {
        SettingsControllerV2.OnLanguageUpdated += UpdateTexts;
        Client.OnTokensUpdated += OnTokensUpdated;
        started = true;
        if (Client.BattlePass is not null && !battlePassReady)
            StartBuild();
    }

    protected override void OnEnable()
    {
        countdown = StartRoutine(UpdateTimer());
        if (!firstTimeEnabled)
            firstTimeEnabled = true;
        else if (started && Client.BattlePass is not null && (rebuildDue || !battlePassReady))
            StartBuild();
        else if (!data.passActivated && ClientManager.Instance is { BattlePassUnlocked: true })
        {
            data.passActivated = true;
            StartBuild();
        }
        else if (tokensUpdated)
        {
            tokensUpdated = false;
            UpdateElementsAfterTokensUpdate();
        }

        executionCount++;
        if (executionCount > 1)
            AnalysisEventManager.Instance?.SendEvent("Token_Road_View_Opened", data.passCode);
        if (battlePassReady)
            mainCarousel.CenterOnElement(Level);
    }

    // A build cut short by leaving the screen must not keep the whole interface locked; it starts again next time.
    protected override void OnDisable()
    {
        countdown?.Stop();
        if (building is { IsRunning: true })
        {
            building.Stop();
            battlePassReady = false;
        }
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
        if (ClientManager.Instance is { } client)
            client.OnTokensUpdated -= OnTokensUpdated;
    }
}
