namespace Tumbleroo.Engine.UI;

internal sealed partial class TextBlock
{
    /// <summary>A box of exactly the preferred size must fit, whatever the rounding.</summary>
    private const float SLACK = 0.002f;

    private readonly List<TextLine> lines = [];
    private Rect? arrangedIn;

    /// <summary>The size that it takes alone in a box, and whether words are split there, kept for that box.</summary>
    private (Rect Box, float Size, bool SplitsWords)? fitted;

    /// <summary>The font size after shrinking, as of the last arrangement.</summary>
    public float FittedSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The room that the outline takes at each end of a line.</summary>
    private float Edge => Format.Style.Outline;

    /// <summary>
    /// The room that it takes at its full size, wrapped to a width if it wraps. A text that wraps and shrinks breaks
    /// its lines as it is arranged in a box of that width: a word too long for the width makes it smaller, not a line
    /// taller, unless that would make it tiny, as one endless word would.
    /// </summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        Measure();
        arrangedIn = null;
        var room = new Vector2(Limit(width), float.PositiveInfinity);
        var size = Format.ShrinksToFit && Format.Wraps ? LargestSize(room, splitsWords: false) : Format.FontSize;
        var splitsWords = !Format.ShrinksToFit || size < Format.FontSize / 2;
        if (splitsWords)
            size = Format.FontSize;
        // Its lines keep their full height: a box that follows a text drawn smaller is as tall as its neighbours.
        var extent = BreakLines(room.X / size, splitsWords);
        return new Vector2(extent.X * size, extent.Y * Format.FontSize);
    }

    /// <param name="largest">A size that it is drawn at if it would fit larger, for texts shown at one size.</param>
    public void Arrange(Rect box, float largest = float.PositiveInfinity)
    {
        Measure();
        var (size, splitsWords) = Fit(box);
        size = Math.Min(size, largest);
        if (arrangedIn == box && FittedSize == size)
            return;
        (arrangedIn, FittedSize) = (box, size);
        BreakLines(Limit(box.Width) / size, splitsWords);
    }

    /// <summary>The font size at which it would be drawn alone in the box, after shrinking.</summary>
    public float SizeIn(Rect box)
    {
        Measure();
        return Fit(box).Size;
    }

    private (float Size, bool SplitsWords) Fit(Rect box)
    {
        if (fitted is { } known && known.Box == box)
            return (known.Size, known.SplitsWords);

        // Trying sizes breaks the lines anew, so whatever was arranged must be again.
        arrangedIn = null;
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        var splitsWords = !Format.ShrinksToFit;
        var size = Format.ShrinksToFit ? LargestSize(room, splitsWords: false) : Format.FontSize;

        // Words stay whole unless that makes the text tiny, as one endless word would.
        if (size < Format.FontSize / 2 && LargestSize(room, splitsWords: true) is var split && split > 1.5f * size)
            (size, splitsWords) = (split, true);
        fitted = (box, size, splitsWords);
        return (size, splitsWords);
    }

    /// <summary>A box with no extent is a point to align on, not a limit.</summary>
    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private float LargestSize(Vector2 room, bool splitsWords)
    {
        var (fitting, tooLarge) = (0.01f, Format.FontSize);
        if (Fits(tooLarge))
            return tooLarge;
        while (tooLarge - fitting > 0.1f)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size) ? (size, tooLarge) : (fitting, size);
        }
        return fitting;

        bool Fits(float size) =>
            Vector2.LessThanOrEqualAll(BreakLines(room.X / size, splitsWords), room / size + new Vector2(SLACK));
    }

    /// <returns>The extent of the lines. It and the width are in shares of the font size.</returns>
    private Vector2 BreakLines(float width, bool splitsWords)
    {
        lines.Clear();
        var limit = Format.Wraps ? width - 2 * Edge + SLACK / 2 : float.PositiveInfinity;
        var widest = 0f;
        var start = 0;
        do
        {
            var end = EndOfLine(start, limit, splitsWords);
            widest = Math.Max(widest, AddLine(start, end));
            start = end;
        } while (start < letters.Count);
        return new Vector2(widest > 0 ? widest + 2 * Edge : 0, lines[^1].Bottom);
    }

    private int EndOfLine(int start, float limit, bool splitsWords)
    {
        var all = Letters;
        var (x, wordStart) = (0f, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
                return i + 1;
            x += all[i].Advance;
            if (all[i].IsBlank)
                wordStart = i + 1;
            else if (x > limit && wordStart > start)
                return wordStart;
            else if (x > limit && splitsWords && i > start)
                return i;
        }
        return all.Length;
    }

    private float AddLine(int start, int end)
    {
        var (x, width, scale) = (0f, 0f, 0f);
        foreach (ref var letter in Letters[start..end])
        {
            letter.X = x;
            x += letter.Advance;
            width = letter.IsBlank && Format.Wraps ? width : x;
            scale = Math.Max(scale, letter.Scale);
        }

        var top = lines.Count > 0 ? lines[^1].Bottom + Format.LineSpacing : 0;
        lines.Add(new TextLine(start, end, width, top, scale > 0 ? scale : 1));
        return width;
    }

    /// <summary>Where the line's baseline begins, in the space of the box.</summary>
    private Vector2 OriginOf(in TextLine line)
    {
        var box = arrangedIn.GetValueOrDefault();
        var extent = new Vector2(line.Width + 2 * Edge, lines[^1].Bottom);
        var corner = box.Min + (box.Size - extent * FittedSize) * Format.Alignment.ToPoint();
        return corner + new Vector2(Edge, extent.Y - line.Baseline) * FittedSize;
    }
}
