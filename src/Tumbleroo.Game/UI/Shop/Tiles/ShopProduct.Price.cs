/*
 * Writes the price area of a tile that is on sale or coming soon. SetupPrice sends a free product
 * to SetupPriceAsFree and ends there; otherwise it sets the currency's icon, then the price, and
 * last the former price if that is to be shown.
 */
using System.Globalization;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;
using State = Tumbleroo.UI.MainMenu.Shop.ShopProductData.States;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    /// <summary>The price in its currency, with the former one struck out when the offer lowered it.</summary>
    public void SetupPrice()
    {
        var product = Shown;
        if (product.state is not (State.Available or State.ComingSoon))
            return;
        if (product.currencyType == Currency.Advertisement)
            watchAdText.SceneObject.Active = true;
        if (product.IsFree())
        {
            SetupPriceAsFree();
            return;
        }
        SetupCurrencyIcon(product.currencyType);
        // A price lowered from 100 to 80 shows both. When discountIsExtra is set, the offer raised
        // the amount instead, and the title shows the former value.
        var showPrevious = product.price != product.previousPrice && !product.discountIsExtra;
        beforeDiscountPriceText.SceneObject.Active = false;
        // For other currencies the icon is hidden and the price text stays as it was.
        if (
            product.currencyType
            is not (Currency.Gold or Currency.Gems or Currency.Tokens or Currency.ImprovementPoints)
        )
            return;
        priceText.Text = Whole(product.price);
        if (!showPrevious)
            return;
        beforeDiscountPriceText.SceneObject.Active = true;
        beforeDiscountPriceText.Text = Whole(product.previousPrice);
    }

    public void SetupPriceAsFree()
    {
        beforeDiscountPriceText.SceneObject.Active = false;
        currencyIcon.SceneObject.Active = false;
        priceText.Text = Localizer.Translate(FREE_TERM);
        buyProductButtonImage.Color = productFreeButtonColor;
    }

    public void SetupCurrencyIcon(Currency currencyType)
    {
        Sprite? icon = currencyType switch
        {
            Currency.Gold => coinIconSprite,
            Currency.Gems => gemIconSprite,
            Currency.Tokens => tokenIconSprite,
            Currency.ImprovementPoints => powerPointIconSprite,
            _ => null,
        };
        currencyIcon.SceneObject.Active = icon is not null;
        if (icon is not null)
            currencyIcon.Sprite = icon;
    }

    /// <summary>
    /// The cast drops the fraction without rounding, so 4.99 becomes 4. The invariant culture keeps
    /// the digits the same in every language.
    /// </summary>
    private static string Whole(float amount) => ((int)amount).ToString(CultureInfo.InvariantCulture);
}
