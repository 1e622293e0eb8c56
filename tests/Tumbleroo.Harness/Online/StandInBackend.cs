/*
 * Plays the web service for a match under test on a loopback HTTP server. Answer replies to each
 * request, while the properties and Faults search the requests received so far, so their results
 * change as the match goes on. Faults is meant for a finished match.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Online;

/// <summary>Takes a match server's reports and answers the clients' request for the results.</summary>
internal sealed class StandInBackend : IDisposable
{
    private const string REPORTS = "/server/v1/games/";
    private const string RESULTS = """
        { "players": [], "world": { "level": 0, "best_race_time": 0, "best_lap_time": 0, "num_laps": 3,
          "show_level_records": false, "bg_color_primary": "#000000", "bg_color_secondary": "#000000" } }
        """;

    private readonly LoopbackHttpServer server = new();

    public StandInBackend() => server.Answer = Answer;

    public string Address => server.Address;

    public bool HasStarted => Reports("start").Any();

    /// <summary>
    /// Null until the first status report arrives; later ones are ignored.
    /// </summary>
    public string? Status => Reports("update-game-status").FirstOrDefault()?.Form["status"];

    /// <summary>By seat, as the server reported them.</summary>
    public List<int> Places => [.. Finishers.OrderBy(racer => racer.Int("plId")).Select(racer => racer.Int("rPos"))];

    /// <summary>
    /// Each finish report carries its results as JSON text in a form field, and only the first
    /// player in it is read, so one report counts as one racer.
    /// </summary>
    private IEnumerable<JToken> Finishers =>
        Reports("finish").Select(report => Json.ParseObject(report.Form["results"]!).Array("players")[0]);

    /// <summary>Where the reports of a match that was raced to its end fall short.</summary>
    public IEnumerable<string> Faults(OnlinePlan plan)
    {
        // Any other status, or none yet, yields no faults, so an empty result alone does not show
        // success; callers need Status too.
        if (Status != nameof(MatchFinishStatus.SUCCESSFUL))
            yield break;
        // "finish" is left out because it comes once for each racer.
        foreach (var name in (string[])["match-success", "start", "update-game-status", "track-game"])
        {
            // Both a missing report and a repeated one are faults, as with counts 0 and 2.
            if (Reports(name).Count() is not 1 and var count)
                yield return $"The report \"{name}\" came {count} times.";
        }
        if (Finishers.Count(racer => racer["disconnection"] is JObject) is var gone && gone != plan.Leavers)
            yield return $"{gone} players were reported as gone, not {plan.Leavers}.";
        // Clients that left still count as people: with 4 clients and 1 leaver, 1 is gone and 4
        // are expected here.
        if (Finishers.Count(racer => !(bool)racer["bot"]!) is var people && people != plan.Clients)
            yield return $"{people} players were reported, not {plan.Clients}.";
    }

    public void Dispose() => server.Dispose();

    private static HttpReply Answer(ReceivedRequest request)
    {
        // Only paths under the reports prefix need the API key; others get the results or an empty
        // object.
        if (!request.Path.StartsWith(REPORTS, StringComparison.Ordinal))
            return HttpReply.Ok(request.Path.EndsWith("games/details", StringComparison.Ordinal) ? RESULTS : "{}");
        return request.Headers["Authorization"] == TestMatchDescription.API_KEY
            ? HttpReply.Ok("{}")
            : new HttpReply(401);
    }

    private IEnumerable<ReceivedRequest> Reports(string name) =>
        server.Received.Where(request => request.Path == REPORTS + name);
}
