/*
 * Serves the engine's clipboard, link, file dialog and text input requests through SDL for a
 * visible window. The window pointer is borrowed: GameWindow owns it and puts a HeadlessShell in
 * place before destroying it.
 */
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

    public bool OpenUrl(string url) => UrlLauncher.Open(url, address => SDL_OpenURL(address));

    public void ShowOpenFileDialog(string title, FileFilter filter, Action<string?> chosen, Action unavailable) =>
        new FileDialog(filter, chosen, unavailable).Show(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE,
            window,
            title,
            location: null
        );

    /// <summary>
    /// The suggested name always takes the filter's extension: "track.old" with the extension
    /// "json" is offered as "track.json".
    /// </summary>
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
