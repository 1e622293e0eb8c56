/*
 * Defines a pan pipe, a bongo and claves, and arranges them with the shared band. Compose builds
 * one four-bar drum section and derives the other sections from it, directly or through a verse or
 * chorus, so a change to the drums is heard throughout the tune. The marimba has the melody in the
 * verses and falls back to accompaniment when the pipe takes over in the chorus.
 */
using static Tumbleroo.Content.Sounds.Band;
using static Tumbleroo.Engine.Audio.Synth;

namespace Tumbleroo.Content.Sounds;

/// <summary>A stampede in D minor: hand drums, a marimba's verse, a pan pipe's chorus in F, and a break for the drums.</summary>
internal static class JungleTune
{
    private const string VERSE = """
        D5 . D5 F5 . A5 . G5 | F5 . D5 C5 D5 . A4 . | C5 . C5 E5 . G5 . A5 | G5 . E5 D5 E5 . C5 . |
        D5 . D5 F5 . A5 . C6 | D6 . C6 A5 C6 . A5 . | Bb5 . A5 G5 . F5 . D5 | E5 . G5 E5 C5 . A4 .
        """;

    /// <summary>
    /// The last bar is written for the A chord, whose third is C#; change that chord and this bar
    /// must change with it.
    /// </summary>
    private const string CHORUS = """
        F5 - - D5 - F5 Bb5 - | A5 - - F5 - - C5 . | E5 - - G5 - E5 C6 - | A5 - - - - . F5 G5 |
        F5 - - D5 - F5 Bb5 - | C6 - - A5 - F5 A5 - | G5 - - E5 - C5 E5 - | E5 - C#5 - A4 - . .
        """;

    /// <summary>
    /// The tone outlasts the written note by 0.04 s, so a note of 0.2 s sounds for 0.24 s. The puff
    /// of breath is added outside the fade, so the slow 0.03 s onset does not soften it, and its
    /// band follows the note at twice the pitch.
    /// </summary>
    private static readonly Instrument panPipe = new(
        (pitch, held) =>
            (Sine(pitch.Vibrato(5, 0.16f), held + 0.04f) + Sine(pitch * 3, held + 0.04f) * 0.14f).Fade(0.03f, 0.08f)
            + Noise(0.12f).BandPass(pitch * 2, 4).Pluck() * 1.2f
    )
    {
        Gain = 0.3f,
        Pan = 0.1f,
        Ambience = 0.4f,
    };

    /// <summary>
    /// The pitch starts 1.3 times too high and falls to the note within 0.03 s, like a struck skin:
    /// A3, at 220 Hz, starts at 286 Hz. The written length is ignored.
    /// </summary>
    private static readonly Instrument bongo = new(
        (pitch, _) =>
            Sine(new Hertz(pitch.From * 1.3f, pitch.From).Within(0.03f), 0.13f).Pluck()
            + Foley.Puff(2200, 0.015f) * 0.5f
    )
    {
        Gain = 0.32f,
        Pan = 0.35f,
        Ambience = 0.12f,
    };

    private static readonly Instrument claves = new(Foley.Knock(1500)) { Gain = 0.2f, Pan = -0.4f };

    public static Tune Compose()
    {
        var drums = new Section("Dm | Dm | C | C")
            .With(Kick, "x . . x . . x .")
            .With(bongo, ". . A3 . D4 . A3 A3 . . A3 . D4 D4 . A3")
            .With(claves, "x . . x . . x . | . . x . x . . .")
            .With(Shaker, "x . o o x . o o x . o o x . o o")
            .With(RoundBass, "1 - . 1 - . 5 . | 1 - . 1 - 5 8 5");
        var opening = drums.With(Marimba with { Gain = 0.35f }, "1 . 5 1 . 5 8 5").With(Crash, "x | . | . | .");

        // Branches from the drums and not from the opening, whose marimba figure would otherwise
        // sound beneath this melody.
        var verse = drums.Over("Dm | Dm | C | C | Dm | Dm | Bb | C").With(Marimba, VERSE).With(Clap, ". o . o");
        var secondVerse = verse
            .With(Strum, ". * . * . * . *")
            .With(panPipe with { Gain = 0.14f, Register = "D4" }, "5 - - 3 | 1 - - .");

        var chorus = drums
            .Over("Bb | F | C | Dm | Bb | F | C | A")
            .With(Snare, ". x . x")
            .With(Crash, "x | . | . | . | . | . | . | .")
            .With(Pad, "*")
            .With(Marimba with { Gain = 0.24f, Register = "A3" }, "1 5 8 1 5 8 5 3")
            .With(panPipe, CHORUS);
        var lastChorus = chorus.With(Brass, "* . . * . . * .").With(OpenHat, ". x . x . x . x");

        // The toms thicken towards the end, with 5, 6, 6 and then 8 hits in a bar.
        var drumBreak = drums
            .Over("Dm | Dm | Bb | A")
            .With(
                Tom,
                "D3 . D3 A2 . A2 F3 . | D3 . D3 A2 . F3 D3 A2 | D3 D3 . A2 A2 . F3 F3 | A3 A3 F3 F3 D3 D3 A2 A2"
            );

        return new Tune(138, opening, verse, secondVerse, chorus, lastChorus, drumBreak) { Decibels = -20 };
    }
}
