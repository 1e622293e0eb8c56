using Tumbleroo.Content;
using Tumbleroo.Content.Settings;
using Tumbleroo.Desktop.Rendering;
using Tumbleroo.Desktop.Window;
using Tumbleroo.Server;
using Tumbleroo.Startup;

namespace Tumbleroo.Desktop;

/// <summary>The game in a window, from the first frame to the last.</summary>
public static class GameHost
{
    /// <summary>In place of an address: the services run inside the game.</summary>
    public const string EMBEDDED_SERVICES = "local";

    private const int FAILURE = 1;

    private static Task? registering;

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, bool launcher, string? services)
    {
        // Before the content is registered, as it always was: the preferences join the frame's end before the network.
        if (!TryOpen(dataFolder))
            return FAILURE;
        StartEarly();
        try
        {
            using var window = GameWindow.Open(GameContent.TITLE);
            return Play(window, launcher, services);
        }
        catch (WindowUnavailableException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return FAILURE;
        }
    }

    /// <summary>
    /// Starts, on other threads, what the first frame will wait for, so that it overlaps the opening of the window: the
    /// first reading of a picture, which is slow, the settings sheets, and the registration of the content, which
    /// <see cref="Boot"/> then waits for. Nothing else on the main thread may touch the content before that.
    /// </summary>
    public static void StartEarly()
    {
        SvgSprite.WarmUp();
        GameResources.BuildAhead();
        registering ??= Task.Run(GameContent.Register);
    }

    /// <summary>All that comes between opening the data folder and the first frame, with or without a window.</summary>
    /// <param name="launcher">The developer launcher, with no services; the address is then not read.</param>
    /// <param name="services">A web address, or <see cref="EMBEDDED_SERVICES"/>, as without one.</param>
    public static void Boot(bool launcher, string? services = null)
    {
        App.IsDevelopmentBuild = launcher;
        if (Interlocked.Exchange(ref registering, null) is { } early)
            early.GetAwaiter().GetResult();
        else
            GameContent.Register();

        if (launcher)
        {
            SceneLoader.Load(GameContent.LAUNCHER_SCENE);
            return;
        }
        services ??= EMBEDDED_SERVICES;
        if (services == EMBEDDED_SERVICES)
            SceneLoader.Kept.Add(new EmbeddedServices());
        else
            Deployment.Current = new Deployment(services.TrimEnd('/') + "/", LocalServices.GuestKeyAuthorization);
        SceneLoader.Load(GameContent.FIRST_SCENE);
    }

    /// <summary>
    /// Makes ready, on other threads, what later frames would otherwise stop for: the code and the short sounds.
    /// For a window to call once its first frame is shown, which this work would only hold back.
    /// </summary>
    /// <returns>Ends when the code and the sounds are ready.</returns>
    public static Task WarmUp()
    {
        CodeWarmUp.Start(
            typeof(FrameLoop).Assembly,
            typeof(GameContent).Assembly,
            typeof(Gameplay.Match.GameController).Assembly,
            typeof(Netcode.MatchNetwork).Assembly
        );
        return Task.WhenAll(SoundBank.WarmUp(), CodeWarmUp.Done);
    }

    private static int Play(GameWindow window, bool launcher, string? services)
    {
        using var signals = new QuitSignals();
        using var speakers = AudioDevice.TryOpen();
        Boot(launcher, services);
        SvgSprite.RasterisesWorldInBackground = true;

        using var renderer = new Renderer(window.Gl);
        var loop = new WindowLoop(window, renderer.DrawFrame);
        loop.Step();
        WarmUp();
        loop.RunUntilQuit();

        var exitCode = App.ExitCode;
        App.ShutDown();
        return exitCode;
    }

    private static bool TryOpen(string dataFolder)
    {
        try
        {
            DataFolder.Open(dataFolder);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The data folder \"{dataFolder}\" cannot be used: {exception.Message}");
            return false;
        }
    }
}
