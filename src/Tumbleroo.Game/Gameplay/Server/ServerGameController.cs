/*
 * Sets up and starts a match on the host. OnCreate prepares the state, the watchdog and the
 * controller of the game mode, and OnStart subscribes to the game controller's events. StartGame
 * then spawns the racers, reports the start and announces the countdown, whose end sets the racers
 * running. It relies on OnCreate having run, since the game controller is fetched there.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>The host's driver of a match, from spawning the racers to the restart. Elsewhere it removes itself.</summary>
public sealed partial class ServerGameController : Singleton<ServerGameController>
{
    /// <summary>
    /// Seeds run from 0 to 4095, as the upper bound of an integer range is exclusive.
    /// </summary>
    private const int SEED_COUNT = 4096;
    private const float FIRST_LATENCY_PRINT = 1;
    private const float LATENCY_PRINT_PERIOD = 10;

    public required ITemplate<ISceneNode> characterTemplate;
    public required MatchDataCollector matchDataCollector;

    /// <summary>The age, in seconds, at which the watchdog ends the match.</summary>
    public float timeToResetServer = 360;

    public float timeToCheckGameTooLong = 10;
    public float timeToRestartAfterRaceFinished = 4;

    private GameController gameController = null!;
    private MatchMissionResultsManager missionResultsManager = null!;
    /// <summary>
    /// Empty until StartGame collects the helpers, so updates before that do nothing.
    /// </summary>
    private List<BotHelperJump> botHelperJumps = [];

    /// <summary>The racers are there, and outside the tutorial the countdown is on its way.</summary>
    public event Action? OnGameEntered;

    public ITemplate<ISceneNode> CharacterTemplate => characterTemplate;

    /// <summary>
    /// Stays null for a game mode without a case in CreateGameModeController, so callers must allow
    /// for that.
    /// </summary>
    public GameModeGameControllerServer? GameModeControllerServer { get; private set; }

    /// <summary>By player id. The mode makes each entry when its racer attaches.</summary>
    public RacePlayerResultsData?[] PlayerResultsData { get; private set; } = [];

    public PlayersCollisionManager PlayerCollisionsManager { get; } = new();

    private static bool IsTutorial => GameSettings.Instance.gameMode == GameMode.TUTORIAL;

    public void StartGame()
    {
        Log.Info("START GAME 2");
        // Inactive helpers are included, because one that is switched off now may be activated
        // later and must still be updated.
        botHelperJumps = SceneElementClassifier.Required.botHelpersParent.GetAllInChildren<BotHelperJump>(
            includeInactive: true
        );
        InstantiatePlayerCharacters();

        // The tutorial gets neither a back-end match nor a countdown. Dev testing skips the back
        // end but still counts down.
        if (!IsTutorial)
        {
            if (!GlobalResources.IsDevTesting)
                StartGameInServer();
            StartCountdownNetworked();
        }
        StartRoutine(PrintLatencies());
        // Raised last, so that subscribers find the racers spawned.
        OnGameEntered?.Invoke();
    }

    /// <summary>
    /// Clients receive the start frame and the seed by event, while the host passes the same pair
    /// straight to its own game controller. Both must match, or the peers would disagree on the
    /// countdown and on random numbers drawn from the seed.
    /// </summary>
    public void StartCountdownNetworked()
    {
        Log.Info("START COUNTDOWN NETWORKED");
        var seed = Rng.Range(0, SEED_COUNT);
        var announcement = EV_StartCountdown.Create();
        announcement.StartFrame = MatchNetwork.ServerFrame;
        announcement.RNGBaseSeed = seed;
        announcement.Send();
        gameController.StartCountdownLocal(MatchNetwork.ServerFrame, seed);
    }

    /// <summary>With every command that the host executes.</summary>
    public void UpdateTimeDependentElementsToCurrentFrame()
    {
        foreach (var helper in botHelperJumps)
            helper.UpdateActivatedByObservedObjects();
    }

    protected override void OnCreate()
    {
        // The return comes before Instance is assigned, so a peer that is not the host does not
        // register this controller.
        if (!MatchNetwork.IsHost)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        Log.Info("SERVER GAME CONTROLLER");
        Instance = this;
        gameController = GameController.Required;
        // One slot for each seat, so a player id must be below raceNumPlayers: with 8 seats, 0 to
        // 7.
        PlayerResultsData = new RacePlayerResultsData?[GeneralSettings.Instance.raceNumPlayers];
        missionResultsManager = new MatchMissionResultsManager(MissionsSentForPlayerCallback);
        StartRoutine(WatchForGameTooLong());
        // Comes last because the mode controllers receive this object in their constructors and
        // may read the fields set above.
        CreateGameModeController();
    }

    protected override void OnStart()
    {
        gameController.OnCountdownFinished += OnCountdownFinished;
        gameController.OnRemainingTimeUpdated += OnRemainingTimeUpdated;
    }

    protected override void OnDestroy() => GameModeControllerServer?.OnOwnerDestroyed();

    /// <summary>
    /// Logs the ping of each remote player, first after 1 second and then every 10. In single
    /// player the loop condition fails at the first check and the routine ends.
    /// </summary>
    private static IEnumerator<Wait> PrintLatencies()
    {
        yield return Wait.Seconds(FIRST_LATENCY_PRINT);
        while (!MatchNetwork.IsSinglePlayer)
        {
            // The filter on IsClient must stay before the projection, which reads the connection
            // without a null check. With no clients the joined text is empty and nothing is
            // logged.
            var lines = PlayerObjectRegistry
                .AllPlayers.Where(player => player.IsClient)
                .Select(player => $"* {player.data.playerName}: {player.connection!.Ping}\n");
            if (string.Concat(lines) is { Length: > 0 } text)
                Log.Info(text);
            yield return Wait.Seconds(LATENCY_PRINT_PERIOD);
        }
    }

    private void CreateGameModeController() =>
        GameModeControllerServer = GameSettings.Instance.gameMode switch
        {
            GameMode.BRUZZ_RACE => new GMBruzzRaceGameControllerServer(gameController, this),
            GameMode.ELIMINATION => new GMEliminationGameControllerServer(gameController, this),
            GameMode.LAVA_RACE => new GMLavaFloodGameControllerServer(gameController, this),
            GameMode.TUTORIAL => new GMTutorialGameControllerServer(gameController, this),
            _ => null,
        };

    private void InstantiatePlayerCharacters()
    {
        // A quarter turn about the vertical axis. The racers share one start position and this one
        // rotation.
        var facingRight = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.PI / 2);
        foreach (var player in PlayerObjectRegistry.AllPlayers)
            player.Spawn(gameController.StartPosition, facingRight);
    }

    private void OnCountdownFinished()
    {
        Log.Info("COUNTDOWN FINISHED SERVER");
        // Racers of other types are passed over here, so they are not started by this loop. Item
        // boxes are optional: without a manager in the level that step is skipped.
        foreach (var racer in gameController.Racers.OfType<ControlledRunnerPlayer>())
            GameController.MakeCharacterStartRunning(racer.Character);
        ItemBoxRandomRespawnPointsManager.Instance?.InitSpawnItemBoxes();
    }
}
