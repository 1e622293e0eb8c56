using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

/// <summary>One showing of the system's file dialog. It owns the native memory that SDL reads until it answers.</summary>
internal sealed unsafe class FileDialog(FileFilter filter, Action<string?> chosen, Action unavailable)
{
    private SDL_DialogFileFilter* nativeFilter;

    public void Show(SDL_FileDialogType type, SDL_Window* window, string title, string? location)
    {
        nativeFilter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        nativeFilter->name = (byte*)Marshal.StringToCoTaskMemUTF8(filter.Name);
        nativeFilter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(filter.Extension);

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)nativeFilter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        if (location is not null)
            SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, location);
        SDL_ShowFileDialogWithProperties(type, &OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(this)), properties);
        SDL_DestroyProperties(properties);
    }

    /// <summary>May come on any thread. No list means failure, an empty one that the user cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** paths, int filterIndex)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();

        // With neither a desktop portal nor a dialog program, there is no dialog, and the player must be told.
        if (paths is null)
        {
            Log.Warning($"The file dialog could not be shown: {SDL_GetError()}");
            MainThread.Post(() => dialog.Answer(null, shown: false));
            return;
        }
        var path = PtrToStringUTF8(paths[0]);
        MainThread.Post(() => dialog.Answer(string.IsNullOrEmpty(path) ? null : path, shown: true));
    }

    private void Answer(string? path, bool shown)
    {
        Marshal.FreeCoTaskMem((nint)nativeFilter->name);
        Marshal.FreeCoTaskMem((nint)nativeFilter->pattern);
        NativeMemory.Free(nativeFilter);
        if (shown)
            chosen(path);
        else
            unavailable();
    }
}
