/*
 * Builds the catalog of one world's terrains. CatalogOf picks the terrains by name, TilesOf makes
 * a tile set for each, and every tile is a lone solid that the world's own style dresses, so the
 * samples follow changes to its Dress method.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>The terrains that a world's ground may be made of, each with tiles that its style draws.</summary>
public static class WorldTerrains
{
    private const float TILE = DeviceMeasures.TILE;
    private const float LEDGE_THICKNESS = 1.2f;

    public static WorldCatalog CatalogOf(WorldStyle style) =>
        new()
        {
            worldCatalog = new()
            {
                [style.World] = new()
                {
                    defaultTerrainType = style.DefaultTerrain,
                    tileSets = Enum.GetValues<TerrainType>()
                        .Where(terrain => BelongsTo(terrain, "COMMON") || BelongsTo(terrain, style.World.ToString()))
                        .ToDictionary(terrain => terrain, terrain => TilesOf(style, terrain)),
                },
            },
        };

    /// <summary>
    /// Membership rests on the enum names alone, case included: JUNGLE_ROCK starts with "JUNGLE".
    /// Renaming a terrain or a world can drop tiles from the catalog.
    /// </summary>
    private static bool BelongsTo(TerrainType terrain, string family) =>
        terrain.ToString().StartsWith(family, StringComparison.Ordinal);

    /// <summary>A course is dressed solid by solid, so these are samples for whoever chooses among the terrains.</summary>
    private static FloorTileSet TilesOf(WorldStyle style, TerrainType terrain)
    {
        // The rise that gives a 30 degree slope over one tile, about 0.58 of its width; a full
        // TILE of rise gives 45 degrees.
        var gentleRise = TILE * MathF.Tan(30 * Scalar.DEG_TO_RAD);
        return new()
        {
            floor = Tile(0),
            ledge = Tile(0, LEDGE_THICKNESS),
            ledgeSim = Tile(0, LEDGE_THICKNESS, x: -1),
            corner = Tile(0, isWall: true),
            cornerSimX = Tile(0, isWall: true, x: -1),
            cornerSimY = Tile(0, isWall: true, y: -1),
            cornerSimXY = Tile(0, isWall: true, x: -1, y: -1),
            ramp = Tile(TILE),
            rampSim = Tile(TILE, x: -1),
            ramp30 = Tile(gentleRise),
            ramp30Sim = Tile(gentleRise, x: -1),
        };

        Template<SceneObject> Tile(float rise, float thickness = TILE, bool isWall = false, int x = 1, int y = 1) =>
            new(() =>
            {
                var solid = new Solid(
                    new(-TILE / 2, 0),
                    new(TILE / 2, rise),
                    -thickness,
                    -thickness,
                    terrain,
                    Heading.Right
                )
                {
                    IsWall = isWall,
                };
                // A new Random(0) for each build gives Dress the same sequence every time. The
                // mirrored variants are the same solid scaled by -1 in x or y.
                return Scenery
                    .Still(mesh => style.Dress(mesh, solid, new CourseLayout([solid]), new Random(0)))
                    .Scaled(x, y, 1)
                    .SceneObject;
            });
    }
}
