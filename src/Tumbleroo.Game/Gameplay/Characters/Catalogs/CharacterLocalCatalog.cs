namespace Tumbleroo.Gameplay.Characters;

/// <summary>What each character looks like.</summary>
public sealed class CharacterLocalCatalog
{
    public OrderedDictionary<CharacterIdentity, CharacterLocalInfo> characterLocalCatalog = [];

    // TODO(race): CreateCharacterList, on the save-file dialog.
}
