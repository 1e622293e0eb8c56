using System.Collections.Concurrent;

namespace Tumbleroo.Testing;

/// <summary>Collects the exceptions and missing content that the loop logs and survives, so that a run can fail on them.</summary>
public sealed class DefectWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> defects = [];

    public DefectWatch() => Log.Written += Note;

    public int Count => defects.Count;

    /// <summary>Hands over the defects so far and forgets them.</summary>
    public List<LogEntry> Take()
    {
        List<LogEntry> taken = [];
        while (defects.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public void ThrowIfAny()
    {
        if (Count > 0)
            throw new InvalidOperationException($"Logged defects:\n{string.Join('\n', Take().Distinct().Take(10))}");
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogEntry entry)
    {
        if (entry.IsDefect)
            defects.Enqueue(entry);
    }
}
