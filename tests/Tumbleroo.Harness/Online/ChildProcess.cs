using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;

namespace Tumbleroo.Harness.Online;

/// <summary>A peer of the match. It is told its part on standard input, and dies with this object at the latest.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly ConcurrentQueue<string> complaints = [];

    /// <param name="program">The executable and the arguments before the command.</param>
    /// <param name="logs">Where its whole log goes. Without a folder only what went wrong is kept.</param>
    /// <param name="environment">Variables added to its environment.</param>
    public ChildProcess(
        string name,
        IReadOnlyList<string> program,
        string command,
        JObject input,
        DirectoryInfo? logs,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        Name = name;
        var start = new ProcessStartInfo(
            program[0],
            [.. program.Skip(1), command, .. logs is null ? Array.Empty<string>() : ["--log"]]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in environment ?? new Dictionary<string, string>())
            start.Environment[variable] = value;
        Process = Process.Start(start)!;
        Drained = Task.Run(() =>
            Drain(logs is null ? TextWriter.Null : File.CreateText(System.IO.Path.Join(logs.FullName, $"{name}.log")))
        );
        FirstLine = ReadFirstLine();
        using var standardInput = Process.StandardInput;
        standardInput.Write(input);
    }

    public string Name { get; }

    /// <summary>How an assembly of this build is run.</summary>
    public static IReadOnlyList<string> Managed(Type program) => ["dotnet", program.Assembly.Location];

    public Process Process { get; }

    /// <summary>Null if it ends without printing one.</summary>
    public Task<string?> FirstLine { get; }

    public Task Drained { get; }

    /// <summary>The log's lines that are worse than information, and the runtime's last words.</summary>
    public IEnumerable<string> Complaints => complaints.Distinct().Select(line => $"{Name}: {line}");

    public void Dispose()
    {
        Process.Kill();
        Process.Dispose();
    }

    private static bool IsComplaint(string line) =>
        line.StartsWith("Unhandled exception", StringComparison.Ordinal)
        || Enum.GetValues<LogLevel>()
            .Any(level => level != LogLevel.Info && line.StartsWith($"[{level}]", StringComparison.Ordinal));

    /// <summary>The rest is read too, or a full pipe would stop the child.</summary>
    private async Task<string?> ReadFirstLine()
    {
        var first = await Process.StandardOutput.ReadLineAsync();
        _ = Process.StandardOutput.ReadToEndAsync();
        return first;
    }

    private async Task Drain(TextWriter file)
    {
        await using var log = file;
        while (await Process.StandardError.ReadLineAsync() is { } line)
        {
            await log.WriteLineAsync($"{DateTime.Now:mm:ss.fff} {line}");
            if (IsComplaint(line))
                complaints.Enqueue(line);
        }
    }
}
