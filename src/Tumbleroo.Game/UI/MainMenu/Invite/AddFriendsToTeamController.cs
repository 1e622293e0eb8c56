/*
 * Mirrors the friends who are not disconnected as rows, keyed by public id. OnCreate builds the
 * rows and then subscribes; from there events of the friends and team managers add, refresh or
 * remove single rows, and a successful soft reconnection rebuilds them all. Rows enter only
 * through AddRow and leave only through RemoveFriendFromConnectedList, which keep the dictionary,
 * the scene and the empty-list indicator in step. The invitation mark is set separately from the
 * rest of a row, out of the team manager's pending invitations.
 */
namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>
/// The friends online whom the player can invite into the team, each with the state of the invitation, beside the
/// player's own id and the way to share the game's link. It follows the friends and the team for as long as it exists,
/// shown or not.
/// </summary>
public sealed partial class AddFriendsToTeamController : Component
{
    public const string GO_TO_ADD_FRIENDS_TO_TEAM = "GoToAddFriendsToTeam";

    private const float COPY_FEEDBACK_SECONDS = 2;

    public required UIRect friendsContainer;
    public required ITemplate<AddFriendsToTeamFriendsListElement> friendRowTemplate;
    public required SceneObject emptyListIndicator;
    public required Label playerID;
    public required SceneObject copyFeedbackText;

    /// <summary>
    /// Ordered, so that rows keep the order in which they were added and RestartUI can take them by
    /// position.
    /// </summary>
    private readonly OrderedDictionary<string, AddFriendsToTeamFriendsListElement> friendsConnected = [];

    /// <summary>The rows by friend id, in the order they were made.</summary>
    public IReadOnlyDictionary<string, AddFriendsToTeamFriendsListElement> FriendsConnected => friendsConnected;

    private static OrderedDictionary<string, Friend> FriendsByID => FriendsManager.Required.FriendsByID;

    /// <summary>Bound to the copy button beside the id.</summary>
    public void CopyID()
    {
        copyFeedbackText.Active = true;
        App.Shell.Clipboard = playerID.Text;
        Delay.Call(COPY_FEEDBACK_SECONDS, () => copyFeedbackText.Active = false, this);
    }

    protected override void OnCreate()
    {
        // When nobody is online this adds no row and so leaves the empty-list indicator as it was;
        // OnEnable sets it in every case.
        InstantiateConnectedFriends();
        Subscribe();
        playerID.Text = ClientManager.Instance?.PublicPlayerID ?? "";
    }

