/*
 * Numbers three outline choices explicitly, so that reordering them cannot change a stored number.
 */
namespace Tumbleroo.Gameplay.Match;

public enum CharacterOutlineType
{
    NO_OUTLINE = 0,
    MATERIAL_OUTLINE = 1,
    POST_PROCESSING_OUTLINE = 2,
}
