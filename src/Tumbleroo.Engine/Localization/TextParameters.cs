using System.Globalization;

namespace Tumbleroo.Engine.Localization;

/// <summary>The values of a text's named parameters, which a table writes as <c>{NAME}</c>.</summary>
public sealed class TextParameters
{
    private readonly Dictionary<string, (string Text, bool IsTerm)> values = [];

    public event Action? Changed;

    /// <summary>The value is shown as it stands, so it may be something a player typed.</summary>
    public TextParameters Set(string name, string? value) => SetMarkup(name, Markup.Escape(value));

    public TextParameters Set(string name, long value) => SetMarkup(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>For a value of the game's own whose tags should work, such as a currency's icon.</summary>
    public TextParameters SetMarkup(string name, string markup) => Store(name, (markup, false));

    /// <summary>The value is the term's text, in whichever language is current when it is shown.</summary>
    public TextParameters SetTerm(string name, string term) => Store(name, (term, true));

    public string? Find(string name) =>
        !values.TryGetValue(name, out var value) ? null
        : value.IsTerm ? Localizer.Translate(value.Text)
        : value.Text;

    private TextParameters Store(string name, (string, bool) value)
    {
        if (values.TryGetValue(name, out var held) && held == value)
            return this;
        values[name] = value;
        Changed?.Invoke();
        return this;
    }
}
