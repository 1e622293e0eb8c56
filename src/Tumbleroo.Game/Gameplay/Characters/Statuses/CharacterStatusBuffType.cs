/*
 * Tells the kinds of racer status apart in queries, packets and JSON. The numbers themselves are
 * written out, so renumbering a kind changes what a reader understands; 15 is the highest that
 * fits.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The values travel in 4 bits.</summary>
public enum CharacterStatusBuffType
{
    /// <summary>In a query, any type.</summary>
    NONE = 0,
    /// <summary>
    /// Shared by the fixed and the smooth horizontal status, so a query for this type can return
    /// either class.
    /// </summary>
    HORIZONTAL_SPEED_MULTIPLIER = 1,
    SHIELD = 2,
    FOG = 3,
    APPLYING_COLLISION_EFFECT = 4,
    INVULNERABLE = 5,
    TOXIC_SMOKE = 6,
    ADDITIONAL_VELOCITY_STATUS = 7,
    GRAVITY_MODIFICATION = 8,
    FIXED_GLOBAL_SPEED_MULTIPLIER = 9,
    CANNOT_PICK_ITEM_BOXES = 10,
    CANNOT_USE_ITEMS = 11,
    CALL_FUNCTION_AFTER_MITIGATED_TIME = 12,
    SMOOTH_GLOBAL_SPEED_MULTIPLIER = 13,
}
