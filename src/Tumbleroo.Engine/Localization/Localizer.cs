using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumbleroo.Engine.Localization;

/// <summary>Every text that the player reads, by term and language.</summary>
public static partial class Localizer
{
    private static readonly Dictionary<(string Term, string Code), string> texts = [];
    private static readonly HashSet<Assembly> loaded = [];
    private static readonly List<IParameterProvider> providers = [];

    static Localizer() => FrameLoop.Resetting += Reset;

    /// <summary>Shown texts are out of date: the language has changed, or the global parameters have.</summary>
    public static event Action? Changed;

    public static Language Language { get; private set; } = Language.English;

    /// <summary>Matches <c>{NAME}</c> but not the <c>{0}</c> of a format string.</summary>
    [GeneratedRegex(@"\{([A-Za-z_]\w*)\}")]
    private static partial Regex Parameter { get; }

    /// <summary>Adds every table that the assembly embeds under "Texts".</summary>
    public static void LoadFrom(Assembly assembly)
    {
        if (!loaded.Add(assembly))
            return;
        foreach (var file in EmbeddedFile.Under(assembly, "Texts"))
            AddTable(file.ReadText());
    }

    /// <param name="json"><c>{ "term": { "en": "…", "es": "…" } }</c></param>
    public static void AddTable(string json)
    {
        foreach (var term in Json.ParseObject(json).Properties())
        {
            foreach (var translation in term.Value.Children<Newtonsoft.Json.Linq.JProperty>())
                texts[(term.Name, translation.Name)] = (string?)translation.Value ?? "";
        }
    }

    /// <summary>By any of the language's names. One that has no texts changes nothing.</summary>
    public static void SetLanguage(string? name)
    {
        if (Language.Find(name) is not { } language || language == Language)
            return;
        Language = language;
        RefreshAll();
    }

    public static void RefreshAll() => Guard.Run(Changed);

    public static void AddProvider(IParameterProvider provider)
    {
        if (!providers.Contains(provider))
            providers.Add(provider);
    }

    public static bool HasTerm(string term) => texts.ContainsKey((term, Language.English.Code));

    /// <summary>The term's text with its parameters left in. An unknown term is reported and stands for itself.</summary>
    public static string Translate(string? term, Language? language = null)
    {
        if (string.IsNullOrEmpty(term))
            return "";
        if (texts.TryGetValue((term, (language ?? Language).Code), out var text))
            return text;
        Log.Missing("term", term);
        return texts.GetValueOrDefault((term, Language.English.Code), term);
    }

    /// <summary>The term's text with its parameters filled in.</summary>
    public static string Format(string? term, TextParameters? parameters = null) => Fill(Translate(term), parameters);

    /// <summary>
    /// Fills in the given parameters and the global ones; those that nobody knows stay. It takes one pass,
    /// so a value is never searched for more.
    /// </summary>
    public static string Fill(string text, TextParameters? parameters = null, bool withGlobals = true) =>
        text.Contains('{') ? ReplaceParameters(text, parameters, withGlobals) : text;

    private static string ReplaceParameters(string text, TextParameters? parameters, bool withGlobals) =>
        Parameter.Replace(
            text,
            match =>
                parameters?.Find(match.Groups[1].Value)
                ?? (withGlobals ? FindGlobal(match.Groups[1].Value) : null)
                ?? match.Value
        );

    private static string? FindGlobal(string name)
    {
        foreach (var provider in providers)
        {
            if (provider.GetParameterValue(name) is { } value)
                return Markup.Escape(value);
        }
        return null;
    }

    private static void Reset()
    {
        providers.Clear();
        Language = Language.English;
    }
}
