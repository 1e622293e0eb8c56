/*
 * Numbers the failures that ReportError turns into a popup and a report. The report carries both
 * number and name, and the popup's term is looked up by code, so a new member needs an unused
 * number and an entry in ErrorTranslationTerm, without which the reconnect popup appears.
 */
namespace Tumbleroo.Core;

public sealed partial class ErrorManager
{
    /// <summary>The back end stores both the number and the name. 6 is reserved.</summary>
    public enum ErrorCode
    {
        ROUTER_NOT_FOUND = 1,
        REGION_PROBLEM = 2,
        JOINING_MATCH_TIMEOUT = 3,
        SEARCHING_MATCH_SERVER_TIMEOUT = 4,
        SERVER_CONFIGURATION = 5,
        APPLE_SIGN = 7,
        APPLE_SIGN_SERVER = 8,
        SEARCHING_MATCH_CLIENT_TIMEOUT = 9,
        NETWORK_UNKNOWN_CONNECTION_FAILED = 10,
        NETWORK_CONNECTION_REFUSED = 11,
        SEARCH_MATCH_FAILED = 12,
        NETWORK_CONNECTION_FAILED_NO_NETWORK = 13,
        NETWORK_CONNECTION_FAILED_HIGH_PING = 14,
        NETWORK_CONNECTION_FAILED_PING_ERROR = 15,
        NETWORK_START_FAILED = 16,
        NETWORK_SHUTDOWN_WHILE_JOINING_MATCH = 17,
        GOOGLE_SIGN_SERVER = 18,
        CONTENT_DOWNLOAD_ERROR = 19,
        APPLE_GAME_CENTER_ERROR = 20,
        GOOGLE_PLAY_CONNECTION_ERROR = 21,
    }
}
