/*
 * Runs the video ladder screen on the client's ladder data. Creation takes the data, start
 * launches the build and the countdown, and enabling repeats a build that hiding cut short. The
 * build recounts the claimed steps, on which the header, the button and the next claim depend. A
 * watched video claims the current step; the answer ticks its cell, and closing the reward popup
 * moves the light and the fill onward. When the countdown ends, a new ladder is requested, which
 * replaces data and cells, and flags record whether that happened during a video.
 */
namespace Tumbleroo.UI.MainMenu.BruzzTV;

/// <summary>
/// The video ladder: a row of rewards for a limited time, each unlocked by watching one video, with the progress
/// between them, the time left and the button that plays the next video.
/// </summary>
public sealed partial class BruzzTVController : Component
{
    public const float playButtonAnimationTime = 5;
    public const string AD_PLACEMENT = "bruzz_tv_ad";

    /// <summary>The container's child that holds the progress bar; a rebuild keeps it.</summary>
    public const string BAR = "Bar";

    private const float SHINE_FROM = -250;
    private const float SHINE_TO = 250;
    private const float SHINE_SECONDS = 1;

    public required UIRect rewardsContainer;
    public required UIRect rewardsViewport;
    public required ITemplate<BruzzTVRewardElement> rewardselement;
    public required Image background;
    public required Image illustrationLeft;
    public required Image illustrationRight;
    public required Image tvFrame;
    public required Label headerText;
    public required Label timerText;
    public required Label playText;
    public required Sprite defaultIllustrationLeft;
    public required Sprite defaultIllustrationRight;
    public required Sprite defaultFrame;
    public required ScreenMaterial greyScaleMaterial;
    public required UIRect progressBar;
    public required UIRect progressFill;
    public required UIRect dotsContainer;
    public required ITemplate<UIRect> dot;
    public required Button playButton;
    public required UIRect playButtonShine;
    public required ISceneNode lockedPlayButton;
    public required Image buttonIcon;

    /// <summary>
    /// Its rewards are null until a ladder arrives, which is what HasLadder tests.
    /// </summary>
    public BruzzTVData data;
    public float rewardWidth;
    /// <summary>
    /// Serves also as the index of the step being claimed, so the claimed steps must form an
    /// unbroken run from the first.
    /// </summary>
    public int claimedRewardCount;
    public List<BruzzTVRewardElement> rewardsElements = [];
    /// <summary>
    /// The lit step, whose claim token is sent once the video was watched.
    /// </summary>
    public BruzzTVReward currentReward;
    public int executionCount;
    public float lastPlayButtonAnimationTime;
    /// <summary>
    /// Set when a new ladder arrives during a video: the claim's answer must then not tick a cell
    /// of the new row.
    /// </summary>
    public bool bruzzTVResetWhileAds;
    /// <summary>
    /// Whether the replaced row was fully claimed, noted before the rebuild resets the count.
    /// </summary>
    public bool completedBeforeReset;
    public bool wrongExpirationDate;
    /// <summary>
    /// Stays true for two seconds after a watched video, so that a ladder arriving in that time
    /// still counts as a reset.
    /// </summary>
    public bool watchingAds;

    private Routine? timerRutine;
    private Routine? buildRoutine;
    /// <summary>
    /// Stays false when a build is cut short, and also without a ladder, so the next enabling tries
    /// again.
    /// </summary>
    private bool buildFinished;
    private Tween? fillMotion;
    private Tween? shineMotion;

    /// <summary>
    /// The events are static, so their listeners would otherwise outlive a reset of the frame loop.
    /// </summary>
    static BruzzTVController() => FrameLoop.Resetting += () => (OnBruzzTVEnter, OnBruzzTVExit) = (null, null);

    public delegate void BruzzTVEnter();

    public delegate void BruzzTVExit();

    /// <summary>Raised each time the screen is shown.</summary>
    public static event BruzzTVEnter? OnBruzzTVEnter;

    /// <summary>Raised each time the screen is hidden.</summary>
    public static event BruzzTVExit? OnBruzzTVExit;

    private BruzzTVReward[] Rewards => data.rewards ?? [];

    private bool HasLadder => data.rewards is not null;

    /// <summary>The countdown routine that enabling or building started last, while it runs.</summary>
    public bool CountdownRunning => timerRutine is { IsRunning: true };

