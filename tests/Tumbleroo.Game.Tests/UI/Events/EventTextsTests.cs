/*
 * Checks the words and numbers that event cards, announcements and rankings show, by calling the
 * static text helpers directly. Event data starts as a copy of an event from the login, with only
 * its maps and vote flag replaced. The remaining cases pass plain durations and results.
 */
namespace Tumbleroo.Game.Tests;

public sealed class EventTextsTests : MenuTest
{
    public EventTextsTests()
        : base(prepare: login => login.With("timezone", "")) { }

    /// <summary>
    /// Keys of maps are world IDs and the arrays hold zero-based levels. The deep clone keeps these
    /// edits out of the login's own data.
    /// </summary>
    private EventData Event(string maps, bool vote = false)
    {
        var data = (JObject)Login.System["events"]!.Children<JProperty>().First().Value.DeepClone();
        data["worlds_maps"] = JObject.Parse(maps);
        data["allow_world_vote"] = vote ? 1 : 0;
        return new EventData(1, data);
    }

    /// <summary>
    /// Worlds 1 and 2 both holding only level 2 still give "Level 3", whereas levels 2 and 4
    /// disagree and give "Random".
    /// </summary>
    [Theory]
    [InlineData("{'3': [2]}", false, "worlds/3", "Level 3")]
    [InlineData("{'1': [2], '2': [2]}", true, "ui/mm/events/by_vote", "Level 3")]
    [InlineData("{'1': [2], '2': [4]}", false, "ui/mm/events/random", "Random")]
    [InlineData("{'1': [0, 1]}", false, "worlds/1", "Random")]
    [InlineData("{}", false, "ui/mm/events/random", "Random")]
    public void TheCardNamesTheWorldAndTheLevelThatEveryWorldStartsOn(
        string maps,
        bool vote,
        string worldTerm,
        string level
    )
    {
        var data = Event(maps, vote);
        Assert.Equal(worldTerm, EventTexts.WorldTerm(data));
        Assert.Equal(level, EventTexts.LevelText(data, everyWorld: true));
    }

    [Fact]
    public void TheAnnouncementReadsOnlyTheFirstWorldsLevels() =>
        Assert.Equal("Level 1", EventTexts.LevelText(Event("{'1': [0], '2': [5]}"), everyWorld: false));

    /// <summary>
    /// 27 hours and one minute lose the minute.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600 + 60, true, "1d 3h")]
    [InlineData(2 * 3600 + 5 * 60 + 9, true, "2h 5m")]
    [InlineData(49, true, "0m 49s")]
    [InlineData(9, false, "09s")]
    public void TheCardsCountdownShowsTheTwoLargestParts(int seconds, bool minutes, string text) =>
        Assert.Equal(text, EventTexts.CardTimer(TimeSpan.FromSeconds(seconds), "", minutes));

    /// <summary>
    /// 83456 milliseconds are 1 minute, 23 seconds and 456 milliseconds.
    /// </summary>
    [Theory]
    [InlineData("race_time", 83456, "01'23\"456")]
    [InlineData("faster_lap", 59999, "00'59\"999")]
    [InlineData("victories", 59999, "59999")]
    public void ARankingResultIsATimeOnlyForTimedCriteria(string criteria, int result, string text) =>
        Assert.Equal(text, EventRankingListElement.Result(criteria, result));
}
