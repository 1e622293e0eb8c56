/*
 * Holds the limits of item randomization as plain data for BotSettings.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class BotItemRandomization
{
    public int maxRandomizationLevel;
    public float maxRandomizationFactor;
}
