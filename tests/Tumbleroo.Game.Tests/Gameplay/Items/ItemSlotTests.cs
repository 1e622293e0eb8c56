/*
 * Follows a racer's item slot from the box that starts a roll, through the item that it gives, to
 * the use that spends it or is refused. Tests that read Slot or Rival call Watch first, since both
 * come from the race that it stores, and then step the race until the slot reaches the state they
 * want. The other tests cover where a box comes back, how an item is drawn by weight, and the
 * catalog that supplies those weights for each place in the race.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Items.ItemType;

namespace Tumbleroo.Game.Tests;

public sealed class ItemSlotTests : ItemTest
{
    private ItemManager Slot => User.ItemManager;

    [Fact]
    public void ABoxBurstsRollsForTheItemThatIsThenUsedAndComesBack()
    {
        Watch(TestRace.Start(RaceSetup.On(course => course.Start().Run(10).ItemBoxes().Run(200).Finish())));
        var boxes = NetworkReferencesManager.Required.itemBoxes;
        Race.Until(() => Slot.RollingItems);
        var drawn = Slot.CurrentItemCollection!;

        Race.Seconds(1);
        // One second into the roll the box that was run into is still away, and its two
        // neighbours, which nobody touched, still stand.
        Assert.Equal([false, true, true], boxes.Select(box => box.IsActive));
        Race.Until(() => Slot.HasItem);
        // A roll lasts 150 ticks, or 2.5 seconds at 60 ticks a second, give or take one. The box
        // was away at one second and must be back by the time the roll ends.
        Assert.Equal(150, drawn.AvailableAtTick - drawn.Tick, 1.0);
        Assert.True(boxes[0].IsActive);

        User.ManualUseItem();
        Race.Ticks(2);
        Assert.Equal((drawn.ItemType, boxes[0]), (Instances[0].ItemType, Instances[0].FromCollection.FromItemBox));
    }

    [Fact]
    public void RandomBoxesTakeHalfThePointsAndComeBackOnAFreeOneWithWeight()
    {
        Watch(
            TestRace.Start(
                RaceSetup.On(course =>
                    course
                        .Start()
                        .Run(10)
                        .RandomBox()
                        .RandomBox(5, 9, weight: 0)
                        .RandomBox(10, 9, weight: 0)
                        .Run(200)
                        .Finish()
                )
            )
        );
        // Three points share a single box, half of three rounded down. The other two points have
        // no weight, so the box can only begin at the first, in the racer's way.
        var (points, box) = (
            ItemBoxRandomRespawnPointsManager.Required,
            Assert.Single(NetworkReferencesManager.Required.itemBoxes)
        );
        // The weights change before the box is taken, so its next draw can only give the point at
        // index 2. Left as they were, they would favour the first point again.
        var (first, last) = (points.GetRandomRespawnPointWithIndex(0)!, points.GetRandomRespawnPointWithIndex(2)!);
        (first.respawnProbabilityWeight, last.respawnProbabilityWeight) = (0, 1);

        Race.Until(() => Slot.RollingItems);
        Assert.False(box.IsActive || first.IsActive);
        Race.Until(() => box.IsActive);

        Assert.Equal((last.Transform.Position, true), (box.Transform.Position, last.IsActive));
        // The box now stands on the one point with weight, so a draw finds nothing, though two
        // points without weight are free. Index 3 is one past the last of the three.
        Assert.Null(points.GetRandomRespawnPoint());
        Assert.Null(points.GetRandomRespawnPointWithIndex(3));
    }

    [Fact]
    public void RespawnPointsTakeTheOrderOfTheirSiblingsAndEqualThemselves()
    {
        ItemBoxRandomRespawnPoint[] points = [new(), new(), new()];
        // The order in which the points are given to the object sets their sibling order, which
        // the comparison must recover from the shuffled list.
        _ = new SceneObject("Points", points[0], points[1], points[2]);
        List<ItemBoxRandomRespawnPoint> found = [points[2], points[0], points[1]];

        found.Sort(ItemBoxRandomRespawnPointsManager.CompareRespawnPointsBySiblingIndex);

        Assert.Equal(points, found);
        // A sort may compare an element with itself, and can throw if the answer is not 0.
        Assert.All(points, point => Assert.Equal(0, Compare(point, point)));
        Assert.Equal((-1, 1), (Compare(points[0], points[2]), Compare(points[2], points[0])));

        // Only the sign of a comparison has a meaning, so the test does not depend on its size.
        static int Compare(ItemBoxRandomRespawnPoint x, ItemBoxRandomRespawnPoint y) =>
            Math.Sign(ItemBoxRandomRespawnPointsManager.CompareRespawnPointsBySiblingIndex(x, y));
    }

    [Theory]
    [InlineData(63, 0, false)]
    [InlineData(0, 31, false)]
    [InlineData(0, 2, true)]
    public void AReappearanceOfABoxOrAtAPointThatDoesNotExistIsIgnored(int boxIndex, int pointIndex, bool shows)
    {
        // The race is loaded but not started: the refused rows can only pass if the box is still
        // off when the message arrives.
        var race = TestRace.Load(
            RaceSetup.On(course =>
                course.Start().Run(10).RandomBox().RandomBox(5, 9).RandomBox(10, 9).Run(200).Finish()
            )
        );
        var box = Assert.Single(NetworkReferencesManager.Required.itemBoxes);
        // Point 2 is looked up in each row, so a row with a bad box index also proves that its
        // valid point 0 is not mistaken for success.
        var point = ItemBoxRandomRespawnPointsManager.Required.GetRandomRespawnPointWithIndex(2)!;

        var reappearance = EV_RandomSpawningItemBoxReappears.Create(GlobalTargets.Everyone);
        (reappearance.ItemBoxIndex, reappearance.RespawnPointIndex) = (boxIndex, pointIndex);
        reappearance.Send();
        race.Ticks(2);

        Assert.Equal((shows, shows), (box.IsActive, point.IsActive));
    }

    [Fact]
    public void AUseOfWhatIsNotHeldIsRefusedAndMakesNothing()
    {
        Watch(ItemDuel.Start(-30));
        var refusals = Spawn(new Refusals());
        Attempt();
        Slot.GetItemInServer(null, TWO_BANANARANGS, false);
        Attempt();
        // The first attempt has an empty slot and the second a roll that has not ended. Both are
        // refused, and neither leaves an instance behind.
        Assert.Equal((0, 2), (Instances.Count, refusals.Count));

        Race.Until(() => Slot.HasItem);
        Attempt();
        // A double item is spent one at a time: the first use leaves a single bananarang in the
        // slot.
        Assert.Equal(BANANARANG, Slot.CurrentItemCollection!.CurrentItemType);
        Attempt();
        Attempt();
        // Of the last two attempts the first spends that bananarang and the second finds nothing,
        // which makes two instances and a third refusal.
        Assert.Equal((2, 3, false), (Instances.Count, refusals.Count, Slot.HasItemOrIsRollingItems));

        void Attempt()
        {
            User.ManualUseItem();
            Race.Ticks(3);
        }
    }

    [Fact]
    public void ALostRollGivesNothingAndLocksReportOnlyTheFirstAndTheLast()
    {
        Watch(ItemDuel.Start(8));
        Slot.GetItemInServer(null, SHIELD, false);
        Slot.LoseItem();
        // Three seconds outlast the 2.5 of a roll, so an item that the lost roll still gave would
        // show by now.
        Race.Seconds(3);
        Assert.False(Slot.HasItemOrIsRollingItems);

        List<bool> reports = [];
        Slot.OnCanUseItemChanged += () => reports.Add(Slot.CanUseItems);
        Slot.LockItemUsage("one");
        Slot.LockItemUsage("other");
        Slot.UnlockItemUsage("one");
        // The second lock changes nothing, and taking off the first leaves the other in force, so
        // neither is reported.
        Assert.Equal([false], reports);
        Slot.UnlockItemUsage("other");
        Assert.Equal([false, true], reports);
    }

    [Fact]
    public void TheDrawGoesByWeightAmongWhatIsAllowedAndNeverHangs()
    {
        Watch(ItemDuel.Start(-8));
        Rival.ItemManager.GetItemInServer(null, THUNDER, false);

        // With thunder held by the rival its weight of 50 is left out, and the hook gets 3 of the
        // remaining 4 shares: about 750 of 1000 draws. The margin of 50 is over three and a half
        // standard deviations, so chance seldom fails the test.
        Assert.InRange(
            Draws(
                    new()
                    {
                        [SHIELD] = 1,
                        [THUNDER] = 50,
                        [HOOK] = 3,
                    }
                )
                .Count(item => item == HOOK),
            700,
            800
        );
        // Thunder is still given when the weights offer nothing else.
        Assert.Equal([THUNDER], Draws(new() { [THUNDER] = 1 }).Distinct());
        Assert.Equal([NONE], Draws(new() { [SHIELD] = -1 }).Distinct());
        Assert.Equal([NONE], Draws([]).Distinct());

        ItemType[] Draws(OrderedDictionary<ItemType, float> weights)
        {
            // The catalog has a single place, the one that position 0 draws from.
            Slot.ItemWeightsCatalog = [weights];
            return [.. Enumerable.Range(0, 1000).Select(_ => Slot.GetRandomItemByPosition(0))];
        }
    }

    [Fact]
    public void TheLastRacerDrawsTheCatchUpItemsAndOnlyAGoldenBoxGoesBeyondTheDeck()
    {
        Watch(
            TestRace.Start(
                RaceSetup.On(
                    course => course.Start().Run(80).Finish(),
                    RacerSetup.Scripted with
                    {
                        Deck = [SHIELD],
                    },
                    RacerSetup.Bot,
                    RacerSetup.Bot,
                    RacerSetup.Bot
                )
            )
        );
        ItemType[] strong = [ROCKET, ItemType.UFO, THUNDER, STARS, STARS_2, MISSILE, MISSILE_2];
        var places = Rival.ItemManager.ItemWeightsCatalog;
        // Each place's strong weights are divided by the place's whole weight, so that places with
        // different totals can be compared.
        var shares = places
            .Select(weights => strong.Sum(item => weights.GetValueOrDefault(item)) / weights.Values.Sum())
            .ToArray();

        // The share starts at zero for the leader and never falls from one place to the next,
        // ending above 0.35 for the last of the four.
        Assert.Equal(shares.Order(), shares);
        Assert.True(shares[0] == 0 && shares[3] > 0.35f);
        // Each item type but NONE can be drawn by the bot in at least one place.
        Assert.Equal([NONE], Enum.GetValues<ItemType>().Except(places.SelectMany(weights => weights.Keys)));
        Assert.Equal([SHIELD], Slot.ItemWeightsCatalog[0].Keys);
        Assert.Contains(TRAP_2, Slot.ItemWeightsCatalogGolden[0].Keys);
    }

    [Fact]
    public void ACatalogKeepsItsOrderDropsZerosAndSurvivesABadReplacement()
    {
        var catalog = new ItemCatalog();
        catalog.SetFromJSON("""[{"4":30,"1":0,"2":5}]""");
        // Both replacements open with a valid entry and fail on the second. Had the catalog been
        // changed while reading, item 7 would appear in the result below.
        Assert.Throws<FormatException>(() => catalog.SetFromJSON("""[{"7":1},{"shield":1}]"""));
        Assert.Throws<FormatException>(() => catalog.SetFromJSON("""[{"7":1},{"40":1}]"""));
        Assert.Equal("""[{"4":30,"2":5}]""", catalog.ToJson().ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void EachPlaceDrawsFromItsPositionOrTheLastAndAnEmptyCatalogGivesNothing()
    {
        Watch(ItemDuel.Start(1));
        // Eight places are asked of catalogs with none, one and three positions. With three,
        // places 0 and 1 take their own and places 2 to 7 repeat the last.
        GeneralSettings.Instance.raceNumPlayers = 8;
        (string Catalog, ItemType?[] ByPlace)[] cases =
        [
            ("[]", [null, null, null, null, null, null, null, null]),
            ("""[{"4":1}]""", [BOMBONUT, BOMBONUT, BOMBONUT, BOMBONUT, BOMBONUT, BOMBONUT, BOMBONUT, BOMBONUT]),
            (
                """[{"1":1},{"9":1},{"13":1}]""",
                [BANANARANG, DASH, MISSILE, MISSILE, MISSILE, MISSILE, MISSILE, MISSILE]
            ),
        ];
        var catalog = new ItemCatalog();
        foreach (var (json, byPlace) in cases)
        {
            catalog.SetFromJSON(json);
            var places = catalog.GetItemWeights();
            // The cast to a nullable type lets an empty place read as null instead of as the
            // enum's zero value.
            Assert.Equal(byPlace, places.Select(weights => weights.Keys.Cast<ItemType?>().SingleOrDefault()));
            // Emptying what was handed out must not reach the catalog: a second request still has
            // one item for each place that had one.
            foreach (var weights in places)
                weights.Clear();
            Assert.Equal(
                byPlace.Count(item => item is not null),
                catalog.GetItemWeights().Sum(weights => weights.Count)
            );
        }
    }

    private sealed class Refusals : GlobalEventListener
    {
        public int Count { get; private set; }

        public override void OnEvent(EV_CancelClientItemUsed evnt) => Count++;
    }
}
