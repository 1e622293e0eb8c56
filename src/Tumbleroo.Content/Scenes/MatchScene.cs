using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Props;
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Content.Scenes;

/// <summary>Makes a match of a level. Every peer builds the same scene; what one has no use for removes itself.</summary>
public static class MatchScene
{
    /// <summary>The stripes of every speed booster. The match scrolls them.</summary>
    public static Material BoosterStripes { get; } = Material.Unlit.Copy();

    /// <summary>Objects wake in this order: the level registers with the match's state, and the modes read the level.</summary>
    public static void Build(Scene scene, IEnumerable<ISceneNode> level, string music)
    {
        ISceneNode[] roots = [State(), .. level, Host(), Presentation(music), LevelTools.Build(), Callbacks()];
        foreach (var root in roots)
            scene.Add(root);
        if (GlobalResources.IsWorkingAsClient)
            scene.Add(Screens.Hud.Build());
    }

    private static SceneObject State() =>
        new(
            "Match",
            new GameController(),
            new MatchInteractionsManager(),
            new MatchItemCollectionsManager(),
            new MatchItemInstancesManager()
        );

    private static SceneObject Host()
    {
        var collector = new MatchDataCollector();
        var driver = new ServerGameController
        {
            characterTemplate = RacerTemplate.Racer,
            matchDataCollector = collector,
        };
        return new SceneObject("Host", driver, collector);
    }

    private static SceneObject Presentation(string music)
    {
        var sounds = new SFXManager { characterSFXCatalog = GameAudio.EffectCatalog() }.Also(new AudioSource());
        var client = new ClientGameController
        {
            globalSFXManager = sounds,
            musicToPlay = music,
            speedBoosterRainbowMaterial = BoosterStripes,
            speedBoosterScrollSpeed = -1.5f,
            clientGameModeCallbacksByGameMode = new()
            {
                [GameMode.BRUZZ_RACE] = () => new BruzzRaceClientCallbacks(),
                [GameMode.ELIMINATION] = () => new EliminationClientCallbacks(),
                [GameMode.LAVA_RACE] = () => new LavaFloodClientCallbacks(),
                [GameMode.TUTORIAL] = () => new TutorialClientCallbacks(),
            },
        };
        return new SceneObject("Presentation", sounds, client, new ClientCountersManager(), CameraRig.Build());
    }

    private static SceneObject Callbacks() =>
        new("Callbacks", new ServerCallbacks(), new ClientCallbacks { audioMixer = GameAudio.Mixer });
}
