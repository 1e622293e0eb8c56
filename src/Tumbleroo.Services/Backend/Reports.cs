/*
 * Stores what clients send as rows of one table, each with its time, its kind and the named fields
 * as JSON. The routes differ only in kind, sender and fields, and Keep does the rest, trimming the
 * table after each insert.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>Bug reports, errors and tracking, kept for whoever runs the services. The oldest make way.</summary>
internal sealed class Reports : IBackendArea
{
    public const string TRACKING = "players/tracking";

    private const int MOST_KEPT = 5000;
    private const int LONGEST_FIELD = 4000;

    public static void Keep(Call call, string kind, string? sender, params string[] fields)
    {
        var report = new JObject { ["sender"] = sender };
        // A field without text is stored as null, and a long one is cut to its first 4000
        // characters.
        foreach (var field in fields)
            report[field] = call.OptionalText(field) is { } text ? text[..Math.Min(text.Length, LONGEST_FIELD)] : null;

        var database = call.Work.Database;
        database.Execute(
            "INSERT INTO reports VALUES (NULL, $1, $2, $3)",
            call.Now.ToUnixTimeSeconds(),
            kind,
            report.ToText()
        );
        // Counts back from the newest id: at 5003, rows up to id 3 go.
        database.Execute("DELETE FROM reports WHERE id <= (SELECT max(id) FROM reports) - $1", MOST_KEPT);
    }

    public void Map(Api api)
    {
        api.Command("report", call => Keep(call, "bug", call.Player.Id, "description", "email", "device"));
        api.Command(TRACKING, call => Keep(call, "tracking", call.Player.Id, "event_code"));
        api.Command("players/push-notifications/opened", call => Keep(call, "push", call.Player.Id, "push_id"));
        api.Open(
            HttpMethods.Post,
            Api.CLIENT + "app-error/save",
            call =>
            {
                // The player id here is only what the client states, so it is kept as a field and
                // not as the sender.
                Keep(call, "error", sender: null, "code", "public_player_id", "message", "device");
                return Api.Done();
            }
        );
    }
}
