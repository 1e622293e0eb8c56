/*
 * Checks how contributions multiply into one global speed: fixed ones, which count at once, and
 * smooth ones, which move a step with each update. Each test has a manager of its own, as xUnit
 * builds the class anew for it. Step sets the server tick before it calls Update, since a smooth
 * value depends on the tick as well as on the time passed.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Characters;

public sealed class AccumulatorTests : SceneTest
{
    private readonly CharacterAccumulableValuesManager<float> speed = new CharacterAccumulators().GlobalSpeed;

    [Fact]
    public void A_contribution_counts_once_however_often_it_is_added_or_removed()
    {
        var (added, removed) = (0, 0);
        speed.OnAccumulableValueAdded += _ => added++;
        speed.OnAccumulableValueRemoved += _ => removed++;
        var boost = new FixedCharacterAccumulableValue<float>(1.5f);

        speed.AddAccumulableValue(boost);
        speed.AddAccumulableValue(boost);
        speed.AddAccumulableValue(new FixedCharacterAccumulableValue<float>(0.8f));
        // 1.5 * 0.8 = 1.2; a boost counted twice would give 1.8.
        Assert.Equal(1.2f, speed.CurrentTotalValue, 1e-5f);

        speed.RemoveAccumulableValue(boost);
        speed.RemoveAccumulableValue(boost);
        Assert.Equal((0.8f, 2, 1), (speed.CurrentTotalValue, added, removed));
    }

    [Fact]
    public void A_smooth_contribution_fades_in_and_out_and_stays_while_a_replay_can_reach_it()
    {
        var boost = SmoothCharacterAccumulableValue.Multiplier(1.5f, startTick: 10, smoothStep: 2);
        speed.AddAccumulableValue(boost);
        // An update moves the value by 2 * 0.1 = 0.2 until it stops at 1.5. Going back to tick 10
        // must give the same values again.
        Assert.Equal([1, 1.2, 1.4, 1.5], Step(9, 10, 11, 12));
        Assert.Equal([1.2, 1.4, 1.5], Step(10, 11, 12));

        TickManager.CurrentServerTick = 13;
        speed.RemoveAccumulableValue(boost);
        Assert.Equal([1.3], Step(13));
        // The fade is still at 1.3 here, so this call must not cut it short.
        speed.RemoveObsoleteSmoothAccumulableValues(14);
        Assert.Equal([1.1, 1], Step(14, 15));
        speed.RemoveObsoleteSmoothAccumulableValues(13);
        Assert.True(boost.CurrentlyEnabled);
        speed.RemoveObsoleteSmoothAccumulableValues(14);
        Assert.False(boost.CurrentlyEnabled);
    }

    private double[] Step(params int[] ticks) =>
        Array.ConvertAll(
            ticks,
            tick =>
            {
                TickManager.CurrentServerTick = tick;
                speed.Update(0.1f);
                return Math.Round(speed.CurrentTotalValue, 3);
            }
        );
}
