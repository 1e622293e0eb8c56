/*
 * Offers a signed-in player others to befriend and notes the ones they turn down. Declined ids go
 * onto the player's own record, and the next listing reads them there to leave those players out.
 * No suggestion is itself stored: each request works the list out anew from recent opponents and
 * accepted friendships.
 */
using Tumbleroo.Services.Lobby;

namespace Tumbleroo.Services.Backend;

/// <summary>Recent opponents, then friends of friends.</summary>
internal sealed class FriendSuggestions : IBackendArea
{
    private const int MOST_SUGGESTIONS = 10;

    public static JObject Describe(PlayerRecord player, string reason, string socialId = "") =>
        Payloads.Friend(player.ToProfile()).With("suggested_reason", reason).With("facebook_user_id", socialId);

    public void Map(Api api)
    {
        api.Get("friendship-requests/suggest-friends", Suggest);
        api.Command(
            "friendship-requests/decline-suggestion",
            call =>
                call.Player.DeclinedSuggestions.Add(
                    call.Work.PeekPlayer(call.Text("public_player_id"))?.Id ?? throw Refusal.NotFound("INVALID_CODE")
                )
        );
    }

    private static JObject Suggest(Call call)
    {
        var (database, player) = (call.Work.Database, call.Player);
        // Holds open requests as well as accepted friendships, so someone already asked is not
        // suggested again.
        var known = database.Texts("SELECT other FROM friendships WHERE player = $1", player.Id);
        // Ranks by the number of shared friends: someone known through three friends precedes
        // someone known through one. Each friend's rows also lead back to the player, who is taken
        // out below.
        var friendsOfFriends = database.Texts(
            """
            SELECT theirs.other FROM friendships own JOIN friendships theirs ON theirs.player = own.other
            WHERE own.player = $1 AND own.accepted_at IS NOT NULL AND theirs.accepted_at IS NOT NULL
            GROUP BY theirs.other ORDER BY count(*) DESC
            """,
            player.Id
        );
        // ExceptBy also drops repeated ids and keeps the first, so an opponent who is a friend's
        // friend too appears once, as "played". Disabled players go before Take and so use up none
        // of the ten places.
        var suggestions = player
            .RecentOpponents.Select(id => (Id: id, Reason: "played"))
            .Concat(friendsOfFriends.Select(id => (Id: id, Reason: "mutual")))
            .ExceptBy([player.Id, .. known, .. player.DeclinedSuggestions], candidate => candidate.Id)
            .Select(candidate => (Player: call.Work.PeekListedPlayer(candidate.Id), candidate.Reason))
            .Where(candidate => candidate.Player is { IsDisabled: false })
            .Take(MOST_SUGGESTIONS)
            .Select(candidate => Describe(candidate.Player!, candidate.Reason));
        return new JObject { ["suggestions"] = new JArray(suggestions) };
    }
}
