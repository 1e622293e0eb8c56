namespace Tumbleroo.Tools;

/// <summary>The launcher's own choice of character and skin.</summary>
public sealed class TestDropdownCharacterSelectionManager : Component
{
    public required CharacterLocalCatalog catalog;
    public required Dropdown dropdownCharacter;
    public required Dropdown dropdownSkin;

    private CharacterIdentity[] identitiesByOptionIndices = [];
    private int selectedCharacter;

    static TestDropdownCharacterSelectionManager() => FrameLoop.Resetting += () => LastChoice = default;

    /// <summary>
    /// The racer chosen last. The launcher shows it again when it comes back after a match, and a single-player run
    /// that starts again without the launcher races it.
    /// </summary>
    public static (CharacterIdentity Identity, int Skin) LastChoice { get; private set; }

    public CharacterIdentity SelectedCharacterIdentity => identitiesByOptionIndices[selectedCharacter];

    public int SelectedSkin { get; private set; }

    public void SelectCharacter(int index)
    {
        (selectedCharacter, SelectedSkin) = (index, 0);
        LastChoice = (SelectedCharacterIdentity, 0);
        dropdownSkin.Offer(catalog.SkinNames(SelectedCharacterIdentity));
    }

    public void SelectSkin(int skinIndex) => LastChoice = (SelectedCharacterIdentity, SelectedSkin = skinIndex);

    public void DisableDropdowns() => dropdownCharacter.Interactable = dropdownSkin.Interactable = false;

    public void EnableDropdowns() => dropdownCharacter.Interactable = dropdownSkin.Interactable = true;

    protected override void OnCreate()
    {
        identitiesByOptionIndices = catalog.Identities();
        dropdownCharacter.Offer(catalog.CharacterNames());
        var (identity, skin) = LastChoice;
        SelectCharacter(dropdownCharacter.Restore(Math.Max(0, Array.IndexOf(identitiesByOptionIndices, identity))));
        SelectSkin(dropdownSkin.Restore(skin));
    }
}
