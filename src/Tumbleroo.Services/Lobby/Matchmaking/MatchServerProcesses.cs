using System.ComponentModel;
using System.Diagnostics;

namespace Tumbleroo.Services.Lobby;

/// <summary>
/// A process for each match. Its description holds secrets, so it goes by standard input. Once it listens, its loop
/// writes a line now and then; one that falls silent has stopped, and is ended so that its slot is free again. A line
/// "GONE" with a player session names a player whom it will take no more.
/// </summary>
/// <param name="command">The program and its arguments.</param>
/// <param name="environment">Variables added to the program's environment.</param>
/// <param name="bindAddress">Where the servers listen.</param>
/// <param name="longestSilence">How long a listening server may go without a line. By default ten seconds.</param>
public sealed class MatchServerProcesses(
    IReadOnlyList<string> command,
    IReadOnlyDictionary<string, string> environment,
    string bindAddress,
    ILogger log,
    TimeSpan? longestSilence = null
) : IMatchServers
{
    private const string READY = "READY ";
    private const string GONE = "GONE ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(12);

    private readonly TimeSpan longestSilence = longestSilence ?? TimeSpan.FromSeconds(10);

    public async Task<bool> Run(JObject description, Action<int> ready, Action<string> gone, CancellationToken stopping)
    {
        using var overdue = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        using var process = new Process();
        process.StartInfo = new(command[0], command.Skip(1))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            process.StartInfo.Environment[name] = value;
        try
        {
            process.Start();
            using var killing = overdue.Token.Register(process.Kill);
            overdue.CancelAfter(LongestStart);
            await process.StandardInput.WriteAsync(
                description.With("port", 0).With("bind_address", bindAddress).ToText()
            );
            process.StandardInput.Close();

            var output = process.StandardOutput;
            if (PortIn(await output.ReadLineAsync(CancellationToken.None)) is { } port)
            {
                overdue.CancelAfter(LongestMatch);
                ready(port);
                if (!await HearsUntilTheEnd(output, gone))
                {
                    log.LogWarning(
                        "A match server said nothing for {Seconds} s and was ended.",
                        longestSilence.TotalSeconds
                    );
                    process.Kill();
                }
            }
            else
            {
                // Whatever else it writes is read, or a full pipe would stop it.
                await output.ReadToEndAsync(CancellationToken.None);
            }
            await process.WaitForExitAsync(CancellationToken.None);
            if (process.ExitCode != 0 && !stopping.IsCancellationRequested)
                log.LogWarning("A match server ended with code {Code}.", process.ExitCode);
            return process.ExitCode == 0;
        }
        catch (Exception exception) when (exception is IOException or Win32Exception)
        {
            // A server stopped as it starts has its pipe broken.
            if (stopping.IsCancellationRequested)
                return false;
            log.LogError("A match server could not be started: {Reason}", exception.Message);
            return false;
        }
    }

    /// <returns>False if it fell silent first.</returns>
    private async Task<bool> HearsUntilTheEnd(StreamReader output, Action<string> gone)
    {
        using var silence = new CancellationTokenSource(longestSilence);
        try
        {
            while (await output.ReadLineAsync(silence.Token) is { } line)
            {
                silence.CancelAfter(longestSilence);
                if (line.StartsWith(GONE, StringComparison.Ordinal))
                    gone(line[GONE.Length..]);
            }
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    private static int? PortIn(string? line) =>
        line?.StartsWith(READY, StringComparison.Ordinal) == true && ushort.TryParse(line[READY.Length..], out var port)
            ? port
            : null;
}
