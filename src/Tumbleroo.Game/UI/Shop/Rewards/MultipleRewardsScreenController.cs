/*
 * Walks through the transaction's rewards with one index and two counts. Setup starts the walk and
 * DisplayCurrentReward puts up a card; the card's dismissal claims the reward, and its destruction
 * calls DisplayNextReward, which advances or ends with the summary or ClosePopup. A box inside a
 * bundle restarts both counts and picks out the rewards that follow it. remainingRewardsCount
 * feeds the badge, while lootboxRewardCount tells when the summary is due.
 */
namespace Tumbleroo.UI.Rewards;

/// <summary>
/// Shows every reward of a box's or a bundle's transaction in turn. A box waits to be opened, a badge counts what is
/// still inside it, and after its last reward a summary shows all that it gave.
/// </summary>
public sealed partial class MultipleRewardsScreenController : RewardScreenController
{
    public const string NAME = "MultipleRewardsPopup";
    public const float DELAY_BETWEEN_TWEENS = 5;
    public const float REMAINING_ITEMS_Y_OFFSET = 200;
    public const float TWEEN_DURATION = 0.5f;
    public const float RESUMEN_TWEEN_DURATION = 0.2f;
    public const int RESUMEN_ROW_COUNT = 6;

    private const float BADGE_DELAY = 1;
    private const float CLOSE_DELAY = 0.3f;

    public required UIRect remainingItemsArea;
    public required Label remainingItemsText;
    public required UIRect lootboxResumen;
    public required ISceneNode lootboxResumenContainer;
    public required ITemplate<StackLayout> lootboxResumenRow;
    public required ISceneNode resumenTitle;
    public required ISceneNode resumenButton;
    public required ITemplate<MultipleRewardResumenElement> resumenElement;

    /// <summary>
    /// Starts at 0 and falls by one with each card, so it is negative in a bundle until a box sets
    /// it.
    /// </summary>
    private int remainingRewardsCount;
    private Vector2 remainingItemsOriginPosition;
    private int currentRewardIndex;
    private Tween? bouncing;
    private List<TransactionData.Reward> lootboxRewards = [];

    // Rewards shown before any box count it down below -2, never to 0.
    private int lootboxRewardCount = -2;

    public int CurrentRewardIndex => currentRewardIndex;

    public int RemainingRewardsCount => remainingRewardsCount;

    /// <summary>
    /// Closing shrinks the panel to zero but leaves it active, so the scale has to be tested too.
    /// </summary>
    public bool IsSummaryShown =>
        lootboxResumen.SceneObject.Active && lootboxResumen.SceneObject.Transform.LocalScale.X > 0;

    public override void Setup(TransactionData transaction, Action? onPopupClosedCallback)
    {
        base.Setup(transaction, onPopupClosedCallback);
        if (!transaction.IsLootbox())
        {
            DisplayCurrentReward();
            return;
        }

        // Opening the box leads to DisplayCurrentReward, not DisplayNextReward, because the reward
        // at the current index has yet to be shown.
        var boxShown = TryShowRewardDisplay(
            RewardTypes.Lootbox,
            display => display.Setup(transaction, currentRewardIndex, DisplayCurrentReward, null, isSingleReward: false)
        );
        remainingRewardsCount = lootboxRewardCount = transaction.rewards.Count;
        lootboxRewards = [.. transaction.rewards.Skip(currentRewardIndex)];
        Delay.Call(BADGE_DELAY, ShowRemainingItemsCount, this);
        // A box that cannot be shown is taken as opened.
        if (!boxShown)
            DisplayCurrentReward();
    }

    public void DisplayCurrentReward()
    {
        var reward = transaction.rewards[currentRewardIndex];
        if (reward is { type: RewardTypes.Lootbox, lootbox: { } box })
        {
            // A box of 3 at index 1 takes the rewards at indexes 2 to 4.
            lootboxRewardCount = box.rewardsAmount;
            lootboxRewards = [.. transaction.rewards.Skip(currentRewardIndex + 1).Take(box.rewardsAmount)];
        }
        else if (lootboxRewardCount-- == 0 && lootboxRewards.Count >= 2)
        {
            // In that example the count is 0 when index 5 comes up, so the summary takes its turn.
            // The test has also lowered the count to -1, which lets index 5 through when the
            // closing summary calls this method again.
            DisplayLootboxResumen();
            return;
        }

        remainingRewardsCount--;
        if (reward is { type: RewardTypes.Lootbox, lootbox: { } opened })
        {
            remainingRewardsCount = opened.rewardsAmount;
            ShowRemainingItemsCount();
        }
        else if (remainingRewardsCount >= 0)
            RefreshRemainingRewardsCount();

        var index = currentRewardIndex;
        if (
            TryShowRewardDisplay(
                reward.type,
                display =>
                    display.Setup(
                        transaction,
                        index,
                        DisplayNextReward,
                        () => ClaimRewardAndHideRemainingItemsIfNeeded(index),
                        isSingleReward: false
                    )
            )
        )
            return;
        // A box is opened, never claimed: what it holds follows it.
        if (reward.type != RewardTypes.Lootbox)
            ClaimUnshown(reward);
        // A card that failed is destroyed without calling back, so the walk is moved on from here.
        DisplayNextReward();
    }

    public void DisplayNextReward()
    {
        if (++currentRewardIndex < transaction.rewards.Count)
        {
            DisplayCurrentReward();
            return;
        }
        // The count is 0 here when a bundle ends with its box's last reward. A box that gave a
        // single reward gets no summary.
        if ((transaction.IsLootbox() || lootboxRewardCount == 0) && lootboxRewards.Count >= 2)
            DisplayLootboxResumen();
        else
            ClosePopup();
    }

    /// <param name="rewardIndex">The dismissed reward's, which is the current one until its card is gone.</param>
    public void ClaimRewardAndHideRemainingItemsIfNeeded(int rewardIndex)
    {
        // Dismissal comes before the card's destruction, so the index has not advanced yet.
        ClaimReward(transaction.rewards[currentRewardIndex]);
        if (remainingRewardsCount <= 0)
            Slide(remainingItemsArea.AnchoredPosition.Y - REMAINING_ITEMS_Y_OFFSET);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before any slide moves the badge, since ShowRemainingItemsCount brings it back to
        // this place.
        remainingItemsOriginPosition = remainingItemsArea.AnchoredPosition;
        StartBouncing();
    }

    protected override void OnDestroy()
    {
        bouncing?.Kill();
        base.OnDestroy();
    }
}
