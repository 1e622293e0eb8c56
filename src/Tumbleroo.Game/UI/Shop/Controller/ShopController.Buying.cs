/*
 * Carries a purchase from the confirmation popup through the balance check to the request and its
 * reply. The popup's yes button calls BuyProductIfCurrencyIsEnough, which either offers a pack of
 * the missing currency or goes on to SendBuyProductRequest; that method checks the connection but
 * not the balance. The product sent stays in lastBuyRequestSentProduct, from which FinishPurchase
 * reports the purchase once the reply is in. Input is blocked when the request goes out and
 * released by PurchaseProccessFinished.
 */
using static Tumbleroo.Core.DynamicGenericPopup;
using Currency = Tumbleroo.UI.MainMenu.Shop.ShopProductData.CurrencyTypes;

namespace Tumbleroo.UI.MainMenu.Shop;

public sealed partial class ShopController
{
    /// <summary>
    /// The trailing space in these three tags keeps the icon apart from the price that follows it
    /// in the confirmation text.
    /// </summary>
    public const string TEXT_COIN_IMAGE_KEY = "<sprite=\"COIN\" index=0> ";
    public const string TEXT_GEM_IMAGE_KEY = "<sprite=\"GEM\" index=0> ";
    public const string TEXT_TOKEN_IMAGE_KEY = "<sprite=\"TOKEN\" index=0> ";
    public const string CONFIRMATION_PREFIX_TERM = "ui/shop/buy_confirmation_prefix";
    public const string NOT_ENOUGH_TERM = "ui/shop/not_enough_resources";
    public const string GEMS_PACK_SECTION = "GEMS_PACK";
    public const string COINS_PACK_SECTION = "COINS_PACK";
    public const string PURCHASE_OFFLINE_CONTENT = "ui/error/shop_purchase/content";
    /// <summary>
    /// ErrorTerm appends the last part of the term straight to this, so the closing slash must
    /// stay.
    /// </summary>
    public const string SHOP_ERROR_PREFIX = "ui/error/shop/";
    public const string SHOP_ERROR_BUTTON = "ui/error/shop/button";

    /// <summary>
    /// The longest the buttons stay blocked when no reply comes.
    /// </summary>
    private const float PURCHASE_BLOCK_SECONDS = 5;

    /// <summary>
    /// A price equal to the balance passes: with 100 coins held, 100 can be bought and 101 cannot.
    /// A currency other than these three leaves the wallet null and counts as affordable, so the
    /// product goes on to the request.
    /// </summary>
    public bool HasEnoughCurrencyToBuy(ShopProductData productData)
    {
        var client = ClientManager.Required;
        var wallet = productData.currencyType switch
        {
            Currency.Gold => client.Coins,
            Currency.Gems => client.Gems,
            Currency.Tokens => client.Tokens,
            _ => (int?)null,
        };
        return wallet is not { } held || productData.price <= held;
    }

    /// <summary>
    /// When reached from the confirmation popup this runs at the press of yes, so the balance
    /// compared is the one held then, not the one held when the popup opened.
    /// </summary>
    public void BuyProductIfCurrencyIsEnough(ShopProductData productData)
    {
        Log.Info($"BuyProductIfCurrencyIsEnough - {productData.id}");
        if (!HasEnoughCurrencyToBuy(productData))
        {
            ShowNotEnoughCurrencyPopup(productData.currencyType);
            return;
        }
        SendBuyProductRequest(productData);
    }

