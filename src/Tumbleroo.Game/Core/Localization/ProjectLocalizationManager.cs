/*
 * Builds localization terms from identities, skin numbers, world indices and levels, and has the
 * Localizer translate them. The GetOriginal methods go through InEnglish, which asks for English
 * whatever language the player uses. Nothing is stored here, so a changed language shows in the
 * next call.
 */
namespace Tumbleroo.Core;

/// <summary>The texts whose terms are made from game data. The original names are the English ones, for analytics.</summary>
public static class ProjectLocalizationManager
{
    public static string GetCharacterName(CharacterIdentity identity) =>
        Localizer.Translate(NameTerm(identity, CharacterGlobals.BASE_SKIN));

    public static string GetOriginalCharacterName(CharacterIdentity identity) =>
        InEnglish(NameTerm(identity, CharacterGlobals.BASE_SKIN));

    /// <summary>Empty for the base skin, which goes by the character's name.</summary>
    public static string GetSkinName(CharacterIdentity identity, int skinID) =>
        skinID == CharacterGlobals.BASE_SKIN ? "" : Localizer.Translate(NameTerm(identity, skinID));

    /// <summary>
    /// The base skin gets a fixed word here, where GetSkinName gives an empty text, so that it can
    /// still be told apart in a report.
    /// </summary>
    public static string GetOriginalSkinName(CharacterIdentity identity, int skinID) =>
        skinID == CharacterGlobals.BASE_SKIN ? "Base" : InEnglish(NameTerm(identity, skinID));

    public static string GetSkinDescription(CharacterIdentity identity, int skinID) =>
        Localizer.Translate($"ch/{(int)identity}_{skinID}_dc");

    /// <summary>
    /// Gives the term and not its translation, so the caller has to translate it. The invariant
    /// lowering keeps the term the same under cultures with other casing rules, such as the Turkish
    /// i.
    /// </summary>
    public static string GetRarityTerm(Rarity rarity) => $"ui/category/{rarity.ToString().ToLowerInvariant()}";

    public static string GetWorldName(int worldIndex) => Localizer.Translate($"worlds/{worldIndex}");

    public static string GetOriginalWorldName(int worldIndex) => InEnglish($"worlds/{worldIndex}");

    /// <summary>
    /// VERY_HIGH has no case of its own: it shares the last one with any value outside the enum.
    /// </summary>
    public static string GetQualityName(QualityLevel qualityLevel) =>
        Localizer.Translate(
            qualityLevel switch
            {
                QualityLevel.LOW => "ui/mm/settings/quality_low",
                QualityLevel.MEDIUM => "ui/mm/settings/quality_medium",
                QualityLevel.HIGH => "ui/mm/settings/quality_high",
                _ => "ui/mm/settings/quality_veryhigh",
            }
        );

    /// <summary>
    /// Sizes 2 to 7 have their own terms; any other number, 0 and 1 included, gets the default one.
    /// </summary>
    public static string GetLootboxTranslation(int size) =>
        Localizer.Translate(
            size switch
            {
                2 => "ui/lootbox/big",
                3 => "ui/lootbox/mega",
                4 => "ui/lootbox/tv_avatar_1",
                5 => "ui/lootbox/tv_skin_1",
                6 => "ui/lootbox/tv_bruzzer_1",
                7 => "ui/lootbox/tv_gems_1",
                _ => "ui/lootbox/default",
            }
        );

    public static string GetURLWithLanguageApplied(string url) =>
        url.Replace("@lang@", Localizer.Translate("misc/webpage_language"));

    /// <summary>
    /// Identity 12 with skin 3 gives "ch/12_3_nm". The identity goes in as its number, so
    /// renumbering the enum would break the link to the translations.
    /// </summary>
    private static string NameTerm(CharacterIdentity identity, int skinID) => $"ch/{(int)identity}_{skinID}_nm";

    private static string InEnglish(string term) => Localizer.Translate(term, Language.English);
}
