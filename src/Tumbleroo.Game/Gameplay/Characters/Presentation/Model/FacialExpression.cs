/*
 * The values index CharacterFace's faces array, so their order must match it.
 */
namespace Tumbleroo.Gameplay.Characters;

public enum FacialExpression
{
    BRIGHT,
    BLINKING,
    HAPPY,
    FIERCE,
    STARTLED,
    DIZZY,
    SAD,
}
