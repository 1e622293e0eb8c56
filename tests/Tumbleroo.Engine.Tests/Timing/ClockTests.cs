namespace Tumbleroo.Engine.Tests;

public sealed class ClockTests : SceneTest
{
    /// <summary>
    /// A tick that ends its frame's steps leaves a long frame with the ticks run so far and the game's time at the last
    /// of them; the time let go is owed to nobody, and a call between ticks lets go of nothing.
    /// </summary>
    [Fact]
    public void ATickCanEndItsFramesStepsAndNothingIsOwedAfter()
    {
        // Half a tick over, so that rounding cannot add or take a tick.
        const float TEN_TICKS = Clock.FIXED_STEP * 10.5f;
        var ticks = 0;
        void Tick()
        {
            if (++ticks == 3)
                Clock.EndFixedSteps();
        }
        FrameLoop.Add(FramePhase.AfterFixedStep, Tick);
        try
        {
            var start = Clock.Time;
            FrameLoop.Step(TEN_TICKS);
            Assert.Equal(3, ticks);
            Assert.Equal(start + 3 * Clock.FIXED_STEP, Clock.Time, 5);
            Assert.Equal(0, Clock.TickFraction);

            Clock.EndFixedSteps();
            FrameLoop.Step(TEN_TICKS);
            Assert.Equal(13, ticks);
            Assert.Equal(0.5f, Clock.TickFraction, 3);
        }
        finally
        {
            FrameLoop.Remove(FramePhase.AfterFixedStep, Tick);
        }
    }
}
