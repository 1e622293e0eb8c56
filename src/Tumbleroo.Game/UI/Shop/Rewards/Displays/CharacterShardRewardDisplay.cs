namespace Tumbleroo.UI.Rewards;

/// <summary>A shard of the one character that is pieced together, with a slot filled for each shard owned.</summary>
public sealed class CharacterShardRewardDisplay : RewardDisplay
{
    public const string REWARD_BRUZZER_SPRITE = "icon_reward_bruzzer_01";
    public const int SHARDS_TO_UNLOCK_DIREDO = 3;

    public required Image icon;
    public required Label rewardText;
    public required ISceneNode selectBruzzerButton;

    /// <summary>Shows the picture of <see cref="characterShowcase"/>.</summary>
    public required Image characterImage;

    /// <summary>Where the pieced-together character makes its entrance.</summary>
    public required CharacterShowcasePlace characterShowcase;

    /// <summary>One fill a slot, in order.</summary>
    public required Image[] shardBarSlotFillImages;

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
        rewardText.Text = ProjectLocalizationManager.GetCharacterName(CharacterIdentity.DIREDO);
        icon.Sprite = Shared(REWARD_BRUZZER_SPRITE);
        RewardShowcase.Show(
            characterShowcase,
            CharacterIdentity.DIREDO,
            CharacterGlobals.BASE_SKIN,
            place => place.SetPresentationAnimation(instantIdle: false)
        );
        var shards = reward.shard ?? 0;
        foreach (var (slot, fill) in shardBarSlotFillImages.Index())
            fill.SceneObject.Active = slot < shards;
        selectBruzzerButton.SceneObject.Active = shards >= SHARDS_TO_UNLOCK_DIREDO;
        Show();
    }

    /// <summary>Picks the character first and claims it last, so that the pick is in before the unlock is heard.</summary>
    public void SelectCharacter()
    {
        ClientManager.Required.SetSelectedCharacter(CharacterIdentity.DIREDO, CharacterGlobals.BASE_SKIN);
        if (isSingleReward)
            UIEvents.Send("GoToMainMenu");
        Dismiss();
    }

    protected override void OnDestroy()
    {
        RewardShowcase.Remove(characterShowcase);
        base.OnDestroy();
    }
}
