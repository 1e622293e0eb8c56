/*
 * Runs the elimination race on the host. OnLapBegun counts the racers that have a time for the lap
 * just completed and, when enough have one, knocks out the rest through the server controller's
 * FinishPlayer. FinishPlayer here tells a knock-out from a real finish by eliminatedPlayers, so a
 * racer must be in that list before it is finished. The race closes early when one racer is left;
 * otherwise it goes on to the last lap, where the first finisher starts the final countdown.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>On every lap but the last, those who have not completed it when enough others have are out.</summary>
public sealed class GMEliminationGameControllerServer(
    GameController gameController,
    ServerGameController serverGameController
) : RaceGameControllerServer<EliminationPlayerResultsData>(gameController, serverGameController)
{
    private readonly GMEliminationSettings settings = (GMEliminationSettings)GameModeSettings.Instance;
    private readonly List<RunnerPlayer> eliminatedPlayers = [];

    public override void FinishPlayer(
        RunnerPlayer player,
        FinishPlayerType finishPlayerType,
        Action<RunnerPlayer> playerFinishedCallback
    )
    {
        // Once the race is officially over, places no longer change and the callback is not run.
        if (serverGameController.GameOfficiallyFinished)
            return;

        // The list decides here, not finishPlayerType. A racer that is out takes the place it
        // holds in the running order at this moment.
        if (eliminatedPlayers.Contains(player))
        {
            MarkFinished(player, FinishPlayerType.ELIMINATED);
            PlaceEliminated(player, player.PathManager.CurrentRacePosition, playerFinishedCallback);
            return;
        }

        MarkFinished(player, finishPlayerType);
        // A racer that ran out of time is marked with its own type but placed as FINISHED.
        PlaceFinisher(player, FinishPlayerType.FINISHED, playerFinishedCallback);
        // Racers that are out also count as finished, so they are subtracted: 2 out and 1 over the
        // line gives 3 - 2 = 1, the first real finisher.
        if (gameController.PlayersThatFinishedTheRace.Count - eliminatedPlayers.Count == 1)
            StartFinalCountdown();
    }

    protected override EliminationPlayerResultsData CreateResults(int playerId) => new(playerId, settings.numLaps);

    protected override void OnCountdownFinished()
    {
        base.OnCountdownFinished();
        StartTimeLimit(settings.timeToShowFinalCountdown, settings.finalCountdownTime);
    }

    protected override int SetLapTime(RunnerPlayer player) => StoreLapTime(player, ResultsOf(player).lapsTime);

    protected override void OnLapBegun(RunnerPlayer player, int lap)
    {
        var completedLap = lap - 1;
        // Beginning lap 1 gives completedLap 0, which would make HasCompleted read index -1.
        if (completedLap < 1 || completedLap > settings.numLaps)
            return;

        var completed = gameController.Racers.Count(racer => HasCompleted(racer, completedLap));
        // Nobody is knocked out on the last lap: a racer that completes it finishes.
        if (completedLap == settings.numLaps)
        {
            serverGameController.FinishPlayer(player, FinishPlayerType.FINISHED);
            if (completed == 1)
                StartFinalCountdown();
            return;
        }

        // With 4 racers and 1 out per lap, 4 - 1 - 0 = 3 must complete lap 1, then 4 - 1 - 1 = 2
        // must complete lap 2.
        var survivors = gameController.RacerCount - settings.numCharactersToEliminateEachLap - eliminatedPlayers.Count;
        // The floor of 1 leaves a winner when the quota exceeds those still in: 5 racers with 3
        // out per lap give 5 - 3 - 3 = -1 on lap 2. The test is for equality, so the racer that
        // fills the number triggers the knock-out and an earlier one does not.
        if (completed != Math.Max(1, survivors))
            return;
        EliminateThoseStillOn(completedLap);
        FinishIfOneIsLeft();
    }

    /// <summary>
    /// A time of 0 stands for a lap not completed. Laps count from 1 and the array from 0.
    /// </summary>
    private bool HasCompleted(RunnerPlayer racer, int lap) => ResultsOf(racer).lapsTime[lap - 1] != 0;

    private bool IsStillIn(RunnerPlayer racer) => !gameController.PlayersThatFinishedTheRace.Contains(racer);

    private void EliminateThoseStillOn(int lap)
    {
        Log.Info("***** Eliminating players");
        foreach (var racer in gameController.Racers.Where(racer => IsStillIn(racer) && !HasCompleted(racer, lap)))
        {
            Log.Info($"Eliminating player: {racer.PlayerID}");
            racer.DisablePlayer();
            eliminatedPlayers.Add(racer);
            serverGameController.FinishPlayer(racer, FinishPlayerType.ELIMINATED);
        }
    }

    private void FinishIfOneIsLeft()
    {
        // With 4 racers this goes on only when 3 have finished or are out.
        if (gameController.RacerCount != gameController.PlayersThatFinishedTheRace.Count + 1)
            return;

        var winner = gameController.Racers.First(IsStillIn);
        Log.Info($"Player won: {winner.PlayerID}");
        // The winner is placed before the race is closed, because FinishPlayer ignores calls once
        // the game is officially finished.
        serverGameController.FinishPlayer(winner, FinishPlayerType.FINISHED);
        serverGameController.FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
    }

    private void StartFinalCountdown() =>
        gameController.StartCountdownToFinishRace(
            TickManager.CurrentServerTime,
            settings.timeToShowFinalCountdown,
            settings.finalCountdownTime
        );
}
