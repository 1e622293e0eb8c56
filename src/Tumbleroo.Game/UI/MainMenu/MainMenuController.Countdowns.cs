/*
 * Runs one routine for each dated event that has not ended, aimed at its start or, once that has
 * passed, at its end, and a separate loop for the battle pass. CreateEventTimers rebuilds the
 * routines and the three missed lists from the event data, at the menu's start and after each
 * update of the event list. An expired routine raises OnEventStateUpdated, then waits for a good
 * moment to let OpenEventUpdate show the popup. Changes found to have happened earlier are queued
 * by id instead, and OpenMissedNotificationUpdate takes them one per call. The flags
 * newEventNotified and finishEventNotified keep a change from being announced twice.
 */
using NotificationType = Tumbleroo.Networking.Client.Backend.SetEventNotificationVisitedAPIRequest.NotificationType;

namespace Tumbleroo.UI.MainMenu;

// The countdowns to the starts and ends of the dated events and to the battle pass's expiry, and their announcements.
public sealed partial class MainMenuController
{
    public const string EVENT_UPDATED_POPUP = "EventUpdated";

    private readonly List<Routine> eventCountdowns = [];
    private List<int> missedEventStartNotifications = [];
    private List<int> missedEventFinishNotifications = [];
    private List<int> missedEventWithRewardFinishNotifications = [];

    public static event Action<int>? OnEventStateUpdated;

    /// <summary>The events screen, through which the announcements select.</summary>
    public EventsView? eventsViewController;
    public static event Action? OnBattlePassTimeFinished;

    /// <summary>
    /// Finished routines stay in the list until the next rebuild, hence the filter. One that has
    /// expired but still waits to announce counts as running.
    /// </summary>
    public int RunningEventCountdowns => eventCountdowns.Count(countdown => countdown.IsRunning);

    public IReadOnlyList<int> MissedEventStartNotifications => missedEventStartNotifications;

    public IReadOnlyList<int> MissedEventFinishNotifications => missedEventFinishNotifications;

    public IReadOnlyList<int> MissedEventWithRewardFinishNotifications => missedEventWithRewardFinishNotifications;

    private static Dictionary<int, EventData> Events => ClientManager.MatchEventDataManager.EventsAndModes;

    private static int PlayerLevel => ClientManager.PlayerLevelManager.PlayerLevel;

    /// <summary>
    /// The old routines are stopped first, or each refresh of the event list would add a second
    /// countdown per event. A start whose routine was still waiting to be announced isn't lost: its
    /// flag is unset, so it lands in the missed list below, given the required level.
    /// </summary>
    public void CreateEventTimers()
    {
        foreach (var countdown in eventCountdowns)
            countdown.Stop();
        eventCountdowns.Clear();
        (missedEventStartNotifications, missedEventFinishNotifications, missedEventWithRewardFinishNotifications) = (
            [],
            [],
            []
        );

        foreach (var data in Events.Values.Where(data => data is { startDate: not null, endDate: not null }).ToList())
        {
            var (now, start, end) = (DateTimeUtils.Now, data.startDate!.Value, data.endDate!.Value);
            // With a start at 10:00 and an end at 12:00, 9:00 counts to the start, 11:00 counts to
            // the end and 13:00 starts no countdown.
            if (now < start)
                StartEventTimer(data.eventID, start);
            else if (now < end)
                StartEventTimer(data.eventID, end);

            // A finish is of interest only to a player who took part, so it needs eventPlayed. A
            // start needs just the level.
            if (now > end && !data.finishEventNotified && PlayerLevel >= data.minLevel && data.eventPlayed)
                AddMissedNotificationUpdate(data.eventID, finish: true, hasReward: data.rewardObatained);
            else if (now > start && now < end && !data.newEventNotified && PlayerLevel >= data.minLevel)
                AddMissedNotificationUpdate(data.eventID, finish: false, hasReward: false);
        }
    }

    public void StartEventTimer(int eventID, DateTime endDate) =>
        eventCountdowns.Add(StartRoutine(EventCountdown(eventID, endDate)));

    /// <summary>Keeps each list in the order of its key date; equal dates keep their order of arrival.</summary>
    public void AddMissedNotificationUpdate(int eventID, bool finish, bool hasReward)
    {
        // A reward matters only for a finished event; hasReward is ignored when finish is false.
        var list =
            finish && hasReward ? missedEventWithRewardFinishNotifications
            : finish ? missedEventFinishNotifications
            : missedEventStartNotifications;
        DateTime? KeyDate(int id) =>
            Events.TryGetValue(id, out var data) ? (finish ? data.endDate : data.startDate) : null;

        var date = KeyDate(eventID);
        // Finds the first listed event with a strictly later date and inserts before it: with days
        // 3 and 7 listed, day 5 goes to index 1. Without a date of its own the event matches
        // nothing and is appended.
        var index = list.FindIndex(listed => KeyDate(listed) is { } other && date is { } own && other > own);
        if (index < 0)
            list.Add(eventID);
        else
            list.Insert(index, eventID);
    }

