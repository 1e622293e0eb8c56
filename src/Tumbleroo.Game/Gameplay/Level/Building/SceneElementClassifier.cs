/*
 * Gives code one place to find the parent objects of the level's content, such as the one under
 * which the random item boxes are created. The component registers itself on creation, and callers
 * reach it through Instance or Required.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Names the objects under which the level's content is grouped.</summary>
public sealed class SceneElementClassifier : Component
{
    public required SceneObject interactablesParent;
    public required SceneObject breakablesParent;
    public required SceneObject playerOrientatorsParent;
    public required SceneObject wallPropsParent;
    public required SceneObject itemBoxesParent;
    public required SceneObject itemBoxRandomRespawnPointsParent;
    public required SceneObject botHelpersParent;
    public required SceneObject arrowsParent;
    public required SceneObject propsParent;
    public required SceneObject layoutParent;
    public required SceneObject layoutCollidersParent;
    public required SceneObject groundParent;
    public required SceneObject ambientSoundsParent;
    public required SceneObject backgrounParent;

    public static SceneElementClassifier? Instance
    {
        // Searches the scene when no usable instance is kept, so it also works before OnCreate has
        // run, and keeps what it finds.
        get => field = field.OrNull() ?? SceneLoader.Find<SceneElementClassifier>();
        private set;
    }

    /// <summary>
    /// For callers that can't go on without it: throws where Instance would give null.
    /// </summary>
    public static SceneElementClassifier Required =>
        Instance ?? throw new InvalidOperationException($"The scene holds no {nameof(SceneElementClassifier)}.");

    protected override void OnCreate() => Instance = this;
}
