/*
 * Runs the harness's play command as a separate process whose working folder is a new temporary
 * one, then checks which file it took. One path exists only in that folder and must pass; the
 * other must be looked for there and reported missing with its full path.
 */
using System.Diagnostics;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

/// <summary>A relative journey means the folder that the command was run from, wherever the harness lies.</summary>
public sealed class JourneyPathTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, as xUnit creates an instance of the class for each, and deleted by
    /// Dispose.
    /// </summary>
    private readonly string here = Directory.CreateTempSubdirectory("journeys-").FullName;

    public void Dispose() => Directory.Delete(here, recursive: true);

    [Fact]
    public async Task ARelativeJourneyIsTakenFromTheCurrentFolder()
    {
        File.WriteAllLines(Path.Combine(here, "mine.play"), ["load MatchLauncher", "expect Offline race"]);

        // Only the bare file name is handed over, so the harness can find the script only by way
        // of its working folder.
        var (exitCode, output) = await Play("mine.play");
        Assert.True(exitCode == 0, output);
        Assert.Contains($"{Path.Combine(here, "mine.play")}: passed", output);

        // There is one at this path from the harness's own folder, but not from here.
        (exitCode, output) = await Play("journeys/first-race.play");
        Assert.Equal(1, exitCode);
        Assert.Contains($"No journey at {Path.Combine(here, "journeys", "first-race.play")}", output);
    }

    private async Task<(int ExitCode, string Output)> Play(string path)
    {
        using var harness = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Studio).Assembly.Location, "play", path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = here,
            }
        )!;
        // Reads both streams together so that neither pipe fills up and stalls the harness, then
        // joins them, as the checks do not care which one a message came through.
        var output = await Task.WhenAll(
            harness.StandardOutput.ReadToEndAsync(),
            harness.StandardError.ReadToEndAsync()
        );
        await harness.WaitForExitAsync();
        return (harness.ExitCode, string.Concat(output));
    }
}
