/*
 * Stands for an emote, whose picture is named by its code in lower case, whatever the machine's
 * culture.
 */
namespace Tumbleroo.Core;

public sealed class EmoteReward(string emoteName) : Reward(RewardTypes.Emote)
{
    public string EmoteName { get; set; } = emoteName;

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, EmoteName.ToLowerInvariant(), callback);
}
