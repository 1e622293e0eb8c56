namespace Tumbleroo.Services.Backend;

/// <summary>A permanent game mode or, with a schedule, a ranked event that comes round again and again.</summary>
/// <param name="Id">Below 100. The first event of the file is the default.</param>
/// <param name="World">The only world that it plays, if there is one.</param>
/// <param name="Criteria">"race_time" (the best) or "victories".</param>
/// <param name="Prizes">By place in the ranking.</param>
/// <param name="Repeat">Instead of a schedule by days, one by minutes from the moment the services start.</param>
internal sealed record EventData(
    int Id,
    string Code,
    string Mode,
    int? World,
    int Players,
    int MinLevel,
    bool Teams,
    string Icon,
    string WorldIcon,
    string[] Colors,
    Dictionary<string, Phrase> Texts,
    EventData.Timetable? Schedule,
    string? Criteria,
    Prize[]? Prizes,
    int[]? RivalResults,
    EventData.Minutes? Repeat = null
)
{
    public bool IsTimed => Criteria == "race_time";

    /// <summary>A permanent game mode, with no dates.</summary>
    public bool IsMode => Schedule is null && Repeat is null;

    /// <summary>Each cycle announces the event, runs it, settles it and then shows its results to the end.</summary>
    public sealed record Timetable(Cycle Cycle, int AnnouncedDays, int RunningDays, int SettlingMinutes);

    /// <summary>A short event that comes round every few minutes, so that its dates can be seen passing.</summary>
    public sealed record Minutes(int Every, int Announced, int Running, int Settling);
}
