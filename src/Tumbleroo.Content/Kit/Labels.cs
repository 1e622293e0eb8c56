namespace Tumbleroo.Content.Kit;

/// <summary>Texts in the game's styles. Each takes a term; without one it is filled later, or by <see cref="Saying"/>.</summary>
public static class Labels
{
    /// <summary>White, slanted and outlined: over anything.</summary>
    public static Label Heading(string? term = null, float size = 56) =>
        Of(TextStyles.Heading, Color.White, term, size);

    /// <summary>A heading for what is won or precious.</summary>
    public static Label Gold(string? term = null, float size = 56) => Of(TextStyles.Gold, Color.White, term, size);

    /// <summary>Small white text over the backdrop or the world.</summary>
    public static Label Outlined(string? term = null, float size = 32) =>
        Of(TextStyles.Outlined, Color.White, term, size);

    /// <summary>A name or a figure on a panel.</summary>
    public static Label Strong(string? term = null, float size = 36) => Of(TextStyles.Strong, Palette.Ink, term, size);

    /// <summary>Running text on a panel. It wraps at the width that it is given.</summary>
    public static Label Body(string? term = null, float size = 34) =>
        Of(TextStyles.Body, Palette.Ink, term, size).Wrapping();

    /// <summary>A hint on a panel.</summary>
    public static Label Hint(string? term = null, float size = 28) =>
        Of(TextStyles.Strong, Palette.FadedInk, term, size);

    public static Label Of(TextStyle style, Color color, string? term, float size)
    {
        var label = new Label
        {
            Style = style,
            Color = color,
            FontSize = size,
        };
        if (term is not null)
            label.Term = term;
        return label;
    }

    /// <summary>A text that is the same in every language, such as a number.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Justified(this Label label, Align alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>For what a player typed: tags in it are shown, not read.</summary>
    public static Label Literal(this Label label)
    {
        label.RichText = false;
        return label;
    }
}
