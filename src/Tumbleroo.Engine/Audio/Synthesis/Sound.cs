namespace Tumbleroo.Engine.Audio;

/// <summary>
/// The recipe of a mono sound. Start from <see cref="Synth"/>, shape it, layer with + and scale with *:
/// each step gives a new recipe, and none computes a sample.
/// </summary>
public sealed partial class Sound : IClipRecipe
{
    /// <summary>Sweeps are worked out once in this many samples.</summary>
    internal const int CONTROL_STEP = 16;

    private readonly Action<Span<float>> write;

    /// <param name="write">Receives silence of the sound's length.</param>
    internal Sound(float seconds, Action<Span<float>> write) => (Seconds, this.write) = (seconds, write);

    public float Seconds { get; }

    public int Channels => 1;

    private int Length => SamplesIn(Seconds);

    public static Sound operator +(Sound first, Sound second) =>
        new(
            MathF.Max(first.Seconds, second.Seconds),
            samples =>
            {
                first.write(samples[..first.Length]);
                Add(second.Render(), samples, gain: 1);
            }
        );

    public static Sound operator *(Sound sound, float gain) => sound.Scaled(_ => gain);

    public float[] Render()
    {
        var samples = new float[Length];
        write(samples);
        return samples;
    }

    public Sound After(float seconds) => new(Seconds + seconds, samples => write(samples[^Length..]));

    /// <param name="fade">The gain of each time against the one before.</param>
    public Sound Repeated(int times, float secondsApart, float fade = 1) =>
        new(
            Seconds + (times - 1) * secondsApart,
            samples =>
            {
                var once = Render();
                for (var i = 0; i < times; i++)
                    Add(once, samples[SamplesIn(i * secondsApart)..], MathF.Pow(fade, i));
            }
        );

    public Sound Echo(float delay = 0.11f, float feedback = 0.3f) => Repeated(4, delay, feedback);

    /// <summary>Fades the end into the beginning, so that it repeats without a seam. It gets shorter by the overlap.</summary>
    public Sound Looped(float overlap = 0.1f) =>
        new(
            Seconds - overlap,
            samples =>
            {
                var whole = Render();
                var spare = whole.Length - samples.Length;
                whole.AsSpan(0, samples.Length).CopyTo(samples);
                for (var i = 0; i < spare; i++)
                {
                    var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / spare);
                    samples[i] = samples[i] * fadeIn + whole[samples.Length + i] * fadeOut;
                }
            }
        );

    /// <summary>Sets the level of the loudest tenth of a second, so that recipes are balanced by a number and not by trial.</summary>
    public Sound AtLevel(float decibels) => Then(samples => Gains.Normalise(samples, decibels, SamplesIn(0.1f)));

    internal static int SamplesIn(float seconds) => (int)(seconds * AudioOutput.SAMPLE_RATE);

    internal static float TimeOf(int sample) => (float)sample / AudioOutput.SAMPLE_RATE;

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = Math.Min(source.Length, target.Length) - 1; i >= 0; i--)
            target[i] += source[i] * gain;
    }

    private Sound Then(Action<Span<float>> process) => new(Seconds, write + process);
}
