namespace Tumbleroo.UI.Rewards;

/// <summary>A gesture, named in the player's language and shown on the player's own character.</summary>
public sealed class GestureRewardDisplay : RewardDisplay
{
    public const string REWARD_GESTURE_SPRITE = "icon_gesture_01";

    public required Image icon;
    public required Label rewardText;

    /// <summary>Shows the picture of <see cref="characterShowcase"/>.</summary>
    public required Image characterImage;

    /// <summary>Where the player's own character performs the gesture, over and over.</summary>
    public required CharacterShowcasePlace characterShowcase;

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
        var gestureID = reward.gesture ?? 0;
        var gesture = player.Gestures[gestureID];
        rewardText.Text = gesture.descriptions.TryGetValue(Localizer.Language.CultureName, out var description)
            ? description.title
            : "";
        RewardShowcase.Show(
            characterShowcase,
            rewardedCharacterIdentity,
            rewardedCharacterSkinId,
            place => place.PlayGesture(gestureID, loop: true)
        );
        Load(gestureImage, gesture.thumbnaiBorder);
        Show();
    }

    protected override void OnDestroy()
    {
        RewardShowcase.Remove(characterShowcase);
        base.OnDestroy();
    }
}
