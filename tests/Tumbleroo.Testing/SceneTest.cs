using System.Collections.Concurrent;

namespace Tumbleroo.Testing;

/// <summary>A test that runs the frame loop from an empty scene. A defect that it logs and does not take fails it.</summary>
public abstract class SceneTest : IDisposable
{
    private readonly HeadlessLoop loop = new();
    private readonly ConcurrentQueue<LogEntry> logged = [];

    protected SceneTest()
    {
        FrameLoop.Reset();
        Display.Resize(1280, 720);
        Rng.Seed(1);
        Log.Written += logged.Enqueue;
        Driver = new UIDriver(loop.Step);
    }

    protected DefectWatch Defects { get; } = new();

    protected UIDriver Driver { get; }

    protected IReadOnlyCollection<LogEntry> Logged => logged;

    public virtual void Dispose()
    {
        FrameLoop.Reset();
        Log.Written -= logged.Enqueue;
        Defects.Dispose();
        Defects.ThrowIfAny();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wakes the node's tree in the current scene. Not from a field initialiser: those run before the reset.</summary>
    protected static T Spawn<T>(T node)
        where T : ISceneNode => SceneLoader.Current.Add(node);

    /// <summary>The bytes that the action allocates on this thread.</summary>
    protected static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            loop.Step();
    }

    protected void Seconds(float seconds) => loop.Run(seconds);

    protected void Until(Func<bool> condition, float seconds = 20)
    {
        if (loop.RunUntil(condition, seconds))
            return;
        Defects.ThrowIfAny();
        throw new TimeoutException($"The condition did not hold within {seconds} s.");
    }
}
