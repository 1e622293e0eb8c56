/*
 * Turns an error code into the key of the text that the player sees, through one fixed table. The
 * values are term keys and not the words themselves, so new wording needs no change here, while a
 * new key needs a text to go with it. Several codes may share a key, so a key cannot be turned
 * back into its code.
 */
using ErrorCode = Tumbleroo.Core.ErrorManager.ErrorCode;

namespace Tumbleroo.Content.Settings;

/// <summary>What the player is told for each error code. Codes that differ only to a developer share their words.</summary>
public static class ErrorTerms
{
    /// <summary>
    /// Built once, when the class is first used, and read-only to callers. Reading a code without
    /// an entry by index throws, so look up an uncertain code with TryGetValue. Entries are set by
    /// key: a code listed twice would raise no error, and the later line would win.
    /// </summary>
    public static readonly IReadOnlyDictionary<ErrorCode, string> ByCode = new Dictionary<ErrorCode, string>
    {
        [ErrorCode.REGION_PROBLEM] = "ui/error/get_region",
        [ErrorCode.ROUTER_NOT_FOUND] = "ui/error/servers_unavailable",
        [ErrorCode.SERVER_CONFIGURATION] = "ui/error/servers_unavailable",
        [ErrorCode.SEARCHING_MATCH_SERVER_TIMEOUT] = "ui/error/no_race_found",
        [ErrorCode.SEARCHING_MATCH_CLIENT_TIMEOUT] = "ui/error/no_race_found",
        [ErrorCode.SEARCH_MATCH_FAILED] = "ui/error/race_search_failed",
        [ErrorCode.JOINING_MATCH_TIMEOUT] = "ui/error/race_join_timeout",
        [ErrorCode.NETWORK_UNKNOWN_CONNECTION_FAILED] = "ui/error/race_unreachable",
        [ErrorCode.NETWORK_CONNECTION_FAILED_PING_ERROR] = "ui/error/race_unreachable",
        [ErrorCode.NETWORK_START_FAILED] = "ui/error/race_unreachable",
        [ErrorCode.NETWORK_CONNECTION_REFUSED] = "ui/error/race_refused",
        [ErrorCode.NETWORK_CONNECTION_FAILED_NO_NETWORK] = "ui/error/race_no_network",
        [ErrorCode.NETWORK_CONNECTION_FAILED_HIGH_PING] = "ui/error/race_high_ping",
        [ErrorCode.NETWORK_SHUTDOWN_WHILE_JOINING_MATCH] = "ui/error/race_join_lost",
        [ErrorCode.APPLE_SIGN] = "ui/error/account_sign_in",
        [ErrorCode.APPLE_SIGN_SERVER] = "ui/error/account_sign_in",
        [ErrorCode.APPLE_GAME_CENTER_ERROR] = "ui/error/account_sign_in",
        [ErrorCode.GOOGLE_SIGN_SERVER] = "ui/error/account_sign_in",
        [ErrorCode.GOOGLE_PLAY_CONNECTION_ERROR] = "ui/error/account_sign_in",
        [ErrorCode.CONTENT_DOWNLOAD_ERROR] = "ui/error/content_unavailable",
    };
}
