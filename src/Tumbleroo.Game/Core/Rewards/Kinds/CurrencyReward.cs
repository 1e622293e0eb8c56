/*
 * Applying it lets the subclass raise its own balance through AddTo, then reports the gain; the
 * icon depends on both amount and currency.
 */
namespace Tumbleroo.Core;

/// <summary>An amount of one of the wallet's currencies.</summary>
public abstract class CurrencyReward(RewardTypes type, ShopProductData.CurrencyTypes currency, int amount)
    : Reward(type)
{
    public int Amount { get; set; } = amount;

    public override void ApplyReward()
    {
        var player = ClientManager.Required;
        AddTo(player);
        // A zero or negative amount still reaches AddTo, but is not reported as earned.
        if (Amount > 0)
            player.SendCurrencyEarnedEvent(currency, Amount);
    }

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        GlobalResources.Required.moneySpritesByAmount.GetIconSpriteByAmount(requester, Amount, currency, callback);

    protected abstract void AddTo(ClientManager player);
}
