using System.Runtime.InteropServices;

namespace Tumbleroo.Services.Storage;

/// <summary>Gives a finished file its name, only if no other file holds that name yet.</summary>
internal static class NewFile
{
    /// <summary>EEXIST, the same on Linux and macOS.</summary>
    private const int NAME_TAKEN = 17;

    /// <summary>
    /// The runtime's move without overwrite looks for the name and then renames, and a file that another process puts
    /// there in between is replaced. A hard link takes the name in one step or fails.
    /// </summary>
    /// <returns>Whether the draft took the name; if not, it is left where it was.</returns>
    public static bool TryPlace(string draft, string path)
    {
        if (!OperatingSystem.IsWindows() && TryLink(draft, path) is { } linked)
        {
            if (linked)
                File.Delete(draft);
            return linked;
        }
        try
        {
            File.Move(draft, path, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
    }

    /// <returns>Null where the file system or the C library has no hard links: the move is the best they offer.</returns>
    private static bool? TryLink(string draft, string path)
    {
        try
        {
            return link(draft, path) == 0 ? true
                : Marshal.GetLastPInvokeError() == NAME_TAKEN ? false
                : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string added);
}
