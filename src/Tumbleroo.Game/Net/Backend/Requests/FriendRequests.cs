/*
 * Builds the back-end calls about friendships, one small class for each operation. Constructor
 * arguments become form fields, while addresses and field names are fixed here, so callers only
 * supply values.
 */
namespace Tumbleroo.Networking.Client.Backend;

internal sealed class SendFriendInvitationAPIRequest(string publicPlayerID)
    : PostRequest("friendship-requests/create", ("public_player_id", publicPlayerID));

internal sealed class AcceptFriendInvitationAPIRequest(string friendPublicPlayerID, string friendRequestToken)
    : PostRequest(
        "friendship-requests/accept",
        ("token", friendRequestToken),
        ("public_player_id", friendPublicPlayerID)
    );

/// <summary>
/// Posts the same address and field as DeleteFriendAPIRequest, so the token alone tells which
/// relationship ends.
/// </summary>
internal sealed class RejectFriendInvitationAPIRequest(string invitationRequestToken)
    : PostRequest("friendship-requests/delete", ("token", invitationRequestToken));

internal sealed class DeleteFriendAPIRequest(string friendRequestToken)
    : PostRequest("friendship-requests/delete", ("token", friendRequestToken));

internal sealed class GetFriendSuggestionsAPIRequest() : GetRequest("friendship-requests/suggest-friends");

internal sealed class DeleteSuggestionAPIRequest(string suggestionPlayerID)
    : PostRequest("friendship-requests/decline-suggestion", ("public_player_id", suggestionPlayerID));

/// <summary>
/// Shares its address with AcceptFriendInvitationAPIRequest; is_add_friend_token set to 1 tells the
/// two apart, and no player id is sent.
/// </summary>
internal sealed class AddFriendFromSharingTokenAPIRequest(string token)
    : PostRequest("friendship-requests/accept", ("token", token), ("is_add_friend_token", 1));

internal sealed class UserPublicInfoAPIRequest(string publicPlayerID)
    : PostRequest("players/player-info", ("public_player_id", publicPlayerID));

/// <summary>
/// The ids travel as one field: "12" and "34" become "12,34".
/// </summary>
internal sealed class UpdateFacebookFriendsAPIRequest(IEnumerable<string> friends)
    : PostRequest("facebook/link-friends", ("facebook_friends", string.Join(',', friends)));
