namespace Tumbleroo.Gameplay.Match;

/// <summary>The settings document carries the name.</summary>
public enum GameMode
{
    BRUZZ_RACE = 0,
    TUTORIAL = 1,
    ELIMINATION = 2,
    LAVA_RACE = 3,
}
