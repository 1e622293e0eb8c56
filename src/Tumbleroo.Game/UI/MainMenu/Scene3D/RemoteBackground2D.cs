/// <summary>A small copy of the menu's downloaded background picture, shown only while the menu shows it.</summary>
public sealed class RemoteBackground2D : Component
{
    public required Image backgroundImage;

    protected override void OnStart() => MainMenuController.OnRemoteBackgroundStateChanged += Follow;

    protected override void OnEnable() => Follow();

    protected override void OnDestroy() => MainMenuController.OnRemoteBackgroundStateChanged -= Follow;

    private void Follow()
    {
        if (MainMenuController.Instance is not { } menu)
            return;
        backgroundImage.Enabled = menu.backgroundRemote.SceneObject.Active;
        backgroundImage.Sprite = menu.backgroundRemote.Sprite;
    }
}
