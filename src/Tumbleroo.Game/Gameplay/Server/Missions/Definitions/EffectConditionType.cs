/*
 * Cast straight from a condition's JSON integer, so the numbers must stay.
 */
namespace Tumbleroo.Gameplay.Server;

public enum EffectConditionType
{
    EXISTS = 0,
    EQUALS = 1,
    LESS = 2,
    GREATER = 3,
}
