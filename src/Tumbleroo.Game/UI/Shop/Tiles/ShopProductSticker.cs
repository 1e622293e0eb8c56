namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>The small badge that a product may wear, on its tile and in its notification.</summary>
public sealed class ShopProductSticker : Component
{
    public required Label text;

    public void Setup(ShopProductData.Sticker stickerData) => text.Text = stickerData.text;
}
