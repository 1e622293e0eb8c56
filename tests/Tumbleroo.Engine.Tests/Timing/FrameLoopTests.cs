namespace Tumbleroo.Engine.Tests;

public sealed class FrameLoopTests : SceneTest
{
    [Fact]
    public void SystemsAddedFromManyThreadsAtOnceAllRunOnce()
    {
        const int THREADS = 8;
        const int EACH = 500;
        var runs = 0;
        var systems = Enumerable.Range(0, THREADS * EACH).Select(_ => (Action)(() => runs++)).ToArray();
        using var start = new Barrier(THREADS);
        var adding = Enumerable
            .Range(0, THREADS)
            .Select(thread => new Thread(() =>
            {
                start.SignalAndWait();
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
            Assert.Equal(THREADS * EACH, runs);
        }
        finally
        {
            foreach (var system in systems)
                FrameLoop.Remove(FramePhase.EndOfFrame, system);
        }
    }
}
