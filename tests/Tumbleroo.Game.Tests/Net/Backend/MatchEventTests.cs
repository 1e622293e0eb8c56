/*
 * Checks which match event is selected after sign-in, what a refreshed list does to the active
 * one, and how its settings are laid over the base settings. Each test edits the login document,
 * signs in and then reads the event manager or the client.
 */
namespace Tumbleroo.Game.Tests;

public sealed class MatchEventTests : BackendTest
{
    private static MatchEventDataManager Events => ClientManager.MatchEventDataManager;

    [Theory]
    [InlineData(99, true, 7, 7)]
    [InlineData(99, false, 3, 3)]
    [InlineData(8, true, 7, 8)]
    [InlineData(8, false, 3, 8)]
    public void ASelectionThatIsGoneOrOverIsReplacedAndReported(int saved, bool hasDefault, int selected, int active)
    {
        // Event 8 becomes a copy of event 3 whose end has passed, so it is in the catalog but
        // over, while 99 is not there at all.
        var ended = Login.System["events"]!["8"] = Login.System["events"]!["3"]!.DeepClone();
        (ended["start_date"], ended["end_date"]) = ("2020-01-01 00:00:00", "2020-02-01 00:00:00");
        // Event 7 replaces the selection if it is flagged as default, otherwise event 3 does. The
        // active event is replaced only when it is missing: a saved 8 stays active.
        Login.With("player_customization.default_event_id", saved).With("events.7.default_event", hasDefault ? 1 : 0);

        SignIn();
        Settle();

        Assert.Equal((selected, active), (Events.SelectedEventID, Events.ActiveEventID));
        Assert.Equal($"event_id={selected}&assign=1&group_members=", Server.Received.Single().Body);
    }

    [Theory]
    [InlineData(200, "events.3", 1, "CLASSIC")]
    [InlineData(200, "events.7.price", 0, "LAVA")]
    [InlineData(500, "events.3", 0, "LAVA")]
    public void ARefreshNeverLeavesTheActiveEventOutsideTheCatalog(int status, string gone, int notices, string current)
    {
        SignIn();
        Events.ActiveEventID = 3;
        // The document is altered after sign-in, so only the server's answer lacks the entry.
        // Losing event 3 moves the active event to CLASSIC; an unreadable list or a status of 500
        // changes nothing and raises no notice.
        var body = Login.Without(gone).System.ToString();
        Server.Answer = _ => new HttpReply(status, body);
        var noticed = 0;
        MatchEventDataManager.OnEventListUpdatedAndParsed += () => noticed++;

        Events.RefreshEventList();
        Settle();

        Assert.Equal((notices, current), (noticed, Events.CurrentEvent.eventCode));
    }

    [Fact]
    public void AMatchIsPreparedFromTheBaseSettingsAndTheActiveEvent()
    {
        const string BASE = "{a: {b: 1, c: 3, d: 4}, l: [1, 2]}";
        Login.With("game_settings", Json.Parse(BASE));
        Login.With("events.7.game_settings", Json.Parse("{a: {b: 2, c: null}, l: [5], e: 6}"));
        SignIn();

        var merged = Client.MergeGameSettingsAndSelectedEventSettings();
        Client.SetupAvailableLevelsEvent();

        // Objects merge key by key, a null leaves the base value (c stays 3), and a list is
        // replaced whole. The base is compared next, since merging must not write into it.
        Assert.Equal($"{Json.Parse("{a: {b: 2, c: 3, d: 4}, l: [5], e: 6}")}", $"{merged}");
        Assert.Equal($"{Json.Parse(BASE)}", $"{Client.BaseGameSettings}");
        Assert.Equal($"{Json.Parse("{'2': [1, 3], '0': [2]}")}", $"{GlobalResources.Required.GetAvailableLevels()}");
    }
}
