/*
 * Finds a world's properties by key; LayoutBuilder indexes it directly, so a missing world throws.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class WorldCatalog
{
    public required Dictionary<World, WorldProperties> worldCatalog;
}
