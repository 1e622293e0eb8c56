/*
 * Plays status items in a race started with HostsOnly, waiting for each level status to appear and
 * then to go. It also hands an EntityActivationEffect straight to the rival's InteractionsManager,
 * to see what an activation does with a live box, a destroyed one or none.
 */
namespace Tumbleroo.Game.Tests;

/// <summary>The items that act on the whole level, and the activation of what a racer meets.</summary>
public sealed class CastEffectTests : ItemTest
{
    [Theory]
    [InlineData(ItemType.UFO, LevelStatusType.UFO_IN_SCENE)]
    [InlineData(ItemType.THUNDER, LevelStatusType.THUNDERSTORM)]
    [InlineData(ItemType.FOG, LevelStatusType.FOG)]
    [InlineData(ItemType.BLIZZARD, LevelStatusType.BLIZZARD)]
    [InlineData(ItemType.GRAVITY_AMPLIFIER, LevelStatusType.GRAVITY_AMPLIFIED)]
    public void AHostWithNoRacerOfItsOwnLetsAnEndedStatusGo(ItemType item, LevelStatusType type)
    {
        var setup = RaceSetup.On(course => course.Start().Run(280).Finish(), RacerSetup.Scripted, RacerSetup.Scripted);
        Watch(TestRace.Start(setup with { HostsOnly = true }));
        var statuses = Race.Match.LevelStatusManager;

        Race.UseItem(item);
        // This wait must come first: the status is also null before the item takes effect, so the
        // next wait alone could pass at once.
        Race.Until(() => statuses.GetStatus(type) is not null, seconds: 1);
        Race.Until(() => statuses.GetStatus(type) is null, seconds: 20);
    }

    [Theory]
    [InlineData("a live box", true)]
    [InlineData("a destroyed box", false)]
    [InlineData("nothing", false)]
    public void AnActivationSetsOffOnlyWhatIsStillThereAndEndsAtOnce(string met, bool explodes)
    {
        Watch(ItemDuel.Start(30));
        var box = Use<FakeItemBox>(ItemType.FAKE_ITEM_BOX);
        if (met == "a destroyed box")
            box.SceneObject.Destroy();
        Race.Ticks();

        // After a destroy, box.Item is still passed, so that case differs from the null one.
        var activation = Rival.Character.InteractionsManager.TryToInteract(
            met == "nothing" ? null : box.Item,
            new EntityActivationEffect()
        );

        Assert.NotNull(activation);
        // No tick is stepped after the call, so the activation must already have its end tick when
        // TryToInteract returns.
        Assert.NotEqual(0, activation.TerminationTick);
        Assert.Equal(explodes, Instances.Exists(instance => instance.Data is ExplosionData));
    }
}
