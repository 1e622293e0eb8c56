using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Audio;

/// <summary>Sections in four-four time, rendered as a stereo loop: what rings past the end is heard at the start.</summary>
public sealed class Tune(float beatsPerMinute, params Section[] sections) : IClipRecipe
{
    private const int BEATS_PER_BAR = 4;
    private const float LOUDNESS_STRETCH_SECONDS = 3;

    /// <summary>How late the second half of each beat comes: 0 is straight, 1/3 a full shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>The mean level of its loudest seconds.</summary>
    public float Decibels { get; init; } = -17;

    public float Seconds => sections.Sum(section => section.Bars) * BEATS_PER_BAR * Beat;

    public int Channels => 2;

    private float Beat => 60 / beatsPerMinute;

    public float[] Render()
    {
        var samples = new float[Sound.SamplesIn(Seconds) * Channels];
        var mix = MemoryMarshal.Cast<float, Vector2>(samples.AsSpan());
        var send = new float[mix.Length];

        // A tune is mostly the same few notes again, so each is synthesised once.
        Dictionary<(Instrument, int, float), float[]> rendered = [];
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var note in section.Score())
            {
                var start = TimeOf(firstBar + note.Start);
                var held = (float)Math.Round(TimeOf(firstBar + note.Start + note.Length) - start, 3);
                var key = (note.Instrument, note.Note, held);
                if (!rendered.TryGetValue(key, out var sound))
                    rendered[key] = sound = note.Instrument.Play(Notes.Frequency(note.Note), held).Render();
                Place(note, sound, (int)(start * AudioOutput.SAMPLE_RATE), mix, send);
            }
            firstBar += section.Bars;
        }

        Ambience.AddToLoop(send, mix, echoSeconds: Beat * 0.75f);
        Gains.Normalise(samples, Decibels, Sound.SamplesIn(LOUDNESS_STRETCH_SECONDS) * Channels);
        return samples;
    }

    private static void Place(ScoredNote note, float[] sound, int at, Span<Vector2> mix, float[] send)
    {
        var gain = note.Gain * note.Instrument.Gain;
        var (sides, sent) = (gain * Gains.Pan(note.Instrument.Pan), gain * note.Instrument.Ambience);
        foreach (var sample in sound)
        {
            if (at >= mix.Length)
                at = 0;
            mix[at] += sample * sides;
            send[at++] += sample * sent;
        }
    }

    private double TimeOf(double bars)
    {
        var beats = bars * BEATS_PER_BAR;
        return (beats + Swing * (0.5 - Math.Abs(beats % 1 - 0.5))) * Beat;
    }
}
