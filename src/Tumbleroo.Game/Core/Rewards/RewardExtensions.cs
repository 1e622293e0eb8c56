/*
 * Maps the upper-case type names found in data to RewardTypes, and a type to the popup that shows
 * it: boxes and bundles hold several rewards, so they get the multiple one.
 */
namespace Tumbleroo.Core;

public static class RewardExtensions
{
    /// <summary>
    /// The match is exact and respects case. Null, "gold" in lower case or an unknown name gives
    /// None instead of throwing. Gamers, Shard and Theme have no name here, so this method never
    /// returns them.
    /// </summary>
    public static RewardTypes ToRewardType(this string? rewardTypeString) =>
        rewardTypeString switch
        {
            "SKIN" => RewardTypes.Skin,
            "CHARACTER" => RewardTypes.Character,
            "LOOT_BOX" => RewardTypes.Lootbox,
            "AVATAR" => RewardTypes.Avatar,
            "GEMS" => RewardTypes.Gems,
            "GOLD" => RewardTypes.Gold,
            "TOKENS" => RewardTypes.Tokens,
            "PREMIUM_BATTLE_PASS" => RewardTypes.BattlePass,
            "POWER_UP" => RewardTypes.PowerUp,
            "CHARACTER_STATISTIC" => RewardTypes.CharacterStatistic,
            "SLOT" => RewardTypes.Slot,
            "ABILITY" => RewardTypes.Ability,
            "IMPROVEMENTS_POINTS" => RewardTypes.PowerPoints,
            "MULTIPLIER" => RewardTypes.Multiplier,
            "UNASSIGNED_IMPROVEMENTS_POINTS" => RewardTypes.UnassignedPowerPoints,
            "BUNDLE" => RewardTypes.Bundle,
            "EMOTICON" => RewardTypes.Emote,
            "GESTURE" => RewardTypes.Gesture,
            _ => RewardTypes.None,
        };

    /// <summary>The popup that shows a claim of this type.</summary>
    public static string GetPopupName(this RewardTypes rewardType) =>
        rewardType is RewardTypes.Bundle or RewardTypes.Lootbox ? "MultipleRewardsPopup" : "SingleRewardPopup";
}
