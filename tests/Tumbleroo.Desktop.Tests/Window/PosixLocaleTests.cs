/*
 * Checks which language and country PosixLocale reads from the locale variables, with each case's
 * variables written as pairs parted by spaces.
 */
using Tumbleroo.Desktop.Window;

namespace Tumbleroo.Desktop.Tests.Window;

public sealed class PosixLocaleTests
{
    /// <summary>
    /// LC_ALL beats LC_MESSAGES, which beats LANG, and an empty value counts as unset. LANGUAGE
    /// goes before the locale's own language, but only where a locale other than C is set; its
    /// first entry that isn't empty wins, so ":pt_BR:es" gives "pt".
    /// </summary>
    [Theory]
    [InlineData("LANG=es_ES.UTF-8", "es")]
    [InlineData("LANG=es", "es")]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=es_ES.UTF-8", "es")]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=es_MX.UTF-8", "es")]
    [InlineData("LANG=es_ES.UTF-8 LC_MESSAGES=en_GB.UTF-8 LC_ALL=es_ES@euro", "es")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=es:en", "es")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=:pt_BR:es", "pt")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=es", null)]
    [InlineData("LANGUAGE=es", null)]
    [InlineData("LANG=POSIX", null)]
    [InlineData("LC_ALL= LANG=es_ES.UTF-8", "es")]
    [InlineData("", null)]
    public void The_language_is_the_one_the_desktop_asks_messages_in(string environment, string? language)
    {
        Assert.Equal(language, PosixLocale.Language(Variables(environment).GetValueOrDefault));
    }

    /// <summary>
    /// Only a two-letter country counts, in capitals: "es_mx@euro" gives "MX", while "es_419" gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData("LANG=es_ES.UTF-8", "ES")]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=es_mx@euro", "MX")]
    [InlineData("LANG=es", null)]
    [InlineData("LANG=es_419.UTF-8", null)]
    [InlineData("LANG=C.UTF-8", null)]
    [InlineData("LANG=POSIX", null)]
    [InlineData("LANG=es_ES.UTF-8 LC_ALL=C", null)]
    [InlineData("", null)]
    public void The_country_is_that_of_the_same_locale(string environment, string? country) =>
        Assert.Equal(country, PosixLocale.Country(Variables(environment).GetValueOrDefault));

    /// <summary>
    /// The limit of 2 keeps "LC_ALL=" as a name with an empty value.
    /// </summary>
    private static Dictionary<string, string> Variables(string environment) =>
        environment
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
}
