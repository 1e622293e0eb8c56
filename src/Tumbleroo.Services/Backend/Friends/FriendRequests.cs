/*
 * Handles requesting, accepting and ending friendships, and the linking of a social account and
 * its friends. A friendship begins as one player's request and is complete once AcceptedAt is set.
 * New requests and shared links pass through Befriendable, which turns away unknown or disabled
 * players, oneself, present friends and full lists. Linked social friends follow a rule of their
 * own: each must have named the other.
 */
namespace Tumbleroo.Services.Backend;

internal sealed class FriendRequests : IBackendArea
{
    private const int MOST_FRIENDS = 200;
    private const int LONGEST_ID = 64;

    public void Map(Api api)
    {
        api.Command("friendship-requests/create", Create);
        api.Command("friendship-requests/accept", Accept);
        // Serves to decline a request, withdraw one's own or end a friendship, since the token
        // finds it in whatever state it is.
        api.Command(
            "friendship-requests/delete",
            call => Friendships.End(call.Work, call.Player.Id, NamedByToken(call).Other.Id)
        );
        api.Command("facebook/link-account", LinkSocialAccount);
        api.Post("facebook/link-friends", LinkSocialFriends);
    }

    private static Refusal InvalidCode() => Refusal.NotFound("INVALID_CODE");

    /// <summary>
    /// Searches only the caller's own friendships, so a token from anybody else's gives
    /// INVALID_CODE.
    /// </summary>
    private static Friendship NamedByToken(Call call) =>
        Friendships.Of(call.Work, call.Player.Id).Find(friendship => friendship.Token == call.Text("token"))
        ?? throw InvalidCode();

    /// <summary>
    /// Finds pending requests too, so a caller that means friends must also test AcceptedAt.
    /// </summary>
    private static Friendship? With(Call call, PlayerRecord other) =>
        Friendships.Of(call.Work, call.Player.Id).Find(friendship => friendship.Other.Id == other.Id);

    private static PlayerRecord Befriendable(Call call, PlayerRecord? other)
    {
        // The pattern fails for null as well as for a disabled player, and both get the same
        // answer as naming oneself.
        if (other is not { IsDisabled: false } || other == call.Player)
            throw InvalidCode();
        if (With(call, other)?.AcceptedAt is not null)
            throw new Refusal("ALREADY_FRIEND", StatusCodes.Status409Conflict);
        if (IsFull(call.Player) || IsFull(other))
            throw new Refusal("TOO_MANY_FRIENDS", StatusCodes.Status409Conflict);
        return other;

        bool IsFull(PlayerRecord player) =>
            call.Work.Database.Texts("SELECT other FROM friendships WHERE player = $1", player.Id).Count
            >= MOST_FRIENDS;
    }

    private static void Create(Call call)
    {
        var other = Befriendable(call, call.Work.PeekPlayer(call.Text("public_player_id")));
        // Befriendable has already refused accepted friendships, so whatever is found here is
        // still pending.
        if (With(call, other) is { } pending)
            throw new Refusal(
                pending.IsOwnRequest ? "INVITATION_SENT" : "INVITATION_RECEIVED",
                StatusCodes.Status409Conflict
            );
        Friendships.Request(call.Work, call.Player.Id, other.Id);
    }

    /// <summary>
    /// The token is of one of two kinds. That of a shared link leads to its owner, and no request
    /// is needed beforehand; any other must name a request that the other player made, so nobody
    /// can accept their own.
    /// </summary>
    private static void Accept(Call call)
    {
        // Sharing one's link is one's half of the agreement.
        if (call.OptionalInt("is_add_friend_token") == 1)
            Befriend(call, Befriendable(call, call.Work.OwnerOf(Credential.AddFriend, call.Text("token"))));
        else if (NamedByToken(call) is { IsOwnRequest: false } request)
            Friendships.Accept(call.Work, call.Player.Id, request.Other.Id);
        else
            throw InvalidCode();
    }

    /// <summary>
    /// Plays both halves in turn: the other player asks, then the caller accepts. The request has
    /// to come first, for Accept to have something to accept.
    /// </summary>
    private static void Befriend(Call call, PlayerRecord other)
    {
        Friendships.Request(call.Work, other.Id, call.Player.Id);
        Friendships.Accept(call.Work, call.Player.Id, other.Id);
    }

    private static void LinkSocialAccount(Call call)
    {
        var id = call.Text("facebook_user_id", LONGEST_ID);
        // An id that nobody holds counts as the caller's own, so only one bound to another player
        // is refused, and linking the same id again passes.
        if (id == "" || (call.Work.OwnerOf(Credential.SocialId, id) ?? call.Player) != call.Player)
            throw Refusal.BadField("facebook_user_id");
        // The old binding goes first, so that the player is not found by an earlier id any more.
        // SocialId is set along with the new one, because LinkSocialFriends looks for it in other
        // players' lists.
        call.Work.Revoke(Credential.SocialId, call.Player);
        call.Work.Bind(Credential.SocialId, call.Player.SocialId = id, call.Player);
    }

    /// <summary>Anyone can claim any friends, so only two who name each other become friends.</summary>
    private static JObject LinkSocialFriends(Call call)
    {
        // Filtered before the cut, so blank and overlong ids use up none of the 200 places.
        var named = call.Text("facebook_friends").Split(',').Where(id => id.Length is > 0 and <= LONGEST_ID);
        // Stored even when nobody matches yet. If A names B first, nothing happens; when B later
        // names A, B's call finds this list and makes them friends.
        call.Player.SocialFriends = [.. named.Take(MOST_FRIENDS)];
        JArray added = [];
        foreach (var id in call.Player.SocialFriends)
        {
            var other = call.Work.OwnerOf(Credential.SocialId, id);
            if (other is null || other == call.Player || !other.SocialFriends.Contains(call.Player.SocialId))
                continue;
            if (With(call, other)?.AcceptedAt is not null)
                continue;
            Befriend(call, other);
            added.Add(FriendSuggestions.Describe(other, reason: "", id));
        }
        return new JObject { ["friends"] = added };
    }
}
