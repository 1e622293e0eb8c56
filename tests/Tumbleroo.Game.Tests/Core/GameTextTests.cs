/*
 * Checks the texts built by ProjectLocalizationManager and Localizer from registered content, game
 * enums and the signed-in player. The constructor registers the content before each test, and each
 * test then picks the language or player state it needs. Names are compared with each other rather
 * than with a fixed list, so new enum values are covered without changing the test.
 */
using Tumbleroo.Content;

namespace Tumbleroo.Game.Tests;

public sealed class GameTextTests : BackendTest
{
    public GameTextTests() => GameContent.Register();

    [Fact]
    public void EveryNameMadeFromGameDataHasATextAndOriginalsStayEnglish()
    {
        Localizer.SetLanguage("es");
        string[] names =
        [
            .. Enum.GetValues<CharacterIdentity>().Select(ProjectLocalizationManager.GetCharacterName),
            .. Enum.GetValues<World>().Select(world => ProjectLocalizationManager.GetWorldName((int)world)),
            .. Enum.GetValues<QualityLevel>().Select(ProjectLocalizationManager.GetQualityName),
            .. Enum.GetValues<Rarity>()
                .Select(rarity => Localizer.Translate(ProjectLocalizationManager.GetRarityTerm(rarity))),
            .. Enumerable.Range(1, 7).Select(ProjectLocalizationManager.GetLootboxTranslation),
        ];

        // Two values sharing one text would fail here, also across kinds, such as a world named
        // like a character.
        Assert.Distinct(names);
        // Spanish is still selected, so this shows that the original name disregards the current
        // language.
        Assert.Equal("Rooftop City", ProjectLocalizationManager.GetOriginalWorldName(0));
        Assert.Equal("/es/terms", ProjectLocalizationManager.GetURLWithLanguageApplied("/@lang@/terms"));
    }

    /// <summary>A word a player meets in several places reads the same in each, so that it never seems two things.</summary>
    [Theory]
    [InlineData("ui/tuto/skip", "ui/tuto/mm/skip", "ui/ads/skip")]
    [InlineData("ui/mm/setup/cards", "ui/shop/details/power_ups")]
    public void OneThingGoesByOneSpanishWordWhereverItStands(params string[] terms)
    {
        // The language must be set before translating, as Translate reads the current one.
        Localizer.SetLanguage("es");

        Assert.Single(terms.Select(term => Localizer.Translate(term)).Distinct());
    }

    /// <summary>
    /// At level 1 the next level is 2 with 10 experience to go; at level 4 it reads 5 with 0 to go.
    /// The unknown name OTHER is replaced by nothing, leaving empty brackets.
    /// </summary>
    [Theory]
    [InlineData(1, "Pip 2 10 7 []")]
    [InlineData(4, "Pip 5 0 7 []")]
    public void TextsAreFilledFromThePlayer(int level, string expected)
    {
        Spawn(new LocalizationGlobalParametersManager());
        SignIn();
        ClientManager.PlayerLevelManager.PlayerLevel = level;
        LocalizationGlobalParametersManager.StoredValue = "7";

        Assert.Equal(
            expected,
            Localizer.Fill("{PLAYER_NAME} {NEXT_PLAYER_LEVEL} {REMAINING_EXP} {STORED_VALUE} [{OTHER}]")
        );
    }
}
