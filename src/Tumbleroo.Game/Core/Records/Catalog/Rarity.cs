/*
 * Lists the rarities from None, which is 0, up to Ascended, 6.
 */
namespace Tumbleroo.Core;

public enum Rarity
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
    Mythic,
    Ascended,
}
