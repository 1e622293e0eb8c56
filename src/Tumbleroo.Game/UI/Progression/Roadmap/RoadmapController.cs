using Track = Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.UI.Roadmap;

/// <summary>
/// The player-level reward track: for every level a reward card over a level node, a line under the nodes filled up
/// to the player's experience, and the countdown to the season's reset, when the track is built again.
/// </summary>
public sealed partial class RoadmapController : Component
{
    public const string ROADMAP_FILL_PLAYERPREF = "RoadmapLastFill";
    public const string INTRO_POPUP = "RoadmapIntro";
    public const string TIMER_TERM = "ui/roadmap/timer_reset";
    public const string BACK_TO_MAIN_MENU_EVENT = "BackToMainMenu";
    public const float ENTERING_DECELERATION = 0;
    public const float DEFAULT_DECELERATION = 0.135f;

    public required RoadmapCardTemplates cardTemplates;
    public required Label timer;
    public required UIRect cardCollectionContainer;
    public required UIRect roadmapLine;
    public required UIRect roadmapFiller;
    public required ScrollView scrollView;
    public required PlayButtonController playButton;
    public required MainViewController mainViewController;
    public required ScrollViewCarousel mainCarousel;
    public float fillDuration = 1;
    public required ITemplate<RoadmapNode> roadmapNode;
    public required UIRect scrollContent;
    public required UIRect levelElementsContainer;
    public float progressSpacePerLevel = 300;
    public required Label currentExpText;

    public Track roadmap = new([]);
    public List<int> claimedLevels = [];

    /// <summary>The level to centre on at the next entry; 0 for none.</summary>
    public int cardLevelToCenter;
    public float fillSize;

    private Routine? countdown;
    private Tween? filling;
    private PlayerLevelManager? boundLevels;

    static RoadmapController() => FrameLoop.Resetting += () => (Instance, OnRoadmapUpdate) = (null, null);

    public delegate void RoadmapUpdate();

    /// <summary>Raised after every build and every level update.</summary>
    public static event RoadmapUpdate? OnRoadmapUpdate;

    /// <summary>Raised after every centring.</summary>
    public event Action? OnCenteredOnElement;

    /// <summary>The last screen created.</summary>
    public static RoadmapController? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The highest claimed level, 0 when none is; as an element index, the card of the next level to claim.</summary>
    public int FirstAvailableCardIndex { get; set; }

    public int NumElements { get; private set; }

    public ScrollViewCarouselRow? RewardsRow { get; private set; }

    public ScrollViewCarouselRow? RewardLevelsRow { get; private set; }

    private static PlayerLevelManager Levels => ClientManager.PlayerLevelManager;

    /// <summary>What the card of element <paramref name="index"/> shows, by its level against the player's and the claims.</summary>
    public static RoadmapRewardCard.State StateOf(
        int index,
        int playerLevel,
        IReadOnlyCollection<int> claimed,
        int firstAvailable
    ) =>
        index >= playerLevel ? RoadmapRewardCard.State.UNAVAILABLE
        : claimed.Contains(index + 1) ? RoadmapRewardCard.State.CLAIMED
        : index == firstAvailable ? RoadmapRewardCard.State.CLAIMABLE
        : RoadmapRewardCard.State.CLAIMABLENOTFIRST;

    /// <summary>The filler's width: the whole levels behind the player and the share of the current one, within the line.</summary>
    public static float FillSizeOf(float levelShare, float perLevel, int playerLevel, float lineWidth) =>
        Math.Clamp(levelShare * perLevel + perLevel * (playerLevel - 1), 0, Math.Max(0, lineWidth));

    public void Build()
    {
        roadmap = ClientManager.Required.Roadmap;
        claimedLevels = ClientManager.Required.RoadmapClaimedLevels;
        var share = GetCurrentLevelPercentage();
        FirstAvailableCardIndex = claimedLevels.LastOrDefault();
        NumElements = roadmap.roadmapRewards.Count;

        // A rebuild at the season's reset replaces the rows, so the old elements go first.
        mainCarousel.Clear();
        RewardsRow = new ScrollViewCarouselRow(cardCollectionContainer, null, SetupRewardElement);
        RewardLevelsRow = new ScrollViewCarouselRow(levelElementsContainer, roadmapNode, SetupLevelElement);
        mainCarousel.Setup(NumElements, RewardsRow, RewardLevelsRow);

        roadmapLine.SetSize(
            UIAxis.Horizontal,
            MathF.Max(0, scrollContent.Width - mainCarousel.ElementMargin - mainCarousel.RightMargin)
        );
        fillSize = FillSizeOf(share, progressSpacePerLevel, Levels.PlayerLevel, roadmapLine.Width);
        currentExpText.SetNumber(Levels.PlayerTotalExperience);
        OnRoadmapUpdate?.Invoke();
        AnimateFill();
    }

    /// <summary>
    /// The shown cards and nodes are set up again too: a level reached in the menu (by a video, or in a lesson) would
    /// otherwise keep its card locked, and its touch would ask for experience that the player already has.
    /// </summary>
    public void UpdateLevel()
    {
        var share = GetCurrentLevelPercentage();
        FirstAvailableCardIndex = claimedLevels.LastOrDefault();
        if (NumElements > 0)
            mainCarousel.ReloadCarousel();
        fillSize = FillSizeOf(share, progressSpacePerLevel, Levels.PlayerLevel, roadmapLine.Width);
        currentExpText.SetNumber(Levels.PlayerTotalExperience);
        OnRoadmapUpdate?.Invoke();
        AnimateFill();
    }

