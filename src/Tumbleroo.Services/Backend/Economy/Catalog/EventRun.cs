namespace Tumbleroo.Services.Backend;

/// <summary>An event as it stands at one moment. Each run of a scheduled one has an id, and so a ranking, of its own.</summary>
/// <param name="origin">From when the runs of an event repeated by minutes are counted.</param>
internal sealed class EventRun(EventData data, DateTime now, JObject maps, JObject settings, DateTime origin)
{
    private const int IDS_PER_RUN = 100;

    private readonly (int Number, DateTime Opening, DateTime Closing, TimeSpan Announced, TimeSpan Running)? round =
        data.Schedule is { } schedule
            ? (
                schedule.Cycle.NumberAt(now),
                schedule.Cycle.StartAt(now),
                schedule.Cycle.EndAt(now),
                TimeSpan.FromDays(schedule.AnnouncedDays),
                TimeSpan.FromDays(schedule.RunningDays)
            )
        : data.Repeat is { } repeat ? Round(repeat, now, origin)
        : null;

    public EventData Data => data;

    public int Id => data.Id + IDS_PER_RUN * (round?.Number ?? 0);

    public int Players => data.Players;

    public bool AllowsTeams => data.Teams;

    public bool AllowsVote => maps.Count > 1;

    /// <summary>The levels that it plays, by world.</summary>
    public JObject Maps => (JObject)maps.DeepClone();

    /// <summary>What its matches merge over the base game settings.</summary>
    public JObject Settings => (JObject)settings.DeepClone();

    public DateTime? Start => round?.Opening + round?.Announced;

    public DateTime? End => Start + round?.Running;

    public DateTime? Settlement => End?.AddMinutes(data.Schedule?.SettlingMinutes ?? data.Repeat?.Settling ?? 0);

    public DateTime? Expiration => round?.Closing;

    public bool IsOpen => data.IsMode || (now >= Start && now < End);

    public bool HasEnded => now >= End;

    public bool IsSettled => now >= Settlement;

    private static (int, DateTime, DateTime, TimeSpan, TimeSpan) Round(
        EventData.Minutes repeat,
        DateTime now,
        DateTime origin
    )
    {
        var every = TimeSpan.FromMinutes(repeat.Every);
        var number = (int)Math.Floor((now - origin) / every);
        var opening = origin + number * every;
        return (
            number,
            opening,
            opening + every,
            TimeSpan.FromMinutes(repeat.Announced),
            TimeSpan.FromMinutes(repeat.Running)
        );
    }
}
