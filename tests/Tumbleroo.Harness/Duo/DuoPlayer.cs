using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;

namespace Tumbleroo.Harness.Duo;

/// <summary>A player's game in a process of its own, told one step at a time by <see cref="DuoCommand"/>.</summary>
internal sealed class DuoPlayer : IDisposable
{
    // A step waits as long as its own patience; this only catches a game that hangs.
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly BlockingCollection<DuoAnswer> answers = [];
    private readonly Task drained;

    /// <param name="log">Where its whole log goes; without it only what is worse than information is kept.</param>
    /// <param name="store">The services' database, where steps such as "owns" change the player's record.</param>
    public DuoPlayer(string name, Uri services, string store, string dataFolder, bool takesShots, string? log)
    {
        Name = name;
        DataFolder = dataFolder;
        List<string> arguments =
        [
            typeof(DuoPlayer).Assembly.Location,
            FollowCommand.NAME,
            "--services",
            services.AbsoluteUri,
            "--name",
            name.Length >= 3 ? name : $"Racer{name}",
            "--data-dir",
            dataFolder,
            "--store",
            store,
        ];
        if (takesShots)
            arguments.Add("--shots");
        if (log is not null)
            arguments.Add("--log");
        process = Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        process.StandardInput.AutoFlush = true;
        process.StandardInput.NewLine = "\n";
        _ = Task.Run(ReadAnswers);
        drained = Task.Run(() => Drain(log is null ? TextWriter.Null : File.CreateText(log)));
    }

    public string Name { get; }

    public string DataFolder { get; }

    /// <summary>Waits for the answer to the sign-in, or to the step sent last.</summary>
    /// <exception cref="PlayerLostException">The game ended or hung before it answered.</exception>
    public DuoAnswer Answer()
    {
        if (answers.TryTake(out var answer, LongestStep))
            return answer;
        if (answers.IsCompleted)
        {
            process.WaitForExit(TimeSpan.FromSeconds(5));
            drained.Wait(TimeSpan.FromSeconds(5));
            var code = process.HasExited ? $"with code {process.ExitCode}" : "its output";
            throw new PlayerLostException($"{Name}'s game ended {code} before it answered.{LastWords()}");
        }
        throw new PlayerLostException(
            $"{Name}'s game gave no answer in {LongestStep.TotalMinutes} minutes.{LastWords()}"
        );
    }

    public DuoAnswer Do(string step)
    {
        try
        {
            process.StandardInput.WriteLine(step);
        }
        catch (IOException)
        {
            // It has gone; the answer says so.
        }
        return Answer();
    }

    public void Dispose() => ChildProcess.End(process, drained);

    private string LastWords() =>
        complaints.IsEmpty
            ? ""
            : $"\n{string.Join('\n', complaints.Distinct().TakeLast(20).Select(line => $"{Name}: {line}"))}";

    private async Task ReadAnswers()
    {
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (DuoAnswer.Read(line) is { } answer)
                answers.Add(answer);
            else
                Console.WriteLine($"{Name}| {line}");
        }
        answers.CompleteAdding();
    }

    private async Task Drain(TextWriter file)
    {
        await using var log = file;
        while (await process.StandardError.ReadLineAsync() is { } line)
        {
            await log.WriteLineAsync($"{DateTime.Now:mm:ss.fff} {line}");
            if (
                line.StartsWith('[') && !line.StartsWith($"[{LogLevel.Info}]", StringComparison.Ordinal)
                || line.StartsWith("Unhandled exception", StringComparison.Ordinal)
            )
                complaints.Enqueue(line);
        }
    }
}

/// <summary>A player's game ended or hung, so the journey cannot go on.</summary>
internal sealed class PlayerLostException(string message) : Exception(message);
