namespace Tumbleroo.UI.MainMenu;

/// <summary>Loads the 3D scene of a menu theme, swaps it in behind the menu, and places the team's showcases on it.</summary>
public sealed partial class MainMenu3DScenesManager : Component
{
    public const int TEAM_SIZE = 4;

    /// <summary>Where the themes' scenes are put.</summary>
    public required Transform scenesParent;
    public required MainMenuCameraMovement sceneCamera;

    /// <summary>The player's first, then the teammates'.</summary>
    public required CharacterShowcasePlace[] sceneCharacterShowcases;

    private SceneObject? currentInstantiatedScene;
    private SceneObject? loadedSceneObject;
    private MainMenuThemeData? currentMainMenuThemeData;
    private bool currentSceneIsDefault;
    private bool currentSceneIs3D;
    private bool shouldShowNewScene;
    private bool finishedLoadingSceneAsset;
    private Action? callbackOnSceneLoaded;
    private int requests;

    /// <summary>Raised after each swap.</summary>
    public event Action? OnSceneSwapped;

    public CharacterShowcasePlace LocalCharacterShowcase => sceneCharacterShowcases[0];

    public MainMenuCameraMovement SceneCamera => sceneCamera;

    /// <summary>The stage on show, if any.</summary>
    public MainMenu3DSceneController? Current3DScene =>
        currentInstantiatedScene is { IsDestroyed: false } scene ? scene.Get<MainMenu3DSceneController>() : null;

    public bool CurrentSceneIsDefault => currentSceneIsDefault;

    /// <summary>A newer request voids an older one: its scene is released when it arrives, or now if it has.</summary>
    public void StartLoadingScene(MainMenuThemeData theme, Action? callbackOnSceneLoaded)
    {
        if (theme is null)
        {
            Log.Error("Theme data not found");
            return;
        }
        Log.Info($"StartLoadingScene: {theme.SceneObject}");
        if (loadedSceneObject is { } waiting && waiting != currentInstantiatedScene)
            RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(waiting);
        loadedSceneObject = null;
        currentMainMenuThemeData = theme;
        this.callbackOnSceneLoaded = callbackOnSceneLoaded;
        currentSceneIsDefault = theme.Default;
        currentSceneIs3D = theme.ThisThemeType == MainMenuThemeData.ThemeType.TYPE_3D;
        (shouldShowNewScene, finishedLoadingSceneAsset) = (false, false);
        var request = ++requests;
        RemoteAssetsManager.Required.InstantiateGameObject(
            theme.SceneObject,
            scenesParent,
            scene => Arrived(request, scene)
        );
    }

    /// <summary>Lets the swap happen. Only the first call for a request counts, so a scene is never swapped with itself.</summary>
    public void FinishLoadingScene()
    {
        Log.Info("FinishLoadingScene");
        if (currentMainMenuThemeData is null || shouldShowNewScene)
            return;
        shouldShowNewScene = true;
        if (finishedLoadingSceneAsset)
            DoSwapCurrentScene();
    }

    /// <param name="setPresentationAnimationOnInstantiated">The full entrance; otherwise straight to the idle after it.</param>
    public void ShowcaseSelectedCharacterInMainView(bool setPresentationAnimationOnInstantiated)
    {
        var player = ClientManager.Required;
        var showcase = LocalCharacterShowcase;
        showcase.ResetRotation();
        showcase.ShowcaseCharacter(
            new(
                player.SelectedCharacterID,
                player.SelectedSkinID,
                _ => showcase.SetPresentationAnimation(instantIdle: !setPresentationAnimationOnInstantiated),
                shouldInstantiateImmediately: true,
                showShadow: true,
                showAsSilhouette: false
            )
        );
    }

    public void UpdateInTeam()
    {
        if (Current3DScene is not { } scene)
            return;
        scene.SetInTeam(TeamManager.Instance?.IsCurrentlyInTeam ?? false);
        for (var slot = 0; slot < TEAM_SIZE; slot++)
            sceneCharacterShowcases[slot].Transform.Position = scene.GetPlayerPosition(slot);
    }

    public void SetLeftObjectsState(bool enabled) => Current3DScene?.SetLeftObjectsState(enabled);

    public CharacterShowcasePlace GetPlayerShowcase(int index) => sceneCharacterShowcases[index];

    private void Arrived(int request, SceneObject scene)
    {
        scene.Active = false;
        if (request != requests)
        {
            RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(scene);
            return;
        }
        (loadedSceneObject, finishedLoadingSceneAsset) = (scene, true);
        if (shouldShowNewScene)
            DoSwapCurrentScene();
    }

    private void DoSwapCurrentScene()
    {
        Log.Info("DoSwapCurrentScene");
        var scene = loadedSceneObject!;
        scene.Active = true;
        if (currentInstantiatedScene is { } old && old != scene)
            RemoteAssetsManager.Required.ReleaseInstantiatedGameObject(old);
        currentInstantiatedScene = scene;
        UpdateInTeam();

        // A flat theme's picture lies behind the stage, so the stage leaves its sky clear.
        sceneCamera.mainMenuCamera.Clear = currentSceneIs3D ? CameraClear.Sky : CameraClear.Color;
        sceneCamera.CameraRotationIsEnabled = currentSceneIs3D;
        if (Current3DScene is { } stage)
        {
            (sceneCamera.defaultPitch, sceneCamera.defaultYaw) = (stage.DefaultPitch, stage.DefaultYaw);
            sceneCamera.ResetCamera();
        }
        callbackOnSceneLoaded?.Invoke();
        OnSceneSwapped?.Invoke();
    }
}
