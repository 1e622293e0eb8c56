using Tumbleroo.Content;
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

    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, bool launcher, string? services)
    {
        SvgSprite.WarmUp();
        try
        {
            using var window = GameWindow.Open(GameContent.TITLE);
            return TryOpen(dataFolder) ? Play(window, launcher, services) : FAILURE;
        }
        catch (WindowUnavailableException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return FAILURE;
        }
    }

    /// <summary>All that comes between opening the data folder and the first frame, with or without a window.</summary>
    /// <param name="launcher">The developer launcher, with no services; the address is then not read.</param>
    /// <param name="services">A web address, or <see cref="EMBEDDED_SERVICES"/>, as without one.</param>
    public static void Boot(bool launcher, string? services = null)
    {
        App.IsDevelopmentBuild = launcher;
        GameContent.Register();
        if (Display.IsDrawing)
            CodeWarmUp.Start(
                typeof(FrameLoop).Assembly,
                typeof(GameContent).Assembly,
                typeof(Gameplay.Match.GameController).Assembly,
                typeof(Netcode.MatchNetwork).Assembly
            );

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

    private static int Play(GameWindow window, bool launcher, string? services)
    {
        using var signals = new QuitSignals();
        using var speakers = AudioDevice.TryOpen();
        Boot(launcher, services);
        SoundBank.WarmUp();
        SvgSprite.RasterisesWorldInBackground = true;

        using var renderer = new Renderer(window.Gl);
        new WindowLoop(window, renderer.DrawFrame).RunUntilQuit();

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
