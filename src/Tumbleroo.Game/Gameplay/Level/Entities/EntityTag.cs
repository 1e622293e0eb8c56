/*
 * Labels what an entity is made of, kept in Entity's list of tags.
 */
namespace Tumbleroo.Gameplay.Level;

public enum EntityTag
{
    ELECTRIC = 0,
    SPEAR = 1,
    TOXIC_GAS = 2,
    FOG = 3,
    DIRECT_HIT = 4,
}
