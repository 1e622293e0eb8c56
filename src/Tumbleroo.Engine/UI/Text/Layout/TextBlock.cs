/*
 * Holds a text and turns it into measured letters, which the other methods break into lines, place
 * in a box and draw. Changing the text or the format only invalidates; Arrange, PreferredSize and
 * SizeIn call Measure first, which reads and measures the letters anew if needed. Drawing and
 * queries use the lines of the last arrangement, so Arrange must come before them.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tumbleroo.Engine.UI;

/// <summary>A text set in a box. It does each step only when asked and when something has changed, and allocates only to grow.</summary>
internal sealed partial class TextBlock(TextFormat format)
{
    private const float SPRITE_HEIGHT = 1.15f;

    /// <summary>Monospace cells stay this close to a digit's width, so one tag serves labels of any size.</summary>
    private const float WIDEST_CELL = 1.08f;

    /// <summary>Any letter's width where there is no display, about an average one's.</summary>
    private const float NOMINAL_ADVANCE = 0.55f;

    private readonly List<Letter> letters = [];
    /// <summary>
    /// Holds the text while the string is null, with length counting the chars in use; the rest is
    /// left over from longer texts.
    /// </summary>
    private char[] buffer = [];
    private int length;
    private string? text = "";
    private bool isMeasured;

    public TextFormat Format
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = format;

    public ReadOnlySpan<char> Span => text is null ? buffer.AsSpan(0, length) : text;

    /// <summary>
    /// The string is made on the first request after a span was set, then kept, and Span reads from
    /// it.
    /// </summary>
    public string Text => text ??= new string(Span);

    /// <summary>The text as it is read, without its tags.</summary>
    public string VisibleText
    {
        get
        {
            // A list of its own, since the measured letters must keep their advances and places.
            List<Letter> read = [];
            RichTextReader.Shared.Read(Span, Format.RichText, Format.FontSize, read);
            if (Format.Capitals)
                Capitalise(read);
            return string.Concat(
                read.Where(each => each.Sprite is null).Select(each => char.ConvertFromUtf32(each.Character))
            );
        }
    }

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <returns>Whether the text has changed.</returns>
    public bool SetText(string value)
    {
        if (Span.SequenceEqual(value))
            return false;
        text = value;
        Invalidate();
        return true;
    }

    /// <inheritdoc cref="SetText(string)"/>
    public bool SetText(ReadOnlySpan<char> value)
    {
        if (Span.SequenceEqual(value))
            return false;
        // Twice the need, so a text that grows by a character at a time seldom allocates: 10 chars
        // make room for 20.
        if (buffer.Length < value.Length)
            buffer = new char[2 * value.Length];
        value.CopyTo(buffer);
        (text, length) = (null, value.Length);
        Invalidate();
        return true;
    }

    private static void Capitalise(List<Letter> read)
    {
        // Works rune by rune, so the number of letters and their Index stay as they were. A letter
        // without a single capital, such as ß, is unchanged.
        foreach (ref var letter in CollectionsMarshal.AsSpan(read))
            if (letter.Sprite is null && Rune.IsValid(letter.Character))
                letter.Character = Rune.ToUpperInvariant(new Rune(letter.Character)).Value;
    }

    /// <summary>
    /// Line breaks and fitted size both rest on the advances, so they are dropped with them;
    /// otherwise Arrange would return early for the same box.
    /// </summary>
    private void Invalidate() => (isMeasured, arrangedIn, fitted) = (false, null, null);

    private void Measure()
    {
        if (isMeasured)
            return;
        isMeasured = true;
        RichTextReader.Shared.Read(Span, Format.RichText, Format.FontSize, letters);
        if (Format.Capitals)
            Capitalise(read: letters);
        // Zero after the last letter, as for a sprite, means there is nothing to kern with.
        for (var i = 0; i < letters.Count; i++)
            Measure(ref Letters[i], next: i + 1 < letters.Count ? letters[i + 1].Character : 0);
    }

    private void Measure(ref Letter letter, int next)
    {
        if (letter.Character == '\n')
            return;
        if (letter.Sprite is { } sprite)
        {
            // The height is fixed and the width follows the picture's proportions: 64 by 32 at
            // scale 1 advances 2.3.
            letter.Advance = SPRITE_HEIGHT * letter.Scale * sprite.Size.X / sprite.Size.Y;
            return;
        }

        if (Display.IsAbsent)
        {
            letter.Advance = NOMINAL_ADVANCE * letter.Scale;
            return;
        }

        var font = Font.Of(letter.WeightIn(Format.Style));
        var natural = font.Advance(letter.Character);
        var advance = natural;
        if (letter.Cell > 0 && letter.Character is >= '0' and <= '9')
        {
            var digit = font.Advance('0');
            // The cell is divided by the scale because the last line multiplies by it. With digits
            // 0.5 wide, a cell of 0.6 becomes 0.54, and a 1 that is 0.4 wide is inset by 0.07 to
            // stand in its middle.
            advance = Math.Clamp(letter.Cell / letter.Scale, digit, digit * WIDEST_CELL);
            letter.Inset = (advance - natural) / 2 * letter.Scale;
        }
        else if (letter.Cell == 0 && next > ' ')
            advance += font.KerningBetween(letter.Character, next);
        letter.Advance = (advance + Format.Style.Tracking) * letter.Scale;
    }
}
