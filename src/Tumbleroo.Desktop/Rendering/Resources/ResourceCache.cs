using System.Runtime.CompilerServices;

namespace Tumbleroo.Desktop.Rendering;

/// <summary>The GPU's copy of each engine object, freed once the object is gone or has not been drawn for a while.</summary>
/// <param name="canRemake">Whether a copy may be freed while its object still exists.</param>
internal sealed class ResourceCache<TSource, TCopy>(Func<TSource, TCopy> make, Predicate<TSource> canRemake)
    : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    /// <summary>How many copies have been made so far, to mark a point that <see cref="FreeMadeSince"/> goes back to.</summary>
    public int Made { get; private set; }

    public TCopy Get(TSource source)
    {
        if (!bySource.TryGetValue(source, out var entry))
        {
            entry = new Entry(new WeakReference<TSource>(source), make(source), Made++);
            bySource.Add(source, entry);
            entries.Add(entry);
        }
        entry.WasUsed = true;
        return entry.Copy;
    }

    public void Free(TSource source)
    {
        if (!bySource.Remove(source, out var entry))
            return;
        entry.Copy.Dispose();
        entries.Remove(entry);
    }

    /// <summary>Frees the copies made since the mark, which are kept in the order they were made.</summary>
    public void FreeMadeSince(int mark)
    {
        while (entries is [.., var newest] && newest.Serial >= mark)
        {
            if (newest.Source.TryGetTarget(out var source))
                bySource.Remove(source);
            newest.Copy.Dispose();
            entries.RemoveAt(entries.Count - 1);
        }
    }

    /// <summary>Frees what has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Source.TryGetTarget(out var source) && (entry.WasUsed || !canRemake(source)))
            {
                entry.WasUsed = false;
                continue;
            }
            if (source is not null)
                bySource.Remove(source);
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries)
            entry.Copy.Dispose();
        entries.Clear();
        bySource.Clear();
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy, int Serial)
    {
        public bool WasUsed { get; set; }
    }
}
