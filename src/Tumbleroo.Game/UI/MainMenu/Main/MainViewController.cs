namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>The menu's main view: the play and ready buttons, the team's slots, the events button and the shortcuts.</summary>
public sealed partial class MainViewController : Component
{
    /// <summary>False while the profile or the theme screen shows a theme of its own.</summary>
    public static bool CanLoadThemeScene { get; set; } = true;

    /// <summary>Set by the entry tutorials, read by the level-up check.</summary>
    public static bool BlockNotifications { get; set; }

    public Button PlayButton => throw new NotImplementedException();

    public void HandleReadyButtonPressed() => throw new NotImplementedException();

    public void HandleSearchingMatch() => throw new NotImplementedException();

    public void SetPlayButtonTimer(TimeSpan remaining) => throw new NotImplementedException();

    public void SetEventButtonState(int eventID) => throw new NotImplementedException();

    public void OnBackButtonPressed() => throw new NotImplementedException();
}