    public void OpenConfirmationPopup(ShopProductData productData)
    {
        var product = productData;
        // Any currency but gems and gold is shown with the token icon.
        var icon = productData.currencyType switch
        {
            Currency.Gems => TEXT_GEM_IMAGE_KEY,
            Currency.Gold => TEXT_COIN_IMAGE_KEY,
            _ => TEXT_TOKEN_IMAGE_KEY,
        };
        // The mark closes up to the price, as both languages write it; the Spanish prefix opens with its own.
        var content = $"{Localizer.Translate(CONFIRMATION_PREFIX_TERM)}{icon}{productData.price}?";
        GlobalUIManager.Required.ShowGenericPopup(
            TwoButtons(content, () => BuyProductIfCurrencyIsEnough(product)),
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    /// <summary>Offers the packs of the missing currency; tokens are had with coins.</summary>
    public void ShowNotEnoughCurrencyPopup(Currency currencyType)
    {
        // The section is where the yes button jumps to, so it has to name a section that sells the
        // currency or what buys it.
        var (term, section) = currencyType switch
        {
            Currency.Gems => ("ui/shop/buy_gems", GEMS_PACK_SECTION),
            Currency.Gold => ("ui/shop/buy_coins", COINS_PACK_SECTION),
            _ => ("ui/shop/buy_tokens", COINS_PACK_SECTION),
        };
        var content = $"{Localizer.Translate(NOT_ENOUGH_TERM)} {Localizer.Translate(term)}";
        GlobalUIManager.Required.ShowGenericPopup(
            TwoButtons(content, () => OpenShopAndJumpToSection(section)),
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    /// <param name="onFailed">Runs when nothing was bought: no connection, or a refused or failed request.</param>
    public void SendBuyProductRequest(ShopProductData productData, Action? onFailed = null)
    {
        // No request is made on this path and so no reply will come; onFailed has to be run here.
        if (!Device.IsInternetReachable)
        {
            ButtonBlocker.Instance?.BlockForTime(ERROR_BLOCK_SECONDS);
            GlobalUIManager.Instance?.ShowErrorGenericPopup(PURCHASE_OFFLINE_CONTENT, SHOP_ERROR_BUTTON, null);
            onFailed?.Invoke();
            return;
        }
        // Set before the request leaves, because FinishPurchase reads it when the reply arrives.
        lastBuyRequestSentProduct = productData;
        CacheLastSelectedProductID(productData.uniqueId);
        ButtonBlocker.Required.BlockForTime(PURCHASE_BLOCK_SECONDS);
        APIClientManager.Required.BuyShopProduct(
            productData.buyToken,
            onFailed is null
                ? PurchaseProccessFinished
                : response =>
                {
                    // The finally makes onFailed run for a failed reply even when the handler
                    // throws. The status test keeps it from running when the purchase went through
                    // and only the handling of its reply threw.
                    try
                    {
                        PurchaseProccessFinished(response);
                    }
                    finally
                    {
                        if (response.status != APIRequest.ResponseStatus.SUCCESS)
                            onFailed();
                    }
                }
        );
    }

    public void PurchaseProccessFinished(APIRequest.Response response)
    {
        // Whatever the reply holds, input comes back before the 5 s are up.
        try
        {
            FinishPurchase(response);
        }
        finally
        {
            ButtonBlocker.Instance?.Unblock();
        }
    }

    /// <summary>
    /// A failed reply without a body is only logged, with no popup. On success the order matters if
    /// a step throws: the reward popup comes first, then the two product events, then
    /// OnShopProductPurchased, and a throw skips whatever is left.
    /// </summary>
    private void FinishPurchase(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
        {
            Log.Info("Purchase proccess finished with error");
            if (response.data is { } data)
                GlobalUIManager.Instance?.ShowErrorGenericPopup(ErrorTerm(data), SHOP_ERROR_BUTTON, null);
            return;
        }
        Log.Info("Purchase proccess finished successfully");
        // A success without a body becomes an empty object, so the steps below still get a
        // transaction.
        var transaction = new TransactionData(response.data ?? new JObject());
        MainMenuController.Instance?.OpenRewardPopup(transaction, null);
        lastBuyRequestSentProduct.SendProductCurrencySpentEvent();
        lastBuyRequestSentProduct.SendPurchaseProductEvent();
        OnShopProductPurchased?.Invoke(transaction);
    }

    /// <summary>The message of a refused purchase, by the refusal's code.</summary>
    public static string ErrorTerm(JObject data) =>
        SHOP_ERROR_PREFIX
        + (data["error_code"]?.ToString()) switch
        {
            "NOT_AVAILABLE" => "product_not_available",
            "OUT_OF_DATE" => "product_out_of_date",
            _ => "invalid_requested_action",
        };

    /// <summary>
    /// The content goes in as raw text because the callers have already translated and joined it;
    /// passed as a term it would be looked up again. The no button gets no callback, so only yes
    /// leads to an action of the shop.
    /// </summary>
    private static PopupConfig TwoButtons(string content, Action onYes) =>
        new()
        {
            content = new PopupText(rawText: content),
            button1 = new PopupButton(new PopupText(NO_TERM), sfx: SoundBank.Get(MainMenuV2.CANCEL)),
            button2 = new PopupButton(
                new PopupText(YES_TERM),
                sfx: SoundBank.Get(MainMenuV2.BUTTON),
                onButtonPressed: onYes
            ),
            backAction = PopupBackButtonAction.DISMISS,
            openSFX = PopupSFX.STANDARD,
        };
}
