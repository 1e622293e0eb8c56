/*
 * Runs one race of bots for each level that has a mode, each in a harness process of its own, and
 * judges it by the exit code and the JSON report on standard output.
 */
using System.Diagnostics;
using Newtonsoft.Json.Linq;
using Tumbleroo.Content.Levels;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

public sealed class LevelRaceTests
{
    public static TheoryData<string, string> Levels()
    {
        TheoryData<string, string> levels = [];
        // A level without modes has to be left out, since the first mode is the one raced.
        foreach (var level in LevelCatalog.All.Where(level => level.Modes.Length > 0))
            levels.Add(level.SceneName, level.Modes[0].ToString());
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public async Task BotsRaceTheLevelToAFullOrderAndNoneRunsOutOfTime(string level, string mode)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Studio).Assembly.Location, "race", "--level", level, "--mode", mode]
        )
        {
            RedirectStandardOutput = true,
            // The race's summary for a person, which would only crowd the test run's output.
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Reading starts before standard output is awaited; otherwise a full error pipe could
        // block the race and the test with it.
        var summary = process.StandardError.ReadToEndAsync();
        var report = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        await summary;

        Assert.True(process.ExitCode == 0, report);
        // The exit code is checked first, so that a failed race shows its report and is not
        // parsed.
        Assert.DoesNotContain("TIME_OUT", JObject.Parse(report)["racers"]!.Select(racer => (string?)racer["finish"]));
    }
}
