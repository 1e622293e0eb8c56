/*
 * Gathers characters, power-ups, abilities and gestures into one JSON object with a section for
 * each. ToJson passes every section through Numbered, which keys the entries by number, and small
 * writers below it shape each entry. Characters refer to abilities and cards by those same enum
 * numbers.
 */
using Tumbleroo.Content.Cast;

namespace Tumbleroo.Content.Settings;

/// <summary>What there is to collect, as plain data for a back end to build its catalogs from.</summary>
public static class CollectionSheet
{
    /// <summary>The texts must have been loaded: the names go in both languages.</summary>
    public static JObject ToJson() =>
        new()
        {
            ["characters"] = Numbered(CastCatalog.Skins.Keys, character => (int)character, Character),
            ["powerUps"] = Numbered(
                ItemCatalogs.PowerUps,
                levels => (int)levels[0],
                levels => new JArray(levels.Select(Item))
            ),
            ["abilities"] = Numbered(
                Loadouts.ByCharacter.Values.SelectMany(loadout => loadout.Passives).Distinct(),
                ability => (int)ability,
                ability => $"{ability}".ToLowerInvariant()
            ),
            ["gestures"] = Numbered(
                Gestures.All,
                gesture => gesture.Id,
                gesture => new JObject { ["name"] = Name(gesture.TitleTerm), ["thumbnail"] = gesture.Thumbnail }
            ),
        };

    /// <summary>
    /// Cards are the items of all the character's decks, each listed once. A skin's place in the
    /// array is its number, so the order in CastCatalog matters.
    /// </summary>
    private static JObject Character(CharacterIdentity character)
    {
        // Every character in CastCatalog.Skins needs an entry in both tables.
        var (stats, loadout) = (BaseStats.Catalog().catalog[character], Loadouts.ByCharacter[character]);
        return new JObject
        {
            ["code"] = $"{character}",
            ["name"] = NameOf(character, CharacterGlobals.BASE_SKIN),
            ["stats"] = new JArray(stats.speed, stats.acceleration, stats.recovery),
            ["abilities"] = new JArray(loadout.Passives.Select(ability => (int)ability)),
            ["cards"] = new JArray(loadout.Decks.SelectMany(deck => deck).Distinct().Select(item => (int)item)),
            ["skins"] = new JArray(CastCatalog.Skins[character].Select((_, skin) => Skin(character, skin))),
        };
    }

    private static JObject Skin(CharacterIdentity character, int skin) =>
        new()
        {
            ["name"] = NameOf(character, skin),
            ["avatar"] = CastCatalog.NamesOf(character, skin).miniatureName,
            ["emotes"] = JArray.FromObject(EmoteStickers.CodesOf(character, skin)),
        };

    /// <summary>
    /// The lower-case enum name also forms the sprite's name, so renaming an ItemType member
    /// changes which sprite is asked for.
    /// </summary>
    private static JObject Item(ItemType item)
    {
        var name = $"{item}".ToLowerInvariant();
        return new JObject
        {
            ["id"] = (int)item,
            ["name"] = name,
            ["sprite"] = $"item_{name}",
        };
    }

    /// <summary>
    /// The term joins the two numbers: character 3 with skin 1 gives ch/3_1_nm.
    /// </summary>
    private static JObject NameOf(CharacterIdentity character, int skin) => Name($"ch/{(int)character}_{skin}_nm");

    /// <summary>
    /// Writes one property for each language, under its code.
    /// </summary>
    private static JObject Name(string term) =>
        new(Language.All.Select(language => new JProperty(language.Code, Localizer.Translate(term, language))));

    /// <summary>
    /// JSON keys are text, so the number is written as a string. Two entries with the same number
    /// make JObject throw, which is why the abilities, shared between characters, pass through
    /// Distinct first.
    /// </summary>
    private static JObject Numbered<T>(IEnumerable<T> entries, Func<T, int> number, Func<T, JToken> write) =>
        new(entries.Select(entry => new JProperty($"{number(entry)}", write(entry))));
}
