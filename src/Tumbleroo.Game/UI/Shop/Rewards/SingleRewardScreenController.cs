namespace Tumbleroo.UI.Rewards;

/// <summary>Shows the first reward of a transaction; the wallet written on close carries any others.</summary>
public sealed class SingleRewardScreenController : RewardScreenController
{
    public const string NAME = "SingleRewardPopup";
    public const int REWARD_INDEX = 0;

    public override void Setup(TransactionData transaction, Action? onPopupClosedCallback)
    {
        base.Setup(transaction, onPopupClosedCallback);
        var reward = transaction.rewards[REWARD_INDEX];
        if (
            TryShowRewardDisplay(
                reward.type,
                display => display.Setup(transaction, REWARD_INDEX, ClosePopup, ClaimRewards, isSingleReward: true)
            )
        )
            return;
        ClaimUnshown(reward);
        ClosePopup();
    }

    /// <summary>The wallet is written at once as well, so that the counters move while the display leaves.</summary>
    public void ClaimRewards()
    {
        ClaimReward(transaction.rewards[REWARD_INDEX]);
        ClientManager.Required.UpdateWallet(transaction.wallet, sendEarnCurrencyEvent: true);
    }
}
