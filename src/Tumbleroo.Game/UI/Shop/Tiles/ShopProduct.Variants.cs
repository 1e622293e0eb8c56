/*
 * Moves the parts of one finished tile into another of a derived type, so that a variant drives
 * the same scene nodes with its own behaviour. The copying constructor takes the references and
 * settings field by field, and the parameterless one serves tiles whose parts are set by an object
 * initializer. Data and Container are not carried over, so a variant starts without a product and
 * without a place in a section.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    /// <summary>
    /// Declaring the copying constructor removes the implicit parameterless one, so it is written
    /// out here. It sets nothing itself, and the compiler still makes its callers fill the required
    /// fields.
    /// </summary>
    public ShopProduct() { }

    /// <summary>A variant of a tile takes over the parts of a plain one, built but not yet woken.</summary>
    [SetsRequiredMembers]
    protected ShopProduct(ShopProduct parts)
    {
        // Because of SetsRequiredMembers the compiler trusts this list and does not check it. A
        // field added to the tile must be added here too, or it stays null in a variant without
        // any compile error. References are shared, so both tiles point at the same nodes.
        tagNewObject = parts.tagNewObject;
        tagNewText = parts.tagNewText;
        tagBackgroundShine = parts.tagBackgroundShine;
        tagBackgroundBase = parts.tagBackgroundBase;
        rarityTagDisplay = parts.rarityTagDisplay;
        sticker = parts.sticker;
        timeRemainingObject = parts.timeRemainingObject;
        timeRemainingText = parts.timeRemainingText;
        illustration = parts.illustration;
        illustrationTransform = parts.illustrationTransform;
        loadingSpinner = parts.loadingSpinner;
        fallbackIllustrationSprite = parts.fallbackIllustrationSprite;
        fallbackBackgroundSprite = parts.fallbackBackgroundSprite;
        fallbackIllustrationImage = parts.fallbackIllustrationImage;
        illustrationAnimator = parts.illustrationAnimator;
        illustrationShadow = parts.illustrationShadow;
        powerPointsProgressBar = parts.powerPointsProgressBar;
        infoButton = parts.infoButton;
        gestureLights = parts.gestureLights;
        backgroundGradient = parts.backgroundGradient;
        backgroundEffectLayerTransform = parts.backgroundEffectLayerTransform;
        backgroundEffectLayerPrimary = parts.backgroundEffectLayerPrimary;
        backgroundEffectLayerSecondary = parts.backgroundEffectLayerSecondary;
        backgroundEffectLayerTertiary = parts.backgroundEffectLayerTertiary;
        // The two fitters are optional, and a null is carried over as null.
        backgroundEffectLayerSecondaryFitter = parts.backgroundEffectLayerSecondaryFitter;
        backgroundEffectLayerTertiaryFitter = parts.backgroundEffectLayerTertiaryFitter;
        rarityGradientColors = parts.rarityGradientColors;
        radialZoomEffectSecondarySprite = parts.radialZoomEffectSecondarySprite;
        radialZoomEffectTertiarySprite = parts.radialZoomEffectTertiarySprite;
        fullSizeTitleText = parts.fullSizeTitleText;
        titleText = parts.titleText;
        titleBackground = parts.titleBackground;
        titlePreviousValueText = parts.titlePreviousValueText;
        descriptionText = parts.descriptionText;
        titleLayout = parts.titleLayout;
        titleArea = parts.titleArea;
        buyProductButton = parts.buyProductButton;
        buyProductButtonFull = parts.buyProductButtonFull;
        buyProductButtonImage = parts.buyProductButtonImage;
        // Field initializers run before this body, so the colour of the plain tile replaces the
        // default white.
        productFreeButtonColor = parts.productFreeButtonColor;
        watchAdText = parts.watchAdText;
        currencyIcon = parts.currencyIcon;
        beforeDiscountPriceText = parts.beforeDiscountPriceText;
        priceText = parts.priceText;
        coinIconSprite = parts.coinIconSprite;
        gemIconSprite = parts.gemIconSprite;
        tokenIconSprite = parts.tokenIconSprite;
        powerPointIconSprite = parts.powerPointIconSprite;
        labelObject = parts.labelObject;
        labelText = parts.labelText;
        unavailableLayerObject = parts.unavailableLayerObject;
        unavailableTextLayer = parts.unavailableTextLayer;
        unavailableLayerText = parts.unavailableLayerText;
        notEnoughLevelArea = parts.notEnoughLevelArea;
        notesArea = parts.notesArea;
        notEnoughLevelTextParams = parts.notEnoughLevelTextParams;
        buttonClickSound = parts.buttonClickSound;
    }
}
