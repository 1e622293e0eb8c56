namespace Tumbleroo.Networking.Client.Backend;

/// <summary>The events and permanent modes on offer, and which of them the player will race in.</summary>
public sealed class MatchEventDataManager
{
    private const int NO_EVENT = -1;

    private int selectedEventID;

    static MatchEventDataManager() => FrameLoop.Resetting += () => OnEventListUpdatedAndParsed = null;

    public static event Action? OnEventListUpdatedAndParsed;

    /// <summary>In the back end's order.</summary>
    public Dictionary<int, EventData> EventsAndModes { get; set; } = [];

    /// <summary>-1 when no event is marked as the default.</summary>
    public int DefaultEventID { get; set; } = NO_EVENT;

    /// <summary>The event of the next match: the player's own choice, or in a team the host's.</summary>
    public int ActiveEventID { get; set; }

    public int SelectedEventID
    {
        get => selectedEventID;
        set
        {
            selectedEventID = value;
            if (Teammates is null)
                ActiveEventID = value;
        }
    }

    public EventData CurrentEvent => EventsAndModes[ActiveEventID];

    public bool MissedEventPopUpShown { get; set; }

    /// <summary>The teammates' public ids; null outside a team.</summary>
    private static IEnumerable<string>? Teammates =>
        TeamManager.Instance is { IsCurrentlyInTeam: true } team ? team.Teammates.Select(mate => mate.publicID) : null;

    private int FallbackEventID =>
        EventsAndModes.ContainsKey(DefaultEventID) ? DefaultEventID : EventsAndModes.Keys.FirstOrDefault(NO_EVENT);

    public void Setup(JObject system, JObject player)
    {
        SelectedEventID = player.Object("player_customization").Int("default_event_id");
        var events = system.Object("events");
        if (events.Count == 0)
            throw RecordException.Expected("an object with at least one event", events);
        UpdateEvents(events);
        MissedEventPopUpShown = false;

        // The active event stays until the menu starts.
        if (EventsAndModes[selectedEventID].GetEventState() is EventState.Finishing_soon or EventState.Finished)
        {
            selectedEventID = FallbackEventID;
            ReportSelection();
        }
    }

    /// <summary>A malformed event throws and leaves the catalog as it was.</summary>
    public void UpdateEvents(JObject events)
    {
        Dictionary<int, EventData> catalog = [];
        foreach (var member in events.Properties())
        {
            var id = member.NameAsInt();
            if (!catalog.TryAdd(id, new EventData(id, member.Value)))
                throw RecordException.Expected("the only event with its id", member);
        }
        EventsAndModes = catalog;
        DefaultEventID = catalog.Keys.LastOrDefault(id => catalog[id].isDefaultEvent, NO_EVENT);

        if (!catalog.ContainsKey(selectedEventID))
        {
            SelectedEventID = FallbackEventID;
            ReportSelection();
        }
        if (!catalog.ContainsKey(ActiveEventID))
            ActiveEventID = selectedEventID;
    }

    /// <summary>Asks the back end for the catalog, when the lobby says that it has changed.</summary>
    public void RefreshEventList() =>
        APIClientManager.Required.GetEventList(answer =>
        {
            var response = answer.Read(data => UpdateEvents(data.Object("events")));
            if (response.Succeeded)
                OnEventListUpdatedAndParsed?.Invoke();
            else
                Log.Error($"Error getting event list: {response.error}");
        });

    private void ReportSelection() =>
        APIClientManager.Required.SendSelectedEventRequest(
            response =>
            {
                if (!response.Succeeded)
                    Log.Info($"Error updating selected event: {response.error}");
            },
            selectedEventID,
            string.Join(',', Teammates ?? [])
        );
}
