namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A character for sale, turning on its own stage, with its stats, ability and power-ups.</summary>
public sealed class ShopBruzzerDetailedView : Component
{
    public const string NAME = "ShopBruzzerDetailedView";

    public void Setup(ShopProductData productData, ShopProduct shopProduct) => throw new NotImplementedException();

    public void ClosePopup() => throw new NotImplementedException();

    public void ClosePopup(TransactionData transaction) => ClosePopup();
}
