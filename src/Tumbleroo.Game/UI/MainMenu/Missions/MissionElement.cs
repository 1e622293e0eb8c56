/*
 * Shows one mission and keeps its card current, in one of two layouts chosen by useResultsLayout.
 * Setup stores the mission, then builds the reward, the progress and the countdown in that order;
 * UpdateMissionElement later refreshes only what depends on progress. UpdateProgress decides which
 * buttons, outlines and bars are visible, then schedules FillBar, which in the results layout
 * animates from lastProgress to the current progress and ends in AnimationCompleted. A finished
 * claim and an expired countdown are announced through static events that carry the mission's
 * code.
 */
namespace Tumbleroo.UI.MainMenu.Missions;

/// <summary>The card of one mission: its text, its progress, its countdown, its reward and the way to claim it.</summary>
public sealed partial class MissionElement : Component
{
    public const string GEM_ICON_KEY = "icon_currency_resource_gem_01";
    public const string GOLD_ICON_KEY = "icon_currency_resource_coin_01";
    public const string TOKEN_ICON_KEY = "icon_currency_resource_token_01";
    public const string AVATAR_ICON_KEY = "icon_reward_avatar_01";
    public const string SKIN_ICON_KEY = "icon_skin_01";
    public const string CHARACTER_ICON_KEY = "icon_reward_bruzzer_01";
    public const string POWER_POINT_ICON_KEY = "icon_currency_resource_ir_01";
    public const string EMOTE_ICON_KEY = "icon_emotes_01";
    public const string GESTURE_ICON_KEY = "icon_gesture_01";
    public const string THEME_ICON_KEY = "icon_theme_01";
    public const string MULTIPLIER = "tokensX2";
    public const string MULTIPLIER_TERM = "ui/battle_pass/multiplier_up_to";
    public const string LOCKED_TERM = "ui/mm/missions/battlepass_locked";
    public const string PREMIUM_CATEGORY = "PREMIUM";
    public const float LOOTBOX_BIG_SCALE = 1.2f;
    public const float LOOTBOX_MEGA_SCALE = 1.35f;
    public const float CHARACTER_SCALE = 2.5f;
    public const float CHARACTER_POSITION_Y = -40;
    public const float CURRENCY_SCALE = 1.5f;
    public const float CURRENCY_RESULTS_SCALE = 0.9f;
    public const float POWERPOINT_POSITION_Y = 10;
    public const float GESTURE_SCALE = 1.2f;
    public const float ANIMATION_DURATION = 1;
    public const float LOCKED_ALPHA = 0.35f;
    private const float FILL_DELAY = 0.2f;

    /// <summary>
    /// Must be set before Setup, because the reward, the progress and the countdown all branch on
    /// it.
    /// </summary>
    public bool useResultsLayout;
    public required Label description;
    public required Label progressText;
    public required ISceneNode ProgressBarContainer;
    public required UIRect progressBar;
    public required UIRect progressFill;
    public required Image fillImage;
    public Sprite? fullFillSprite;
    public required ISceneNode shine;
    public required Component rewardShineAnimation;
    public required Button infoButton;
    public required Image rewardImage;
    public required Image rewardIcon;
    public required Label rewardText;
    public required ISceneNode premiumOutline;
    public required ISceneNode completedOutline;
    public required ISceneNode checkIcon;
    public required ISceneNode lockedIcon;
    public required Label timerText;

    /// <summary>The countdown with its icon, hidden for a mission that does not expire.</summary>
    public ISceneNode? timerContainer;
    public required Button claimButton;
    public required Button activatePassButton;
    public required Label updatedPoints;

    private PlayerMissionData data;
    /// <summary>
    /// Where the results layout's bar and its "+n" start from; only Setup sets it.
    /// </summary>
    private int lastProgress;
    /// <summary>
    /// Kept from UpdateProgress for AnimationCompleted, which runs only after the bar's animation.
    /// </summary>
    private bool isCompleted;
    private Routine? countdown;

    /// <summary>
    /// Static events outlive the cards, so a reset of the frame loop drops whatever handlers are
    /// left.
    /// </summary>
    static MissionElement() => FrameLoop.Resetting += () => (OnRewardClaimed, OnMissionTimeOut) = (null, null);

    public delegate void RewardClaimed(string missionCode);

    public delegate void MissionTimeOut(string missionCode);

    public static event RewardClaimed? OnRewardClaimed;

    /// <summary>Raised once when a shown mission's time runs out.</summary>
    public static event MissionTimeOut? OnMissionTimeOut;

    public string Category => data.category;

    public PlayerMissionData Data => data;

    /// <summary>"1d 5h", "3h 20m", "42s" or "09s".</summary>
    public static string Countdown(TimeSpan left) =>
        left.TotalDays >= 1 ? $"{left.Days}d {left.Hours}h"
        : left.TotalMinutes >= 1 ? $"{left.Hours}h {left.Minutes}m"
        : $"{left.Seconds:00}s";

    public void Setup(PlayerMissionData data, int lastProgress)
    {
        (this.data, this.lastProgress) = (data, lastProgress);
        // Needs the data stored above, and comes before UpdateProgress, which tints the reward's
        // graphics and may rewrite its text.
        BuildReward();
        UpdateProgress();
        StartCountdown();
    }

    /// <summary>
    /// For new progress on the same mission: the reward's images, lastProgress and the running
    /// countdown stay as Setup left them.
    /// </summary>
    public void UpdateMissionElement(PlayerMissionData data)
    {
        this.data = data;
        UpdateProgress();
    }

