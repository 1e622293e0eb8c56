/*
 * Fills the loot box panel from the client's table of available boxes. One Setup overload takes a
 * shop product, reads the box id from its entity and adds the price and the buying; the other
 * takes a bare id and hides the buy button and the discount. Both store percentagesData before
 * SetupTexts, which builds the description from it, then set the picture and finish with Resize,
 * whose routine shrinks the information block to the height of its reference. In the shop, the
 * controller's purchase and jump events close the popup, and OnDestroy takes those handlers off
 * again.
 */
using System.Globalization;
using System.Text;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// What one loot box holds: its name, its number of rewards, the kinds and odds of what it gives, its picture,
/// and the price when it is opened for a shop product.
/// </summary>
public sealed class ShopLootboxDetailedView : Component
{
    public const string NAME = "ShopLootboxDetailedView";
    public const string DRAW_COUNT_TERM = "ui/lootbox/draw_count";
    public const string TITLE_PREFIX_TERM = "ui/lootbox/percentage_title_prefix";
    public const string TITLE_TERM = "ui/lootbox/percentage_title";
    public const string OR_TERM = "ui/or";
    public const string FREE_TERM = "ui/shop/free";

    private const string WHITE = "<color=#FFFFFF>";
    private const string END_COLOR = "</color>";
    /// <summary>
    /// These three are values of a box's sprite field, and SetupIllustrations uses them to choose
    /// the shine.
    /// </summary>
    private const int MEDIUM_SIZE = 2;
    private const int BIG_SIZE = 3;
    private const int SPECIAL_SIZE = 4;

    public required Popup popup;
    public required LinearGradient backgroundGradient;
    public required Image lootboxImage;
    public required UIRect lootboxShine;
    public required Image lootboxShineImage;
    public Color mediumLootboxShineColor = Color.White;
    public float mediumLootboxShineSize = 800;
    public float bigAndSpecialLootboxShineSize = 1000;
    public required Label titleText;
    public required Label drawCounterText;
    public required Label descriptiveTitleText;
    public required Label probabilitiesText;
    public required Label instructionsText;
    public required UIRect pricesLayout;
    public required Button buyProductButton;
    public required ISceneNode discountObject;
    public Image? buyProductButtonShine;
    public required Image priceCurrencyIcon;
    public required Image discountCurrencyIcon;
    public required Label beforeDiscountPriceText;
    public required Label priceText;
    public required Sprite coinIconSprite;
    public required Sprite gemIconSprite;
    public required Sprite tokenIconSprite;
    public required UIRect informationLayout;
    public required UIRect informationLayoutHeightRef;
    public UIRect? currenciesDisplayLayout;

    /// <summary>
    /// Null until the product overload of Setup runs. BuyProduct and SetupPrice return at once
    /// while it is null.
    /// </summary>
    public ShopProductData? product;
    /// <summary>
    /// Has to be set before SetupTexts runs, because the description is built from this field and
    /// not from the box.
    /// </summary>
    public LootboxPercentagesData percentagesData;

    /// <summary>
    /// The last resize started, kept so that a new one can stop it.
    /// </summary>
    private Routine? resizing;

    /// <summary>The view of a product of the shop, with its price.</summary>
    public void Setup(ShopProductData productData)
    {
        product = productData;
        // The entity's value carries the box id as text. A value that is not a whole number throws
        // here, before any label or picture has changed.
        var id = int.Parse(productData.entity.value, CultureInfo.InvariantCulture);
        percentagesData = Box(id).percentages;
        SetupTexts(id);
        SetupIllustrations(id);
        SetupPrice();
        // Taking the handler off first leaves one subscription however often Setup runs. Without
        // it, a second Setup would make one click buy twice.
        buyProductButton.Clicked -= BuyProduct;
        buyProductButton.Clicked += BuyProduct;
        if (MainMenuController.Instance?.shopController is { } shop)
        {
            // The same remove-then-add order as for the button. The two handlers share a name, and
            // the delegate type of each event picks the ClosePopup overload that fits.
            shop.OnShopProductPurchased -= ClosePopup;
            shop.OnJumpToSectionCalled -= ClosePopup;
            shop.OnShopProductPurchased += ClosePopup;
            shop.OnJumpToSectionCalled += ClosePopup;
        }
        // Comes after the texts and the price, since they decide how tall the block is.
        Resize();
    }

