/*
 * Stands for one skin of one character, matched by both ids; applying it changes nothing.
 */
namespace Tumbleroo.Core;

public sealed class SkinReward(CharacterIdentity identity, int skinID, bool unlocksAvatar) : Reward(RewardTypes.Skin)
{
    public readonly bool unlocksAvatar = unlocksAvatar;

    public CharacterIdentity Identity { get; set; } = identity;

    public int SkinID { get; set; } = skinID;

    public override bool CompareCharacter(CharacterIdentity identity, int skinID) =>
        identity == Identity && skinID == SkinID;

    public override void GetRewardIcon(object requester, Action<Sprite?> callback)
    {
        // If the character has no skin with this id, the loop body never runs and the callback is
        // not called.
        foreach (var skin in SkinsOf(Identity).Where(skin => skin.skinID == SkinID))
            GetSkinIcon(skin, requester, callback);
    }
}
