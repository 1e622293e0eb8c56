/*
 * Names the totals that contributions can go to; the numbers follow the order here, so inserting
 * one shifts those after it.
 */
namespace Tumbleroo.Gameplay.Characters;

public enum AvailableCharacterAccumulator
{
    HORIZONTAL_SPEED,
    GLOBAL_SPEED,
    ACCELERATION,
    GRAVITY,
    MAX_FALL_SPEED,
    ADDITIONAL_VELOCITY,
    STUN_TIME,
}
