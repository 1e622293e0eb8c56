/*
 * Turns one JSON object of a transaction into a Reward: a type, plus fields that stay null or
 * empty for the other kinds. TransactionData uses the JToken constructor for ordinary rewards, and
 * the two-number one for a box whose contents it lists straight after. The parser tests the kinds'
 * keys in a fixed order, fills the fields of those it finds and overwrites the type as it goes.
 * Kinds with several values are read by the small nested structs. An object with no known key
 * keeps the type None, the enum's zero value.
 */
namespace Tumbleroo.Core;

public readonly partial struct TransactionData
{
    /// <summary>One thing granted. Only the fields of its kind are filled.</summary>
    public readonly partial struct Reward
    {
        /// <summary>
        /// Filled by a character, a skin or an emote, so it tells what was granted only together
        /// with the type.
        /// </summary>
        public readonly int? character;
        public readonly int? skin;
        /// <summary>
        /// The number of the piece, not a skin's id.
        /// </summary>
        public readonly int? shard;
        public readonly int? gold;
        public readonly int? gems;
        public readonly int? tokens;
        /// <summary>
        /// A bare amount, whereas powerPoints belongs to one character and carries its level and
        /// total.
        /// </summary>
        public readonly int? unasignedPowerPoints;
        public readonly int? theme;
        public readonly int? gesture;
        public readonly Multiplier? multiplier;
        public readonly Lootbox? lootbox;
        /// <summary>
        /// In these three texts an empty string marks absence. The initializers run in both
        /// constructors, but default(Reward) skips them and leaves null.
        /// </summary>
        public readonly string battlePass = "";
        public readonly string avatar = "";
        public readonly string emote = "";
        public readonly PowerPoints? powerPoints;

        /// <summary>The owned character as it is after the reward.</summary>
        public readonly UnlockedCharacterData? characterContent;
        public readonly Gamer[]? gamersContent;
        public readonly RewardTypes type;

        public Reward(int lootboxID, int rewardsAmount) =>
            (type, lootbox) = (RewardTypes.Lootbox, new Lootbox(lootboxID, rewardsAmount));

        /// <summary>An object may hold several kinds' keys: all are read, and the last one below decides the type.</summary>
        public Reward(JToken data)
        {
            if (data.OptionalInt("character") is { } identity)
                (type, character, characterContent) = (RewardTypes.Character, identity, ContentOf(data));
            if (data.OptionalObject("skin") is { } skinData)
            {
                (type, character) = (RewardTypes.Skin, skinData.Int("character"));
                (characterContent, skin) = (ContentOf(skinData), skinData.Int("skin"));
            }
            // Each element wraps its character, skin and content in an inner "skin" object, which
            // is what Gamer reads.
            if (data.OptionalArray("gamers") is { } gamers)
                (type, gamersContent) = (
                    RewardTypes.Gamers,
                    [.. gamers.Select(each => new Gamer(each.Object("skin")))]
                );
            // The field is assigned either way, and only null leaves the type alone, so an amount
            // of 0 still counts as gold. With gold 50 and theme 2 in one object, both fields are
            // filled and the type ends as Theme.
            if ((gold = data.OptionalInt("gold")) is not null)
                type = RewardTypes.Gold;
            if ((gems = data.OptionalInt("gems")) is not null)
                type = RewardTypes.Gems;
            if ((tokens = data.OptionalInt("tokens")) is not null)
                type = RewardTypes.Tokens;
            if ((battlePass = data.Text("premium_battle_pass")) != "")
                type = RewardTypes.BattlePass;
            if ((avatar = data.Text("avatar")) != "")
                type = RewardTypes.Avatar;
            // Replaces a character and skin read from the keys above, but leaves characterContent
            // as it was.
            if (data.OptionalObject("emoticon") is { } emoteData)
            {
                (type, emote) = (RewardTypes.Emote, emoteData.Text("code"));
                (character, skin) = (emoteData.Int("character"), emoteData.Int("skin"));
            }
            if (data.OptionalObject("multiplier") is { } multiplierData)
                (type, multiplier) = (RewardTypes.Multiplier, new Multiplier(multiplierData));
            // The piece is the number after the last underscore: "a_b_3" gives 3, and a code
            // without an underscore is parsed whole.
            if (data.Text("shard") is not "" and var shardCode)
            {
                (type, shard) = (
                    RewardTypes.Shard,
                    JsonValues.ParseInt(shardCode.Split('_')[^1], data.Required("shard"))
                );
                // A piece may come without the character's data, so the key is tested first, which
                // the character and skin kinds do not do.
                if (data.Has("character_content"))
                    characterContent = ContentOf(data);
            }
            if (data.OptionalObject("improvements_points") is { } points)
                (type, powerPoints) = (RewardTypes.PowerPoints, new PowerPoints(points));
            if ((unasignedPowerPoints = data.OptionalInt("unassigned_improvements_points")) is not null)
                type = RewardTypes.UnassignedPowerPoints;
            if ((theme = data.OptionalInt("theme")) is not null)
                type = RewardTypes.Theme;
            if ((gesture = data.OptionalInt("gesture")) is not null)
                type = RewardTypes.Gesture;
        }

        /// <summary>
        /// UnlockedCharacterData is a class, so copies of a Reward share the one object built here.
        /// </summary>
        private static UnlockedCharacterData ContentOf(JToken data) => new(data.Object("character_content"));

        public readonly struct Multiplier(JToken data)
        {
            public readonly string currency = data.Text("currency");
            public readonly int factor = data.Int("factor");
            public readonly int amount = data.Int("amount");
            public readonly int maxAmount = data.Int("max_amount");
        }

        public readonly struct Lootbox(int id, int rewardsAmount)
        {
            public readonly int id = id;

            /// <summary>How many of the rewards after this one came out of the box.</summary>
            public readonly int rewardsAmount = rewardsAmount;
        }

        public readonly struct PowerPoints(JToken data)
        {
            public readonly int characterIdentity = data.Int("character");
            public readonly int bruzzerLevel = data.Int("character_level");
            public readonly int amountWon = data.Int("amount");
            public readonly int totalOwned = data.Int("total");
        }

        public readonly struct Gamer(JToken data)
        {
            public readonly int character = data.Int("character");
            public readonly int skin = data.Int("skin");
            public readonly UnlockedCharacterData characterContent = ContentOf(data);
        }
    }
}
