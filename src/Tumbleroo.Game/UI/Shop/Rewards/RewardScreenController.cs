namespace Tumbleroo.UI.Rewards;

/// <summary>
/// A popup that presents one transaction through reward displays, puts each reward into the player's data as its
/// display is dismissed, and writes the wallet when the last one has gone.
/// </summary>
public abstract class RewardScreenController : Widget
{
    public const int SHARDS_TO_UNLOCK_DIREDO = TransactionData.Reward.SHARDS_TO_UNLOCK_DIREDO;

    private const float MUSIC_DIM_SECONDS = 0.5f;
    private const float MUSIC_DIM_SHARE = 0.2f;
    private const float MUSIC_RESTORE_SECONDS = 0.9f;

    /// <summary>Where the displays are made.</summary>
    public required UIRect rewardContainer;
    public AudioMixer? generalAudioMixer;

    /// <summary>The first entry of a kind is the one used.</summary>
    public required List<RewardDisplayByType> rewardDisplays;

    protected TransactionData transaction;
    protected Action? onPopupClosedCallback;

    static RewardScreenController() =>
        FrameLoop.Resetting += () => (OnFirstRewardClaim, OnClaimCompleted) = (null, null);

    /// <summary>A reward popup has opened, before any of its displays.</summary>
    public static event Action? OnFirstRewardClaim;

    /// <summary>A reward popup has applied everything and is hiding; with the popup's object.</summary>
    public static event Action<SceneObject>? OnClaimCompleted;

    /// <summary>The popup that shows the transaction: a box's or a bundle's shows every reward, any other its first.</summary>
    public static string PopupNameOf(TransactionData transaction) =>
        (
            transaction.IsLootbox() ? RewardTypes.Lootbox
            : transaction.IsBundle() ? RewardTypes.Bundle
            : transaction.rewards[0].type
        ).GetPopupName();

    /// <param name="onPopupClosedCallback">Runs once every reward has been applied.</param>
    public virtual void Setup(TransactionData transaction, Action? onPopupClosedCallback)
    {
        (this.transaction, this.onPopupClosedCallback) = (transaction, onPopupClosedCallback);
        GameplayMusicManager.Main?.FadeVolumePercent(MUSIC_DIM_SECONDS, MUSIC_DIM_SHARE);
        Guard.Run(OnFirstRewardClaim);
    }

    /// <exception cref="NotSupportedException">The kind cannot be claimed; nothing is applied.</exception>
    public void ClaimReward(TransactionData.Reward reward) => reward.Apply(ClientManager.Required);

    public void ClosePopup()
    {
        ClientManager.Required.UpdateWallet(transaction.wallet, sendEarnCurrencyEvent: true);
        onPopupClosedCallback?.Invoke();
        var popup = this.GetInParents<Popup>();
        popup?.Hide();
        Guard.Run(OnClaimCompleted, (popup ?? (ISceneNode)this).SceneObject);
        GameplayMusicManager.Main?.FadeVolume(on: true, MUSIC_RESTORE_SECONDS);
    }

    /// <exception cref="InvalidOperationException">The table has no display for the kind.</exception>
    public ITemplate<RewardDisplay> GetRewardDisplay(RewardTypes rewardType) =>
        rewardDisplays.FirstOrDefault(entry => entry.type == rewardType)?.display
        ?? throw new InvalidOperationException($"Invalid reward display for reward type: {rewardType}");

    public RewardDisplay InstantiateRewardDisplay(RewardTypes rewardType) =>
        GetRewardDisplay(rewardType).Instantiate(rewardContainer);

    /// <summary>
    /// Makes the display of a reward and sets it up. A reward that cannot be shown, such as one that names a gesture or
    /// a box the player's data lacks, is logged and its half-made display removed: the popup then goes on without it
    /// rather than standing empty over the menu for good.
    /// </summary>
    /// <returns>False when nothing is on show.</returns>
    protected bool TryShowRewardDisplay(RewardTypes rewardType, Action<RewardDisplay> setup)
    {
        RewardDisplay? display = null;
        try
        {
            display = InstantiateRewardDisplay(rewardType);
            setup(display);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The {rewardType} reward could not be shown: {exception.Message}");
            if (display is not null && !display.IsDestroyed)
                display.SceneObject.Destroy();
            return false;
        }
    }

    /// <summary>Puts an unshown reward into the player's data all the same, since the back end has granted it.</summary>
    protected void ClaimUnshown(TransactionData.Reward reward)
    {
        try
        {
            ClaimReward(reward);
        }
        catch (Exception exception)
        {
            Log.Error($"The {reward.type} reward could not be claimed: {exception.Message}");
        }
    }

    public sealed record RewardDisplayByType(RewardTypes type, ITemplate<RewardDisplay> display);
}
