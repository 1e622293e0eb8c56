namespace Tumbleroo.UI.Progression;

public struct BattlePassLevel(JToken data)
{
    /// <summary>The season's total of tokens at which the level is reached.</summary>
    public readonly int neededTokens = data.Int("unlock_price");

    /// <summary>The gems asked for buying the level at once.</summary>
    public readonly int fastLevelPrice = data.Int("fast_level_price");
    public BattlePassRewardData passReward = new(data.Object("pass_reward"));
    public BattlePassRewardData freeReward = new(data.Object("free_reward"));
}
