/*
 * Checks the seeded events against the clock: the short one that repeats within minutes, and the
 * settled ones in which a new player already has a place. Times are passed straight to EventsAt in
 * the first test, so Now itself does not move.
 */
using Tumbleroo.Core;
using Tumbleroo.Services.Backend;

namespace Tumbleroo.Services.Tests.Economy;

public sealed class EventSeedTests : EconomyTest
{
    /// <summary>
    /// Single also demands that the event is listed exactly once at the given time.
    /// </summary>
    private EventRun Sprint(DateTimeOffset at) =>
        Area.Catalog.EventsAt(at.UtcDateTime).Single(run => run.Data.Code == "ROOFTOP_SPRINT");

    [Fact]
    public void The_flash_event_is_announced_runs_settles_and_comes_round_again_by_the_minute()
    {
        // Schedules count from Origin, so pinning it to Now makes the minutes below exact: start
        // at 1, end at 7, settlement at 8.
        Area.Catalog.Origin = Now.UtcDateTime;
        var first = Sprint(Now);
        Assert.Equal(
            [Now.UtcDateTime.AddMinutes(1), Now.UtcDateTime.AddMinutes(7), Now.UtcDateTime.AddMinutes(8)],
            new[] { first.Start, first.End, first.Settlement }
        );
        Assert.False(first.IsOpen);
        Assert.True(Sprint(Now.AddMinutes(2)).IsOpen);
        Assert.True(Sprint(Now.AddMinutes(9)).IsSettled);
        // By minute 13 the next round is listed, under an id of its own.
        Assert.NotEqual(first.Id, Sprint(Now.AddMinutes(13)).Id);
    }

    [Fact]
    public void A_new_player_holds_a_paying_place_in_each_settled_event_and_claims_it_once()
    {
        var settled = Area
            .Catalog.EventsAt(Now.UtcDateTime)
            .Where(run => run is { IsSettled: true, Data.Prizes: not null });
        // Several settled events may pay prizes, but just one of them has a schedule.
        var run = Assert.Single(settled, each => each.Data.Schedule is not null);
        var rows = Ask(economy => economy.WriteEventRanking(run.Id))["ranking"]!
            .Select(row => new RankingData(row))
            .ToList();

        var own = rows.Find(row => row.playerID == PIP);
        Assert.NotEqual(RewardTypes.None, own.rewardType);
        Assert.False(own.rewardClaimed);
        Assert.True(new Core.EventData(run.Id, Login()["system"]!["events"]![$"{run.Id}"]!).rewardObatained);
        Assert.NotEmpty(new TransactionData(Ask(economy => economy.ClaimEventPrize(run.Id))).rewards);
        // The place stays in the ranking after the claim, so a second attempt must be refused by
        // itself.
        AssertRefused("ALREADY_CLAIMED", economy => economy.ClaimEventPrize(run.Id));
    }
}
