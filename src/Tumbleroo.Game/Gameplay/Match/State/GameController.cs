namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// The state of the running match that host and clients share. It has no frame work of its own: the simulation
/// steps it with every command. It wakes before the rest of its level, whose entities register with it.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    public const string SPAWN_POINT_TAG = "SpawnPoint";

    /// <summary>With every step, so on the host once for each racer in a tick.</summary>
    public event Action? OnUpdateTimeDependentElements;

    public event Action? OnRaceFinished;

    public event Action? OnExitingRace;

    /// <summary>Null for a mode that has no rules.</summary>
    public GameModeGameController? GameModeController { get; private set; }

    public Vector3 StartPosition { get; private set; }

    public TimeDependentEntitiesManager TimeDependentEntitiesManager { get; } = new();

    public LayoutDependentEntitiesManager LayoutDependentEntitiesManager { get; } = new();

    public LevelStatusManager LevelStatusManager { get; } = new();

    /// <summary>By player id. A seat is empty until its racer attaches, and for good if nobody takes it.</summary>
    public RunnerPlayer?[] Players { get; private set; } = [];

    /// <summary>The leader first, empty seats last.</summary>
    public List<RunnerPlayer?> PlayersByPosition { get; } = [];

    public List<RunnerPlayer> PlayersThatFinishedTheRace { get; } = [];

    /// <summary>Those in the seats that are taken, by player id. It allocates, so it is not for every tick.</summary>
    public IEnumerable<RunnerPlayer> Racers => Players.OfType<RunnerPlayer>();

    public int RacerCount => Racers.Count();

    /// <summary>Setting it raises nothing; <see cref="SetRaceFinished"/> does.</summary>
    public bool RaceFinished { get; set; }

    public bool ExitingGameScene
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnExitingRace?.Invoke();
        }
    }

    public static void MakeCharacterStartRunning(CharacterCoreController character)
    {
        character.Motor.Enabled = true;
        character.Motor.SetPosition(character.Transform.Position);
        character.Motor.SetRotation(character.Transform.Rotation);
        character.StartRunning();
    }

    /// <summary>For ids that come from outside: null for one that names no racer.</summary>
    public RunnerPlayer? FindPlayer(int playerId) => (uint)playerId < Players.Length ? Players[playerId] : null;

    public void UpdateTimeDependentElementsToCurrentFrame()
    {
        TimeDependentEntitiesManager.UpdateTimeDependentEntities(TickManager.CurrentTickIsFirstExecution);
        if (TickManager.CurrentTickIsFirstExecution)
        {
            UpdateStartCountdown();
            UpdateFinishCountdown();
        }
        LevelStatusManager.Update(Clock.FIXED_STEP);
        OnUpdateTimeDependentElements?.Invoke();

        if (MatchNetwork.IsHost && GameIsStartedAt(TickManager.CurrentServerTick))
            GameModeController?.UpdatePlayerPositions();
    }

    public void SetRaceFinished()
    {
        RaceFinished = true;
        OnRaceFinished?.Invoke();
    }

    protected override void OnCreate()
    {
        Instance = this;

        // The last match's start must not make this one's first ticks look started.
        TickManager.GameStartedFrame = TickManager.NOT_STARTED;

        Players = new RunnerPlayer?[GeneralSettings.Instance.raceNumPlayers];
        PlayersByPosition.AddRange(Players);
        StartPosition = (
            SceneLoader.FindTagged(SPAWN_POINT_TAG)
            ?? throw new InvalidOperationException($"The level has no object tagged \"{SPAWN_POINT_TAG}\".")
        )
            .Transform
            .Position;
        CreateGameModeController();
    }

    protected override void OnDestroy() => TickManager.CurrentRunnerPlayerUpdating = null;

    private void CreateGameModeController() =>
        GameModeController = GameSettings.Instance.gameMode switch
        {
            GameMode.BRUZZ_RACE => new GMBruzzRaceGameController(this),
            GameMode.ELIMINATION => new GMEliminationGameController(this),
            GameMode.LAVA_RACE => new GMLavaFloodGameController(this),
            GameMode.TUTORIAL => new GMTutorialGameController(this),
            _ => null,
        };
}
