/*
 * Checks that FrameLoop.Add neither loses nor doubles a system when eight threads add at once.
 * Each system counts its runs in its own slot, and one frame must leave every slot at 1.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class FrameLoopTests : SceneTest
{
    [Fact]
    public void SystemsAddedFromManyThreadsAtOnceAllRunOnce()
    {
        const int THREADS = 8;
        const int EACH = 500;
        var runs = new int[THREADS * EACH];
        var systems = Enumerable.Range(0, runs.Length).Select(i => (Action)(() => runs[i]++)).ToArray();
        using var start = new Barrier(THREADS);
        var adding = Enumerable
            .Range(0, THREADS)
            .Select(thread => new Thread(() =>
            {
                // Holds each thread until all have arrived; otherwise the early ones could finish
                // before the last began, and nothing would collide.
                start.SignalAndWait();
                // Thread 2, for example, adds systems 1000 to 1499.
                foreach (var system in systems.AsSpan(thread * EACH, EACH))
                    FrameLoop.Add(FramePhase.EndOfFrame, system);
            }))
            .ToArray();
        foreach (var thread in adding)
            thread.Start();
        foreach (var thread in adding)
            thread.Join();

        try
        {
            Frames();
            // Counted apart, so that a system lost and another added twice do not make up the sum.
            Assert.All(runs, count => Assert.Equal(1, count));
        }
        finally
        {
            foreach (var system in systems)
                FrameLoop.Remove(FramePhase.EndOfFrame, system);
        }
    }
}
