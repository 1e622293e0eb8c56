namespace Tumbleroo.Core;

/// <summary>The kinds of reward, and of whatever else the catalogue holds.</summary>
public enum RewardTypes
{
    None,
    Skin,
    Character,
    Lootbox,
    Avatar,
    Gems,
    Gold,
    Tokens,
    BattlePass,
    PowerUp,
    CharacterStatistic,
    Slot,
    Ability,
    PowerPoints,
    Gamers,
    Shard,
    Multiplier,
    UnassignedPowerPoints,
    Bundle,
    Emote,
    Theme,
    Gesture,
}
