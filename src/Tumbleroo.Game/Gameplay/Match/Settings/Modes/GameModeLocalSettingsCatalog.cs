/*
 * Maps game modes to their client settings, which the creator must supply.
 */
namespace Tumbleroo.Gameplay.Match;

public sealed class GameModeLocalSettingsCatalog
{
    public required Dictionary<GameMode, GameModeClientSettings> catalog;
}
