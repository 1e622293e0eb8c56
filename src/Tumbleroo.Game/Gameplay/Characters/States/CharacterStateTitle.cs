/*
 * Names the state a racer is in; CharacterStateManager chooses the class to build by it, and a
 * title without a case there, such as NONE, keeps the current state object.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The values travel in every command result.</summary>
public enum CharacterStateTitle
{
    NONE = 0,
    DEFAULT = 1,
    WALL_SLIDING = 2,
    CLIMBING = 3,
    SLIDING_ZIP_LINE = 4,
    SWINGING = 5,
    MOVING_IN_PIPE = 6,
    SLIDING = 7,
    PUSHED_BY_FAN = 8,
    HANGING_LEDGE = 9,
    RIDING_ROCKET = 10,
    FIST_DASHING = 11,
    STUNNED = 12,
    PARALYZED = 13,
    ABDUCTION = 14,
    STUNNED_BY_TRAP = 15,
    ELECTROCUTED = 16,
    MAGNET_TRAPPED = 17,
    JELLY_TRAPPED = 18,
    TELEPORTING = 19,
    GEYSER = 20,
}
