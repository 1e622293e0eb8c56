/*
 * Keeps each friendship as two mirrored rows, one from either side, so that a player's list is
 * found by the player column alone. A request writes both rows without an acceptance time,
 * accepting stamps both, and ending deletes both, accepted or not. Each change then goes through
 * Tell, so the two sides must be written together before it.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>Friendships and the requests for them, as stored. The lobby hears of every change.</summary>
internal static class Friendships
{
    /// <summary>
    /// Open requests are included, with a null acceptance time. A row whose other player
    /// PeekListedPlayer does not return is left out of the list but stays stored.
    /// </summary>
    public static List<Friendship> Of(Work work, string player) =>
        [
            .. work
                .Database.Query(
                    "SELECT other, token, asked, accepted_at FROM friendships WHERE player = $1",
                    row =>
                        (
                            Other: row.GetString(0),
                            Token: row.GetString(1),
                            Asked: row.GetBoolean(2),
                            AcceptedAt: row.IsDBNull(3)
                                ? (DateTimeOffset?)null
                                : DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(3))
                        ),
                    player
                )
                .Select(row => (Other: work.PeekListedPlayer(row.Other), row.Token, row.Asked, row.AcceptedAt))
                .Where(row => row.Other is not null)
                .Select(row => new Friendship(row.Other!.ToProfile(), row.Token, row.Asked, row.AcceptedAt)),
        ];

    /// <summary>
    /// The asker's row gets asked = 1 and the mirrored one 0, each with its own token. A row that
    /// would clash with a stored one is skipped, which leaves the stored token and acceptance time
    /// as they were.
    /// </summary>
    public static void Request(Work work, string player, string other)
    {
        work.Database.Execute(
            "INSERT OR IGNORE INTO friendships VALUES ($1, $2, $3, 1, NULL), ($2, $1, $4, 0, NULL)",
            player,
            other,
            Tokens.New(),
            Tokens.New()
        );
        Tell(work, player, other);
    }

    /// <summary>
    /// The null check keeps the first acceptance time when a friendship is accepted twice. Tell
    /// runs even if no row changed.
    /// </summary>
    public static void Accept(Work work, string player, string other)
    {
        work.Database.Execute(
            "UPDATE friendships SET accepted_at = $3 WHERE accepted_at IS NULL AND (player, other) IN (VALUES ($1, $2), ($2, $1))",
            player,
            other,
            work.Now.ToUnixTimeSeconds()
        );
        Tell(work, player, other);
    }

    public static void End(Work work, string player, string other)
    {
        work.Database.Execute(
            "DELETE FROM friendships WHERE (player, other) IN (VALUES ($1, $2), ($2, $1))",
            player,
            other
        );
        Tell(work, player, other);
    }

    private static void Tell(Work work, string player, string other) =>
        work.Pushes.Add(lobby => lobby.FriendshipChanged(player, other));
}
