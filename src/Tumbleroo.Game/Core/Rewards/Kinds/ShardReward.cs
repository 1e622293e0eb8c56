/*
 * Stands for one numbered piece of a skin, and applying it changes nothing.
 */
namespace Tumbleroo.Core;

/// <summary>One piece of a skin; the last piece gives the skin.</summary>
public sealed class ShardReward(CharacterIdentity identity, int skinID, int part, bool unlocksAvatar)
    : Reward(RewardTypes.Shard)
{
    private const int LAST_PART = 3;

    public readonly bool unlocksAvatar = unlocksAvatar;

    public CharacterIdentity Identity { get; set; } = identity;

    public int SkinID { get; set; } = skinID;

    public int Part { get; set; } = part;

    /// <summary>
    /// For the right skin, part 2 answers false and part 3 true, so only the final piece counts as
    /// giving it.
    /// </summary>
    public override bool CompareCharacter(CharacterIdentity identity, int skinID) =>
        identity == Identity && skinID == SkinID && Part == LAST_PART;

    /// <summary>
    /// Shows the character's first skin, whichever skin the piece belongs to.
    /// </summary>
    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        GetSkinIcon(SkinsOf(Identity)[0], requester, callback);
}
