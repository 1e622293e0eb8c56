/*
 * Maps worlds to tile templates, which WorldSelectionWorldRoller looks up by key.
 */
namespace Tumbleroo.UI.Match;

/// <summary>Each world's tile.</summary>
public sealed class WorldSelectionWorldPreviewsCatalog
{
    public required IReadOnlyDictionary<World, Template<BetaWorldSelectionOption>> worldPrevews;
}
