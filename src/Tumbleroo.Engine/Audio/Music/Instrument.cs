namespace Tumbleroo.Engine.Audio;

/// <summary>A way to play notes, and its place in a tune's mix.</summary>
/// <param name="Play">The sound of a pitch held for so many seconds. It may ring on for longer.</param>
public sealed record Instrument(Func<Hertz, float, Sound> Play)
{
    /// <summary>A drum: the same sound whatever the note.</summary>
    public Instrument(Sound hit)
        : this((_, _) => hit) { }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the tune's echo and reverberation.</summary>
    public float Ambience { get; init; }

    /// <summary>Where it follows the chords, their roots and voicings lie in the octave from this note up.</summary>
    public string Register { get; init; } = "G3";
}
