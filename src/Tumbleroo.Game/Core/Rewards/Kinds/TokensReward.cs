/*
 * Raises the Tokens balance and has no icon.
 */
namespace Tumbleroo.Core;

public sealed class TokensReward(int amount)
    : CurrencyReward(RewardTypes.Tokens, ShopProductData.CurrencyTypes.Tokens, amount)
{
    /// <summary>
    /// MoneySpritesByAmount lists no token icons, so the inherited version would never call back;
    /// this one answers null at once.
    /// </summary>
    public override void GetRewardIcon(object requester, Action<Sprite?> callback) => callback(null);

    protected override void AddTo(ClientManager player) => player.Tokens += Amount;
}
