namespace Tumbleroo.Engine.Audio;

/// <summary>Notes by name, such as "C4", "F#5" and "Bb2", and by number: 60 is middle C and a step is a semitone.</summary>
internal static class Notes
{
    public const int OCTAVE = 12;

    private const string LETTERS = "C D EF G A B";

    public static float Frequency(int note) => 440 * float.Exp2((note - 69f) / OCTAVE);

    public static int Parse(string name) =>
        ParseLetter(name, out var rest) is var semitone && rest is [>= '0' and <= '9' and var octave]
            ? semitone + (octave - '0' + 1) * OCTAVE
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <returns>The semitones above C of the letter and accidental with which the text begins.</returns>
    public static int ParseLetter(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not begin with a note.");
        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return LETTERS.IndexOf(text[0]) + accidental;
    }
}
