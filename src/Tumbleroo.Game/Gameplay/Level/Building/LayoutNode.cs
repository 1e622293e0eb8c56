namespace Tumbleroo.Gameplay.Level;

/// <summary>A point of the built layout, and what the ground is like there.</summary>
public sealed class LayoutNode : Component
{
    public TerrainType terrainType;
    public bool sinksPlayers;
    public bool generatesLedge = true;
    public bool hasCollision = true;
    public Vector3 normal = Vector3.Up;

    /// <summary>The terrains that a node may have in the world being built.</summary>
    public static IEnumerable<TerrainType> AvailableFloorStyles =>
        (LayoutBuilder.Instance?.WorldProperties.tileSets.Keys.AsEnumerable() ?? []).Prepend(TerrainType.NULL);
}
