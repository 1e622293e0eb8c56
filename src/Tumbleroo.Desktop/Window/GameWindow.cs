using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

/// <summary>The window and its OpenGL 3.3 core context, which stays current on the thread that opened it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int DEFAULT_WIDTH = 1280;
    private const int DEFAULT_HEIGHT = 720;
    private const float DPI_AT_SCALE_ONE = 96;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private int swapInterval = -1;

    private GameWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        this.handle = handle;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Display.IsDrawing = true;
        Device.Graphics = GraphicsProbe.Describe(Gl);
        Device.MemoryMegabytes = SDL_GetSystemRAM();
        ReportSize();
    }

    public GL Gl { get; }

    /// <param name="hidden">For screenshots and tests: it needs no display, and leaves the clipboard and the browser alone.</param>
    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(
        string title,
        bool hidden = false,
        int width = DEFAULT_WIDTH,
        int height = DEFAULT_HEIGHT
    )
    {
        StartVideo(title, hidden);
        RequestContext();

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!hidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            (width, height) = ScaleToDesktop(width, height);
        }

        var handle = SDL_CreateWindow(title, width, height, flags);
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw GiveUp($"{title} needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");

        var window = new GameWindow(handle, context);
        if (!hidden)
            window.Show();
        return window;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        SDL_SyncWindow(handle);
        ReportSize();
    }

    public void Present()
    {
        if (swapInterval != Quality.VSyncCount)
            SDL_GL_SetSwapInterval(swapInterval = Quality.VSyncCount);
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        Display.IsDrawing = false;
        Device.Graphics = new GraphicsFacts();
        App.Shell = new HeadlessShell();
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title, bool hidden)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The click that brings the window to the front is a jump like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to itself SDL falls back on drawing off screen, and the game would run where nobody sees it.
        // SDL_VIDEO_DRIVER in the environment still overrides this.
        if (OperatingSystem.IsLinux())
        {
            // Asked without a session, Wayland's library complains on standard error by itself.
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? $"offscreen,{drivers}" : drivers);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowUnavailableException($"{title} found no display to open a window on ({SDL_GetError()}).");
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        // Every camera draws its scene into a workspace of its own, with depth; the window only takes the finished
        // picture and the overlay, so a depth buffer beside it would be a screen's worth of memory never read.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // With an alpha channel some compositors let the desktop shine through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Where windows are measured in pixels, a dense display needs more of them; the window must still fit.</summary>
    private static (int Width, int Height) ScaleToDesktop(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / width, (float)room.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    private static WindowUnavailableException GiveUp(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new WindowUnavailableException(message);
    }

    private void Show()
    {
        App.Shell = new WindowShell(handle);
        Device.SystemLanguage = PreferredLanguage() ?? Device.SystemLanguage;
        WindowIcon.Apply(handle);
        SDL_SetWindowMinimumSize(handle, DEFAULT_WIDTH / 2, DEFAULT_HEIGHT / 2);
        SDL_ShowWindow(handle);
        ReportSize();
    }

    private static string? PreferredLanguage()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            return PosixLocale.Language(Environment.GetEnvironmentVariable);

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : null;
    }

    private void ReportSize()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Device.Dpi = DPI_AT_SCALE_ONE * SDL_GetWindowDisplayScale(handle);
        Display.Resize(width, height);
    }
}
