/*
 * Turns messages from the lobby server into typed C# events. RegisterServerEvents subscribes one
 * handler for each message name on the given connection; the handler reads the JSON payload and
 * raises the matching event, with Id, Word and Whole doing the reading. FriendsManager is one of
 * the listeners. To add a message, declare its event and register it, choosing with care whether
 * its payload may be logged.
 */
using Newtonsoft.Json;

namespace Tumbleroo.Networking.Client.Lobby;

public sealed partial class LobbyManager
{
    /// <summary>The menu raises this one too, for a match that needs no lobby.</summary>
    public Action? OnSearchingMatch;
    /// <summary>
    /// A plain delegate field, not an event: other classes can invoke it, and assigning with =
    /// instead of += would drop the existing listeners.
    /// </summary>
    public Action<int>? OnHostUpdatedEvent;

    /// <summary>
    /// The last argument identifies the player's seat in the match; RaiseMatchFound masks it in the
    /// log.
    /// </summary>
    public delegate void MatchFoundHandler(string gameSessionID, string ip, ushort port, string playerSessionID);
    public delegate void FriendProfileHandler(
        string friendID,
        string alias,
        string aliasColorHex,
        string avatar,
        string avatarColorHex
    );
    /// <summary>
    /// Like FriendProfileHandler, with the menu theme added.
    /// </summary>
    public delegate void TeammateProfileHandler(
        string playerID,
        string alias,
        string aliasColorHex,
        string avatar,
        string avatarColorHex,
        int mainMenuThemeIndex
    );

    /// <param name="code">The team's id, or empty when the check failed.</param>
    public delegate void TeamCodeHandler(string code, string error);
    /// <summary>
    /// The code comes first and the player second, the reverse of the player events below. Both are
    /// strings, so a swap would compile.
    /// </summary>
    public delegate void ExpressionHandler(string code, string playerID, string context);
    public delegate void MessageHandler(string code, string playerID);

    // Where an event is about one player, its first argument is that player's public id.
    public event MatchFoundHandler? OnMatchFound;
    /// <summary>
    /// Passes on the whole greeting, so listeners pick out their own parts.
    /// </summary>
    public event Action<JObject>? OnConnectedToLobby;
    public event Action? OnSearchMatchFailed;
    public event Action? OnMatchTimeout;
    public event Action? OnEventListUpdated;
    public event Action<string, bool>? OnFriendConnected;
    public event Action<string>? OnFriendDisconnected;
    public event Action<string, Friend.State>? OnFriendStateUpdated;
    public event Action<string, bool>? OnFriendTeamStateUpdated;
    public event Action<string, ushort>? OnFriendLevelUpdated;
    /// <summary>
    /// Carries a finished Friend, since a new request has no earlier record to update.
    /// </summary>
    public event Action<Friend>? OnFriendRequestReceived;
    /// <summary>
    /// Carries the raw payload, because FriendsManager may refresh a Friend it already holds
    /// instead of building a new one.
    /// </summary>
    public event Action<JObject>? OnFriendRequestAccepted;
    public event Action<string>? OnFriendshipDeleted;
    public event FriendProfileHandler? OnFriendProfileUpdated;
    public event Action<string>? OnTeamCreated;
    public event Action<string>? OnInvitationSent;
    public event Action<JObject>? OnNewTeamInvitation;
    public event Action<JObject>? OnJoinedTeam;
    public event Action? OnLeftTeam;
    public event Action<JObject>? OnNewTeammate;
    public event Action<string, CharacterIdentity, int>? OnTeammateSelectedChar;
    /// <summary>
    /// The status stays a bare number here, while friend updates convert theirs to Friend.State.
    /// </summary>
    public event Action<string, int>? OnTeammateStatusUpdated;
    public event Action<string>? OnTeammateLeft;
    public event Action<string>? OnTeammateKickedOut;
    public event Action<string>? OnInvitationRejected;
    public event Action? OnKickedOutFromTeam;
    public event Action<string>? OnNewTeamHost;
    public event Action<string>? OnTeamInvitationCancelled;
    public event TeammateProfileHandler? OnTeammateProfileUpdated;
    public event Action<string, ushort>? OnTeammateLevelUpdated;
    public event TeamCodeHandler? OnTeamCodeChecked;
    public event Action? OnUpdateStoreProducts;
    public event Action? OnMissionsUpdated;
    public event Action? OnSecondDeviceLogin;
    public event Action? OnBattlePassUpdate;
    /// <summary>
    /// Arguments are the emote code, the sender's public id and the context, in that order.
    /// </summary>
    public event ExpressionHandler? OnMemberEmoteReceived;
    public event MessageHandler? OnMemberCannedMessageSend;
    public event MessageHandler? OnMemberCustomMessageSend;
    public event ExpressionHandler? OnMemberGestureReceived;
    public event Action<JObject>? OnChatMessageReceived;
    public event Action<string>? OnChatMessageDeleted;

