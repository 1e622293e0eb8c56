/*
 * Keeps three collections, all keyed or listed by public player id: friends, requests received and
 * requests sent. InitFriendsManager fills them from the greeting; after that, lobby events
 * subscribed in OnEnable move records between them or alter a friend in place. Each handler
 * updates the collections first and then raises this class's own event, so screens should listen
 * here and read the collections from their handlers. Events about a player who is not in the
 * friends list are dropped.
 */
namespace Tumbleroo.Networking.Client.Lobby;

/// <summary>The player's friends and friend requests, filled from the lobby's greeting and kept current by its events.</summary>
public sealed class FriendsManager : Singleton<FriendsManager>
{
    /// <summary>How many connected friends the menu's counter showed last. Only the menu uses it.</summary>
    public int lastConnectedFriends;

    /// <summary>
    /// The events from here to OnFriendLevelUpdated, and OnFriendProfileUpdated, come from Change,
    /// which hands over the stored object after altering it.
    /// </summary>
    public event Action<Friend>? OnFriendConnected;
    public event Action<Friend>? OnFriendDisconnected;
    public event Action<Friend>? OnFriendStateUpdated;
    public event Action<Friend>? OnFriendTeamStateUpdated;
    public event Action<Friend>? OnFriendLevelUpdated;
    public event Action<Friend>? OnFriendRequestReceived;
    /// <summary>
    /// Raised for both directions: the player accepted a request, or somebody accepted the
    /// player's.
    /// </summary>
    public event Action<Friend>? OnFriendRequestAccepted;
    /// <summary>
    /// Raised when a received request disappears; the lobby sends the same removal event as for an
    /// ended friendship, and Removed tells them apart.
    /// </summary>
    public event Action<Friend>? OnFriendRequestRejected;
    public event Action<Friend>? OnFriendshipDeleted;
    public event Action<Friend>? OnFriendProfileUpdated;

    /// <summary>Raised as the request goes out, before any answer.</summary>
    public event Action<string>? OnFriendRequestSent;

    /// <summary>
    /// InitFriendsManager puts a new collection here, so a reference kept from before it goes
    /// stale.
    /// </summary>
    public OrderedDictionary<string, Friend> FriendsByID { get; private set; } = [];

    public OrderedDictionary<string, Friend> FriendReceivedRequestsByID { get; private set; } = [];

    /// <summary>
    /// Only ids, since a sent request has no Friend record until it is accepted.
    /// </summary>
    public List<string> FriendSentRequestsByID { get; private set; } = [];

    /// <summary>Replaces the three collections without raising anything. A record that cannot be read is left out.</summary>
    public void InitFriendsManager(JArray friendRequests, JArray connectedFriends)
    {
        (FriendsByID, FriendReceivedRequestsByID, FriendSentRequestsByID) = ([], [], []);
        // Relationships must be read first: ReadPresence only updates friends that are already in
        // FriendsByID.
        ReadEach(friendRequests, ReadRelationship);
        ReadEach(connectedFriends, ReadPresence);
    }

    /// <summary>
    /// Sends an invitation and notes the id as a sent request once the back end agrees. A null
    /// response is allowed.
    /// </summary>
    public void SendFriendInvitationRequest(string publicPlayerID, APIRequest.Callback? response)
    {
        OnFriendRequestSent?.Invoke(publicPlayerID);
        APIClientManager.Required.SendFriendInvitationRequest(
            publicPlayerID,
            answer =>
            {
                // The id is stored before the caller's callback runs, so the callback already
                // finds it in the list; a failed answer leaves the list as it was.
                if (answer.Succeeded)
                    FriendSentRequestsByID.Add(publicPlayerID);
                response?.Invoke(answer);
            }
        );
    }

    protected override void OnCreate() => TryBecomeInstance();

    /// <summary>
    /// Subscribes to the lobby; each line needs its counterpart in OnDisable, or a disabled manager
    /// would go on reacting.
    /// </summary>
    protected override void OnEnable()
    {
        var lobby = LobbyManager.Required;
        lobby.OnFriendConnected += Connected;
        lobby.OnFriendDisconnected += Disconnected;
        lobby.OnFriendStateUpdated += StateUpdated;
        lobby.OnFriendTeamStateUpdated += TeamStateUpdated;
        lobby.OnFriendLevelUpdated += LevelUpdated;
        lobby.OnFriendRequestReceived += RequestReceived;
        lobby.OnFriendRequestAccepted += RequestAccepted;
        lobby.OnFriendshipDeleted += Removed;
        lobby.OnFriendProfileUpdated += ProfileUpdated;
    }

    protected override void OnDisable()
    {
        // The lobby may be gone before this object, and then there is nothing to unsubscribe from.
        if (LobbyManager.Instance is not { } lobby)
            return;
        lobby.OnFriendConnected -= Connected;
        lobby.OnFriendDisconnected -= Disconnected;
        lobby.OnFriendStateUpdated -= StateUpdated;
        lobby.OnFriendTeamStateUpdated -= TeamStateUpdated;
        lobby.OnFriendLevelUpdated -= LevelUpdated;
        lobby.OnFriendRequestReceived -= RequestReceived;
        lobby.OnFriendRequestAccepted -= RequestAccepted;
        lobby.OnFriendshipDeleted -= Removed;
        lobby.OnFriendProfileUpdated -= ProfileUpdated;
    }

