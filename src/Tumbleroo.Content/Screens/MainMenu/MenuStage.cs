namespace Tumbleroo.Content.Screens;

/// <summary>The themed 3D stage behind the menu, with its camera, the team's four showcases and the auxiliary one.</summary>
public static class MenuStage
{
    public static MenuStageParts Build() => throw new NotImplementedException();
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
