using System.Collections.Immutable;

namespace Tumbleroo.Engine.Audio;

/// <summary>
/// Some bars of a tune: their chords, and a line for each instrument. In both, | ends a bar, and a bar's time is shared
/// evenly among its steps. A line shorter than the chords repeats. Its steps are:
/// <list type="bullet">
/// <item>a note (<c>F#4</c>), or several (<c>C4+E4</c>);</item>
/// <item>a degree of the chord (<c>1 3 5 7 8 10 12</c>), or <c>*</c> for the whole chord;</item>
/// <item><c>x</c> for a drum hit and <c>o</c> for a soft one;</item>
/// <item><c>-</c> to hold the step before, and <c>.</c> to rest.</item>
/// </list>
/// </summary>
public sealed class Section
{
    private const float SOFT_HIT = 0.45f;

    private readonly Chord[][] chords;
    private readonly ImmutableList<(Instrument Instrument, string Line)> lines;

    /// <param name="chords">As in "C | Am7 | F G7". The qualities are m, 7, m7, maj7, sus and dim.</param>
    public Section(string chords)
        : this([.. Split(chords).Select(bar => Array.ConvertAll(bar, Chord.Parse))], []) { }

    private Section(Chord[][] chords, ImmutableList<(Instrument, string)> lines) =>
        (this.chords, this.lines) = (chords, lines);

    public int Bars => chords.Length;

    /// <summary>A copy with one more line, so that a plain section can be the ground of fuller ones.</summary>
    public Section With(Instrument instrument, string line) => new(chords, lines.Add((instrument, line)));

    /// <summary>The same lines over other chords.</summary>
    public Section Over(string otherChords) => new(new Section(otherChords).chords, lines);

    internal IEnumerable<ScoredNote> Score() => lines.SelectMany(line => Score(line.Instrument, Split(line.Line)));

    private static string[][] Split(string text) =>
        [.. text.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    private static IEnumerable<int> NotesOf(string step, Chord chord, int lowest) =>
        step switch
        {
            "." or "-" => [],
            "x" or "o" => [lowest],
            "*" => chord.Voicing(lowest),
            _ => step.Split('+')
                .Select(name => int.TryParse(name, out var degree) ? chord.Degree(degree, lowest) : Notes.Parse(name)),
        };

    private List<ScoredNote> Score(Instrument instrument, string[][] line)
    {
        if (Bars % line.Length != 0)
            throw new FormatException($"A line of {line.Length} bars does not fit a section of {Bars}.");

        List<ScoredNote> score = [];
        var lowest = Notes.Parse(instrument.Register);
        var firstHeld = 0;
        for (var bar = 0; bar < Bars; bar++)
        {
            var steps = line[bar % line.Length];
            var length = 1.0 / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step != "-")
                    firstHeld = score.Count;
                for (var held = firstHeld; held < score.Count; held++)
                    score[held] = score[held] with { Length = score[held].Length + length };

                var chord = chords[bar][index * chords[bar].Length / steps.Length];
                foreach (var note in NotesOf(step, chord, lowest))
                    score.Add(new(instrument, note, bar + index * length, length, step == "o" ? SOFT_HIT : 1));
            }
        }
        return score;
    }
}
