/*
 * Gives each world an explicit number, which reordering the names leaves unchanged.
 */
namespace Tumbleroo.Gameplay.Level;

public enum World
{
    CITY = 0,
    JUNGLE = 1,
    EGYPT = 2,
    CYBERPUNK = 3,
    VOLCANO = 4,
}
