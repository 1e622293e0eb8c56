namespace Tumbleroo.Gameplay.Match;

/// <summary>What the competitive modes share on the host: the lap clocks, the finishing places and the time limit.</summary>
public abstract class RaceGameControllerServer<TResults> : GameModeGameControllerServer
    where TResults : RacePlayerResultsData
{
    /// <summary>A later finisher with the better record can still take a racer's place meanwhile.</summary>
    private const float TIME_TO_WAIT_BEFORE_CONFIRMING_POSITION = 0.25f;

    private readonly Dictionary<int, float> currentLapStartTime = [];

    protected RaceGameControllerServer(GameController gameController, ServerGameController serverGameController)
        : base(gameController, serverGameController) => gameController.OnCountdownFinished += OnCountdownFinished;

    protected static void MarkFinished(RunnerPlayer player, FinishPlayerType type)
    {
        player.FinishPlayerType = type;
        if (!player.HasFinishedTheRace)
            player.HasFinishedTheRace = true;
    }

    protected abstract TResults CreateResults(int playerId);

    /// <summary>Stores the time of the lap that the racer has just completed, and returns it.</summary>
    protected abstract int SetLapTime(RunnerPlayer player);

    /// <summary>The mode's rule, once the lap is timed and announced.</summary>
    protected abstract void OnLapBegun(RunnerPlayer player, int lap);

    protected sealed override void OnRunnerPlayerAttached(RunnerPlayer player)
    {
        // A host that is no client has nobody else to tell its racers how far the race goes.
        player.PathManager.Setup(GameModeSettings.Instance.NumCycles);
        player.PathManager.OnCurrentLapUpdated += (lap, _) => OnCurrentLapUpdated(player, lap);
        serverGameController.PlayerResultsData[player.PlayerID] = CreateResults(player.PlayerID);
    }

    protected virtual void OnCountdownFinished()
    {
        foreach (var player in gameController.Racers)
            currentLapStartTime[player.PlayerID] = Clock.Time;
    }

    protected TResults ResultsOf(RunnerPlayer player) =>
        (TResults)serverGameController.PlayerResultsData[player.PlayerID]!;

    /// <summary>Restarts the racer's lap clock, and returns the milliseconds that it had run.</summary>
    protected int RestartLapClock(RunnerPlayer player)
    {
        var seconds = Clock.Time - currentLapStartTime.GetValueOrDefault(player.PlayerID, Clock.Time);
        currentLapStartTime[player.PlayerID] = Clock.Time;
        return Scalar.FloorToInt(seconds * 1000);
    }

    /// <summary>Only for the lap that a racer has completed by beginning its current one.</summary>
    protected int StoreLapTime(RunnerPlayer player, int[] lapsTime)
    {
        var completedLap = player.PathManager.CurrentLap - 2;
        return (uint)completedLap < lapsTime.Length ? lapsTime[completedLap] = RestartLapClock(player) : 0;
    }

    protected void StartTimeLimit(float timeToShowCountdown, float finalCountdownTime) =>
        gameController.StartCountdownToFinishRace(
            TickManager.CurrentServerTime + Math.Max(0, GeneralSettings.Instance.raceTimeLimit - finalCountdownTime),
            timeToShowCountdown,
            finalCountdownTime
        );

    /// <summary>Ranks a racer among the finishers that were not eliminated, and announces its place after a moment.</summary>
    protected void PlaceFinisher(RunnerPlayer player, FinishPlayerType announcedType, Action<RunnerPlayer> callback)
    {
        var results = ResultsOf(player);
        results.position = 1;
        foreach (var earlier in gameController.PlayersThatFinishedTheRace)
        {
            if (earlier.FinishPlayerType == FinishPlayerType.ELIMINATED)
                continue;
            var theirs = ResultsOf(earlier);
            (results.CompareRacePosition(theirs) == 1 ? theirs : results).position++;
        }

        gameController.PlayersThatFinishedTheRace.Add(player);
        serverGameController.StartRoutine(ConfirmFinishedPlayerPositionAfterADelay(player, announcedType, callback));
    }

    /// <summary>An eliminated racer's place is certain, so it is announced at once.</summary>
    protected void PlaceEliminated(RunnerPlayer player, int position, Action<RunnerPlayer> callback)
    {
        ResultsOf(player).position = position;
        AnnounceFinish(player, position, FinishPlayerType.ELIMINATED);
        gameController.PlayersThatFinishedTheRace.Add(player);
        callback(player);
    }

    private void OnCurrentLapUpdated(RunnerPlayer player, int lap)
    {
        if (serverGameController.GameOfficiallyFinished)
            return;

        var announcement = EV_SetCurrentLapForPlayer.Create();
        announcement.PlayerID = player.PlayerID;
        announcement.Lap = lap;
        announcement.LapTime = SetLapTime(player);
        announcement.Send();
        OnLapBegun(player, lap);
    }

    private IEnumerator<Wait> ConfirmFinishedPlayerPositionAfterADelay(
        RunnerPlayer player,
        FinishPlayerType announcedType,
        Action<RunnerPlayer> callback
    )
    {
        yield return Wait.Seconds(TIME_TO_WAIT_BEFORE_CONFIRMING_POSITION);
        if (serverGameController.GameOfficiallyFinished)
            yield break;

        AnnounceFinish(player, ResultsOf(player).position, announcedType);
        callback(player);
    }
}
