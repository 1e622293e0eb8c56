/*
 * Keeps the lobby's players by id, and tells friends and teammates when a player's presence, team,
 * profile or friendships change. The setters store the new value before they send, since payload
 * builders and Team.AnnounceEvent read it back from the player. Friends are found through the
 * player's own Friendships, which Enter loads whole and SyncFriendship then keeps up one entry at
 * a time. The dictionaries have no lock, so calls must not overlap.
 */
using static Tumbleroo.Services.Lobby.Payloads;

namespace Tumbleroo.Services.Lobby;

/// <summary>Who is in the lobby, and what their friends are told of them.</summary>
internal sealed class Roster(ILobbyAccounts accounts)
{
    private readonly Dictionary<string, Player> players = [];

    public IReadOnlyCollection<Player> Everyone => players.Values;

    public Player? Find(string playerId) => players.GetValueOrDefault(playerId);

    public Player Enter(PlayerProfile profile)
    {
        // Someone still known keeps the same Player, and with it their team and chat allowance.
        // The profile given here is then not applied; a changed one has to go through SetProfile.
        var player = players[profile.Id] = Find(profile.Id) ?? new Player(profile);
        player.Friendships = accounts.FriendshipsOf(profile.Id).ToDictionary(friendship => friendship.Other.Id);
        return player;
    }

    public void Forget(Player player) => players.Remove(player.Id);

    /// <summary>
    /// The first list holds pending and accepted friendships alike, while the second holds only
    /// accepted friends who have a link. Without a team, the group is an empty object rather than
    /// null.
    /// </summary>
    public JObject GreetingFor(Player player) =>
        new()
        {
            ["friends_requests"] = new JArray(player.Friendships.Values.Select(Relationship)),
            ["friends"] = new JArray(
                ConnectedFriendsOf(player).Select(friend => About(friend.Id).WithPresence(friend))
            ),
            ["group"] = player.Team?.Describe() ?? [],
        };

    public void SetPresence(Player player, Presence presence)
    {
        // The name of the message depends on both values: Disconnected to Connected is
        // "friend-connected", Searching to Playing is "friend-status-updated", and anything to
        // Disconnected is "friend-disconnected".
        var before = player.Presence;
        if (presence == before)
            return;

        player.Presence = presence;
        var name =
            presence == Presence.Disconnected ? "friend-disconnected"
            : before == Presence.Disconnected ? "friend-connected"
            : "friend-status-updated";
        TellFriends(player, name, About(player.Id).WithPresence(player));
    }

    /// <summary>
    /// Readiness is cleared along with the team, so that it can't count towards a search in the
    /// next one. Team.Members is not touched; TeamRegistry changes that list beside this call.
    /// </summary>
    public void SetTeam(Player player, Team? team)
    {
        (player.Team, player.IsReady) = (team, false);
        if (player.Link is not null)
            TellFriends(player, "friend-group-updated", About(player.Id).WithPresence(player));
    }

    /// <summary>Tells friends and teammates whatever differs from the profile that they know.</summary>
    public void SetProfile(Player player, PlayerProfile profile)
    {
        var (before, team) = (player.Profile, player.Team);
        player.Profile = profile;

        // The objects are compared by content, so a field added to Looks is watched here without
        // further change.
        var looksChanged = !JToken.DeepEquals(Looks(before), Looks(profile));
        if (looksChanged)
            TellFriends(player, "friend-profile-updated", Looks(profile));
        if (looksChanged || before.Theme != profile.Theme)
            team?.Tell("group-member-profile-updated", Looks(profile).With("theme", profile.Theme), except: player);
        if (before.Level != profile.Level)
        {
            // One object can serve both audiences, because LobbyLink.Send turns it into text at
            // once.
            var level = About(player.Id).With("level", profile.Level);
            TellFriends(player, "friend-level-updated", level);
            team?.Tell("group-member-level-updated", level, except: player);
        }
        if ((before.Character, before.Skin) != (profile.Character, profile.Skin))
            team?.Tell("group-member-updated-char", About(player.Id).WithCharacter(profile), except: player);
        if (before.EventId != profile.EventId && team?.Host == player)
            team.AnnounceEvent();
    }

    /// <summary>Brings one side of a friendship up to what the back end has stored.</summary>
    public void SyncFriendship(string playerId, string otherId)
    {
        if (Find(playerId) is not { } player)
            return;

        // The old entry is taken out first and put back only if the back end still has the
        // friendship. What was known decides the message: nothing known and a stored request from
        // the other gives "new-friendship-request", while an entry accepted before and now sends
        // nothing.
        player.Friendships.Remove(otherId, out var known);
        if (
            accounts.FriendshipsOf(playerId).FirstOrDefault(friendship => friendship.Other.Id == otherId)
            is not { } stored
        )
        {
            if (known is not null)
                player.Send("friend-removed", About(otherId));
            return;
        }

        player.Friendships[otherId] = stored;
        var friend = Friend(stored.Other).With("token", stored.Token);
        if (stored.AcceptedAt is not null && known?.AcceptedAt is null)
            player.Send("accepted-friendship-request", friend.WithPresence(Find(otherId)));
        else if (known is null && !stored.IsOwnRequest)
            player.Send("new-friendship-request", friend.WithPresence(null));
    }

    private static JObject Relationship(Friendship friendship)
    {
        var record = Friend(friendship.Other)
            .With("request_token", friendship.Token)
            .With("sent_by_you", friendship.IsOwnRequest ? 1 : 0);
        return friendship.AcceptedAt is { } accepted ? record.With("accepted_at", accepted.ToString("O")) : record;
    }

    /// <summary>
    /// Find gives null for friends who are not in the lobby, and OfType drops those. The link is
    /// checked as well, because a player whose team keeps their place stays findable without one.
    /// </summary>
    private IEnumerable<Player> ConnectedFriendsOf(Player player) =>
        player
            .Friendships.Keys.Where(player.IsFriendOf)
            .Select(Find)
            .OfType<Player>()
            .Where(friend => friend.Link is not null);

    private void TellFriends(Player player, string name, JObject payload)
    {
        foreach (var friend in ConnectedFriendsOf(player))
            friend.Send(name, payload);
    }
}
