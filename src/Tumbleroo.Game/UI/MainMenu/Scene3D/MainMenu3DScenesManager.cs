namespace Tumbleroo.UI.MainMenu;

/// <summary>Loads the 3D scene of a menu theme, swaps it in behind the menu, and places the team's showcases on it.</summary>
public sealed partial class MainMenu3DScenesManager : Component
{
    public const int TEAM_SIZE = 4;

    /// <summary>Raised after each swap.</summary>
    public event Action? OnSceneSwapped
    {
        add => throw new NotImplementedException();
        remove => throw new NotImplementedException();
    }

    public CharacterShowcasePlace LocalCharacterShowcase => throw new NotImplementedException();

    public void StartLoadingScene(MainMenuThemeData theme, Action? callbackOnSceneLoaded) =>
        throw new NotImplementedException();

    public void FinishLoadingScene() => throw new NotImplementedException();

    public void ShowcaseSelectedCharacterInMainView(bool setPresentationAnimationOnInstantiated) =>
        throw new NotImplementedException();

    public void UpdateInTeam() => throw new NotImplementedException();

    public void SetLeftObjectsState(bool enabled) => throw new NotImplementedException();

    public CharacterShowcasePlace GetPlayerShowcase(int index) => throw new NotImplementedException();
}
