/*
 * Defines three instruments of its own, a reed, a lute and a hand drum, and arranges them with the
 * shared band. Compose makes a four-bar groove, from which the riff and the verses branch; the
 * chorus and the tomb start from empty sections and name again whatever they keep. Melodies are
 * written as notes and fit only the chords they were written for, while numbered patterns follow
 * the chord of the bar.
 */
using static Tumbleroo.Content.Sounds.Band;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A caravan at a gallop, on D with a flat second and a sharp third: a lute riff, a reed's tune, a broad chorus and a hush in the tomb.</summary>
internal static class EgyptTune
{
    /// <summary>
    /// The last bar is shared by two chords, Cm and D: the riff lands on D4 at the fifth of its
    /// eight steps, just as D takes over.
    /// </summary>
    private const string RIFF = """
        D4 . D4 Eb4 F#4 . Eb4 D4 | A4 . G4 F#4 G4 F#4 Eb4 . | G4 . G4 Bb4 G4 . F#4 Eb4 | Eb4 D4 C4 Eb4 D4 - . .
        """;

    private const string VERSE = """
        D5 - . Eb5 F#5 - G5 A5 | - - Bb5 A5 G5 F#5 A5 -  | G5 - . Bb5 G5 - F#5 Eb5 | F#5 Eb5 D5 - - - . . |
        D5 - . Eb5 F#5 - G5 A5 | - - Bb5 C6 D6 -   Bb5 G5 | C6 - Bb5 A5 G5 - Eb5 G5 | F#5 G5 F#5 Eb5 D5 - . .
        """;

    private const string CHORUS = """
        D6 - - Bb5 - - G5 Bb5 | C6 - - A5 - - F5 A5 | Bb5 - - G5 - - Eb5 G5 | A5 - Bb5 A5 F#5 - . . |
        D6 - - Bb5 - - G5 Bb5 | Eb6 - - C6 - - G5 C6 | Bb5 - A5 G5 F#5 - Eb5 - | D5 - - - - - . .
        """;

    private const string HAND_DRUM = ". x . x . . x . | . x . x . o x o";

    /// <summary>
    /// Both waves take the same vibrato, so they waver as one voice. The band-pass shapes only the
    /// saw; the low-pass and the fade stand outside the brackets and shape the sum.
    /// </summary>
    private static readonly Instrument reed = new(
        (pitch, held) =>
            (
                Saw(pitch.Vibrato(6.5f, 0.22f), held).BandPass(1500, 1.2f)
                + Square(pitch.Vibrato(6.5f, 0.22f), held, width: 0.2f) * 0.45f
            )
                .LowPass(4200)
                .Fade(0.015f, 0.05f)
    )
    {
        Gain = 0.3f,
        Ambience = 0.35f,
    };

    /// <summary>
    /// The held length is ignored: a plucked string rings for 0.32 s however long the note is
    /// written. The second saw is 0.4% sharp, so at 440 Hz it runs at 441.76 Hz and the two drift
    /// slowly apart, which thickens the tone. The cutoff drops from 3800 to 800 Hz in the first
    /// 0.14 s, so the note starts bright and dulls.
    /// </summary>
    private static readonly Instrument lute = new(
        (pitch, _) =>
            (Saw(pitch, 0.32f) + Saw(pitch * 1.004f, 0.32f)).LowPass(new Hertz(3800, 800).Within(0.14f), 1.3f).Pluck(2)
    )
    {
        Gain = 0.17f,
        Pan = 0.3f,
        Ambience = 0.25f,
        Register = "A3",
    };

    private static readonly Instrument goblet = new(Foley.Knock(620) + Foley.Puff(3200, 0.05f) * 0.6f)
    {
        Gain = 0.5f,
        Pan = -0.2f,
        Ambience = 0.12f,
    };

    public static Tune Compose()
    {
        var groove = new Section("D | D | Eb | Cm D")
            .With(RoundBass, "1 - . 1 8 . 5 .")
            .With(Kick, "x . . . x . . . | x . . o x . . .")
            .With(goblet, HAND_DRUM)
            .With(Shaker, "x o o x o o x o x o o x o o x o");
        // The riff carries the tune here, so this copy of the lute is louder and centred; the
        // field keeps its own settings for accompanying the verses and choruses.
        var riff = groove.With(lute with { Gain = 0.26f, Pan = 0 }, RIFF).With(Crash, "x | . | . | .");

        var verse = groove.Over("D | D | Eb | D | D | Gm | Cm | D").With(lute, "1 . 5 8 . 5 8 5").With(reed, VERSE);
        var secondVerse = verse.With(Clap, ". x . x").With(Pad, "*").With(Glockenspiel, ". | . . . 8");

        var chorus = new Section("Gm | F | Eb | D | Gm | Cm | Eb | D")
            .With(SlapBass, "1 . 8 1 . 8 5 8")
            .With(Kick, "x x x x")
            .With(Snare, ". x . x")
            .With(goblet, HAND_DRUM)
            .With(OpenHat, ". x . x . x . x")
            .With(Crash, "x | . | . | . | . | . | . | .")
            .With(Pad, "*")
            .With(lute, "1 5 8 5 10 5 8 5")
            .With(reed, CHORUS);
        var lastChorus = chorus.With(Brass, "* - . * - . * .").With(Clap, ". x . x");

        // The goblet is silent for two bars, then strikes 8 times in the third and 16 in the
        // fourth, doubling its pace before the section ends.
        var tomb = new Section("D | Eb | Cm | Eb")
            .With(RoundBass, "1 - - - - - 1 .")
            .With(Pad, "*")
            .With(Glockenspiel, "8 5 3 1 3 5 8 10")
            .With(Tom, "D3 . . A2 . . D3 .")
            .With(goblet, ". | . | o o o o o o o o | o o o o o o o o x o x o x x x x");

        return new Tune(138, riff, verse, secondVerse, chorus, lastChorus, tomb) { Decibels = -20 };
    }
}
