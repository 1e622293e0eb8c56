/*
 * Numbers the kinds of LevelStatus, which ToJSON writes as integers, so renumbering changes that
 * JSON.
 */
namespace Tumbleroo.Gameplay.Level;

public enum LevelStatusType
{
    UFO_IN_SCENE = 0,
    THUNDERSTORM = 1,
    FOG = 2,
    BLIZZARD = 3,
    GRAVITY_AMPLIFIED = 4,
}
