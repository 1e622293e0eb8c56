/*
 * Draws the picture and the background of a tile from the product's data. SetupIllustration and
 * SetupBackground each branch on the source type, and for a web picture they start a load that
 * ends in RemoteIllustrationLoaded or RemoteBackgroundLoaded. Both loads share one spinner, which
 * either callback switches off. FixIllustrationTransformIfNeeded writes the same scale and
 * position that SetupIllustration may set, so its values hold only when it runs afterwards.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;
using Size = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout.Sizes;
using Source = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Image.SourceType;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    private const string GRADIENT_EFFECT = "GRADIENT";
    private const string RADIAL_ZOOM_EFFECT = "RADIAL_ZOOM";
    private const float FADE_SECONDS = 0.2f;

    /// <summary>What the product gives, drawn by its kind, or a picture from the web when the product names one.</summary>
    public virtual void SetupIllustration()
    {
        var product = Shown;
        // Bobbing and shadow go off first, so that only the cases that want them switch them on: a
        // loot box takes both, a gesture only the shadow.
        illustrationAnimator.Enabled = false;
        illustrationShadow.SceneObject.Active = false;
        // Currency pictures are stretched over the whole parent, with anchors from 0 to 1 on both
        // axes. This comes before the source is looked at, so it holds for web pictures too.
        if (product.entity.type is RewardTypes.Gems or RewardTypes.Tokens or RewardTypes.Gold)
            (illustrationTransform.AnchorMin, illustrationTransform.AnchorMax) = (Vector2.Zero, Vector2.One);
        var picture = product.visuals.illustration;
        // A predefined picture is left as the tile has it. Returning here also keeps the switch
        // below from throwing for a kind it does not list.
        if (picture.type == Source.Predefined)
        {
            Log.Info("PREDEFINED");
            return;
        }
        if (picture.type == Source.Remote)
        {
            // The image is fully transparent while the load runs, so that the sprite it held
            // before does not show. RemoteIllustrationLoaded makes it opaque again, whether the
            // load succeeded or not.
            illustration.Color = Color.White.WithAlpha(0);
            loadingSpinner.SceneObject.Active = true;
            RemoteAssetsManager.Required.LoadSpriteFromURL(
                picture.source,
                illustration,
                RemoteIllustrationLoaded,
                resolutionByQuality: false,
                fadeTime: FADE_SECONDS
            );
            return;
        }
        var assets = RemoteAssetsManager.Required;
        var amounts = GlobalResources.Required.moneySpritesByAmount;
        // Reached only when the picture is neither predefined nor remote, so the kind alone
        // decides. A kind without a case, such as Multiplier, ends in the exception, so a new kind
        // needs a case here or an override.
        switch (product.entity.type)
        {
            case RewardTypes.Skin or RewardTypes.Character or RewardTypes.PowerPoints:
                // Nothing waits for the portrait here, hence the null callback.
                GetCharacterSprite(null);
                break;
            case RewardTypes.Lootbox:
                // For a box the entity's number is its key among the available loot boxes, not an
                // amount.
                var box = ClientManager.Required.AvailableLootBoxes[EntityNumber(product)];
                GlobalResources.Required.LootboxSpritesBySize.AssignSpriteBySize(this, box.sprite, illustration);
                // The box stands higher than other pictures, and reaches into the titles; its width is the tile's.
                illustrationTransform.AnchorMin = illustrationTransform.AnchorMin with
                {
                    Y = 0.24f,
                };
                // With anchors at 0.24 and 1.04 the height follows 0.8 of the parent's, and the
                // last 0.04 lies beyond the parent's edge. Only Y is replaced, so X keeps its
                // anchors.
                illustrationTransform.AnchorMax = illustrationTransform.AnchorMax with { Y = 1.04f };
                illustrationAnimator.Enabled = true;
                illustrationShadow.SceneObject.Active = true;
                break;
            case RewardTypes.Avatar:
                if (product.layout.size == Size.Small)
                {
                    // A small tile shows the avatar at 0.8 and moves it by 10; other sizes use 0.5
                    // and keep the position they had.
                    illustrationTransform.LocalScale = new Vector3(0.8f);
                    illustrationTransform.AnchoredPosition = new Vector2(0, 10);
                }
                else
                    illustrationTransform.LocalScale = new Vector3(0.5f);
                assets.AssignDynamicSpriteToImage(this, product.entity.value, illustration);
                break;
            case RewardTypes.Gems:
                // For the currencies the entity's number is the amount, and the picture is chosen
                // by that amount together with the currency.
                amounts.AssignShopProductIllustrationSpriteByAmountToImage(
                    this,
                    EntityNumber(product),
                    Currency.Gems,
                    illustration
                );
                break;
            case RewardTypes.Gold:
                // The reward kinds and the currencies are named differently: Gold is looked up as
                // Money, and UnassignedPowerPoints below as ImprovementPoints.
                amounts.AssignShopProductIllustrationSpriteByAmountToImage(
                    this,
                    EntityNumber(product),
                    Currency.Money,
                    illustration
                );
                break;
            case RewardTypes.Tokens:
                amounts.AssignShopProductIllustrationSpriteByAmountToImage(
                    this,
                    EntityNumber(product),
                    Currency.Tokens,
                    illustration
                );
                break;
            case RewardTypes.UnassignedPowerPoints:
                amounts.AssignShopProductIllustrationSpriteByAmountToImage(
                    this,
                    EntityNumber(product),
                    Currency.ImprovementPoints,
                    illustration
                );
                break;
            case RewardTypes.BattlePass:
                // Passes and bundles have no sprite of their own to look up from the entity, so
                // each uses one fixed sprite name.
                assets.AssignDynamicSpriteToImage(this, BATTLE_PASS_DEFAULT_PRODUCT_SPRITE, illustration);
                break;
            case RewardTypes.Bundle:
                assets.AssignDynamicSpriteToImage(this, BUNDLE_DEFAULT_PRODUCT_SPRITE, illustration);
                break;
            case RewardTypes.Gesture:
                illustrationTransform.LocalScale = new Vector3(0.68f);
                illustrationTransform.AnchoredPosition = new Vector2(0, 10);
                // The entity's number is the key of the gesture, whose border thumbnail becomes
                // the picture. Scale and offset do not depend on the tile's size, unlike an
                // avatar's.
                var gesture = ClientManager.Required.Gestures[EntityNumber(product)];
                assets.AssignDynamicSpriteToImage(this, gesture.thumbnaiBorder, illustration);
                gestureLights.SceneObject.Active = true;
                illustrationShadow.SceneObject.Active = true;
                break;
            default:
                throw new InvalidOperationException(UnexpectedKind(product.entity.type));
        }
    }

    /// <summary>A gradient, coloured layers or a picture from the web; power points follow their character's rarity.</summary>
    public virtual void SetupBackground()
    {
        var product = Shown;
        var (picture, colors) = (product.visuals.background.image, product.visuals.background.attributes);
        switch (picture.type)
        {
            case Source.Effect:
                // A gradient needs the effect layers out of the way, while the radial zoom is made
                // of those layers. Any other effect name changes no colours and only reaches the
                // size step below.
                if (picture.source == GRADIENT_EFFECT)
                {
                    backgroundEffectLayerTransform.SceneObject.Active = false;
                    backgroundGradient.From = colors.primaryColor;
                    backgroundGradient.To = colors.secondaryColor;
                    backgroundGradient.Angle = colors.degrees;
                }
                else if (picture.source == RADIAL_ZOOM_EFFECT)
                {
                    // The primary layer takes only a colour and keeps its sprite; the other two
                    // are switched on and given a sprite as well.
                    backgroundEffectLayerPrimary.Color = colors.primaryColor;
                    ShowLayer(backgroundEffectLayerSecondary, colors.secondaryColor, radialZoomEffectSecondarySprite);
                    ShowLayer(backgroundEffectLayerTertiary, colors.tertiaryColor, radialZoomEffectTertiarySprite);
                }
                // On a big tile the layers take their width from their height. The fitters are
                // optional, so each is tested, and other sizes keep the mode they have.
                if (product.layout.size == Size.Big)
                {
                    if (backgroundEffectLayerSecondaryFitter is not null)
                        backgroundEffectLayerSecondaryFitter.Mode = AspectMode.WidthFollowsHeight;
                    if (backgroundEffectLayerTertiaryFitter is not null)
                        backgroundEffectLayerTertiaryFitter.Mode = AspectMode.WidthFollowsHeight;
                }
                break;
            case Source.Predefined:
                backgroundEffectLayerPrimary.Color = colors.primaryColor;
                // Both ends take the secondary colour, which makes the gradient a flat fill, so
                // its angle does not matter.
                backgroundGradient.From = colors.secondaryColor;
                backgroundGradient.To = colors.secondaryColor;
                break;
            case Source.Remote:
                loadingSpinner.SceneObject.Active = true;
                RemoteAssetsManager.Required.LoadSpriteFromURL(
                    picture.source,
                    backgroundEffectLayerPrimary,
                    RemoteBackgroundLoaded,
                    resolutionByQuality: false,
                    fadeTime: FADE_SECONDS
                );
                break;
        }
        // Runs after the switch so that the rarity colours replace whatever gradient the product's
        // own background set. With the effect layers hidden, the gradient is what remains to be
        // seen.
        if (product.entity.type != RewardTypes.PowerPoints)
            return;
        backgroundEffectLayerTransform.SceneObject.Active = false;
        product.GetCharacterPowerPointValues(out var character, out _);
        var rarity = ClientManager.Required.Characters[character].rarity;
        // The list starts at Common, so the index is the rarity's value less one: value 3 reads
        // entry 2. The list needs an entry for every rarity up to Ascended. A value outside that
        // range gets plain white instead of an index out of range.
        var (from, to) = rarity is >= Rarity.Common and <= Rarity.Ascended
            ? (rarityGradientColors[(int)rarity - 1].color1, rarityGradientColors[(int)rarity - 1].color2)
            : (Color.White, Color.White);
        backgroundGradient.From = from;
        backgroundGradient.To = to;
    }

    /// <summary>Small tiles show their effects at double size, so that the pattern reads at the same scale.</summary>
    public void ScaleBackground(Size size) =>
        backgroundEffectLayerTransform.LocalScale = size == Size.Small ? new Vector3(2, 2, 0) : new Vector3(1, 1, 0);

    /// <summary>A character drawn by the game stands a little larger and higher in a big slot.</summary>
    public virtual void FixIllustrationTransformIfNeeded()
    {
        // The size tested is that of the slots, not the product's own layout size, and a tile
        // without a container counts as big. The product's kind is not tested.
        if (Shown.visuals.illustration.type is Source.Remote or Source.Predefined || ContainerSize != Size.Big)
            return;
        // These values replace the scale and the vertical position rather than adding to them; the
        // horizontal position is kept.
        illustrationTransform.LocalScale = new Vector3(BRUZZER_ILLUSTRATION_SCALE);
        illustrationTransform.AnchoredPosition = illustrationTransform.AnchoredPosition with
        {
            Y = BRUZZER_ILLUSTRATION_VERTICAL_OFFSET,
        };
    }

    /// <summary>
    /// Finds the portrait in two steps: the entity gives a character and a skin, and the local
    /// catalog gives the portrait's name for that pair, so both must be in the catalog. The
    /// callback goes straight to the loader, and null means that nobody waits.
    /// </summary>
    public void GetCharacterSprite(Action<Sprite>? callback)
    {
        var product = Shown;
        CharacterIdentity identity;
        // Power points name a character but no skin, so the base skin stands for them; other kinds
        // overwrite it with their own.
        var skin = CharacterGlobals.BASE_SKIN;
        if (product.entity.type == RewardTypes.PowerPoints)
            product.GetCharacterPowerPointValues(out identity, out _);
        else
            product.GetCharacterEntityValues(out identity, out skin);
        var local = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[identity];
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(
            this,
            local.skins[skin].fullPortraitName,
            illustration,
            callback
        );
    }

    public void RemoteIllustrationLoaded(bool onLoadSucceeded)
    {
        // Opacity and spinner are restored before the result is looked at, because a fallback must
        // be visible too.
        illustration.Color = Color.White;
        loadingSpinner.SceneObject.Active = false;
        var kind = Shown.entity.type;
        if (onLoadSucceeded)
        {
            // SetupIllustration left the bobbing and the shadow off, and a loaded picture brings
            // them back only for a loot box.
            var isBox = kind == RewardTypes.Lootbox;
            illustrationAnimator.Enabled = isBox;
            illustrationShadow.SceneObject.Active = isBox;
            return;
        }
        if (kind is RewardTypes.Bundle or RewardTypes.BattlePass)
        {
            // For a bundle or a pass the fallback goes into an image of its own, and the main
            // image turns clear so that the two do not show together. Other kinds put the fallback
            // into the main image.
            fallbackIllustrationImage.SceneObject.Active = true;
            fallbackIllustrationImage.Sprite = fallbackIllustrationSprite;
            illustration.Color = Color.Clear;
            return;
        }
        illustration.Sprite = fallbackIllustrationSprite;
        illustrationAnimator.Enabled = false;
        illustrationShadow.SceneObject.Active = false;
    }

    /// <summary>
    /// A successful load needs no further step here, since the loader was given the primary layer
    /// to fill.
    /// </summary>
    public void RemoteBackgroundLoaded(bool onLoadSucceeded)
    {
        loadingSpinner.SceneObject.Active = false;
        if (!onLoadSucceeded)
            backgroundEffectLayerPrimary.Sprite = fallbackBackgroundSprite;
    }

    private static void ShowLayer(Image layer, Color color, Sprite sprite)
    {
        layer.SceneObject.Active = true;
        layer.Color = color;
        layer.Sprite = sprite;
    }

    /// <summary>
    /// Builds the exception's message; for Multiplier it reads "Unexpected entity type -
    /// Multiplier".
    /// </summary>
    public static string UnexpectedKind(RewardTypes kind) => "Unexpected entity type - " + kind;
}
