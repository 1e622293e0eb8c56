/*
 * Holds the limits of the bots' handicap as plain data, reached through
 * BotSettings.botHandicapByLevel.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class BotHandicapByLevel
{
    public int maxHandicapLevel;
    public float maxSpeedHandicapMultiplier;
    public float maxStunTimeHandicapMultiplier;
    public float maxLastLapSpeedHandicapMultiplier;
    public float lastLapPercentToStartApplyingHandicap;
}
