/*
 * Walks through the text once with a pen that holds the state of the open tags. A tag changes the
 * pen, and each visible character joins the caller's list as a copy of it, so a letter keeps what
 * applied where it stood. TryTag handles tags with a value and hands the rest to TryBareTag; a
 * false from either leaves the opening bracket to be shown as a letter. Pen and stacks are fields,
 * so an instance can read only one text at a time.
 */
using System.Globalization;
using System.Text;

namespace Tumbleroo.Engine.UI;

/// <summary>
/// Turns text into letters. The tags are b, i, u, color, size, mspace and link, which are closed by their name,
/// and sprite and br. Whatever is no well-formed tag is shown as it stands.
/// </summary>
internal sealed class RichTextReader
{
    /// <summary>
    /// The colours that open color tags replaced, so that closing an inner tag restores the outer
    /// one. Bold, slanted and underlined have no stack: one closing tag ends them, however often
    /// they were opened.
    /// </summary>
    private readonly Stack<Color?> outerColors = [];
    private readonly Stack<float> outerScales = [];
    private Letter pen;

    public static RichTextReader Shared { get; } = new();

    /// <param name="fontSize">What sizes in tags are measured against.</param>
    public void Read(ReadOnlySpan<char> text, bool withTags, float fontSize, List<Letter> letters)
    {
        // A tag left open in the previous text must not reach into this one.
        letters.Clear();
        outerColors.Clear();
        outerScales.Clear();
        pen = new Letter { Scale = 1 };

        while (pen.Index < text.Length)
        {
            var rest = text[pen.Index..];
            var end = withTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (end > 0 && TryTag(rest[1..end], fontSize, letters))
            {
                pen.Index += end + 1;
                continue;
            }

            // A broken surrogate still takes one char, so the index moves on. It also moves past
            // dropped characters, which keeps Index a position in the raw text.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value == '\t')
                letters.Add(pen with { Character = ' ' });
            else if (rune.Value == '\n' || !IsInvisible(rune))
                letters.Add(pen with { Character = rune.Value });
            pen.Index += length;
        }
    }

    /// <summary>
    /// Line feed and tab are control characters too, so Read tests for them first. A carriage
    /// return is dropped, so "\r\n" gives one break.
    /// </summary>
    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private bool TryTag(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters)
    {
        // In "1 < 2 <b>" the first bracket finds the b tag's end. Refusing it here shows that
        // bracket as a letter and lets the b tag be read in its turn.
        if (tag.Contains('<'))
            return false;
        var equals = tag.IndexOf('=');
        if (equals < 0)
            return TryBareTag(tag, letters);

        var value = tag[(equals + 1)..];
        switch (tag[..equals])
        {
            case "color" when Color.TryParse(value.Trim('"'), out var color):
                outerColors.Push(pen.Color);
                pen.Color = color;
                return true;
            case "size" when TryNumber(value.TrimEnd('%'), out var size):
                outerScales.Push(pen.Scale);
                // At font size 64, size=32 gives 0.5 and size=150% gives 1.5, whatever size
                // surrounds the tag.
                pen.Scale = size / (value[^1] == '%' ? 100 : fontSize);
                return true;
            case "mspace" when TryNumber(value.StartsWith("mspac") ? value["mspac".Length..] : value, out var cell):
                pen.Cell = cell / fontSize;
                return true;
            case "link" when value.Trim('"').Length is > 0 and var length:
                // Counted back from the end of the tag, to skip the quote: for link="a" at index 0
                // this is 0 + 1 + 8 - 2 = 7, where the a stands.
                pen.Link = (pen.Index + 1 + tag.Length - value.TrimStart('"').Length, length);
                return true;
            case "sprite":
                return TrySprite(value, letters);
            default:
                return false;
        }
    }

    private bool TryBareTag(ReadOnlySpan<char> tag, List<Letter> letters)
    {
        switch (tag)
        {
            case "b" or "/b":
                pen.Bold = tag[0] != '/';
                return true;
            case "i" or "/i":
                pen.Slanted = tag[0] != '/';
                return true;
            case "u" or "/u":
                pen.Underlined = tag[0] != '/';
                return true;
            case "/color":
                pen.Color = outerColors.TryPop(out var color) ? color : null;
                return true;
            case "/size":
                pen.Scale = outerScales.TryPop(out var scale) ? scale : 1;
                return true;
            case "/mspace":
                pen.Cell = 0;
                return true;
            case "/link":
                pen.Link = default;
                return true;
            case "br":
                letters.Add(pen with { Character = '\n' });
                return true;
            default:
                return false;
        }
    }

    /// <param name="value">A quoted name, then attributes, of which only <c>color</c> has an effect.</param>
    private bool TrySprite(ReadOnlySpan<char> value, List<Letter> letters)
    {
        var nameLength = value is ['"', ..] ? value[1..].IndexOf('"') : -1;
        if (nameLength <= 0)
            return false;

        var tint = Color.White;
        var attributes = value[(nameLength + 2)..];
        foreach (var range in attributes.Split(' '))
        {
            if (
                attributes[range].StartsWith("color=")
                && !Color.TryParse(attributes[range]["color=".Length..], out tint)
            )
                return false;
        }
        // The tint replaces the pen's colour, so a color tag around a sprite does not reach it.
        letters.Add(pen with { Sprite = Sprites.Get(value.Slice(1, nameLength)), Color = tint });
        return true;
    }

    /// <summary>
    /// Takes no sign, exponent or space, and a point as the decimal mark in every culture. Zero is
    /// refused, as Measure divides by the scale.
    /// </summary>
    private static bool TryNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out number)
        && number is > 0 and <= 1000;
}
