/*
 * Gives prizes of every kind and describes each one to the game. Grant is the entry for a whole
 * transaction: it calls Give, which picks a method by the prize's kind, and adds the wallet as it
 * stands afterwards. Each of those methods changes the state and returns the JSON for its part.
 * Boxes and bundles call Give again for each thing inside, and something already owned is replaced
 * by gold on the way.
 */
namespace Tumbleroo.Services.Backend;

// Giving prizes, and the transactions in which the game hears of them.
internal sealed partial class PlayerEconomy
{
    /// <summary>
    /// The number of the shard that brings the character with it.
    /// </summary>
    private const int SHARDS_OF_A_CHARACTER = 3;
    private const int TOKEN_FACTOR = 2;

    public bool OwnsSkin(int character, int skin) =>
        state.Characters.GetValueOrDefault(character)?.Skins.ContainsKey(skin) == true;

    public bool OwnsAvatar(string code) => Owns(new Prize(PrizeKind.AVATAR, code));

    public bool OwnsTheme(int id) => Owns(new Prize(PrizeKind.THEME, id));

    /// <summary>False for all that can be had again and again.</summary>
    private bool Owns(Prize prize) =>
        prize.Kind switch
        {
            PrizeKind.CHARACTER or PrizeKind.SKIN => OwnsSkin(prize.Part(1), prize.Part(0)),
            PrizeKind.EMOTICON when catalog.Collectibles[prize].Source == Collectible.FREE => true,
            PrizeKind.PREMIUM_BATTLE_PASS => HasPass,
            _ => state.Cosmetics.Contains($"{prize}"),
        };

    /// <summary>
    /// Reads stored cosmetics only. Free emotes count as owned without being stored, and characters
    /// and skins are kept in state.Characters, so none of these appear through it.
    /// </summary>
    private IEnumerable<Prize> OwnedOf(PrizeKind kind) =>
        state.Cosmetics.Select(text => (Prize)text).Where(prize => prize.Kind == kind);

    /// <summary>Gives the prize, and answers with what came of it and the balances afterwards.</summary>
    private JObject Grant(Prize prize)
    {
        // A box or bundle already answers with a transaction that holds its contents; anything
        // else is wrapped as the value of a new one.
        var given = Give(prize);
        return new JObject
        {
            ["transaction"] = given["transaction"] ?? new JObject { ["value"] = given },
            ["wallet"] = WriteWallet(),
        };
    }

    private JObject Give(Prize prize)
    {
        // The second call cannot loop, because gold is not stored as a cosmetic and so never
        // counts as owned.
        if (Owns(prize))
            return Give(new Prize(PrizeKind.GOLD, catalog.Collection.DuplicateGold));
        // The order of the parts differs by kind: points have the character in part 0 and the
        // amount in part 1, while a skin has the skin in part 0 and the character in part 1.
        return prize.Kind switch
        {
            PrizeKind.GOLD => GiveCurrency(Currency.Gold, prize),
            PrizeKind.GEMS => GiveCurrency(Currency.Gems, prize),
            PrizeKind.TOKENS => GiveCurrency(Currency.Tokens, prize),
            PrizeKind.UNASSIGNED_IMPROVEMENTS_POINTS => GiveCurrency(Currency.Points, prize),
            PrizeKind.IMPROVEMENTS_POINTS => GivePoints(prize.Part(0), prize.Part(1)),
            PrizeKind.MULTIPLIER => GiveMultiplier(prize.Number),
            PrizeKind.CHARACTER => GiveCharacter(prize.Part(1)),
            PrizeKind.SKIN => GiveSkin(prize.Part(1), prize.Part(0)),
            PrizeKind.SHARD => GiveShard(prize.Number),
            PrizeKind.AVATAR => GiveCosmetic(prize, prize.Value),
            PrizeKind.GESTURE or PrizeKind.THEME => GiveCosmetic(prize, prize.Number),
            PrizeKind.EMOTICON => GiveEmote(prize),
            PrizeKind.LOOT_BOX => GiveAll(prize, Draw(catalog.Shop.Boxes[prize.Number])),
            PrizeKind.BUNDLE => GiveAll(prize, catalog.Shop.Bundles[prize.Number]),
            PrizeKind.PREMIUM_BATTLE_PASS => GivePass(),
            _ => throw new ArgumentOutOfRangeException(nameof(prize)),
        };
    }

    private static JObject Named(Prize prize, JToken value) => new() { [$"{prize.Kind}".ToLowerInvariant()] = value };

