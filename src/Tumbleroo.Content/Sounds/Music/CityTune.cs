/*
 * Composes the city's tune from sections, each a line of chords with one pattern for each
 * instrument. Bars are parted by strokes and the steps in a bar share its length evenly, so a bar
 * of 16 steps runs twice as fast as one of 8. Sections grow out of each other: groove is the base
 * of the riff and both verses, and the last chorus adds to the first. Compose is called by
 * GameAudio.Register.
 */
using static Tumbleroo.Content.Sounds.Band;

namespace Tumbleroo.Content.Sounds;

/// <summary>A rooftop chase in C: a brass riff, two verses, a chorus twice, and a break that winds up to the riff again.</summary>
internal static class CityTune
{
    /// <summary>
    /// A dash holds the note before it, even across a bar line, and a dot is silence. The eight
    /// bars must match the chords of verse.
    /// </summary>
    private const string VERSE = """
        G4 . C5 C5 . E5 . G5 | - E5 G5 A5 G5 - E5 . | F5  . F5  D5 . Bb4 . D5 | C5 - A4 C5 - - . . |
        G4 . C5 C5 . E5 . G5 | - E5 G5 A5 C6 - G5 . | Bb5 . Bb5 A5 . F5  . D5 | F5 - A5 G5 - - . .
        """;

    private const string CHORUS = """
        A5 - - C6 - - A5 G5 | G5 - - D5 - - G5 A5 | B5 - -  G5 -  - E5 G5 | A5 - - - E5 - . . |
        A5 - - C6 - - A5 C6 | D6 - - B5 - - G5 B5 | C6 - G5 -  E5 - G5 C6 | -  - - - .  . . .
        """;

    /// <summary>
    /// Eight bars long although only the first has a hit, so that the crash sounds once in the
    /// chorus and does not come round again halfway.
    /// </summary>
    private const string OPENING_CRASH = "x | . | . | . | . | . | . | .";
    /// <summary>
    /// Four bars, the last a fill in sixteenths; over eight bars it comes round twice.
    /// </summary>
    private const string BACKBEAT = ". x . x | . x . x | . x . x | . . . . x . . o . o . . x . x x";

    public static Tune Compose()
    {
        var groove = new Section("C | C | Bb | F G")
            .With(SlapBass, "1 - . 1 . . 8 . 1 - . 1 . 5 8 .")
            .With(Kick, "x . . o x . . . | x . . o x . . o")
            .With(Snare, BACKBEAT)
            .With(Hat, "x . x o x . x o x . x o x o x o");
        // The copy of Brass is louder, centred and higher because it carries the tune here; the
        // shared instrument stays as it was.
        var riff = groove
            .With(Brass with { Gain = 0.2f, Pan = 0, Register = "E4" }, "* . . * . . * . | . * . * * - . .")
            .With(Crash, "x | . | . | .");

        // Built on groove and not on riff, so the drums and bass go on over new chords without the
        // riff's brass.
        var verse = groove.Over("C | C | Bb | F | C | C | Bb | F G").With(Strum, ". * . * . * . *").With(Lead, VERSE);
        var secondVerse = verse.With(Brass, ". | . | . | . . . . . * . *").With(Clap, ". o . o").With(Pad, "* *");

        // The closing C7 pulls back to F, the chord on which the chorus starts again.
        var chorus = new Section("F | G | Em | Am | F | G | C | C7")
            .With(SlapBass, "1 8 1 8 1 8 5 8")
            .With(Kick, "x x x x")
            .With(Snare, BACKBEAT)
            .With(OpenHat, ". x . x . x . x")
            .With(Crash, OPENING_CRASH)
            .With(Pad, "*")
            .With(Brass, "* - . * - . * .")
            .With(Lead, CHORUS);
        var lastChorus = chorus.With(Glockenspiel, "1 3 5 8 5 3 5 8 1 3 5 8 10 8 5 3").With(Clap, ". x . x");

        // The tension comes from density: the kick goes from one hit a bar to four, and the snare
        // from nothing to 8 and then 16 steps. The last chord, Bb, leads back to the riff's C.
        var windUp = new Section("Am | F | Ab | Bb")
            .With(RoundBass, "1 - - 1 - - 1 .")
            .With(Pad, "*")
            .With(Marimba, "1 5 8 1 5 8 10 8")
            .With(Kick, "x . . . | x . . . | x x x x | x x x x")
            .With(Tom, ". | . . . . G3 E3 C3 A2 | . | .")
            .With(Snare, ". | . | o o o o o o o o | o o o o o o o o x o x o x x x x");

        // The order here is the order of play: 4 + 8 + 8 + 8 + 8 + 4 = 40 bars, about 65 s at 148
        // beats a minute with four beats to the bar.
        return new Tune(148, riff, verse, secondVerse, chorus, lastChorus, windUp) { Decibels = -20 };
    }
}
