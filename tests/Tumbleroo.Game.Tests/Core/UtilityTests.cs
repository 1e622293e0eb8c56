/*
 * Checks the shared helpers: the queue that carries work to the main thread, the cached clock, and
 * the conversions of angles and race times. The first two act in the frame loop, so their tests
 * step it and compare the state before and after. The conversions are plain functions and are
 * called directly.
 */
namespace Tumbleroo.Game.Tests;

public sealed class UtilityTests : SceneTest
{
    [Fact]
    public void QueuedActionsRunInOrderAndAFailureOnlyDelaysTheRest()
    {
        var queue = Spawn(new MainThreadQueue());
        var second = Spawn(new MainThreadQueue());
        var ran = "";
        var worker = new Thread(() =>
        {
            queue.QForMainThread(() => queue.QForMainThread(() => ran += "c"));
            queue.QForMainThread(() => ran += "a");
            queue.QForMainThread(() => throw new InvalidOperationException());
            queue.QForMainThread(() => ran += "b");
        });
        worker.Start();
        // All four actions must be queued before the first frame, or the split between frames
        // would vary.
        worker.Join();

        Frames();
        // The failure ends this frame's work. The action that the first one queued went to the
        // back, behind b, so the next frame adds b and then c.
        Assert.Equal("a", ran);
        Assert.Single(Defects.Take());
        Frames();
        Assert.Equal("abc", ran);
        // Only one queue may live, and the first spawned keeps its place.
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void TheClockIsReadOnceASecond()
    {
        var clock = new SetClock { Now = DateTimeOffset.UnixEpoch };
        DateTimeUtils.Source = clock;
        var first = DateTimeUtils.Now;
        clock.Now += TimeSpan.FromMinutes(1);

        Seconds(0.5f);
        // The source is a minute on, but half a second after the last reading the old value is
        // still given.
        Assert.Equal(first, DateTimeUtils.Now);
        Seconds(1);
        Assert.Equal(first.AddMinutes(1), DateTimeUtils.Now);
    }

    /// <summary>
    /// Angles run anticlockwise from the positive X axis. The length is lost on the way, so (1, -1)
    /// comes back as (0.707, -0.707).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(1, -1, -45)]
    [InlineData(-1, 0, 180)]
    public void ADirectionSurvivesTravellingAsAnAngle(float x, float y, float degrees)
    {
        var direction = new Vector3(x, y, 0);

        Assert.Equal(degrees, GeneralUtils.DirectionVectorToFloat(direction), 0.001f);
        Assert.True(Vector3.Distance(direction.Normalized(), GeneralUtils.DirectionFloatToVector(degrees)) < 0.001f);
    }

    /// <summary>
    /// Minutes never turn into hours: 6,000,007 ms is 100 minutes and 7 ms. Zero stands for no time
    /// and gives dashes.
    /// </summary>
    [Theory]
    [InlineData(83456, "01' 23\" 456")]
    [InlineData(6_000_007, "100' 00\" 007")]
    [InlineData(0, "--' --\" ---")]
    public void RaceTimesAreWrittenOut(int milliseconds, string text) =>
        Assert.Equal(text, GeneralUtils.MilisecondsToString(milliseconds));
}
