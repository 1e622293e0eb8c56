using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A multiplier's tile keeps its template's picture, layout and background, and shows the factor as title.</summary>
public sealed class MultiplierShopProduct : ShopProduct
{
    [SetsRequiredMembers]
    public MultiplierShopProduct(ShopProduct parts)
        : base(parts) { }

    public override void FixIllustrationTransformIfNeeded() { }

    public override void SetupTitle()
    {
        var product = Shown;
        titleText.Text = product.entity.value;
        var showPrevious = ShowPreviousValue(product, EntityNumber(product), "{0}");
        if (showPrevious)
            titlePreviousValueText.SceneObject.Active = true;
        titleLayout.RebuildLayout();
    }

    public override void SetupLayout() { }

    public override void SetupIllustration() => illustrationAnimator.Enabled = false;

    public override void SetupBackground() { }

    public override void AdjustTitlesAreaSize() => SetTitleAreaTop(TITLE_MARGIN);
}
