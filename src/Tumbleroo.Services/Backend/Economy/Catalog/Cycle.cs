using System.Globalization;

namespace Tumbleroo.Services.Backend;

/// <summary>A stretch of days that repeats for ever, so that nothing in the catalogs goes out of date.</summary>
internal sealed record Cycle(int Days, int OffsetDays = 0)
{
    // A Monday, on which weeks start.
    private static readonly DateTime Epoch = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static Cycle Daily { get; } = new(1);

    public static Cycle Weekly { get; } = new(7);

    /// <summary>Without its zone, which the login data names once.</summary>
    public static string? Write(DateTime? date) => date?.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public int NumberAt(DateTime now) => (int)Math.Floor(((now - Epoch).TotalDays - OffsetDays) / Days);

    public DateTime StartAt(DateTime now) => Epoch.AddDays(NumberAt(now) * Days + OffsetDays);

    public DateTime EndAt(DateTime now) => StartAt(now).AddDays(Days);
}
