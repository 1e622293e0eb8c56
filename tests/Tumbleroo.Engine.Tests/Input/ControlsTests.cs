/*
 * Queues two complete taps before any frame runs and checks that each touch start gets a frame to
 * itself; the third frame reports no start but keeps the last origin.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class ControlsTests : SceneTest
{
    [Fact]
    public void TwoTapsWithinOneSlowFrameArriveOnTwoFrames()
    {
        for (var x = 1; x <= 2; x++)
        {
            Controls.Push(new InputEvent(InputKind.TouchBegan, new Vector2(x, 0)));
            Controls.Push(new InputEvent(InputKind.TouchEnded, new Vector2(x, 0)));
        }

        foreach (var expected in new[] { (true, 1f), (true, 2f), (false, 2f) })
        {
            Frames();
            Assert.Equal(expected, (Controls.TouchBegan, Controls.TouchOrigin.X));
        }
    }
}
