/*
 * Tests how switchable level entities change state by server tick, and how a bot helper follows
 * other objects and scales its jump probability. The switching tests wake an entity, record
 * switches at chosen ticks, then step or query it by hand. Reported changes gather in one list,
 * which starts empty because xUnit builds a new instance for each test.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Level;

public sealed class ActivableEntityTests : SceneTest
{
    private readonly List<bool> heard = [];

    [Fact]
    public void A_switch_takes_effect_after_its_delay_and_a_replay_tells_nobody()
    {
        var gate = Wake(new ActivableEntity { isActivable = true, activationDelay = 0.5f });
        // On takes this gate out of its active default at once, at 100. Off brings it back after
        // the delay: 0.5 seconds is 30 ticks, so 150 + 30 = 180. The repeated off must neither
        // move that tick nor cause another report.
        SwitchAt(gate, 100, on: true);
        SwitchAt(gate, 150, on: false);
        SwitchAt(gate, 150, on: false);

        for (var tick = 90; tick <= 200; tick++)
        {
            gate.UpdateTimeDependentEntity(tick, isFirstExecution: true);
            Assert.Equal(tick is < 100 or >= 180, gate.CurrentlyActivated);
        }
        Assert.Equal([true, false, true], heard);
        Assert.Equal(
            (150, 180, 100),
            (gate.LastActivationCallFrame, gate.LastActivationFrame, gate.LastDeactivationFrame)
        );

        // Replaying tick 100 recomputes CurrentlyActivated for that tick, but leaves IsActive and
        // the listeners as they were.
        gate.UpdateTimeDependentEntity(100, isFirstExecution: false);
        Assert.Equal((false, true, 3), (gate.CurrentlyActivated, gate.IsActive, heard.Count));
    }

    [Fact]
    public void A_tick_that_is_stepped_once_for_each_racer_tells_of_its_change_once()
    {
        var gate = Wake(new ActivableEntity { isActivable = true });
        SwitchAt(gate, 100, on: true);

        foreach (var tick in (int[])[99, 99, 100, 100, 100, 101, 101])
            gate.UpdateTimeDependentEntity(tick, isFirstExecution: true);

        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void Only_two_activations_are_remembered_and_one_wins_a_tie()
    {
        var trap = Wake(new ActivableEntity { isActivable = true, defaultActivated = false });
        foreach (var tick in (int[])[10, 30, 50])
            SwitchAt(trap, tick, on: true);
        // The activations at 30 and 50 have pushed out the one at 10, so tick 20 reads as
        // inactive. At 50 the activation beats the deactivation of the same tick.
        SwitchAt(trap, 50, on: false);

        Assert.Equal([false, true, true], new[] { 20, 30, 50 }.Select(trap.CheckActivatedAtTick));
    }

    [Fact]
    public void A_fixed_entity_ignores_its_switch()
    {
        var fence = Wake(new ActivableEntity());
        SwitchAt(fence, 10, on: true);
        fence.UpdateTimeDependentEntity(10, isFirstExecution: true);

        Assert.True(fence.CheckActivatedAtTick(10));
        Assert.Equal([true], heard);
    }

    [Fact]
    public void A_bot_helper_follows_its_condition()
    {
        var laser = Wake(new ActivableEntity { isActivable = true });
        var crate = Spawn(new SceneObject("Crate").Inactive());
        // Holds only while laser and crate are both inactive: one active child is enough to make
        // the negated list false.
        var neither = new ObservedList
        {
            not = true,
            children =
            [
                new ObservedLeaf { observableActivable = laser.SceneObject },
                new ObservedLeaf { observableActivable = crate },
            ],
        };
        var helper = Spawn(new BotHelperJump { observedActivablesToActivate = neither });

        Assert.False(IsThere());
        laser.PerformDeactivation();
        Assert.True(IsThere());
        crate.Active = true;
        Assert.False(IsThere());

        bool IsThere()
        {
            helper.UpdateActivatedByObservedObjects();
            return helper.SceneObject.Active;
        }
    }

    /// <summary>
    /// The expected values fit a level of 1 + 9 × factor. A factor of 0.5 gives 5.5, halfway from 1
    /// to 10, and so 5, halfway from 2 to 8. Levels outside the range are clamped, and where both
    /// ends are equal, reaching that level already gives the upper value.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0.5f, 5)]
    [InlineData(4, 7, 0.2f, 2)]
    [InlineData(4, 7, 0.9f, 8)]
    [InlineData(4, 4, 0.3f, 2)]
    [InlineData(4, 4, 3 / 9f, 8)]
    public void A_bot_helpers_probability_rises_with_the_bots_level(int from, int to, float factor, float expected)
    {
        var helper = new BotHelperJump
        {
            usesLevelInterpolation = true,
            minLevelProbabilityToJump = 2,
            probabilityToJump = 8,
            minLevelFactor = from,
            maxLevelFactor = to,
        };
        Assert.Equal(expected, helper.GetProbabilityToJump(factor), 3);
    }

    private static void SwitchAt(ActivableEntity entity, int tick, bool on)
    {
        // Switch takes no tick of its own, so the static server tick has to be set first.
        TickManager.CurrentServerTick = tick;
        entity.Switch(on);
    }

    private ActivableEntity Wake(ActivableEntity entity)
    {
        // Subscribing before the spawn lets the list catch the initial report, the leading true in
        // the expected lists.
        entity.OnStateChanged = changed => heard.Add(changed.IsActive);
        Spawn(entity.Also(new LevelEntityObject()));
        Frames();
        return entity;
    }
}
