using System.Collections.Concurrent;

namespace Tumbleroo.Engine.Timing;

/// <summary>The way back to the frame loop for work that was done elsewhere.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static int awaited;
    private static int run;

    /// <summary>Something outside the loop is being waited for, so a headless host should keep to real time.</summary>
    public static bool IsAwaiting => Volatile.Read(ref awaited) > 0;

    /// <summary>Runs the action early in the next frame. Callable from any thread.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands the task, finished in whatever way, to <paramref name="then"/> on a later frame.</summary>
    public static void When<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        var startedInRun = run;
        var wait = BeginAwaiting();
        task.ContinueWith(
            _ =>
            {
                // An answer to what was asked before a reset has nobody left to hear it.
                Post(() =>
                {
                    if (startedInRun == run)
                        then(task);
                });
                wait.Dispose();
            },
            TaskScheduler.Default
        );
    }

    /// <summary>Counts as waiting until disposed, for links and processes that are no single task.</summary>
    public static IDisposable BeginAwaiting() => new Awaiting();

    internal static void RunPosted()
    {
        // What these actions post waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    internal static void Clear()
    {
        run++;
        posted.Clear();
    }

    private sealed class Awaiting : IDisposable
    {
        private int disposed;

        public Awaiting() => Interlocked.Increment(ref awaited);

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
                Interlocked.Decrement(ref awaited);
        }
    }
}
