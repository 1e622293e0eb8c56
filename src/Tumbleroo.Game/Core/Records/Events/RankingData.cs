/*
 * Reads one ranking row: the player's alias, avatar and result, and a reward if there is one. The
 * field initializers hold the values of a row without a reward, and the constructor replaces them
 * only when a reward type is given.
 */
namespace Tumbleroo.Core;

/// <summary>One row of an event's ranking.</summary>
public struct RankingData
{
    public readonly RewardTypes rewardType;
    public readonly string rewardValue = "";
    public readonly Color rewardColor = Color.White;
    public bool? rewardClaimed = false;
    public readonly string alias;
    public readonly Color aliasColor;
    public readonly string avatar;
    public readonly Color avatarColor;
    public readonly string playerID;
    public readonly int? result;

    public RankingData(JToken data)
    {
        // With an empty type the other reward keys aren't read, and rewardType stays at its enum's
        // zero value.
        if (data.Text("reward_type") is not "" and var type)
        {
            rewardType = RewardExtensions.ToRewardType(type);
            rewardValue = data.Text("reward_value");
            rewardColor = data.Color("reward_color");
            // Only 1 means claimed; a missing number gives false, not null.
            rewardClaimed = data.OptionalInt("reward_claimed") == 1;
        }
        alias = data.Text("alias");
        aliasColor = data.Color("alias_color");
        avatar = data.Text("avatar");
        avatarColor = data.Color("avatar_color");
        playerID = data.Text("public_player_id");
        result = data.OptionalInt("result");
    }
}
