/*
 * Cast straight from an interaction mission's JSON integer, so the numbers must stay.
 */
namespace Tumbleroo.Gameplay.Server;

public enum EntityInteractionFrequency
{
    ALWAYS = 0,
    ONCE_PER_CYCLE = 1,
    ONCE = 2,
}
