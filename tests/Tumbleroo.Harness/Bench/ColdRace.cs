using System.Diagnostics;
using Tumbleroo.Content.Levels;
using Tumbleroo.Desktop;

namespace Tumbleroo.Harness.Bench;

/// <summary>
/// A race of bots in a process of its own, started as the lobby starts a match server: a host's figure, as every
/// match is a fresh process.
/// </summary>
internal static class ColdRace
{
    public static JObject Run(int racers, int seed, LevelDefinition? level)
    {
        List<string> arguments =
        [
            typeof(ColdRace).Assembly.Location,
            "race",
            "--racers",
            $"{racers}",
            "--seed",
            $"{seed}",
        ];
        if (level is not null)
            arguments.AddRange(["--level", level.SceneName]);
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (variable, value) in MatchServerCommand.Runtime)
            start.Environment[variable] = value;

        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        complaints.Wait();
        return process.ExitCode == 0 && report.Length > 0 ? Json.ParseObject(report) : new JObject();
    }
}
