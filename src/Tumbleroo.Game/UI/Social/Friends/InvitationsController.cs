/*
 * Keeps a row for each friend request received, keyed by public id in listElements. OnCreate
 * builds the rows from the requests FriendsManager holds, then subscribes: a new request goes
 * through AddInvitation, a lobby greeting rebuilds the whole list. Accept and Decline send the
 * answer to the back end and take the row away through RemoveInvitationUIElement, which also tells
 * the listeners of OnInvitationRemoved how many rows are left.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>The friend requests the player received, each with accept and decline.</summary>
public sealed class InvitationsController : SocialTabContent
{
    public const string ACCEPT_ERROR_TERM = "ui/error/accept_friend/";

    public required UIRect invitationsContainer;
    public required SceneObject NoInvitationsMessage;
    public required SceneObject background;
    public required ITemplate<SocialInvitationListElement> InvitationElement;
    public float removeDelayAfterAccept = 1;

    public Dictionary<string, SocialInvitationListElement> listElements = [];

    private const float REBUILD_DELAY = 0.05f;

    /// <summary>
    /// Kept from OnCreate so that OnDestroy unsubscribes from the very objects subscribed to, even
    /// if Instance has changed by then.
    /// </summary>
    private FriendsManager? boundFriends;
    private LobbyManager? boundLobby;

    /// <summary>
    /// The event is static, so its handlers would outlive the screens that added them; a reset
    /// drops them all.
    /// </summary>
    static InvitationsController() => FrameLoop.Resetting += () => OnInvitationRemoved = null;

    public delegate void InvitationRemoved(int left);

    /// <summary>Raised with the number of request rows left, each time one goes.</summary>
    public static event InvitationRemoved? OnInvitationRemoved;

    public override ViewType TabViewType => ViewType.MM_FRIEND_INVITATION;

    public void AddInvitation(Friend friend)
    {
        // A repeated request from one player refreshes the existing row instead of adding a
        // second.
        FriendRows.Put(listElements, friend, CreateRow);
        ShowList(true);
    }

    public void RemoveInvitationUIElement(string publicID)
    {
        if (listElements.Remove(publicID, out var row))
            row.SceneObject.Destroy();
        ShowList(listElements.Count > 0);
        // Goes out even when the id had no row, with the count unchanged.
        OnInvitationRemoved?.Invoke(listElements.Count);
    }

    public void Accept(Friend friend) =>
        APIClientManager.Required.AcceptFriendRequest(
            friend.publicID,
            friend.requestToken,
            answer =>
            {
                if (answer.Succeeded)
                    AnalysisEventManager.Instance?.SendEvent("Social_Accept_Friend_Invitation");
                else
                {
                    Log.Info("Could not accept invitation from friend with id " + friend.publicID);
                    GlobalUIManager.Instance?.ShowErrorGenericPopup(
                        ACCEPT_ERROR_TERM + "content",
                        ACCEPT_ERROR_TERM + "button",
                        null
                    );
                }
                // Runs after success and failure alike, whereas Decline keeps its row on failure.
                // With three rows and the default delay of 1, listeners hear 2 once the delay is
                // over.
                Delay.Call(removeDelayAfterAccept, () => RemoveInvitationUIElement(friend.publicID), this);
            }
        );

    public void Decline(Friend friend) =>
        APIClientManager.Required.RejectFriendRequest(
            friend.requestToken,
            answer =>
            {
                if (!answer.Succeeded)
                {
                    Log.Info("Could not reject invitation from friend with id " + friend.publicID);
                    return;
                }
                AnalysisEventManager.Instance?.SendEvent("Social_Reject_Friend_Invitation");
                RemoveInvitationUIElement(friend.publicID);
            }
        );

    protected override void OnCreate()
    {
        Build();
        boundFriends = FriendsManager.Instance;
        boundFriends?.OnFriendRequestReceived += AddInvitation;
        boundLobby = LobbyManager.Instance;
        boundLobby?.OnConnectedToLobby += OnGreeted;
    }

    protected override void OnDestroy()
    {
        if (boundFriends.OrNull() is { } friends)
            friends.OnFriendRequestReceived -= AddInvitation;
        if (boundLobby.OrNull() is { } lobby)
            lobby.OnConnectedToLobby -= OnGreeted;
    }

    // A greeting after a dropped link replaces the manager's requests; the rows follow, once it has read them.
    private void OnGreeted(JObject _) =>
        Delay.Call(
            REBUILD_DELAY,
            () =>
            {
                Build();
                // Build has put a new dictionary in listElements, so the count is read after it;
                // here it may also have grown.
                OnInvitationRemoved?.Invoke(listElements.Count);
            },
            this
        );

    private void Build()
    {
        // Refill destroys the container's children first, so rows of an earlier build do not
        // double up. Without a FriendsManager the list comes out empty.
        listElements = FriendRows.Refill(
            invitationsContainer,
            FriendsManager.Instance?.FriendReceivedRequestsByID.Values ?? Enumerable.Empty<Friend>(),
            CreateRow
        );
        ShowList(listElements.Count > 0);
    }

    private SocialInvitationListElement CreateRow(Friend friend)
    {
        var row = InvitationElement.Instantiate(invitationsContainer);
        row.InitializeInvitation(friend, this);
        return row;
    }

    private void ShowList(bool any)
    {
        background.Active = any;
        NoInvitationsMessage.Active = !any;
    }
}
