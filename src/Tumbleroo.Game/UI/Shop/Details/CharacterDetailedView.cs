/*
 * Fills a character popup from a shop product and keeps it current until it closes. Setup is the
 * entry point: it stores the product, identity and skin, then runs the shared steps and the hooks
 * that subclasses fill in, so those hooks can rely on the stored values. A countdown routine then
 * drives the timer, and either closes the popup at expiry or turns a coming offer into an
 * available one. Disabling stops the routines, and destruction releases the stage, the button
 * listeners, the sprites and the shop's events.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;
using State = Tumbleroo.UI.MainMenu.Shop.ShopProductData.States;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// What the skin and character popups share: the figure turning on its own stage, the price and tags, the time window,
/// and a buy button that goes through the shop. The popup closes after any purchase in the shop, when the shop jumps
/// to a section, and when its offer runs out.
/// </summary>
public abstract class CharacterDetailedView : Component
{
    public const string FREE_TERM = "ui/shop/free";
    public const string DISCOUNT_TERM = "ui/shop/discount";
    private const float COMING_SOON_ALPHA = 0.2f;

    public required Popup popup;
    public required Label bruzzerNameText;
    public required Label descriptionText;
    public required ISceneNode discountTagObject;
    public required Label discountTagText;
    public required ISceneNode rarityTag;

    /// <summary>Shows the tag of the character's own rarity.</summary>
    public required BruzzerRarityTagDisplay rarityTags;
    public required ISceneNode bruzzerTag;
    public required ISceneNode comingSoonTagObject;
    public required Button buyProductButton;
    public required Image buyProductButtonImage;
    public required Sprite buyProductButtonFreeSprite;
    public required ISceneNode discountObject;
    public required Label beforeDiscountPriceText;
    public required Image priceCurrencyIcon;
    public required Image discountCurrencyIcon;
    public required Label priceText;
    public required Sprite coinIconSprite;
    public required Sprite gemIconSprite;
    public required UIGroup buttonsCanvasGroup;
    /// <summary>
    /// Switched on for products paid by advertisement and not switched off here, so it has to start
    /// hidden.
    /// </summary>
    public required ISceneNode WathAdText;
    public required UIRect pricesLayout;
    public UIRect? currenciesDisplayLayout;

    /// <summary>Turns the figure as it is dragged.</summary>
    public required CharacterSelectionMyPlayerView previewShowcase;

    /// <summary>The popup's own stage, whose picture <see cref="previewShowcase"/> stands over.</summary>
    public required CharacterShowcasePlace showcase;
    public required ISceneNode timerContainer;
    public required Label countDownTimer;
    public required CornerGradient gradient;

    /// <summary>
    /// The figure's first turn by itself, in degrees a frame; it slows as after a drag, and comes to rest facing
    /// front when the drag's slowing takes away a tenth a frame.
    /// </summary>
    public float welcomeSpin = 36;

    public CharacterIdentity characterIdentity;
    public ShopProduct? shopProduct;

    /// <summary>
    /// The shop whose events were joined, kept so that OnDestroy leaves that same instance even if
    /// the menu holds another by then.
    /// </summary>
    private ShopController? subscribedShop;

    /// <summary>
    /// Holds its default value until Setup runs; the hooks called from Setup can read it.
    /// </summary>
    protected ShopProductData Product { get; private set; }

    protected int SkinID { get; private set; }

    /// <summary>
    /// Run it once per popup: a second call would add the shop handlers again, while OnDestroy
    /// removes one of each.
    /// </summary>
    public void Setup(ShopProductData productData, ShopProduct tile)
    {
        shopProduct = tile;
        Product = productData;
        // Has to come before SetupTags, because SetupRarityTag looks the character up by this
        // field rather than by a parameter.
        productData.GetCharacterEntityValues(out characterIdentity, out var skin);
        SkinID = skin;
        SetupEvents(productData);
        SetupTags(productData);
        SetupPrice(productData);
        SetupCharacterView(characterIdentity, skin);
        SetupTexts(characterIdentity, skin, productData.entity);
        SetupTimeRemaining(productData);
        SetupDetails(characterIdentity);
        gradient.TopLeft = productData.detailsBackgroundTopLeftColor;
        gradient.TopRight = productData.detailsBackgroundTopRightColor;
        gradient.BottomLeft = productData.detailsBackgroundBottomLeftColor;
        gradient.BottomRight = productData.detailsBackgroundBottomRightColor;
        currenciesDisplayLayout?.RebuildLayout();
        AfterSetup();
    }

    public void ClosePopup() => popup.Hide();

    /// <summary>
    /// Matches the purchase event's signature; the transaction itself is ignored, so a purchase of
    /// another product closes the popup too.
    /// </summary>
    public void ClosePopup(TransactionData transaction) => ClosePopup();

    /// <summary>The names and the description, each view in its own arrangement.</summary>
    protected abstract void SetupTexts(CharacterIdentity identity, int skin, EntityData entity);

    /// <summary>
    /// Optional hook, run once texts, price and timer are in place.
    /// </summary>
    protected virtual void SetupDetails(CharacterIdentity identity) { }

    /// <summary>
    /// Optional last step of Setup, after the colours and the currency layout.
    /// </summary>
    protected virtual void AfterSetup() { }

    protected abstract void SetupKindTags(EntityData entity);

    public void SetupEvents(ShopProductData product)
    {
        if (MainMenuController.Instance?.shopController is { } shop)
        {
            subscribedShop = shop;
            shop.OnShopProductPurchased += ClosePopup;
            shop.OnJumpToSectionCalled += ClosePopup;
        }
        // The payment decides the path, and advertisement is tested first, so such a product goes
        // to the tile's ad even at price zero. Free products skip the confirmation even if they
        // ask for one. The menu and its shop are looked up at the click, and a click without them
        // does nothing.
        buyProductButton.AddListener(
            product.currencyType == Currency.Advertisement ? () => shopProduct?.WatchShopAd()
            : !product.requireConfirmation || product.IsFree()
                ? () => MainMenuController.Instance?.shopController?.BuyProductIfCurrencyIsEnough(product)
            : () => MainMenuController.Instance?.shopController?.OpenConfirmationPopup(product)
        );
    }

    /// <summary>
    /// Price zero takes the free look and returns before any currency icon is chosen. Otherwise
    /// gold gets the coin and every other currency the gem. At price 80 with a previous price of
    /// 100, both numbers show; with equal prices the earlier one is hidden.
    /// </summary>
    public void SetupPrice(ShopProductData product)
    {
        if (product.currencyType == Currency.Advertisement)
            WathAdText.SceneObject.Active = true;
        if (product.price == 0)
        {
            SetupBuyProductButtonAsFree();
            return;
        }
        var icon = product.currencyType == Currency.Gold ? coinIconSprite : gemIconSprite;
        priceCurrencyIcon.Sprite = icon;
        discountCurrencyIcon.Sprite = icon;
        var discounted = product.price != product.previousPrice;
        discountObject.SceneObject.Active = discounted;
        priceText.Text = Whole(product.price);
        if (discounted)
            beforeDiscountPriceText.Text = Whole(product.previousPrice);
        // The texts and the discount block have just changed size or visibility, so the row is
        // laid out again.
        pricesLayout.RebuildLayout();
    }

    public void SetupBuyProductButtonAsFree()
    {
        discountObject.SceneObject.Active = false;
        priceCurrencyIcon.SceneObject.Active = false;
        priceText.Text = Localizer.Translate(FREE_TERM);
        buyProductButtonImage.Sprite = buyProductButtonFreeSprite;
    }

    public void SetupTags(ShopProductData product)
    {
        SetupDiscountTag(product.price, product.previousPrice, product.percentageDiscount);
        SetupRarityTag(product.rarity);
        SetupKindTags(product.entity);
    }

    /// <summary>
    /// The tag shows whenever the two prices differ. A price of zero reads 100% whatever percentage
    /// came with the product; otherwise the fraction is dropped, so 33.7 reads 33%.
    /// </summary>
    public void SetupDiscountTag(float price, float previousPrice, float percentageDiscount)
    {
        discountTagObject.SceneObject.Active = price != previousPrice;
        var word = Localizer.Translate(DISCOUNT_TERM);
        discountTagText.Text =
            price == 0
                ? "100% " + word
                : string.Format(CultureInfo.InvariantCulture, "{0}% {1}", (int)percentageDiscount, word);
    }

    /// <summary>
    /// The product's rarity only decides whether the tag is shown; what it displays comes from the
    /// character's own data.
    /// </summary>
    public void SetupRarityTag(TagData? rarity)
    {
        rarityTag.SceneObject.Active = rarity is not null;
        if (rarity is not null && ClientManager.Required.Characters.TryGetValue(characterIdentity, out var character))
            rarityTags.Setup(character.rarityTag.GetRarity());
    }

    public void SetupCharacterView(CharacterIdentity identity, int skin)
    {
        // The drag view is tied to the stage before the figure is requested, as
        // OnBruzzerInstantiated then shows that view and starts its spin.
        previewShowcase.SetAssociatedCharacterShowcase(showcase);
        Rewards.RewardShowcase.Show(showcase, identity, skin, OnBruzzerInstantiated);
    }

    public void OnBruzzerInstantiated(CharacterShowcasePlace place)
    {
        showcase.SetPresentationAnimation(instantIdle: false);
        previewShowcase.SceneObject.Active = true;
        previewShowcase.rotator.CurrentRotationSpeed = welcomeSpin;
    }

    public void SetupTimeRemaining(ShopProductData product)
    {
        // Both are hidden first, so a product with no matching date and state shows no timer. This
        // also clears the coming-soon display when the method runs again at the offer's start.
        timerContainer.SceneObject.Active = false;
        comingSoonTagObject.SceneObject.Active = false;
        if (product.expirationDate is not null && product.state == State.Available)
        {
            timerContainer.SceneObject.Active = true;
            StartRoutine(UpdateTimeRemainingText(product));
        }
        else if (product.startDate is not null && product.state == State.ComingSoon)
        {
            SetupComingSoonState();
            StartRoutine(UpdateComingSoonTimeRemainingText(product));
        }
    }

    public void SetupComingSoonState()
    {
        timerContainer.SceneObject.Active = true;
        comingSoonTagObject.SceneObject.Active = true;
        buttonsCanvasGroup.Interactable = false;
        buttonsCanvasGroup.Alpha = COMING_SOON_ALPHA;
    }

    /// <summary>
    /// Needs an expiration date, which SetupTimeRemaining checks. The remainder is worked out
    /// afresh from the clock on each pass, so late ticks do not add up. With 2.5 seconds left it
    /// updates at 2.5, 1.5 and 0.5, and closes on the next pass, up to about a second after expiry.
    /// </summary>
    public IEnumerator<Wait> UpdateTimeRemainingText(ShopProductData product)
    {
        while (true)
        {
            var remaining = product.expirationDate!.Value - DateTimeUtils.Now;
            if (remaining <= TimeSpan.Zero)
                break;
            countDownTimer.Text = ClientManager.TimeSpanToString(remaining);
            yield return Wait.RealSeconds(1);
        }
        timerContainer.SceneObject.Active = false;
        ClosePopup();
        yield return Wait.RealSeconds(1);
    }

    /// <summary>
    /// Needs a start date, checked by the caller. Once it has passed, the buttons get back their
    /// full opacity and input.
    /// </summary>
    public IEnumerator<Wait> UpdateComingSoonTimeRemainingText(ShopProductData product)
    {
        while (true)
        {
            var remaining = product.startDate!.Value - DateTimeUtils.Now;
            if (remaining <= TimeSpan.Zero)
                break;
            countDownTimer.Text = ClientManager.TimeSpanToString(remaining);
            yield return Wait.RealSeconds(1);
        }
        yield return Wait.RealSeconds(1);
        comingSoonTagObject.SceneObject.Active = false;
        buttonsCanvasGroup.Interactable = true;
        buttonsCanvasGroup.Alpha = 1;
        // Starts the second phase with the state changed to available: an offer with an expiration
        // date now counts down to its end, and one without loses its timer.
        SetupTimeRemaining(product.WithState(State.Available));
    }

    /// <summary>
    /// Countdowns are started from SetupTimeRemaining, so enabling the view again does not resume
    /// them.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        Rewards.RewardShowcase.Remove(showcase);
        buyProductButton.RemoveAllListeners();
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        // A shop that is already destroyed, or a menu that is gone, is left alone.
        if (subscribedShop is { IsDestroyed: false } shop && MainMenuController.Instance is not null)
        {
            shop.OnShopProductPurchased -= ClosePopup;
            shop.OnJumpToSectionCalled -= ClosePopup;
        }
    }

    /// <summary>
    /// Drops the fraction instead of rounding, so 4.99 becomes 4, and prints the same digits in
    /// every culture.
    /// </summary>
    private static string Whole(float amount) => ((int)amount).ToString(CultureInfo.InvariantCulture);
}
