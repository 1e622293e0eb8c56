using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Core;

/// <summary>Tells the player on screen that this machine lacks something that a button needed, such as a browser.</summary>
public static class Notices
{
    public const string OK_TERM = "ui/global/ok";

    /// <summary>
    /// Over whatever is showing, rather than queued behind it: the popup that holds the button may need to stay
    /// readable beneath.
    /// </summary>
    public static void Show(PopupText content)
    {
        if (Popups.Create(GlobalUIManager.GENERIC_POPUP) is not { } popup)
            return;
        popup
            .Require<DynamicGenericPopup>()
            .Setup(
                new PopupConfig
                {
                    content = content,
                    button1 = new PopupButton(new PopupText(OK_TERM)),
                    openSFX = PopupSFX.ERROR,
                }
            );
        popup.Lifted(SortingOrders.ERROR_POPUPS).Show();
    }
}