    /// <summary>As a tile's button does: a product that asks for it is confirmed first, unless it is free.</summary>
    public void BuyProduct()
    {
        // Without a product or a shop controller the click does nothing.
        if (product is not { } shown || MainMenuController.Instance?.shopController is not { } shop)
            return;
        if (shown.requireConfirmation && !shown.IsFree())
            shop.OpenConfirmationPopup(shown);
        else
            shop.BuyProductIfCurrencyIsEnough(shown);
    }

    /// <summary>What the box holds, with nothing to buy.</summary>
    public void Setup(int lootBoxID)
    {
        percentagesData = Box(lootBoxID).percentages;
        SetupTexts(lootBoxID);
        SetupIllustrations(lootBoxID);
        buyProductButton.SceneObject.Active = false;
        discountObject.SceneObject.Active = false;
        Resize();
    }

    public void ClosePopup() => popup.Hide();

    /// <summary>Shaped to follow a purchase.</summary>
    public void ClosePopup(TransactionData transaction) => ClosePopup();

    /// <summary>The kinds that the box can give, in the current language, after the sentence that leads to them.</summary>
    public static string Description(string lootboxTitle, LootboxPercentagesData odds)
    {
        var text = new StringBuilder(WHITE)
            .Append(Localizer.Translate(TITLE_PREFIX_TERM))
            .Append(lootboxTitle)
            .Append(' ')
            .Append(Localizer.Translate(TITLE_TERM))
            .Append(END_COLOR);
        // A box with no kinds gives an empty list, the loop is skipped and the text ends with the
        // leading sentence. The one space added by code is the one after the title, so other
        // spacing around the words has to come from the translations.
        var kinds = KindTerms(odds);
        for (var index = 0; index < kinds.Count; index++)
        {
            // The separator goes before a kind, so the first has none. Coins, gems and tokens get
            // a comma before gems and the "or" term before tokens; with two kinds there is just
            // the "or".
            if (index > 0)
                text.Append(index == kinds.Count - 1 ? Localizer.Translate(OR_TERM) : ", ");
            text.Append(Localizer.Translate(kinds[index]));
        }
        return text.ToString();
    }

