/*
 * Reports a product to analytics, as a general event with eight parameters or as currency spent;
 * without an analytics manager nothing is sent.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Shop;

public readonly partial struct ShopProductData
{
    public const string SHOP_PURCHASE_EVENT = "Shop_Item_Purchased";

    private string WholePrice => ((int)price).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The values carry no names, so their order is their meaning: adding or moving one shifts what
    /// the receiver reads.
    /// </summary>
    public string[] GetProductEventParameters() =>
        [
            entity.type.ToString(),
            id,
            tag?.code ?? "No Tag",
            category.value.code,
            label == Labels.None ? "No Label" : label.ToString(),
            WholePrice,
            currencyType.ToString(),
            campaign,
        ];

    public void SendProductEvent(string eventName) =>
        AnalysisEventManager.Instance?.SendEvent(eventName, [.. GetProductEventParameters()]);

    public void SendPurchaseProductEvent() => SendProductEvent(SHOP_PURCHASE_EVENT);

    public void SendProductCurrencySpentEvent()
    {
        // Free products in these currencies are reported too, with "0"; advertisements are not.
        if (currencyType is CurrencyTypes.Gold or CurrencyTypes.Gems or CurrencyTypes.Tokens)
            AnalysisEventManager.Instance?.SendEvent("Spend_Virtual_Currency", id, currencyType.ToString(), WholePrice);
    }
}
