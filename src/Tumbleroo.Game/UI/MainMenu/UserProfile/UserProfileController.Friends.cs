/*
 * Keeps the invite and remove buttons in step with the friendship between the player and PlayerID.
 * SetupButtons reads the state from FriendsManager, resets both buttons and lets one of four
 * methods narrow them down. Friend events and refused requests lead back to it, while a successful
 * invitation or removal sets its outcome directly. SubscribeFriends and UnsubscribeFriends have to
 * be called as a pair, as the manager holds the handlers in between.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

// The friendship's buttons of another player's profile: invite while there is nothing between the two, remove a friend.
public sealed partial class UserProfileController
{
    public const string FRIEND_TERM = "ui/user_profile/friend";
    public const string INVITED_TERM = "ui/user_profile/invited";
    public const string INVITE_TERM = "ui/user_profile/invite";
    public const string DELETE_FRIEND_TERM = "ui/social/delete_friend";
    public const string SEND_INVITATION_EVENT = "Social_Send_Friend_Invitation";
    public const string DELETE_FRIEND_EVENT = "Social_Delete_Friend";
    public const string YES_TERM = "ui/global/yes";
    public const string NO_TERM = "ui/global/no";

    /// <summary>
    /// The widgets and sprites may be unset, so the code below reaches them through null checks and
    /// skips what is missing.
    /// </summary>
    public Button? friendButton;
    public Image? friendButtonImage;
    public Image? friendButtonIcon;
    public Button? removeButton;
    public Image? removeButtonImage;

    /// <summary>Unset on the own profile, which has no friendship to show.</summary>
    public Label? inviteButtonText;
    public Sprite? inviteDefaultSprite;
    public Sprite? inviteDisabledSprite;
    public Sprite? removeDefaultSprite;
    public Sprite? removeDisabledSprite;

    public void SetupButtons(string playerID)
    {
        if (inviteButtonText is null || FriendsManager.Instance is not { } friends)
            return;
        // Turns both buttons on first, since the state methods mostly switch things off; without
        // it a button disabled for an earlier state would stay so.
        ResetFriendButtons();
        // The first match wins: an existing friend counts as one even if a request is still
        // listed.
        if (friends.FriendsByID.ContainsKey(playerID))
            SetupButtonsIsFriend();
        else if (friends.FriendSentRequestsByID.Contains(playerID))
            SetupButtonsInvitationSent();
        else if (friends.FriendReceivedRequestsByID.ContainsKey(playerID))
            SetupButtonsInvitationReceived();
        else
            SetupButtonsCanBeInvited();
    }

    /// <summary>
    /// The button is not disabled here; that happens when the sent event or the successful answer
    /// arrives.
    /// </summary>
    public void InviteToFriendship() =>
        FriendsManager.Required.SendFriendInvitationRequest(PlayerID, SendFriendRequestCallback);

    /// <summary>
    /// Only asks; the yes button runs SendDeleteRequest, and the no button has no action of its
    /// own.
    /// </summary>
    public void RemoveFriendship() =>
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                content = new(DELETE_FRIEND_TERM),
                button1 = new(new(YES_TERM), ButtonColorSet.NONE, SoundBank.Get(MainMenuV2.DELETE), SendDeleteRequest),
                button2 = new(new(NO_TERM), ButtonColorSet.NONE, SoundBank.Get(MainMenuV2.CANCEL)),
                backAction = DynamicGenericPopup.PopupBackButtonAction.DISMISS,
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );

    /// <summary>A friendship that ended elsewhere meanwhile leaves no token to send: the buttons catch up instead.</summary>
    public void SendDeleteRequest()
    {
        // Looked up again at this point because the popup may have stood open for a while.
        if (FriendsManager.Instance?.FriendsByID.GetValueOrDefault(PlayerID) is not { } friend)
        {
            SetupButtons(PlayerID);
            return;
        }
        APIClientManager.Required.DeleteFriend(friend.requestToken, DeletedFriendCallback);
    }

    private void SubscribeFriends()
    {
        if (FriendsManager.Instance is not { } friends)
            return;
        friends.OnFriendRequestAccepted += OnFriendEvent;
        friends.OnFriendRequestReceived += OnFriendEvent;
        friends.OnFriendRequestRejected += OnFriendEvent;
        friends.OnFriendshipDeleted += OnFriendEvent;
        friends.OnFriendRequestSent += OnFriendRequestSent;
    }

    /// <summary>
    /// Mirrors SubscribeFriends line by line; an event added there has to be removed here as well.
    /// </summary>
    private void UnsubscribeFriends()
    {
        if (FriendsManager.Instance is not { } friends)
            return;
        friends.OnFriendRequestAccepted -= OnFriendEvent;
        friends.OnFriendRequestReceived -= OnFriendEvent;
        friends.OnFriendRequestRejected -= OnFriendEvent;
        friends.OnFriendshipDeleted -= OnFriendEvent;
        friends.OnFriendRequestSent -= OnFriendRequestSent;
    }

    private void OnFriendEvent(Friend friend)
    {
        // The manager reports on any player, so events about others are ignored. The state is read
        // afresh, which lets one handler serve four different events.
        if (friend.publicID == PlayerID)
            SetupButtons(PlayerID);
    }

    private void OnFriendRequestSent(string playerId)
    {
        // The event itself says that the invitation is out, so the lists are not read again.
        if (playerId == PlayerID)
            SetupButtonsInvitationSent();
    }

    /// <summary>A refused invitation puts back whatever the friendship really is.</summary>
    private void SendFriendRequestCallback(APIRequest.Response response)
    {
        // The profile may have been closed while the request ran, and its widgets must not be
        // touched then.
        if (IsDestroyed)
            return;
        if (!response.Succeeded)
        {
            Log.Error("ERROR adding friend: " + response.error);
            SetupButtons(PlayerID);
            return;
        }
        AnalysisEventManager.Instance?.SendEvent(SEND_INVITATION_EVENT);
        SetupButtonsInvitationSent();
    }

    private void DeletedFriendCallback(APIRequest.Response response)
    {
        // After a failed removal the buttons stay as they were, which still shows a friend.
        if (!response.Succeeded || IsDestroyed)
            return;
        AnalysisEventManager.Instance?.SendEvent(DELETE_FRIEND_EVENT);
        Log.Info("Deleted friend with id " + PlayerID);
        // Gives the same result as SetupButtonsCanBeInvited, but without asking FriendsManager
        // whether the friend is already off its list.
        SetFriendButton(true);
        SetRemoveButton(false);
        inviteButtonText?.Term = INVITE_TERM;
    }

    private void ResetFriendButtons()
    {
        inviteButtonText?.Term = FRIEND_TERM;
        SetFriendButton(true);
        SetRemoveButton(true);
        friendButton?.SceneObject.Active = true;
        removeButton?.SceneObject.Active = true;
    }

    private void SetupButtonsIsFriend()
    {
        inviteButtonText?.Term = FRIEND_TERM;
        // Only the invite button goes off; the remove button stays on from ResetFriendButtons, and
        // this is the one state where it does.
        SetFriendButton(false);
    }

    private void SetupButtonsInvitationSent()
    {
        inviteButtonText?.Term = INVITED_TERM;
        SetFriendButton(false);
        SetRemoveButton(false);
    }

    private void SetupButtonsInvitationReceived()
    {
        // The label reads as an invitation, but both buttons are off: a request from the other
        // player is already waiting, so none can be sent from here.
        inviteButtonText?.Term = INVITE_TERM;
        SetFriendButton(false);
        SetRemoveButton(false);
    }

    private void SetupButtonsCanBeInvited()
    {
        inviteButtonText?.Term = INVITE_TERM;
        // The invite button is not set here and relies on ResetFriendButtons having turned it on.
        SetRemoveButton(false);
    }

    private void SetFriendButton(bool usable)
    {
        friendButton?.Interactable = usable;
        // If the sprite for the new state is unset, the image keeps the one it has, and only the
        // icon's grey and the interactable flag show the change.
        if ((usable ? inviteDefaultSprite : inviteDisabledSprite) is { } sprite)
            friendButtonImage?.Sprite = sprite;
        friendButtonIcon?.Grey = usable ? 0 : 1;
    }

    private void SetRemoveButton(bool usable)
    {
        removeButton?.Interactable = usable;
        if ((usable ? removeDefaultSprite : removeDisabledSprite) is { } sprite)
            removeButtonImage?.Sprite = sprite;
    }
}