    /// <summary>A friend who went offline while the screen was away goes at the latest now.</summary>
    protected override void OnEnable()
    {
        // The ids are collected into an array first, because removing rows while the dictionary is
        // being enumerated would throw. Friends no longer in the friends list count as gone too.
        var gone = friendsConnected
            .Where(row => !FriendsByID.TryGetValue(row.Key, out var friend) || IsOffline(friend))
            .Select(row => row.Key)
            .ToArray();
        foreach (var id in gone)
            RemoveFriendFromConnectedList(id);
        UpdateEmptyListIndicator();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Every subscription here needs its counterpart in Unsubscribe, or a manager that outlives
    /// this component goes on calling it.
    /// </summary>
    private void Subscribe()
    {
        var friends = FriendsManager.Required;
        // Five events share one handler, because it decides from the friend's current state, not
        // from the event, whether a row is added, refreshed or removed.
        friends.OnFriendConnected += UpdateOrAddFriendToList;
        friends.OnFriendRequestAccepted += UpdateOrAddFriendToList;
        friends.OnFriendStateUpdated += UpdateOrAddFriendToList;
        friends.OnFriendTeamStateUpdated += UpdateOrAddFriendToList;
        friends.OnFriendProfileUpdated += UpdateOrAddFriendToList;
        friends.OnFriendDisconnected += RemoveFriend;
        friends.OnFriendshipDeleted += RemoveFriend;

        var team = TeamManager.Required;
        // Sending or rejecting concerns one friend, given by id. The membership events below go
        // through all friends instead; their differing arguments are why
        // UpdateAllFriendsTeamInvitationState has overloads that ignore theirs.
        team.OnInvitationSent += UpdateFriendTeamInvitationState;
        team.OnTeamInvitationRejected += UpdateFriendTeamInvitationState;
        team.OnTeammateLeft += UpdateAllFriendsTeamInvitationState;
        team.OnTeammateKickedOut += UpdateAllFriendsTeamInvitationState;
        team.OnNewTeammate += UpdateAllFriendsTeamInvitationState;
        team.OnTeamLeft += UpdateAllFriendsTeamInvitationState;
        team.OnKickedOutFromTeam += UpdateAllFriendsTeamInvitationState;

        LobbyManager.Required.OnSoftReconnected += RestartUI;
    }

    private void Unsubscribe()
    {
        // Uses Instance where Subscribe uses Required: a manager may already be gone when this
        // component is destroyed, and there is nothing to detach from then.
        if (FriendsManager.Instance is { } friends)
        {
            friends.OnFriendConnected -= UpdateOrAddFriendToList;
            friends.OnFriendRequestAccepted -= UpdateOrAddFriendToList;
            friends.OnFriendStateUpdated -= UpdateOrAddFriendToList;
            friends.OnFriendTeamStateUpdated -= UpdateOrAddFriendToList;
            friends.OnFriendProfileUpdated -= UpdateOrAddFriendToList;
            friends.OnFriendDisconnected -= RemoveFriend;
            friends.OnFriendshipDeleted -= RemoveFriend;
        }
        if (TeamManager.Instance is { } team)
        {
            team.OnInvitationSent -= UpdateFriendTeamInvitationState;
            team.OnTeamInvitationRejected -= UpdateFriendTeamInvitationState;
            team.OnTeammateLeft -= UpdateAllFriendsTeamInvitationState;
            team.OnTeammateKickedOut -= UpdateAllFriendsTeamInvitationState;
            team.OnNewTeammate -= UpdateAllFriendsTeamInvitationState;
            team.OnTeamLeft -= UpdateAllFriendsTeamInvitationState;
            team.OnKickedOutFromTeam -= UpdateAllFriendsTeamInvitationState;
        }
        LobbyManager.Instance?.OnSoftReconnected -= RestartUI;
    }

    private void InstantiateConnectedFriends()
    {
        foreach (var (id, friend) in FriendsByID)
        {
            if (IsOffline(friend))
                continue;
            var row = AddRow(id, friend);
            // Set after AddRow, which fills in the friend's data but not the invitation mark.
            row.AlreadyInvitedToTeam = IsInvited(id);
        }
    }

    /// <summary>
    /// A friend with a row is refreshed, or removed once offline; one without a row gets one only
    /// when online. An offline friend without a row changes nothing.
    /// </summary>
    private void UpdateOrAddFriendToList(Friend friend)
    {
        if (friendsConnected.TryGetValue(friend.publicID, out var row))
        {
            if (IsOffline(friend))
                RemoveFriendFromConnectedList(friend.publicID);
            else
                row.RefreshUI(friend);
        }
        else if (!IsOffline(friend))
            AddRow(friend.publicID, friend);
    }

    private void RemoveFriend(Friend friend) => RemoveFriendFromConnectedList(friend.publicID);

    private void RemoveFriendFromConnectedList(string id)
    {
        // Several events can report the same friend as gone; from the second on there is no entry
        // and nothing happens. The entry goes before the indicator is updated, so that removing
        // the last row shows the empty list.
        if (!friendsConnected.Remove(id, out var row))
            return;
        UpdateEmptyListIndicator();
        row.SceneObject.Destroy();
    }

    private void UpdateFriendTeamInvitationState(string id)
    {
        if (friendsConnected.TryGetValue(id, out var row))
            row.AlreadyInvitedToTeam = IsInvited(id);
    }

    private void UpdateAllFriendsTeamInvitationState(Teammate _) => UpdateAllFriendsTeamInvitationState();

    private void UpdateAllFriendsTeamInvitationState(string _) => UpdateAllFriendsTeamInvitationState();

    private void UpdateAllFriendsTeamInvitationState()
    {
        // Works on a copy, so the friends list may change during the loop without breaking it.
        foreach (var (id, friend) in FriendsByID.ToArray())
        {
            // First the row, then its mark: a friend who gets a row only now would otherwise be
            // missed by the second call.
            UpdateOrAddFriendToList(friend);
            UpdateFriendTeamInvitationState(id);
        }
    }

    private void RestartUI(bool success)
    {
        // After a failed reconnection the rows stay as they are.
        if (!success)
            return;
        // Each removal moves the next row to position 0, so three rows take three passes. All must
        // be gone before the rebuild, which adds rows without looking for existing ones.
        while (friendsConnected.Count > 0)
            RemoveFriendFromConnectedList(friendsConnected.GetAt(0).Key);
        InstantiateConnectedFriends();
    }

    /// <summary>
    /// The id must not have a row yet: the assignment below would replace the entry and leave the
    /// old row in the scene with nothing pointing to it. Callers either check first or start from
    /// an empty dictionary.
    /// </summary>
    private AddFriendsToTeamFriendsListElement AddRow(string id, Friend friend)
    {
        var row = friendRowTemplate.Build();
        row.SceneObject.Under(friendsContainer);
        friendsConnected[id] = row;
        UpdateEmptyListIndicator();
        row.RefreshUI(friend);
        return row;
    }

    private void UpdateEmptyListIndicator() => emptyListIndicator.Active = friendsConnected.Count == 0;

    /// <summary>
    /// Every state other than DISCONNECTED counts as online and keeps its row.
    /// </summary>
    private static bool IsOffline(Friend friend) => friend.state == Friend.State.DISCONNECTED;

    private static bool IsInvited(string id) => TeamManager.Required.PendingTeamInvitations.Contains(id);
}
