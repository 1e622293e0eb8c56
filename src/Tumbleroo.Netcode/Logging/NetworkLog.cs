/*
 * Hands each log message to every added writer, in the order they were added. The list owns its
 * writers: leaving it, through Remove or a frame loop reset, disposes of them.
 */
namespace Tumbleroo.Netcode;

/// <summary>The layer's log. Until a writer is added, warnings and errors go to the process's log.</summary>
public static class NetworkLog
{
    private static readonly List<ILogWriter> writers = [];

    static NetworkLog() => FrameLoop.Resetting += RemoveAll;

    public static void Add(ILogWriter writer) => writers.Add(writer);

    /// <summary>Also disposes of the writer.</summary>
    public static void Remove(ILogWriter writer)
    {
        if (writers.Remove(writer))
            writer.Dispose();
    }

    /// <summary>
    /// With no writer, Info and Debug messages are dropped. A writer must not add or remove writers
    /// while it is called, as ForEach then throws.
    /// </summary>
    public static void Info(string message) => writers.ForEach(writer => writer.Info(message));

    public static void Debug(string message) => writers.ForEach(writer => writer.Debug(message));

    public static void Warn(string message)
    {
        if (writers.Count == 0)
            Log.Warning(message);
        writers.ForEach(writer => writer.Warn(message));
    }

    public static void Error(string message)
    {
        if (writers.Count == 0)
            Log.Error(message);
        writers.ForEach(writer => writer.Error(message));
    }

    private static void RemoveAll()
    {
        // Each Remove shortens the list by one, which ends the loop.
        while (writers.Count > 0)
            Remove(writers[^1]);
    }
}
