namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>
/// The player's friends with their presence: invite to the team, delete, and the team code to create, copy, share
/// or enter. Rows keep the order in which they came; nothing is sorted.
/// </summary>
public sealed partial class FriendsController : SocialTabContent
{
    public const string DELETE_TERM = "ui/social/delete_friend";
    public const float INVALID_CODE_TIME = 5;
    public const int CodeLeghtForAutoPaste = 8;
    private const float REBUILD_DELAY = 0.05f;

    public required UIRect friendsContainer;
    public required SceneObject NoFriendsMessage;
    public required ITemplate<SocialFriendsListElement> friendListElement;
    public required SceneObject background;

    public Dictionary<string, SocialFriendsListElement> listElements = [];
    public Popup? deleteFriendConfirmationPopup;

    private FriendsManager? boundFriends;
    private TeamManager? boundTeam;
    private LobbyManager? boundLobby;

    static FriendsController() => FrameLoop.Resetting += () => instance = null;

    /// <summary>The first friends tab that started and still stands; the social network's friends arrive through it.</summary>
    public static FriendsController? instance
    {
        get => field.OrNull();
        private set;
    }

    public override ViewType TabViewType => ViewType.MM_FRIEND_LIST;

    /// <summary>The popup that asks before a friend or a suggestion goes: yes deletes, no and back let it be.</summary>
    public static Popup? ShowDeleteConfirmation(string contentTerm, Action delete) =>
        GlobalUIManager.Instance?.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new DynamicGenericPopup.PopupText(contentTerm),
                button1 = new(
                    new DynamicGenericPopup.PopupText("ui/global/yes"),
                    sfx: SoundBank.Get(MainMenuV2.DELETE),
                    onButtonPressed: delete
                ),
                button2 = new(new DynamicGenericPopup.PopupText("ui/global/no"), sfx: SoundBank.Get(MainMenuV2.CANCEL)),
                backAction = DynamicGenericPopup.PopupBackButtonAction.DISMISS,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    public void AddFriend(Friend friend)
    {
        FriendRows.Put(listElements, friend, CreateRow);

        // The first friend ends the empty state, whichever way he came.
        ShowList(true);
    }

    public void RemoveFriend(Friend friend)
    {
        if (listElements.Remove(friend.publicID, out var row))
            row.SceneObject.Destroy();
        if (listElements.Count == 0)
            ShowList(false);
        deleteFriendConfirmationPopup.OrNull()?.Hide();
        deleteFriendConfirmationPopup = null;
    }

    public void UpdateFriend(Friend friend)
    {
        if (listElements.TryGetValue(friend.publicID, out var row))
            row.RefreshUI(friend);
    }

    public void UpdateFriend(string playerID)
    {
        if (
            listElements.TryGetValue(playerID, out var row)
            && FriendsManager.Instance?.FriendsByID.GetValueOrDefault(playerID) is { } friend
        )
            row.RefreshUI(friend);
    }

    public void Invite(Friend friend) => TeamManager.Instance?.InvitePlayer(friend.publicID);

    public void ShowDeleteFriendConfirmationPopup(Friend friend) =>
        deleteFriendConfirmationPopup = ShowDeleteConfirmation(DELETE_TERM, () => SendDeleteRequest(friend));

    /// <summary>The row goes only when the lobby tells that the friendship ended.</summary>
    public void SendDeleteRequest(Friend friend)
    {
        deleteFriendConfirmationPopup = null;
        APIClientManager.Required.DeleteFriend(
            friend.requestToken,
            answer =>
            {
                if (!answer.Succeeded)
                    return;
                AnalysisEventManager.Instance?.SendEvent("Social_Delete_Friend");
                Log.Info("Deleted friend with id " + friend.publicID);
            }
        );
    }

    protected override void OnEnable() => OnOwnTeamChanged();

    // Joining or leaving a team changes who is a teammate, which no friend's own news tells.
    private void OnOwnTeamChanged()
    {
        RefreshRows();
        ShowTeamCodeArea();
    }

    // Only the host may invite: the lobby tells of a leaving host first, and of the new one after.
    private void OnHostChanged() => RefreshRows();