    /// <summary>The terms of the kinds of reward with a chance, in a fixed order.</summary>
    public static List<string> KindTerms(LootboxPercentagesData odds) =>
        [
            .. new (bool Present, string Term)[]
            {
                (odds.coins > 0, "ui/coins"),
                (odds.gems > 0, "ui/gems"),
                (odds.powerPoints > 0, "ui/power_points"),
                (odds.tokens > 0, "ui/tokens"),
                (odds.avatarCount > 0, "ui/avatar"),
                (odds.emoteCount > 0, "ui/emote"),
                (odds.gestureCount > 0, "ui/gesture"),
                (odds.themeCount > 0, "ui/theme"),
                (odds.hasSkin, "ui/skin"),
                (odds.hasCharacter, "ui/bruzzer"),
            }
                .Where(kind => kind.Present)
                .Select(kind => kind.Term),
        ];

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        buyProductButton.RemoveAllListeners();
        // The controller is reached through a static instance and may outlive this view. A handler
        // left on it would be called for a popup that is already destroyed.
        if (MainMenuController.Instance?.shopController is { } shop)
        {
            shop.OnShopProductPurchased -= ClosePopup;
            shop.OnJumpToSectionCalled -= ClosePopup;
        }
        StopAllRoutines();
    }

    /// <summary>
    /// Looks the box up afresh at each call and has no fallback for an id that the table lacks.
    /// </summary>
    private static LootboxData Box(int id) => ClientManager.Required.AvailableLootBoxes[id];

    private void SetupTexts(int lootBoxID)
    {
        var box = Box(lootBoxID);
        // Names are keyed by culture name, so the box needs an entry for the current language.
        var name = box.localizedName[Localizer.Language.CultureName];
        titleText.Text = name.ToUpper(CultureInfo.CurrentCulture);
        // Fixed draws count as rewards too: a drawCount of 3 with two fixed draws shows 5.
        var draws = (box.drawCount + box.fixedDraws.Count).ToString(CultureInfo.InvariantCulture);
        drawCounterText.Text = $"{WHITE}{Localizer.Translate(DRAW_COUNT_TERM)}{END_COLOR} {draws}";
        // The name is in lower case here because it stands inside a sentence, while the title
        // shows it in capitals.
        descriptiveTitleText.Text = Description(name.ToLower(CultureInfo.CurrentCulture), percentagesData);
        probabilitiesText.Text = box.GenerateString();
    }

    private void SetupIllustrations(int lootBoxID)
    {
        var box = Box(lootBoxID);
        // The sprite comes through a callback, which may run after the view has gone; the Exists
        // check keeps it from writing to a destroyed image.
        GlobalResources.Required.LootboxSpritesBySize.GetSpriteBySize(
            this,
            box.sprite,
            sprite =>
            {
                if (lootboxImage.Exists())
                    lootboxImage.Sprite = sprite;
            }
        );
        backgroundGradient.From = box.primaryGradientColor;
        backgroundGradient.To = box.secondaryGradientColor;
        // The medium box sets both colour and size. The big and special boxes set the size alone,
        // so the shine keeps the colour it already has.
        switch (box.sprite)
        {
            case MEDIUM_SIZE:
                lootboxShineImage.Color = mediumLootboxShineColor;
                lootboxShine.Size = new Vector2(mediumLootboxShineSize);
                break;
            case BIG_SIZE or SPECIAL_SIZE:
                lootboxShine.Size = new Vector2(bigAndSpecialLootboxShineSize);
                break;
            default:
                // Leaves before the line that switches the shine on, so another sprite value keeps
                // the shine's state as it was.
                return;
        }
        lootboxShine.SceneObject.Active = true;
    }

    private void SetupPrice()
    {
        if (product is not { } shown)
            return;
        // A price of zero ends here, so neither the currency icons nor the earlier price are
        // filled in.
        if (shown.price == 0)
        {
            SetupBuyProductButtonAsFree();
            return;
        }
        // Gold and tokens have their own icons; whatever else the currency is, the gem is shown.
        var icon = shown.currencyType switch
        {
            Currency.Gold => coinIconSprite,
            Currency.Tokens => tokenIconSprite,
            _ => gemIconSprite,
        };
        priceCurrencyIcon.Sprite = icon;
        discountCurrencyIcon.Sprite = icon;
        // Any difference counts, whichever price is higher. With 80 now and 100 before, the
        // discount part appears and shows 100; with equal prices it is hidden.
        var discounted = shown.price != shown.previousPrice;
        discountObject.SceneObject.Active = discounted;
        // The cast drops the fraction and does not round, so 4.99 shows as 4.
        priceText.Text = ((int)shown.price).ToString(CultureInfo.InvariantCulture);
        if (discounted)
            beforeDiscountPriceText.Text = ((int)shown.previousPrice).ToString(CultureInfo.InvariantCulture);
        // The new texts change the width of the labels, so the row is laid out again after they
        // are set.
        pricesLayout.RebuildLayout();
    }

    private void SetupBuyProductButtonAsFree()
    {
        discountObject.SceneObject.Active = false;
        priceCurrencyIcon.SceneObject.Active = false;
        priceText.Text = Localizer.Translate(FREE_TERM);
    }

    private void Resize()
    {
        // Two routines at once would both write the scale, and the older could act on heights from
        // before the latest change.
        resizing?.Stop();
        resizing = StartRoutine(ResizeContainer());
    }

    // Labels lay their text out again whenever it changes, so once the block fits nothing is left to refresh.
    private IEnumerator<Wait> ResizeContainer()
    {
        // Back to full size first: when the new text fits, nothing below sets the scale, and a
        // shrink left by an earlier, longer text would stay.
        informationLayout.LocalScale = Vector3.One;
        informationLayout.RebuildLayout();
        // The heights are read three frames later, to give the rebuilt layout time to settle. Read
        // at once, they could still be those of the old text.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        var (height, room) = (informationLayout.Height, informationLayoutHeightRef.Height);
        if (height > room)
        {
            // With room for 600 and a height of 800 the scale is 0.75, used on both axes to keep
            // the proportions. The test above makes it less than 1, so the block is never
            // enlarged.
            var scale = room / height;
            informationLayout.LocalScale = new Vector3(scale, scale, 1);
            yield return Wait.NextFrame;
        }
    }
}
