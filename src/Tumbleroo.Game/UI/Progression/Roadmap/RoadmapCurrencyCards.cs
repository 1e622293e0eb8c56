/*
 * Shows rewards that are amounts: coins, gems, power points and the token multiplier. The amount
 * base class reads the number, asks for a picture that fits it and greys the icon, while
 * subclasses only name the currency and the icon. The halo class adds a step on top that moves and
 * scales the glow, used for coins and gems. The multiplier card does not share this path: it has
 * one fixed picture and a translated caption that follows the language.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Roadmap;

/// <summary>An amount of a currency: the picture grows with it, and the icon greys once claimed.</summary>
public abstract class RoadmapAmountCard : RoadmapRewardCard
{
    protected abstract Currency PictureCurrency { get; }

    /// <summary>The currency's icon beside the amount.</summary>
    protected abstract Image AmountIcon { get; }

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // A missing reward, or one that is not a currency, counts as an amount of 0.
        var amount = (cardReward as CurrencyReward)?.Amount ?? 0;
        GlobalResources.Required.moneySpritesByAmount.GetRoadmapSpriteByAmount(
            this,
            amount,
            PictureCurrency,
            sprite =>
            {
                // The callback may run after the card has been destroyed, when there is no image
                // left to set.
                if (rewardImage.Exists())
                    rewardImage.Sprite = sprite;
            }
        );
        rewardButtonText.SetNumber(amount);
        // Written in both cases, so a card set again in another state loses the grey.
        AmountIcon.Grey = currentState == State.CLAIMED ? greyScaleMaterial : 0;
    }
}

/// <summary>An amount whose glow is fitted to the size of its picture.</summary>
public abstract class RoadmapHaloCard : RoadmapAmountCard
{
    /// <summary>
    /// The glow's position and scale before the first adjustment; null until the card is first
    /// claimable.
    /// </summary>
    private (Vector2 Position, Vector3 Scale)? haloAtRest;

    /// <summary>How the glow moves and grows for an amount, whose picture grows in steps.</summary>
    public static (Vector2 Offset, float Scale) HaloFor(int amount) =>
        amount switch
        {
            < 400 => (new Vector2(-10, -50), 0.7f),
            < 1000 => (new Vector2(-15, -20), 1),
            < 1500 => (new Vector2(20, -10), 1),
            _ => (Vector2.Zero, 1.5f),
        };

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // In the other states the glow keeps the position and scale it has.
        if (currentState != State.CLAIMABLE)
            return;

        // From where it stood at first, so that setting the state again does not move it further.
        var (position, scale) = haloAtRest ??= (halo.AnchoredPosition, halo.LocalScale);
        // The limits belong to the upper step: 399 shrinks the glow to 0.7, 400 leaves its size
        // alone. For 500, a glow resting at (0, 100) moves to (-15, 80).
        var (offset, factor) = HaloFor((cardReward as CurrencyReward)?.Amount ?? 0);
        halo.AnchoredPosition = position + offset;
        halo.LocalScale = scale * factor;
    }
}

public sealed class RoadmapMoneyCard : RoadmapHaloCard
{
    public required Image coinsIcon;

    /// <summary>The roadmap's coin pictures go by this currency.</summary>
    protected override Currency PictureCurrency => Currency.Money;

    protected override Image AmountIcon => coinsIcon;
}

public sealed class RoadmapGemsCard : RoadmapHaloCard
{
    public required Image gemsIcon;

    protected override Currency PictureCurrency => Currency.Gems;

    protected override Image AmountIcon => gemsIcon;
}

/// <summary>
/// Extends the amount card directly, so its glow is not fitted to the amount.
/// </summary>
public sealed class RoadmapPowerPointsCard : RoadmapAmountCard
{
    public required Image powerPointsIcon;

    protected override Currency PictureCurrency => Currency.ImprovementPoints;

    protected override Image AmountIcon => powerPointsIcon;
}

public sealed class RoadmapMultiplierCard : RoadmapRewardCard
{
    public const string SPRITE_KEY = "tokensX2";
    public const string MULTIPLIER_TERM = "ui/roadmap/multiplier_up_to";

    public required Image tokenIcon;
    public MultiplierReward? reward;

    public override void SetCardState(Reward? cardReward, State currentState, int level)
    {
        base.SetCardState(cardReward, currentState, level);
        // Must be stored before UpdateText, which reads the amount from this field, also later
        // when the language changes.
        reward = cardReward as MultiplierReward;
        // Releases the sprites held for this card first, since the same picture is assigned anew
        // at every setup.
        RemoteAssetsManager.Required.ReleaseDynamicSprites(this);
        Assign(SPRITE_KEY, rewardImage);
        UpdateText(Localizer.Language.CultureName);
        tokenIcon.Grey = currentState == State.CLAIMED ? greyScaleMaterial : 0;
    }

    /// <summary>
    /// The number follows the translated term directly, so any space between them has to be in the
    /// translation. Without a reward it is 0.
    /// </summary>
    public void UpdateText(string code) =>
        rewardButtonText.Text = Localizer.Translate(MULTIPLIER_TERM) + (reward?.Amount ?? 0);

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateText;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Ends the subscription made in OnStart, so that the static event does not hold on to the
        // destroyed card.
        SettingsControllerV2.OnLanguageUpdated -= UpdateText;
    }
}
