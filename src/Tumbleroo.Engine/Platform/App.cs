namespace Tumbleroo.Engine.Platform;

/// <summary>The running program, as the host and the game tell each other about it.</summary>
public static class App
{
    static App() => FrameLoop.Resetting += Reset;

    /// <summary>Raised once, after the last frame and while the scenes still stand.</summary>
    public static event Action? Quitting;

    /// <summary>True when the window is minimised, false when it comes back. Frames go on meanwhile.</summary>
    public static event Action<bool>? PauseChanged;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Turns on what is meant for developers only.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>The window puts itself here; without one it is a <see cref="HeadlessShell"/>.</summary>
    public static IShell Shell { get; set; } = new HeadlessShell();

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit(int exitCode = 0) => (IsQuitRequested, ExitCode) = (true, exitCode);

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Guard.Run(PauseChanged, paused);
    }

    /// <summary>The host's last call: gives notice, destroys the scenes and saves the preferences.</summary>
    public static void ShutDown()
    {
        Guard.Run(Quitting);
        FrameLoop.Reset();
    }

    private static void Reset()
    {
        (IsQuitRequested, IsPaused, IsDevelopmentBuild, ExitCode) = (false, false, false, 0);
        if (Shell is HeadlessShell)
            Shell = new HeadlessShell();
    }
}
