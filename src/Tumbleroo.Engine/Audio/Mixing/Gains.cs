namespace Tumbleroo.Engine.Audio;

internal static class Gains
{
    public static float ToGain(float decibels) =>
        decibels <= AudioMixer.SILENT_DECIBELS ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>Left and right gain for a place from -1 (left) to 1.</summary>
    public static Vector2 Pan(float side) => new(MathF.Min(1, 1 - side), MathF.Min(1, 1 + side));

    /// <summary>Scales the samples so that their loudest stretch has that mean level, as far as their peak allows.</summary>
    public static void Normalise(Span<float> samples, float decibels, int stretch)
    {
        const float HIGHEST_PEAK = 0.95f;
        double energy = 0,
            loudest = 0;
        float peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < stretch ? 0 : samples[i - stretch] * samples[i - stretch]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }
        if (peak == 0)
            return;

        var gain = MathF.Min(ToGain(decibels) / (float)Math.Sqrt(loudest / stretch), HIGHEST_PEAK / peak);
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
