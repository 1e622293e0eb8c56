/*
 * Unlocks a gesture by its id; the icon is one fixed picture, so the id plays no part in it.
 */
namespace Tumbleroo.Core;

public sealed class GestureReward(int gestureID) : Reward(RewardTypes.Gesture)
{
    public const string ICON_PATH = "icon_gesture_01";

    public int GestureID { get; set; } = gestureID;

    public override void ApplyReward() => ClientManager.Required.UnlockGesture(GestureID);

    public override void GetRewardIcon(object requester, Action<Sprite?> callback) =>
        RewardSprites.Load(requester, ICON_PATH, callback);
}
