namespace Tumbleroo.Desktop.Window;

/// <summary>
/// Rounds frame times that are nearly whole ticks. Unrounded, the timer's jitter gives one frame no tick and the
/// next two. What the rounding loses is paid back gently, so the game keeps time with its peers.
/// </summary>
internal sealed class DeltaSnapper
{
    private const double TOLERANCE = 0.15 * Clock.FIXED_STEP;
    private const double OWED_AT_MOST = 0.5 * Clock.FIXED_STEP;

    private double owed;

    public float Snap(double seconds)
    {
        var snapped = Math.Round(seconds / Clock.FIXED_STEP) * Clock.FIXED_STEP;
        if (snapped == 0 || Math.Abs(seconds - snapped) > TOLERANCE)
            return (float)seconds;

        owed += seconds - snapped;
        var repaid = owed - Math.Clamp(owed, -OWED_AT_MOST, OWED_AT_MOST);
        owed -= repaid;
        return (float)(snapped + repaid);
    }
}
