using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Content.Scenes;

/// <summary>A run with no back end. It supplies what signing in would have.</summary>
public static class LauncherRun
{
    /// <summary>For the launcher's scene to call as it is built. A run that comes back there keeps what it has.</summary>
    public static void Ensure()
    {
        GlobalResources.IsDevTesting = true;
        CoreObjects.Ensure();
        if (ClientManager.Instance is not null)
            return;

        SceneLoader.Kept.Add(new ClientManager { generalAudioMixer = GameAudio.Mixer });
        OfferLevelsOfTheMode();
        GameSettings.Instance.OnGameSettingsDeserialized += OfferLevelsOfTheMode;
    }

    /// <summary>A client keeps the table that its host sent.</summary>
    private static void OfferLevelsOfTheMode()
    {
        if (!MatchNetwork.IsClient)
            GlobalResources.Required.SetAvailableLevels(LevelCatalog.Table(GlobalResources.Required.GameMode));
    }
}
