namespace Tumbleroo.Engine.Audio;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root of the root, the third, the fifth and any seventh.</param>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int MINOR_SEVENTH = 10;

    public static Chord Parse(string name) =>
        new(
            Notes.ParseLetter(name, out var quality),
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "sus" => [0, 5, 7],
                "dim" => [0, 3, 6],
                _ => throw new FormatException($"\"{name}\" is not a chord."),
            }
        );

    /// <summary>All its notes within one octave, so that a change of chord moves each by little.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => AtOrAbove(lowest, Root + interval));

    /// <summary>1, 3, 5 and 7 are its notes from the root up; 8, 10, 12 and 14 are the same an octave higher.</summary>
    public int Degree(int degree, int lowest)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (step % 2 != 0)
            throw new FormatException($"A chord has no degree {degree}.");
        var interval = step / 2 < Intervals.Length ? Intervals[step / 2] : MINOR_SEVENTH;
        return AtOrAbove(lowest, Root) + interval + octaves * Notes.OCTAVE;
    }

    private static int AtOrAbove(int lowest, int semitone) =>
        lowest + ((semitone - lowest) % Notes.OCTAVE + Notes.OCTAVE) % Notes.OCTAVE;
}
