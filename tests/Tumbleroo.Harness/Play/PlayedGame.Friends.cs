using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Friendship through the back end, for journeys about what friends do together rather than how they meet.
internal sealed partial class PlayedGame
{
    /// <summary>
    /// "befriend ID": accepts the request that the player with that public id has sent, or else sends one, and waits for
    /// the back end's answer. Played by both players in turn, it leaves them friends.
    /// </summary>
    private static void Befriend(UIDriver driver, string publicID)
    {
        var friends = FriendsManager.Required;
        if (friends.FriendsByID.ContainsKey(publicID))
            return;

        var answered = false;
        var succeeded = false;
        void Answer(APIRequest.Response response) => (answered, succeeded) = (true, response.Succeeded);
        if (friends.FriendReceivedRequestsByID.TryGetValue(publicID, out var request))
            APIClientManager.Required.AcceptFriendRequest(publicID, request.requestToken, Answer);
        else
            friends.SendFriendInvitationRequest(publicID, Answer);
        using (MainThread.BeginAwaiting())
            driver.Until(() => answered ? null : "The back end has not answered the friend request.");
        if (!succeeded)
            throw new StepFailedException($"The back end refused the friendship with {publicID}.");
    }
}
