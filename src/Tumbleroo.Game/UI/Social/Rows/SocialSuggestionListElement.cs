/*
 * Offers a suggested player and tracks whether a request to him is out. AddSuggested sends the
 * request through FriendsManager and shows it as sent at once; OnAnswer takes that back if it is
 * refused. Setup also subscribes to OnFriendRequestSent, so a request made elsewhere changes this
 * row too.
 */
namespace Tumbleroo.UI.MainMenu.Social;

/// <summary>A suggested player, with add-now and dismiss; once a request goes to him, from any screen, it says so.</summary>
public sealed class SocialSuggestionListElement : FriendsListElement
{
    private const float REMOVE_BLOCK_SECONDS = 0.5f;

    public required Button addNowButton;
    public required Button removeButton;
    public required SceneObject invitedStateObject;
    public SuggestionsController? controller;

    private FriendsManager? boundFriends;

    public void Setup(Friend friend, SuggestionsController owner)
    {
        (data, controller) = (friend, owner);
        RefreshUI(friend);
        if (boundFriends is null && FriendsManager.Instance is { } friends)
        {
            // Keeps the instance subscribed to, which both prevents a second subscription and lets
            // OnDestroy remove this one.
            boundFriends = friends;
            friends.OnFriendRequestSent += OnRequestSent;
        }
    }

    public override void RefreshUI(Friend friend)
    {
        base.RefreshUI(friend);
        // Depends on the add button's state after the base refresh: the sent mark is its inverse,
        // so the two never show together here.
        invitedStateObject.Active = !addNowButton.SceneObject.Active;
    }

    public void SetSentVisualState()
    {
        addNowButton.SceneObject.Active = removeButton.SceneObject.Active = false;
        invitedStateObject.Active = true;
    }

    /// <summary>Shows the buttons again, when a request that was shown as sent was refused.</summary>
    public void SetAvailableVisualState()
    {
        addNowButton.SceneObject.Active = removeButton.SceneObject.Active = true;
        invitedStateObject.Active = false;
    }

    public void AddSuggested()
    {
        if (data is not { } friend || FriendsManager.Instance is not { } friends)
            return;
        // The callback carries the ID the request was made for, because the row may hold another
        // friend when the answer comes.
        friends.SendFriendInvitationRequest(friend.publicID, answer => OnAnswer(friend.publicID, answer));
        SetSentVisualState();
    }

    public void RemoveSuggested()
    {
        if (data is null)
            return;
        ButtonBlocker.Instance?.BlockForTime(REMOVE_BLOCK_SECONDS);
        controller?.ShowDeleteSuggestionConfirmationPopup(data);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (boundFriends.OrNull() is { } friends)
            friends.OnFriendRequestSent -= OnRequestSent;
    }

    private void OnRequestSent(string id)
    {
        // The event reports requests to any player, so the row reacts only to its own friend's ID.
        if (id == data?.publicID)
            SetSentVisualState();
    }

    private void OnAnswer(string id, APIRequest.Response answer)
    {
        // Success needs no change on screen, as the row already shows the request as sent.
        if (answer.Succeeded)
        {
            Log.Info("Added friend from suggestion with id " + id);
            return;
        }
        Log.Info("Could not add suggested friend with id  " + id);
        // A late answer must not touch a destroyed row or one given to someone else: a refusal for
        // A leaves a row now showing B alone.
        if (!IsDestroyed && id == data?.publicID)
            SetAvailableVisualState();
    }
}
