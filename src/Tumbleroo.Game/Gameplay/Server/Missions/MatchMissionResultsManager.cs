namespace Tumbleroo.Gameplay.Server;

/// <summary>
/// Sends, once each, the mission results of racers who finished while the race was still on. Those who finish
/// later carry theirs in their finish report.
/// </summary>
/// <param name="missionsReceivedForPlayerCallback">Gets the back end's answer, whatever its status.</param>
public sealed class MatchMissionResultsManager(
    Action<ControlledRunnerPlayer, APIRequest.Response>? missionsReceivedForPlayerCallback
)
{
    private readonly List<ControlledRunnerPlayer> playersThatFinishedBeforeRaceFinished = [];
    private readonly List<ControlledRunnerPlayer> playersThatHaveSentResults = [];

    /// <summary>The race is over, so finish reports include the missions from now on.</summary>
    public bool SendMissionResultsToServer { get; private set; }

    public void PlayerFinishedBeforeRaceFinished(ControlledRunnerPlayer player)
    {
        Log.Info($"PlayerFinishedBeforeRaceFinished: {player.PlayerID}");
        playersThatFinishedBeforeRaceFinished.Add(player);
    }

    public bool DidFinishBeforeRaceFinish(ControlledRunnerPlayer player) =>
        playersThatFinishedBeforeRaceFinished.Contains(player);

    public void StartSendingMissionResultsToServer()
    {
        Log.Info("StartSendingMissionResultsToServer");
        SendMissionResultsToServer = true;
        playersThatFinishedBeforeRaceFinished.ForEach(SendPlayerMissionResults);
    }

    public void SendPlayerMissionResults(ControlledRunnerPlayer player)
    {
        var data = PlayerObjectRegistry.GetPlayer(player.PlayerID).data;
        var alreadySent = playersThatHaveSentResults.Contains(player);
        Log.Info($"SendPlayerMissionResults: {player.PlayerID}, {alreadySent}, {data.isBot}");
        if (alreadySent || (GlobalResources.IsSinglePlayer && player.PlayerID != 0))
            return;

        // Even a racer without missions asks: a single-player match finishes on the answer.
        playersThatHaveSentResults.Add(player);
        APIClientManager.Required.SendOfflineMissionResults(
            GlobalResources.Required.CurrentGameSessionId ?? "",
            data.playerID,
            player.MissionsManager?.GetMissionResults() ?? [],
            response => missionsReceivedForPlayerCallback?.Invoke(player, response)
        );
    }
}
