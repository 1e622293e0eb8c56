namespace Tumbleroo.UI.Rewards;

/// <summary>A closed box that waits for the player to open it. It is opened, never dismissed, so never claimed.</summary>
public sealed class LootboxRewardDisplay : RewardDisplay
{
    public const string OPEN_TRIGGER = "Open";

    private const float OPEN_SECONDS = 1;

    public AudioMixer? generalAudioMixer;
    public required Button chestButton;

    /// <summary>The box's own animation: it calls the two sound handlers, and opens on <see cref="OPEN_TRIGGER"/>.</summary>
    public Animator? animator;
    public required Image rewardImage;
    public AudioClip? appearAudioClip;
    public AudioClip? openAudioClip;
    public AudioClip? shakeAudioClip;

    /// <summary>Whoever wants to hear of the opening, such as the box's look.</summary>
    public event Action? Opened;

    public bool IsOpened { get; private set; }

    public override void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        base.Setup(transaction, index, onDestroyCallback, onDismissCallback, isSingleReward);
        var id = transaction.lootbox ?? reward.lootbox?.id ?? 0;
        var box = ClientManager.Required.AvailableLootBoxes[id];
        rewardImage.SceneObject.Active = false;
        GlobalResources.Required.LootboxSpritesBySize.GetSpriteBySize(
            this,
            box.sprite,
            sprite =>
            {
                if (!rewardImage.Exists())
                    return;
                rewardImage.Sprite = sprite;
                rewardImage.SceneObject.Active = true;
            }
        );
    }

    /// <summary>What the chest button does.</summary>
    public void OpenChest()
    {
        if (IsOpened)
            return;
        IsOpened = true;
        chestButton.Interactable = false;
        animator?.SetTrigger(OPEN_TRIGGER);
        SoundBank.Play(openAudioClip);
        Opened?.Invoke();
        Leave(OPEN_SECONDS);
    }

    public void PlayAppearSound() => SoundBank.Play(appearAudioClip);

    public void PlayShakeSound() => SoundBank.Play(shakeAudioClip);

    // The box comes in by its own animation, not by growing.
    protected override void Hide() { }
}
