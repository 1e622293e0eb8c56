namespace Tumbleroo.Engine.Audio;

/// <summary>A frequency over the length of a sound. Write it as 440, as "A4", or as a sweep: (200, 800).</summary>
public readonly record struct Hertz(float From, float To)
{
    private float VibratoRate { get; init; }

    private float VibratoSemitones { get; init; }

    /// <summary>How long the sweep takes; 0 for the whole sound.</summary>
    private float SweepSeconds { get; init; }

    public static implicit operator Hertz(float steady) => new(steady, steady);

    public static implicit operator Hertz(string note) => Notes.Frequency(Notes.Parse(note));

    public static implicit operator Hertz((float From, float To) sweep) => new(sweep.From, sweep.To);

    public static Hertz operator *(Hertz hertz, float ratio) =>
        hertz with
        {
            From = hertz.From * ratio,
            To = hertz.To * ratio,
        };

    /// <summary>Sweeps in that time and then holds.</summary>
    public Hertz Within(float seconds) => this with { SweepSeconds = seconds };

    public Hertz Vibrato(float rate, float semitones) => this with { VibratoRate = rate, VibratoSemitones = semitones };

    internal float At(float time, float length)
    {
        var progress = MathF.Min(1, time / (SweepSeconds > 0 ? SweepSeconds : length));
        var wobble = VibratoSemitones / 12 * MathF.Sin(MathF.Tau * VibratoRate * time);
        return From * float.Exp2(progress * MathF.Log2(To / From) + wobble);
    }
}
