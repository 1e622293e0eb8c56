using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Core;

/// <summary>Opens pages in the player's browser, and says so on screen when this machine has none to open them.</summary>
public static class WebPages
{
    public const string NO_BROWSER_TERM = "ui/error/no_browser";
    public const string ADDRESS_PARAMETER = "URL";

    public static void Open(string url)
    {
        // The address stays readable on the notice.
        if (!App.Shell.OpenUrl(url))
            Notices.Show(
                new PopupText(NO_BROWSER_TERM, localizationParams: new TextParameters().Set(ADDRESS_PARAMETER, url))
            );
    }
}
