/*
 * Runs the theme strip, from preview to save to the way out. A thumb or an arrow leads to
 * PreviewTheme, which takes the ProfileStage and loads the scene; OnPreviewInPlace then raises
 * OnThemeVisualized, by which the thumbs move their frame. SelectTheme sends the previewed theme,
 * and only a successful answer changes the selected ID and raises OnThemeSelected. Leaving the
 * view starts to load the menu's theme again, and ProfileStage.FinishRestoring completes that. The
 * preview's ID, data and strip index are separate fields that have to change together.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu.Themes;

/// <summary>
/// The menu's themes in a strip: each previewed on the live stage and background, an owned one chosen and saved as the
/// player's, a locked one with the way to get it.
/// </summary>
public sealed partial class ThemesViewController : Component
{
    public const string BOXES_SECTION = "BOXES";
    public const string SAVE_FAILED_CONTENT = "ui/error/theme_not_saved/content";
    public const string SAVE_FAILED_BUTTON = "ui/error/theme_not_saved/button";
    public const float CONTENT_FADE_SECONDS = 0.15f;

    public required UIRect thumbsContainer;
    public required ITemplate<ThemeThumbElement> thumbTemplate;
    public required TrackableView trackableView;
    public required Button leftButton;
    public required Button rightButton;
    public required Button selectButton;
    public required UIRect contentArea;
    public required Image background2D;
    public required Label themeName;

    private readonly List<ThemeThumbElement> thumbs = [];
    /// <summary>
    /// Holds the same elements as thumbs, by theme ID; the list gives the order that the arrows
    /// walk.
    /// </summary>
    private readonly Dictionary<int, ThemeThumbElement> thumbsByID = [];
    private int currentPreviewThemeIndex;
    /// <summary>
    /// True from the start of a preview until its scene is in place; the arrows do nothing
    /// meanwhile.
    /// </summary>
    private bool updatingTheme;
    /// <summary>
    /// True while a save waits for its answer; it stops a second send and keeps the select button
    /// off even when another theme is previewed.
    /// </summary>
    private bool saving;

    /// <summary>
    /// The events are static and outlive a single view, so a reset of the frame loop drops their
    /// subscribers.
    /// </summary>
    static ThemesViewController() => FrameLoop.Resetting += () => (OnThemeVisualized, OnThemeSelected) = (null, null);

    public delegate void ThemeVisualized(int id);

    public delegate void ThemeSelected(int id);

    /// <summary>Raised when a theme's scene is in place as the preview.</summary>
    public static event ThemeVisualized? OnThemeVisualized;

    /// <summary>Raised when a theme becomes the selected one.</summary>
    public static event ThemeSelected? OnThemeSelected;

    public int currentPreviewTheme { get; private set; }

    public MainMenu3DScenesManager? sceneManager3D { get; private set; }

    public MainMenuThemeData? currentThemeData { get; private set; }

    public IReadOnlyList<ThemeThumbElement> Thumbs => thumbs;

    public int CurrentPreviewThemeIndex => currentPreviewThemeIndex;

    private static MainMenuThemesManager Themes => ClientManager.MainMenuThemesManager;

    public void ChangePreviewTheme(int direction)
    {
        if (updatingTheme || thumbs.Count == 0)
            return;
        // A step past an end stays on the end: with 5 thumbs, index 4 and direction 1 give 5,
        // clamped to 4.
        currentPreviewThemeIndex = Math.Clamp(currentPreviewThemeIndex + direction, 0, thumbs.Count - 1);
        UpdateArrows();
        if (thumbs[currentPreviewThemeIndex].Data is { } data)
            PreviewTheme(data, updateIndex: false);
    }

    /// <summary>
    /// Pass updateIndex as true when the theme was picked directly, so that its index is looked up;
    /// ChangePreviewTheme has already moved the index and passes false.
    /// </summary>
    public void PreviewTheme(MainMenuThemeData themeData, bool updateIndex)
    {
        if (MainMenuController.Instance is not { } menu)
            return;
        GlobalUIManager.Instance?.ShowLoadingSpinner();
        (currentThemeData, updatingTheme, currentPreviewTheme) = (themeData, true, themeData.ID);
        // Taken before the load starts, so that the main view does not load its own theme over the
        // preview.
        ProfileStage.Take();
        sceneManager3D ??= menu.MainMenu3DScenesManager;
        sceneManager3D.StartLoadingScene(themeData, () => OnPreviewInPlace(themeData.ID));
        // Called straight after the start, as nothing here has to hold the swap back; ProfileStage
        // splits the two calls to let a fade run in between.
        sceneManager3D.FinishLoadingScene();

        background2D.SceneObject.Active = false;
        // Subscribed before Set2DBackgroundColors, so that even a picture announced during that
        // call is caught.
        if (
            themeData.ThisAssetType == MainMenuThemeData.AssetType.IMAGE
            && themeData.ThisAssetLocation == MainMenuThemeData.AssetLocation.REMOTE
        )
            MainMenuController.OnRemoteBackgroundLoaded += OnRemoteBackgroundLoaded;
        menu.Set2DBackgroundColors(themeData);
        // FindIndex gives -1 for a theme that is not in the strip, which becomes 0 to keep the
        // index valid for the arrows.
        if (updateIndex)
            currentPreviewThemeIndex = Math.Max(0, thumbs.FindIndex(thumb => thumb.Data?.ID == themeData.ID));
        UpdateButtonsState();
    }

    /// <summary>Sends the previewed theme; it becomes the player's only once the back end has taken it.</summary>
    public void SelectTheme()
    {
        if (saving)
            return;
        saving = true;
        selectButton.Interactable = false;
        // Copied because the player may preview another theme before the answer comes; the answer
        // must apply to the one sent.
        var sent = currentPreviewTheme;
        ButtonBlocker.Instance?.LockWithKey(this);
        APIClientManager.Required.SaveProfileChanges(
            null,
            null,
            null,
            null,
            sent.ToString(CultureInfo.InvariantCulture),
            response => ChangeProfileRequestResponse(response, sent)
        );
    }

    public void ExitViewWithHomeButton()
    {
        // Starts loading the menu's theme before the fade, so that the load can use the fade's
        // time.
        OnViewExited();
        UIGroup
            .Of(contentArea)
            .TweenAlpha(0, CONTENT_FADE_SECONDS)
            .InRealTime()
            .OnComplete(() =>
            {
                // Gives the stage up before the event goes out, so an exit of the view raised
                // after this finds IsTaken false and starts no second load.
                ProfileStage.FinishRestoring();
                UIEvents.Send(UserProfileController.BACK_FROM_PROFILE_EVENT);
            });
    }

    protected override void OnCreate()
    {
        currentPreviewTheme = Themes.CurrentSelectedThemeID;
        currentThemeData = Themes.CurrentTheme;
        trackableView.OnViewEntered += OnViewEntered;
        trackableView.OnViewExited += OnViewExited;
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
        // Needs the preview ID set above to find the starting index; UpdateButtonsState follows
        // because the right arrow depends on the number of thumbs.
        CreateThumbs();
        UpdateButtonsState();
    }

    /// <summary>
    /// The way out by the home button leaves the content faded to 0, so it has to be made visible
    /// for the next visit.
    /// </summary>
    protected override void OnEnable() => UIGroup.Of(contentArea).Alpha = 1;

    protected override void OnDestroy()
    {
        trackableView.OnViewEntered -= OnViewEntered;
        trackableView.OnViewExited -= OnViewExited;
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        MainMenuController.OnRemoteBackgroundLoaded -= OnRemoteBackgroundLoaded;
        // A save may still be under way, and its lock on the buttons must not outlast the view.
        ButtonBlocker.Instance?.UnlockWithKey(this);
    }

    private void CreateThumbs()
    {
        foreach (var theme in Themes.MainMenuThemes.Values)
        {
            var thumb = thumbTemplate.Build().Under(thumbsContainer).Named($"Theme{theme.ID}");
            thumb.Setup(theme, this);
            if (theme.ID == currentPreviewTheme)
                (currentPreviewThemeIndex, currentThemeData) = (thumbs.Count, theme);
            thumbs.Add(thumb);
            thumbsByID[theme.ID] = thumb;
        }
    }

    private void OnViewEntered()
    {
        sceneManager3D ??= MainMenuController.Instance?.MainMenu3DScenesManager;
        var selected = Themes.CurrentSelectedThemeID;
        // True when the last visit ended on a preview that was not saved, or the selection changed
        // elsewhere; the strip and stage then go back to the selected theme. Otherwise the preview
        // fields already match and no scene is loaded.
        if (currentPreviewTheme != selected && thumbsByID.TryGetValue(selected, out var thumb))
        {
            (currentPreviewTheme, currentThemeData) = (selected, thumb.Data);
            currentPreviewThemeIndex = thumbs.IndexOf(thumb);
            OnThemeVisualized?.Invoke(selected);
            OnThemeSelected?.Invoke(selected);
            if (sceneManager3D is { } scenes)
            {
                ProfileStage.Take();
                GlobalUIManager.Instance?.ShowLoadingSpinner();
                scenes.StartLoadingScene(
                    Themes.GetTheme(selected),
                    () => GlobalUIManager.Instance?.HideLoadingSpinner()
                );
                scenes.FinishLoadingScene();
            }
        }
        ShowThemeName();
        StartRoutine(CenterStrip());
        UpdateButtonsState();
    }

    /// <summary>
    /// Leaving starts to bring the menu's theme back. Back in the profile its own theme replaces it; elsewhere the
    /// area's guard lets it swap in.
    /// </summary>
    private void OnViewExited()
    {
        // While the stage is not taken, the menu's own theme was never replaced, so there is
        // nothing to bring back.
        if (!ProfileStage.IsTaken)
            return;
        ProfileStage.BeginRestoring();
    }

    /// <summary>A strip wider than its window is moved to bring the previewed theme into the middle, as far as its ends allow.</summary>
    private IEnumerator<Wait> CenterStrip()
    {
        yield return Wait.NextFrame;
        if (!thumbsByID.TryGetValue(currentPreviewTheme, out var thumb) || thumbsContainer.ParentRect is not { } window)
            yield break;
        // Half the overhang is how far the strip can move either way. A strip of 1000 in a window
        // of 600 gives 200: a thumb at 120 moves the strip to -120, one at 350 only to -200. A
        // strip narrower than the window gives 0 and stays centred.
        var room = Math.Max(0, (thumbsContainer.Width - window.Width) / 2);
        var position = thumbsContainer.LocalPosition;
        var x = Math.Clamp(-thumb.Transform.LocalPosition.X, -room, room);
        thumbsContainer.LocalPosition = position with { X = x };
    }

    private void OnLanguageUpdated(string culture) => ShowThemeName();

    private void ShowThemeName()
    {
        if (currentThemeData is { } theme)
            themeName.Text = NameOf(theme);
    }

    private void OnPreviewInPlace(int id)
    {
        GlobalUIManager.Instance?.HideLoadingSpinner();
        OnThemeVisualized?.Invoke(id);
        updatingTheme = false;
        MainMenuController.Instance?.MainMenu3DScenesManager.SceneCamera.CameraRotationIsEnabled = false;
    }

    private void OnRemoteBackgroundLoaded(Sprite? sprite)
    {
        // Handles one picture per subscription, so it takes itself off before anything else, even
        // when the view is gone.
        MainMenuController.OnRemoteBackgroundLoaded -= OnRemoteBackgroundLoaded;
        if (IsDestroyed || MainMenuController.Instance is not { } menu)
            return;
        background2D.SceneObject.Active = menu.backgroundRemote.SceneObject.IsActiveInScene;
        background2D.Sprite = sprite;
    }

    /// <summary>The theme sent is the one taken, whatever is previewed by the time the answer comes.</summary>
    private void ChangeProfileRequestResponse(APIRequest.Response response, int sent)
    {
        // Released before the result is looked at, so a failed save also gives the buttons back.
        saving = false;
        ButtonBlocker.Instance?.UnlockWithKey(this);
        if (!response.Succeeded)
        {
            if (!IsDestroyed)
                UpdateButtonsState();
            GlobalUIManager.Instance?.ShowErrorGenericPopup(SAVE_FAILED_CONTENT, SAVE_FAILED_BUTTON, null);
            return;
        }
        Themes.CurrentSelectedThemeID = sent;
        // A guest in a team keeps seeing the host's theme, so only the selected ID changes; alone
        // or as host, the shown theme follows too.
        if (TeamManager.Instance is not { IsCurrentlyInTeam: true } team || team.IsHost)
            Themes.CurrentShownThemeID = sent;
        OnThemeSelected?.Invoke(sent);
        if (!IsDestroyed)
            UpdateButtonsState();
    }
}
