/*
 * Follows a player's progress through the roadmap, the season pass, missions, events and
 * milestones. Each test drives the economy with requests, moves Now when a season, rotation or
 * settlement has to pass, and reads the result back through the client's own data classes, which
 * shows that they can parse what is sent. Refusals are checked in between, because their codes
 * depend on what has been reached, claimed or paid for at that moment.
 */
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Server;
using Tumbleroo.Networking.Client.Backend;
using Tumbleroo.Services.Backend;
using Tumbleroo.UI.Progression;

namespace Tumbleroo.Services.Tests.Economy;

public sealed class ProgressionTests : EconomyTest
{
    private BattlePassData Pass => new(Login()["battle_pass"]!);

    [Fact]
    public void The_roadmap_is_claimed_in_order_and_its_last_shard_brings_a_character()
    {
        // The same request is refused twice for different reasons: first the level is not reached,
        // then, with experience enough, level 1 is still unclaimed.
        AssertRefused("WRONG_LEVEL", economy => economy.ClaimRoadmapLevel(2));
        Do(economy => economy.AddExperience(1_000_000));
        AssertRefused("PREV_LEVELS", economy => economy.ClaimRoadmapLevel(2));
        // Index counts from zero and roadmap levels from one, hence the index + 1 in the claim.
        foreach (var (index, level) in new Roadmap((JObject)Login()["system"]!["roadmap"]!).roadmapRewards.Index())
        {
            Assert.NotNull(level.reward);
            var claim = new TransactionData(Ask(economy => economy.ClaimRoadmapLevel(index + 1)));
            Assert.DoesNotContain(claim.rewards, reward => reward.type == RewardTypes.None);
        }
        AssertRefused("ALREADY_UNLOCKED", economy => economy.ClaimRoadmapLevel(1));
        // Skin 0 of character 103 is owned once the whole track has been claimed.
        Assert.True(Ask(economy => economy.OwnsSkin(103, 0)));
    }

    [Fact]
    public void The_roadmap_marks_the_level_that_opens_the_missions()
    {
        var login = Login();
        var track = new Roadmap((JObject)login["system"]!["roadmap"]!).roadmapRewards;
        var minLevel = login["system"]!["missions"]!.Int("min_level");
        var marked = track.Index().Where(level => level.Item.milestones.Exists(note => note.type == "MISSION"));
        var (index, level) = Assert.Single(marked);
        // If missions open at level 3, the mark must be on the entry with index 2.
        Assert.Equal(minLevel, index + 1);
        Assert.Equal(["en-US", "es-ES"], level.milestones.Single(note => note.type == "MISSION").text.Keys);
    }

    [Fact]
    public void The_pass_gives_each_reached_prize_once_and_starts_over_with_the_season()
    {
        var levels = Pass.levels;
        // Three separate barriers: a prize not yet reached, a premium prize without the premium
        // pass, and a level that is not the next one.
        AssertRefused("INVALID_TOKEN", economy => economy.ClaimPassPrize(levels[1].freeReward.claimToken));
        AssertRefused("PREMIUM_PASS_REQUIRED", economy => economy.ClaimPassPrize(levels[0].passReward.claimToken));
        AssertRefused("WRONG_LEVEL", economy => economy.BuyPassLevel(3));
        var wallet = new TransactionData(Ask(economy => economy.BuyPassLevel(2))).wallet;
        // Buying level 2 lifts the tokens to what that level needs and takes its price from the 20
        // gems the player has at first.
        Assert.Equal((levels[1].neededTokens, 20 - levels[1].fastLevelPrice), (wallet.tokens, wallet.gems));
        // Level 2 is now reached, but the free prize of level 1 is still unclaimed.
        AssertRefused("PREV_LEVELS", economy => economy.ClaimPassPrize(levels[1].freeReward.claimToken));

        // The last level's whole requirement is added on top of the tokens already held, so every
        // level is reached.
        Do(economy => economy.Earn(Currency.Tokens, levels[^1].neededTokens));
        Do(economy => economy.Earn(Currency.Gems, 1000));
        Buy("STAR_PASS");
        // The prizes are claimed level by level because a later one is refused while earlier ones
        // are open. An empty type marks a place without a prize.
        foreach (
            var prize in levels
                .SelectMany(level => new[] { level.freeReward, level.passReward })
                .Where(prize => prize.type != "")
        )
            Assert.NotEmpty(new TransactionData(Ask(economy => economy.ClaimPassPrize(prize.claimToken))).rewards);
        AssertRefused("ALREADY_UNLOCKED", economy => economy.ClaimPassPrize(levels[0].freeReward.claimToken));

        // After 28 days the very token that was just refused as already used belongs to a past
        // season, and both the premium pass and the tokens are gone.
        Now = Now.AddDays(28);
        AssertRefused("BATTLE_PASS_EXPIRED", economy => economy.ClaimPassPrize(levels[0].freeReward.claimToken));
        Assert.False(Pass.passActivated);
        Assert.Equal(0, Ask(economy => economy.Balance(Currency.Tokens)));
    }

