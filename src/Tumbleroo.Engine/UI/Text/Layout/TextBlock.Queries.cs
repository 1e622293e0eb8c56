namespace Tumbleroo.Engine.UI;

// These answer for the last arrangement, in the space of its box.
internal sealed partial class TextBlock
{
    /// <summary>The area that the lines cover.</summary>
    public Rect Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var line in lines)
            {
                var area = AreaOf(line, -Edge, line.Width + 2 * Edge);
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }
            return Rect.Between(min, max);
        }
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var line in lines)
        {
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                if (letter.Link.Length > 0 && AreaOf(line, letter.X, letter.Advance).Contains(point))
                    return Span.Slice(letter.Link.Start, letter.Link.Length).ToString();
            }
        }
        return null;
    }

    /// <summary>The gap before a character of the first line: as high as the line, with no width.</summary>
    public Rect CaretAt(int index)
    {
        var x = 0f;
        foreach (ref var letter in Letters[..lines[0].End])
            x = letter.Index < index ? letter.X + letter.Advance : x;
        return AreaOf(lines[0], x, 0);
    }

    /// <summary>The index in the text of the first line's gap that is nearest.</summary>
    public int IndexNear(float x)
    {
        foreach (ref var letter in Letters[..lines[0].End])
        {
            if (x < AreaOf(lines[0], letter.X, letter.Advance).Center.X)
                return letter.Index;
        }
        return Span.Length;
    }

    private Rect AreaOf(in TextLine line, float x, float width) =>
        new(
            OriginOf(line) + new Vector2(x, line.Baseline - line.Bottom) * FittedSize,
            new Vector2(width, line.Bottom - line.Top) * FittedSize
        );
}
