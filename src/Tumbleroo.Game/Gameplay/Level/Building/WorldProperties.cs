/*
 * Holds a world's tile sets by terrain; LayoutNode offers their keys as floor styles.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed class WorldProperties
{
    public required TerrainType defaultTerrainType;
    public Material defaultGroundMaterial = Material.Toon;
    public Dictionary<TerrainType, FloorTileSet> tileSets = [];
}
