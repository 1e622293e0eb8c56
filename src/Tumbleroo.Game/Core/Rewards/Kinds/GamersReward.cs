namespace Tumbleroo.Core;

/// <summary>The gamer skin of each of the first characters, all at once.</summary>
public sealed class GamersReward() : Reward(RewardTypes.Gamers)
{
    public const string ICON_PATH = "icon_reward_default_01";

    private const int CHARACTERS = 5;
    private const int GAMER_SKIN = 3;

    public override bool CompareCharacter(CharacterIdentity identity, int skinID) =>
        (int)identity < CHARACTERS && skinID == GAMER_SKIN;

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, ICON_PATH, callback);
}
