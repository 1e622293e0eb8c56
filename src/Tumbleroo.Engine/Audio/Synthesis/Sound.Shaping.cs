namespace Tumbleroo.Engine.Audio;

public sealed partial class Sound
{
    private const float CLICKLESS_ATTACK = 0.002f;

    /// <summary>Starts at once and dies away by its end.</summary>
    /// <param name="sharpness">Higher dies sooner.</param>
    public Sound Pluck(float sharpness = 3) =>
        Scaled(time =>
            MathF.Min(1, time / CLICKLESS_ATTACK) * MathF.Exp(-sharpness * time / Seconds) * (1 - time / Seconds)
        );

    /// <summary>Fades in, holds, and fades out by its end.</summary>
    public Sound Fade(float attack = 0.005f, float release = 0.05f) =>
        Scaled(time => Scalar.SmoothStep(0, 1, time / attack) * Scalar.SmoothStep(0, 1, (Seconds - time) / release));

    /// <summary>Rises to a peak at that share of its length and falls again, like something passing by.</summary>
    public Sound Swell(float peak = 0.4f) => Fade(Seconds * peak, Seconds * (1 - peak));

    public Sound Tremolo(float rate, float depth = 0.6f) =>
        Scaled(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    /// <summary>Overdrives it into something thicker and rougher.</summary>
    public Sound Drive(float amount) =>
        Then(samples =>
        {
            foreach (ref var sample in samples)
                sample = MathF.Tanh(sample * amount);
        });

    public Sound LowPass(Hertz cutoff, float resonance = Filter.FLAT) =>
        Filtered(cutoff, resonance, bands => bands.Low);

    public Sound BandPass(Hertz centre, float resonance = 2) => Filtered(centre, resonance, bands => bands.Band);

    public Sound HighPass(Hertz cutoff, float resonance = Filter.FLAT) =>
        Filtered(cutoff, resonance, bands => bands.High);

    private Sound Scaled(Func<float, float> gainAt) =>
        Then(samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] *= gainAt(TimeOf(i));
        });

    private Sound Filtered(Hertz cutoff, float resonance, Func<(float Low, float Band, float High), float> pick) =>
        Then(samples =>
        {
            var filter = new Filter();
            for (var i = 0; i < samples.Length; i++)
            {
                if (i % CONTROL_STEP == 0)
                    filter.Tune(cutoff.At(TimeOf(i), Seconds), resonance);
                samples[i] = pick(filter.Next(samples[i]));
            }
        });
}
