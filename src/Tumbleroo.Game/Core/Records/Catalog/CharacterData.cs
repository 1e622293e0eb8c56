/*
 * Reads one character of the catalogue into plain fields, all of them filled when the struct is
 * constructed. Skins, levels and decks are built by a nested record per entry, so making a
 * character reads its whole tree at once. That has an effect outside the struct: the RewardData of
 * a power-up, met under levels and decks, raises that power-up's entry in ClientManager's
 * PowerUpMaxLevels.
 */
namespace Tumbleroo.Core;

/// <summary>One playable character of the back end's catalogue.</summary>
public readonly struct CharacterData(JToken data)
{
    public const string STATISTICS_FIELD = "statistics";
    public const string MAX_STATISTICS_FIELD = "max_statistics";

    public readonly CharacterStats stats = new(data.Array(STATISTICS_FIELD));
    public readonly CharacterStats maxStats = new(data.Array(MAX_STATISTICS_FIELD));
    public readonly List<SkinData> skins = data.List("skins", skin => new SkinData(skin));
    public readonly List<LevelData> levels = data.Values("levels", level => new LevelData(level));
    public readonly List<DeckData> decks = data.Values("deck", deck => new DeckData(deck));
    public readonly TagData rarityTag = new(data.Object("rarity"));
    public readonly bool special = data.Flag("special");
    public readonly int order = data.Int("order");
    /// <summary>
    /// Comes from the same object as rarityTag, but a code that RarityCodes doesn't know throws
    /// here and the character isn't made.
    /// </summary>
    public readonly Rarity rarity = RarityCodes.Parse(data.Object("rarity").Text("code"));

    public readonly struct LevelData(JToken data)
    {
        public readonly List<RewardData> rewards = data.List("rewards", reward => new RewardData(reward));
        public readonly RequirementData requirements = new(data.Object("requirements"));

        /// <summary>What reaching the level costs.</summary>
        public readonly struct RequirementData(JToken data)
        {
            public readonly int points = data.Int("improvements_points");
            public readonly int price = data.Int("price");
            public readonly string currency = data.Text("currency");
        }
    }
}
