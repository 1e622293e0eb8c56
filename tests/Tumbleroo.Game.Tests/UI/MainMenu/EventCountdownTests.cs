/*
 * Tests how the menu counts down to event and battle pass dates and queues announcements that were
 * missed. Each test replaces the event catalog with entries dated in seconds from a fixed start,
 * then asks the menu to create its timers. Time moves only through Pass, which advances the shared
 * clock and the scene together. Results are read from the menu's queues, from the update event and
 * from the requests that the server received.
 */
namespace Tumbleroo.Game.Tests;

public sealed class EventCountdownTests : MenuTest
{
    private static readonly DateTimeOffset start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private readonly SetClock clock = new() { Now = start };
    private readonly List<int> updates = [];

    // The dates here are the machine's own, and the pass that the player starts with never ends.
    public EventCountdownTests()
        : base(prepare: login => login.With("timezone", "").With("battle_pass.expiration_date", ""))
    {
        DateTimeUtils.Source = clock;
        MainMenuController.OnEventStateUpdated += updates.Add;
    }

    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    /// <summary>
    /// The event starts at second 10 and ends at second 100. Twelve seconds therefore cross only
    /// the start: one update and one request go out, and the single countdown still running is now
    /// the one to the end.
    /// </summary>
    [Fact]
    public void AComingEventIsCountedToItsStartThenToItsEndAndAnnouncedOnce()
    {
        var id = Events.SelectedEventID;
        Catalog((id, Dated(10, 100)));
        Menu.CreateEventTimers();
        Assert.Equal(1, Menu.RunningEventCountdowns);

        Pass(12);
        Settle();

        Assert.Equal([id], updates);
        Assert.Equal(1, Menu.RunningEventCountdowns);
        Assert.True(Events.EventsAndModes[id].newEventNotified);
        Assert.Single(Server.Received, request => request.Path.EndsWith("event-notified", StringComparison.Ordinal));
    }

    /// <summary>
    /// Entries 25 and 21 were played and carry rewards, so they queue by date, 800 and 300 seconds
    /// ago. Entries 23 and 22 are running and end together, so their starts decide the order. Entry
    /// 24 needs level 99 and entry 26 was never played, so neither is queued.
    /// </summary>
    [Fact]
    public void MissedChangesQueueByKindAndDateAndAreAnnouncedOneAtATimeRewardsFirst()
    {
        Catalog(
            (Events.SelectedEventID, Dated(-500, -100, played: true)),
            (21, Dated(-400, -300, played: true, reward: true)),
            (22, Dated(-50, 50)),
            (23, Dated(-90, 50)),
            (24, Dated(-90, 50, minLevel: 99)),
            (25, Dated(-900, -800, played: true, reward: true)),
            (26, Dated(-900, -800))
        );
        Menu.CreateEventTimers();

        Assert.Equal([25, 21], Menu.MissedEventWithRewardFinishNotifications);
        Assert.Equal([23, 22], Menu.MissedEventStartNotifications);
        Assert.Equal([Events.SelectedEventID], Menu.MissedEventFinishNotifications);

        Menu.OpenMissedNotificationUpdate();
        Settle();
        Assert.Equal([21], Menu.MissedEventWithRewardFinishNotifications);
        Assert.All(
            Server.Received.Where(request => request.Path.EndsWith("event-notified", StringComparison.Ordinal)),
            request => Assert.Equal(("25", "FINISHED"), (request.Form["event_id"], request.Form["notification_type"]))
        );
    }

    /// <summary>
    /// An entry that finds empty queues must not set MissedEventPopUpShown, or the event that
    /// qualifies on the second pass would not be announced.
    /// </summary>
    [Fact]
    public void AnEntryWithNothingToAnnounceLeavesTheAnnouncementForLater()
    {
        Catalog((Events.SelectedEventID, Dated(-50, 50, minLevel: 99)));
        Menu.CreateEventTimers();
        Menu.OpenMissedNotificationUpdate();
        Assert.False(Events.MissedEventPopUpShown);

        Catalog((Events.SelectedEventID, Dated(-50, 50)));
        Menu.CreateEventTimers();
        Menu.OpenMissedNotificationUpdate();
        Assert.True(Events.MissedEventPopUpShown);
    }

    [Fact]
    public void ARebuildLeavesOneCountdownForEachComingOrRunningEvent()
    {
        // One event is coming, one is running and one is over, which makes two countdowns. Timers
        // kept from the first call would make four.
        Catalog((Events.SelectedEventID, Dated(10, 100)), (31, Dated(-10, 100)), (32, Dated(-100, -10)));
        Menu.CreateEventTimers();
        Menu.CreateEventTimers();
        Frames();

        Assert.Equal(2, Menu.RunningEventCountdowns);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void EachBattlePassUpdateWithAnExpiryCountsToItOnce(bool expires, int finishes)
    {
        var pass = Login.Player["battle_pass"]!.DeepClone();
        pass["expiration_date"] = expires ? Text(start.AddSeconds(5)) : "";
        Client.BattlePass = new BattlePassData(pass);
        var finished = 0;
        MainMenuController.OnBattlePassTimeFinished += () => finished++;

        Menu.OnBattlePassUpdated();
        Menu.OnBattlePassUpdated();
        // The expiry lies five seconds ahead, so eight seconds pass it. Two updates give two
        // finishes, one for each, and an empty date gives none.
        Pass(8);

        Assert.Equal(finishes, finished);
    }

    private static void Catalog(params (int Id, JObject Data)[] events) =>
        Events.EventsAndModes = events.ToDictionary(entry => entry.Id, entry => new EventData(entry.Id, entry.Data));

    private JObject Dated(int startSeconds, int endSeconds, bool played = false, bool reward = false, int minLevel = 0)
    {
        // Clones an event from the login so that the required fields are there, then overwrites
        // the dates and flags that decide announcements. Negative seconds lie before the start.
        var data = (JObject)Login.System["events"]!.Children<JProperty>().First().Value.DeepClone();
        data["start_date"] = Text(start.AddSeconds(startSeconds));
        data["end_date"] = Text(start.AddSeconds(endSeconds));
        data["settlement_date"] = "";
        data["expiration_date"] = "";
        (data["event_played"], data["has_reward"], data["min_level"]) = (played ? 1 : 0, reward ? 1 : 0, minLevel);
        (data["new_notified"], data["finish_notified"]) = (0, 0);
        return data;
    }

    /// <summary>
    /// The text carries no offset, so it is written in the machine's local time, which is how the
    /// dates are read once the constructor has emptied the login's time zone.
    /// </summary>
    private static string Text(DateTimeOffset time) =>
        time.LocalDateTime.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void Pass(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // The clock moves before the frames run, so a countdown that ticks in this second sees
            // the new time.
            clock.Now += TimeSpan.FromSeconds(1);
            Seconds(1);
        }
    }
}
