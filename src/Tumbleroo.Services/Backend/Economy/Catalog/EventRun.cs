namespace Tumbleroo.Services.Backend;

/// <summary>An event as it stands at one moment. Each run of a scheduled one has an id, and so a ranking, of its own.</summary>
internal sealed class EventRun(EventData data, DateTime now, JObject maps, JObject settings)
{
    private const int IDS_PER_RUN = 100;

    public EventData Data => data;

    public int Id => data.Id + IDS_PER_RUN * (data.Schedule?.Cycle.NumberAt(now) ?? 0);

    public int Players => data.Players;

    public bool AllowsTeams => data.Teams;

    public bool AllowsVote => maps.Count > 1;

    /// <summary>The levels that it plays, by world.</summary>
    public JObject Maps => (JObject)maps.DeepClone();

    /// <summary>What its matches merge over the base game settings.</summary>
    public JObject Settings => (JObject)settings.DeepClone();

    public DateTime? Start => data.Schedule?.Cycle.StartAt(now).AddDays(data.Schedule.AnnouncedDays);

    public DateTime? End => Start?.AddDays(data.Schedule!.RunningDays);

    public DateTime? Settlement => End?.AddMinutes(data.Schedule!.SettlingMinutes);

    public DateTime? Expiration => data.Schedule?.Cycle.EndAt(now);

    public bool IsOpen => data.Schedule is null || (now >= Start && now < End);

    public bool HasEnded => now >= End;

    public bool IsSettled => now >= Settlement;
}
