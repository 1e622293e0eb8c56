/*
 * Feeds DeltaSnapper made-up frame times to check that it hides jitter yet loses no time.
 */
using Tumbleroo.Desktop.Window;

namespace Tumbleroo.Desktop.Tests.Window;

public sealed class DeltaSnapperTests
{
    [Fact]
    public void JitterRoundTheTickIsNotSeen()
    {
        var snapper = new DeltaSnapper();

        // The sine moves each frame by up to 1 ms either way.
        for (var frame = 0; frame < 600; frame++)
            Assert.Equal(Clock.FIXED_STEP, snapper.Snap(Clock.FIXED_STEP + 0.001 * Math.Sin(frame)));
    }

    [Theory]
    [InlineData(59.94)]
    [InlineData(62)]
    [InlineData(31)]
    [InlineData(45)]
    public void TenMinutesStayTenMinutes(double framesPerSecond)
    {
        var snapper = new DeltaSnapper();

        // At 45 frames a second that is 27000 frames of 1/45 s, or 600 s.
        var total = Enumerable
            .Range(0, (int)Math.Round(600 * framesPerSecond))
            .Sum(_ => (double)snapper.Snap(1 / framesPerSecond));

        Assert.Equal(600, total, tolerance: Clock.FIXED_STEP);
    }
}
