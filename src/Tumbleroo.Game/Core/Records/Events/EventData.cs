/*
 * Reads one event from its JSON object and tells what state it is in. The field initializers do
 * the reading, with the static Get methods turning code texts into enums; an unknown text throws a
 * RecordException, so the event isn't made. GetEventState then compares the stored dates with the
 * current time on each call, so its result can change while the data stays the same.
 */
namespace Tumbleroo.Core;

/// <summary>A way to enter a match, with its own dates, price, worlds and game settings.</summary>
public struct EventData(int id, JToken data)
{
    /// <summary>
    /// Comes from the caller, not from the object.
    /// </summary>
    public readonly int eventID = id;
    public readonly string rankingCriteria = data.Text("ranking_criteria");
    public readonly string eventCode = data.Text("code");
    public readonly bool coundDown = data.Flag("countdown");
    public readonly DateTime? startDate = data.OptionalDate("start_date");
    public readonly DateTime? endDate = data.OptionalDate("end_date");
    public readonly DateTime? settlementDate = data.OptionalDate("settlement_date");
    public readonly DateTime? expirationDate = data.OptionalDate("expiration_date");
    public readonly int price = data.Int("price");
    public readonly int minLevel = data.Int("min_level");
    public readonly bool allowWorldVote = data.Flag("allow_world_vote");
    public readonly bool allowTeam = data.Flag("allow_team");
    public readonly int maxPlayers = data.Int("num_players");
    public readonly string raceIcon = data.Text("race_type_icon");
    public readonly string illustration = data.Text("illustration");
    public readonly string worldIcon = data.Text("world_icon");
    /// <summary>
    /// This flag, finishEventNotified, eventPlayed and rewardObatained can change after reading.
    /// EventData is a struct, so a change made on a copy is lost unless the copy is stored back.
    /// </summary>
    public bool newEventNotified = data.Flag("new_notified");
    public bool finishEventNotified = data.Flag("finish_notified");
    public readonly bool isDefaultEvent = data.Flag("default_event");
    public bool eventPlayed = data.Flag("event_played");
    public bool rewardObatained = data.Flag("has_reward");

    /// <summary>The levels that the event plays, by world.</summary>
    public readonly Dictionary<int, int[]> worldMaps = data.IntMap(
        "worlds_maps",
        levels => levels.AsArray().Select(JsonValues.AsInt).ToArray()
    );
    public readonly Dictionary<string, EventDescription> eventDescriptions = data.Map(
        "descriptions",
        texts => new EventDescription(texts)
    );

    /// <summary>What a match of this event merges over the base game settings.</summary>
    public readonly JObject? eventGameSettings = data.OptionalObject("game_settings");
    public readonly Colors colors = new(data.Object("colors"));
    /// <summary>
    /// An empty text is turned into None here, because GetCurrencyType throws on it.
    /// </summary>
    public readonly CurrencyTypes currency = data.Text("currency") is not "" and var text
        ? GetCurrencyType(text)
        : CurrencyTypes.None;
    public readonly SourceType raceIconSourceType = GetSourceType(data.OptionalText("race_type_icon_type"));
    public readonly SourceType illustrationSourceType = GetSourceType(data.OptionalText("illustration_type"));
    public readonly LayoutType layoutType = GetLayoutType(data.OptionalText("layout_type"));

    /// <summary>
    /// Has no case for an empty or null text, so a caller has to rule those out first. "REAL"
    /// stands for Money and "AD" for Advertisement.
    /// </summary>
    public static CurrencyTypes GetCurrencyType(string? typeString) =>
        typeString switch
        {
            "GOLD" => CurrencyTypes.Gold,
            "GEMS" => CurrencyTypes.Gems,
            "REAL" => CurrencyTypes.Money,
            "AD" => CurrencyTypes.Advertisement,
            _ => throw new RecordException($"Event Currency Type - {typeString}"),
        };

    /// <summary>
    /// Unlike GetCurrencyType, takes an empty text as None; null or an unknown text throws.
    /// </summary>
    public static SourceType GetSourceType(string? typeString) =>
        typeString switch
        {
            "" => SourceType.None,
            "DEFAULT" => SourceType.Source,
            "REMOTE" => SourceType.Remote,
            _ => throw new RecordException($"Image source type - {typeString}"),
        };

    /// <summary>
    /// Follows the same rule as GetSourceType: empty gives None, anything unknown throws.
    /// </summary>
    public static LayoutType GetLayoutType(string? typeString) =>
        typeString switch
        {
            "" => LayoutType.None,
            "EVENT" => LayoutType.Event,
            "GAME_MODE" => LayoutType.GameMode,
            _ => throw new RecordException($"Layout type - {typeString}"),
        };

    /// <summary>An event is open from the instant of its start up to, but not including, that of its end.</summary>
    public readonly EventState GetEventState()
    {
        // Read once, so that all the comparisons below use the same instant.
        var now = DateTimeUtils.Now;
        // Expiry goes before all other dates. Comparing with null is false, so an event without an
        // expiration date never ends up here.
        if (now > expirationDate)
            return EventState.None;
        // Both dates are needed to place the event in time; if either is missing, it counts as
        // available until it expires.
        if (startDate is null || endDate is null)
            return EventState.Available;
        if (now < startDate)
            return EventState.Coming_soon;
        if (now < endDate)
            return EventState.Available;
        // Reached from the end date on. With the end on day 8 and the settlement on day 9, the
        // event is Finishing_soon from day 8 and Finished from day 9. Without a settlement date
        // the comparison is false, so it is Finished at once.
        return now < settlementDate ? EventState.Finishing_soon : EventState.Finished;
    }
}
