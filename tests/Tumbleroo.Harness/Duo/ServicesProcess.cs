using System.Diagnostics;
using System.IO;
using Tumbleroo.Desktop;

namespace Tumbleroo.Harness.Duo;

/// <summary>
/// The services command of the game's executable, as players on several machines would meet it, on a free port of
/// loopback. Its match servers are processes of its own, and end with it.
/// </summary>
internal sealed class ServicesProcess : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly Task drained;

    public ServicesProcess(string dataFolder, string? log)
    {
        Store = LocalServices.DatabaseIn(dataFolder);
        string[] arguments =
        [
            typeof(ServicesCommand).Assembly.Location,
            ServicesCommand.NAME,
            "--listen",
            "http://127.0.0.1:0",
            "--data-dir",
            dataFolder,
        ];
        process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        drained = Task.Run(async () =>
        {
            await using var file = log is null ? TextWriter.Null : File.CreateText(log);
            while (await process.StandardError.ReadLineAsync() is { } line)
            {
                errors.Enqueue(line);
                await file.WriteLineAsync(line);
            }
        });
        var first = process.StandardOutput.ReadLineAsync();
        if (
            !first.Wait(LongestStart)
            || first.Result is not { } line
            || !line.StartsWith(ServicesCommand.LISTENING, StringComparison.Ordinal)
        )
        {
            Dispose();
            throw new IOException($"The services did not start: {string.Join('\n', errors)}");
        }
        Address = new Uri(line[ServicesCommand.LISTENING.Length..]);
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public Uri Address { get; }

    /// <summary>The back end's database, which a journey may change while the services run.</summary>
    public string Store { get; }

    public void Dispose() => ChildProcess.End(process, drained);
}
