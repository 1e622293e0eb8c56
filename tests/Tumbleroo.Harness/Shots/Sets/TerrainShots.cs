/*
 * Lays out the tiles of a world as a grid, one shot per world. Show spawns the world's atmosphere,
 * then a row for each tile set and a column for each kind of tile, and looks at them through an
 * orthographic camera.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Harness.Shots;

/// <summary>A sheet for each world, with a row of tiles for each terrain that its levels may use.</summary>
internal sealed class TerrainShots : IShotSet
{
    private const float CELL = 10;

    /// <summary>
    /// DistinctBy keeps the first level of each world, whose style then stands for that world.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        LevelCatalog
            .All.DistinctBy(level => level.World)
            .Select(level => new Shot(
                $"terrain-{level.World.ToString().ToLowerInvariant()}",
                studio => Show(studio, level.Style)
            ));

    private static void Show(Studio studio, WorldStyle style)
    {
        CoreObjects.Ensure();
        studio.Spawn(style.BuildAtmosphere());
        foreach (var (row, set) in WorldTerrains.CatalogOf(style).worldCatalog[style.World].tileSets.Values.Index())
        {
            // The order here is the order of the columns. Each slot has to be filled, since Build
            // is called on it below.
            ITemplate<SceneObject>?[] tiles =
            [
                set.floor,
                set.ledge,
                set.ledgeSim,
                set.corner,
                set.cornerSimX,
                set.cornerSimY,
                set.cornerSimXY,
                set.ramp,
                set.rampSim,
                set.ramp30,
                set.ramp30Sim,
            ];
            // Rows go downwards: the ramp, column 7, of the second row stands at (70, -10).
            foreach (var (column, tile) in tiles.Index())
                studio.Spawn(tile!.Build().At(column * CELL, -row * CELL));
        }
        // Centred on x = 50, the middle of eleven columns from 0 to 100, and on y = -35, the
        // middle of eight rows from 0 to -70.
        studio
            .Spawn(new Camera { IsOrthographic = true, OrthographicSize = 4.2f * CELL })
            .At(5 * CELL, -3.5f * CELL, -20);
    }
}
