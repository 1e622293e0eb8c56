/*
 * Fills a reward card for a character or a skin with its name, icon, live figure and select
 * button. Setup has to run before SelectCharacter, because it stores the character and skin that
 * are sent as the player's choice. OnDestroy removes the figure's stage, which was moved out of
 * the card during Setup and would not go with it.
 */
namespace Tumbleroo.UI.Rewards;

/// <summary>A character or one of its skins, with a button that picks it at once.</summary>
public sealed class CharacterRewardDisplay : RewardDisplay
{
    public const string REWARD_BRUZZER_SPRITE = "icon_reward_bruzzer_01";
    public const string REWARD_SKIN_SPRITE = "icon_skin_01";

    public required Image icon;
    public required Label rewardText;
    public required ISceneNode selectBruzzerButton;

    /// <summary>Shows the picture of <see cref="characterShowcase"/>.</summary>
    public required Image characterImage;

    /// <summary>Where the character makes its entrance.</summary>
    public required CharacterShowcasePlace characterShowcase;

    private CharacterIdentity rewardedCharacterIdentity;
    private int rewardedCharacterSkinId;

    public bool CanSelect => selectBruzzerButton.SceneObject.Active;

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        // A reward without a character reads as identity 0.
        rewardedCharacterIdentity = (CharacterIdentity)(reward.character ?? 0);
        var name = ProjectLocalizationManager.GetCharacterName(rewardedCharacterIdentity);
        // Null means the character itself was won. A number, 0 included, means a skin of it.
        if (reward.skin is { } skin)
        {
            icon.Sprite = Shared(REWARD_SKIN_SPRITE);
            rewardText.Text = $"{name} {ProjectLocalizationManager.GetSkinName(rewardedCharacterIdentity, skin)}";
            rewardedCharacterSkinId = skin;
        }
        else
        {
            icon.Sprite = Shared(REWARD_BRUZZER_SPRITE);
            rewardText.Text = name;
            rewardedCharacterSkinId = CharacterGlobals.BASE_SKIN;
        }
        RewardShowcase.Show(
            characterShowcase,
            rewardedCharacterIdentity,
            rewardedCharacterSkinId,
            place => place.SetPresentationAnimation(instantIdle: false)
        );
        // A character just won can be picked at once, but a skin only if its character is already
        // unlocked. Skin 4 of a locked character therefore hides the button.
        selectBruzzerButton.SceneObject.Active =
            reward.skin is null
            || ClientManager.Required.PlayerUnlockedCharacters.ContainsKey(rewardedCharacterIdentity);
        Show();
    }

    /// <summary>Claims it, then picks it.</summary>
    public void SelectCharacter()
    {
        Dismiss();
        ClientManager.Required.SetSelectedCharacter(rewardedCharacterIdentity, rewardedCharacterSkinId);
        // Within a series of rewards the event is not sent, so picking a character there does not
        // call up the main menu.
        if (isSingleReward)
            UIEvents.Send("GoToMainMenu");
    }

    protected override void OnDestroy()
    {
        RewardShowcase.Remove(characterShowcase);
        base.OnDestroy();
    }
}
