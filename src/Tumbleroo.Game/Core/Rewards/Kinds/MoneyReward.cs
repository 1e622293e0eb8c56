/*
 * Raises the Coins balance, though its type and currency are called Gold.
 */
namespace Tumbleroo.Core;

public sealed class MoneyReward(int amount)
    : CurrencyReward(RewardTypes.Gold, ShopProductData.CurrencyTypes.Gold, amount)
{
    protected override void AddTo(ClientManager player) => player.Coins += Amount;
}