    /// <summary>At the top of the table the level counts as full.</summary>
    public float GetCurrentLevelPercentage()
    {
        var table = Levels.ExpNeededForEachLevel;
        if (Levels.PlayerLevel >= table.Count)
            return 1;
        var needed = table[Levels.PlayerLevel];
        return needed <= 0 ? 1 : (float)Levels.PlayerExperience / needed;
    }

    public RoadmapRewardCard.State GetRewardState(int rewardIndex) =>
        StateOf(rewardIndex, Levels.PlayerLevel, claimedLevels, FirstAvailableCardIndex);

    public void SetEntering(bool entering)
    {
        scrollView.DecelerationRate = entering ? ENTERING_DECELERATION : DEFAULT_DECELERATION;
        if (!entering)
            return;
        if (cardLevelToCenter != 0)
        {
            CenterOnLevel(cardLevelToCenter);
            cardLevelToCenter = 0;
        }
        else
            CenterOnLevel(FirstAvailableCardIndex != 0 ? FirstAvailableCardIndex + 1 : Levels.PlayerLevel);
    }

    public void CenterOnSpecificCardOnEnter(int level) => cardLevelToCenter = level;

    /// <summary>The level goes to the carousel as it is, as an element index, which puts the level's card just past the middle.</summary>
    public void CenterOnLevel(int level)
    {
        mainCarousel.CenterOnElement(level);
        OnCenteredOnElement?.Invoke();
    }

    public void ClaimReward(RoadmapRewardCard card, Reward? reward)
    {
        AnalysisEventManager.Instance?.SendEvent("Player_Roadmap_Reward_Claimed", card.cardLevel);
        APIClientManager.Required.ClaimRoadmapReward(card.cardLevel, card.PerformClaimReward);
    }

    public void LaunchRaceFromRoadmap()
    {
        UIEvents.Send(BACK_TO_MAIN_MENU_EVENT);
        if (TeamManager.Instance is { IsCurrentlyInTeam: true })
        {
            mainViewController.HandleReadyButtonPressed();
            return;
        }
        mainViewController.PlayButton.Interactable = false;
        playButton.SetSearching();
        MainMenuController.Instance?.PlayMatch();
    }

    /// <summary>Tells the back end of the first visit; it shows nothing.</summary>
    public void ShowRoadmapIntroIfFirstTime()
    {
        var client = ClientManager.Required;
        if (client.PlayerVisitedRoadmap)
            return;
        client.PlayerVisitedRoadmap = true;
        APIClientManager.Required.SendSetPlayerVisitedScreenRequest("roadmap", null);
    }

    public void ShowRoadmapIntro() =>
        GlobalUIManager.Required.ShowPopup(INTRO_POPUP, GlobalUIManager.Priority.HIGH_PRIORITY);

    /// <summary>Null for no reward or a kind without a card of its own, which the plain card then shows.</summary>
    public ITemplate<RoadmapRewardCard> TemplateFor(Reward? reward) => cardTemplates.For(reward);

    public void SetupRewardElement(SceneObject? elementObject, int elementIndex)
    {
        var reward = roadmap.roadmapRewards[elementIndex].reward;
        var card = RewardsRow!.ReplaceElement(elementIndex, TemplateFor(reward));
        card.SceneObject.Name = $"Reward{elementIndex + 1}";
        card.SetCardState(reward, GetRewardState(elementIndex), elementIndex + 1);
    }

    public void SetupLevelElement(SceneObject? elementObject, int elementIndex)
    {
        var level = elementIndex + 1;
        var exp = Levels.ExpNeededForEachLevel.Count > 0 ? Levels.GetTotalExpAtLevel(level) : elementIndex * 1000;
        elementObject?.Require<RoadmapNode>().SetLevelState(level > Levels.PlayerLevel, exp, level);
    }

    protected override void OnCreate()
    {
        boundLevels = Levels;
        boundLevels.OnPlayerLevelUpdated += UpdateLevel;
        ClientManager.Required.Roadmap.roadmapController = this;
        Instance = this;
        Build();
    }

    protected override void OnEnable()
    {
        countdown?.Stop();
        countdown = StartRoutine(ResetCountdown());
    }

    protected override void OnDestroy() => boundLevels?.OnPlayerLevelUpdated -= UpdateLevel;

    private void AnimateFill()
    {
        filling?.Kill();
        var last = Preferences.Has(ROADMAP_FILL_PLAYERPREF) ? Preferences.GetFloat(ROADMAP_FILL_PLAYERPREF) : 0;
        var target = fillSize;
        if (last == target)
        {
            roadmapFiller.SetSize(UIAxis.Horizontal, target);
            return;
        }
        roadmapFiller.SetSize(UIAxis.Horizontal, last);
        filling = Tween
            .Value(this, last, target, fillDuration, width => roadmapFiller.SetSize(UIAxis.Horizontal, width))
            .After(1)
            .InRealTime()
            .OnBegin(() => Preferences.SetFloat(ROADMAP_FILL_PLAYERPREF, target));
    }

    private IEnumerator<Wait> ResetCountdown()
    {
        var prefix = Localizer.Translate(TIMER_TERM);
        while (true)
        {
            var left = ClientManager.Required.RankingRestartDate - DateTimeUtils.Now;
            if (left <= TimeSpan.FromSeconds(0.1))
            {
                Build();
                yield break;
            }
            timer.Text = prefix + MissionElement.Countdown(left);
            yield return Wait.RealSeconds(1);
        }
    }
}
