/*
 * Gathers the bots' tuning: the settings at both ends of the level range, the handicap and the
 * item randomization.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class BotSettings
{
    public float jumpBoxOutputByLevelFactor = 1;
    /// <summary>
    /// LevelLavaController divides by this less 1: with 5, level 3 has strength 2 / 4 = 0.5. At 1
    /// or below it takes full strength instead.
    /// </summary>
    public int maxBotLevel = 5;
    public BotSettingsForBotLevel settingsLevel1 = new();
    public BotSettingsForBotLevel settingsLevelMax = new();
    public BotHandicapByLevel botHandicapByLevel = new();
    public BotItemRandomization itemRandomization = new();
}
