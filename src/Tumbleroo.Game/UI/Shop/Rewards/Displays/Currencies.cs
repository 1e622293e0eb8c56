/*
 * Maps a currency reward to its amount, currency and icon, and puts the picture that suits an
 * amount into an image. The two assigning methods differ in the set of sprites they ask for, and
 * both deliver the result through Put, in a callback.
 */
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.Rewards;

/// <summary>What the displays and the summary tiles need of a currency reward.</summary>
internal static class Currencies
{
    /// <summary>
    /// The type must be gold, gems or tokens, or this throws, so callers sort out other kinds
    /// first. A missing amount counts as 0.
    /// </summary>
    public static (int amount, Currency currency, Sprite icon) Of(
        TransactionData.Reward reward,
        Sprite gold,
        Sprite gems,
        Sprite tokens
    ) =>
        reward.type switch
        {
            RewardTypes.Gold => (reward.gold ?? 0, Currency.Gold, gold),
            RewardTypes.Gems => (reward.gems ?? 0, Currency.Gems, gems),
            RewardTypes.Tokens => (reward.tokens ?? 0, Currency.Tokens, tokens),
            _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.type, "Not a currency."),
        };

    public static void AssignRewardSprite(
        this MoneySpritesByAmount money,
        object requester,
        int amount,
        Currency currency,
        Image image
    ) => money.GetRewardSpriteByAmount(requester, amount, currency, sprite => Put(image, sprite));

    public static void AssignRoadmapSprite(
        this MoneySpritesByAmount money,
        object requester,
        int amount,
        Currency currency,
        Image image
    ) => money.GetRoadmapSpriteByAmount(requester, amount, currency, sprite => Put(image, sprite));

    /// <summary>
    /// The callback may come after the card is gone, so an image that no longer exists is left
    /// alone.
    /// </summary>
    private static void Put(Image image, Sprite sprite)
    {
        if (image.Exists())
            image.Sprite = sprite;
    }
}
