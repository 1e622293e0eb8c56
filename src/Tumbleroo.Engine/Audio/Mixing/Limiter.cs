namespace Tumbleroo.Engine.Audio;

/// <summary>Turns the mix down the instant it would pass the ceiling, and slowly back up.</summary>
internal sealed class Limiter
{
    private const float CEILING = 0.95f;
    private const float RELEASE = 1 - 1 / (0.25f * AudioOutput.SAMPLE_RATE);

    private float level = CEILING;

    public void Process(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (!float.IsFinite(peak))
            {
                frame = Vector2.Zero;
                continue;
            }
            level = MathF.Max(MathF.Max(peak, CEILING), level * RELEASE);
            frame *= CEILING / level;
        }
    }
}
