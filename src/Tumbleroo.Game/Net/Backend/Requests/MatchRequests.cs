/*
 * Builds the calls that report a hosted match, from asking for a game to sending its results,
 * missions and counters. MatchRequest picks the address when the object is created; these classes
 * add only the name and the fields, tied to one match by game_session_id.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class PlayOfflineMatchAPIRequest() : MatchRequest("request-game");

/// <summary>
/// A device posts to single-player/start-game, a dedicated server to games/start.
/// </summary>
internal sealed class StartOfflineMatchAPIRequest(string session, int world, int map, string players)
    : MatchRequest(
        onDevice: "start-game",
        onServer: "start",
        ("game_session_id", session),
        ("world_id", world),
        ("map_id", map),
        ("players", players)
    );

/// <summary>
/// One name serves both sides here, and results may be null.
/// </summary>
internal sealed class FinishOfflineMatchAPIRequest(string session, string status, string? results)
    : MatchRequest("update-game-status", ("game_session_id", session), ("status", status), ("results", results));

internal sealed class FinishOfflinePlayerAPIRequest(string session, string results)
    : MatchRequest(onDevice: "finish-game", onServer: "finish", ("game_session_id", session), ("results", results));

internal sealed class SendOfflineMissionResultsAPIRequest(string session, string player, string missions)
    : MatchRequest("missions-results", ("game_session_id", session), ("player", player), ("missions", missions));

internal sealed class SendOfflinePlayerCountersAPIRequest(string session, string logs)
    : MatchRequest("track-game", ("game_session_id", session), ("logs", logs));

internal sealed class MatchmakingSuccessAPIRequest(string session, string players)
    : MatchRequest("match-success", ("game_session_id", session), ("players", players));
