/*
 * Builds the calls for events, rankings, missions, the battle pass, match details and matchmaking.
 * Lists that need no argument are GET requests; the others post their arguments as form fields,
 * except the roadmap claim, which carries its level in the path.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class GetEventListAPIRequest() : GetRequest("players/events");

/// <summary>
/// The field assign is fixed at 1, and the team mates are passed on as the one string the caller
/// has put together.
/// </summary>
internal sealed class UpdateSelectedEventAPIRequest(int eventID, string teamMates)
    : PostRequest("players/events/event-check", ("event_id", eventID), ("assign", 1), ("group_members", teamMates));

internal sealed class GetEventRankingAPIRequest(int eventID)
    : PostRequest("players/events/event-ranking", ("event_id", eventID));

internal sealed class ClaimEventRewardAPIRequest(int eventID)
    : PostRequest("players/events/event-claim-reward", ("event_id", eventID));

internal sealed class GetRankingAPIRequest() : GetRequest("players/ranking");

internal sealed class GetPlayerMissionsAPIRequest() : GetRequest("players/missions");

internal sealed class ClaimMissionRewardAPIRequest(string token)
    : PostRequest("players/missions/claim-reward", ("claim_token", token));

internal sealed class GetBattlePassIRequest() : GetRequest("players/battle-pass");

internal sealed class ClaimBattlePassRewardAPIRequest(string token)
    : PostRequest("players/battle-pass/claim", ("claim_token", token));

internal sealed class ClaimBattlePassFastLevelAPIRequest(int level)
    : PostRequest("players/battle-pass/unlock-level", ("level", level));

internal sealed class GameDetailsAPIRequest(string gameSessionID)
    : PostRequest("players/games/details", ("game_session_id", gameSessionID));

public sealed class PlayMatchAPIRequest(int characterID, int skinID)
    : PostRequest("games/start-matchmaking", ("charID", characterID), ("skinID", skinID));

internal sealed class ClaimRoadmapRewardAPIRequest : GetRequest
{
    /// <summary>
    /// Level 5 becomes the sub-path "5" of players/roadmap, as GetRequest takes no form fields.
    /// </summary>
    public ClaimRoadmapRewardAPIRequest(int level)
        : base("players/roadmap") => AddSubPath($"{level}");
}
