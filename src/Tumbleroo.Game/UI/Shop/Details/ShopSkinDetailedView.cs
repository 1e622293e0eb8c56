namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A skin for sale, turning on its own stage, with its name, description, tags, price and time window.</summary>
public sealed class ShopSkinDetailedView : Component
{
    public const string NAME = "ShopSkinDetailedView";

    public void Setup(ShopProductData productData, ShopProduct shopProduct) => throw new NotImplementedException();

    public void ClosePopup() => throw new NotImplementedException();

    public void ClosePopup(TransactionData transaction) => ClosePopup();
}
