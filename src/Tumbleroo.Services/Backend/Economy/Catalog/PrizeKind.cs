/*
 * Lists the kinds of prize by the exact names that Prize parses from text and writes back out.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>Named as the game reads them.</summary>
internal enum PrizeKind
{
    GOLD,
    GEMS,
    TOKENS,
    UNASSIGNED_IMPROVEMENTS_POINTS,
    IMPROVEMENTS_POINTS,
    MULTIPLIER,
    CHARACTER,
    SKIN,
    SHARD,
    AVATAR,
    EMOTICON,
    GESTURE,
    THEME,
    LOOT_BOX,
    BUNDLE,
    PREMIUM_BATTLE_PASS,
}
