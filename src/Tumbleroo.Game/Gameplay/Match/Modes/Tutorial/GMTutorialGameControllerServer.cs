namespace Tumbleroo.Gameplay.Match;

/// <summary>
/// The host's part of the lesson. Reaching the goal finishes nobody: the lesson's own finish step, or a skip, ends
/// the race, and always with the player in first place.
/// </summary>
public sealed class GMTutorialGameControllerServer : GameModeGameControllerServer
{
    public GMTutorialGameControllerServer(GameController gameController, ServerGameController serverGameController)
        : base(gameController, serverGameController) { }

    public override void FinishPlayer(
        RunnerPlayer player,
        FinishPlayerType finishPlayerType,
        Action<RunnerPlayer> playerFinishedCallback
    )
    {
        Log.Info("FinishPlayer! ! ! ! ! SERVER");
        if (player.HasFinishedTheRace || gameController.RaceFinished)
            return;
        player.HasFinishedTheRace = true;
        player.FinishPlayerType = finishPlayerType;
        serverGameController.PlayerResultsData[player.PlayerID]?.position = 1;
        gameController.PlayersThatFinishedTheRace.Add(player);
        AnnounceFinish(player, 1, finishPlayerType);
        playerFinishedCallback(player);
        serverGameController.FinishRaceServer(MatchFinishStatus.SUCCESSFUL);
    }

    protected override void OnRunnerPlayerAttached(RunnerPlayer player)
    {
        player.PathManager.Setup(1);
        serverGameController.PlayerResultsData[player.PlayerID] = new TutorialPlayerResultsData(player.PlayerID);
    }
}
