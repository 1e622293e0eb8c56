using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Core;

/// <summary>Opens pages in the player's browser, and says so on screen when this machine has none to open them.</summary>
public static class WebPages
{
    public const string NO_BROWSER_TERM = "ui/error/no_browser";
    public const string NO_BROWSER_BUTTON_TERM = "ui/global/ok";
    public const string ADDRESS_PARAMETER = "URL";

    public static void Open(string url)
    {
        if (App.Shell.OpenUrl(url) || Popups.Create(GlobalUIManager.GENERIC_POPUP) is not { } popup)
            return;
        // Over the popup that holds the link, rather than queued behind it; the address stays readable there.
        popup
            .Require<DynamicGenericPopup>()
            .Setup(
                new PopupConfig
                {
                    content = new PopupText(
                        NO_BROWSER_TERM,
                        localizationParams: new TextParameters().Set(ADDRESS_PARAMETER, url)
                    ),
                    button1 = new PopupButton(new PopupText(NO_BROWSER_BUTTON_TERM)),
                    openSFX = PopupSFX.ERROR,
                }
            );
        popup.Lifted(SortingOrders.ERROR_POPUPS).Show();
    }
}
