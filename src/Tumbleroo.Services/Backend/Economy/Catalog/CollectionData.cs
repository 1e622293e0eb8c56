namespace Tumbleroo.Services.Backend;

/// <summary>How the cast is collected and improved.</summary>
/// <param name="Track">Every character's levels, the first of which comes with it.</param>
/// <param name="StatStep">What one upgrade adds to a statistic.</param>
/// <param name="FreeEmotes">How many of a skin's emotes come with it.</param>
/// <param name="ShardCharacter">Who is unlocked by the last shard.</param>
/// <param name="DuplicateGold">Paid in place of something that is owned already.</param>
internal sealed record CollectionData(
    Prize[] StartingPrizes,
    OrderedDictionary<string, CollectionData.Rarity> Rarities,
    CollectionData.Level[] Track,
    int StatStep,
    int FreeEmotes,
    int ShardCharacter,
    int DuplicateGold,
    Dictionary<int, JObject> Themes
)
{
    /// <param name="CharacterPrice">In gold, as the skin's.</param>
    public sealed record Rarity(
        Phrase Name,
        string[] Colors,
        int[] Characters,
        int[] Gestures,
        int CharacterPrice,
        int SkinPrice
    );

    /// <summary>Cards, upgrades and abilities are places in the character's own lists.</summary>
    /// <param name="Points">The total that the character must have gathered.</param>
    /// <param name="Stat">1 to 3.</param>
    public sealed record Level(
        int Points,
        int Price,
        int[]? Cards,
        int[]? Upgrades,
        int? Ability,
        int? Stat,
        bool Slot
    );
}
