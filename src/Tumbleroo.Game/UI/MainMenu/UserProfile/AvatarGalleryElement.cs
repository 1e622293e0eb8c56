/*
 * Draws one tile of the avatar gallery and turns a click on it into a selection. The editor builds
 * the tile, calls Setup with the avatar and its callbacks, and later sets IsAvailable for owned
 * avatars. A click runs SelectAvatar, which publishes the choice through the editor's static data,
 * the callback and a static event that lets the other tiles drop their borders. The picture is
 * held only while the tile is enabled, and ShowPicture fetches it again.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>One avatar of the gallery: in colour when owned, grey and sunk when not, with its new badge and border.</summary>
public sealed class AvatarGalleryElement : Component
{
    public const float LOCKED_SINK = -10;
    public const float BLOCK_SECONDS = 0.35f;

    public required Button button;
    public required Image avatar;
    public required Image background;
    public required UIRect backgroundTransform;
    public Color backgroundActiveColor = Color.White;
    public Color backgroundInactiveColor = Color.Hex(0xB9B2CC);
    public Color avatarInactiveColor = Color.Hex(0xD8D2E4);
    public required ISceneNode selectionBorder;
    public required ISceneNode notification;

    private Action? avatarButtonCallback;
    private Func<bool> isOnScreen = () => true;
    private AvatarData data;
    private bool isAvailable;

    static AvatarGalleryElement() => FrameLoop.Resetting += () => OnAvatarSelected = null;

    public delegate void AvatarSelected(string code);

    public static event AvatarSelected? OnAvatarSelected;

    public UIRect ButtonTransform { get; set; } = null!;

    public string Filename => data.code ?? "";

    public string AvatarCode => data.code ?? "";

    public AvatarData Data => data;

    public Button Button => button;

    public Sprite? AvatarSprite => avatar.Sprite;

    public bool IsAvailable
    {
        get => isAvailable;
        set
        {
            isAvailable = value;
            avatar.Grey = value ? 0 : 1;
            avatar.Color = value ? Color.White : avatarInactiveColor;
            background.Color = value ? backgroundActiveColor : backgroundInactiveColor;
            backgroundTransform.OffsetMax = backgroundTransform.OffsetMax with { Y = value ? 0 : LOCKED_SINK };
        }
    }

    /// <param name="onScreen">Whether the gallery is being looked at; its pictures are loaded only then.</param>
    public void Setup(AvatarData avatarData, Action onButtonClickedCallback, Func<bool> onScreen)
    {
        (data, avatarButtonCallback, isOnScreen) = (avatarData, onButtonClickedCallback, onScreen);
        // Runs the setter so that the tile starts in its locked look; the editor marks owned
        // avatars afterwards.
        IsAvailable = false;
        if (SceneObject.IsActiveInScene)
            ShowPicture();
    }

    public void SelectAvatar()
    {
        // Must be written before the callback, whose refresh reads the requirement of this avatar
        // to pick the unlock hint.
        EditAvatarController.currentAvatarData = data;
        // Compared before the callback overwrites currentAvatar; after it the two codes would be
        // equal and the border would never appear.
        selectionBorder.SceneObject.Active = AvatarCode != EditAvatarController.currentAvatar;
        ButtonBlocker.Instance?.BlockForTime(BLOCK_SECONDS);
        avatarButtonCallback?.Invoke();
        OnAvatarSelected?.Invoke(AvatarCode);
        NotificationEventLauncher.LaunchAvatarWatchedEvent(AvatarCode);
        notification.SceneObject.Active = false;
    }

    protected override void OnCreate()
    {
        ButtonTransform = button.UIRect;
        OnAvatarSelected += DisableSelectionBorder;
    }

    protected override void OnEnable() => ShowPicture();

    protected override void OnDisable() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    protected override void OnDestroy()
    {
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        OnAvatarSelected -= DisableSelectionBorder;
    }

    private void ShowPicture()
    {
        // A tile enabled before Setup has an empty code and nothing to load; a hidden gallery
        // loads nothing either.
        if (AvatarCode is "" || !isOnScreen())
            return;
        notification.SceneObject.Active = NotificationsController.Instance?.IsNewAvatar(AvatarCode) ?? false;
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        RemoteAssetsManager.Instance?.AssignDynamicSpriteToImage(this, AvatarCode, avatar);
    }

    private void DisableSelectionBorder(string code)
    {
        // Runs in each living tile, the clicked one included, which keeps its border because the
        // codes match.
        if (selectionBorder.SceneObject.Active && code != AvatarCode)
            selectionBorder.SceneObject.Active = false;
    }
}