    public void UpdateText(string languageCode)
    {
        // A mission of the premium category shows the locked text until the pass is unlocked; a
        // language without a description gives an empty one.
        description.Text =
            data.category != PREMIUM_CATEGORY || ClientManager.Required.BattlePassUnlocked
                ? data.missionDescriptions.GetValueOrDefault(languageCode).description ?? ""
                : Localizer.Translate(LOCKED_TERM);
        // Only these two reward types have translated captions; the others keep what their builder
        // wrote.
        if (data.rewardData.type == "MULTIPLIER")
            rewardText.Text = Localizer.Translate(MULTIPLIER_TERM) + data.rewardData.value;
        else if (data.rewardData.type == "LOOT_BOX" && !useResultsLayout)
            rewardText.Text = LootboxName();
    }

    public void UpdateProgress()
    {
        var completed = data.currentProgress == data.goal;
        var locked = data.premium && !ClientManager.Required.BattlePassUnlocked;
        var passOk = !locked;
        UpdateText(Localizer.Language.CultureName);
        premiumOutline.SceneObject.Active = data.premium && !completed;
        // Full alpha is set again when not locked, so a dimmed card recovers on the next update
        // after the pass is unlocked.
        foreach (var graphic in (Graphic[])[rewardImage, rewardIcon, rewardText])
            graphic.Color = Color.White.WithAlpha(locked ? LOCKED_ALPHA : 1);
        if (useResultsLayout)
        {
            if (completed)
                AnalysisEventManager.Instance?.SendEvent("Mission_Completed", data.category);
        }
        else
            lockedIcon.SceneObject.Active = locked;
        isCompleted = completed;
        // A locked card has no bar, and a completed one has it only in the results layout, where
        // the fill is still to be animated.
        var barShown = passOk && (!completed || useResultsLayout);
        ProgressBarContainer.SceneObject.Active = barShown;
        if (useResultsLayout)
        {
            // From 3 to 5 this reads "+2".
            updatedPoints.Text = $"+{data.currentProgress - lastProgress}";
            updatedPoints.SceneObject.Active = true;
            // Completed cards ask for the first place, the rest for a lower index the further they
            // are: progress 7 gives 9992, progress 3 gives 9996.
            SceneObject.SiblingIndex = completed ? 0 : 9999 - data.currentProgress;
        }
        else
        {
            // Claiming needs both completion and access; a locked card offers the pass instead,
            // even when completed.
            claimButton.SceneObject.Active = completed && passOk;
            activatePassButton.SceneObject.Active = locked;
            checkIcon.SceneObject.Active = completedOutline.SceneObject.Active = completed;
            shine.SceneObject.Active = rewardShineAnimation.Enabled = claimButton.SceneObject.Active;
        }
        if (!barShown)
            return;
        progressText.Text = $"{data.currentProgress} / {data.goal}";
        // FillBar reads the data when it runs, so an update within the delay is already taken into
        // account.
        Delay.Call(FILL_DELAY, FillBar, this);
    }

    /// <summary>
    /// Gives the results layout its check mark only once the bar has finished filling.
    /// </summary>
    public void AnimationCompleted()
    {
        if (!isCompleted)
            return;
        if (fullFillSprite is not null)
            fillImage.Sprite = fullFillSprite;
        checkIcon.SceneObject.Active = completedOutline.SceneObject.Active = true;
    }

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateText;

    protected override void OnEnable() => StartCountdown();

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling a destroyed card.
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
    }

    private void StartCountdown()
    {
        // Setup and OnEnable both start the countdown, so the earlier one is stopped to leave a
        // single routine writing the text.
        countdown?.Stop();
        countdown = useResultsLayout ? null : StartRoutine(SetupTimer());
    }

    private void SetShare(float share) => progressFill.Span(UIAxis.Horizontal, 0, share);

    /// <summary>
    /// Progress 3 of 10 gives 0.3 and 12 of 10 gives 1; a goal of zero or less gives 0 instead of a
    /// division by zero.
    /// </summary>
    private float Share(int progress) => data.goal <= 0 ? 0 : Scalar.Clamp01((float)progress / data.goal);

    private void FillBar()
    {
        if (!useResultsLayout)
        {
            SetShare(Share(data.currentProgress));
            return;
        }
        // Puts the bar at its old share before the tween begins. With 2 before, 5 now and a goal
        // of 10, it runs from 0.2 to 0.5 and passes 0.35 halfway.
        SetShare(Share(lastProgress));
        var from = Share(lastProgress);
        var to = Share(data.currentProgress);
        new Tween(this, ANIMATION_DURATION, t => SetShare(float.Lerp(from, to, t)))
            .Eased(Eases.Linear)
            .InRealTime()
            .OnComplete(AnimationCompleted);
    }

    private IEnumerator<Wait> SetupTimer()
    {
        timerContainer?.SceneObject.Active = data.expirationDate is not null;
        if (data.expirationDate is not { } expiry)
            yield break;
        var reported = false;
        while (true)
        {
            // Taken anew from the clock each second, so late wake-ups do not add up.
            var left = expiry - DateTimeUtils.Now;
            if (left > TimeSpan.FromSeconds(0.1))
                timerText.Text = Countdown(left);
            else if (!reported)
            {
                // Keeps later rounds of this loop from raising the event again.
                reported = true;
                OnMissionTimeOut?.Invoke(data.code);
            }
            yield return Wait.RealSeconds(1);
        }
    }
}
