namespace Tumbleroo.Content.Screens;

/// <summary>The settings' popups, by the names that the menu shows them by.</summary>
public static class SettingsScreens
{
    public static void Register()
    {
        Popups.Register(AlphaBugReport.NAME, BugReportPopup.Popup);
        Popups.Register(PrivacySettings.NAME, PrivacyPanel.Popup);
        Popups.Register(SettingsControllerV2.NAME, SettingsPopup.Popup);
        Popups.Register(SettingsController.NAME, SettingsPanel.Popup);
    }
}
