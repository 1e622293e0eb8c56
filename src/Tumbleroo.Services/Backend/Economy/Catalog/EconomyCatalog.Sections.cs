/*
 * Turns the economy's catalogs into the JSON sections of the login data. WriteSharedSections
 * writes those that are the same for all players and languages as text, keyed by section name.
 * AddSections copies such texts into an answer and then writes characters and gestures anew,
 * because these depend on the player's possessions and, for characters, on the language. The
 * smaller Write methods each shape one kind of entry, and Keyed turns numbered entries into an
 * object.
 */
namespace Tumbleroo.Services.Backend;

// The catalogs as the login data holds them.
internal sealed partial class EconomyCatalog
{
    /// <summary>
    /// The order is fixed by the numbers: a name's place plus 1 is its engine_id and the Stat that
    /// a track step raises, so "acceleration" is 2.
    /// </summary>
    private static readonly string[] StatNames = ["speed", "acceleration", "recovery"];

    // The game wants every odd spelled out, the zeros too.
    private static readonly string[] OddNames =
    [
        "GOLD",
        "GEMS",
        "IMPROVEMENTS_POINTS",
        "TOKENS",
        "AVATAR_ITEM",
        "AVATAR_TOTEM",
        .. from kind in new[] { "AVATAR", "EMOTICON", "SKIN", "CHARACTER", "THEME", "GESTURE" }
        from rarity in new[] { "COMMON", "RARE", "EPIC", "LEGENDARY", "MYTHIC" }
        select $"{kind}_{rarity}",
    ];

    /// <summary>
    /// Finished JSON text by section name, so that a sign-in need not build these sections again.
    /// </summary>
    private readonly Dictionary<string, string> sharedSections;

    /// <param name="owns">The game reads which emotes and gestures are the player's from the catalogs themselves.</param>
    public void AddSections(JObject system, string language, Func<Prize, bool> owns)
    {
        // JRaw puts the text into the answer as it stands, without parsing it.
        foreach (var (key, text) in sharedSections)
            system[key] = new JRaw(text);
        system["characters"] = Keyed(Cast.Characters, (id, character) => WriteCharacter(id, character, language, owns));
        system["gestures"] = Keyed(Cast.Gestures, (id, gesture) => WriteGesture(id, gesture, owns));
    }

    /// <summary>
    /// Carries its name in a single language, which is why whatever contains it cannot be a shared
    /// section. The rarity needs three colors, in the order top, background, bottom.
    /// </summary>
    public JObject WriteRarity(string code, string language)
    {
        var rarity = Collection.Rarities[code];
        return new JObject
        {
            ["code"] = code,
            ["text"] = rarity.Name.In(language),
            ["text_color"] = "#FFFFFF",
            ["bg_color"] = rarity.Colors[1],
            ["gradient_top_color"] = rarity.Colors[0],
            ["gradient_bottom_color"] = rarity.Colors[2],
        };
    }

    /// <summary>
    /// JSON keys are text, so number 7 becomes "7". Ids must be unique, as JObject refuses a second
    /// property of the same name.
    /// </summary>
    private static JObject Keyed<T>(IEnumerable<KeyValuePair<int, T>> entries, Func<int, T, JToken> write) =>
        new(entries.Select(entry => new JProperty($"{entry.Key}", write(entry.Key, entry.Value))));

    /// <summary>
    /// Sends translation keys instead of finished text: "speed" gives the keys "speed" and
    /// "speed_description".
    /// </summary>
    private static JObject WriteTerms(int id, string name) =>
        new()
        {
            ["engine_id"] = id,
            ["name_translation"] = name,
            ["description_translation"] = $"{name}_description",
        };

    private static JObject WriteAbility(int id, string name)
    {
        var ability = WriteTerms(id, name);
        ability["flat_icon"] = $"ability_{name}";
        ability["badge_icon"] = $"ability_{name}";
        return ability;
    }

    /// <summary>
    /// The first level names the whole power-up, so the list must not be empty. Each level still
    /// has its own engine_id, sprite and description.
    /// </summary>
    private static JObject WritePowerUp(CastSheet.Item[] levels) =>
        new()
        {
            ["term"] = levels[0].Name,
            ["name_translation"] = levels[0].Name,
            ["levels"] = new JArray(
                levels.Select(item => new JObject
                {
                    ["engine_id"] = item.Id,
                    ["card_sprite"] = item.Sprite,
                    ["icon_sprite"] = item.Sprite,
                    ["description_translation"] = $"{item.Name}_description",
                })
            ),
        };

