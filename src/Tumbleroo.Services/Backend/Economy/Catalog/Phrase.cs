namespace Tumbleroo.Services.Backend;

/// <summary>A text in each of the game's languages.</summary>
internal sealed record Phrase(string En, string Es)
{
    /// <summary>{"en-US": {key: text}, "es-ES": {key: text}}, as the game reads descriptions.</summary>
    public static JObject ByCulture(IReadOnlyDictionary<string, Phrase> phrases)
    {
        return new JObject { ["en-US"] = In(phrase => phrase.En), ["es-ES"] = In(phrase => phrase.Es) };

        JObject In(Func<Phrase, string> pick) => new(phrases.Select(each => new JProperty(each.Key, pick(each.Value))));
    }

    public JObject ByCulture(string key) => ByCulture(new Dictionary<string, Phrase> { [key] = this });

    /// <param name="language">A code such as "es" or "es-ES". Any other language gets English.</param>
    public string In(string language) => language.StartsWith("es", StringComparison.OrdinalIgnoreCase) ? Es : En;
}
