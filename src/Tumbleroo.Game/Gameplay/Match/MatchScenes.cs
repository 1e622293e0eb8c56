namespace Tumbleroo.Gameplay.Match;

/// <summary>The scenes around a match, and the ways out of one.</summary>
public static class MatchScenes
{
    public const string LAUNCHER = "MatchLauncher";
    public const string OFFLINE_SETUP = "OfflineSetup";
    public const string WORLD_SELECTION = "WorldSelection";
    public const string RACE_RESULTS = "RaceResults";

    /// <summary>The lesson's level, which is loaded by name with no world vote.</summary>
    public const string TUTORIAL_LEVEL = "TutorialLevel";

    /// <summary>The scene of the level that was last chosen.</summary>
    public static string CurrentLevel =>
        Level((World)GlobalResources.Required.CurrentWorld, GlobalResources.Required.CurrentLevel);

    public static string Level(World world, int number) => $"Level_{(int)world + 1}_{number}";

    /// <summary>Loads a scene of the launcher's and lifts the cover from it.</summary>
    public static void ReturnTo(string scene)
    {
        AfterNextLoad(() => LoadingScreen.Instance?.SetShow(false, false, false, null));
        ReleaseContentAfterNextLoad();
        SceneLoader.Load(scene);
    }

    /// <summary>The way out after a failure. A launcher run has no lobby, so it goes back to the launcher.</summary>
    public static void SignInAgain()
    {
        if (GlobalResources.IsDevTesting)
        {
            PlayerObjectRegistry.ResetRegistry();
            ReturnTo(LAUNCHER);
        }
        else
            LobbyManager.Instance?.DoLoginAgain();
    }

    public static void ReleaseContentAfterNextLoad() =>
        AfterNextLoad(() => RemoteAssetsManager.Instance?.ReleaseCurrentScene());

    public static void AfterNextLoad(Action action)
    {
        SceneLoader.Loaded += RunOnce;

        void RunOnce(Scene scene)
        {
            SceneLoader.Loaded -= RunOnce;
            action();
        }
    }
}
