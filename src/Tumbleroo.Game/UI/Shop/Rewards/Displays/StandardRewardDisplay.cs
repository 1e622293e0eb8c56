using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Rewards;

/// <summary>A picture, a small icon and a text: currencies, avatars, emotes, the pass and power points to assign.</summary>
public sealed class StandardRewardDisplay : RewardDisplay
{
    public const string AVATAR_TERM = "ui/roadmap/avatar";
    public const string EMOTE_TERM = "ui/roadmap/emote";
    public const string BATTLE_PASS_TERM = "ui/reward/battle_pass";
    public const string REWARD_AVATAR_SPRITE = "icon_reward_avatar_01";
    public const string REWARD_EMOTE_SPRITE = "icon_emotes_01";
    public const string REWARD_BATTLE_PASS_SPRITE = "icon_race_pass_premium_01";
    public const string REWARD_POWER_POINT_SPRITE = "icon_currency_resource_ir_01";

    public required Image rewardImage;
    public required Image icon;
    public required Label rewardText;
    public required Sprite goldIconSprite;
    public required Sprite gemIconSprite;
    public required Sprite tokenIconSprite;

    /// <summary>The points that no character has been given yet, once this transaction is in.</summary>
    private int powerPoints;

    /// <summary>Whether dismissing it should offer to hand out the points.</summary>
    public bool OffersPowerPointsDistribution =>
        isSingleReward && reward.type == RewardTypes.UnassignedPowerPoints && CanAnyCharacterTakePoints();

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        powerPoints = transaction.wallet.improvementPoints;
        var money = GlobalResources.Required.moneySpritesByAmount;
        switch (reward.type)
        {
            case RewardTypes.Avatar:
                Load(rewardImage, reward.avatar);
                SetIcon(Shared(REWARD_AVATAR_SPRITE));
                rewardText.Term = AVATAR_TERM;
                break;
            case RewardTypes.Gems or RewardTypes.Gold or RewardTypes.Tokens:
                var (amount, currency, sprite) = Currencies.Of(reward, goldIconSprite, gemIconSprite, tokenIconSprite);
                money.AssignRewardSprite(this, amount, currency, rewardImage);
                SetIcon(sprite);
                rewardText.SetNumber(amount);
                break;
            case RewardTypes.BattlePass:
                Load(rewardImage, REWARD_BATTLE_PASS_SPRITE);
                SetIcon(null);
                rewardText.Term = BATTLE_PASS_TERM;
                break;
            case RewardTypes.UnassignedPowerPoints:
                var points = reward.unasignedPowerPoints ?? 0;
                money.AssignRoadmapSprite(this, points, Currency.ImprovementPoints, rewardImage);
                SetIcon(Shared(REWARD_POWER_POINT_SPRITE));
                rewardText.SetNumber(points);
                break;
            case RewardTypes.Emote:
                Load(rewardImage, reward.emote.ToLowerInvariant());
                SetIcon(Shared(REWARD_EMOTE_SPRITE));
                rewardText.Term = EMOTE_TERM;
                break;
            default:
                throw new NotSupportedException($"Standard popup doesnt support reward type: {reward.type}");
        }
        Show();
    }

    public override void Dismiss()
    {
        if (OffersPowerPointsDistribution)
        {
            // TODO(collection): set PowerPointsDistributionController.PowerPoints to powerPoints, then show the popup "PowerPointsDistribution" at MEDIUM_PRIORITY.
            Log.Info($"Power points to distribute: {powerPoints}");
        }
        base.Dismiss();
    }

    private static bool CanAnyCharacterTakePoints()
    {
        var player = ClientManager.Required;
        return player.PlayerUnlockedCharacters.Any(owned =>
            player.Characters.TryGetValue(owned.Key, out var character)
            && character.levels is [.., var last]
            && owned.Value.improvementPoints < last.requirements.points
        );
    }

    private void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.SceneObject.Active = sprite is not null;
    }
}
