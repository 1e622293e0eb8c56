/*
 * Runs short duels to check how long a blast area's collider stays on, whom a blast stuns and how
 * many racers a level-two fake box robs. Each test starts a duel, spawns its object through Place,
 * steps the race, then reads collider state, effects or held items. No tick is stepped between
 * reading the server tick and spawning, so that tick is the base for the expected times.
 */
using Tumbleroo.Content.Props;
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

public sealed class BlastTests : ItemTest
{
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.5f)]
    public void AnAreaIsOpenForItsColliderTimeAndEndsOnceBothTimesHavePassed(float colliderSeconds, float seconds)
    {
        Watch(ItemDuel.Start(1));
        var start = TickManager.CurrentServerTick;
        var area = Place(Blasts.Big[0], new Timed(new(250, 20, 0), colliderSeconds, seconds));
        var collider = area.Require<Collider>();
        List<int> open = [];
        // The 120-tick limit keeps an area that never terminates from hanging the test.
        while (!area.Terminated && TickManager.CurrentServerTick < start + 120)
        {
            Race.Ticks();
            if (collider.Enabled)
                open.Add(TickManager.CurrentServerTick);
        }

        // The first tick that is stepped after the spawn is the one after it.
        Assert.Equal((start + 1, start + TickManager.TimeToFrames(colliderSeconds) - 1), (open[0], open[^1]));
        // Shows that the open ticks have no gap: ticks 5, 6 and 8 would give a count of 3 against
        // a span of 4.
        Assert.Equal(open.Count, open[^1] - open[0] + 1);
        // The longer time decides the end. With 1 and 0.5 seconds the area outlives its own
        // Duration until the collider's time is up.
        Assert.Equal(start + TickManager.TimeToFrames(MathF.Max(colliderSeconds, seconds)), area.Item.TerminationTick);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnAreaThatAffectsItsUserStunsTheUserAsWellAsTheOthers(bool affectsUser)
    {
        Watch(ItemDuel.Start(1));
        var template = affectsUser ? Blasts.OfFakeBoxes[0] : Blasts.Big[0];
        // The midpoint is equally far from both racers, so distance can't explain a difference in
        // who is stunned.
        Place(template, new ExplosionData(Vector3.Lerp(User.Transform.Position, Rival.Transform.Position, 0.5f)));
        Race.Ticks(3);
        Assert.Equal((affectsUser, true), (Got(User, STATE_STUN), Got(Rival, STATE_STUN)));
    }

    [Fact]
    public void OfTwoRacersCaughtByALevelTwoFakeBoxOnlyTheFirstLosesItsItem()
    {
        Watch(ItemDuel.Start(1));
        foreach (var racer in Race.Racers)
            racer.ItemManager.GetItemInServer(null, ItemType.ROCKET, false);
        var tick = TickManager.CurrentServerTick;
        var box = Place(
            Items.fakeItemBox.itemObjects[1],
            new FakeItemBoxData(Rival.Transform.Position + new Vector3(12, 2, 0), tick, 2)
        );
        Race.Until(() => box.Terminated, seconds: 3);
        Race.Seconds(0.5f);

        Assert.All(Race.Racers, racer => Assert.True(Got(racer, STATE_STUN)));
        // Passes whichever racer lost its rocket, as long as exactly one did.
        Assert.Single(Race.Racers, racer => !racer.ItemManager.HasItemOrIsRollingItems);
    }

    /// <summary>
    /// The collection belongs to User whatever the template, which is what makes User the blast's
    /// own user in the stun test.
    /// </summary>
    private ItemObject Place(ITemplate<ItemObject> template, ItemObjectInstanceData data)
    {
        var tick = TickManager.CurrentServerTick;
        var collection = MatchItemCollectionsManager.Required.GenerateLocalItemCollection(
            User,
            null,
            tick,
            ItemType.FAKE_ITEM_BOX,
            1,
            false
        );
        return ItemObject.Spawn(template, collection, tick, data);
    }

    private sealed class Timed(Vector3 at, float colliderSeconds, float seconds) : TemporaryEffectApplyingAreaData(at)
    {
        public override ItemEntityType ItemEntityType => ItemEntityType.EXPLOSION;
        public override float ColliderDuration => colliderSeconds;
        public override float Duration => seconds;
        public override bool DeactivateFXOnTime => false;
        public override float FXsDuration => 0;
    }
}
