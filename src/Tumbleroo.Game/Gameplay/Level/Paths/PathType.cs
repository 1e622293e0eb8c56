/*
 * Tells a level's two paths apart, so that Path can register itself as the race or the rocket
 * instance.
 */
namespace Tumbleroo.Gameplay.Level;

public enum PathType
{
    ROCKET_PATH = 0,
    RACE_PATH = 1,
}
