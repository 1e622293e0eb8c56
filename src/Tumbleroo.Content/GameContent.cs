/*
 * Connects the content to the engine and names the scenes that others start from. Register is a
 * single pass over the catalogues and screens, each of which enters itself in a registry kept
 * elsewhere, so this class holds no state of its own. A screen or catalogue that is added needs
 * its call here to be registered along with the rest.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Content;

/// <summary>The one way into the content, for the window, the match server and the tests alike.</summary>
public static class GameContent
{
    public const string TITLE = "Tumbleroo";
    public const string FIRST_SCENE = StartupScenes.SPLASH;
    public const string LAUNCHER_SCENE = MatchScenes.LAUNCHER;

    /// <summary>Registers every scene and asset. It builds nothing yet, and is needed again after a reset.</summary>
    public static void Register()
    {
        Localizer.LoadFrom(typeof(GameContent).Assembly);
        Sprites.LoadFrom(typeof(GameContent).Assembly);
        GameAudio.Register();
        Cast.CastCatalog.Register();
        Cast.AbilityIcons.Register();
        Cast.Guide.Register();
        LevelCatalog.Register();
        // The build method is handed over, not called, so the scene is made only when something
        // asks for it by this name.
        SceneLoader.Register(SeparatingAxesScene.NAME, SeparatingAxesScene.Build);
        // An assignment, so registering again replaces the schema.
        MatchNetwork.Schema = NetworkTemplates.Schema();
        Screens.CommonPopups.Register();
        Screens.LauncherScreen.Register();
        Screens.StartupScreens.Register();
        Screens.MainMenuScene.Register();
        Screens.RewardPopups.Register();
        MenuThemes.Register();
        Screens.LootboxDetails.Register();
        Screens.ShopPopups.Register();
        Screens.CharacterDetails.Register();
        Screens.SettingsScreens.Register();
        Screens.LobbyPopups.Register();
        Screens.InvitationPopups.Register();
        Screens.RoadmapPopups.Register();
        Screens.MenuTutorialPopups.Register();
        Screens.CharacterRoadmapPopups.Register();
        Screens.PowerPointsPopups.Register();
        Screens.CharacterCardMenuScreen.Register();
        Screens.EventsScreens.Register();
        Screens.RankingScreen.Register();
        Screens.ProfileScreen.Register();
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, Screens.WorldVoteScreen.Build);
        Screens.RaceResultsScreen.Register();
    }
}
