using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A bundle's tile: its own name, and a description under it only when the product has one.</summary>
public sealed class BundleShopProduct : ShopProduct
{
    [SetsRequiredMembers]
    public BundleShopProduct(ShopProduct parts)
        : base(parts) { }

    public override void SetupTitle()
    {
        var product = Shown;
        SetBothTitles(product.name.text, product.name.color);
        var described = product.description.text.Length > 0;
        titleArea.SceneObject.Active = described;
        fullSizeTitleText.SceneObject.Active = !described;
        SetupTitleBackground(product);
        if (described && descriptionText is not null)
        {
            descriptionText.Text = product.description.text;
            descriptionText.Color = product.description.color;
        }
    }

    public override void AdjustTitlesAreaSize() => SetTitleAreaTop(TITLE_MARGIN);
}
