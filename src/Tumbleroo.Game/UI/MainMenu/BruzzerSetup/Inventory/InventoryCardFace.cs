namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>One face of a power-up card: the square one for the first levels, the diamond one for the last.</summary>
public sealed class InventoryCardFace
{
    public required ISceneNode root;
    public required Image itemImage;
    public required ISceneNode selectedFrame;
    public required Button button;
    public required ISceneNode levelContainer;
    public required Label levelText;

    /// <summary>The diamond face writes its level twice, once more for the shine that runs over it.</summary>
    public Label? shineText;

    /// <summary>Only a card of the inventory shows it.</summary>
    public required Button helpButton;
    public required ISceneNode equippedOverlay;

    public void Hide()
    {
        root.SceneObject.Active = false;
        helpButton.SceneObject.Active = false;
        equippedOverlay.SceneObject.Active = false;
        selectedFrame.SceneObject.Active = false;
        levelContainer.SceneObject.Active = false;
        button.Interactable = false;
    }
}
