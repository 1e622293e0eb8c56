/*
 * Stands for a new character, and so also counts as the reward that gives its base skin.
 */
namespace Tumbleroo.Core;

public sealed class CharacterReward(CharacterIdentity identity, bool unlocksAvatar) : Reward(RewardTypes.Character)
{
    public readonly bool unlocksAvatar = unlocksAvatar;

    public CharacterIdentity Identity { get; set; } = identity;

    public override bool CompareCharacter(CharacterIdentity identity, int skinID) =>
        identity == Identity && skinID == CharacterGlobals.BASE_SKIN;

    /// <summary>
    /// Needs at least one skin in the character's list, with an avatar.
    /// </summary>
    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        GetSkinIcon(SkinsOf(Identity)[0], requester, callback);
}
