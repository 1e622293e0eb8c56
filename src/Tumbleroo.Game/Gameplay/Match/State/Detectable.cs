/*
 * The kinds a DetectableElement can report through DetectableType, each with its number written
 * out.
 */
namespace Tumbleroo.Gameplay.Match;

/// <summary>What a character's detectors found.</summary>
public enum Detectable
{
    WALL = 0,
    EFFECT_TRIGGER = 1,
    PLAYER_ORIENTATOR = 2,
    ITEM_BOX = 3,
    IGNORABLE = 4,
    RACE_PATH_NODE = 5,
    ROCKET_PATH_NODE = 6,
    BOT_HELPER = 7,
}
