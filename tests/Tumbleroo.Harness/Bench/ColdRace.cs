using System.Diagnostics;
using Tumbleroo.Content.Levels;
using Tumbleroo.Server;

namespace Tumbleroo.Harness.Bench;

/// <summary>
/// A race of bots in a process of its own, started as the lobby starts a match server: a host's figure, as every
/// match is a fresh process. Where the build has the race compiled to machine code, as the match server is, that
/// one runs.
/// </summary>
internal static class ColdRace
{
    private const string NATIVE_PROGRAM = "Tumbleroo.ColdRace";

    /// <summary>The race compiled ahead, unless it is missing or older than what it was made from.</summary>
    public static string? Native =>
        NativeServer.Find(
            AppContext.BaseDirectory,
            NATIVE_PROGRAM,
            [.. NativeServer.Sources, "Tumbleroo.Race.Testing.dll", $"{typeof(ColdRace).Assembly.GetName().Name}.dll"]
        );

    public static JObject Run(int racers, int seed, LevelDefinition? level)
    {
        List<string> arguments = ["--racers", $"{racers}", "--seed", $"{seed}"];
        if (level is not null)
            arguments.AddRange(["--level", level.SceneName]);
        var start = Native is { } native
            ? new ProcessStartInfo(native, arguments)
            : new ProcessStartInfo("dotnet", [typeof(ColdRace).Assembly.Location, "race", .. arguments]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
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
