namespace Tumbleroo.Services.Backend;

/// <summary>What a host reports of one racer.</summary>
/// <param name="Place">0 for one who was still racing.</param>
/// <param name="Laps">In milliseconds.</param>
internal sealed record RaceOutcome(
    int Place,
    int[] Laps,
    bool HasLeft,
    bool HasFinished,
    int Items,
    int Hits,
    int HitsTaken
)
{
    private const int MOST_LAPS = 99;
    private const int LONGEST_LAP = 3_600_000;
    private const int LARGEST_COUNT = 9999;

    /// <param name="shortestLap">In milliseconds: a lap under it cannot have been run.</param>
    public static RaceOutcome Read(JObject registry, int places, int shortestLap)
    {
        var summary = registry["summary"] as JObject ?? [];
        var laps = (registry["laps"] as JArray ?? [])
            .Take(MOST_LAPS)
            .Select(lap => Number((lap as JObject)?["tm"], LONGEST_LAP))
            .ToArray();
        if (laps.Any(time => time > 0 && time < shortestLap))
            throw new Refusal("LAP_TOO_FAST");
        return new RaceOutcome(
            Number(registry["rPos"], places),
            laps,
            HasLeft: registry["disconnection"] is JObject,
            HasFinished: registry["playerFinishType"]?.ToString() == "FINISHED",
            Count("numItems"),
            Count("numHitsToEnemies"),
            Count("numHitsFromEnemies")
        );

        int Count(string key) => summary[key] is { } count ? Number(count, LARGEST_COUNT) : 0;
    }

    /// <summary>0 without a lap.</summary>
    public int BestLap() => Laps.Where(time => time > 0).DefaultIfEmpty().Min();

    /// <summary>0 for one who did not reach the goal.</summary>
    public int RaceTime() => HasFinished ? Laps.Sum() : 0;

    private static int Number(JToken? value, int largest) =>
        value is JValue { Value: long number and >= 0 } && number <= largest
            ? (int)number
            : throw Refusal.BadField("results");
}
