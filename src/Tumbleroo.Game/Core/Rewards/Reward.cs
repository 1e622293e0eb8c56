namespace Tumbleroo.Core;

/// <summary>One thing that the roadmap, a race or a notification gives.</summary>
public abstract class Reward(RewardTypes type)
{
    public RewardTypes GetRewardType() => type;

    /// <summary>Whether this is the reward that gives that skin of that character.</summary>
    public virtual bool CompareCharacter(CharacterIdentity identity, int skinID) => false;

    /// <summary>Puts the reward into the player's data. The kinds that only a transaction can grant change nothing.</summary>
    public virtual void ApplyReward() { }

    /// <summary>The icon stays loaded until the requester releases its sprites. Without a picture there is no call back.</summary>
    public abstract void GetRewardIcon(object requester, Action<Sprite?> callback);

    protected static void GetSkinIcon(SkinData skin, object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(
            requester,
            skin.avatar?.code ?? throw new InvalidOperationException($"Skin {skin.skinID} has no avatar."),
            callback
        );

    protected static List<SkinData> SkinsOf(CharacterIdentity identity) =>
        ClientManager.Required.Characters[identity].skins;
}
