using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Scenes;

/// <summary>What every run needs from its first scene on, with or without a back end. It all outlives the scene.</summary>
public static class KeptObjects
{
    /// <summary>Adds nothing when the run has them already, so a scene that it can come back to may call this too.</summary>
    public static void AddTo(Scene scene)
    {
        if (GlobalResources.Instance is not null)
            return;

        ISceneNode[] kept =
        [
            new MainThreadQueue(),
            GameResources.Build(),
            new GameQualityManager(),
            DownloadableContent.BuildManager(Sprites.White), // TODO(services): the splash screen's picture.
            new ClientManager { generalAudioMixer = Sounds.GameAudio.Mixer },
            new LocalizationGlobalParametersManager(),
            new ErrorManager { ErrorTranslationTerm = ErrorTerms.ByCode },
            MusicPlayers.Main(),
            MusicPlayers.Ambience(),
        ];
        foreach (var node in kept)
            scene.Add(node);
    }
}
