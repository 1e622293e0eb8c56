/*
 * Opens accounts for guests, signs players in by guest key or platform identity, links the two,
 * and disables accounts. RequestKey gives a new guest the key that LogIn or JoinAccounts later
 * exchanges for a session. Both of those end in OpenSession, which replaces the player's access
 * and lobby secrets. Disable acts on the player who is already signed in.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>Guest keys, platform identities and sessions. A player has one session at a time.</summary>
internal sealed class SignIn(Registrar registrar, string guestKeyAuthorization) : IBackendArea
{
    private const int SHORTEST_PLATFORM_TOKEN = 16;

    public void Map(Api api)
    {
        api.Open(HttpMethods.Post, Api.CLIENT + "players/guest/request-key", RequestKey);
        api.Open(HttpMethods.Post, Api.CLIENT + "players/login", LogIn);
        api.Open(HttpMethods.Post, Api.CLIENT + "players/guest/sync-account", JoinAccounts);
        api.Command("players/disable-account", Disable);
    }

    private static Refusal PlatformRefusal()
    {
        var refusal = new Refusal("LOGIN_PLATFORM_ERROR", StatusCodes.Status401Unauthorized);
        refusal.Body["login_platform_error"] = 1;
        return refusal;
    }

    /// <summary>The local providers' tokens are random and lasting, so holding one is the proof of who one is.</summary>
    private static string IdentityIn(Call call, string field) =>
        (call.Text("login_platform"), call.Text(field))
            is (("GOOGLE" or "IOS" or "FACEBOOK") and var platform, { Length: >= SHORTEST_PLATFORM_TOKEN } token)
            ? $"{platform}:{token}"
            : throw PlatformRefusal();

    private static JObject OpenSession(Work work, PlayerRecord player, string guestKey)
    {
        // The old secrets must go before new ones are issued, because Revoke deletes by kind and
        // would take the new ones too.
        work.Revoke(Credential.Access, player);
        work.Revoke(Credential.Lobby, player);
        // The plain lobby secret stays on the record because Profiles sends it as "node_token"
        // with the login data.
        player.LobbyToken = work.Issue(Credential.Lobby, player);
        work.Pushes.Add(lobby => lobby.SignedInElsewhere(player.Id));
        return new JObject { ["api_access_token"] = work.Issue(Credential.Access, player), ["guest_key"] = guestKey };
    }

    private static JObject JoinAccounts(Call call)
    {
        var (identity, key) = (IdentityIn(call, "platform_token"), call.Text("guest_token"));
        var guest = call.Work.OwnerOf(Credential.GuestKey, key) ?? throw Refusal.Unauthorized();
        // An identity without an owner is bound to the guest. One that is already the guest's own
        // just opens a session, so the request can be repeated. One that belongs to another player
        // is refused, and no accounts are merged.
        var linked = call.Work.OwnerOf(Credential.Platform, identity);
        if (linked is null)
            call.Work.Bind(Credential.Platform, identity, guest);
        else if (linked != guest)
            throw PlatformRefusal();
        return OpenSession(call.Work, guest, key);
    }

    private static void Disable(Call call)
    {
        var (work, player) = (call.Work, call.Player);
        foreach (var friendship in Friendships.Of(work, player.Id))
            Friendships.End(work, player.Id, friendship.Other.Id);
        // Removes secrets of all kinds, so neither the guest key nor the platform identity finds
        // this player again. A later platform login with the same identity registers a new
        // account.
        work.Database.Execute("DELETE FROM credentials WHERE player = $1", player.Id);
        // Frees the alias for other players.
        work.Database.Execute("DELETE FROM aliases WHERE player = $1", player.Id);
        (player.IsDisabled, player.PushToken, player.SocialId, player.SocialFriends) = (true, "", "", []);
        work.Pushes.Add(lobby => lobby.SignedInElsewhere(player.Id));
    }

    private JObject RequestKey(Call call)
    {
        // Comparing hashes keeps the time taken from telling how much of a guess was right.
        if (Tokens.Hash(call.Authorization) != Tokens.Hash(guestKeyAuthorization))
            throw Refusal.Unauthorized();
        return new JObject { ["guest_key"] = call.Work.Issue(Credential.GuestKey, registrar.Register(call.Work)) };
    }

    private JObject LogIn(Call call)
    {
        var work = call.Work;
        // A guest must already have a key from RequestKey: an unknown one is refused, whereas an
        // unknown platform identity below opens an account.
        if (call.OptionalInt("guest") == 1)
        {
            var key = call.Text("token");
            return OpenSession(work, work.OwnerOf(Credential.GuestKey, key) ?? throw Refusal.Unauthorized(), key);
        }

        var identity = IdentityIn(call, "token");
        if (work.OwnerOf(Credential.Platform, identity) is not { } player)
            work.Bind(Credential.Platform, identity, player = registrar.Register(work));
        // Stored hashes cannot yield an earlier guest key, so a platform login issues another one
        // and leaves those before it in place.
        return OpenSession(work, player, work.Issue(Credential.GuestKey, player));
    }
}
