using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Core;

/// <summary>Tells the player that the file which holds their progress no longer reads, where it is, and what to do.</summary>
public static class StoreRefusal
{
    public const string TERM = "ui/error/unreadable_store";
    public const string PATH_PARAMETER = "PATH";

    /// <param name="onClosed">Runs once the player has read it; the game cannot go on without the file.</param>
    /// <returns>Whether it could be shown.</returns>
    public static bool Show(string path, Action onClosed) =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new PopupConfig
            {
                content = new PopupText(
                    $"{TERM}/content",
                    localizationParams: new TextParameters().Set(PATH_PARAMETER, path)
                ),
                button1 = new PopupButton(new PopupText($"{TERM}/button")),
                onDismissed = onClosed,
                doErrorShake = true,
                openSFX = PopupSFX.ERROR,
            },
            GlobalUIManager.ERROR_POPUP_PRIORITY
        )
            is not null;
}
