namespace Tumbleroo.Services.Backend;

/// <param name="Odds">In percent, by a currency or by a kind and a rarity, such as "SKIN_RARE".</param>
/// <param name="Fixed">The least and the most of each currency that is given besides the draws.</param>
/// <param name="Size">Multiplies the currency of a draw.</param>
/// <param name="Sprite">The game's picture and name of the box, which stay with it whatever its id.</param>
internal sealed record BoxData(
    string Code,
    Phrase Name,
    string[] Colors,
    int Draws,
    int Size,
    int Sprite,
    Dictionary<PrizeKind, int[]> Fixed,
    Dictionary<string, int> Odds
);
