namespace Tumbleroo.Services.Backend;

/// <summary>Something of which a player can own one.</summary>
/// <param name="Needs">What must be owned for it to be of use: a skin's character, an emote's skin.</param>
/// <param name="Source">How it is obtained, in the game's words.</param>
internal sealed record Collectible(Prize Prize, Phrase Name, string Rarity, Prize? Needs, string Source)
{
    public const string FREE = "free";

    /// <summary>The source of all that is promised nowhere else. Boxes and the daily offers draw from it.</summary>
    public const string CHEST = "chest";
}