    public void BuildTV()
    {
        // A build still under way would lay its dots beside the new ones.
        buildRoutine?.Stop();
        buildFinished = false;
        buildRoutine = StartRoutine(UpdateVisuals());
        UpdateTexts(Localizer.Language.CultureName);
        SetButtonState();
        // Only the first build starts the countdown here; after that, enabling or a new ladder
        // restarts it.
        if (timerRutine is null)
            timerRutine = StartRoutine(UpdateTimer());
    }

    /// <param name="code">The language's culture name, as the back end keys the ladder's texts.</param>
    public void UpdateTexts(string code)
    {
        if (Description(code) is not { } texts)
            return;
        // With 3 of 5 claimed the title shows; with 5 of 5, or with no cells at all, the closing
        // text does.
        headerText.Text = claimedRewardCount < rewardsElements.Count ? texts.title : texts.noMoreAds;
        playText.Text = texts.playButton.ToUpperInvariant();
    }

    public void SetButtonState()
    {
        // Without a ladder this compares 0 with 0, so the button is locked.
        var open = claimedRewardCount < Rewards.Length;
        playButton.Interactable = open;
        lockedPlayButton.SceneObject.Active = !open;
        playButtonShine.SceneObject.Active = open;
        buttonIcon.Material = open ? null : greyScaleMaterial;
    }

    public void LoadRemoteImages()
    {
        Load(data.illustrationLeft, illustrationLeft, IllustrationLeftLoaded);
        Load(data.illustrationRight, illustrationRight, IllustrationRightLoaded);
        Load(data.frame, tvFrame, FrameLoaded);

        static void Load(string? url, Image image, Action<bool> loaded)
        {
            // Nothing to load, so the image keeps its sprite. Without an asset manager, by
            // contrast, the callback is told of a failure and puts the default in.
            if (url is null or "DEFAULT")
                return;
            if (RemoteAssetsManager.Instance is { } assets)
                assets.LoadSpriteFromURL(url, image, loaded, resolutionByQuality: false, fadeTime: 0.2f);
            else
                loaded(false);
        }
    }

    public void IllustrationLeftLoaded(bool success)
    {
        if (!success)
            illustrationLeft.Sprite = defaultIllustrationLeft;
    }

    public void IllustrationRightLoaded(bool success)
    {
        if (!success)
            illustrationRight.Sprite = defaultIllustrationRight;
    }

    public void FrameLoaded(bool success)
    {
        if (!success)
            tvFrame.Sprite = defaultFrame;
    }

    public void AnimatePlayButtonShine()
    {
        playButtonShine.SceneObject.Active = true;
        playButton.PlayClickAnimation();
        var place = playButtonShine.LocalPosition;
        playButtonShine.LocalPosition = place with { X = SHINE_FROM };
        // An earlier sweep would go on moving the same rect and hide it at its end.
        shineMotion?.Kill();
        shineMotion = playButtonShine
            .TweenLocalPosition(place with { X = SHINE_TO }, SHINE_SECONDS)
            .OnComplete(() => playButtonShine.SceneObject.Active = false);
    }

