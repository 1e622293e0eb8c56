namespace Tumbleroo.Content.Scenes;

/// <summary>The menu's stages, by the scene names that the theme catalogue gives.</summary>
public static class MenuThemes
{
    public const string PLAZA = "Theme_Plaza";
    public const string SUNSET = "Theme_Sunset";
    public const string LAGOON = "Theme_Lagoon";

    /// <summary>The stage of a flat theme, whose picture lies behind it.</summary>
    public const string FLAT = "Theme_Flat";

    public static IReadOnlyDictionary<string, Template<MainMenu3DSceneController>> All { get; } =
        new Dictionary<string, Template<MainMenu3DSceneController>>
        {
            [PLAZA] = new(PlazaStage.Build),
            [SUNSET] = new(SunsetStage.Build),
            [LAGOON] = new(LagoonStage.Build),
            [FLAT] = new(FlatStage.Build),
        };

    public static void Register()
    {
        foreach (var (name, template) in All)
            AssetLibrary.Add(name, template);
    }
}
