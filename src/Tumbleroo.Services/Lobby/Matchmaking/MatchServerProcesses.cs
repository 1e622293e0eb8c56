using System.ComponentModel;
using System.Diagnostics;

namespace Tumbleroo.Services.Lobby;

/// <summary>A process for each match. Its description holds secrets, so it goes by standard input.</summary>
/// <param name="command">The program and its arguments.</param>
/// <param name="environment">Variables added to the program's environment.</param>
/// <param name="bindAddress">Where the servers listen.</param>
public sealed class MatchServerProcesses(
    IReadOnlyList<string> command,
    IReadOnlyDictionary<string, string> environment,
    string bindAddress,
    ILogger log
) : IMatchServers
{
    private const string READY = "READY ";

    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(12);

    public async Task<bool> Run(JObject description, Action<int> ready, CancellationToken stopping)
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

            if (PortIn(await process.StandardOutput.ReadLineAsync(CancellationToken.None)) is { } port)
            {
                overdue.CancelAfter(LongestMatch);
                ready(port);
            }
            await process.WaitForExitAsync(CancellationToken.None);
            if (process.ExitCode != 0)
                log.LogWarning("A match server ended with code {Code}.", process.ExitCode);
            return process.ExitCode == 0;
        }
        catch (Exception exception) when (exception is IOException or Win32Exception)
        {
            log.LogError("A match server could not be started: {Reason}", exception.Message);
            return false;
        }
    }

    private static int? PortIn(string? line) =>
        line?.StartsWith(READY, StringComparison.Ordinal) == true && ushort.TryParse(line[READY.Length..], out var port)
            ? port
            : null;
}
