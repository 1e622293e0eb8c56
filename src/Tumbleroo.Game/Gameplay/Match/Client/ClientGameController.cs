/*
 * Runs the client's side of a match and hands the mode's own rules to a
 * GameModeGameControllerClient. OnCreate fetches the GameController that the other methods rely
 * on, then picks the mode controller and starts listening for racers to load their pictures.
 * OnStart subscribes to the countdown and time events, and from then on each frame or fixed step
 * is passed to the mode controller, with spectating driven per frame. FinishPlayer is the way in
 * for a racer's finish, and OnDestroy winds down the mode controller and the assets.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>Presents the running match to the player. On a host that is no client it removes itself.</summary>
public sealed partial class ClientGameController : Singleton<ClientGameController>
{
    private const float AMBIENCE_FADE_IN_TIME = 1.5f;
    private const float OFFLINE_CHECK_PERIOD = 2;

    public required SFXManager globalSFXManager;
    public required string musicToPlay;
    public required Material speedBoosterRainbowMaterial;

    /// <summary>In texture units per second.</summary>
    public required float speedBoosterScrollSpeed;

    /// <summary>
    /// Holds factories rather than components, so that a component is built only for the mode in
    /// play.
    /// </summary>
    public required Dictionary<GameMode, Func<Component>> clientGameModeCallbacksByGameMode;

    private GameController gameController = null!;

    public event Action<RunnerPlayer, int, FinishPlayerType>? OnPlayerFinished;

    public GameModeGameControllerClient? GameModeControllerClient { get; private set; }

    public PlayerSpectationManager PlayerSpectationManager { get; } = new();

    public GameplayAssetsManager GameplayAssetsManager { get; } = new();

    public static void HideItemButton() => ItemButton.Instance?.SceneObject.Active = false;

    public void FinishPlayer(RunnerPlayer player, int position, FinishPlayerType finishPlayerType)
    {
        Log.Info($"PLAYER FINISHED: {player}");
        // Handlers run before the two properties below are set, so they must take the finish type
        // from the arguments and not from the player.
        OnPlayerFinished?.Invoke(player, position, finishPlayerType);
        player.FinishPlayerType = finishPlayerType;
        player.HasFinishedTheRace = true;
        GameModeControllerClient?.FinishPlayer(player, position, finishPlayerType);

        // As its own host, this process has the finisher on the list already.
        if (GlobalResources.IsSinglePlayer)
            return;

        if (player.IsMyPlayer)
        {
            ReportFirstOnlineRace(AnalyticsEventNames.FTUE.Tutorial_Race_Pass_Race_Completed);
            ClientCountersManager.Instance?.SendCountersToServer();
        }
        gameController.PlayersThatFinishedTheRace.Add(player);
    }

    /// <summary>
    /// The spread copies the order as it stands now, so later overtaking does not reorder the
    /// spectator's list.
    /// </summary>
    public void StartSpectatorMode() =>
        PlayerSpectationManager.StartSpectatorMode([.. gameController.PlayersByPosition]);

    protected override void OnCreate()
    {
        // Comes before the client check, so it is raised on a host that is no client too.
        ClientManager.Instance?.RaisePlayingGame();
        if (!GlobalResources.IsWorkingAsClient)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        gameController = GameController.Required;
        if (!GlobalResources.IsDevTesting)
            ViewTrackingController.Instance?.GameplayViewEntered(CurrentEventCode());
        // Needs gameController, which is handed to the mode controller's constructor.
        CreateGameModeController();
        GameplayAssetsManager.ListenForRacers();
    }

    protected override void OnStart()
    {
        gameController.OnCountdownStarted += OnCountdownStarted;
        gameController.OnCountdownUpdated += OnCountdownUpdated;
        gameController.OnCountdownFinished += OnCountdownFinished;
        gameController.OnRemainingTimeUpdated += OnRemainingTimeUpdated;

        var isTutorial = GameSettings.Instance.gameMode == GameMode.TUTORIAL;
        // The tutorial and development tests may run offline, and an online match is not watched
        // here.
        if (GlobalResources.IsSinglePlayer && !GlobalResources.IsDevTesting && !isTutorial)
            StartRoutine(WatchForOfflineTimeout());
        GameplayMusicManager.Ambience?.PlayMusic("AmbientStartRace", AMBIENCE_FADE_IN_TIME);
    }

    protected override void OnFrame()
    {
        if (!MatchNetwork.IsConnected)
            return;
        SettleMemoryAfterFirstDraw();
        // The remainder keeps the offset within one repeat of the texture, however long the match:
        // at 10 s and a speed of 0.25 it is 2.5 % 1 = 0.5.
        speedBoosterRainbowMaterial.TextureOffset = new Vector2(Clock.Time * speedBoosterScrollSpeed % 1, 0);
        GameModeControllerClient?.OnFrame();
        PlayerSpectationManager.OnFrame();
    }

    protected override void OnFixedStep() => GameModeControllerClient?.OnFixedStep();

    protected override void OnDestroy()
    {
        GameModeControllerClient?.OnOwnerDestroyed();
        GameplayAssetsManager.ReleaseAssets();
    }

    /// <summary>Empty in a match that belongs to no event, such as the tutorial before any is listed.</summary>
    private static string CurrentEventCode()
    {
        var events = ClientManager.MatchEventDataManager;
        return events.EventsAndModes.TryGetValue(events.ActiveEventID, out var current) ? current.eventCode : "";
    }

    private static void ReportFirstOnlineRace(string eventName)
    {
        // The pattern also fails when there is no ClientManager, so nothing is sent then.
        if (!GlobalResources.IsDevTesting && ClientManager.Instance is { NumGamesPlayed: 0 })
            AnalysisEventManager.Instance?.SendFTUEEvent(eventName);
    }

    /// <summary>A race against bots counts with the back end, so it cannot go on for long without a connection.</summary>
    private static IEnumerator<Wait> WatchForOfflineTimeout()
    {
        yield return Wait.Seconds(OFFLINE_CHECK_PERIOD);
        var lastReachable = Clock.Time;
        while (MatchNetwork.IsConnected)
        {
            // The gap is measured before it is refreshed, so even with a good connection it is
            // about one check period, and the timeout must be longer than that. With a timeout of
            // 9 s, the checks about 2, 4, 6 and 8 s after the last contact pass, and the one at
            // about 10 s shuts the match down.
            if (Clock.Time - lastReachable > GeneralSettings.Instance.serverPlayerTimeout)
            {
                Log.Info("Shutdown by offline timeout");
                MatchNetwork.Shutdown();
            }
            if (Device.IsInternetReachable)
                lastReachable = Clock.Time;
            yield return Wait.Seconds(OFFLINE_CHECK_PERIOD);
        }
    }

    private void CreateGameModeController()
    {
        var mode = GameSettings.Instance.gameMode;
        Log.Info($"CreateGameModeController: {mode}");
        if (clientGameModeCallbacksByGameMode.TryGetValue(mode, out var createCallbacks))
            SceneObject.Add(createCallbacks());

        // A mode without a client controller gives null, which is why the calls to it are
        // null-conditional.
        GameModeControllerClient = mode switch
        {
            GameMode.BRUZZ_RACE => new GMBruzzRaceGameControllerClient(gameController, this),
            GameMode.ELIMINATION => new GMEliminationGameControllerClient(gameController, this),
            GameMode.LAVA_RACE => new GMLavaFloodGameControllerClient(gameController, this),
            GameMode.TUTORIAL => new GMTutorialGameControllerClient(gameController, this),
            _ => null,
        };
    }
}
