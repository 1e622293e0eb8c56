/*
 * Shows a reward as picture, icon and text, and on dismissal may lead on to handing out unassigned
 * power points. Setup tries the kinds handled by PictureRewardDisplay first and then ShowOwnKind,
 * which throws for a type it does not know either. Setup also stores the wallet's point total,
 * which Dismiss hands to the distribution controller.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Rewards;

/// <summary>A picture, a small icon and a text: currencies, avatars, emotes, the pass and power points to assign.</summary>
public sealed class StandardRewardDisplay : PictureRewardDisplay
{
    public const string EMOTE_TERM = "ui/roadmap/emote";
    public const string REWARD_EMOTE_SPRITE = "icon_emotes_01";
    public const string REWARD_POWER_POINT_SPRITE = "icon_currency_resource_ir_01";

    /// <summary>The points that no character has been given yet, once this transaction is in.</summary>
    private int powerPoints;

    /// <summary>Whether dismissing it should offer to hand out the points.</summary>
    public bool OffersPowerPointsDistribution =>
        isSingleReward
        && reward.type == RewardTypes.UnassignedPowerPoints
        && PowerPointsDistributionController.AnyCharacterCanTakePoints();

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        // Taken from the wallet and not from the reward, so it includes points left over from
        // before. Winning 30 with 20 in hand shows 30 on the card but hands over 50.
        powerPoints = transaction.wallet.improvementPoints;
        if (!TryShowSharedKind())
            ShowOwnKind();
        Show();
    }

    private void ShowOwnKind()
    {
        switch (reward.type)
        {
            case RewardTypes.UnassignedPowerPoints:
                var points = reward.unasignedPowerPoints ?? 0;
                GlobalResources.Required.moneySpritesByAmount.AssignRoadmapSprite(
                    this,
                    points,
                    Currency.ImprovementPoints,
                    rewardImage
                );
                SetIcon(Shared(REWARD_POWER_POINT_SPRITE));
                rewardText.SetNumber(points);
                break;
            case RewardTypes.Emote:
                // The picture's name is the emote's name in lower case, so the reward must carry
                // an emote.
                Load(rewardImage, reward.emote.ToLowerInvariant());
                SetIcon(Shared(REWARD_EMOTE_SPRITE));
                rewardText.Term = EMOTE_TERM;
                break;
            default:
                throw new NotSupportedException($"Standard popup doesnt support reward type: {reward.type}");
        }
    }

    public override void Dismiss()
    {
        // Looked at before the base call, while the first dismissal still counts as not dismissed.
        // A repeated call then does not open the popup again.
        if (OffersPowerPointsDistribution && !IsDismissed)
        {
            // The total has to be in place before the popup is asked for, since the popup hands
            // out from it.
            PowerPointsDistributionController.PowerPoints = powerPoints;
            GlobalUIManager.Required.ShowPopup(
                RoadmapPopupNames.POWER_POINTS_DISTRIBUTION,
                GlobalUIManager.Priority.MEDIUM_PRIORITY
            );
        }
        base.Dismiss();
    }
}
