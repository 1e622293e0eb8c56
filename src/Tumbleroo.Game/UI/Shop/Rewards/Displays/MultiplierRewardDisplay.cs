namespace Tumbleroo.UI.Rewards;

/// <summary>Like the standard display, with a second line: the token multiplier's title and amount.</summary>
public sealed class MultiplierRewardDisplay : RewardDisplay
{
    public const string AVATAR_TERM = "ui/roadmap/avatar";
    public const string BATTLE_PASS_TERM = "ui/reward/battle_pass";
    public const string MULTIPLIER_TERM_PREFIX = "ui/reward/multiplier_prefix";
    public const string MULTIPLIER_TERM_POSTFIX = "ui/reward/multiplier_postfix";
    public const string MULTIPLIER_TERM_TEXT = "ui/reward/multiplier_text";
    public const string REWARD_AVATAR_SPRITE = "icon_reward_avatar_01";
    public const string REWARD_BATTLE_PASS_SPRITE = "icon_race_pass_premium_01";
    public const string REWARD_MULTIPLIER_PASS_SPRITE = "tokensX2";

    public required Image rewardImage;
    public required Image icon;
    public required Label rewardText;
    public required Label rewardSubText;
    public required Sprite goldIconSprite;
    public required Sprite gemIconSprite;
    public required Sprite tokenIconSprite;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        rewardSubText.SceneObject.Active = reward.type == RewardTypes.Multiplier;
        switch (reward.type)
        {
            case RewardTypes.Avatar:
                Reload(reward.avatar);
                SetIcon(Shared(REWARD_AVATAR_SPRITE));
                rewardText.Term = AVATAR_TERM;
                break;
            case RewardTypes.Gems or RewardTypes.Gold or RewardTypes.Tokens:
                var (amount, currency, sprite) = Currencies.Of(reward, goldIconSprite, gemIconSprite, tokenIconSprite);
                GlobalResources.Required.moneySpritesByAmount.AssignRewardSprite(this, amount, currency, rewardImage);
                SetIcon(sprite);
                rewardText.SetNumber(amount);
                break;
            case RewardTypes.BattlePass:
                Reload(REWARD_BATTLE_PASS_SPRITE);
                SetIcon(null);
                rewardText.Term = BATTLE_PASS_TERM;
                break;
            case RewardTypes.Multiplier:
                Reload(REWARD_MULTIPLIER_PASS_SPRITE);
                SetIcon(null);
                rewardText.Text =
                    $"{Localizer.Translate(MULTIPLIER_TERM_PREFIX)}\n{Localizer.Translate(MULTIPLIER_TERM_POSTFIX)}";
                rewardSubText.Text = $"{reward.multiplier?.amount ?? 0} {Localizer.Translate(MULTIPLIER_TERM_TEXT)}";
                break;
            default:
                throw new NotSupportedException($"Standard popup doesnt support reward type: {reward.type}");
        }
        Show();
    }

    private void Reload(string name)
    {
        RemoteAssetsManager.Required.ReleaseDynamicSprites(this);
        Load(rewardImage, name);
    }

    private void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.SceneObject.Active = sprite is not null;
    }
}
