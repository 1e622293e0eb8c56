namespace Tumbleroo.UI.Rewards;

/// <summary>A set of skins with their avatars, told by the template alone.</summary>
public sealed class GamersRewardDisplay : RewardDisplay
{
    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        Show();
    }
}
