/*
 * Covers events, rankings, missions, the battle pass, the roadmap and race results. The methods
 * turn a call into one request for SendAPIRequest and leave the answer to the callback. No
 * progress is held or updated here, so a claim changes nothing locally: the caller must take the
 * new state from the response or ask again.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void GetEventList(APIRequest.Callback? callback) => SendAPIRequest(new GetEventListAPIRequest(), callback);

    /// <summary>
    /// The team mates travel as one string, passed on as given, so the caller must already have put
    /// it in the form the back end reads.
    /// </summary>
    public void SendSelectedEventRequest(APIRequest.Callback? callback, int eventID, string teamMates) =>
        SendAPIRequest(new UpdateSelectedEventAPIRequest(eventID, teamMates), callback);

    public void SendEventNotificationVisited(
        APIRequest.Callback? callback,
        int eventID,
        SetEventNotificationVisitedAPIRequest.NotificationType notificationType
    ) => SendAPIRequest(new SetEventNotificationVisitedAPIRequest(eventID, notificationType), callback);

    public void GetEventRanking(APIRequest.Callback? callback, int eventID) =>
        SendAPIRequest(new GetEventRankingAPIRequest(eventID), callback);

    public void ClaimEventReward(APIRequest.Callback? callback, int eventID) =>
        SendAPIRequest(new ClaimEventRewardAPIRequest(eventID), callback);

    public void GetRanking(APIRequest.Callback? callback) => SendAPIRequest(new GetRankingAPIRequest(), callback);

    public void GetPlayerMissions(APIRequest.Callback? callback) =>
        SendAPIRequest(new GetPlayerMissionsAPIRequest(), callback);

    /// <summary>
    /// Missions and battle pass rewards are claimed by token, but the roadmap reward and the fast
    /// level by level number.
    /// </summary>
    public void ClaimMissionReward(APIRequest.Callback? callback, string token) =>
        SendAPIRequest(new ClaimMissionRewardAPIRequest(token), callback);

    public void SendGetBattlePass(APIRequest.Callback? callback) =>
        SendAPIRequest(new GetBattlePassIRequest(), callback);

    public void ClaimBattlePassReward(APIRequest.Callback? callback, string token) =>
        SendAPIRequest(new ClaimBattlePassRewardAPIRequest(token), callback);

    public void ClaimBattlePassFastLevel(APIRequest.Callback? callback, int level) =>
        SendAPIRequest(new ClaimBattlePassFastLevelAPIRequest(level), callback);

    /// <summary>
    /// Takes the callback last, while the battle pass claims above take it first.
    /// </summary>
    public void ClaimRoadmapReward(int level, APIRequest.Callback? callback) =>
        SendAPIRequest(new ClaimRoadmapRewardAPIRequest(level), callback);

    public void GetRaceResultsRequest(string gameSessionID, APIRequest.Callback? callback) =>
        SendAPIRequest(new GameDetailsAPIRequest(gameSessionID), callback);
}
