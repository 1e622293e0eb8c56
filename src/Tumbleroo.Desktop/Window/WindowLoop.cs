using System.Diagnostics;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

/// <summary>Runs frames in a window, sixty a second.</summary>
public sealed class WindowLoop(GameWindow window, Action draw)
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Clock.FIXED_STEP);

    // A frame this long was held back by the display already; waiting as well would fight its rhythm.
    private static readonly TimeSpan PacedByDisplay = Frame * 0.95;

    private readonly DeltaSnapper snapper = new();

    // As if a frame had just been spent, so that the first is drawn at once and still steps one frame's time.
    private long frameStart = Stopwatch.GetTimestamp() - (long)(Frame.TotalSeconds * Stopwatch.Frequency);

    public void RunUntilQuit()
    {
        while (!App.IsQuitRequested)
            Step();
    }

    public void Step()
    {
        var seconds = WaitForNextFrame();
        window.PumpEvents();
        FrameLoop.Step(snapper.Snap(seconds));
        if (App.IsPaused)
            return;
        Guard.Run(draw);
        window.Present();
    }

    private double WaitForNextFrame()
    {
        var previous = frameStart;
        var spent = Stopwatch.GetElapsedTime(previous);
        if (spent < PacedByDisplay)
            SDL_DelayPrecise((ulong)(Frame - spent).TotalNanoseconds);
        frameStart = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
