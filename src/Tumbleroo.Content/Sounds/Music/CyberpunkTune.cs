/*
 * Builds the tune from one backing: Compose lays bass, drums and arpeggio over four bars, then
 * moves that backing to new chords for the verse and the chorus and adds a melody to each. The
 * drop starts from an empty section, so nothing of the backing carries into it. In the patterns |
 * parts the bars, and a bar is divided by the number of its marks, so 4, 8 or 16 marks fill the
 * same time.
 */
using static Tumbleroo.Content.Sounds.Band;

namespace Tumbleroo.Content.Sounds;

/// <summary>A night drive in A minor: running octaves and an arpeggio, a long-lined verse, a chorus twice, and a drop.</summary>
internal static class CyberpunkTune
{
    private const string ARPEGGIO = "1 5 8 5 10 8 5 8 1 5 8 5 10 8 5 3";

    /// <summary>
    /// Eight bars for the eight chords of the verse. The G5 that ends bar 7 is held over the bar
    /// line by the two dashes that open bar 8.
    /// </summary>
    private const string VERSE = """
        E5 - - A4 . C5 E5 - | D5 - C5 - B4 C5 - . | F5 - - A4 . C5 F5 - | E5 - D5 - C5 A4 - . |
        G5 - - C5 . E5 G5 - | A5 - G5 - E5 C5 - . | D5 - -  B4 . D5 G5 - | -  - D5 - B4 -  . .
        """;

    private const string CHORUS = """
        A5 - A5 - G5 A5 - C6 | B5 - G5 - D5 - G5 A5 | B5 - B5 - A5 B5 -  E6 | C6  - B5 - A5 - E5 . |
        F5 - A5 - D6 -  C6 A5 | C6 - A5 - F5 - A5 C6 | B5 - -  - A5 -  B5 -  | G#5 - -  - E5 - .  .
        """;

    public static Tune Compose()
    {
        var drive = new Section("Am | Am | F | G")
            .With(SlapBass, "1 1 8 1 1 8 1 8 1 1 8 1 1 8 1 8")
            .With(Kick, "x x x x")
            .With(Clap, ". x . x")
            .With(Hat, "o o x o o o x o o o x o o o x o")
            .With(Strum with { Gain = 0.13f, Ambience = 0.5f }, ARPEGGIO);
        var verse = drive.Over("Am | Am | F | F | C | C | G | G").With(Pad, "*").With(Lead, VERSE);
        // The crash pattern has four bars against eight chords, so it comes round twice, on bars 1
        // and 5.
        var chorus = drive
            .Over("F | G | Em | Am | Dm | F | E | E")
            .With(Snare, ". x . x")
            .With(OpenHat, ". x . x . x . x")
            .With(Crash, "x | . | . | .")
            .With(Pad, "* *")
            .With(Lead, CHORUS);
        var drop = new Section("Am | F | Dm | E")
            .With(RoundBass, "1 - - - - - 1 .")
            .With(Pad, "*")
            .With(Glockenspiel, ARPEGGIO)
            .With(Kick, "x . . . | x . . . | x . x . | x x x x")
            .With(Snare, ". | . | . | o o o o o o o o x o x o x x x x");

        return new Tune(132, drive, verse, chorus, chorus.With(Glockenspiel, ARPEGGIO), drop) { Decibels = -20 };
    }
}
