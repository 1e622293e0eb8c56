/*
 * Runs the built programs as processes of their own, on a virtual screen where they need one, and
 * judges them by exit code and printed lines. Run starts each command without the desktop's
 * variables, so that a test meets only the display it asks for.
 */
using System.Diagnostics;

namespace Tumbleroo.Desktop.Tests.Window;

public sealed class WindowTests
{
    private static readonly string[] OnVirtualScreen =
    [
        "xvfb-run",
        "--auto-servernum",
        "--server-args=-screen 0 1280x720x24",
    ];
    private static readonly string[] Game = ["dotnet", typeof(GameHost).Assembly.Location];

    [Fact]
    public async Task ThirtySwiftClicksArriveAsThirtyTouches()
    {
        // At 2 ms apart several clicks can fall within one frame, and none may be merged or lost.
        // The sleep lets them arrive before Escape ends TouchCounter.
        var clicks = "mousemove 100 20 click --repeat 30 --delay 2 1 sleep 1 key Escape".Split(' ');

        var run = await Run([.. OnVirtualScreen, "dotnet", typeof(TouchCounter).Assembly.Location, .. clicks]);

        Assert.True(run.ExitCode == 0, string.Join('\n', run.Lines));
        // The pointer's y of 20 counts from the top of a screen 720 high, while touches count from
        // the bottom, hence 699.
        Assert.Equal(Enumerable.Repeat("100,699", 30), run.Lines);
    }

    [Fact]
    public async Task AJourneyPassesInAWindowOnAScreenInRealTime()
    {
        var journey = Path.Combine(AppContext.BaseDirectory, "journeys", "menu.play");
        string[] play = ["dotnet", typeof(Harness.Shots.Studio).Assembly.Location, "play", journey, "--window"];

        var run = await Run([.. OnVirtualScreen, .. play]);

        Assert.True(run.ExitCode == 0, string.Join('\n', run.Lines));
    }

    [Fact]
    public async Task AJourneyInAWindowEndsWhenTheGameQuits()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Quit in the menu, as a closed window quits: the steps after it would otherwise play on, unseen.
            var journey = Path.Combine(folder.FullName, "quits.play");
            string[] steps =
            [
                "patience 90",
                "account Pip",
                "wait MainMenu",
                "key Escape",
                "click Button1",
                "pause 600",
            ];
            File.WriteAllLines(journey, steps);
            string[] play = ["dotnet", typeof(Harness.Shots.Studio).Assembly.Location, "play", journey, "--window"];

            var run = await Run([.. OnVirtualScreen, .. play]);

            Assert.Equal(1, run.ExitCode);
            Assert.Contains(run.Lines, line => line.EndsWith("The game quit before the journey's end."));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task WithNoDisplayTheGameSaysSoInOneLine()
    {
        // There is no virtual screen here, and Run takes away the desktop's own, so the window has
        // nowhere to open.
        var run = await Run(Game);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", Assert.Single(run.Lines));
    }

    [Fact]
    public async Task WithAnOldGraphicsDriverTheGameSaysSoInOneLine()
    {
        // The variable makes Mesa report OpenGL 2.1, below the 3.3 that the game needs.
        var run = await Run([.. OnVirtualScreen, "env", "MESA_GL_VERSION_OVERRIDE=2.1", .. Game]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("needs OpenGL 3.3", Assert.Single(run.Lines));
    }

    /// <summary>Runs the command cut off from whatever desktop the tests were started on.</summary>
    private static async Task<(int ExitCode, string[] Lines)> Run(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);

        using var process = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        // The whole tree has to go: xvfb-run starts further processes, and one left alive would
        // hold the pipes open and keep the reads below waiting.
        using var killer = patience.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are read at once, since a process blocks when a pipe that nobody reads is
        // full. The lines of standard output come before those of standard error, whatever order
        // they were printed in.
        var printed = await Task.WhenAll(
            process.StandardOutput.ReadToEndAsync(),
            process.StandardError.ReadToEndAsync()
        );
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(printed).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
