/*
 * Runs the lap race on the host. Beginning a lap beyond the last one finishes the racer through
 * the server controller, and FinishPlayer here marks it, places it and, for the first one only,
 * starts the final countdown. A time limit begins when the starting countdown ends, so the race
 * closes even if nobody completes it.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>The standard race. The first finisher, or else the time limit, starts the final countdown.</summary>
public sealed class GMBruzzRaceGameControllerServer(
    GameController gameController,
    ServerGameController serverGameController
) : RaceGameControllerServer<BruzzRacePlayerResultsData>(gameController, serverGameController)
{
    /// <summary>
    /// The cast requires the current settings to be this mode's; with others the constructor
    /// throws.
    /// </summary>
    private readonly GMBruzzRaceSettings settings = (GMBruzzRaceSettings)GameModeSettings.Instance;

    public override void FinishPlayer(
        RunnerPlayer player,
        FinishPlayerType finishPlayerType,
        Action<RunnerPlayer> playerFinishedCallback
    )
    {
        MarkFinished(player, finishPlayerType);
        PlaceFinisher(player, finishPlayerType, playerFinishedCallback);

        // Checked after the racer is marked, so the first finisher sees 1. Later ones see 2 or
        // more and do not restart the countdown.
        if (gameController.PlayersThatFinishedTheRace.Count == 1)
        {
            gameController.StartCountdownToFinishRace(
                TickManager.CurrentServerTime,
                settings.timeToShowFinalCountdown,
                settings.finalCountdownTime
            );
        }
    }

    protected override BruzzRacePlayerResultsData CreateResults(int playerId) => new(playerId, settings.numLaps);

    protected override void OnCountdownFinished()
    {
        base.OnCountdownFinished();
        StartTimeLimit(settings.timeToShowFinalCountdown, settings.finalCountdownTime);
    }

    protected override int SetLapTime(RunnerPlayer player) => StoreLapTime(player, ResultsOf(player).lapsTime);

    protected override void OnLapBegun(RunnerPlayer player, int lap)
    {
        // With 3 laps, beginning lap 4 means lap 3 is done. The second test keeps a racer that
        // rolls on past the line from finishing twice.
        if (lap > settings.numLaps && !player.HasFinishedTheRace)
            serverGameController.FinishPlayer(player, FinishPlayerType.FINISHED);
    }
}
