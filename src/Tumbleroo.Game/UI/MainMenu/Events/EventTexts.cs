using System.Globalization;
using System.Text;

namespace Tumbleroo.UI.MainMenu.Events;

/// <summary>The words that the event screens share: players, world, level, period and the countdowns' texts.</summary>
public static class EventTexts
{
    public const string PLAYERS_TERM = "ui/mm/events/players";
    public const string RANDOM_TERM = "ui/mm/events/random";
    public const string BY_VOTE_TERM = "ui/mm/events/by_vote";
    public const string LEVEL_TERM = "ui/mm/events/level";
    public const string WORLD_TERM_PREFIX = "worlds/";
    public const string PERIOD_TERM = "ui/mm/events/event_period";
    public const string FROM_TERM = "ui/mm/events/from";
    public const string TO_TERM = "ui/mm/events/to";
    public const string TIMER_ERROR = "Error on Timer coroutine, current date can not be bigger than end date.";

    /// <summary>A countdown ends once this little is left.</summary>
    public static readonly TimeSpan Done = TimeSpan.FromSeconds(0.1);

    /// <summary>The event's texts in the current language; without them its English ones, or any, or blank.</summary>
    public static EventDescription Describe(EventData data) =>
        data.eventDescriptions is null ? untitled
        : data.eventDescriptions.TryGetValue(Localizer.Language.CultureName, out var own) ? own
        : data.eventDescriptions.TryGetValue(Language.English.CultureName, out var english) ? english
        : data.eventDescriptions.Count > 0 ? data.eventDescriptions.Values.First()
        : untitled;

    public static bool HasDescriptions(EventData data) => data.eventDescriptions is { Count: > 0 };

    public static string Players(EventData data) =>
        $"{data.maxPlayers.ToString(CultureInfo.InvariantCulture)} {Localizer.Translate(PLAYERS_TERM)}";

    /// <summary>The term of the only world it plays, or of how the world is chosen.</summary>
    public static string WorldTerm(EventData data) =>
        data.worldMaps is { Count: 1 } maps
            ? WORLD_TERM_PREFIX + maps.Keys.First().ToString(CultureInfo.InvariantCulture)
        : data.allowWorldVote ? BY_VOTE_TERM
        : RANDOM_TERM;

    /// <summary>The level that every world starts it on, counted from 1.</summary>
    /// <param name="everyWorld">Whether every world's first level must agree with the first world's only one.</param>
    public static string LevelText(EventData data, bool everyWorld)
    {
        if (data.worldMaps is not { Count: > 0 } maps || maps.Values.First() is not [var level])
            return Localizer.Translate(RANDOM_TERM);
        if (everyWorld && !maps.Values.All(levels => levels is [var first, ..] && first == level))
            return Localizer.Translate(RANDOM_TERM);
        return $"{Localizer.Translate(LEVEL_TERM)} {(level + 1).ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>Empty unless the event has both dates.</summary>
    public static string Period(EventData data)
    {
        if (data is not { startDate: { } start, endDate: { } end })
            return "";
        var culture = CultureInfo.GetCultureInfo(Localizer.Language.CultureName);
        return new StringBuilder(Localizer.Translate(PERIOD_TERM))
            .Append(Localizer.Translate(FROM_TERM))
            .Append(' ')
            .Append(start.ToString("g", culture))
            .Append(' ')
            .Append(Localizer.Translate(TO_TERM))
            .Append(' ')
            .Append(end.ToString("g", culture))
            .ToString();
    }

    /// <summary>Days and hours from a day up, else hours and minutes, else minutes and seconds or seconds alone.</summary>
    public static string CardTimer(TimeSpan span, string prefix, bool showMinuteZero)
    {
        if (span.TotalDays >= 1)
            return FormattableString.Invariant($"{prefix}{(int)span.TotalDays}d {span.Hours}h");
        if (span.TotalMinutes >= 1)
            return FormattableString.Invariant($"{prefix}{span.Hours}h {span.Minutes}m");
        return showMinuteZero
            ? FormattableString.Invariant($"{prefix}{span.Minutes}m {span.Seconds:D2}s")
            : FormattableString.Invariant($"{prefix}{span.Seconds:D2}s");
    }

    /// <summary>Days and hours from a day up, else hours and minutes, the last minute too.</summary>
    public static string PopupTimer(TimeSpan span, string prefix) =>
        span.TotalDays >= 1
            ? FormattableString.Invariant($"{prefix}{(int)span.TotalDays}d {span.Hours}h")
            : FormattableString.Invariant($"{prefix}{span.Hours}h {span.Minutes}m");

    /// <summary>Whether the player, or in a team a teammate, lacks what the event asks for.</summary>
    public static bool IsLocked(EventData data)
    {
        if (ClientManager.PlayerLevelManager.PlayerLevel < data.minLevel)
            return true;
        return TeamManager.Instance is { IsCurrentlyInTeam: true } team
            && (!data.allowTeam || team.Teammates.Any(mate => mate.level < data.minLevel));
    }

    public static bool InTeam => TeamManager.Instance is { IsCurrentlyInTeam: true };

    public static bool TeammateBelow(EventData data) =>
        TeamManager.Instance is { IsCurrentlyInTeam: true } team
        && team.Teammates.Any(mate => mate.level < data.minLevel);

    /// <summary>
    /// A countdown that writes its text each second of real time and ends once, on the first frame whose clock has
    /// passed the date: the clock moves once a second, so ending on the last tenth would find the old state again.
    /// </summary>
    public static IEnumerator<Wait> Countdown(
        DateTime end,
        Label text,
        Func<TimeSpan, string> format,
        bool invert,
        Action? onEnd
    )
    {
        if (invert ? DateTimeUtils.Now < end : DateTimeUtils.Now > end)
        {
            Log.Error(TIMER_ERROR);
            yield break;
        }
        while (true)
        {
            var span = invert ? DateTimeUtils.Now - end : end - DateTimeUtils.Now;
            if (span <= Done)
                break;
            text.Text = format(span);
            yield return Wait.RealSeconds(1);
        }
        if (!invert)
            yield return Wait.Until(() => DateTimeUtils.Now >= end);
        else
            yield return Wait.NextFrame;
        onEnd?.Invoke();
    }

    private static readonly EventDescription untitled = new(new JObject());
}
