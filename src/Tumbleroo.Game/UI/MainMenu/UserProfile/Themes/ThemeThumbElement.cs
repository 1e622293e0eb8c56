/*
 * Draws one theme of the strip and follows what happens to it through static and player-wide
 * events. ThemesViewController builds it and calls Setup, which fills the picture, title, lock and
 * marks from the player's current state. From then on the handlers subscribed in OnCreate keep
 * frame, tick, lock and title current, and OnDestroy takes them off again. A tap goes the other
 * way, through ShowTheme to the controller's preview.
 */
namespace Tumbleroo.UI.MainMenu.Themes;

/// <summary>One theme in the strip: its picture, a lock while it is not owned, a frame on the preview, a tick on the chosen one.</summary>
public sealed class ThemeThumbElement : Component
{
    public const float SHINE_ALPHA = 0.33f;

    public required Image thumbImage;
    public required LinearGradient thumbGradient;
    public required Image thumbShine;
    public required ISceneNode lockedOverlay;
    public required ISceneNode lockedIcon;
    public required ISceneNode selectedIcon;
    public required ISceneNode selectedFrame;
    public required Label title;

    private ThemesViewController? controller;

    public MainMenuThemeData? Data { get; private set; }

    public void Setup(MainMenuThemeData data, ThemesViewController owner)
    {
        (Data, controller) = (data, owner);
        // Data has to be set by now, since ShowTitle and ShowGradient read it and do nothing while
        // it is null.
        ShowTitle();
        if (data.ThisAssetType == MainMenuThemeData.AssetType.IMAGE)
        {
            // An image theme without a thumbnail shows its full picture instead; if the download
            // fails, RemoteThumbLoaded falls back to the gradient.
            var url = data.Thumbnail is "" ? data.AssetSource : data.Thumbnail;
            RemoteAssetsManager.Required.LoadSpriteFromURL(url, thumbImage, RemoteThumbLoaded, false, 0.2f);
        }
        else if (data.Thumbnail is "")
            ShowGradient();
        else
            RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, data.Thumbnail, thumbImage);

        var owned = ClientManager.Required.PlayerUnlockedThemes.Contains(data.ID);
        // The frame starts on the saved theme, as no other has been previewed yet; a theme that is
        // not owned gets neither mark.
        var selected = owned && data.ID == ClientManager.MainMenuThemesManager.CurrentSelectedThemeID;
        selectedFrame.SceneObject.Active = selectedIcon.SceneObject.Active = selected;
        lockedOverlay.SceneObject.Active = lockedIcon.SceneObject.Active = !owned;
    }

    public void ShowTheme()
    {
        if (Data is { } data)
            controller?.PreviewTheme(data, updateIndex: true);
    }

    protected override void OnCreate()
    {
        ThemesViewController.OnThemeVisualized += OnNewThemeVisualized;
        ThemesViewController.OnThemeSelected += OnNewThemeSelected;
        ClientManager.Instance?.OnThemeUnlocked += OnThemeUnlocked;
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
    }

    protected override void OnDestroy()
    {
        // Gives back the sprite that Setup assigned with this element as its owner.
        RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
        ThemesViewController.OnThemeVisualized -= OnNewThemeVisualized;
        ThemesViewController.OnThemeSelected -= OnNewThemeSelected;
        ClientManager.Instance?.OnThemeUnlocked -= OnThemeUnlocked;
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
    }

    private void OnLanguageUpdated(string culture) => ShowTitle();

    private void ShowTitle()
    {
        if (Data is { } data)
            title.Text = ThemesViewController.NameOf(data);
    }

    /// <summary>
    /// The answer may come after the strip is gone, hence the check before the widgets are touched.
    /// </summary>
    private void RemoteThumbLoaded(bool loaded)
    {
        if (!loaded && !IsDestroyed)
            ShowGradient();
    }

    private void ShowGradient()
    {
        if (Data is not { } data)
            return;
        thumbGradient.Enabled = true;
        (thumbGradient.From, thumbGradient.To) = (data.BackgroundColor2, data.BackgroundColor1);
        thumbShine.Color = data.BackgroundColor3.WithAlpha(SHINE_ALPHA);
    }

    /// <summary>
    /// Runs in each living thumb, so one event both moves the frame and clears the old one: for id
    /// 7, thumb 7 turns it on and thumb 3 turns it off.
    /// </summary>
    private void OnNewThemeVisualized(int id) => selectedFrame.SceneObject.Active = id == Data?.ID;

    private void OnNewThemeSelected(int id) => selectedIcon.SceneObject.Active = id == Data?.ID;

    private void OnThemeUnlocked(int themeID)
    {
        if (themeID == Data?.ID)
            lockedOverlay.SceneObject.Active = lockedIcon.SceneObject.Active = false;
    }
}
