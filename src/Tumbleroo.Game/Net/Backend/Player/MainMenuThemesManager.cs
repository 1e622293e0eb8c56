namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The catalog of the menu's looks, the player's choice, and the one on show.</summary>
public sealed class MainMenuThemesManager
{
    public const int DEFAULT_THEME = 0;

    private const string FIELD_THEMES = "themes";
    private const string FIELD_PLAYER_THEME = "theme";

    private readonly Dictionary<int, MainMenuThemeData> mainMenuThemes = [];

    public MainMenuThemesManager(JObject system, JObject player)
    {
        var selected = player.Object("player_customization").Int(FIELD_PLAYER_THEME);
        foreach (var member in system.Object(FIELD_THEMES).Properties())
            mainMenuThemes[member.NameAsInt()] = new MainMenuThemeData(member.NameAsInt(), member.Value);

        if (!mainMenuThemes.ContainsKey(selected) && mainMenuThemes.ContainsKey(DEFAULT_THEME))
            selected = DEFAULT_THEME;
        CurrentShownThemeID = CurrentSelectedThemeID = selected;
        ThemeCriticError = !mainMenuThemes.ContainsKey(selected);
    }

    internal MainMenuThemesManager() { }

    /// <summary>Raised whenever the shown theme is set.</summary>
    public event Action? OnSelectedThemeUpdated;

    public IReadOnlyDictionary<int, MainMenuThemeData> MainMenuThemes => mainMenuThemes;

    /// <summary>Neither the selected theme nor the default one exists.</summary>
    public bool ThemeCriticError { get; }

    public int CurrentSelectedThemeID { get; set; }

    /// <summary>The selected theme, or in a team the host's.</summary>
    public int CurrentShownThemeID
    {
        get;
        set
        {
            field = value;
            OnSelectedThemeUpdated?.Invoke();
        }
    }

    public MainMenuThemeData CurrentTheme => GetTheme(CurrentShownThemeID);

    /// <summary>An unknown id gives the default theme or, where that is missing too, the player's own.</summary>
    public MainMenuThemeData GetTheme(int themeID) =>
        mainMenuThemes.GetValueOrDefault(themeID)
        ?? mainMenuThemes.GetValueOrDefault(DEFAULT_THEME)
        ?? mainMenuThemes[CurrentSelectedThemeID];

    public void DebugLogData()
    {
        Log.Info("Received Main Menu Themes:");
        foreach (var (id, theme) in mainMenuThemes)
            Log.Info($"{id}: {theme}");
    }
}
