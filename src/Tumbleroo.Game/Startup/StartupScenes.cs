/*
 * Keeps the scene names of the start-up in one place for its loading calls.
 */
namespace Tumbleroo.Startup;

public static class StartupScenes
{
    public const string SPLASH = "VelmoraScreen";
    public const string INTRO = "IntroLoadScreen";
    public const string DOWNLOAD = "DownloadAssetsScreen";
    public const string MAIN_MENU = "MainMenu";
}
