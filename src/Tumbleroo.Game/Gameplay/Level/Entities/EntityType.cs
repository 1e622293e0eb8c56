/*
 * Tells level parts from items; each concrete Entity must supply one.
 */
namespace Tumbleroo.Gameplay.Level;

public enum EntityType
{
    LEVEL_ENTITY = 0,
    ITEM = 1,
}
