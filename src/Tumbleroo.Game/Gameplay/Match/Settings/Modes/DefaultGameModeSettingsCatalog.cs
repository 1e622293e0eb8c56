/*
 * Maps game modes to default settings; looking up an absent mode by index throws.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class DefaultGameModeSettingsCatalog
{
    public required Dictionary<GameMode, GameModeSettings> defaultSettingsByGameMode;
}
