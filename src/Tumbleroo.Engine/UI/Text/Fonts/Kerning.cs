/*
 * Gets a pair's kerning by shaping both characters together and comparing the first one's advance
 * with its advance alone. Between answers from the cache and calls Shape only for a new pair;
 * order matters in the key.
 */
using HarfBuzzSharp;
using SkiaSharp;

namespace Tumbleroo.Engine.UI;

/// <summary>How much closer each pair of letters stands, found by shaping the pair once.</summary>
internal sealed class Kerning
{
    private static readonly Feature[] noSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private readonly Dictionary<(int, int), float> pairs = [];
    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly HarfBuzzSharp.Font font;
    private readonly float unitsPerEm;

    public Kerning(SKData fontFile)
    {
        using var blob = new Blob(fontFile.Data, (int)fontFile.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        font = new HarfBuzzSharp.Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public float Between(int left, int right)
    {
        // Numbers keep their width while they count.
        if (left is >= '0' and <= '9' || right is >= '0' and <= '9')
            return 0;
        if (!pairs.TryGetValue((left, right), out var kerning))
            pairs[(left, right)] = kerning = Shape(left, right);
        return kerning;
    }

    private float Shape(int left, int right)
    {
        buffer.ClearContents();
        buffer.AddUtf32([left, right]);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, noSubstitutions);
        // A pair that does not come out as two glyphs has no gap to measure.
        if (buffer.Length != 2)
            return 0;
        var alone = font.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
        // Negative moves the pair closer: 1300 units in the pair against 1400 alone, at 2000 to
        // the em, gives -0.05.
        return (buffer.GetGlyphPositionSpan()[0].XAdvance - alone) / unitsPerEm;
    }
}