    /// <summary>Announces at most one change that happened while the player was away, the finished ones with a reward first.</summary>
    public void OpenMissedNotificationUpdate()
    {
        (List<int> List, NotificationType Type)[] queues =
        [
            (missedEventWithRewardFinishNotifications, NotificationType.FINISHED),
            (missedEventStartNotifications, NotificationType.NEW),
            (missedEventFinishNotifications, NotificationType.FINISHED),
        ];
        // With all three lists empty, FirstOrDefault gives a default tuple whose List is null, so
        // the pattern fails and the method returns.
        if (queues.FirstOrDefault(queue => queue.List.Count > 0) is not ({ } list, var type))
            return;
        // Only a shown announcement counts: a player who enters before reaching the events' level still hears of them.
        ClientManager.MatchEventDataManager.MissedEventPopUpShown = true;
        var first = list[0];
        APIClientManager.Instance?.SendEventNotificationVisited(OnNotificationVisited, first, type);
        OpenEventUpdate(first);
        list.RemoveAt(0);
    }

    public void OpenEventUpdate(int eventID)
    {
        if (!Events.TryGetValue(eventID, out var data))
        {
            Log.Error($"Error, update receibed for a non existing event: {eventID}");
            return;
        }
        var state = data.GetEventState();
        // Each flag silences only its own state. Any other state passes and is treated as a finish
        // below.
        if (
            (state == EventState.Available && data.newEventNotified)
            || (state == EventState.Finishing_soon && data.finishEventNotified)
        )
            return;

        var popup = GlobalUIManager.Required.ShowPopup(EVENT_UPDATED_POPUP, GlobalUIManager.Priority.LOW_PRIORITY);
        popup?.Require<EventUpdate>().BuildEventInfo(data, eventsViewController);
        var available = state == EventState.Available;
        APIClientManager.Instance?.SendEventNotificationVisited(
            OnNotificationVisited,
            eventID,
            available ? NotificationType.NEW : NotificationType.FINISHED
        );
        // Set without waiting for the server's answer, so that a second call for the same state in
        // the meantime shows no second popup.
        if (available)
            data.newEventNotified = true;
        else
            data.finishEventNotified = true;
        Events[eventID] = data;
    }

    public void CreateBattlePassTimer() => StartBattlePassCountdown();

    public void OnBattlePassUpdated() => StartBattlePassCountdown();

    private static void OnNotificationVisited(APIRequest.Response response)
    {
        if (!response.Succeeded)
            Log.Error($"Error setting an event notification as visited: {response.error}");
    }

    private IEnumerator<Wait> EventCountdown(int eventID, DateTime date)
    {
        while (DateTimeUtils.Now < date)
        {
            // Only the selected event drives the Play button's timer. The selection is read again
            // on each pass, so a change shows within about a second.
            if (eventID == ClientManager.MatchEventDataManager.SelectedEventID)
                mainViewController.SetPlayButtonTimer(date - DateTimeUtils.Now);
            yield return Wait.Seconds(1);
        }

        Guard.Run(OnEventStateUpdated, eventID);
        // An event that has just started gets a second countdown, now to its end. The data is
        // looked up afresh because the list may have changed while this routine was waiting.
        if (
            Events.TryGetValue(eventID, out var data)
            && data.GetEventState() == EventState.Available
            && data.endDate is { } end
        )
            StartEventTimer(eventID, end);

        // The popup is held back until the main view is on screen and the player is in no team.
        // That can take long, so the event and the level are checked again afterwards.
        yield return Wait.Until(() =>
            mainViewController.SceneObject.IsActiveInScene && TeamManager.Instance is not { IsCurrentlyInTeam: true }
        );
        if (Events.TryGetValue(eventID, out var announced) && PlayerLevel >= announced.minLevel)
            OpenEventUpdate(eventID);
    }

    // One already counting goes on, so two updates raise the end twice.
    private void StartBattlePassCountdown()
    {
        if (ClientManager.Instance?.BattlePass is not { expirationDate: not null })
            return;
        StartRoutine(BattlePassCountdown());
    }

    private static IEnumerator<Wait> BattlePassCountdown()
    {
        // The wait comes before the first check, so even a pass that has already expired raises
        // its end a second later and not inside the call that started the countdown. The expiry is
        // read again on each pass: a later date prolongs the count that is already running.
        do yield return Wait.Seconds(1);
        while (ClientManager.Instance?.BattlePass is { expirationDate: { } expiry } && DateTimeUtils.Now < expiry);

        // The loop also ends when the pass disappears; then there is no end to announce.
        if (ClientManager.Instance?.BattlePass is not null)
            Guard.Run(OnBattlePassTimeFinished);
    }
}
