using System.Globalization;

namespace Tumbleroo.Testing;

/// <summary>Dates as a back end writes them: the wall time in its own zone, which the login data names once.</summary>
public static class ServerDates
{
    /// <param name="zone">Such as "+01:00"; by default the one that the player's state was given.</param>
    public static string Text(DateTime moment, string? zone = null)
    {
        zone ??= ServerTime.Zone;
        // Without a zone the game reads the text as the device's own time.
        var wall =
            zone == ""
                ? moment.ToLocalTime()
                : new DateTimeOffset(moment.ToUniversalTime())
                    .ToOffset(DateTimeOffset.Parse("2000-01-01T00:00:00" + zone, CultureInfo.InvariantCulture).Offset)
                    .DateTime;
        return wall.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
