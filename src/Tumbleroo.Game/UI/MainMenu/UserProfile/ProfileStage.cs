namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>
/// The menu's stage while the profile area shows a theme of its own on it. Whoever takes it keeps the main view from
/// loading its theme; bringing the menu's theme back gives it up again.
/// </summary>
public static class ProfileStage
{
    static ProfileStage() => FrameLoop.Resetting += () => (IsTaken, Guest) = (false, null);

    /// <summary>A theme other than the menu's may stand on the stage, or is on its way.</summary>
    public static bool IsTaken { get; private set; }

    /// <summary>The other player's profile that is open, which counts as part of the area.</summary>
    public static UserProfileController? Guest { get; internal set; }

    /// <summary>The theme that the menu shows: the host's in a team, the player's own otherwise.</summary>
    public static int MenuThemeID =>
        TeamManager.Instance is { IsCurrentlyInTeam: true } team
            ? team.TeamMainMenuThemeIndex
            : ClientManager.MainMenuThemesManager.CurrentShownThemeID;

    public static void Take()
    {
        IsTaken = true;
        MainViewController.CanLoadThemeScene = false;
    }

    /// <summary>Starts to load the menu's theme and puts its background back; the swap waits for <see cref="FinishRestoring"/>.</summary>
    public static void BeginRestoring()
    {
        if (MainMenuController.Instance is not { } menu)
            return;
        var theme = ClientManager.MainMenuThemesManager.GetTheme(MenuThemeID);
        menu.MainMenu3DScenesManager.StartLoadingScene(theme, OnMenuThemeInPlace);
        menu.Set2DBackgroundColors(theme);
    }

    public static void FinishRestoring()
    {
        IsTaken = false;
        if (MainMenuController.Instance is not { } menu)
            return;
        menu.MainMenu3DScenesManager.SceneCamera.RenderCharacters = true;
        menu.MainMenu3DScenesManager.FinishLoadingScene();
    }

    /// <summary>For a way out that did not go through the screens' own leaving: everything at once.</summary>
    public static void Restore()
    {
        BeginRestoring();
        FinishRestoring();
    }

    private static void OnMenuThemeInPlace()
    {
        GlobalUIManager.Instance?.HideLoadingSpinner();
        MainMenuController.Instance?.MainMenu3DScenesManager.SetLeftObjectsState(true);
        MainViewController.CanLoadThemeScene = true;
    }
}
