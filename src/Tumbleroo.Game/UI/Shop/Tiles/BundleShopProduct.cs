namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A bundle's tile: its own name, and a description only when the product has one.</summary>
public sealed class BundleShopProduct : ShopProduct
{
    public override void SetupTitle() => throw new NotImplementedException();

    public override void AdjustTitlesAreaSize() => throw new NotImplementedException();
}
