/*
 * PlayerFilter casts the JSON number to these values, so they must keep their numbers.
 */
namespace Tumbleroo.Gameplay.Server;

public enum WhichPlayers
{
    MY_PLAYER = 0,
    OPPONENTS = 1,
    EVERYONE = 2,
    ALLIES = 3,
    TEAM = 4,
}
