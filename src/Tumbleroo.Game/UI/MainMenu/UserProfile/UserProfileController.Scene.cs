/*
 * Turns the answer to a profile request into a filled screen and a themed stage, and hands the
 * stage back on the way out. OnSetupRequestDone reads the answer, fills the widgets through the
 * Setup methods, takes the ProfileStage and starts loading the viewed player's theme;
 * On3DSceneLoadedWhenEntering then reveals the stage picture, lifts the button lock and allows
 * leaving. Exit begins the restoring and the fade, and OnViewExitedFinished completes the way out.
 * The leaving flag keeps an answer that arrives during the exit from taking the stage.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

// The answer with the profile, the viewed player's theme behind it, and the way back to the menu's own.
public sealed partial class UserProfileController
{
    private static MainMenuThemesManager Themes => ClientManager.MainMenuThemesManager;

    public void Exit()
    {
        // A second call while the fade runs would begin the restoring and the fade again.
        if (leaving)
            return;
        (leaving, CanExit) = (true, false);
        if (ProfileStage.IsTaken)
            ProfileStage.BeginRestoring();
        // The rest of the exit hangs on this fade's completion, so the event to the menu and the
        // hiding of the popup come only when the content is out of sight.
        UIGroup.Of(contentArea).TweenAlpha(0, CONTENT_FADE_SECONDS).InRealTime().OnComplete(OnViewExitedFinished);
    }

    private void OnSetupRequestDone(APIRequest.Response response)
    {
        // The request may outlive the screen, whose widgets must not be touched after that.
        if (IsDestroyed)
            return;
        loadingSpinner?.SceneObject.Active = false;
        UserPublicInfo? read = null;
        // A reading that succeeds but leaves read at null counts as a failure too.
        if (!response.Read(data => read = new UserPublicInfo(data)).Succeeded || read is null)
        {
            Log.Error("Can't obtain user information");
            ReleaseAfterFailure();
            return;
        }

        var info = userInfo = read;
        publicIDText.Text = "ID: " + info.publicID;
        SetupAvatar(info.avatar);
        SetupAvatarColor(info.avatarColorHex);
        aliasText.Text = info.alias;
        SetupAliasColor(info.aliasColorHex);
        SetupRoadmap(info.level, info.experience, info.totalExperience);
        SetupStats(info.bruzzersUnlocked, info.fastLaps, info.wins, info.grandMaster, info.master, info.champion);
        SetupButtons(info.publicID);
        SetupCharacterView(info.characterID, info.skinID);

        // The widgets are filled even when the player is already leaving; only the stage is left
        // alone, since Exit has by then decided whether to restore it.
        if (Menu is not { } menu || leaving)
        {
            ReleaseAfterFailure();
            return;
        }
        ProfileStage.Take();
        if (isGuest)
            ProfileStage.Guest = this;
        var scenes = menu.MainMenu3DScenesManager;
        scenes.StartLoadingScene(Themes.GetTheme(info.uiTheme), On3DSceneLoadedWhenEntering);
        scenes.FinishLoadingScene();
    }

    /// <summary>Without a profile there is no theme to wait for: the spinner and the lock go, and the player may leave.</summary>
    private void ReleaseAfterFailure()
    {
        GlobalUIManager.Instance?.HideLoadingSpinner();
        ButtonBlocker.Instance?.UnlockWithKey(this);
        // Stays false during an exit, so the back button and Escape remain dead while the content
        // fades.
        CanExit = !leaving;
        if (!leaving)
            GlobalUIManager.Instance?.ShowErrorGenericPopup(LOAD_FAILED_CONTENT, LOAD_FAILED_BUTTON, null);
    }

    private void On3DSceneLoadedWhenEntering()
    {
        // Comes before the check below because the spinner is global and would outlast a destroyed
        // screen.
        GlobalUIManager.Instance?.HideLoadingSpinner();
        if (IsDestroyed || Menu is not { } menu)
            return;
        var scenes = menu.MainMenu3DScenesManager;
        scenes.SetLeftObjectsState(false);
        scenes.SceneCamera.CameraRotationIsEnabled = false;
        sceneImage.TweenAlpha(1, sceneImageFadeInTime).InRealTime();
        scenes.SceneCamera.RenderCharacters = false;
        ButtonBlocker.Instance?.UnlockWithKey(this);
        CanExit = !leaving;

        var theme = Themes.GetTheme(userInfo?.uiTheme ?? MainMenuThemesManager.DEFAULT_THEME);
        background2D.SceneObject.Active = false;
        var remote = theme.ThisAssetLocation == MainMenuThemeData.AssetLocation.REMOTE;
        if (theme.ThisAssetType == MainMenuThemeData.AssetType.IMAGE && !remote)
        {
            menu.Set2DBackgroundColors(theme);
            return;
        }
        // Subscribed before Set2DBackgroundColors, so that a picture announced during that call is
        // not missed.
        if (theme.ThisAssetType == MainMenuThemeData.AssetType.IMAGE && remote)
            MainMenuController.OnRemoteBackgroundLoaded += OnRemoteBackgroundLoaded;
        if (theme.ThisAssetType == MainMenuThemeData.AssetType.PATTERN && remote)
            MainMenuController.OnRemotePatternLoaded += OnRemotePatternLoaded;
        menu.Set2DBackgroundColors(theme);
    }

    private void OnRemoteBackgroundLoaded(Sprite? sprite)
    {
        // Each subscription serves one picture; it is taken off before the check, so a destroyed
        // screen is let go as well.
        MainMenuController.OnRemoteBackgroundLoaded -= OnRemoteBackgroundLoaded;
        if (IsDestroyed || Menu is not { } menu)
            return;
        // Follows the menu's own background, so the profile shows the picture just when the menu
        // does.
        background2D.SceneObject.Active = menu.backgroundRemote.SceneObject.IsActiveInScene;
        background2D.Sprite = sprite;
    }

    private void OnRemotePatternLoaded(Sprite? sprite)
    {
        MainMenuController.OnRemotePatternLoaded -= OnRemotePatternLoaded;
        if (IsDestroyed || Menu is not { } menu)
            return;
        pattern.SceneObject.Active = menu.backgroundPattern.SceneObject.IsActiveInScene;
        pattern.Sprite = sprite;
    }

    private void OnViewExitedFinished()
    {
        ProfileStage.FinishRestoring();
        // A guest clears the entry only while it is still its own, so one registered later is left
        // in place.
        if (ProfileStage.Guest == this)
            ProfileStage.Guest = null;
        if (!isGuest)
            UIEvents.Send(BACK_FROM_PROFILE_EVENT);
        this.GetInParents<Popup>()?.Hide();
    }
}
