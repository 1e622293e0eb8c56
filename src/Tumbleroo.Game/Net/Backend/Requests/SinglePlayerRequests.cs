/*
 * Builds the calls that report a match played on the device, all under the single-player/ address
 * that SinglePlayerRequest puts in front. Each later call repeats the game_session_id so that its
 * data can be matched to one game.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class PlayOfflineMatchAPIRequest() : SinglePlayerRequest("request-game");

/// <summary>
/// Goes out to single-player/start-game; players is one string prepared by the caller.
/// </summary>
internal sealed class StartOfflineMatchAPIRequest(string session, int world, int map, string players)
    : SinglePlayerRequest(
        "start-game",
        ("game_session_id", session),
        ("world_id", world),
        ("map_id", map),
        ("players", players)
    );

/// <summary>
/// The results may be null, unlike those of FinishOfflinePlayerAPIRequest.
/// </summary>
internal sealed class FinishOfflineMatchAPIRequest(string session, string status, string? results)
    : SinglePlayerRequest("update-game-status", ("game_session_id", session), ("status", status), ("results", results));

internal sealed class FinishOfflinePlayerAPIRequest(string session, string results)
    : SinglePlayerRequest("finish-game", ("game_session_id", session), ("results", results));

internal sealed class SendOfflineMissionResultsAPIRequest(string session, string player, string missions)
    : SinglePlayerRequest("missions-results", ("game_session_id", session), ("player", player), ("missions", missions));

internal sealed class SendOfflinePlayerCountersAPIRequest(string session, string logs)
    : SinglePlayerRequest("track-game", ("game_session_id", session), ("logs", logs));
