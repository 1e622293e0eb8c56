/*
 * Fills the picture, icon and text for reward kinds that more than one display can show. A derived
 * Setup calls TryShowSharedKind and, when that returns false, shows the kind itself or throws.
 * Named pictures go through the virtual LoadPicture, so a derived class can add steps around the
 * loading.
 */
namespace Tumbleroo.UI.Rewards;

/// <summary>A picture, a small icon and a text, for the kinds that the standard and the multiplier displays share.</summary>
public abstract class PictureRewardDisplay : RewardDisplay
{
    public const string AVATAR_TERM = "ui/roadmap/avatar";
    public const string BATTLE_PASS_TERM = "ui/reward/battle_pass";
    public const string REWARD_AVATAR_SPRITE = "icon_reward_avatar_01";
    public const string REWARD_BATTLE_PASS_SPRITE = "icon_race_pass_premium_01";

    public required Image rewardImage;
    public required Image icon;
    public required Label rewardText;
    public required Sprite goldIconSprite;
    public required Sprite gemIconSprite;
    public required Sprite tokenIconSprite;

    /// <returns>False for a kind other than an avatar, a currency or the pass, which the display shows itself.</returns>
    protected bool TryShowSharedKind()
    {
        switch (reward.type)
        {
            case RewardTypes.Avatar:
                LoadPicture(reward.avatar);
                SetIcon(Shared(REWARD_AVATAR_SPRITE));
                rewardText.Term = AVATAR_TERM;
                return true;
            case RewardTypes.Gems or RewardTypes.Gold or RewardTypes.Tokens:
                // The types in this case are the same three that Currencies.Of accepts, so its
                // exception is not reached from here. A currency added to one must be added to the
                // other.
                var (amount, currency, sprite) = Currencies.Of(reward, goldIconSprite, gemIconSprite, tokenIconSprite);
                // A money picture is chosen by amount and does not pass through LoadPicture, so an
                // override of that method does not see it.
                GlobalResources.Required.moneySpritesByAmount.AssignRewardSprite(this, amount, currency, rewardImage);
                SetIcon(sprite);
                rewardText.SetNumber(amount);
                return true;
            case RewardTypes.BattlePass:
                LoadPicture(REWARD_BATTLE_PASS_SPRITE);
                SetIcon(null);
                rewardText.Term = BATTLE_PASS_TERM;
                return true;
            default:
                return false;
        }
    }

    protected virtual void LoadPicture(string? name) => Load(rewardImage, name);

    /// <summary>
    /// Null hides the icon, and a later sprite brings it back, so no icon is left over from an
    /// earlier kind.
    /// </summary>
    protected void SetIcon(Sprite? sprite)
    {
        icon.Sprite = sprite;
        icon.SceneObject.Active = sprite is not null;
    }
}
