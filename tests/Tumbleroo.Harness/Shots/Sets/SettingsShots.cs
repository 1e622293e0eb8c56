/*
 * Captures the settings, and the popups reached from them, over the main menu of a signed-in
 * player. Shots go through SignedIn, which adds the text table and then runs the shot's action
 * inside the menu that MainMenuShots sets up. Over builds on it for the bug report: it opens that
 * popup, waits half a second and passes it on with the scripted services, so that a shot can fill
 * the form, send it or make sending fail.
 */
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Settings;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>The settings and the popups that open from them, for a signed-in player.</summary>
public sealed class SettingsShots : IShotSet
{
    /// <summary>
    /// Fill looks the message up by this key, so the typed text follows the language of the shot.
    /// </summary>
    private const string TERMS = """
        {
          "shots/settings/bug_message": { "en": "My racer fell through the bridge", "es": "Mi corredor atravesó el suelo" }
        }
        """;

    public IEnumerable<Shot> Shots =>
        [
            Over("settings-bug-report", (_, report) => Fill(report)),
            Over(
                "settings-bug-report-failed",
                (services, report) =>
                {
                    // The failing reply has to be in place before the report is sent. The thanks
                    // shot sets none and gets the services' usual answer.
                    services.Faults["report"] = new HttpReply(500, "{}");
                    Fill(report);
                    report.SendBugReport();
                },
                seconds: 2
            ),
            Over(
                "settings-bug-report-thanks",
                (_, report) =>
                {
                    Fill(report);
                    report.SendBugReport();
                },
                seconds: 0.6f
            ),
            SignedIn("settings", (_, _) => ShowSettings()),
            SignedIn(
                "settings-quality-question",
                (_, studio) =>
                {
                    // The question depends on closing with a changed quality, so the order
                    // matters: automatic quality goes off, the quality is changed, and then the
                    // close button is pressed.
                    var settings = ShowSettings();
                    studio.Seconds(0.5f);
                    settings.ToggleAutomaticQuality(false);
                    settings.ChangeGraphicsQuality(-1);
                    settings.CloseButtonPressed();
                }
            ),
            SignedIn(
                "settings-delete-account",
                (_, studio) =>
                {
                    var settings = ShowSettings();
                    studio.Seconds(0.5f);
                    settings.OpenDeleteAccountPopUp();
                }
            ),
            SignedIn(
                "settings-panel",
                (_, _) =>
                    GlobalUIManager.Required.ShowPopup(
                        SettingsController.NAME,
                        GlobalUIManager.Priority.MEDIUM_PRIORITY
                    )
            ),
            SignedIn(
                "settings-privacy",
                (_, _) =>
                    GlobalUIManager.Required.ShowPopup(PrivacySettings.NAME, GlobalUIManager.Priority.HIGH_PRIORITY)
            ),
        ];

    /// <summary>
    /// Returns the controller so that a shot can go on to press its buttons. The settings-panel
    /// shot opens a different popup, under SettingsController's name.
    /// </summary>
    private static SettingsControllerV2 ShowSettings() =>
        GlobalUIManager
            .Required.ShowPopup(SettingsControllerV2.NAME, GlobalUIManager.Priority.MEDIUM_PRIORITY)!
            .Require<SettingsControllerV2>();

    /// <summary>
    /// Needs the table that SignedIn adds, so it can run only from a shot's action.
    /// </summary>
    private static void Fill(AlphaBugReport report)
    {
        report.categoryDropdown.Value = 2;
        report.messageInput.Text = Localizer.Translate("shots/settings/bug_message");
        report.emailInput.Text = "pip@tumbleroo.example";
    }

    /// <summary>
    /// The given seconds count from the end of the action: 0.6 catches the thanks soon after
    /// sending, and 2 leaves time for the failure to show.
    /// </summary>
    private static Shot Over(string name, Action<ScriptedServices, AlphaBugReport> then, float seconds = 1) =>
        SignedIn(
            name,
            (services, studio) =>
            {
                var popup = GlobalUIManager.Required.ShowPopup(
                    AlphaBugReport.NAME,
                    GlobalUIManager.Priority.HIGH_PRIORITY
                )!;
                studio.Seconds(0.5f);
                then(services, popup.Require<AlphaBugReport>());
            },
            seconds
        );

    /// <summary>Over the main menu, as a player opens it, with the player's state and a back end that answers.</summary>
    internal static Shot SignedIn(string name, Action<ScriptedServices, Studio> show, float seconds = 1) =>
        MainMenuShots.InMenu(
            name,
            (services, studio, _) =>
            {
                // The table is added before the action runs, because the action may already
                // translate from it.
                Localizer.AddTable(TERMS);
                show(services, studio);
            },
            seconds
        );
}
