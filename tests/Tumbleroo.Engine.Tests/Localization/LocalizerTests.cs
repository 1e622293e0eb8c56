/*
 * Checks translation, parameter filling and label refresh against a small table that the
 * constructor adds before each test, since xUnit builds a new instance per test. The tests switch
 * the language through the static Localizer or tie labels to a term, then compare the text that
 * comes out.
 */
namespace Tumbleroo.Engine.Tests.Localization;

public sealed class LocalizerTests : SceneTest
{
    public LocalizerTests() =>
        Localizer.AddTable(
            """
            {
              "test/greeting": { "en": "<b>{WHO}</b> meets {PLAYER_NAME} {0}", "es": "<b>{WHO}</b> conoce a {PLAYER_NAME} {0}" },
              "test/fox": { "en": "Fox", "es": "Zorro" }
            }
            """
        );

    [Theory]
    [InlineData("Spanish", "Zorro")]
    [InlineData("es", "Zorro")]
    [InlineData("ES-es", "Zorro")]
    [InlineData("French", "Fox")]
    public void ALanguageIsChosenByAnyOfItsNames(string name, string expected)
    {
        Localizer.SetLanguage(name);

        Assert.Equal(expected, Localizer.Translate("test/fox"));
        Assert.Equal("Fox", Localizer.Translate("test/fox", Language.English));
    }

    [Fact]
    public void AnUnknownTermStandsForItselfAndIsReportedOnce()
    {
        Assert.Equal("test/none", Localizer.Translate("test/none"));
        Localizer.Translate("test/none");

        // The term was asked for twice, yet exactly one defect may be waiting.
        Assert.Contains("test/none", Assert.Single(Defects.Take()).Message);
    }

    [Fact]
    public void ValuesAreNeitherTagsNorParameters()
    {
        Localizer.AddProvider(new Provider("<size=900>{WHO}"));
        var label = new Label { Term = "test/greeting" };

        label.Parameters.Set("WHO", "<color=#F00>{PLAYER_NAME}");

        // Only the template's own tags and names are acted on: its b tags go, while the markup and
        // {PLAYER_NAME} inside the WHO value stay literal.
        Assert.Equal("<color=#F00>{PLAYER_NAME} meets <size=900>{WHO} {0}", label.VisibleText);
    }

    [Fact]
    public void LabelsFollowTheLanguageShownOrHiddenUntilTheirTextIsSet()
    {
        var (shown, hidden, untied) = (Fox(), Fox(), Fox());
        // The language changes while this label is inactive, so it has to show the new one once it
        // is active again.
        hidden.SceneObject.Active = false;
        untied.Text = "Own";

        Localizer.SetLanguage("Spanish");
        hidden.SceneObject.Active = true;

        Assert.Equal(["Zorro", "Zorro", "Own"], [shown.Text, hidden.Text, untied.Text]);

        static Label Fox() => Spawn(new Label { Term = "test/fox" });
    }

    private sealed class Provider(string playerName) : IParameterProvider
    {
        public string? GetParameterValue(string name) => name == "PLAYER_NAME" ? playerName : "";
    }
}
