/*
 * Checks how written lines become notes, and that a rendered tune loops without a jump.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class TuneTests
{
    private static readonly Instrument Organ = new((pitch, held) => Synth.Sine(pitch, held + 0.5f).Fade())
    {
        Register = "C4",
    };

    /// <summary>
    /// A dot is a rest, a dash holds the note on, even into the next bar, and a plus joins notes.
    /// Numbers pick notes of the chord, and a short line repeats over later bars.
    /// </summary>
    [Theory]
    [InlineData("C", "F#4 - . Bb3+D4", "66@0+2 58@3+1 62@3+1")]
    [InlineData("C | C", ". . . A4 | - - . .", "69@3+3")]
    [InlineData("Am | F G", "1 10", "69@0+2 84@2+2 65@4+2 83@6+2")]
    [InlineData("G7", "*", "67@0+4 71@0+4 62@0+4 65@0+4")]
    public void ALineBecomesNotesAtBeats(string chords, string line, string expected)
    {
        var score = new Section(chords).With(Organ, line).Score();

        // The score counts in bars, so times 4 gives beats.
        Assert.Equal(
            expected,
            string.Join(' ', score.Select(note => $"{note.Note}@{note.Start * 4}+{note.Length * 4}"))
        );
    }

    [Fact]
    public void WhatRingsPastTheEndGoesOnAtTheStart()
    {
        var bar = new Section("C").With(Organ with { Ambience = 0.5f }, ". . . C4");

        var samples = new Tune(120, bar).Render();

        var steepest = Enumerable.Range(2, 2000).Max(i => MathF.Abs(samples[i] - samples[i - 2]));
        Assert.True(steepest > 0);
        // The step across the loop's seam may be hardly steeper than those within the tune.
        Assert.InRange(samples[0] - samples[^2], -steepest * 1.1f, steepest * 1.1f);
    }
}
