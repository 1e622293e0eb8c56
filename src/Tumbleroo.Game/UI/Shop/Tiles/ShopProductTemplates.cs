namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>The six tiles the shop builds its products from, each authored inactive.</summary>
public sealed class ShopProductTemplates
{
    public required Template<ShopProduct> standard;
    public required Template<ShopProduct> battlePass;
    public required Template<ShopProduct> powerPoints;
    public required Template<ShopProduct> multiplier;
    public required Template<ShopProduct> unassignedPowerPoints;
    public required Template<ShopProduct> bundle;

    /// <summary>The tile for a product of this kind.</summary>
    public Template<ShopProduct> For(RewardTypes kind) =>
        kind switch
        {
            RewardTypes.BattlePass => battlePass,
            RewardTypes.PowerPoints => powerPoints,
            RewardTypes.Multiplier => multiplier,
            RewardTypes.UnassignedPowerPoints => unassignedPowerPoints,
            RewardTypes.Bundle => bundle,
            _ => standard,
        };
}
