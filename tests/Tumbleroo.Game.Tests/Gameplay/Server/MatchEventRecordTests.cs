/*
 * Tests the JSON that the match data collector makes of a race: item use, interactions, departures
 * and the history of places. Race plays a fixed scene in which racer 0 uses a thunder and racer 1
 * is struck, and PlayerRecord turns a racer's registry into JSON for comparison. The ids in one
 * racer's record are matched with those in the other's, which ties a hit to the use that caused
 * it. The last test runs no such scene; it feeds place changes straight to the handler under a
 * tick counter set by hand.
 */
using Tumbleroo.Content.Props;

namespace Tumbleroo.Game.Tests;

public sealed class MatchEventRecordTests : SceneTest
{
    /// <summary>
    /// These keys must all be present with snapshots on and all be absent with them off.
    /// </summary>
    private static readonly string[] SnapshotKeys = ["sSS", "eSS", "cSS", "cASS", "uSS", "sS"];

    /// <summary>
    /// Filled by Race or by the place history test itself; Registry also needs a loaded race, as
    /// its collector comes with the match.
    /// </summary>
    private TestRace race = null!;

    private static MatchDataRegistry Registry => MatchDataCollector.Required.MatchData!;

    /// <summary>Past a booster the slowest racer draws a thunder from a box and strikes the two ahead with it.</summary>
    private void Race(bool snapshots)
    {
        // With a single item in the deck the box has nothing else to give, so the test doesn't
        // hang on chance. The zero stats keep this racer behind the two it is to strike.
        race = TestRace.Load(
            RaceSetup.On(
                course => course.Start().Run(60).Booster().Run(20).ItemBoxes(count: 3).Run(200).Finish(),
                RacerSetup.Scripted with
                {
                    Stats = new CharacterStats(speed: 0, acceleration: 0),
                    Deck = [ItemType.THUNDER],
                },
                RacerSetup.Scripted,
                RacerSetup.Scripted
            )
        );
        // Set after loading, when the collector exists, and before the countdown ends, so that it
        // is in force for the first event.
        MatchDataCollector.Required.collectPlayerSnapshots = snapshots;
        race.Until(() => race.Match.CountdownFinished);
        // The limit is long because the racer with zero stats needs time to reach the boxes.
        race.Until(() => race.Player.ItemManager.HasItem, seconds: 40);
        race.Player.ManualUseItem();
        race.Seconds(3);
    }

