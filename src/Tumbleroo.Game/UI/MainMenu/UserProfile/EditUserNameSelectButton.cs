namespace Tumbleroo.UI.MainMenu.UserProfile;

/// <summary>One alias colour: the typed alias drawn in it, with a tick while it is the saved one.</summary>
public sealed class EditUserNameSelectButton : Component
{
    public required ISceneNode check;
    public required Button button;
    public required Label text;
    public int colorIndex;

    protected override void OnCreate() => EditUserNameController.OnAliasColorSaved += OnAliasColorSaved;

    protected override void OnDestroy() => EditUserNameController.OnAliasColorSaved -= OnAliasColorSaved;

    private void OnAliasColorSaved(int index) => check.SceneObject.Active = index == colorIndex;
}
