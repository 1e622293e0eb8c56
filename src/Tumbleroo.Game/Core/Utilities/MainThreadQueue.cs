namespace Tumbleroo.Core;

/// <summary>Hands work from any thread to the main thread, where it runs in order during this component's frame hook.</summary>
public sealed class MainThreadQueue : Singleton<MainThreadQueue>
{
    private readonly Queue<Action> mainThreadQueue = [];

    public void QForMainThread(Action fn)
    {
        lock (mainThreadQueue)
            mainThreadQueue.Enqueue(fn);
    }

    /// <summary>Also runs what the actions queue. One that throws leaves those behind it for the next frame.</summary>
    public void RunMainThreadQueueActions()
    {
        lock (mainThreadQueue)
        {
            while (mainThreadQueue.TryDequeue(out var action))
                action();
        }
    }

    protected override void OnCreate()
    {
        if (!TryBecomeInstance())
            DestroyComponent();
    }

    protected override void OnFrame() => RunMainThreadQueueActions();
}
