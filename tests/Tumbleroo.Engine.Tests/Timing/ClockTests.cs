namespace Tumbleroo.Engine.Tests;

public sealed class ClockTests : SceneTest
{
    /// <summary>
    /// A tick that ends its frame's steps leaves a long frame with the ticks run so far and the game's time at the last
    /// of them, and the frame's delta with it, for what the frame moves after the ticks; the time let go is owed to
    /// nobody, and a call between ticks lets go of nothing. The part of a tick that an earlier frame left over counts
    /// once only.
    /// </summary>
    [Fact]
    public void ATickCanEndItsFramesStepsAndNothingIsOwedAfter()
    {
        // Half a tick over, so that rounding cannot add or take a tick.
        const float TEN_TICKS = Clock.FIXED_STEP * 10.5f;
        var ticks = 0;
        void Tick()
        {
            if (++ticks is 3 or 14)
                Clock.EndFixedSteps();
        }
        FrameLoop.Add(FramePhase.AfterFixedStep, Tick);
        try
        {
            var start = Clock.Time;
            FrameLoop.Step(TEN_TICKS);
            Assert.Equal(3, ticks);
            Assert.Equal(start + 3 * Clock.FIXED_STEP, Clock.Time, tolerance: Clock.FIXED_STEP / 10);
            Assert.Equal(3 * Clock.FIXED_STEP, Clock.Delta, 5);
            Assert.Equal(0, Clock.TickFraction);

            Clock.EndFixedSteps();
            FrameLoop.Step(TEN_TICKS);
            Assert.Equal(13, ticks);
            Assert.Equal(0.5f, Clock.TickFraction, 3);

            // The first tick of this frame is mostly time from the last.
            FrameLoop.Step(TEN_TICKS);
            Assert.Equal(14, ticks);
            Assert.Equal(start + 14 * Clock.FIXED_STEP, Clock.Time, tolerance: Clock.FIXED_STEP / 10);
            Assert.Equal(0.5f * Clock.FIXED_STEP, Clock.Delta, 5);
            Assert.Equal(0, Clock.TickFraction);
        }
        finally
        {
            FrameLoop.Remove(FramePhase.AfterFixedStep, Tick);
        }
    }
}
