/*
 * Presents one reward card and keeps its state in step with the pass. BuildReward must come first:
 * it resets the card, stores the place, draws the look and calls SetState, which picks lock,
 * listener, sound, shine and dimming. SetState runs again after a claim if the card still shows
 * that reward. Whether a reward shines depends on the reached level, the pass and the earlier
 * rewards of the same row, read from the screen's shared levels.
 */
namespace Tumbleroo.UI.Progression;

/// <summary>One reward of the pass's free or pass row: locked, claimable or claimed, and the way to claim it.</summary>
/// <remarks>Pooled by the carousel: every <see cref="BuildReward"/> redefines all that the card shows.</remarks>
public sealed partial class BattlePassRewardElement : Component
{
    public const string YES_TERM = "ui/global/yes";
    public const string NO_TERM = "ui/global/no";
    public const string BUY_PASS_TERM = "ui/battle_pass/buy_pass";
    public const string UNLOCK_PREV_TERM = "ui/battle_pass/unlock_prev_reward";
    public const string UNLOCK_PREV_NO_TERM = "ui/battle_pass/unlock_prev_reward_no";
    public const string UNLOCK_PREV_YES_TERM = "ui/battle_pass/unlock_prev_reward_yes";
    public const float CLAIMED_ALPHA = 0.4f;

    public delegate void RewardClaimed();

    /// <summary>
    /// The event is static and would keep its subscribers beyond a reset, so it is emptied then.
    /// </summary>
    static BattlePassRewardElement() => FrameLoop.Resetting += () => OnRewardClaimed = null;

    public required UIGroup canvasGroup;
    public required ISceneNode lockIcon;
    public required ISceneNode shine;
    public required UIGroup infoButton;
    public required Image rewardImage;
    public required Image themeImage;
    public required Image frame;
    public required DropShadow shadow;
    public required Image rewardIcon;
    public required Label rewardText;
    public required Button claimButton;

    /// <summary>Loops while the reward can be claimed; at rest it stands still in its first pose.</summary>
    public required Animator animation;
    public required Color passFrameColor;
    public required Color passShadowColor;
    public required Color freeShadowColor;
    public float aspectRatio = 0.8f;
    public string animationState = "Loop";

    /// <summary>
    /// A copy of the struct in the levels, so its claimed flag has to be set separately.
    /// </summary>
    public BattlePassRewardData data;
    /// <summary>
    /// Counted from one; the levels array is indexed with level - 1.
    /// </summary>
    public int level;
    public bool free;
    public BattlePassController? battlePass;
    public bool empty;

    /// <summary>Raised after every successful claim.</summary>
    public static event RewardClaimed? OnRewardClaimed;

    private static ClientManager Client => ClientManager.Required;

    private BattlePassLevel[] Levels => battlePass?.Data.levels ?? [];

    public void BuildReward(BattlePassRewardData data, int level, bool free, BattlePassController battlePass)
    {
        SceneObject.Active = true;
        // A card 200 high becomes 160 wide at the default ratio of 0.8.
        Card.SetSize(UIAxis.Horizontal, Card.Height * aspectRatio);
        // Some kinds change the scale and others leave it, so without the reset a character's 2.5
        // would carry over to the next reward.
        rewardImage.Transform.LocalScale = Vector3.One;
        rewardImage.UIRect.AnchoredPosition = Vector2.Zero;
        rewardIcon.SceneObject.Active = rewardText.SceneObject.Active = true;
        themeImage.SceneObject.Active = false;
        (infoButton.Alpha, infoButton.CatchesTouches) = (0, false);
        (this.level, this.free, this.battlePass) = (level, free, battlePass);

        // Pooled cards take the name of the place that they show, so that a level's card can be told from the rest.
        SceneObject.Name = $"{(free ? "Free" : "Pass")}Reward{level}";

        empty = battlePass.RewardIsEmpty(level - 1, free);
        // An empty place stays active but invisible and not interactable. The data field keeps its
        // former reward, which is why SetState, UpdateText and OnEnable ask for empty first.
        if (empty)
        {
            (canvasGroup.Alpha, canvasGroup.Interactable) = (0, false);
            return;
        }
        (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);
        this.data = data;
        frame.Color = free ? Color.White : passFrameColor;
        shadow.Color = free ? freeShadowColor : passShadowColor;
        // Both calls read the stored data, and SetState also the row and level, so the fields are
        // filled beforehand.
        BuildLook();
        SetState();
    }