    private void OnHostChanged(string _) => RefreshRows();

    private void RefreshRows()
    {
        if (FriendsManager.Instance is not { } friends)
            return;
        foreach (var (id, row) in listElements)
            if (friends.FriendsByID.GetValueOrDefault(id) is { } friend)
                row.RefreshUI(friend);
    }

    protected override void OnStart()
    {
        instance ??= this;
        BuildList();
        if (FriendsManager.Instance is { } friends)
        {
            boundFriends = friends;
            friends.OnFriendConnected += UpdateFriend;
            friends.OnFriendDisconnected += UpdateFriend;
            friends.OnFriendStateUpdated += UpdateFriend;
            friends.OnFriendProfileUpdated += UpdateFriend;
            friends.OnFriendLevelUpdated += UpdateFriend;
            friends.OnFriendRequestAccepted += AddFriend;
            friends.OnFriendshipDeleted += RemoveFriend;
        }
        if (TeamManager.Instance is { } team)
        {
            boundTeam = team;
            team.OnTeammateLeft += UpdateFriend;
            team.OnTeammateKickedOut += UpdateFriend;
            team.OnTeamInvitationRejected += UpdateFriend;
            team.OnTeamCreated += OnTeamCreated;
            team.OnJoinedTeam += OnOwnTeamChanged;
            team.OnTeamLeft += OnOwnTeamChanged;
            team.OnTeamHostStatusAcquired += OnHostChanged;
            team.OnNewTeamHost += OnHostChanged;
            // An ejection raises the leaving first, which has already refreshed the rows.
            team.OnKickedOutFromTeam += ShowTeamCodeArea;
        }
        if (LobbyManager.Instance is { } lobby)
        {
            boundLobby = lobby;
            lobby.OnTeamCodeChecked += OnTeamCodeChecked;
            lobby.OnConnectedToLobby += OnGreeted;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        if (boundFriends.OrNull() is { } friends)
        {
            friends.OnFriendConnected -= UpdateFriend;
            friends.OnFriendDisconnected -= UpdateFriend;
            friends.OnFriendStateUpdated -= UpdateFriend;
            friends.OnFriendProfileUpdated -= UpdateFriend;
            friends.OnFriendLevelUpdated -= UpdateFriend;
            friends.OnFriendRequestAccepted -= AddFriend;
            friends.OnFriendshipDeleted -= RemoveFriend;
        }
        if (boundTeam.OrNull() is { } team)
        {
            team.OnTeammateLeft -= UpdateFriend;
            team.OnTeammateKickedOut -= UpdateFriend;
            team.OnTeamInvitationRejected -= UpdateFriend;
            team.OnTeamCreated -= OnTeamCreated;
            team.OnJoinedTeam -= OnOwnTeamChanged;
            team.OnTeamLeft -= OnOwnTeamChanged;
            team.OnTeamHostStatusAcquired -= OnHostChanged;
            team.OnNewTeamHost -= OnHostChanged;
            team.OnKickedOutFromTeam -= ShowTeamCodeArea;
        }
        if (boundLobby.OrNull() is { } lobby)
        {
            lobby.OnTeamCodeChecked -= OnTeamCodeChecked;
            lobby.OnConnectedToLobby -= OnGreeted;
        }
    }

    // A greeting after a dropped link replaces the manager's friends; the rows follow, once it has read them.
    private void OnGreeted(JObject _) =>
        Delay.Call(
            REBUILD_DELAY,
            () =>
            {
                BuildList();
                ShowTeamCodeArea();
            },
            this
        );

    private void BuildList()
    {
        listElements = FriendRows.Refill(
            friendsContainer,
            FriendsManager.Instance?.FriendsByID.Values ?? Enumerable.Empty<Friend>(),
            CreateRow
        );
        ShowList(listElements.Count > 0);
    }

    private SocialFriendsListElement CreateRow(Friend friend)
    {
        var row = friendListElement.Instantiate(friendsContainer);
        row.Setup(friend, this);
        return row;
    }

    private void ShowList(bool any)
    {
        background.Active = any;
        NoFriendsMessage.Active = !any;
    }
}
