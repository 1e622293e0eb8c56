/*
 * Issues, looks up and revokes players' secrets in the credentials table, whose rows hold a kind,
 * a hash and a player's id. Bind and OwnerOf hash a secret in the same way, so a lookup compares
 * hashes and the table cannot give a secret back.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>Finds players by their secrets, of which only hashes are kept here.</summary>
internal static class Credentials
{
    public static PlayerRecord? OwnerOf(this Work work, Credential kind, string secret) =>
        work.Database.Text(
            "SELECT player FROM credentials WHERE kind = $1 AND hash = $2",
            $"{kind}",
            Tokens.Hash(secret)
        )
            is { } id
            ? work.FindPlayer(id)
            : null;

    public static void Bind(this Work work, Credential kind, string secret, PlayerRecord player) =>
        work.Database.Execute("INSERT INTO credentials VALUES ($1, $2, $3)", $"{kind}", Tokens.Hash(secret), player.Id);

    /// <summary>
    /// The caller must keep or send the returned secret, since the table receives its hash alone.
    /// </summary>
    public static string Issue(this Work work, Credential kind, PlayerRecord player)
    {
        var secret = Tokens.New();
        work.Bind(kind, secret, player);
        return secret;
    }

    /// <summary>
    /// Deletes all the player's secrets of this kind at once, and leaves the other kinds valid.
    /// </summary>
    public static void Revoke(this Work work, Credential kind, PlayerRecord player) =>
        work.Database.Execute("DELETE FROM credentials WHERE player = $1 AND kind = $2", player.Id, $"{kind}");
}
