/*
 * Fetches the player's friends from the social network, keeps their names by id, and sends the ids
 * to the back end, whose matches are added to FriendsController. UpdateFriendsPlayingThisGame
 * starts this chain. Link also runs it, after raising the linked event and storing the preference
 * that makes OnCreate initialize the network in later runs.
 */
namespace Tumbleroo.Startup;

public sealed partial class FacebookManager
{
    public const string FRIENDS_QUERY = "/me/friends";

    private const string FRIENDS_FAILURE = "Could not update Facebook friends";

    /// <summary>The names of the player's friends on the network, by their ids there.</summary>
    public Dictionary<string, string> facebookFriends { get; private set; } = [];

    public void UpdateFriendsPlayingThisGame() => network.Query(FRIENDS_QUERY, OnFriends);

    public void LinkFacebookAccountCallback(APIRequest.Response response)
    {
        if (response.Succeeded)
            Link();
        else
            Log.Error("Could not link Facebook account.");
    }

    private static void OnFriendsMatched(APIRequest.Response response)
    {
        if (!response.Succeeded || response.data?["friends"] is not { } friends)
        {
            Log.Info(FRIENDS_FAILURE);
            return;
        }
        // A JSON null is still a token object, so it passes the null check above and ends here
        // with the other wrong types.
        if (friends is not JArray added)
        {
            Log.Error(
                $"Error: Facebook friends field is null or invalid cast: {Secrets.Mask(response.data.ToString())}"
            );
            return;
        }
        foreach (var each in added)
        {
            // Caught inside the loop, so that one malformed record costs only that friend and the
            // rest are still added.
            try
            {
                FriendsController.instance?.AddFriend(new Friend(each));
            }
            catch (RecordException exception)
            {
                Log.Info($"{FRIENDS_FAILURE}: {exception.Message}");
            }
        }
    }

    private void Link()
    {
        OnFacebookLinked?.Invoke();
        Preferences.SetInt(SignInPreferences.FACEBOOK_LINKED, 1);
        UpdateFriendsPlayingThisGame();
    }

    private void OnFriends(SocialAnswer answer)
    {
        if (answer.Error is not null)
        {
            Log.Info($"Error, Get Facebook frineds IGraph error: {answer.Error}");
            return;
        }
        // Emptied before the data is examined: an answer without a data array leaves no friends,
        // while a network error, which returned above, keeps the previous ones.
        facebookFriends = [];
        if (answer.Data?["data"] is not JArray friends)
        {
            Log.Error("Error getting Facebook friends, have you removed Tumbleroo from your Facebook vinculated apps?");
            return;
        }
        foreach (var friend in friends)
            facebookFriends[friend.Text("id")] = friend.Text("name");
        if (facebookFriends.Count > 0)
            APIClientManager.Required.UpdateFacebookFriends(facebookFriends.Keys, OnFriendsMatched);
    }
}
