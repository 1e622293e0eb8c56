/*
 * Takes pictures of popups and covers that can lie over any scene. Each entry names its shot and
 * gives the call that raises the popup or cover, and Over wraps it in the shared steps: core
 * objects, the kit's backdrop, the call itself, then some time for it to play.
 */
using Tumbleroo.Content.Scenes;
using static Tumbleroo.Core.DynamicGenericPopup;

namespace Tumbleroo.Harness.Shots;

/// <summary>The popups and covers that can come over any scene.</summary>
public sealed class CommonShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Over(
                "popup-question",
                () => GlobalUIManager.Required.ShowGenericPopup(Question, GlobalUIManager.TWO_OPTIONS_POPUP_PRIORITY)
            ),
            Over("popup-error", () => ErrorPopups.Show(ErrorPopups.RECONNECT, null)),
            Over("popup-spinner", () => GlobalUIManager.Required.ShowLoadingSpinner()),
            Over("popup-ad", ShowAd, seconds: 2),
            Over("cover-loading", () => LoadingScreen.Required.SetShow(true)),
            Over("cover-iris", () => HoleTransition.Required.FadeOut(), seconds: 0.17f),
        ];

    /// <summary>
    /// The two "shots/kit" terms come from the table that KitShots.ShowScreen adds, so this popup
    /// has to be raised after that call, as Over does.
    /// </summary>
    private static PopupConfig Question =>
        new()
        {
            title = new PopupText("shots/kit/voucher"),
            content = new PopupText("shots/kit/voucher_help"),
            button1 = new PopupButton(new PopupText("ui/kit/cancel")),
            button2 = new PopupButton(new PopupText("ui/kit/continue")),
        };

    private static void ShowAd()
    {
        AdsManager.Required.Initialize();
        new AdsTester().ShowAd();
    }

    private static Shot Over(string name, Action show, float seconds = 1) =>
        new(
            name,
            studio =>
            {
                CoreObjects.Ensure();
                KitShots.ShowScreen(studio);
                // Lets the backdrop run first, so that the popup comes up over a screen already
                // there.
                studio.Frames();
                show();
                studio.Seconds(seconds);
            }
        );
}
