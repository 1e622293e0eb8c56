/*
 * Reports the course of a match to the back end: its start, its finish, and each player's results,
 * missions and counters. Json.NET objects are flattened to text here, because the requests carry
 * them as strings. Most methods log what they report before handing the request to SendAPIRequest.
 * The game session ID ties the reports of one match together, so a host must pass the same one
 * throughout.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void PlayOfflineMatchRequest(APIRequest.Callback? callback) =>
        SendAPIRequest(new PlayOfflineMatchAPIRequest(), callback);

    /// <summary>A match server's word that these players have come. The reports below serve either kind of host.</summary>
    public void SendMatchmakingSuccess(string gameSessionID, JArray players, APIRequest.Callback? callback) =>
        SendAPIRequest(new MatchmakingSuccessAPIRequest(gameSessionID, players.ToString(Formatting.None)), callback);

    public void StartOfflineGame(
        string gameSessionID,
        int worldID,
        int mapID,
        string matchPlayers,
        APIRequest.Callback? callback
    )
    {
        Log.Info($"StartMatch API Request:\n{gameSessionID}\n{worldID}\n{mapID}\n{matchPlayers}");
        SendAPIRequest(new StartOfflineMatchAPIRequest(gameSessionID, worldID, mapID, matchPlayers), callback);
    }

    /// <summary>
    /// For a host without a summary: passes null results to the overload below, which does the
    /// logging and sending.
    /// </summary>
    public void FinishOfflineGame(string gameSessionID, string matchFinishStatus, APIRequest.Callback? callback) =>
        FinishOfflineGame(gameSessionID, matchFinishStatus, results: null, callback);

    /// <param name="results">The host's summary of the match, from which the back end learns how the bots did.</param>
    public void FinishOfflineGame(
        string gameSessionID,
        string matchFinishStatus,
        string? results,
        APIRequest.Callback? callback
    )
    {
        // Logs the session and status only; the results are sent but not written here.
        Log.Info($"Finish match API Request: {gameSessionID} -> {matchFinishStatus}");
        SendAPIRequest(new FinishOfflineMatchAPIRequest(gameSessionID, matchFinishStatus, results), callback);
    }

    public void FinishOfflinePlayer(string gameSessionID, JObject playerRegistry, APIRequest.Callback? callback)
    {
        // Formatting.None keeps the JSON on one line, where a plain ToString would indent it.
        var results = playerRegistry.ToString(Formatting.None);
        // The log gets ForLog's rendering of the registry, while the request gets the full text,
        // so do not log results instead.
        Log.Info($"Finish player API Request: {gameSessionID} -> {MatchDataCollector.ForLog(playerRegistry)}");
        SendAPIRequest(new FinishOfflinePlayerAPIRequest(gameSessionID, results), callback);
    }

    public void SendOfflineMissionResults(
        string gameSessionID,
        string playerID,
        JArray missionResults,
        APIRequest.Callback? callback
    )
    {
        // Serialized once, so the logged text is exactly what is sent.
        var missions = missionResults.ToString(Formatting.None);
        Log.Info($"Send mission results API Request: {gameSessionID}, {playerID} -> {missions}");
        SendAPIRequest(new SendOfflineMissionResultsAPIRequest(gameSessionID, playerID, missions), callback);
    }

    public void SendOfflinePlayerCounters(string gameSessionID, JObject counters, APIRequest.Callback? callback)
    {
        var logs = counters.ToString(Formatting.None);
        Log.Info($"SendOfflinePlayerCountersAPIRequest: {gameSessionID} -> {logs}");
        SendAPIRequest(new SendOfflinePlayerCountersAPIRequest(gameSessionID, logs), callback);
    }
}
