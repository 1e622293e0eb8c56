using Tumbleroo.Content.Cast;
using Tumbleroo.Content.Kit;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Screens;

/// <summary>A showcase of its own, with the camera that films it, for a screen that shows a live character.</summary>
public static class Showcases
{
    /// <summary>From here a figure fills the picture from its feet to the tips of its ears, with room for a leap.</summary>
    private static readonly Vector3 lens = new(0, 1.3f, -11);
    private const float FIELD_OF_VIEW = 18;

    // Past this a camera sees nothing, so stages 40 apart never film each other's figures.
    private const float REACH = 24;

    /// <summary>What a figure looks like before it is known: dark and without features, with a bright rim.</summary>
    internal static Material Silhouette { get; } = new() { Color = Palette.Ink.Lighter(0.12f), Rim = 0.7f };

    /// <param name="place">Where the stage stands in the world; stages side by side must not see each other.</param>
    public static ShowcaseParts Build(Vector3 place)
    {
        var view = new Image { Mode = ImageMode.Stretch }.Named("Showcase view");
        var camera = new Camera
        {
            Clear = CameraClear.Color,
            Background = Color.Clear,
            FieldOfView = FIELD_OF_VIEW,
            Near = 2,
            Far = REACH,
            Mask = LayerMask.Of(Layers.CHARACTERS),
            Atmosphere = new Atmosphere { HazeStrength = 0 },
        };
        camera.Also(
            new RenderTextureAssigner
            {
                rawImagesToAssign = [view],
                targetRectTransformForResolution = view.UIRect,
                resolutionByQualityLevel = new()
                {
                    [QualityLevel.LOW] = 320,
                    [QualityLevel.MEDIUM] = 480,
                    [QualityLevel.HIGH] = 640,
                    [QualityLevel.VERY_HIGH] = 800,
                },
            }
        );
        var spot = Place("Showcase", camera);
        var stage = new SceneObject("Showcase stage", spot, camera.At(lens)).At(place);
        return new ShowcaseParts(stage, spot.Require<CharacterShowcasePlace>(), view);
    }

    /// <summary>A spot for a figure, with its blob shadow, filmed by the given camera.</summary>
    internal static SceneObject Place(string name, Camera camera)
    {
        var parent = new SceneObject("Model").OnLayer(Layers.CHARACTERS);
        var shadow = new BlobShadow { Radius = 0.75f };
        var place = new CharacterShowcasePlace
        {
            characterModelParent = parent.Transform,
            localCatalog = CastCatalog.Local(),
            shadow = shadow,
            renderTargetCamera = camera,
            silhouetteMaterial = Silhouette,
        };
        return new SceneObject(name, parent, shadow.OnLayer(Layers.CHARACTERS)).Also(place);
    }
}

/// <param name="Stage">Joins the scene of the screen that shows it.</param>
/// <param name="View">Shows the camera's picture.</param>
public sealed record ShowcaseParts(SceneObject Stage, CharacterShowcasePlace Place, Image View);
