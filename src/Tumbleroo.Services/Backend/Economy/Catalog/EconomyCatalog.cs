/*
 * Loads the economy's data files, joins them with the characters, gestures, modes and levels of
 * the handed content, and answers lookups from the result. The property initializers read the data
 * files first; the constructor then takes the cast, builds a track for each character and lists
 * the collectibles with their rarity and source. Afterwards callers ask for the event runs of a
 * given moment, the league of a level, or a racer written out for a match. Origin alone has a
 * public setter, and the event runs take its value when they are made.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tumbleroo.Services.Backend;

/// <summary>All that can be earned, bought and played: the data files joined with the game's content. It never changes.</summary>
internal sealed partial class EconomyCatalog
{
    /// <summary>
    /// Prize is a record, so a key built anew from the same kind and value text finds its entry.
    /// </summary>
    private readonly Dictionary<Prize, Collectible> collectibles = [];
    private readonly HandedContent content;
    private readonly HashSet<string> emotes;

    public EconomyCatalog(HandedContent content)
    {
        this.content = content;
        Cast = content.Cast.ToObject<CastSheet>()!;
        emotes = new(
            Cast.Characters.Values.SelectMany(character => character.Skins).SelectMany(skin => skin.Emotes),
            StringComparer.OrdinalIgnoreCase
        );
        // Property initializers run before the constructor's body, so Collection is loaded by now,
        // but Cast must be assigned above this line.
        Tracks = Cast.Characters.ToDictionary(
            each => each.Key,
            each => new CharacterTrack(each.Value, Cast, Collection)
        );
        ListCollectibles();
        sharedSections = WriteSharedSections();
    }

    public CastSheet Cast { get; }

    /// <summary>Whether any skin has an emote of that code, in any case: clients are sent the codes in capitals.</summary>
    public bool IsEmote(string code) => emotes.Contains(code);

    /// <summary>Whether a gesture has that number, in plain decimal digits as clients write it.</summary>
    public bool IsGesture(string code) =>
        int.TryParse(code, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number.ToString(CultureInfo.InvariantCulture) == code
        && Cast.Gestures.ContainsKey(number);

    public CollectionData Collection { get; } = Load<CollectionData>("collection");

    public ProgressionData Progression { get; } = Load<ProgressionData>("progression");

    public ShopData Shop { get; } = Load<ShopData>("shop");

    public PassData Pass { get; } = Load<PassData>("pass");

    public MissionsData Missions { get; } = Load<MissionsData>("missions");

    public EventData[] Events { get; } = Load<EventData[]>("events");

    public IReadOnlyDictionary<int, CharacterTrack> Tracks { get; }

    public IReadOnlyDictionary<Prize, Collectible> Collectibles => collectibles;

    /// <summary>
    /// Deferred: each enumeration builds new runs and reads Origin at that time. A mode without
    /// settings gets an empty object, so its matches merge nothing over the base.
    /// </summary>
    public IEnumerable<EventRun> EventsAt(DateTime now) =>
        Events.Select(data => new EventRun(
            data,
            now,
            MapsOf(data),
            content.ModeSettings.GetValueOrDefault(data.Mode) ?? [],
            Origin
        ));

    /// <summary>When the services started, from which events that repeat by minutes count their runs.</summary>
    public DateTime Origin { get; set; } = DateTime.UtcNow;

    /// <summary>Null unless it can be played at that time.</summary>
    public EventRun? OpenEvent(int id, DateTimeOffset now) =>
        EventsAt(now.UtcDateTime).FirstOrDefault(run => run.Id == id && run.IsOpen);

    /// <summary>
    /// Leagues are sorted by first level, so the last one not above the level is the league
    /// reached. With leagues from 1, 5 and 10, level 7 gives the one from 5. A level below the
    /// first key throws.
    /// </summary>
    public string LeagueAt(int level) => Progression.Leagues.Last(league => league.Key <= level).Value;

    /// <summary>Any character in any skin, as a match takes it.</summary>
    public JObject BotRacer(Random random, int level = 1)
    {
        // Next excludes its upper bound, so the index stays within the cast.
        var (id, character) = Cast.Characters.GetAt(random.Next(Cast.Characters.Count));
        return BotRacer(id, random.Next(character.Skins.Length), level);
    }

    /// <summary>That character in that skin, with the deck that its level gives it, as a match takes it.</summary>
    public JObject BotRacer(int character, int skin, int level = 1)
    {
        // Takes the last cards that CardsAt lists: of 11, 12, 13, 14 with a deck size of 3, it
        // keeps 12, 13, 14. With fewer cards than the size, it takes them all.
        var deck = Tracks[character].CardsAt(level).TakeLast(Tracks[character].DeckSizeAt(level));
        return WriteRacer(character, skin, level, deck, Cast.Characters[character].Skins[skin].Emotes);
    }

    /// <summary>Whether a stored character and skin still name one of the cast.</summary>
    public bool HasSkin(int character, int skin) =>
        Cast.Characters.TryGetValue(character, out var found) && skin >= 0 && skin < found.Skins.Length;

    /// <summary>
    /// An unknown character throws at the track lookup, but the skin is written unchecked; HasSkin
    /// tests both for stored values. The emotes parameter hides the field of that name.
    /// </summary>
    public JObject WriteRacer(int character, int skin, int level, IEnumerable<int> deck, IEnumerable<string> emotes)
    {
        var track = Tracks[character];
        return new JObject
        {
            ["character"] = character,
            ["skin"] = skin,
            ["statistics"] = new JArray(track.StatsAt(level)),
            ["abilities"] = new JArray(track.AbilitiesAt(level)),
            ["power_ups"] = new JArray(deck.Select(card => track.ItemOf(card, level))),
            ["emoticons"] = new JArray(emotes),
        };
    }

    private static T Load<T>(string name)
    {
        using var file = new StreamReader(
            typeof(EconomyCatalog).Assembly.GetManifestResourceStream($"Economy/{name}.json")!
        );
        // A member in the file that the type lacks throws, so a misspelt name stops the catalog
        // from being built instead of being ignored.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        return JsonConvert.DeserializeObject<T>(file.ReadToEnd(), strict)!;
    }

    /// <summary>
    /// Without a World the event keeps all the worlds of its mode. With World 2 and a mode of
    /// worlds 1, 2 and 3, only 2 is left, and EventRun then allows no vote.
    /// </summary>
    private JObject MapsOf(EventData data) =>
        Keyed(
            content.ModeLevels[data.Mode].Where(world => data.World is null || world.Key == data.World),
            (_, levels) => new JArray(levels)
        );

    private void ListCollectibles()
    {
        foreach (var (id, character) in Cast.Characters)
        {
            // First throws when no rarity lists the character, so a new character must also be
            // entered in the collection data. Its skins, avatars and emotes take the same rarity.
            var rarity = Collection.Rarities.First(each => each.Value.Characters.Contains(id)).Key;
            Add(Prize.Character(id), character.Name, rarity, null, id == Collection.ShardCharacter ? "roadmap" : null);
            foreach (var (number, skin) in character.Skins.Index())
            {
                // Skin 0 comes with its character: for character 101 it is "0_101", with
                // "character" as its source. Other skins pass null and leave the source to
                // SourceOf.
                var (prize, withCharacter) = (Prize.Skin(id, number), number == 0 ? "character" : null);
                Add(prize, skin.Name, rarity, Prize.Character(id), withCharacter);
                Add(new Prize(PrizeKind.AVATAR, skin.Avatar), skin.Name, rarity, null, withCharacter);
                foreach (var (place, emote) in skin.Emotes.Index())
                {
                    // The first FreeEmotes places of each skin are free: with 2, places 0 and 1.
                    // All of a skin's emotes still need that skin.
                    var source = place < Collection.FreeEmotes ? Collectible.FREE : null;
                    Add(new Prize(PrizeKind.EMOTICON, emote), skin.Name, rarity, prize, source);
                }
            }
        }
        foreach (var (id, gesture) in Cast.Gestures)
        {
            var rarity = Collection.Rarities.First(each => each.Value.Gestures.Contains(id)).Key;
            Add(new Prize(PrizeKind.GESTURE, id), gesture.Name, rarity, null, null);
        }

        // Setting by key lets a later entry replace an earlier one, as when two skins share an
        // avatar or emote; the last skin listed then decides its name, rarity and source.
        void Add(Prize prize, Phrase name, string rarity, Prize? needs, string? source) =>
            collectibles[prize] = new Collectible(prize, name, rarity, needs, source ?? SourceOf(prize));
    }

    /// <summary>
    /// The first match wins, so a prize found in both the roadmap and the pass counts as "roadmap".
    /// What no list names is left to chests.
    /// </summary>
    private string SourceOf(Prize prize) =>
        Collection.StartingPrizes.Contains(prize) ? Collectible.FREE
        : Progression.Levels.Any(level => level.Prize == prize) ? "roadmap"
        : Pass.Levels.Any(level => level.Free == prize || level.Premium == prize) ? "battle_pass"
        : Collectible.CHEST;
}
