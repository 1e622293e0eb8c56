/*
 * Arranges a tune for the shared band around a four-bar section of war drums. Compose adds brass
 * to the drums for the opening, and moves them to eight new chords for the verses. The chorus and
 * the climb start from empty sections, though the climb takes up the same tom pattern.
 */
using static Tumbleroo.Content.Sounds.Band;

namespace Tumbleroo.Content.Sounds;

/// <summary>A gallop in D minor: war drums, two verses that smoulder, a chorus that breaks out, and a climb back to the drums.</summary>
internal static class VolcanoTune
{
    /// <summary>
    /// The closing C#5 is the third of the A chord in bar 8, which pulls back towards D minor.
    /// </summary>
    private const string VERSE = """
        D5 - . D5 F5 - A5 - | G5 F5 E5 F5 D5 - A4 . | Bb4 - . D5 F5 - Bb5 - | A5 G5 F5 G5 E5  - C5 . |
        D5 - . D5 F5 - A5 - | D6 -  C6 A5 F5 - A5 . | Bb5 - A5 G5 D5 - G5 - | A5 -  E5 -  C#5 - A4 .
        """;

    private const string CHORUS = """
        F5 - - Bb5 - - D6 - | C6  - - G5 - - E5 G5 | A5  - -  C6 - -  F6 E6 | D6 - - - A5 - . . |
        G5 - - Bb5 - - D6 - | Eb6 - - D6 - - Bb5 - | C#6 - A5 -  E5 - A5 C#6 | E6 - - - -  - . .
        """;

    /// <summary>
    /// Sixteen steps: the 1 . 1 1 figure three times, then a last beat that leaps to the octave and
    /// drops to the fifth.
    /// </summary>
    private const string GALLOP = "1 . 1 1 1 . 1 1 1 . 1 1 8 . 5 5";
    private const string WAR_DRUMS = "D3 . . D3 . . A2 . | D3 . . D3 . F3 D3 A2";

    public static Tune Compose()
    {
        var drums = new Section("Dm | Dm | Eb | Dm")
            .With(SlapBass, GALLOP)
            .With(Kick, "x . . x x . . .")
            .With(Tom, WAR_DRUMS)
            .With(Shaker, "x . x x x . x x x . x x x . x x");
        var opening = drums
            .With(Brass with { Gain = 0.2f, Pan = 0 }, "* - - * - - * . | * - - - . . . .")
            .With(Crash, "x | . | . | .");

        // Taken from the drums and not from the opening, so the brass and the crash stay out of
        // the verses.
        var verse = drums.Over("Dm | Dm | Bb | C | Dm | Dm | Gm | A").With(Snare, ". x . x").With(Lead, VERSE);
        var secondVerse = verse.With(Pad, "*").With(Marimba with { Gain = 0.3f }, "1 5 8 5 1 5 8 5");

        // Snare and crash have four bars against eight chords, so the snare's fill falls in bars 4
        // and 8 and the crash in bars 1 and 5.
        var chorus = new Section("Bb | C | F | Dm | Gm | Eb | A | A7")
            .With(SlapBass, "1 1 8 1 1 8 1 5")
            .With(Kick, "x x x x")
            .With(Snare, ". x . x | . x . x | . x . x | . . x . . x x x")
            .With(OpenHat, ". x . x . x . x")
            .With(Crash, "x | . | . | .")
            .With(Pad, "*")
            .With(Brass, "* - - * - - * -")
            .With(Lead, CHORUS);

        // The tension comes from rising chords and from the snare, which waits two bars, then
        // plays 8 hits and then 16. The last bar is split between Gm and A.
        var climb = new Section("Dm | Eb | F | Gm A")
            .With(RoundBass, "1 1 1 1 1 1 1 1")
            .With(Pad, "*")
            .With(Glockenspiel, "1 3 5 8 3 5 8 10")
            .With(Tom, WAR_DRUMS)
            .With(Snare, ". | . | o o o o o o o o | o o o o o o o o x o x o x x x x");

        return new Tune(160, opening, verse, secondVerse, chorus, chorus.With(Clap, ". x . x"), climb)
        {
            Decibels = -20,
        };
    }
}
