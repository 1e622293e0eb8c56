namespace Tumbleroo.UI.Progression;

/// <summary>A reward of the pass or of a mission.</summary>
public struct BattlePassRewardData(JToken data)
{
    /// <summary>A type word such as "GOLD". Empty for a place that holds no reward; null when the back end left it out.</summary>
    public readonly string? type = data.OptionalText("type");
    public readonly string value = data.Text("value");
    public bool claimed = data.Flag("claimed");
    public readonly string claimToken = data.Text("claim_token");

    /// <summary>
    /// The currency that a reward of this type word pays, with the icon of its kind, as the pass and the missions draw
    /// it; null for a reward of another kind.
    /// </summary>
    public static (ShopProductData.CurrencyTypes Currency, string Icon)? CurrencyOf(string? type) =>
        type switch
        {
            "GOLD" => (ShopProductData.CurrencyTypes.Gold, BattlePassRewardElement.GOLD_ICON_KEY),
            "GEMS" => (ShopProductData.CurrencyTypes.Gems, BattlePassRewardElement.GEM_ICON_KEY),
            "TOKENS" => (ShopProductData.CurrencyTypes.Tokens, BattlePassRewardElement.TOKEN_ICON_KEY),
            "IMPROVEMENTS_POINTS" or "UNASSIGNED_IMPROVEMENTS_POINTS" => (
                ShopProductData.CurrencyTypes.ImprovementPoints,
                BattlePassRewardElement.POWER_POINT_ICON_KEY
            ),
            _ => null,
        };
}