    private JObject PlayerRecord(int id)
    {
        // Two calls fill the object: ToJSON writes the report, and EventRecordToJSON adds the
        // event lists to it. Without the second there would be no items or interactions to read.
        var json = Registry.playerRegistries[id].ToJSON(finishingMatch: false);
        Registry.playerRegistries[id].EventRecordToJSON(json);
        return json;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEventRecordHoldsTheBoxTheUseAndWhatEachStruckRacerMet(bool snapshots)
    {
        Race(snapshots);
        var (user, struck) = (PlayerRecord(0), PlayerRecord(1));

        var collection = (JObject)Assert.Single(user.Array("items"));
        var use = (JObject)Assert.Single(collection.Array("insts"));
        Assert.Equal(
            ((int)ItemType.THUNDER, 0, (int)ItemEntityType.THUNDER),
            (collection.Int("iTp"), collection.Int("bxTp"), use.Int("eTp"))
        );
        Assert.True(collection.Int("bxId") > 0, "the box's network id");
        Assert.True(collection.Int("cTk") < collection.Int("cATk"), "the roll takes time");
        Assert.True(collection.Int("cATk") <= use.Int("uTk"));

        var hits = struck.List("interactions", entry => (JObject)entry);
        var hit = Assert.Single(hits, entry => entry.Int("eTp") == (int)EntityType.ITEM);
        // The hit names its cause by id alone, and this must be the id of the use in the other
        // racer's record.
        Assert.Equal(new JObject { ["id"] = use.Int("iiId") }, hit["ent"]);
        Assert.Equal((int)InteractionEffectType.STATE_THUNDER_ELECTROCUTED, hit["eff"]!.Int("iETp"));
        var boost = hits.First(entry => entry.Int("eTp") == (int)EntityType.LEVEL_ENTITY);
        Assert.Equal((int)LevelEntityType.SPEED_BOOSTER, boost["ent"]!.Int("tp"));
        Assert.True(boost.Int("eTk") > boost.Int("sTk"), "a boost ends");

        // Collects property names at any depth from both records, so a key counts wherever it is
        // nested.
        var keys = user.Descendants().Concat(struck.Descendants()).OfType<JProperty>().Select(p => p.Name).ToHashSet();
        Assert.Equal(snapshots, SnapshotKeys.All(keys.Contains));
        // The two checks together rule out a partial set: with snapshots off, three of the six
        // keys would pass the first check but fail this one.
        Assert.Equal(!snapshots, SnapshotKeys.All(key => !keys.Contains(key)));
        if (snapshots)
        {
            // The roll's start finds the slot empty; its end, the item in it.
            Assert.False(collection["cSS"]!.Has("aIC"));
            Assert.Equal(collection.Int("icId"), collection["cASS"]!.Int("aIC"));
            Assert.Equal(1, collection["cSS"]!.Int("lap"));
        }
    }

    [Fact]
    public void TheReportsCarryNoEventRecordAndTheReadingFormNestsIt()
    {
        Race(snapshots: false);
        var report = MatchDataCollector.Required.CollectMatchDataRegistryToJSON();
        // Searching the descendants makes sure that the lists are not tucked away deeper in the
        // report either.
        Assert.DoesNotContain(
            report.Descendants().OfType<JProperty>(),
            p => p.Name is "interactions" or "items" or "overtakings"
        );

        var formatted = MatchDataCollector.GetMatchDataFormatted(Registry.ToJSON(withEventRecord: true));
        // The plain records supply the expected values; the formatted one must hold the same
        // objects under nested keys.
        var collection = (JObject)PlayerRecord(0).Array("items")[0];
        var use = collection.Array("insts")[0];
        var hit = PlayerRecord(1).List("interactions", e => e).Single(e => e.Int("eTp") == (int)EntityType.ITEM);

        var players = formatted.Object("players");
        Assert.Equal(["0", "1", "2"], players.Properties().Select(p => p.Name));
        Assert.False(players["0"]!.Has("plId"));
        // In the reading form the lists become objects keyed by their entries' own values: first
        // iTp, then icId, and within insts the iiId.
        Assert.Equal(
            use,
            players["0"]!["items"]![collection.Text("iTp")]![collection.Text("icId")]!["insts"]![use.Text("iiId")]
        );
        Assert.Equal(
            hit,
            players["1"]!["interactions"]![hit["eff"]!.Text("iETp")]!["1"]!["0"]![use.Text("iiId")]![hit.Text("eiId")]
        );
    }

    [Fact]
    public void APlayerWhoLeftIsReportedWithWhyWhenAndAtWhichMatchTick()
    {
        Race(snapshots: false);
        var leaver = PlayerObjectRegistry.GetPlayer(2);
        leaver.NoteDeparture(PlayerObject.PlayerData.DisconnectionReason.PLAYER_TIMEOUT);
        // The second departure must change nothing, so the first reason stays in the report.
        leaver.NoteDeparture(PlayerObject.PlayerData.DisconnectionReason.PLAYER_DISCONNECTED);
        // The stored value is a server tick in spite of its name, so it is converted before being
        // compared with the report.
        var ticks = TickManager.ServerTickToMatchTick(leaver.data.disconnectedAtMatchTick);

        Assert.Equal(
            new JObject
            {
                ["reason"] = "PLAYER_TIMEOUT",
                ["time"] = leaver.data.disconnectedAtTime,
                ["tk"] = ticks,
            },
            Registry.playerRegistries[2].ToJSON(finishingMatch: false)["disconnection"]
        );
        // The racer leaves after the 3 seconds that end Race, hence the lower bound. The upper one
        // covers the 40 seconds allowed for getting the item, those 3 and some slack.
        Assert.InRange(ticks, TickManager.TimeToFrames(3), TickManager.TimeToFrames(50));
    }

    /// <summary>Each change is place@tick, applied in order to an empty history.</summary>
    [Theory]
    [InlineData("3@7", "3@7")]
    [InlineData("2@5 3@10", "2@5 3@10")]
    [InlineData("2@5 3@10 2@10", "2@5")]
    [InlineData("2@5 3@10 2@10 2@12", "2@5")]
    [InlineData("2@5 3@10 4@10", "2@5 4@10")]
    [InlineData("2@5 3@10 3@7", "2@5 3@7")]
    [InlineData("2@5 3@10 1@12 3@7", "2@5 3@7 1@12")]
    [InlineData("2@5 3@10 2@7", "2@5 3@10")]
    [InlineData("2@5 4@3", "2@5")]
    [InlineData("2@5 3@10 2@12 3@5", "3@5 2@12")]
    public void ThePlaceHistoryKeepsOneEntryATickWithNoTwoNeighboursAlike(string changes, string history)
    {
        race = TestRace.Start(RaceSetup.On(course => course.Start().Run(40).Finish(), RacerSetup.Scripted));
        var registry = Registry.playerRegistries[0];
        // The start of the race may have recorded places already, and the rows assume an empty
        // history.
        registry.PositionOvertakings.Clear();
        var now = TickManager.CurrentServerTick;
        // The tick counter is static, so the real tick is put back even if the handler throws.
        try
        {
            foreach (var change in changes.Split(' ').Select(text => text.Split('@').Select(int.Parse).ToArray()))
            {
                TickManager.CurrentServerTick = change[1];
                // The handler takes its tick from the counter set above, so changes can arrive out
                // of order. In "2@5 3@10 2@10" the 2 replaces the 3 at tick 10, then equals its
                // neighbour and goes, leaving 2@5. In "2@5 3@10 3@7" the late 3@7 goes in before
                // 3@10, which is now a repeat and is removed. In "2@5 4@3" the change lies before
                // the first entry and is dropped.
                race.Player.PathManager.OnPositionChanged!(0, change[0]);
            }
        }
        finally
        {
            TickManager.CurrentServerTick = now;
        }
        Assert.Equal(history, string.Join(' ', registry.PositionOvertakings.Select(e => $"{e.NewPosition}@{e.Tick}")));
    }
}
