/*
 * Shows either a token multiplier or one of the kinds handled by PictureRewardDisplay. Setup fills
 * in the multiplier itself and leaves other types to TryShowSharedKind, which in turn loads its
 * named pictures through the override below. A type that neither handles throws before the card is
 * shown.
 */
namespace Tumbleroo.UI.Rewards;

/// <summary>Like the standard display, with a second line: the token multiplier's title and amount.</summary>
public sealed class MultiplierRewardDisplay : PictureRewardDisplay
{
    public const string MULTIPLIER_TERM_PREFIX = "ui/reward/multiplier_prefix";
    public const string MULTIPLIER_TERM_POSTFIX = "ui/reward/multiplier_postfix";
    public const string MULTIPLIER_TERM_TEXT = "ui/reward/multiplier_text";
    public const string REWARD_MULTIPLIER_PASS_SPRITE = "tokensX2";

    public required Label rewardSubText;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        // Set both ways, so a card set up again for another kind loses the second line.
        rewardSubText.SceneObject.Active = reward.type == RewardTypes.Multiplier;
        if (reward.type == RewardTypes.Multiplier)
        {
            LoadPicture(REWARD_MULTIPLIER_PASS_SPRITE);
            SetIcon(null);
            rewardText.Text =
                $"{Localizer.Translate(MULTIPLIER_TERM_PREFIX)}\n{Localizer.Translate(MULTIPLIER_TERM_POSTFIX)}";
            rewardSubText.Text = $"{reward.multiplier?.amount ?? 0} {Localizer.Translate(MULTIPLIER_TERM_TEXT)}";
        }
        else if (!TryShowSharedKind())
            throw new NotSupportedException($"Standard popup doesnt support reward type: {reward.type}");
        Show();
    }

    // A card shown again lets go of the picture it had.
    protected override void LoadPicture(string? name)
    {
        // The release must come before the load, since it covers the sprites held in this
        // display's name and would otherwise take the new one too.
        RemoteAssetsManager.Required.ReleaseDynamicSprites(this);
        Load(rewardImage, name);
    }
}