    /// <summary>The build, one step a frame: the cells, then their widths and dots, then the bar under them.</summary>
    public IEnumerator<Wait> UpdateVisuals()
    {
        // Without a ladder the screen keeps its designed colours and stays empty.
        if (!HasLadder)
            yield break;
        // More than one child means that there are cells beside the bar. The children are copied
        // to a list first, since destroying them may change the collection being walked.
        if (rewardsContainer.SceneObject.Children.Count > 1)
            foreach (var child in rewardsContainer.SceneObject.Children.ToList())
                if (child.Name != BAR)
                    child.Destroy();
        // A rebuild starts the dots afresh, or each would stand twice.
        dotsContainer.SceneObject.DestroyChildren();
        background.Color = data.backgroundColor;
        headerText.Color = data.headerColor;
        timerText.Color = data.countdownColor;
        var rewards = Rewards;
        // A row with more steps than the viewport shows is anchored by its left edge, so that it
        // extends to the right from the first step.
        if (data.centeredRewards < rewards.Length)
            rewardsContainer.Pivot = rewardsContainer.Pivot with { X = 0 };
        // A viewport of 900 with 3 centred rewards gives cells of 300; the lower bound keeps a
        // count of zero out of the division.
        rewardWidth = rewardsViewport.Width / Math.Max(1, data.centeredRewards);
        claimedRewardCount = 0;
        rewardsElements = [];
        for (var i = 0; i < rewards.Length; i++)
        {
            var reward = rewards[i];
            // Lights the first open step: with claimed, claimed, open, open only index 2
            // qualifies, as index 3 follows an open one.
            var shineOn = !reward.claimed && (i == 0 || rewards[i - 1].claimed);
            var cell = rewardselement.Instantiate(rewardsContainer);
            cell.BuildRewardElement(reward, shineOn, true);
            rewardsElements.Add(cell);
            if (shineOn)
                currentReward = reward;
            if (reward.claimed)
                claimedRewardCount++;
        }
        // The header depends on the claimed count and the number of cells, and both are final only
        // here.
        UpdateTexts(Localizer.Language.CultureName);
        yield return Wait.NextFrame;

        for (var i = 0; i < rewardsElements.Count; i++)
        {
            rewardsElements[i].Transform.AsRect().Width = rewardWidth;
            var mark = dot.Instantiate(dotsContainer);
            // One dot per cell width: at 300 they stand at 0, 300 and 600.
            mark.AnchoredPosition = mark.AnchoredPosition with { X = rewardWidth * i };
        }
        yield return Wait.NextFrame;

        // Half a cell is cut off at each end, so the bar runs from the middle of the first cell to
        // the middle of the last.
        progressBar.OffsetMin = progressBar.OffsetMin with { X = rewardWidth * 0.5f };
        progressBar.OffsetMax = progressBar.OffsetMax with { X = -rewardWidth * 0.5f };
        // With 4 cells of 300 and 2 claimed the fill is 600 and reaches the middle of the third
        // cell, the next step. With all 4 claimed the clamp holds it at 900, the bar's full
        // length.
        progressFill.Width = rewardWidth * Math.Clamp(claimedRewardCount, 0, Math.Max(0, rewardsElements.Count - 1));
        buildFinished = true;
    }

    protected override void OnCreate()
    {
        if (ClientManager.Instance?.BruzzTV is not { } ladder)
            return;
        data = ladder;
        LoadRemoteImages();
    }

    protected override void OnStart()
    {
        SettingsControllerV2.OnLanguageUpdated += UpdateTexts;
        BuildTV();
    }

    protected override void OnEnable()
    {
        watchingAds = false;
        // A hidden screen runs no routine: a ladder that arrived meanwhile, or a build cut short, is built now.
        if (buildRoutine is not null && !buildFinished)
            BuildTV();
        // Before the first build there are no cells, and BuildTV starts the countdown instead.
        if (rewardsElements.Count > 0)
            RestartCountdown();
        executionCount++;
        // The first enabling raises the count to 1 and sends no event.
        if (executionCount > 1)
            SendLadderEvent("Ad_Reward_BruzzTV_View_Opened");
        OnBruzzTVEnter?.Invoke();
    }

    protected override void OnDisable()
    {
        ReleaseClaimLock();
        // BruzzTVButton listens to this and decides whether its bubble shows again.
        OnBruzzTVExit?.Invoke();
    }

    protected override void OnFrame()
    {
        // The time is renewed only when the shine plays, so a button unlocked after a longer lock
        // shines at once.
        if (Clock.Time - lastPlayButtonAnimationTime <= playButtonAnimationTime || !playButton.Interactable)
            return;
        lastPlayButtonAnimationTime = Clock.Time;
        AnimatePlayButtonShine();
    }

    protected override void OnDestroy()
    {
        SettingsControllerV2.OnLanguageUpdated -= UpdateTexts;
        StopAllRoutines();
        timerRutine = null;
    }

    /// <summary>One countdown at a time: the one before stops, so that the screen never asks twice at the end.</summary>
    private void RestartCountdown()
    {
        timerRutine?.Stop();
        timerRutine = StartRoutine(UpdateTimer());
    }

    /// <summary>
    /// Gives the asked language, else the first one the ladder has, else null, on which the callers
    /// leave their labels alone.
    /// </summary>
    private BruzzTVDescription? Description(string code) =>
        data.bruzzTVDescriptions?.TryGetValue(code, out var texts) == true ? texts
        : data.bruzzTVDescriptions?.Count > 0 ? data.bruzzTVDescriptions.Values.First()
        : null;

    /// <summary>
    /// The ladder's template code always goes first, ahead of the caller's own parameters.
    /// </summary>
    private void SendLadderEvent(string eventName, params object?[] parameters) =>
        AnalysisEventManager.Instance?.SendEvent(eventName, [data.template_code, .. parameters]);
}
