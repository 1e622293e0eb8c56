using System.Diagnostics;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests;

/// <summary>
/// Plays every script in tests/journeys, each in a process of its own: a .play file is one player, a .duo file several
/// players, each in a process of its own, against one services process.
/// </summary>
public sealed class JourneyTests
{
    private static readonly string folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    public static TheoryData<string> Journeys =>
        [.. Directory.GetFiles(folder, "*.play").Select(path => Path.GetFileName(path))];

    public static TheoryData<string> Duos =>
        [.. Directory.GetFiles(folder, "*.duo").Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Journeys))]
    public Task TheJourneyPasses(string name) => Passes("play", name);

    [Theory]
    [MemberData(nameof(Duos))]
    public Task TheJourneyOfSeveralPlayersPasses(string name) => Passes("duo", name);

    private static async Task Passes(string command, string name)
    {
        string[] arguments = [typeof(Studio).Assembly.Location, command, Path.Combine(folder, name)];
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var output = await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();

        Assert.True(game.ExitCode == 0, string.Concat(output));
    }
}
