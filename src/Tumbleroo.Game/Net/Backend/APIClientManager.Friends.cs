/*
 * Carries the player's friend actions to the back end: invitations, answers to them, removals,
 * suggestions and public profiles. The methods build one request and pass it to SendAPIRequest,
 * and keep no friend list of their own. A caller that shows friends must therefore update its view
 * from the callback's response, after checking that it succeeded.
 */
namespace Tumbleroo.Networking.Client.Backend;

public sealed partial class APIClientManager
{
    public void SendFriendInvitationRequest(string publicPlayerID, APIRequest.Callback? callback) =>
        SendAPIRequest(new SendFriendInvitationAPIRequest(publicPlayerID), callback);

    /// <summary>
    /// Accepting needs both the friend's public ID and the request's token, while rejecting needs
    /// the token alone. Both are strings, so swapping them compiles and sends the wrong values.
    /// </summary>
    public void AcceptFriendRequest(
        string friendPublicPlayerID,
        string friendRequestToken,
        APIRequest.Callback? callback
    ) => SendAPIRequest(new AcceptFriendInvitationAPIRequest(friendPublicPlayerID, friendRequestToken), callback);

    public void RejectFriendRequest(string invitationRequestToken, APIRequest.Callback? callback) =>
        SendAPIRequest(new RejectFriendInvitationAPIRequest(invitationRequestToken), callback);

    public void DeleteFriend(string friendRequestToken, APIRequest.Callback? callback) =>
        SendAPIRequest(new DeleteFriendAPIRequest(friendRequestToken), callback);

    public void GetFriendSuggestions(APIRequest.Callback? callback) =>
        SendAPIRequest(new GetFriendSuggestionsAPIRequest(), callback);

    public void DeleteSuggestion(string suggestionPlayerID, APIRequest.Callback? callback) =>
        SendAPIRequest(new DeleteSuggestionAPIRequest(suggestionPlayerID), callback);

    public void AddFriendFromSharingToken(string token, APIRequest.Callback? callback) =>
        SendAPIRequest(new AddFriendFromSharingTokenAPIRequest(token), callback);

    public void RequestUserPublicInfo(string publicPlayerID, APIRequest.Callback? callback) =>
        SendAPIRequest(new UserPublicInfoAPIRequest(publicPlayerID), callback);

    /// <summary>
    /// Hands the sequence itself to the request; nothing is counted or filtered here, so an empty
    /// one is still sent.
    /// </summary>
    public void UpdateFacebookFriends(IEnumerable<string> friends, APIRequest.Callback? callback) =>
        SendAPIRequest(new UpdateFacebookFriendsAPIRequest(friends), callback);
}