    private JObject GiveCurrency(Currency currency, Prize prize)
    {
        Earn(currency, prize.Number);
        return Named(prize, prize.Number);
    }

    /// <summary>
    /// Stored as the prize's own text, the same form that Owns searches for.
    /// </summary>
    private JObject GiveCosmetic(Prize prize, JToken value)
    {
        state.Cosmetics.Add($"{prize}");
        return Named(prize, value);
    }

    /// <summary>
    /// The contents must stay lazy. JArray pulls them one by one, so each prize is given before
    /// Draw chooses the next; listing them first would let a box hold the same thing twice.
    /// </summary>
    private JObject GiveAll(Prize container, IEnumerable<Prize> contents) =>
        new()
        {
            ["transaction"] = new JObject
            {
                ["value"] = Named(container, container.Number),
                ["content"] = new JArray(contents.Select(Give)),
            },
        };

    /// <summary>
    /// Adds the amount as it comes; AssignPoints applies the limit before calling. The character
    /// must be owned.
    /// </summary>
    private JObject GivePoints(int character, int amount)
    {
        var owned = state.Characters[character];
        owned.Points += amount;
        return new JObject
        {
            ["improvements_points"] = new JObject
            {
                ["character"] = character,
                ["character_level"] = owned.Level,
                ["amount"] = amount,
                ["total"] = owned.Points,
            },
        };
    }

    /// <summary>
    /// Bonuses add up: 100 and then 50 leaves 150 in the state, while the answer names only the 50
    /// just given.
    /// </summary>
    private JObject GiveMultiplier(int tokens)
    {
        state.TokenBonus += tokens;
        return new JObject
        {
            ["multiplier"] = new JObject
            {
                ["currency"] = "TOKENS",
                ["factor"] = TOKEN_FACTOR,
                ["amount"] = tokens,
                ["max_amount"] = tokens,
            },
        };
    }

    private JObject GiveCharacter(int character)
    {
        // Only a new character gets the first skin and its avatar. One that is already owned, as
        // can happen through the last shard, keeps its level, decks and skins.
        if (state.Characters.TryAdd(character, OwnedCharacter.StartingWith(catalog.Tracks[character].StartingDeck)))
        {
            // Needs the character to be in the state already, so it follows TryAdd.
            AddSkin(character, 0);
            state.Cosmetics.Add($"{new Prize(PrizeKind.AVATAR, catalog.Cast.Characters[character].Skins[0].Avatar)}");
        }
        return new JObject { ["character"] = character, ["character_content"] = WriteOwned(character) };
    }

    private JObject GiveSkin(int character, int skin)
    {
        if (!state.Characters.ContainsKey(character))
            throw new Refusal("CHAR_LOCKED");
        AddSkin(character, skin);
        return new JObject
        {
            ["skin"] = new JObject
            {
                ["character"] = character,
                ["skin"] = skin,
                ["character_content"] = WriteOwned(character),
            },
        };
    }

    /// <summary>
    /// The skin starts with those of its emotes that the player already has, whether free or won
    /// before the skin was.
    /// </summary>
    private void AddSkin(int character, int skin) =>
        state.Characters[character].Skins[skin] = [
            .. catalog
                .Cast.Characters[character]
                .Skins[skin]
                .Emotes.Where(code => Owns(new Prize(PrizeKind.EMOTICON, code))),
        ];

    private JObject GiveShard(int part)
    {
        var character = catalog.Collection.ShardCharacter;
        var shard = new JObject { ["shard"] = $"{character}_{part}" };
        // Earlier shards change nothing in the state and are only reported.
        if (part == SHARDS_OF_A_CHARACTER)
            shard["character_content"] = GiveCharacter(character)["character_content"];
        return shard;
    }

    private JObject GiveEmote(Prize emote)
    {
        var skin = catalog.Collectibles[emote].Needs!;
        // The game equips a new emote of its own accord, so the stored list must follow.
        var equipped = state.Characters.GetValueOrDefault(skin.Part(1))?.Skins.GetValueOrDefault(skin.Part(0));
        // Equipped only if the skin is owned and has a free slot. Otherwise the emote is just
        // stored, and AddSkin picks it up if the skin comes later.
        if (equipped is { Count: < SLOTS })
            equipped.Add(emote.Value);
        return GiveCosmetic(
            emote,
            new JObject
            {
                ["code"] = emote.Value,
                ["character"] = skin.Part(1),
                ["skin"] = skin.Part(0),
            }
        );
    }
}
