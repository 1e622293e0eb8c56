/*
 * Holds a multiplier's amount but applies nothing, and shows one fixed sprite whatever the amount.
 */
namespace Tumbleroo.Core;

public sealed class MultiplierReward(int amount) : Reward(RewardTypes.Multiplier)
{
    public const string SPRITE_KEY = "tokens";

    public int Amount { get; set; } = amount;

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, SPRITE_KEY, callback);
}
