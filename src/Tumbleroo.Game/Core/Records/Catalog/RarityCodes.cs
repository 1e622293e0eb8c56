/*
 * Turns a rarity code into a Rarity by exact, upper-case match; "rare", an empty text or
 * "ASCENDED" throws a RecordException.
 */
namespace Tumbleroo.Core;

internal static class RarityCodes
{
    public static Rarity Parse(string code) =>
        code switch
        {
            "COMMON" => Rarity.Common,
            "RARE" => Rarity.Rare,
            "EPIC" => Rarity.Epic,
            "LEGENDARY" => Rarity.Legendary,
            "MYTHIC" => Rarity.Mythic,
            _ => throw new RecordException($"Rarity - {code}"),
        };
}
