namespace Tumbleroo.Desktop.Window;

/// <summary>Hands web and mail addresses to the user's own programs, and nothing else.</summary>
internal static class UrlLauncher
{
    /// <param name="launch">Starts the system's program for an address; false when none could be started.</param>
    /// <returns>False when the address was refused or no program took it.</returns>
    public static bool Open(string url, Func<string, bool> launch)
    {
        // Addresses can come from a server, and the system would just as gladly start a program or open a file.
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "mailto")
        )
        {
            Log.Warning($"Not a web or mail address: {url}");
            return false;
        }
        if (launch(address.AbsoluteUri))
            return true;
        // A machine without a browser is no fault of the game's, and the player is shown the address instead.
        Log.Info($"No program on this computer opens {url}; the player is shown the address.");
        return false;
    }
}
