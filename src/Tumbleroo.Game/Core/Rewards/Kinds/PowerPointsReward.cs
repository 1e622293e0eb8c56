namespace Tumbleroo.Core;

/// <summary>Power points that the player has still to give to a character.</summary>
public sealed class PowerPointsReward(int amount)
    : CurrencyReward(RewardTypes.UnassignedPowerPoints, ShopProductData.CurrencyTypes.ImprovementPoints, amount)
{
    protected override void AddTo(ClientManager player) => player.ImprovementPoints += Amount;
}
