/*
 * Unlocks an avatar by its name, and loads the picture of that same name as the icon.
 */
namespace Tumbleroo.Core;

public sealed class AvatarReward(string avatarName) : Reward(RewardTypes.Avatar)
{
    public string AvatarName { get; set; } = avatarName;

    public override void ApplyReward() => ClientManager.Required.UnlockAvatar(AvatarName);

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, AvatarName, callback);
}
