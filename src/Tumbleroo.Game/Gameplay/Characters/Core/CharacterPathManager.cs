namespace Tumbleroo.Gameplay.Characters;

/// <summary>How far round the course one racer is: simulated for a racer that runs here, received for any other.</summary>
public sealed class CharacterPathManager
{
    /// <summary>As a lap time: the host has just counted the lap, and the game mode has yet to time it.</summary>
    public const int NOT_TIMED = -1;

    private const int LAP_WEIGHT = 100;

    /// <summary>With the previous position and the new one. A finished racer moves in silence.</summary>
    public Action<int, int>? OnPositionChanged;

    private readonly RunnerPlayer player;
    private int currentLap = 1;
    private float externalPathPercentage;
    private bool surpassedHalfPercentSinceLapUpdated;

    public CharacterPathManager(RunnerPlayer player)
    {
        this.player = player;
        var nodes = RacePath.SceneObject.Children;
        CurrentRacePathNode = nodes[0].Require<RacePathNode>();
        LapCompletePathNode = RacePath.doesLoop ? CurrentRacePathNode : nodes[^1].Require<RacePathNode>();
        CurrentRocketPathNode = Path.RocketPathInstance.SceneObject.Children[0].Require<RocketPathNode>();
    }

    public event Action<RunnerPlayer>? OnProgressUpdated;

    /// <summary>With the new lap and the last one's time.</summary>
    public event Action<int, int>? OnCurrentLapUpdated;

    /// <summary>The same, for those who need the lap to have been timed.</summary>
    public event Action<int, int>? OnAfterCurrentLapUpdated;

    public RocketPathNode CurrentRocketPathNode { get; set; }

    /// <summary>The last node that the racer has reached in order.</summary>
    public RacePathNode CurrentRacePathNode { get; set; }

    public RacePathNode LapCompletePathNode { get; }

    public int NumLaps { get; private set; }

    public float DistanceToGoal { get; set; } = float.MaxValue;

    /// <summary>A remote racer has been seen in the first half of its lap, so its progress is no longer the last lap's.</summary>
    public bool ReceivedProgressFromNextLap { get; set; }

    /// <summary>1 is the leader.</summary>
    public int CurrentRacePosition
    {
        get;
        set
        {
            if (value != field && !player.HasFinishedTheRace)
                OnPositionChanged?.Invoke(field, value);
            field = value;
        }
    } = 1;

    /// <summary>From 1.</summary>
    public int CurrentLap
    {
        get => currentLap;
        set
        {
            currentLap = value;
            surpassedHalfPercentSinceLapUpdated = false;
            DistanceToGoal = RacePath.TotalDistance;
        }
    }

    /// <summary>The share of the lap that is done. Between crossing the line and the host's count it stays at 1.</summary>
    public float PathPercentage
    {
        get
        {
            var share =
                player.IsMyPlayer || MatchNetwork.IsHost
                    ? 1 - DistanceToGoal / RacePath.TotalDistance
                    : externalPathPercentage;
            surpassedHalfPercentSinceLapUpdated |= share > 0.5f && TickManager.CurrentTickIsFirstExecution;
            return share < 0.1f && surpassedHalfPercentSinceLapUpdated ? 1 : share;
        }
    }

    /// <summary>The key by which racers are ranked.</summary>
    public float TotalPercentage => PathPercentage + (currentLap - 1) * LAP_WEIGHT;

    private Path RacePath { get; } = Path.RacePathInstance;

    public void Setup(int numLaps) => NumLaps = numLaps;

    public void UpdateCharacterProgress()
    {
        if (GameController.Instance is null)
            return;
        MeasureDistance();
        if (!player.HasFinishedTheRace && currentLap <= NumLaps)
            OnProgressUpdated?.Invoke(player);
    }

    /// <summary>Nodes count only in order, but for those that a branch or a shortcut starts with.</summary>
    public void TouchedRacePathNode(RacePathNode reachedNode)
    {
        if (player.HasFinishedTheRace || !reachedNode.CountsAfter(CurrentRacePathNode))
            return;
        CurrentRacePathNode = reachedNode;

        var isHeldOnLastLap = currentLap == NumLaps && GlobalResources.disableFinishRace;
        if (reachedNode != LapCompletePathNode || isHeldOnLastLap || MatchNetwork.IsClient)
            return;
        CurrentLap++;
        if (currentLap < NumLaps)
            MeasureDistance();
        UpdateLap(NOT_TIMED, callOnlyOnAfterCurrentLapUpdated: false);
    }

    public void SetExternalPlayerPathPercentage(float percentage, int currentLap)
    {
        externalPathPercentage = percentage;
        ReceivedProgressFromNextLap |= percentage < 0.5f;
        if (currentLap != CurrentLap)
            CurrentLap = currentLap;
        OnProgressUpdated?.Invoke(player);
    }

    public void UpdateLap(int lapTime, bool callOnlyOnAfterCurrentLapUpdated)
    {
        if (!callOnlyOnAfterCurrentLapUpdated)
            OnCurrentLapUpdated?.Invoke(currentLap, lapTime);

        // A single-player host hears of the lap again, with its time, from its own event.
        if (GlobalResources.IsSinglePlayer && lapTime == NOT_TIMED && !GlobalResources.IsDevTesting)
            return;
        OnAfterCurrentLapUpdated?.Invoke(currentLap, lapTime);
    }

    private void MeasureDistance() =>
        DistanceToGoal = CurrentRacePathNode.GetDistanceToGoalFromThisNode(player.Transform.Position);
}
