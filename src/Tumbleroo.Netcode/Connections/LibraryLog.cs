using System.Diagnostics;
using System.Globalization;
using LiteNetLib;

namespace Tumbleroo.Netcode;

/// <summary>
/// Where the UDP library's own lines go. Left to itself it prints a line to standard output for every bad datagram,
/// so junk from anyone could fill a pipe that nobody reads. Here each kind of line is written once and then
/// only counted, and the count is written now and then and when a socket closes.
/// </summary>
internal sealed class LibraryLog : INetLogger
{
    private const int LINES_OF_A_KIND = 1;

    private static readonly TimeSpan SummaryInterval = TimeSpan.FromSeconds(10);

    private readonly Dictionary<string, Kind> kinds = [];
    private long lastSummary = Stopwatch.GetTimestamp();

    private LibraryLog() { }

    public static LibraryLog Instance { get; } = new();

    /// <summary>The library calls this from its own threads, one at a time, but <see cref="Summarize"/> may not.</summary>
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        lock (kinds)
        {
            if (!kinds.TryGetValue(str, out var kind))
                kinds[str] = kind = new Kind();
            if (++kind.Written <= LINES_OF_A_KIND)
                Log.Info($"Network library ({level}): {Format(str, args)}");
            else
                kind.Unwritten++;
            if (Stopwatch.GetElapsedTime(lastSummary) >= SummaryInterval)
                SummarizeLocked();
        }
    }

    /// <summary>Writes how many lines of each kind went unwritten since the last summary.</summary>
    public void Summarize()
    {
        lock (kinds)
            SummarizeLocked();
    }

    private static string Format(string str, object[] args)
    {
        try
        {
            return args.Length == 0 ? str : string.Format(CultureInfo.InvariantCulture, str, args);
        }
        catch (FormatException)
        {
            return str;
        }
    }

    private void SummarizeLocked()
    {
        lastSummary = Stopwatch.GetTimestamp();
        foreach (var (str, kind) in kinds)
        {
            if (kind.Unwritten == 0)
                continue;
            Log.Info($"Network library: {kind.Unwritten} more lines like \"{str}\" ({kind.Written} in all).");
            kind.Unwritten = 0;
        }
    }

    private sealed class Kind
    {
        public long Written;
        public long Unwritten;
    }
}
