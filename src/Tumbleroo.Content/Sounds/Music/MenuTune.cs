/*
 * Arranges a tune for the shared band in four sections that grow out of one another. Compose
 * builds a stroll that already holds the theme, adds parts to it for the second section, and adds
 * more to that for the last. Only the bridge starts from an empty section, with its own chords,
 * bass and drums.
 */
using static Tumbleroo.Content.Sounds.Band;

namespace Tumbleroo.Content.Sounds;

/// <summary>An easy shuffle in F: the theme on marimba, again with the band, a whistled bridge, and all together.</summary>
internal static class MenuTune
{
    /// <summary>
    /// Bar 7 has two chords, and the melody changes with them: its first four notes outline Bb, its
    /// last four C.
    /// </summary>
    private const string THEME = """
        A4 C5 F5 -  .  F5 E5 F5 | A5 - F5 D5 - - . C5 | D5 F5 Bb5 -   A5 G5 F5 D5 | E5 - G5 - - - . . |
        A4 C5 F5 -  .  F5 E5 F5 | C6 - A5 E5 - - . G5 | F5 D5 F5  Bb5 G5 E5 C5 E5 | F5 - -  - . . . .
        """;

    /// <summary>
    /// Fills bars 4 and 8, where the theme holds a long note or rests. The notes spell the chords
    /// there, C and F, so they depend on the chords of the stroll.
    /// </summary>
    private const string ANSWER = ". | . | . | . . . . C6 E6 G6 E6 | . | . | . | . . . C6 F6 A6 F6 .";

    /// <summary>
    /// The last bar goes with Csus and then C: F5 sounds over the first chord and gives way to E5,
    /// the third of C, at the half-bar.
    /// </summary>
    private const string BRIDGE = """
        D5  -  -  F5 - -  Bb5 -  | G5 -  -  E5 - -  C5 -  | E5  - -  G5 -  - C6 - | A5 - -  F5 -  - D5 - |
        Bb4 D5 G5 -  . G5 F5  G5 | C5 E5 A5 -  . A5 G5 A5 | Bb5 - A5 -  G5 - F5 - | F5 - G5 -  E5 - C5 .
        """;

    public static Tune Compose()
    {
        var stroll = new Section("F | Dm7 | Bb | C | F | Am7 | Bb C | F")
            .With(RoundBass, "1 - . 1 5 - . 5 | 1 - . 1 5 - 8 5")
            .With(Strum, ". * . * . * . *")
            .With(Kick, "x . o .")
            .With(Shaker, "x o x o x o x o")
            .With(Marimba, THEME);
        var withBand = stroll.With(Clap, ". x . x").With(Glockenspiel, ANSWER).With(Pad, "* *");
        var bridge = new Section("Bb | C | Am7 | Dm7 | Gm7 | Am7 | Bb | Csus C")
            .With(RoundBass, "1 - - 5 - - 8 .")
            .With(Pad, "* *")
            .With(Marimba with { Gain = 0.24f, Pan = -0.4f, Register = "F3" }, "1 5 8 10 5 8 10 8")
            .With(Kick, "x . . o . . . .")
            .With(Hat, "x . x o x . x o")
            .With(Clap, ". . x . | . . x . | . . x . | . . . . x . o x")
            .With(Whistle, BRIDGE);
        var together = withBand
            .With(Whistle, THEME)
            .With(OpenHat, ". x . x . x . x")
            .With(Crash, "o | . | . | . | . | . | . | .");

        return new Tune(116, stroll, withBand, bridge, together) { Swing = 0.24f, Decibels = -20 };
    }
}
