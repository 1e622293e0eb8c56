using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Screens;

/// <summary>The themed 3D stage behind the menu, with its camera, the team's four showcases and the auxiliary one.</summary>
public static class MenuStage
{
    /// <summary>Far below the stage, so that neither camera sees the other's figures.</summary>
    private static readonly Vector3 auxiliaryPlace = new(0, -200, 0);

    /// <summary>From here the four pedestals fit a 4:3 window, and a figure on one stands a third of the view tall.</summary>
    private static readonly Vector3 lens = new(0, 0.9f, -14);

    public static MenuStageParts Build()
    {
        var sceneView = new Image { Mode = ImageMode.Stretch }.Named("Stage view");
        var camera = new Camera
        {
            FieldOfView = 30,
            Near = 1,
            Far = 260,
            Clear = CameraClear.Sky,
            Background = Color.Clear,
        };
        camera.Also(new RenderTextureAssigner { rawImagesToAssign = [sceneView], fullScreenResolution = true });
        var pivot = new SceneObject("Camera pivot", camera.At(lens).Turned(x: 1)).At(0, 1.3f, 0);
        var rig = pivot.With(
            new MainMenuCameraMovement
            {
                cameraPivot = pivot.Transform,
                mainMenuCamera = camera,
                charactersLayer = Layers.CHARACTERS,
                slowDownNearLimitsCurve = Curve.Smooth((0, 1), (0.6f, 0.8f), (1, 0.05f)),
            }
        );
        CharacterShowcasePlace[] team =
        [
            .. Enumerable
                .Range(0, MainMenu3DScenesManager.TEAM_SIZE)
                .Select(slot => Showcases.Place($"Player {slot}", camera).Require<CharacterShowcasePlace>()),
        ];
        var themes = new SceneObject("Themes");
        var auxiliary = Showcases.Build(auxiliaryPlace);
        var stage = new SceneObject("Menu stage", [themes, pivot, .. team, auxiliary.Stage]);
        var manager = stage.With(
            new MainMenu3DScenesManager
            {
                scenesParent = themes.Transform,
                sceneCamera = rig,
                sceneCharacterShowcases = team,
            }
        );
        return new MenuStageParts(stage, manager, sceneView, auxiliary.Place, auxiliary.View);
    }
}

/// <param name="Stage">Joins the menu scene beside its canvas.</param>
/// <param name="SceneView">Shows the stage camera's picture; it stands in the main view.</param>
/// <param name="AuxiliaryView">Shows the auxiliary showcase; the collection, set-up and profile screens place it.</param>
public sealed record MenuStageParts(
    SceneObject Stage,
    MainMenu3DScenesManager Manager,
    Image SceneView,
    CharacterShowcasePlace Auxiliary,
    Image AuxiliaryView
);