    /// <summary>
    /// Throws a RecordException when the key is missing, so an event about a player is not raised
    /// without one.
    /// </summary>
    private static string Id(JToken payload) => payload.Word("public_player_id");

    /// <summary>
    /// Call it once for each new connection, since a second call on the same one would subscribe
    /// the handlers again. The lambdas look up the event when a message arrives, so listeners may
    /// join after registration. With no listener, ?. also skips reading the arguments, and a
    /// malformed payload then goes unnoticed.
    /// </summary>
    private void RegisterServerEvents(SocketIOConnectionManager connection)
    {
        On(EVENT_CONNECTED, p => OnConnectedToLobby?.Invoke(p.AsObject()));
        // Raises no event itself; the inactivity is only noted through NoteInactivity.
        On(EVENT_DISCONNECTED_INACTIVE, _ => NoteInactivity());
        On(EVENT_SEARCHING_MATCH, _ => OnSearchingMatch?.Invoke());
        On(EVENT_SEARCH_MATCH_FAILED, _ => OnSearchMatchFailed?.Invoke());
        On(EVENT_MATCH_FOUND, RaiseMatchFound);
        On(EVENT_MATCH_SEARCH_TIMEOUT, _ => OnMatchTimeout?.Invoke());
        On(EVENT_HOST_UPDATED_EVENT, p => OnHostUpdatedEvent?.Invoke(p.Whole("event_id")));
        On(EVENT_EVENTS_LIST_UPDATED, _ => OnEventListUpdated?.Invoke());
        On(EVENT_FRIEND_CONNECTED, p => OnFriendConnected?.Invoke(Id(p), p.Bool("in_group")));
        On(EVENT_FRIEND_DISCONNECTED, p => OnFriendDisconnected?.Invoke(Id(p)));
        // The number is cast without a range check: 3 becomes PLAYING, and a number the enum lacks
        // is passed on as it is.
        On(EVENT_FRIEND_STATUS_UPDATED, p => OnFriendStateUpdated?.Invoke(Id(p), (Friend.State)p.Whole("status")));
        On(EVENT_FRIEND_TEAM_STATUS_UPDATED, p => OnFriendTeamStateUpdated?.Invoke(Id(p), p.Bool("in_group")));
        On(EVENT_FRIEND_LEVEL_UPDATED, p => OnFriendLevelUpdated?.Invoke(Id(p), (ushort)p.Whole("level")));
        // Events call the token "token", while the rows that FriendsManager reads from the
        // greeting call it "request_token"; the wrong key would miss it.
        On(EVENT_NEW_FRIEND_REQUEST, p => OnFriendRequestReceived?.Invoke(new Friend(p, "token")));
        On(EVENT_FRIEND_REQUEST_ACCEPTED, p => OnFriendRequestAccepted?.Invoke(p.AsObject()));
        On(EVENT_FRIEND_REMOVED, p => OnFriendshipDeleted?.Invoke(Id(p)));
        On(
            EVENT_FRIEND_PROFILE_UPDATED,
            p =>
                OnFriendProfileUpdated?.Invoke(
                    Id(p),
                    p.Word("alias"),
                    p.Word("alias_color"),
                    p.Word("avatar"),
                    p.Word("avatar_color")
                )
        );
        // The payload is itself the text, not an object with members, so it is read with AsText
        // and not with Id.
        On(EVENT_TEAM_CREATED, p => OnTeamCreated?.Invoke(p.AsText()));
        On(EVENT_INVITATION_SENT, p => OnInvitationSent?.Invoke(p.AsText()));
        On(EVENT_NEW_TEAM_INVITATION, p => OnNewTeamInvitation?.Invoke(p.AsObject()));
        On(EVENT_TEAM_JOINED, p => OnJoinedTeam?.Invoke(p.AsObject()));
        On(EVENT_TEAM_LEFT, _ => OnLeftTeam?.Invoke());
        On(EVENT_NEW_TEAM_MEMBER_ADDED, p => OnNewTeammate?.Invoke(p.AsObject()));
        On(
            EVENT_TEAMMATE_SELECTED_CHAR,
            p => OnTeammateSelectedChar?.Invoke(Id(p), (CharacterIdentity)p.Whole("charID"), p.Whole("skinID"))
        );
        // Here the payload is an object again, unlike the two messages after it, which consist of
        // the player's id alone.
        On(EVENT_TEAMMATE_STATUS_UPDATED, p => OnTeammateStatusUpdated?.Invoke(Id(p), p.Whole("status")));
        On(EVENT_TEAMMATE_LEFT, p => OnTeammateLeft?.Invoke(p.AsText()));
        On(EVENT_TEAMMATE_KICKED_OUT, p => OnTeammateKickedOut?.Invoke(p.AsText()));
        On(EVENT_TEAM_INVITATION_REJECTED, p => OnInvitationRejected?.Invoke(p.AsText()));
        On(EVENT_TEAM_KICKED_ME_OUT, _ => OnKickedOutFromTeam?.Invoke());
        On(EVENT_NEW_TEAM_HOST, p => OnNewTeamHost?.Invoke(p.AsText()));
        On(EVENT_TEAM_INVITATION_CANCELLED, p => OnTeamInvitationCancelled?.Invoke(p.AsText()));
        On(
            EVENT_TEAMMATE_PROFILE_UPDATED,
            p =>
                OnTeammateProfileUpdated?.Invoke(
                    Id(p),
                    p.Word("alias"),
                    p.Word("alias_color"),
                    p.Word("avatar"),
                    p.Word("avatar_color"),
                    p.Whole("theme")
                )
        );
        On(EVENT_TEAMMATE_LEVEL_UPDATED, p => OnTeammateLevelUpdated?.Invoke(Id(p), (ushort)p.Whole("level")));
        // Both keys must be present whether the check passed or failed, because Word throws on a
        // missing one.
        On(EVENT_TEAM_CODE_CHECKED, p => OnTeamCodeChecked?.Invoke(p.Word("group_id"), p.Word("error_code")));
        On(EVENT_UPDATE_STORE_PRODUCTS, _ => OnUpdateStoreProducts?.Invoke());
        On(EVENT_UPDATE_PLAYER_MISSIONS, _ => OnMissionsUpdated?.Invoke());
        On(EVENT_OTHER_DEVICE_LOGIN, _ => OnSecondDeviceLogin?.Invoke());
        On(BATTLE_PASS_UPDATE, _ => OnBattlePassUpdate?.Invoke());
        // A prefix makes the payload part of the log line; the four expression messages up to the
        // gesture do this.
        On(
            PLAYER_EMOTE_MEMBER_SEND,
            p => OnMemberEmoteReceived?.Invoke(p.Word("emoticon"), Id(p), p.Word("context")),
            "EMOTICON RECEIVED "
        );
        On(
            PLAYER_CANNED_MESSAGE_MEMBER_SEND,
            p => OnMemberCannedMessageSend?.Invoke(p.Word("message_code"), Id(p)),
            "CANNED MESSAGE RECEIVED "
        );
        On(
            PLAYER_CUSTOM_MESSAGE_MEMBER_SEND,
            p => OnMemberCustomMessageSend?.Invoke(p.Word("message_code"), Id(p)),
            "CUSTOM MESSAGE RECEIVED "
        );
        On(
            PLAYER_GESTURE_MEMBER_SEND,
            p => OnMemberGestureReceived?.Invoke(p.Word("gesture"), Id(p), p.Word("context")),
            "GESTURE RECEIVED "
        );
        // Chat messages are registered without a prefix, so only the message name reaches the log.
        On(CHAT_MESSAGE_RECEIVED, p => OnChatMessageReceived?.Invoke(p.AsObject()));
        On(CHAT_MESSAGE_DELETED_RECEIVED, p => OnChatMessageDeleted?.Invoke(p.Word("message_id")));

        // Only the log lines that name a payload print it: the others may hold friend tokens.
        void On(string name, Action<JToken> handler, string? logged = null) =>
            connection.SubscribeToEvent(
                name,
                payload =>
                {
                    // The handler runs before the log line, so if it throws, this message leaves
                    // no line here.
                    handler(payload);
                    Log.Info(logged is null ? $"Lobby: {name}" : logged + payload.ToString(Formatting.None));
                }
            );
    }

    /// <summary>
    /// Reads all the fields into locals before raising, so a missing key or a port that is not a
    /// number stops the event instead of delivering half a match. Unlike the lambdas above, it
    /// reads the payload even when nobody listens.
    /// </summary>
    private void RaiseMatchFound(JToken payload)
    {
        var (session, ip, port) = (payload.Word("gameSessionId"), payload.Word("ip"), (ushort)payload.Whole("port"));
        var seat = payload.Word("playerSessionId");
        // Written before the listeners run, so the match is on record even if one of them throws.
        Log.Info($"ON MATCH FOUND: {session}, {ip}, {port}, {Secrets.MASK}");
        OnMatchFound?.Invoke(session, ip, port, seat);
    }
}
