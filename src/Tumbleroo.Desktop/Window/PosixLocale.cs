namespace Tumbleroo.Desktop.Window;

/// <summary>
/// The language a Unix desktop asks programs to speak, read as its own message catalogues read it: the LANGUAGE
/// list first, then LC_ALL, LC_MESSAGES and LANG. SDL reads LANG alone, so a Spanish LC_ALL over an English LANG,
/// as a desktop may set them, would still give English. Its country is where the player says they are.
/// </summary>
internal static class PosixLocale
{
    /// <returns>The two-letter language, such as "es", or null where nothing names one (unset, "C", "POSIX").</returns>
    public static string? Language(Func<string, string?> variable)
    {
        var locale = Locale(variable);

        // The LANGUAGE list only counts where a locale is set at all, and "C" asks for no translation.
        if (locale is not null && !IsUntranslated(locale) && Variable(variable, "LANGUAGE") is { } list)
        {
            foreach (var entry in list.Split(':', StringSplitOptions.RemoveEmptyEntries))
                if (LanguageOf(entry) is { } listed)
                    return listed;
        }
        return locale is null ? null : LanguageOf(locale);
    }

    /// <returns>The two-letter country of the same locale, such as "ES" for "es_ES.UTF-8", or null where it names none.</returns>
    public static string? Country(Func<string, string?> variable)
    {
        var locale = Locale(variable);
        var start = locale?.IndexOf('_') ?? -1;
        if (locale is null || start < 0)
            return null;
        var end = locale.IndexOfAny(['.', '@'], start);
        var country = locale[(start + 1)..(end < 0 ? locale.Length : end)];
        return country.Length == 2 && country.All(char.IsAsciiLetter) ? country.ToUpperInvariant() : null;
    }

    private static string? Locale(Func<string, string?> variable) =>
        Variable(variable, "LC_ALL") ?? Variable(variable, "LC_MESSAGES") ?? Variable(variable, "LANG");

    private static string? Variable(Func<string, string?> variable, string name) =>
        variable(name) is { Length: > 0 } value ? value : null;

    private static bool IsUntranslated(string locale) => LanguageOf(locale) is null;

    /// <summary>"es_ES.UTF-8@euro" is "es"; "C", "C.UTF-8" and "POSIX" name no language.</summary>
    private static string? LanguageOf(string locale)
    {
        var end = locale.IndexOfAny(['_', '.', '@', '-']);
        var language = end < 0 ? locale : locale[..end];
        return language.Length is 2 or 3 && language.All(char.IsAsciiLetter) ? language.ToLowerInvariant() : null;
    }
}