    /// <summary>
    /// Odds are looked up by OddNames: a name that the box lacks is written as 0, and an odd under
    /// a name outside that list is left out of the section.
    /// </summary>
    private static JObject WriteBox(int id, BoxData box) =>
        new()
        {
            ["id"] = id,
            ["code"] = box.Code,
            ["sprite"] = box.Sprite,
            ["num_rewards"] = box.Draws,
            ["descriptions"] = box.Name.ByCulture("NAME"),
            ["gradient_color_primary"] = box.Colors[0],
            ["gradient_color_secondary"] = box.Colors[1],
            ["fixed_draws"] = JObject.FromObject(box.Fixed),
            ["percentages"] = new JObject(
                OddNames.Select(name => new JProperty(name, box.Odds.GetValueOrDefault(name)))
            ),
        };

    /// <summary>
    /// Each section is turned into text separately, so that AddSections can set it under its own
    /// key. Nothing in here may depend on a player or on one language, and so names are written in
    /// all their languages or as translation keys.
    /// </summary>
    private Dictionary<string, string> WriteSharedSections() =>
        new JObject
        {
            ["levels_progression"] = new JArray(Progression.Levels.Select(level => level.Experience)),
            ["leagues_levels_v2"] = Keyed(
                Progression.Leagues,
                (_, code) => new JObject { ["league"] = code, ["icon"] = $"league_{code.ToLowerInvariant()}" }
            ),
            ["roadmap"] = new JObject(
                Progression.Levels.Select(
                    (level, index) => new JProperty($"{index + 1}", WriteRoadmapLevel(level.Prize, index + 1))
                )
            ),
            ["themes"] = Keyed(Collection.Themes, WriteTheme),
            ["power_ups"] = Keyed(Cast.PowerUps, (_, levels) => WritePowerUp(levels)),
            ["abilities"] = new JArray(Cast.Abilities.Select(ability => WriteAbility(ability.Key, ability.Value))),
            ["statistics"] = new JArray(StatNames.Select((name, index) => WriteTerms(index + 1, name))),
            ["loot_boxes_v2"] = new JArray(Shop.Boxes.Select(box => WriteBox(box.Key, box.Value))),
            ["missions"] = new JObject
            {
                ["min_level"] = Missions.MinLevel,
                ["categories"] = new JArray(
                    Missions.Categories.Select(category => new JObject
                    {
                        ["code"] = category.Code,
                        ["descriptions"] = category.Name.ByCulture("title"),
                    })
                ),
            },
            // Every avatar is a skin's, and nothing is sold for money.
            ["other_avatars"] = new JArray(),
            ["iap_purchases_available"] = new JObject(),
        }
            .Properties()
            .ToDictionary(section => section.Name, section => section.Value.ToText());

    /// <summary>
    /// The look is cloned first because the two fields added below would otherwise end up in the
    /// catalog's own object.
    /// </summary>
    private JToken WriteTheme(int id, JObject look)
    {
        var (theme, source) = (look.DeepClone(), SourceOf(new Prize(PrizeKind.THEME, id)));
        theme["requirement"] = source;
        theme["default"] = source == Collectible.FREE;
        return theme;
    }

