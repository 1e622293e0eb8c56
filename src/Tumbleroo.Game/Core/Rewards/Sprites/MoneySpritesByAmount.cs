/*
 * Picks a picture for an amount of currency in four settings: icons, roadmap, rewards and shop.
 * Each public method takes the currency's list for its setting from one of the switches, lets
 * NameFor choose a name by the amount, and passes that to RewardSprites. An unlisted currency
 * gives an empty list, which ends the same way as an amount above all limits: a null name, and no
 * call back.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.Core;

/// <summary>
/// The pictures of currency amounts, each list by rising limit. Coins answer to <see cref="Currency.Gold"/> for icons
/// and rewards, but to <see cref="Currency.Money"/> for the roadmap and the shop. Where no entry fits, nothing loads.
/// </summary>
public sealed class MoneySpritesByAmount
{
    /// <summary>
    /// Keep every list in rising order of maximumAmount, since the first entry that fits wins: a
    /// high limit placed early would hide the lower ones after it.
    /// </summary>
    public required MoneySpriteByAmount[] gemsSpritesByamount;
    public required MoneySpriteByAmount[] gemsIconSpritesByamount;
    public required MoneySpriteByAmount[] moneySpritesByamount;
    public required MoneySpriteByAmount[] moneyIconSpritesByamount;
    public required MoneySpriteByAmount[] tokenSpritesByamount;
    public required MoneySpriteByAmount[] powerPointsSpritesByamount;
    public required MoneySpriteByAmount[] powerPointsIconSpritesByamount;
    public required MoneySpriteByAmount[] gemsRewardsByamount;
    public required MoneySpriteByAmount[] moneyRewardsByamount;
    public required MoneySpriteByAmount[] tokenRewardsByamount;
    public required MoneySpriteByAmount[] powerPointsRewardsByamount;
    public required MoneySpriteByAmount[] gemsShopProductIllustrationByAmount;
    public required MoneySpriteByAmount[] moneyShopProductIllustrationByAmount;
    public required MoneySpriteByAmount[] tokenShopProductIllustrationByAmount;
    public required MoneySpriteByAmount[] powerPointsShopProductIllustrationByamount;

    /// <summary>
    /// CurrencyReward draws its icons from here, so a missing entry leaves its requester without an
    /// answer.
    /// </summary>
    public void GetIconSpriteByAmount(object requester, int amount, Currency currency, Action<Sprite> callback) =>
        RewardSprites.Load(requester, NameFor(amount, Icons(currency)), callback);

    public void GetRoadmapSpriteByAmount(object requester, int amount, Currency currency, Action<Sprite> callback) =>
        RewardSprites.Load(requester, NameFor(amount, RoadmapPictures(currency)), callback);

    public void GetRewardSpriteByAmount(object requester, int amount, Currency currency, Action<Sprite> callback) =>
        RewardSprites.Load(requester, NameFor(amount, RewardPictures(currency)), callback);

    public void GetShopProductIllustrationSpriteByAmount(
        object requester,
        int amount,
        Currency currency,
        Action<Sprite> callback
    ) => RewardSprites.Load(requester, NameFor(amount, ShopPictures(currency)), callback);

    /// <summary>
    /// When no entry fits, the image keeps what it already shows and the callback is not run.
    /// </summary>
    public void AssignShopProductIllustrationSpriteByAmountToImage(
        object requester,
        int amount,
        Currency currency,
        Image image,
        Action<Sprite>? callback = null
    ) => RewardSprites.Assign(requester, NameFor(amount, ShopPictures(currency)), image, callback);

    /// <summary>
    /// The limit itself is excluded. With limits 100 and 500, an amount of 99 takes the first
    /// entry, 100 the second, and 500 none, which gives null. Zero takes the first entry as long as
    /// its limit is positive.
    /// </summary>
    private static string? NameFor(int amount, MoneySpriteByAmount[] entries) =>
        entries.Where(entry => amount < entry.maximumAmount).Select(entry => entry.moneySpriteName).FirstOrDefault();

    /// <summary>
    /// Tokens have no icon list and fall to the empty one; TokensReward overrides its icon method
    /// accordingly.
    /// </summary>
    private MoneySpriteByAmount[] Icons(Currency currency) =>
        currency switch
        {
            Currency.Gold => moneyIconSpritesByamount,
            Currency.Gems => gemsIconSpritesByamount,
            Currency.ImprovementPoints => powerPointsIconSpritesByamount,
            _ => [],
        };

    /// <summary>
    /// Gold falls to the empty list here, so a caller with coins must pass Money.
    /// </summary>
    private MoneySpriteByAmount[] RoadmapPictures(Currency currency) =>
        currency switch
        {
            Currency.Money => moneySpritesByamount,
            Currency.Gems => gemsSpritesByamount,
            Currency.Tokens => tokenSpritesByamount,
            Currency.ImprovementPoints => powerPointsSpritesByamount,
            _ => [],
        };

    /// <summary>
    /// Coins are Gold again here, and tokens do have pictures, unlike among the icons.
    /// </summary>
    private MoneySpriteByAmount[] RewardPictures(Currency currency) =>
        currency switch
        {
            Currency.Gold => moneyRewardsByamount,
            Currency.Gems => gemsRewardsByamount,
            Currency.Tokens => tokenRewardsByamount,
            Currency.ImprovementPoints => powerPointsRewardsByamount,
            _ => [],
        };

    /// <summary>
    /// Serves both the Get and the Assign method of the shop, so the two agree on the picture for
    /// an amount.
    /// </summary>
    private MoneySpriteByAmount[] ShopPictures(Currency currency) =>
        currency switch
        {
            Currency.Money => moneyShopProductIllustrationByAmount,
            Currency.Gems => gemsShopProductIllustrationByAmount,
            Currency.Tokens => tokenShopProductIllustrationByAmount,
            Currency.ImprovementPoints => powerPointsShopProductIllustrationByamount,
            _ => [],
        };
}
