/*
 * Names the socket events that pass between this client and the lobby server, grouped by who sends
 * them. An incoming name works as a dictionary key: SocketIOConnectionManager looks up the
 * handlers stored by SubscribeToEvent by exact, case-sensitive text, and a name without a handler
 * is passed over without a log line. An outgoing name is handed to CallEvent, which drops it when
 * no link is open. The quoted text is the contract with the server, so a constant can be renamed
 * here alone, but its text cannot.
 */
namespace Tumbleroo.Networking.Client.Lobby;

public sealed partial class LobbyManager
{
    // What the server sends.
    public const string EVENT_CONNECTED = "connected";
    public const string EVENT_DISCONNECTED_INACTIVE = "inactive-player-disconnect";
    /// <summary>
    /// Despite the word "success" this is not a found match, which has its own name, "match-found".
    /// </summary>
    public const string EVENT_SEARCHING_MATCH = "matchmaking-success";
    public const string EVENT_SEARCH_MATCH_FAILED = "matchmaking-failed";
    public const string EVENT_MATCH_FOUND = "match-found";
    public const string EVENT_MATCH_SEARCH_TIMEOUT = "match-timeout";
    /// <summary>
    /// The text speaks of a group member where the constant speaks of the host; compare the text
    /// when tracing server traffic.
    /// </summary>
    public const string EVENT_HOST_UPDATED_EVENT = "group-member-event-updated";
    public const string EVENT_EVENTS_LIST_UPDATED = "update-events";
    public const string EVENT_FRIEND_CONNECTED = "friend-connected";
    public const string EVENT_FRIEND_DISCONNECTED = "friend-disconnected";
    public const string EVENT_FRIEND_STATUS_UPDATED = "friend-status-updated";
    public const string EVENT_FRIEND_TEAM_STATUS_UPDATED = "friend-group-updated";
    public const string EVENT_FRIEND_LEVEL_UPDATED = "friend-level-updated";
    public const string EVENT_NEW_FRIEND_REQUEST = "new-friendship-request";
    public const string EVENT_FRIEND_REQUEST_ACCEPTED = "accepted-friendship-request";
    public const string EVENT_FRIEND_REMOVED = "friend-removed";
    public const string EVENT_FRIEND_PROFILE_UPDATED = "friend-profile-updated";
    /// <summary>
    /// What this code calls a team is a "group" on the wire, in event names and in payload fields
    /// such as "group_id".
    /// </summary>
    public const string EVENT_TEAM_CREATED = "group-created";
    public const string EVENT_INVITATION_SENT = "invitation-sent";
    public const string EVENT_NEW_TEAM_INVITATION = "receive-group-request";
    public const string EVENT_TEAM_JOINED = "group-joined";
    public const string EVENT_TEAM_LEFT = "group-left";
    public const string EVENT_NEW_TEAM_MEMBER_ADDED = "new-member-added";
    public const string EVENT_TEAMMATE_SELECTED_CHAR = "group-member-updated-char";
    public const string EVENT_TEAMMATE_STATUS_UPDATED = "teammate-status-updated";
    public const string EVENT_TEAMMATE_LEFT = "player-left";
    /// <summary>
    /// Concerns another member; "ejected-from-group" below is the one that concerns this player.
    /// </summary>
    public const string EVENT_TEAMMATE_KICKED_OUT = "group-member-ejected";
    public const string EVENT_TEAM_INVITATION_REJECTED = "request-rejected";
    public const string EVENT_TEAM_KICKED_ME_OUT = "ejected-from-group";
    public const string EVENT_NEW_TEAM_HOST = "new-host";
    public const string EVENT_TEAM_INVITATION_CANCELLED = "group-dissolved";
    public const string EVENT_TEAMMATE_PROFILE_UPDATED = "group-member-profile-updated";
    public const string EVENT_TEAMMATE_LEVEL_UPDATED = "group-member-level-updated";
    /// <summary>
    /// The server's answer to "request-check-group-code".
    /// </summary>
    public const string EVENT_TEAM_CODE_CHECKED = "response-check-group-code";
    public const string EVENT_UPDATE_STORE_PRODUCTS = "update-store";
    public const string EVENT_UPDATE_PLAYER_MISSIONS = "update-missions";
    public const string EVENT_OTHER_DEVICE_LOGIN = "login-from-other-device";
    public const string BATTLE_PASS_UPDATE = "update-battle-pass";
    /// <summary>
    /// The "member-send-" names come in and the plain "send-" names go out. All are strings, so
    /// swapping the two directions compiles and merely goes unheard.
    /// </summary>
    public const string PLAYER_EMOTE_MEMBER_SEND = "member-send-emoticon";
    public const string PLAYER_CANNED_MESSAGE_MEMBER_SEND = "member-send-message";
    /// <summary>
    /// Has no "send-" counterpart among the outgoing names.
    /// </summary>
    public const string PLAYER_CUSTOM_MESSAGE_MEMBER_SEND = "member-send-custom-message";
    public const string PLAYER_GESTURE_MEMBER_SEND = "member-send-gesture";
    public const string CHAT_MESSAGE_RECEIVED = "member-send-text-message";
    public const string CHAT_MESSAGE_DELETED_RECEIVED = "member-delete-text-message";

    // What the client sends.
    public const string EVENT_EXIT_GAME = "exit-game";
    /// <summary>
    /// Sent as a pair with "video-watched": one name for watching, one for having watched.
    /// </summary>
    public const string EVENT_WATCH_VIDEO_AD = "watching-video";
    public const string EVENT_VIDEO_AD_WATCHED = "video-watched";
    public const string EVENT_PLAY_MATCH = "start-game";
    public const string EVENT_EXIT_FROM_RESULTS = "exit-from-results";
    public const string EVENT_UPDATE_SELECTED_CHARACTER = "set-skin-char";
    public const string CANCEL_MATCHMAKING = "cancel-matchmaking";
    public const string EVENT_SEND_TEAM_INVITATION = "send-group-request";
    public const string EVENT_CHECK_TEAM_CODE = "request-check-group-code";
    public const string EVENT_ACCEPT_TEAM_INVITATION = "accept-group-request";
    public const string EVENT_REJECT_TEAM_INVITATION = "reject-group-request";
    public const string EVENT_KICK_OUT_TEAMMATE = "eject-player";
    public const string EVENT_SET_READY = "ready-player";
    public const string EVENT_LEAVE_TEAM = "leave-group";
    public const string EVENT_SCREEN_TOUCHED = "player-active";
    public const string PLAYER_EMOTE_SEND = "send-emoticon";
    public const string PLAYER_GESTURE_SEND = "send-gesture";
    public const string CHAT_MESSAGE_SENT = "send-text-message";
    /// <summary>
    /// Outgoing, in spite of its past tense; the incoming deletion is
    /// CHAT_MESSAGE_DELETED_RECEIVED.
    /// </summary>
    public const string CHAT_MESSAGE_DELETED = "send-delete-message";
    public const string CHAT_MESSAGE_REPORTED = "send-report-message";
    /// <summary>
    /// Differs by one word from "send-text-message", which CHAT_MESSAGE_SENT uses for chat text.
    /// </summary>
    public const string PLAYER_CANNED_MESSAGE_SEND = "send-message";

    // Reserved: neither side sends it.
    public const string EVENT_SELECT_EVENT = "set-event";
}
