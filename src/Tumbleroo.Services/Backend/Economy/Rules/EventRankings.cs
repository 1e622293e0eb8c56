namespace Tumbleroo.Services.Backend;

/// <summary>The results of everyone in each run of an event. Of two equal ones, the earlier ranks higher.</summary>
internal static class EventRankings
{
    public static void AddTime(Work work, int eventId, string playerId, int milliseconds) =>
        work.Database.Execute(
            """
            INSERT INTO event_results (event_id, player_id, result, reached_at) VALUES ($1, $2, $3, $4)
            ON CONFLICT DO UPDATE SET result = $3, reached_at = $4 WHERE $3 < result
            """,
            eventId,
            playerId,
            milliseconds,
            work.Now.UtcTicks
        );

    public static void AddVictory(Work work, int eventId, string playerId) =>
        work.Database.Execute(
            """
            INSERT INTO event_results (event_id, player_id, result, reached_at) VALUES ($1, $2, 1, $3)
            ON CONFLICT DO UPDATE SET result = result + 1, reached_at = $3
            """,
            eventId,
            playerId,
            work.Now.UtcTicks
        );

    /// <summary>Gives a lone player somebody to beat. Who has which of the house's results changes from run to run.</summary>
    public static void EnterRivals(Work work, EventRun run)
    {
        var results = run.Data.RivalResults ?? [];
        foreach (var (place, result) in results.Index())
        {
            work.Database.Execute(
                "INSERT OR IGNORE INTO event_results SELECT $1, id, $3, 0 FROM players WHERE id = $2",
                run.Id,
                Rivals.IdOf((run.Id + place) % results.Length),
                result
            );
        }
    }

    public static List<(string PlayerId, int Result)> Top(Work work, EventRun run, int count) =>
        work.Database.Query(
            "SELECT player_id, result FROM event_results WHERE event_id = $1 ORDER BY result * $2, reached_at LIMIT $3",
            row => (row.GetString(0), row.GetInt32(1)),
            run.Id,
            run.Data.IsTimed ? 1 : -1,
            count
        );
}
