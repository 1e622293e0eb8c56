using System.Globalization;

namespace Tumbleroo.Core;

/// <summary>The back end writes its dates without a zone, and names the zone once, in the login data.</summary>
public static class ServerTime
{
    static ServerTime() => FrameLoop.Resetting += () => Zone = "";

    /// <summary>What completes a date text, such as "+01:00".</summary>
    public static string Zone { get; set; } = "";

    public static bool TryParse(string text, string zone, out DateTime localTime)
    {
        localTime = default;
        return text != "" && DateTime.TryParse(text + zone, CultureInfo.InvariantCulture, out localTime);
    }
}
