/*
 * Holds what the tile's methods work on: the shared constants, the references to its scene parts,
 * and the product and container it currently serves. The required parts must be present from
 * construction, by an object initializer or by the copying constructor, while the nullable ones
 * may be missing and are tested before use. Data and Container are assigned later and may be null,
 * which the code that reads them has to allow for.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// One product of the shop, as a tile in its section: title, picture, background, badges, price, countdown and,
/// when it cannot be bought now, an overlay that says why.
/// </summary>
public partial class ShopProduct : Component
{
    /// <summary>
    /// A rich-text tag that draws the clock inside the label. It ends in a space, so the text put
    /// after it needs none of its own.
    /// </summary>
    public const string CLOCK_PREFIX = "<sprite=\"icon_time_03\" index=0 color=#FFFFFF> ";
    public const string CLAIMED_TERM = "ui/shop/claimed";
    public const string PURCHASED_TERM = "ui/shop/purchased";
    public const string EXPIRED_TERM = "ui/shop/expired";
    public const string FREE_TERM = "ui/shop/free";
    public const string AD_DAILY_CHEST_ID = "AD_CHEST";
    public const string BATTLE_PASS_DEFAULT_PRODUCT_SPRITE = "default_pass_illustration";
    public const string BUNDLE_DEFAULT_PRODUCT_SPRITE = "default_bundle_illustration";
    /// <summary>
    /// Used with the offset below by FixIllustrationTransformIfNeeded; 1.1 draws the picture a
    /// tenth larger than its plain size.
    /// </summary>
    public const float BRUZZER_ILLUSTRATION_SCALE = 1.1f;
    public const float BRUZZER_ILLUSTRATION_VERTICAL_OFFSET = 30;
    public const string AD_PLACEMENT = "free_box_ad";
    public const string DESCRIPTION_OPENED_EVENT = "Shop_Item_Desc_Opened";

    public required UIRect tagNewObject;
    public required Label tagNewText;
    public required Image tagBackgroundShine;
    public required Image tagBackgroundBase;
    public required BruzzerRarityTagDisplay rarityTagDisplay;
    public required ShopProductSticker sticker;
    public required ISceneNode timeRemainingObject;
    public required Label timeRemainingText;
    public required Image illustration;
    public required UIRect illustrationTransform;
    /// <summary>
    /// Shared by the picture and the background, which both show it while they load from the web.
    /// </summary>
    public required ISceneNode loadingSpinner;
    public required Sprite fallbackIllustrationSprite;
    public required Sprite fallbackBackgroundSprite;
    /// <summary>
    /// Shown only when the web picture of a bundle or a pass fails to load; it is never switched
    /// off by the picture's setup.
    /// </summary>
    public required Image fallbackIllustrationImage;

    /// <summary>Bobs the picture; only a loot box's moves.</summary>
    public required Component illustrationAnimator;
    public required ISceneNode illustrationShadow;
    public required PowerPointsProgressBar powerPointsProgressBar;
    public required ISceneNode infoButton;
    /// <summary>
    /// Switched on for a gesture drawn from the game's sprites and otherwise left alone by the
    /// picture's setup, so they have to start inactive.
    /// </summary>
    public required ISceneNode gestureLights;
    public required LinearGradient backgroundGradient;
    /// <summary>
    /// Switched off where a plain gradient is wanted, and scaled by ScaleBackground to change the
    /// size of the pattern.
    /// </summary>
    public required UIRect backgroundEffectLayerTransform;
    public required Image backgroundEffectLayerPrimary;
    public required Image backgroundEffectLayerSecondary;
    public required Image backgroundEffectLayerTertiary;
    /// <summary>
    /// May be null, in which case a big tile leaves that layer's proportions alone.
    /// </summary>
    public AspectFitter? backgroundEffectLayerSecondaryFitter;
    public AspectFitter? backgroundEffectLayerTertiaryFitter;

    /// <summary>By character rarity, Common first.</summary>
    public required List<RarityGradientColors> rarityGradientColors;
    public required Sprite radialZoomEffectSecondarySprite;
    public required Sprite radialZoomEffectTertiarySprite;
    public required Label fullSizeTitleText;
    public required Label titleText;
    public required Image titleBackground;
    public required Label titlePreviousValueText;
    public Label? descriptionText;
    public required UIRect titleLayout;
    public required UIRect titleArea;
    public required Button buyProductButton;
    public required Button buyProductButtonFull;
    public required Image buyProductButtonImage;
    public Color productFreeButtonColor = Color.White;
    public required ISceneNode watchAdText;
    public required Image currencyIcon;
    public required Label beforeDiscountPriceText;
    public required Label priceText;
    public required Sprite coinIconSprite;
    public required Sprite gemIconSprite;
    public required Sprite tokenIconSprite;
    public required Sprite powerPointIconSprite;
    public required ISceneNode labelObject;
    public required Label labelText;
    public required ISceneNode unavailableLayerObject;
    public required ISceneNode unavailableTextLayer;
    public required Label unavailableLayerText;
    public required ISceneNode notEnoughLevelArea;

    /// <summary>The rarity, label, level and points stacked over the picture's foot; small tiles tuck them aside.</summary>
    public UIRect? notesArea;
    public required Label notEnoughLevelTextParams;
    public string buttonClickSound = MainMenuV2.BUTTON;

    /// <summary>
    /// Null until a product is assigned.
    /// </summary>
    public ShopProductData? Data { get; set; }

    /// <summary>
    /// Null until the tile is placed. ContainerSize reads the slot size from here and falls back to
    /// Big.
    /// </summary>
    public ShopSectionProductContainer? Container { get; set; }

    /// <summary>The size of the slots the tile stands in; a big one until it is placed.</summary>
    protected ShopProductData.Layout.Sizes ContainerSize => Container?.SlotsSize ?? ShopProductData.Layout.Sizes.Big;

    /// <summary>
    /// color1 becomes the start of the gradient and color2 its end.
    /// </summary>
    public readonly record struct RarityGradientColors(Color color1, Color color2);
}
