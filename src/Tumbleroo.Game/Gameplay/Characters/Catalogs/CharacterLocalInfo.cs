/*
 * Pairs a character's skins with its size; as a struct, a copy has its own size but shares the
 * list.
 */
namespace Tumbleroo.Gameplay.Characters;

public struct CharacterLocalInfo
{
    /// <summary>By skin number.</summary>
    public required List<CharacterSkin> skins;
    public required float characterSize;
}
