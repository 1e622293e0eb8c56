namespace Tumbleroo.Engine.Audio;

/// <summary>The raw sounds from which recipes start.</summary>
/// <example><c>Square((300, 700), 0.15f).LowPass(2500).Pluck() + Noise(0.05f).HighPass(3000).Pluck() * 0.2f</c></example>
public static class Synth
{
    /// <param name="phase">From 0 to 1.</param>
    /// <param name="step">How far the phase moves in a sample.</param>
    private delegate float Waveform(float phase, float step);

    public static Sound Sine(Hertz pitch, float seconds) =>
        Oscillate(pitch, seconds, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Sound Triangle(Hertz pitch, float seconds) =>
        Oscillate(pitch, seconds, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Sound Saw(Hertz pitch, float seconds) => Oscillate(pitch, seconds, SmoothSaw);

    /// <param name="width">The share of a cycle that is high: thinner sounds reedier.</param>
    public static Sound Square(Hertz pitch, float seconds, float width = 0.5f) =>
        Oscillate(pitch, seconds, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    /// <summary>White, and the same every time.</summary>
    public static Sound Noise(float seconds) =>
        new(
            seconds,
            samples =>
            {
                var random = new Random(samples.Length);
                foreach (ref var sample in samples)
                    sample = random.NextSingle() * 2 - 1;
            }
        );

    /// <summary>A struck chime, whose overtones die sooner than its note.</summary>
    public static Sound Bell(Hertz pitch, float seconds) =>
        Sine(pitch, seconds).Pluck()
        + Sine(pitch * 2, seconds * 0.6f).Pluck() * 0.35f
        + Sine(pitch * 4.01f, seconds * 0.25f).Pluck() * 0.18f;

    /// <summary>Notes one after another, as in "C5 E5 . G4+C5", where a dot is a rest and a plus makes a chord.</summary>
    public static Sound Phrase(string notes, float secondsApart, Func<Hertz, Sound> play) =>
        notes
            .Split(' ')
            .Index()
            .Where(step => step.Item != ".")
            .SelectMany(step => step.Item.Split('+'), (step, note) => play(note).After(step.Index * secondsApart))
            .Aggregate((all, next) => all + next);

    private static Sound Oscillate(Hertz pitch, float seconds, Waveform wave) =>
        new(
            seconds,
            samples =>
            {
                float phase = 0,
                    step = 0;
                for (var i = 0; i < samples.Length; i++)
                {
                    if (i % Sound.CONTROL_STEP == 0)
                        step = pitch.At(Sound.TimeOf(i), seconds) / AudioOutput.SAMPLE_RATE;
                    samples[i] = wave(phase, step);
                    phase += step;
                    phase -= (int)phase;
                }
            }
        );

    /// <summary>A saw with its jump rounded over two samples; a sharp one would fold back as tuneless whistles.</summary>
    private static float SmoothSaw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 1 - 2 * phase - afterJump * afterJump + beforeJump * beforeJump;
    }
}
