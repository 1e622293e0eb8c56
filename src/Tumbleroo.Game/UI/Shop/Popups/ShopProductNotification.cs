/*
 * Fills the lobby popup from one product and takes the player to that product's section of the
 * shop. BuildNotification has to run first, because it stores the data and id that GoToShop and
 * the tag, time and sticker steps read. It asks for the picture, writes the texts and the price,
 * starts a countdown if the product's state and dates call for one, and saves the id.
 * OnImageLoaded later replaces the spinner with the picture or the no-image icon. GoToShop reports
 * the click, opens the shop and starts a delayed jump while the popup hides.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// The lobby's advert for one shop product, which leads to its section of the shop. Each product is advertised once
/// on this device: its id joins the saved list as soon as the advert is built.
/// </summary>
public sealed class ShopProductNotification : Component
{
    public const string NAME = "ShopProductNotification";
    /// <summary>
    /// A rich-text sprite tag, put in front of the time left so that the clock is drawn inside the
    /// label.
    /// </summary>
    public const string CLOCK_PREFIX = "<sprite=\"icon_time_03\" index=0 color=#FFFFFF> ";
    /// <summary>
    /// The saved value is one string of product ids joined by commas, such as "a,b".
    /// </summary>
    public const string SHOWN_PREF = "ShopProductNotification";
    public const string DISCOUNT_TERM = "ui/shop/discount";
    public const string FREE_TERM = "ui/shop/free";

    private const float JUMP_DELAY_SECONDS = 0.1f;
    private const float ILLUSTRATION_FADE_SECONDS = 0.2f;

    public required Popup popup;
    public required Image illustration;
    public required ISceneNode loadingSpinner;
    public required ISceneNode noImageIcon;
    public required ISceneNode battlePassIcon;
    public required Label headerText;
    public required Label descriptionTitle;
    public required Label descriptionText;
    public required Image descriptionBackground;
    public required Image buttonImage;
    public required Color productFreeButtonColor;
    public required Label lastPrice;
    public required Label currentPrice;
    public required Label discount;
    public required ISceneNode discountContainer;
    public required Image icon;
    public required Sprite coin;
    public required Sprite gem;
    public required Sprite token;
    public required Sprite powerPoint;
    public required ISceneNode watchAdText;
    public required UIRect tagNewObject;
    public required Image tagNewBackgroundImage;
    public required Label tagNewText;
    public required LinearGradient tagBackgroundGradient;
    public required ShopProductSticker sticker;
    public required ISceneNode timeRemainingObject;
    public required Label timeRemainingText;

    public string id = "";
    /// <summary>
    /// A default struct until BuildNotification runs.
    /// </summary>
    public ShopProductData data;

    public void BuildNotification(ShopProductData data, string id)
    {
        this.id = id;
        this.data = data;
        // Switched on before the picture is requested, because OnImageLoaded switches it off. In
        // the other order, a picture that loaded at once would leave the spinner turning.
        loadingSpinner.SceneObject.Active = true;
        RemoteAssetsManager.Instance?.LoadSpriteFromURL(
            data.visuals.popUpIllustration.source,
            illustration,
            OnImageLoaded,
            resolutionByQuality: false,
            fadeTime: ILLUSTRATION_FADE_SECONDS
        );
        // The icon is switched on here but never off, so it has to start hidden. The same goes for
        // discountContainer, lastPrice and watchAdText.
        if (data.entity.type == RewardTypes.BattlePass)
            battlePassIcon.SceneObject.Active = true;
        if (data.percentageDiscount != 0)
        {
            discount.Text = $"{data.percentageDiscount}% {Localizer.Translate(DISCOUNT_TERM)}";
            discountContainer.SceneObject.Active = true;
            // Written in full and in the player's number format. For a product priced in a listed
            // currency, the price step below may replace it with a whole number.
            lastPrice.Text = data.previousPrice.ToString(CultureInfo.CurrentCulture);
            lastPrice.SceneObject.Active = true;
        }
        headerText.Text = data.notificationHeader.text;
        descriptionTitle.Text = data.name.text;
        descriptionTitle.Color = data.name.color;
        // Its opacity is in percent, so 60 becomes an alpha of 0.6 in the background colour below.
        var popUp = data.visuals.popUpIllustration;
        descriptionText.Text = data.description.text;
        descriptionText.Color = popUp.descriptionTextColor;
        // An advertised product is expected to carry its opacity; without one the colour keeps its own.
        descriptionBackground.Color = popUp.descriptionBackgroundAlpha is { } alpha
            ? popUp.descriptionBackgroundColor.WithAlpha(alpha / 100f)
            : popUp.descriptionBackgroundColor;
        // Has to come before the free case: SetupPriceAsFree hides the icon, and this call would
        // bring it back for a free product in gold.
        SetupCurrencyIcon(data.currencyType);
        if (data.IsFree())
            SetupPriceAsFree();
        else if (data.currencyType is Currency.Gold or Currency.Gems or Currency.Tokens or Currency.ImprovementPoints)
        {
            currentPrice.Text = Whole(data.price);
            // A price of 80 against 100 before shows the 100 as the last price. When
            // discountIsExtra is set, this step leaves the last price alone.
            if (data.price != data.previousPrice && !data.discountIsExtra)
            {
                lastPrice.Text = Whole(data.previousPrice);
                lastPrice.SceneObject.Active = true;
            }
        }
        // SetupCurrencyIcon has no sprite for this currency, so the text tells the player what the
        // product asks for.
        if (data.currencyType == Currency.Advertisement)
            watchAdText.SceneObject.Active = true;
        SetupNewTag();
        SetupTimeRemaining();
        SetupSticker();
        // The id is added after a comma, or stands alone when nothing is saved yet, so the list
        // never starts with a comma.
        Preferences.SetString(
            SHOWN_PREF,
            Preferences.Has(SHOWN_PREF) ? $"{Preferences.GetString(SHOWN_PREF)},{id}" : id
        );
    }

    public void GoToShop()
    {
        // A second tap while the popup is hiding would send the event and open the shop again.
        if (popup.IsAnimating)
            return;
        AnalysisEventManager.Instance?.SendEvent(
            "Lobby_Product_Popup",
            data.entity.type.ToString(),
            id,
            data.campaign ?? ""
        );
        UIEvents.Send(MainMenuController.GO_TO_SHOP_PORTAL_EVENT_NAME);
        // The jump waits so that the shop has had a moment to open after the event above. The
        // routine belongs to this component, so it is started before the hide.
        StartRoutine(JumpToShopSectionCoroutine(JUMP_DELAY_SECONDS, data.category.value.code));
        popup.Hide();
    }

    public void SetupCurrencyIcon(Currency currencyType)
    {
        // Advertisement, None and Money have no sprite here; the icon is then hidden and its old
        // picture left in place.
        Sprite? sprite = currencyType switch
        {
            Currency.Gold => coin,
            Currency.Gems => gem,
            Currency.Tokens => token,
            Currency.ImprovementPoints => powerPoint,
            _ => null,
        };
        icon.SceneObject.Active = sprite is not null;
        if (sprite is not null)
            icon.Sprite = sprite;
    }

    public void SetupPriceAsFree()
    {
        icon.SceneObject.Active = false;
        currentPrice.Text = Localizer.Translate(FREE_TERM);
        buttonImage.Color = productFreeButtonColor;
    }

    public void SetupNewTag()
    {
        tagNewObject.SceneObject.Active = data.tag is not null;
        if (data.tag is not { } tag)
            return;
        // The image turns white so that its own colour does not tint the gradient. Without a
        // bottom colour both ends get the top one, which gives a flat fill.
        if (tag.topGradientColor is { } top)
        {
            tagNewBackgroundImage.Color = Color.White;
            tagBackgroundGradient.From = top;
            tagBackgroundGradient.To = tag.bottomGradientColor ?? top;
        }
        else
            tagNewBackgroundImage.Color = tag.backgroundColor;
        tagNewText.Text = tag.text.text.ToUpper(CultureInfo.CurrentCulture);
        tagNewText.Color = tag.text.color;
        // The tag's width depends on its text, so the layout is rebuilt once the text is in.
        tagNewObject.RebuildLayout();
    }

    public void SetupTimeRemaining()
    {
        timeRemainingObject.SceneObject.Active = false;
        // The date has to match the state: the end counts for an available product and the start
        // for one coming soon. In other states, or without the date, the clock stays hidden.
        if (data.expirationDate is { } expires && data.state == ShopProductData.States.Available)
        {
            timeRemainingObject.SceneObject.Active = true;
            StartRoutine(UpdateTimeRemainingText(expires));
        }
        else if (data.startDate is { } starts && data.state == ShopProductData.States.ComingSoon)
        {
            timeRemainingObject.SceneObject.Active = true;
            StartRoutine(UpdateComingSoonTimeRemainingText(starts));
        }
    }

    public void SetupSticker()
    {
        sticker.SceneObject.Active = false;
        if (!data.sticker.displayed)
            return;
        sticker.SceneObject.Active = true;
        sticker.Setup(data.sticker);
    }

    public void OnImageLoaded(bool onLoadSucceeded)
    {
        // The load can finish after the popup is destroyed, and a missing spinner is the sign of
        // that.
        if (!loadingSpinner.Exists())
            return;
        loadingSpinner.SceneObject.Active = false;
        illustration.SceneObject.Active = onLoadSucceeded;
        if (!onLoadSucceeded)
            noImageIcon.SceneObject.Active = true;
    }

    /// <summary>The popup's hide lasts longer than the delay, so the jump runs before the popup goes.</summary>
    public static IEnumerator<Wait> JumpToShopSectionCoroutine(float delay, string sectionName)
    {
        yield return Wait.Seconds(delay);
        // Does nothing if the main menu or its shop controller is gone by the time the delay ends.
        MainMenuController.Instance?.shopController?.JumpToSection(sectionName, snapToPosition: false);
    }

    public IEnumerator<Wait> UpdateTimeRemainingText(DateTime expirationDate) => Countdown(expirationDate);

    public IEnumerator<Wait> UpdateComingSoonTimeRemainingText(DateTime startDate) => Countdown(startDate);

    /// <summary>The text stands still once the date has passed.</summary>
    private IEnumerator<Wait> Countdown(DateTime date)
    {
        // There is no exit of its own: the loop ends when the component's routines do. The time
        // left is worked out from the clock at each turn, so late frames do not add up to an
        // error.
        while (true)
        {
            var left = date - DateTimeUtils.Now;
            // A date already past at the first turn leaves the label with the text it had before.
            if (left > TimeSpan.Zero)
                timeRemainingText.Text = CLOCK_PREFIX + ClientManager.TimeSpanToString(left);
            // Counts in real time, so a paused or slowed game does not hold the clock back.
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// Drops the fraction without rounding, so 9.99 gives "9", and uses no thousands separator.
    /// </summary>
    private static string Whole(float price) => ((int)price).ToString(CultureInfo.InvariantCulture);
}
