using static Tumbleroo.Content.Sounds.Band;

namespace Tumbleroo.Content.Sounds;

/// <summary>A light bounce in F for the first race: marimba and glockenspiel over a walking bass, never too busy to talk over.</summary>
internal static class LessonTune
{
    private const string TUNE = """
        C5 . F5 . A5 . F5 . | G5 - E5 . C5 - . . | D5 . F5 . Bb5 . A5 . | G5 - - . . . . . |
        C5 . F5 . A5 . C6 . | D6 - C6 . A5 - . . | Bb5 . A5 . G5 . E5 . | F5 - - . . . . .
        """;

    public static Tune Compose()
    {
        var groove = new Section("F | C | Bb | C | F | Dm | Bb C | F")
            .With(RoundBass, "1 . 5 . 8 . 5 .")
            .With(Kick, "x . . . x . . .")
            .With(Snare, ". . x . . . x .")
            .With(Hat, "x o x o x o x o");
        var tune = groove.With(Marimba, TUNE);
        var sparkle = tune.With(Glockenspiel, "1 5 8 5").With(Pad, "*");
        return new Tune(116, groove, tune, sparkle) { Decibels = -22 };
    }
}
