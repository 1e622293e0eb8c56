namespace Tumbleroo.Engine.Localization;

/// <param name="Name">As preferences store it: "English".</param>
/// <param name="Code">As the text tables and web addresses write it: "en".</param>
/// <param name="CultureName">As the back end keys its texts: "en-US".</param>
public sealed record Language(string Name, string Code, string CultureName)
{
    public static Language English { get; } = new("English", "en", "en-US");

    public static Language Spanish { get; } = new("Spanish", "es", "es-ES");

    public static IReadOnlyList<Language> All { get; } = [English, Spanish];

    /// <summary>By any of its three names, in any case. Null for a language that has no texts.</summary>
    public static Language? Find(string? name) =>
        All.FirstOrDefault(language =>
            new[] { language.Name, language.Code, language.CultureName }.Contains(
                name,
                StringComparer.OrdinalIgnoreCase
            )
        );
}
