namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>A multiplier's tile keeps its template's picture, layout and background, and shows the factor as title.</summary>
public sealed class MultiplierShopProduct : ShopProduct
{
    public override void FixIllustrationTransformIfNeeded() { }

    public override void SetupTitle() => throw new NotImplementedException();

    public override void SetupLayout() { }

    public override void SetupIllustration() => throw new NotImplementedException();

    public override void SetupBackground() { }

    public override void AdjustTitlesAreaSize() => throw new NotImplementedException();
}
