namespace Tumbleroo.Core;

/// <summary>The local time for countdowns that ask every frame: the system clock is read once a second of game time.</summary>
public static class DateTimeUtils
{
    public const float TIME_TO_UPDATE_NOW_TIME = 1;

    private static float? lastDateTimeUpdatedTime;
    private static DateTime nowDateTime;

    static DateTimeUtils() => FrameLoop.Resetting += () => Source = TimeProvider.System;

    /// <summary>The system clock, unless a test has put its own in its place.</summary>
    public static TimeProvider Source
    {
        get;
        set => (field, lastDateTimeUpdatedTime) = (value, null);
    } = TimeProvider.System;

    public static DateTime Now
    {
        get
        {
            if (lastDateTimeUpdatedTime is not { } last || Clock.Time - last > TIME_TO_UPDATE_NOW_TIME)
            {
                lastDateTimeUpdatedTime = Clock.Time;
                nowDateTime = Source.GetUtcNow().LocalDateTime;
            }
            return nowDateTime;
        }
    }
}
