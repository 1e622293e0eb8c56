/*
 * Turns the codes in a product's JSON into enums, and states back into codes. An unknown currency
 * or state throws a RecordException that names the code, while an unknown label counts as no
 * label. GetState and StateCode mirror each other, so a new state needs a line in both.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

public readonly partial struct ShopProductData
{
    // The members' names are also what analytics events carry.
    public enum CurrencyTypes
    {
        None,
        Gold,
        Gems,

        /// <summary>No product costs this; some picture tables keep their coins under it.</summary>
        Money,
        Advertisement,
        Tokens,
        ImprovementPoints,
    }

    public enum States
    {
        /// <summary>
        /// Has no code: GetState does not return it, and StateCode throws for it.
        /// </summary>
        None,
        Available,
        Purchased,
        Claimed,
        Cooldown,
        ComingSoon,
    }

    public enum Labels
    {
        None,
        Popular,
        BestValue,
        Discount,
        Extra,
    }

    /// <summary>
    /// None, Money and ImprovementPoints have no code here, so a product read from JSON cannot get
    /// them from this method.
    /// </summary>
    public static CurrencyTypes GetCurrencyType(JToken data) =>
        data.Text("currency_type") switch
        {
            "GOLD" => CurrencyTypes.Gold,
            "GEMS" => CurrencyTypes.Gems,
            "TOKENS" => CurrencyTypes.Tokens,
            "AD" => CurrencyTypes.Advertisement,
            var other => throw new RecordException($"ShopProductCurrencyType - {other}"),
        };

    public static States GetState(JToken data) =>
        data.Text("persistent_product_status") switch
        {
            "AVAILABLE" => States.Available,
            "PURCHASED" => States.Purchased,
            "CLAIMED" => States.Claimed,
            "COOL_DOWN" => States.Cooldown,
            "COMING_SOON" => States.ComingSoon,
            var other => throw new RecordException($"Purchase State - {other}"),
        };

    /// <summary>
    /// Gives back the string that GetState reads: Cooldown becomes "COOL_DOWN", with the
    /// underscore.
    /// </summary>
    public static string StateCode(States state) =>
        state switch
        {
            States.Available => "AVAILABLE",
            States.Purchased => "PURCHASED",
            States.Claimed => "CLAIMED",
            States.Cooldown => "COOL_DOWN",
            States.ComingSoon => "COMING_SOON",
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };

    /// <summary>
    /// A label such as "NEW" gives None, so it does not stop the product from being read.
    /// </summary>
    public static Labels GetLabel(JToken data) =>
        data.Text("label") switch
        {
            "POPULAR" => Labels.Popular,
            "BEST_VALUE" => Labels.BestValue,
            "DISCOUNT" => Labels.Discount,
            "EXTRA" => Labels.Extra,
            _ => Labels.None,
        };
}
