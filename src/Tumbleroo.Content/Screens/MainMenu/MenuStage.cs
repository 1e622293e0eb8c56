using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Screens;

/// <summary>The themed 3D stage behind the menu, with its camera, the team's four showcases and the auxiliary one.</summary>
public static class MenuStage
{
    /// <summary>Far below the stage, so that neither camera sees the other's figures.</summary>
    private static readonly Vector3 auxiliaryPlace = new(0, -200, 0);

    /// <summary>From here the four pedestals fit between the side buttons and the play stack.</summary>
    private static readonly Vector3 lens = new(0, 0.9f, -17);

    /// <summary>
    /// Vertical degrees by width over height: 30 at 16:9; narrower windows open up to keep 16:9's width, so that
    /// the party never reaches under the buttons that flank it, and wider ones close in a little on the room they have.
    /// </summary>
    private static readonly Curve fieldByShape = Curve.Linear(
        (4 / 3f, 39.3f),
        (1.5f, 35.3f),
        (1.6f, 33.2f),
        (16 / 9f, 30),
        (20 / 9f, 27.5f)
    );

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
        camera.Also(new CameraFOVByScreenResolution { fovByRatioCurve = fieldByShape });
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
