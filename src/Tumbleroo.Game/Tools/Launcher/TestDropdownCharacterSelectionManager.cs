namespace Tumbleroo.Tools;

/// <summary>The launcher's own choice of character and skin.</summary>
public sealed class TestDropdownCharacterSelectionManager : Component
{
    public required CharacterLocalCatalog catalog;
    public required Dropdown dropdownCharacter;
    public required Dropdown dropdownSkin;

    private CharacterIdentity[] identitiesByOptionIndices = [];
    private int selectedCharacter;

    public CharacterIdentity SelectedCharacterIdentity => identitiesByOptionIndices[selectedCharacter];

    public int SelectedSkin { get; private set; }

    public void SelectCharacter(int index)
    {
        (selectedCharacter, SelectedSkin) = (index, 0);
        dropdownSkin.Offer(catalog.SkinNames(SelectedCharacterIdentity));
    }

    public void SelectSkin(int skinIndex) => SelectedSkin = skinIndex;

    public void DisableDropdowns() => dropdownCharacter.Interactable = dropdownSkin.Interactable = false;

    public void EnableDropdowns() => dropdownCharacter.Interactable = dropdownSkin.Interactable = true;

    protected override void OnCreate()
    {
        identitiesByOptionIndices = catalog.Identities();
        dropdownCharacter.Offer(catalog.CharacterNames());
        SelectCharacter(0);
    }
}