    /// <summary>
    /// Catches per record, so one unreadable entry costs only itself. Exceptions other than
    /// RecordException still end the whole loop.
    /// </summary>
    private static void ReadEach(JArray records, Action<JToken> read)
    {
        foreach (var record in records)
        {
            try
            {
                read(record);
            }
            catch (RecordException exception)
            {
                Log.Error($"A friend record is left out: {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Sorts a row into one collection: with accepted_at it is a friend, otherwise sent_by_you 0
    /// makes it a received request and any other number a sent one. A missing or non-numeric
    /// sent_by_you throws, and ReadEach leaves the row out.
    /// </summary>
    private void ReadRelationship(JToken record)
    {
        var id = record.Word("public_player_id");
        if (record.Has("accepted_at"))
            FriendsByID[id] = new Friend(record, "request_token");
        else if (record.Whole("sent_by_you") == 0)
            FriendReceivedRequestsByID[id] = new Friend(record, "request_token");
        else
            FriendSentRequestsByID.Add(id);
    }

    private void ReadPresence(JToken presence)
    {
        if (!FriendsByID.TryGetValue(presence.Word("public_player_id"), out var friend))
            return;
        // Both values are read before either is assigned, so a bad record leaves the friend
        // unchanged.
        friend.TakePresence(presence);
        Log.Info($"Friend connected: {friend.publicID}, {friend.state}");
    }

    private void Connected(string id, bool inTeam) =>
        Change(id, f => (f.state, f.inTeam) = (Friend.State.CONNECTED, inTeam), OnFriendConnected, "Friend: ");

    /// <summary>
    /// Going offline also clears the team flag, whereas StateUpdated leaves it alone.
    /// </summary>
    private void Disconnected(string id) =>
        Change(
            id,
            f => (f.state, f.inTeam) = (Friend.State.DISCONNECTED, false),
            OnFriendDisconnected,
            " Disconnected Friend: "
        );

    private void StateUpdated(string id, Friend.State state) =>
        Change(id, f => f.state = state, OnFriendStateUpdated, "Friend: ");

    private void TeamStateUpdated(string id, bool inTeam) =>
        Change(id, f => f.inTeam = inTeam, OnFriendTeamStateUpdated, "Friend in team: ");

    private void LevelUpdated(string id, ushort level) =>
        Change(id, f => f.level = level, OnFriendLevelUpdated, "FriendLevelUpdatedCallback: ");

    private void ProfileUpdated(string id, string alias, string aliasColorHex, string avatar, string avatarColorHex) =>
        Change(
            id,
            f =>
                (f.alias, f.aliasColorHex, f.avatar, f.avatarColorHex) = (alias, aliasColorHex, avatar, avatarColorHex),
            OnFriendProfileUpdated,
            "FriendProfileUpdated: "
        );

    /// <summary>
    /// Shared path of the updates to an existing friend: look up, alter, log, raise. An unknown id
    /// ends it before anything is logged or raised; changed is null when nobody listens.
    /// </summary>
    private void Change(string id, Action<Friend> change, Action<Friend>? changed, string logged)
    {
        if (!FriendsByID.TryGetValue(id, out var friend))
            return;
        change(friend);
        Log.Info(logged + friend.alias);
        changed?.Invoke(friend);
    }

    private void RequestReceived(Friend sender)
    {
        // The indexer replaces an earlier request from the same player instead of failing on the
        // duplicate.
        FriendReceivedRequestsByID[sender.publicID] = sender;
        OnFriendRequestReceived?.Invoke(sender);
    }

    /// <summary>
    /// If the sender is among the received requests, that object is kept and only its state and
    /// team flag are refreshed; otherwise the other side has accepted, and a new Friend is built
    /// from the payload.
    /// </summary>
    private void RequestAccepted(JObject payload)
    {
        // The player's own acceptance moves the very object that the request's row shows.
        var id = payload.Word("public_player_id");
        if (FriendReceivedRequestsByID.TryGetValue(id, out var friend))
            friend.TakePresence(payload);
        else
            friend = new Friend(payload, "token");

        // The record changes collection before the event, so handlers find it among the friends
        // and no longer among the requests.
        FriendReceivedRequestsByID.Remove(id);
        FriendsByID[id] = friend;
        // Friend.ToString leaves out the request token, which keeps it out of this line.
        Log.Info($"Friend Request Accepted: {friend}");
        OnFriendRequestAccepted?.Invoke(friend);
        FriendSentRequestsByID.Remove(id);
    }

    /// <summary>
    /// One lobby event covers three cases, told apart by where the id is found. A received request
    /// raises OnFriendRequestRejected, a sent one is removed without an event, and a friend raises
    /// OnFriendshipDeleted. An id found nowhere does nothing.
    /// </summary>
    private void Removed(string id)
    {
        if (FriendReceivedRequestsByID.Remove(id, out var sender))
            OnFriendRequestRejected?.Invoke(sender);
        else if (!FriendSentRequestsByID.Remove(id) && FriendsByID.Remove(id, out var friend))
            OnFriendshipDeleted?.Invoke(friend);
    }
}
