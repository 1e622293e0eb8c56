/*
 * Unlocks a theme by its id; the icon is one fixed picture, so the id does not affect it.
 */
namespace Tumbleroo.Core;

public sealed class ThemeReward(int themeID) : Reward(RewardTypes.Theme)
{
    public const string ICON_PATH = "icon_background_01";

    public int ThemeID { get; set; } = themeID;

    public override void ApplyReward() => ClientManager.Required.UnlockTheme(ThemeID);

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, ICON_PATH, callback);
}
