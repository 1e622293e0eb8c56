namespace Tumbleroo.UI.Rewards;

/// <summary>
/// The card of one reward in a reward popup. Its dismissal claims the reward and its destruction moves the popup on,
/// through the two callbacks that the popup gives it.
/// </summary>
public abstract class RewardDisplay : Widget
{
    public const float TWEEN_DURATION = 0.5f;
    public const string BACKGROUND = "Background";

    private const float SOUND_DELAY = 0.25f;
    private const float DESTROY_DELAY = 0.4f;

    /// <summary>What grows in and shrinks away.</summary>
    public required UIRect container;

    /// <summary>Switches the buttons.</summary>
    public required UIGroup canvasGroup;

    /// <summary>Played when the transaction's last reward shows.</summary>
    public AudioClip? firstRewardAudioClip;
    public AudioClip? standardRewardAudioClip;

    protected TransactionData.Reward reward;
    protected Action? onDestroyCallback;
    protected Action? onDismissCallback;
    protected bool isSingleReward;
    protected AudioClip? audioClip;
    protected Image? background;

    // Only a display that has been dismissed or opened moves the popup on, so that a scene unload destroys it quietly.
    private bool isLeaving;

    // A display never comes back from its dismissal, and a second one would claim its reward twice.
    private bool isDismissed;

    public TransactionData.Reward Reward => reward;

    /// <summary>Dismissed or opened: on its way out.</summary>
    public bool IsDismissed => isDismissed || isLeaving;

    /// <summary>The sound that its showing plays.</summary>
    public AudioClip? AppearanceSound => audioClip;

    /// <summary>Breadth first, from the node itself.</summary>
    public static SceneObject? FindDeepChild(ISceneNode parent, string name)
    {
        var queue = new Queue<SceneObject>([parent.SceneObject]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Name == name)
                return node;
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }
        return null;
    }

    public virtual void Setup(
        TransactionData transaction,
        int index,
        Action? onDestroyCallback,
        Action? onDismissCallback,
        bool isSingleReward
    )
    {
        (this.isSingleReward, reward) = (isSingleReward, transaction.rewards[index]);
        (this.onDestroyCallback, this.onDismissCallback) = (onDestroyCallback, onDismissCallback);
        background = FindDeepChild(this, BACKGROUND)?.Get<Image>();
        if (background is not null)
        {
            if (isSingleReward && this.GetInParents<Popup>() is { } popup)
            {
                background.Color = background.Color.WithAlpha(0);
                background.SceneObject.SetParent(popup);
                background.SceneObject.SiblingIndex = 0;
                background.SceneObject.Transform.LocalScale = Vector3.One;
            }
            else
                background.SceneObject.Active = false;
        }
        audioClip = index == transaction.rewards.Count - 1 ? firstRewardAudioClip : standardRewardAudioClip;
    }

    public virtual void Show()
    {
        if (audioClip is not null)
            Delay.Call(SOUND_DELAY, () => SoundBank.Play(audioClip), this);
        container
            .SceneObject.Transform.TweenScale(1, TWEEN_DURATION)
            .Eased(Eases.OutBack)
            .InRealTime()
            .OnComplete(() => canvasGroup.Interactable = true);
        background?.TweenAlpha(1, TWEEN_DURATION).Eased(Eases.OutQuad).InRealTime();
    }

    /// <summary>What the claim button does.</summary>
    public virtual void Dismiss()
    {
        if (isLeaving || isDismissed)
            return;
        isDismissed = true;
        canvasGroup.Interactable = false;
        container
            .SceneObject.Transform.TweenScale(0, TWEEN_DURATION)
            .Eased(Eases.InBack)
            .InRealTime()
            .OnComplete(() => Leave(DESTROY_DELAY));
        background?.TweenAlpha(0, TWEEN_DURATION).Eased(Eases.InQuad).InRealTime();
        onDismissCallback?.Invoke();
        UIEvents.Send("ClearParticles");
    }

    /// <summary>Destroys the display after a while; its destruction moves the popup on.</summary>
    protected void Leave(float seconds)
    {
        isLeaving = true;
        Delay.Call(seconds, () => SceneObject.Destroy(), this);
    }

    protected override void OnCreate() => Hide();

    /// <summary>Grown from nothing, and dead until grown.</summary>
    protected virtual void Hide()
    {
        container.SceneObject.Transform.LocalScale = Vector3.Zero;
        canvasGroup.Interactable = false;
    }

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        if (isLeaving)
            onDestroyCallback?.Invoke();
    }

    /// <summary>A sprite of those loaded with every run.</summary>
    protected static Sprite? Shared(string name) =>
        RemoteAssetsManager.Required.GetSprite(name, RemoteAssetsManager.SpriteTypes.Shared);

    protected void Load(Image image, string? name)
    {
        image.SceneObject.Active = name is not null;
        if (name is not null)
            RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, name, image);
    }
}
