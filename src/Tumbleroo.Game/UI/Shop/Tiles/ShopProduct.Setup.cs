namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    public void Setup(ShopProductData productData) => throw new NotImplementedException();

    public void UpdateState(ShopProductData newData) => throw new NotImplementedException();

    public void CheckAvailabilityState() => throw new NotImplementedException();

    public virtual void FixIllustrationTransformIfNeeded() => throw new NotImplementedException();

    public virtual void SetupTitle() => throw new NotImplementedException();

    public virtual void SetupLayout() => throw new NotImplementedException();

    public virtual void SetupIllustration() => throw new NotImplementedException();

    public virtual void SetupBackground() => throw new NotImplementedException();

    public virtual void AdjustTitlesAreaSize() => throw new NotImplementedException();

    public void OpenCharacterDetailedViewPopup() => throw new NotImplementedException();

    public void WatchShopAd() => throw new NotImplementedException();

    public void OpenAskToWatchAdPopup() => throw new NotImplementedException();

    public void OpenLootboxDetailedViewPopup() => throw new NotImplementedException();

    public void ShowLootBoxInfo() => throw new NotImplementedException();

    public void PlayClickSound() => throw new NotImplementedException();
}
