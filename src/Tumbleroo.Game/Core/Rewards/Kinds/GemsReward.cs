/*
 * Raises the Gems balance; the event and icon come from CurrencyReward.
 */
namespace Tumbleroo.Core;

public sealed class GemsReward(int amount)
    : CurrencyReward(RewardTypes.Gems, ShopProductData.CurrencyTypes.Gems, amount)
{
    protected override void AddTo(ClientManager player) => player.Gems += Amount;
}