    /// <summary>
    /// One node of the roadmap: the prize for reaching the level, and the milestones for what opens
    /// there.
    /// </summary>
    private JObject WriteRoadmapLevel(Prize prize, int level)
    {
        // The name and shape of the reward depend on the kind. A skin's value has the skin in part
        // 0 and its character in part 1, while a shard's number says which part of the shard
        // character it is. Kinds without a case of their own use their name in lower case with
        // their number, so a THEME prize numbered 3 becomes "theme": 3.
        JProperty reward = prize.Kind switch
        {
            PrizeKind.UNASSIGNED_IMPROVEMENTS_POINTS => new("improvements_points", prize.Number),
            PrizeKind.CHARACTER => new("character", prize.Part(1)),
            PrizeKind.SKIN => new("skin", new JObject { ["character"] = prize.Part(1), ["skin"] = prize.Part(0) }),
            PrizeKind.SHARD => new(
                "shard",
                new JObject
                {
                    ["character"] = Collection.ShardCharacter,
                    ["skin"] = 0,
                    ["part"] = prize.Number,
                }
            ),
            PrizeKind.AVATAR => new("avatar", prize.Value),
            PrizeKind.EMOTICON => new("emoticon", new JObject { ["code"] = prize.Value }),
            _ => new($"{prize.Kind}".ToLowerInvariant(), prize.Number),
        };
        // Lists the events whose least level is exactly this one. Level 1 is left out, since
        // events that are open from the start are no milestone.
        var opened = Events
            .Where(data => level > 1 && data.MinLevel == level)
            .Select(data => new JObject
            {
                ["type"] = "GAME_MODE",
                ["icon"] = data.Icon,
                ["text"] = new JObject
                {
                    ["en-US"] = data.Texts["ENTRY_SHORT_NAME"].En,
                    ["es-ES"] = data.Texts["ENTRY_SHORT_NAME"].Es,
                },
            });
        // The level that opens the missions says so beside its node.
        var missions =
            level == Missions.MinLevel
                ? new[]
                {
                    new JObject
                    {
                        ["type"] = "MISSION",
                        ["icon"] = "ui_missions",
                        ["text"] = new JObject { ["en-US"] = "Missions open", ["es-ES"] = "Se abren las misiones" },
                    },
                }
                : [];
        // Events come before the missions, and a level that opens nothing gets an empty list.
        return new JObject { ["rewards"] = new JObject(reward), ["milestones"] = new JArray([.. opened, .. missions]) };
    }

    /// <summary>
    /// Describes the character as it is when new, with its starting deck, next to the whole track
    /// and the statistics at the last level. The player's own progress does not enter here; owns
    /// affects just the "unlocked" flags of avatars and emotes.
    /// </summary>
    private JObject WriteCharacter(int id, CastSheet.Character character, string language, Func<Prize, bool> owns)
    {
        var track = Tracks[id];
        // "order" is the character's place in the cast, which need not equal its id, and "skin_id"
        // is likewise the skin's place in its list.
        return new JObject
        {
            ["statistics"] = new JArray(character.Stats),
            ["max_statistics"] = new JArray(track.StatsAt(track.LastLevel)),
            ["rarity"] = WriteRarity(collectibles[Prize.Character(id)].Rarity, language),
            ["special"] = 0,
            ["order"] = Cast.Characters.IndexOf(id),
            ["deck"] = track.WriteDecks(OwnedCharacter.StartingWith(track.StartingDeck)),
            ["levels"] = track.WriteLevels(),
            ["skins"] = new JArray(
                character.Skins.Select(
                    (skin, number) =>
                        new JObject
                        {
                            ["skin_id"] = number,
                            ["special"] = 0,
                            ["avatar"] = Write(new Prize(PrizeKind.AVATAR, skin.Avatar), skin.Avatar),
                            ["emoticons"] = new JArray(
                                skin.Emotes.Select(code =>
                                    Write(new Prize(PrizeKind.EMOTICON, code), code.ToUpperInvariant())
                                )
                            ),
                        }
                )
            ),
        };

        // The prize is the key for the lookup and the code is what gets sent, which may differ: an
        // emote is found by its own spelling but sent in upper case. An avatar or emote that is
        // missing from collectibles makes the lookup throw.
        JObject Write(Prize prize, string code) =>
            new()
            {
                ["code"] = code,
                ["requirement"] = collectibles[prize].Source,
                ["special"] = 0,
                ["unlocked"] = owns(prize) ? 1 : 0,
            };
    }

    private JObject WriteGesture(int id, CastSheet.Gesture gesture, Func<Prize, bool> owns)
    {
        // Like avatars and emotes, each gesture of the cast must have an entry in collectibles,
        // whose rarity in turn must be in the collection with three colors.
        var collectible = collectibles[new Prize(PrizeKind.GESTURE, id)];
        var colors = Collection.Rarities[collectible.Rarity].Colors;
        // Here "default" is 1 or 0, unlike the true or false that a theme gets. It tells whether
        // the gesture is free, while "unlocked" tells whether this player owns it.
        return new JObject
        {
            ["default"] = collectible.Source == Collectible.FREE ? 1 : 0,
            ["unlocked"] = owns(collectible.Prize) ? 1 : 0,
            ["requirement"] = collectible.Source,
            ["thumbnail"] = gesture.Thumbnail,
            ["rarity"] = new JObject
            {
                ["code"] = collectible.Rarity,
                ["color_primary"] = colors[0],
                ["color_secondary"] = colors[1],
                ["color_tertiary"] = colors[2],
            },
            ["descriptions"] = gesture.Name.ByCulture("TITLE"),
        };
    }
}
