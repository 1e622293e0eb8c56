namespace Tumbleroo.Netcode;

/// <summary>The last few values of a property by the host's frame, so that it can be shown a moment in the past.</summary>
internal sealed class Timeline<T>
{
    private const int CAPACITY = 16;

    private readonly (int Frame, T Value)[] samples = new (int, T)[CAPACITY];
    private int count;

    public void Add(int frame, T value)
    {
        while (count > 0 && samples[count - 1].Frame >= frame)
            count--;
        if (count == CAPACITY)
            Array.Copy(samples, 1, samples, 0, --count);
        samples[count++] = (frame, value);
    }

    /// <summary>The values on either side of the frame. Beyond its ends the timeline holds still.</summary>
    public (T From, T To, float Fraction) Around(double frame)
    {
        var i = count - 1;
        while (i > 0 && samples[i].Frame > frame)
            i--;
        var from = samples[i];
        if (i == count - 1 || frame < from.Frame)
            return (from.Value, from.Value, 0);
        var to = samples[i + 1];
        return (from.Value, to.Value, (float)((frame - from.Frame) / (to.Frame - from.Frame)));
    }
}
