namespace Tumbleroo.Content.Kit;

/// <summary>Has the label on its object count its way to each new value, in real time.</summary>
public sealed class CountingNumber : Widget
{
    private const float SECONDS = 0.6f;

    private long? shown;
    private Tween? count;

    /// <summary>The first value, and any that comes while it is hidden, is shown at once.</summary>
    public void Show(long value)
    {
        count?.Kill();
        if (shown is { } from && IsLive)
            count = new Tween(
                this,
                SECONDS,
                share => Write(from + (long)Math.Round((value - from) * (double)share))
            ).InRealTime();
        else
            Write(value);
    }

    private void Write(long value)
    {
        shown = value;
        this.Require<Label>().SetNumber(value);
    }
}
