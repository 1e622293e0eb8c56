/*
 * Drives the events screen and its popup through the running menu, with made-up events, a hand-set
 * clock and scripted server replies. Show puts the events into the data manager, opens the screen
 * and builds its cards, so each test calls it before touching a card or popup. Mode and Dated make
 * the two kinds of event data, the latter with dates relative to the clock's starting time. Tests
 * then read the screen's state, the visible popups and the requests that the server received.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Game.Tests;

public sealed class EventsScreenTests : MenuTest
{
    private const string SELECTION = "players/events/event-check";
    private const string RANKING = "players/events/event-ranking";
    private const string CLAIM = "players/events/event-claim-reward";

    /// <summary>
    /// Both the clock and the dates from Dated count from this instant, so an offset of 0 means
    /// "now" until Pass moves the clock.
    /// </summary>
    private static readonly DateTimeOffset start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private readonly SetClock clock = new() { Now = start };

    /// <summary>
    /// The clock is installed only after the base constructor has finished, while the login values
    /// are changed through prepare, before that.
    /// </summary>
    public EventsScreenTests()
        : base(prepare: login => login.With("timezone", "").With("battle_pass.expiration_date", "")) =>
        DateTimeUtils.Source = clock;

    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    private static EventsView Screen => Menu.eventsViewController!;

    [Fact]
    public void OpeningTheScreenCountsItsEventsAsSeenAndClearsTheMenuBadge()
    {
        // Nothing was seen yet: the menu's building of the screen does not count as a visit.
        var pip = NotificationsController.Instance!.eventsButtonPip.SceneObject;
        Assert.False(Preferences.Has(NotificationsController.GAME_EVENTS));
        Assert.True(pip.IsActiveInScene);

        Show((1, Mode(isDefault: true)), (41, Dated(-100, 100)));

        Assert.False(pip.Active);
        // The seen IDs 1 and 41 are stored joined, without a separator.
        Assert.Equal("141", Preferences.GetString(NotificationsController.GAME_EVENTS));
        UIEvents.Send("BackToMainMenu");
        Settle();
        // Checking again after leaving the screen proves that the stored IDs keep the badge off,
        // not just the act of opening.
        NotificationsController.Instance.CheckEventNotifications();
        Assert.False(pip.Active);
    }

    [Fact]
    public void ACardWhoseStartPassesOnScreenRunsOnceItsDateIsBehindTheClock()
    {
        // The default mode takes the ID that is already selected, so the selection still points to
        // an entry once Show has replaced the events.
        var id = Events.SelectedEventID;
        // The event starts 3 seconds after the clock's first reading; passing 5 seconds leaves it
        // 2 seconds into its run, with its end still 95 seconds away.
        Show((id, Mode(isDefault: true)), (41, Dated(3, 100)));
        var card = Screen.cards![41];
        Assert.Equal((EventState.Coming_soon, true), (card.state, card.lockedOverlay.Active));

        // The clock is read once a second, so the last tenth of the countdown still finds the old state.
        Pass(5);

        Assert.Equal((EventState.Available, false, true), (card.state, card.lockedOverlay.Active, card.header.Active));
    }

    /// <summary>
    /// Event 42 is the selected one in each case. Its end asks for event 1; the end of 43 leaves
    /// the selection alone, and without a default there is nothing to fall back to, as Show then
    /// sets the default ID to -1.
    /// </summary>
    [Theory]
    [InlineData(42, true, true)]
    [InlineData(43, true, false)]
    [InlineData(42, false, false)]
    public void AFinishedEventGivesWayToTheDefaultOnlyWhenItWasSelectedAndADefaultExists(
        int finished,
        bool hasDefault,
        bool reselects
    )
    {
        Show((1, Mode(hasDefault)), (42, Dated(-100, -10)), (43, Dated(-100, -10)));
        Events.SelectedEventID = 42;
        // Requests sent while the screen opened are counted first and skipped later, so that only
        // those caused by the state update are judged.
        var before = Asked(SELECTION).Count;

        Screen.OnEventStateUpdated(finished);
        Settle();

        var asked = Asked(SELECTION).Skip(before);
        Assert.Equal(reselects ? ["1"] : [], asked.Select(request => request.Form["event_id"]));
    }

    /// <summary>
    /// A null term stands for an error code that brings up no popup at all.
    /// </summary>
    [Theory]
    [InlineData("EVENT_EXPIRED", "ui/error/events/ended_content")]
    [InlineData("EVENT_INCOMPATIBLE_WITH_TEAM", "ui/error/events/teammate_requirements_content")]
    [InlineData("SOMETHING_ELSE", null)]
    public void ARefusedSelectionShowsItsOwnPopupAndKeepsTheSelection(string code, string? term)
    {
        Show((1, Mode(isDefault: true)), (44, Dated(-100, 100)));
        var before = Events.SelectedEventID;
        Server.Answer = request =>
            request.Path.EndsWith(SELECTION, StringComparison.Ordinal)
                ? new HttpReply(400, $"{{\"error_code\": \"{code}\"}}")
                : null;

        Screen.SetSelectedEvent(44);
        Settle();

        Assert.Equal(before, Events.SelectedEventID);
        Assert.Equal(term is not null, Popups.Visible.Count > 0);
        if (term is not null)
            Assert.True(Shows(term));
    }

    [Fact]
    public void TheEventPopupOfAModeAsksForNoRankingAndClosesAtOnce()
    {
        Show((1, Mode(isDefault: true)));

        // With goToRanking false nothing has to load, so the popup can be closed without waiting
        // for a reply.
        var popup = GlobalUIManager.Required.ShowPopup(EventInfo.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!;
        var info = popup.Require<EventInfo>();
        info.BuildEventInfo(Events.EventsAndModes[1], "", "", Screen, goToRanking: false);
        Settle();
        info.ClosePopUp();
        Settle();

        Assert.Empty(Asked(RANKING));
        Assert.False(popup.IsShown);
    }

    /// <summary>
    /// The same LAVARACE code gives the volcano for an undated mode but the podium for a dated
    /// event: dates outweigh the code here.
    /// </summary>
    [Theory]
    [InlineData("ELIMINATION", false, "world_cyberpunk")]
    [InlineData("LAVARACE", false, "world_volcano")]
    [InlineData("CLASSIC", false, "world_city")]
    [InlineData("LAVARACE", true, "event_podium")]
    public void ACardAndItsPopupShowOneBuiltInPictureOfAnEventWithNoneOnTheWeb(string code, bool dated, string picture)
    {
        var data = dated ? Dated(0, 100) : Mode(isDefault: false);
        data["code"] = code;
        Show((Events.SelectedEventID, Mode(isDefault: true)), (41, data));

        var popup = GlobalUIManager.Required.ShowPopup(EventInfo.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!;
        var info = popup.Require<EventInfo>();
        info.BuildEventInfo(Events.EventsAndModes[41], "", "", Screen, goToRanking: false);

        var expected = Sprites.Get(picture);
        Assert.Equal((expected, expected), (Screen.cards![41].illustration.Sprite, info.illustration.Sprite));
    }

    [Fact]
    public void AnEventPopupBlocksClosingOnlyWhileItsRankingIsOnTheWay()
    {
        Show((1, Mode(isDefault: true)), (45, Dated(-100, 100)));
        // Holds the ranking reply back until the test completes it, which keeps the popup in its
        // loading state for as long as needed.
        var answer = new TaskCompletionSource();
        Server.Answer = request =>
        {
            if (!request.Path.EndsWith(RANKING, StringComparison.Ordinal))
                return null;
            // The limit keeps a failed assertion from leaving the reply waiting forever.
            answer.Task.Wait(TimeSpan.FromSeconds(10));
            return HttpReply.Ok(new JObject { ["available"] = 0 });
        };
        var popup = GlobalUIManager.Required.ShowPopup(EventInfo.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!;
        var info = popup.Require<EventInfo>();
        info.BuildEventInfo(Events.EventsAndModes[45], "", "", Screen, goToRanking: true);

        Assert.True(EventInfo.blockOverlayClosing);
        // Only frames are run while the reply is held back; Settle comes after its release. Escape
        // and the Close button are both tried, since each is a separate way to close the popup.
        Frames(30);
        Driver.Press(Key.Escape);
        Driver.Click(popup.GetAllInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        Frames(30);
        Assert.True(popup.IsShown);
        answer.SetResult();
        Settle();
        Assert.False(EventInfo.blockOverlayClosing);
        info.ClosePopUp();
        Settle();
        Assert.False(popup.IsShown);
    }

    /// <summary>
    /// The event popup itself stays open throughout, so one visible popup means that no error was
    /// shown, and two mean that it was.
    /// </summary>
    [Theory]
    [InlineData("EVENT_NOT_FINISHED", "ui/error/events/reward_event_unfinished_content")]
    [InlineData("ALREADY_CLAIMED", "ui/error/events/unknow_content")]
    [InlineData("SOMETHING_ELSE", null)]
    public void ARefusedClaimIsSentOnceShowsItsOwnPopupAndLeavesThePrize(string message, string? term)
    {
        var finished = Dated(-100, -10);
        finished["ranking_criteria"] = "race_time";
        Show((1, Mode(isDefault: true)), (46, finished));
        // The row carries the player's own public ID, which makes the prize theirs to claim. Its
        // result of 119870 reads as 01'59"870 under the race_time criterion set above.
        var row = new JObject
        {
            ["reward_type"] = "GEMS",
            ["reward_value"] = "15",
            ["reward_color"] = "#E83E8C",
            ["alias"] = Client.PlayerAlias,
            ["alias_color"] = "#FFFFFF",
            ["avatar"] = "0_0_Avatar",
            ["avatar_color"] = "#3EC1FF",
            ["public_player_id"] = Client.PublicPlayerID,
            ["result"] = 119870,
        };
        Server.Answer = request =>
            request.Path.EndsWith(RANKING, StringComparison.Ordinal)
                ? HttpReply.Ok(new JObject { ["available"] = 1, ["ranking"] = new JArray(row) })
            : request.Path.EndsWith(CLAIM, StringComparison.Ordinal)
                ? new HttpReply(400, $"{{\"message\": \"{message}\"}}")
            : null;
        var popup = GlobalUIManager.Required.ShowPopup(EventInfo.NAME, GlobalUIManager.Priority.LOW_PRIORITY)!;
        popup.Require<EventInfo>().BuildEventInfo(Events.EventsAndModes[46], "", "", Screen, goToRanking: true);
        Settle();
        var prize = popup.GetInChildren<EventRankingRewardElement>()!;

        // The second call comes before the first has been settled, as with a quick double tap, and
        // must not send another request.
        prize.ClaimReward();
        prize.ClaimReward();
        Settle();

        Assert.Single(Asked(CLAIM));
        Assert.Equal(term is null ? 1 : 2, Popups.Visible.Count);
        if (term is not null)
            Assert.True(Shows(term));
        // An active background and an inactive claimed button mean that the refused prize is still
        // on offer.
        Assert.Equal((true, false), (prize.background.SceneObject.Active, prize.claimedButton.Active));
    }

    /// <summary>
    /// Copies the matches into a new list, so a result already taken does not grow as more requests
    /// arrive.
    /// </summary>
    private List<ReceivedRequest> Asked(string path) =>
        [.. Server.Received.Where(request => request.Path.EndsWith(path, StringComparison.Ordinal))];

    /// <summary>
    /// Replaces the whole set of events; IDs must differ, or ToDictionary throws. The default
    /// becomes the last event flagged as such, or -1 if there is none.
    /// </summary>
    private void Show(params (int Id, JObject Data)[] events)
    {
        Events.EventsAndModes = events.ToDictionary(entry => entry.Id, entry => new EventData(entry.Id, entry.Data));
        Events.DefaultEventID = Events.EventsAndModes.Keys.LastOrDefault(
            id => Events.EventsAndModes[id].isDefaultEvent,
            -1
        );
        UIEvents.Send("GoToEvents");
        Settle();
        // Builds the cards explicitly, so they match the events just set whether or not opening
        // the screen did so.
        Screen.BuildEvents();
        Frames(2);
    }

    /// <summary>
    /// A game mode has no dates at all: the four are blanked, since the copied event may carry its
    /// own.
    /// </summary>
    private JObject Mode(bool isDefault)
    {
        var data = Base();
        (data["start_date"], data["end_date"], data["settlement_date"], data["expiration_date"]) = ("", "", "", "");
        (data["layout_type"], data["default_event"]) = ("GAME_MODE", isDefault ? 1 : 0);
        return data;
    }

    /// <summary>
    /// Takes offsets in seconds from the starting time: (-100, -10) is already over, (-100, 100) is
    /// running and (3, 100) is still to come. It is never flagged as default, so Show does not pick
    /// it as the fallback.
    /// </summary>
    private JObject Dated(int startSeconds, int endSeconds)
    {
        var data = Base();
        data["start_date"] = Text(start.AddSeconds(startSeconds));
        data["end_date"] = Text(start.AddSeconds(endSeconds));
        (data["settlement_date"], data["expiration_date"]) = ("", "");
        (data["layout_type"], data["default_event"], data["countdown"], data["min_level"]) = ("EVENT", 0, 1, 0);
        return data;
    }

    /// <summary>
    /// Each call clones afresh, so tests can change fields without altering the login or one
    /// another's events.
    /// </summary>
    private JObject Base() => (JObject)Login.System["events"]!.Children<JProperty>().First().Value.DeepClone();

    /// <summary>
    /// The format has no offset, so the instant is written in the machine's local time and must be
    /// read back as local time too.
    /// </summary>
    private static string Text(DateTimeOffset time) =>
        time.LocalDateTime.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Moves the clock and the game together, one second at a time. A single jump would skip the
    /// readings in between, and running frames alone would leave the dates where they were.
    /// </summary>
    private void Pass(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            clock.Now += TimeSpan.FromSeconds(1);
            Seconds(1);
        }
    }
}
