namespace Tumbleroo.Content.Screens;

/// <summary>A showcase of its own, with the camera that films it, for a screen that shows a live character.</summary>
public static class Showcases
{
    /// <param name="place">Where the stage stands in the world; stages side by side must not see each other.</param>
    public static ShowcaseParts Build(Vector3 place) => throw new NotImplementedException();
}

/// <param name="Stage">Joins the scene of the screen that shows it.</param>
/// <param name="View">Shows the camera's picture.</param>
public sealed record ShowcaseParts(SceneObject Stage, CharacterShowcasePlace Place, Image View);