    [Fact]
    public void Every_mission_of_the_rotation_is_understood_by_a_match_stops_at_its_goal_and_pays_once()
    {
        Do(economy => economy.AddExperience(100));
        JArray stale = [];
        // Steps of 8 days bring new missions each turn; seven turns run from day 0 to day 48.
        for (var turn = 0; turn < 7; turn++, Now = Now.AddDays(8))
        {
            // Progress for the missions of the turn before arrives late and must not count towards
            // the new ones, which are all expected at 0 next. In the first turn the list is empty.
            Do(economy => economy.RecordMissions(stale));
            var missions = Login()["missions"]!.Select(data => new PlayerMissionData(data)).ToList();
            Assert.All(missions, mission => Assert.Equal(0, mission.currentProgress));
            var token = missions[0].rewardData.claimToken;
            AssertRefused("MISSION_NOT_ACCOMPLISHED", economy => economy.ClaimMission(token));

            var inMatch = Ask(economy => economy.Racer(0, 0))["missions"]!
                .Select(data => new MissionData(data))
                .ToList();
            Assert.All(inMatch, mission => Assert.NotNull(mission.data));
            // The largest long would overflow if it were simply added to existing progress, and
            // the bare string stands for an entry that is not an object and has to be passed over.
            stale =
            [
                .. inMatch.Select(mission => new JObject { ["id"] = (long)mission.id, ["value"] = long.MaxValue }),
                "noise",
            ];
            Do(economy => economy.RecordMissions(stale));
            // These races come on top of progress that is already at its limit, and also advance
            // missions that are counted from results.
            for (var race = 0; race < 21; race++)
                Do(economy => economy.RecordRace(1, 1, 90_000, 0));

            Assert.All(Login()["missions"]!, data => Assert.True(new PlayerMissionData(data).IsWaitingForClaim));
            Do(economy => economy.ClaimMission(token));
            AssertRefused("ALREADY_UNLOCKED", economy => economy.ClaimMission(token));
            // The last mission was also waiting for its claim, yet its token is refused once the
            // first has been paid.
            AssertRefused("INVALID_MISSION", economy => economy.ClaimMission(missions[^1].rewardData.claimToken));
        }
    }

    [Fact]
    public void An_event_ranks_the_best_times_and_pays_its_places_once_it_is_settled()
    {
        // Moves on by whole days until the event is open, so the test does not depend on which day
        // it opens.
        while (!Area.Catalog.EventsAt(Now.UtcDateTime).Any(each => each is { IsOpen: true, Data.Code: "JUNGLE_DASH" }))
            Now = Now.AddDays(1);
        var run = Area.Catalog.EventsAt(Now.UtcDateTime).Single(each => each.Data.Code == "JUNGLE_DASH");
        // The refusals come in turn: without experience the player may not enter, and with it the
        // event still does not admit a team-mate.
        AssertRefused("EVENT_PLAYER_REQUIREMENTS", economy => economy.SelectEvent(run.Id, []));
        Do(economy => economy.AddExperience(100));
        AssertRefused("EVENT_INCOMPATIBLE_WITH_TEAM", economy => economy.SelectEvent(run.Id, [MOE]));
        Do(economy => economy.SelectEvent(run.Id, []));
        Do(economy => economy.RecordRace(run.Id, 2, 95_000, 0), MOE);
        // The best time is neither the first nor the last, so keeping either of those instead of
        // the lowest would show.
        foreach (var time in new[] { 99_000, 90_000, 97_000 })
            Do(economy => economy.RecordRace(run.Id, 1, time, 0));
        AssertRefused("EVENT_NOT_FINISHED", economy => economy.ClaimEventPrize(run.Id));

        // The exact moment of settlement already counts as settled.
        Now = run.Settlement!.Value;
        // This time would win by far, but it comes after settlement, so MOE's 95_000 must stand in
        // the ranking.
        Do(economy => economy.RecordRace(run.Id, 1, 1000, 0), MOE);
        var rows = Ask(economy => economy.WriteEventRanking(run.Id))["ranking"]!.Select(row => new RankingData(row));
        Assert.Equal([(PIP, 90_000), (MOE, 95_000)], rows.Take(2).Select(row => (row.playerID, row.result ?? 0)));
        Assert.True(new Core.EventData(run.Id, Login()["system"]!["events"]![$"{run.Id}"]!).rewardObatained);
        Assert.Equal(3, new TransactionData(Ask(economy => economy.ClaimEventPrize(run.Id))).lootbox);
        AssertRefused("ALREADY_CLAIMED", economy => economy.ClaimEventPrize(run.Id));
        // A settled event can no longer be chosen for a race.
        AssertRefused("EVENT_EXPIRED", economy => economy.SelectEvent(run.Id, []));
    }

    [Fact]
    public void A_milestone_pays_only_the_first_time()
    {
        Assert.NotNull(Ask(economy => economy.ReachMilestone("FRIENDS_INVITATION_REWARD"))["reward"]);
        // The second call succeeds without a reward and is not refused, unlike a repeated claim
        // elsewhere.
        var again = Ask(economy => economy.ReachMilestone("FRIENDS_INVITATION_REWARD"));

        Assert.Null(again["reward"]);
        // The milestones still to be reached are returned all the same, five of them here.
        Assert.Equal(5, again["pending_milestones"]!.Values().Select(data => new MilestoneData(data, "")).Count());
    }
}
