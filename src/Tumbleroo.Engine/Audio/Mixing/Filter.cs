namespace Tumbleroo.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct Filter
{
    /// <summary>The resonance that adds no peak at the cutoff.</summary>
    public const float FLAT = 0.707f;

    private const float HIGHEST_CUTOFF = 0.48f * AudioOutput.SAMPLE_RATE;

    // Keeps the state from decaying into denormal numbers, which are very slow to compute with.
    private const float BIAS = 1e-18f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff, float resonance = FLAT)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, HIGHEST_CUTOFF) / AudioOutput.SAMPLE_RATE);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        var band = scale * (bandState + slope * (input - lowState)) + BIAS;
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
