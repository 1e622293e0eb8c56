namespace Tumbleroo.UI.MainMenu;

/// <summary>Gives the menu scene its content as it opens: the menu, or the first-run story for a player without a name.</summary>
public sealed class MainMenuInitializer : Component
{
    public required ITemplate<ISceneNode> clientMainMenu;

    /// <summary>The first-run story; without one, a new player goes to the menu as well.</summary>
    public ITemplate<ISceneNode>? tutorial;

    protected override void OnCreate()
    {
        var wantsStory = ClientManager.Instance is { AliasUpdated: false } && tutorial is not null;
        (wantsStory ? tutorial! : clientMainMenu).Instantiate(SceneObject);
    }
}
