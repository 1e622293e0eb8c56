using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Scenes;

/// <summary>A run that hosts one match for others. It has no player, so none of a player's objects.</summary>
public static class MatchServerRun
{
    private const string WAITING_SCENE = "MatchServer";

    /// <summary>The port opens on the next frame.</summary>
    /// <exception cref="Newtonsoft.Json.JsonException">No match can be run on the description.</exception>
    public static DedicatedServerLauncher Start(MatchDescription match)
    {
        NetworkStaticData.isDedicatedServer = true;
        var kept = SceneLoader.Kept;
        match.ApplyTo(kept.Add(GameResources.Build()));
        kept.Add(new MainThreadQueue());
        kept.Add(DownloadableContent.BuildManager(Sprites.White));
        kept.Add(
            new APIClientManager
            {
                settings = new BackendSettings { LocationHost = "", GuestKeyAuthorization = "" },
            }
        );

        var launcher = kept.Add(new DedicatedServerLauncher(match));
        SceneLoader.Register(
            WAITING_SCENE,
            scene => scene.Add(new DedicatedServerClientConnectionController(launcher))
        );
        SceneLoader.Load(WAITING_SCENE);
        return launcher;
    }
}
