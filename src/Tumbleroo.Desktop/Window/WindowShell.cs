using SDL;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

internal sealed unsafe class WindowShell(SDL_Window* window) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url)
    {
        // Addresses can come from a server, and the system would just as gladly start a program or open a file.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
            Log.Warning($"Not a web or mail address: {url}");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
        else
            return true;
        return false;
    }

    public void ShowOpenFileDialog(string title, FileFilter filter, Action<string?> chosen, Action unavailable) =>
        new FileDialog(filter, chosen, unavailable).Show(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE,
            window,
            title,
            location: null
        );

    public void ShowSaveFileDialog(
        string title,
        string defaultName,
        FileFilter filter,
        Action<string?> chosen,
        Action unavailable
    ) =>
        new FileDialog(filter, chosen, unavailable).Show(
            SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE,
            window,
            title,
            Path.ChangeExtension(defaultName, filter.Extension)
        );

    public void StartTextInput() => SDL_StartTextInput(window);

    public void StopTextInput() => SDL_StopTextInput(window);
}
