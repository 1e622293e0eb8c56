using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Play;

// Friendship through the back end, for journeys about what friends do together rather than how they meet.
internal sealed partial class PlayedGame
{
    /// <summary>
    /// "befriend ID": accepts the request that the player with that public id has sent, or else sends one, and waits for
    /// the back end's answer. Played by both players in turn, it leaves them friends. The other's request may reach the
    /// back end before its news reaches this player: the back end then refuses the send, and the request is accepted as
    /// soon as its news comes.
    /// </summary>
    private static void Befriend(UIDriver driver, string publicID)
    {
        var friends = FriendsManager.Required;
        if (friends.FriendsByID.ContainsKey(publicID))
            return;

        if (!friends.FriendReceivedRequestsByID.ContainsKey(publicID))
        {
            var sent = Ask(driver, answer => friends.SendFriendInvitationRequest(publicID, answer));
            if (sent.Succeeded)
                return;
            if (ErrorCodeOf(sent) != "INVITATION_RECEIVED")
                throw new StepFailedException($"The back end refused the friendship with {publicID}.");
            using (MainThread.BeginAwaiting())
                driver.Until(() =>
                    friends.FriendReceivedRequestsByID.ContainsKey(publicID)
                        ? null
                        : $"The request of {publicID}, which the back end has, has not come."
                );
        }
        var request = friends.FriendReceivedRequestsByID[publicID];
        if (
            !Ask(
                driver,
                answer => APIClientManager.Required.AcceptFriendRequest(publicID, request.requestToken, answer)
            ).Succeeded
        )
            throw new StepFailedException($"The back end refused the friendship with {publicID}.");
    }

    private static APIRequest.Response Ask(UIDriver driver, Action<APIRequest.Callback> request)
    {
        APIRequest.Response? answer = null;
        request(response => answer = response);
        using (MainThread.BeginAwaiting())
            driver.Until(() => answer is null ? "The back end has not answered the friend request." : null);
        return answer!.Value;
    }

    private static string? ErrorCodeOf(APIRequest.Response response) =>
        (response.data?["error_code"] as JValue)?.Value as string;
}