    public void SetState()
    {
        if (empty)
            return;
        lockIcon.SceneObject.Active = shine.SceneObject.Active = false;
        claimButton.Interactable = true;
        Rest();
        // SetState can run repeatedly on one card; listeners left in place would make a single
        // press act several times.
        claimButton.RemoveAllListeners();
        // With the current level at 4, levels 1 to 4 count as reached.
        var reached = level <= Client.CurrentBattlePassLevel;
        if (free || Client.BattlePassUnlocked)
        {
            if (!reached)
            {
                // No listener is added, so a press on an unreached level asks for nothing.
                lockIcon.SceneObject.Active = true;
                claimButton.ClickSound = SoundBank.Get(MainMenuV2.CANCEL);
            }
            else
            {
                claimButton.AddListener(ClaimReward);
                claimButton.ClickSound = SoundBank.Get(MainMenuV2.BUTTON);
            }
        }
        else
        {
            // Without the pass, a pass reward leads to the purchase offer whether or not its level
            // is reached.
            lockIcon.SceneObject.Active = true;
            claimButton.AddListener(ShowBuyBattlePassPopUp);
            claimButton.ClickSound = SoundBank.Get(MainMenuV2.BUTTON);
        }

        // A claimed card is dimmed and leaves here, so it neither shines nor loops.
        if (data.claimed)
        {
            canvasGroup.Alpha = CLAIMED_ALPHA;
            claimButton.ClickSound = SoundBank.Get(MainMenuV2.CANCEL);
            return;
        }
        canvasGroup.Alpha = 1;
        if (reached && IsClaimable())
        {
            shine.SceneObject.Active = true;
            animation.Speed = 1;
        }
    }

    /// <summary>Whether every earlier reward of the row is taken. Empty places are skipped in both rows.</summary>
    public bool IsClaimable()
    {
        if (!free && !Client.BattlePassUnlocked)
            return false;
        // Level 4 looks at indexes 0 to 2; level 1 has nothing before it and passes. Neither the
        // reached level nor this reward's own flag is examined, so SetState checks those itself.
        return Levels.Take(level - 1).All(earlier => Taken(RewardOf(earlier)));
    }

    /// <returns>The index of the first reward of the row that is neither empty nor claimed, or -1.</returns>
    public int GetNextRewardIndex(bool fromTheBeginning) => NextInRow(Levels, fromTheBeginning ? 0 : level, free);

    protected override void OnStart()
    {
        SettingsControllerV2.OnLanguageUpdated += UpdateText;
        Card.SetSize(UIAxis.Horizontal, Card.Height * aspectRatio);
    }

    protected override void OnEnable()
    {
        // Puts the dimming back when a claimed card is enabled; an empty one must stay invisible.
        if (!empty && data.claimed)
            canvasGroup.Alpha = CLAIMED_ALPHA;
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // The event is static, so a subscription left behind would hold the destroyed card and
        // call UpdateText on it.
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
    }

    private UIRect Card => SceneObject.AsRect();

    private BattlePassRewardData RewardOf(BattlePassLevel of) => free ? of.freeReward : of.passReward;

    /// <summary>
    /// An empty type word marks an empty place and counts as taken; null does not.
    /// </summary>
    private static bool Taken(BattlePassRewardData reward) => reward.claimed || reward.type == "";

    private void Rest()
    {
        // Goes back to the start of the animation before stopping it; SetState raises the speed to
        // 1 again for a claimable reward.
        animation.Play(animationState, 0);
        animation.Speed = 0;
    }
}
