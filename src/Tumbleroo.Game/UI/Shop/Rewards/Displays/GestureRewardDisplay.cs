namespace Tumbleroo.UI.Rewards;

/// <summary>A gesture, named in the player's language and shown on the player's own character.</summary>
public sealed class GestureRewardDisplay : RewardDisplay
{
    public const string REWARD_GESTURE_SPRITE = "icon_gesture_01";

    public required Image icon;
    public required Label rewardText;

    // TODO(menu): showcase the player's character on a CharacterShowcasePlace, playing the gesture in a loop, and destroy it 1 s after the dismissal.
    public required Image characterImage;

    /// <summary>The gesture's own picture, beside the character.</summary>
    public required Image gestureImage;

    private CharacterIdentity rewardedCharacterIdentity;
    private int rewardedCharacterSkinId;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        var player = ClientManager.Required;
        (rewardedCharacterIdentity, rewardedCharacterSkinId) = (player.SelectedCharacterID, player.SelectedSkinID);
        icon.Sprite = Shared(REWARD_GESTURE_SPRITE);
        var gesture = player.Gestures[reward.gesture ?? 0];
        rewardText.Text = gesture.descriptions.TryGetValue(Localizer.Language.CultureName, out var description)
            ? description.title
            : "";
        Load(characterImage, Portraits.FullOf(rewardedCharacterIdentity, rewardedCharacterSkinId));
        Load(gestureImage, gesture.thumbnaiBorder);
        Show();
    }
}
