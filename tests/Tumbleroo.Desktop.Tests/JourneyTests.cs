using System.Diagnostics;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

/// <summary>
/// Plays every script in tests/journeys, each in a process of its own: a .play file is one player, a .duo file several
/// players, each in a process of its own, against one services process.
/// </summary>
[TestCaseOrderer(JourneyOrder.NAME, JourneyOrder.ASSEMBLY)]
public sealed class JourneyTests
{
    private static readonly string folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    public static TheoryData<string> Journeys =>
        [.. Directory.GetFiles(folder, "*.play").Select(path => Path.GetFileName(path))];

    public static TheoryData<string> Duos => [.. DuoFiles()];

    // A journey of several players waits in real time for most of its length, so a few play at once, from the first
    // journey of any kind on, beside the journeys of one player; each still has processes of its own and its own
    // verdict. Only those that the run has chosen start, each awaited by its own test, so none outlives the run.
    private static IReadOnlyList<string> chosenDuos = [];
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Output)>>> duoRuns = new(() =>
    {
        var turns = new SemaphoreSlim(Math.Clamp(Environment.ProcessorCount / 4, 1, 3));
        return chosenDuos.ToDictionary(name => name, name => Play("duo", name, turns));
    });

    public JourneyTests() => _ = duoRuns.Value;

    /// <summary>Called by the order of the run's cases, before the first of them plays.</summary>
    internal static void Choose(IEnumerable<string> duos) => chosenDuos = [.. duos];

    [Theory]
    [MemberData(nameof(Journeys))]
    public async Task TheJourneyPasses(string name)
    {
        var (exitCode, output) = await Play("play", name, turns: null);
        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [MemberData(nameof(Duos))]
    public async Task TheJourneyOfSeveralPlayersPasses(string name)
    {
        var (exitCode, output) = await duoRuns.Value[name];
        Assert.True(exitCode == 0, output);
    }

    internal static IEnumerable<string> DuoFiles() =>
        Directory.GetFiles(folder, "*.duo").Select(path => Path.GetFileName(path));

    private static async Task<(int ExitCode, string Output)> Play(string command, string name, SemaphoreSlim? turns)
    {
        if (turns is not null)
            await turns.WaitAsync();
        // Each player's log says what a failed step cannot, such as why a player never got somewhere.
        var logs = turns is null ? null : Directory.CreateTempSubdirectory("tumbleroo-duo-logs-");
        try
        {
            string[] arguments =
            [
                typeof(Studio).Assembly.Location,
                command,
                Path.Combine(folder, name),
                .. logs is null ? [] : (string[])["--logs", logs.FullName],
            ];
            using var game = Process.Start(
                new ProcessStartInfo("dotnet", arguments)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
            var output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            await game.WaitForExitAsync();
            var tails = game.ExitCode == 0 || logs is null ? [] : logs.GetFiles("*.log").Select(Tail);
            return (game.ExitCode, string.Concat([.. output, .. tails]));
        }
        finally
        {
            turns?.Release();
            logs?.Delete(recursive: true);
        }
    }

    private static string Tail(FileInfo log) =>
        $"\n{log.Name}, its end:\n{string.Join('\n', File.ReadLines(log.FullName).TakeLast(60))}\n";
}
