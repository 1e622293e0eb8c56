/*
 * Gives the city world its sky, haze, ambience and default terrain, and turns the bare solids of a
 * course into buildings and structures. Dress picks a builder by a solid's terrain and by whether
 * it is grounded, then leaves the drawing to CityStructures or CityHouses, while Backdrop leaves
 * the distance to CitySkyline. The class holds no state of its own.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>Rooftops at noon. What reaches the ground is a house, and what does not is steel, timber or a flyover.</summary>
public sealed class CityStyle : WorldStyle
{
    public override World World => World.CITY;

    public override TerrainType DefaultTerrain => TerrainType.CITY_BRICKS;

    public override string Ambience => "AmbientCity";

    public override Atmosphere BuildAtmosphere() =>
        new()
        {
            SkyTop = Color.Hex(0x2B96F5),
            SkyMiddle = Color.Hex(0x84D2FF),
            SkyBottom = Color.Hex(0xDDF5FF),
            HazeColor = Color.Hex(0xB2E0FF),
            HazeStart = 1,
            HazeEnd = 85,
            HazeStrength = 0.86f,
        };

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        switch (solid.Terrain)
        {
            case TerrainType.COMMON_EXTRA1:
                CityStructures.Truss(mesh, solid);
                break;
            case TerrainType.COMMON_EXTRA2:
                CityStructures.Crate(mesh, solid);
                break;
            case TerrainType.COMMON_WOOD:
                CityStructures.Scaffold(mesh, solid, layout);
                break;
            case TerrainType.CITY_ASPHALT when !solid.IsGrounded:
                CityStructures.Flyover(mesh, solid, layout);
                break;
            // Raised pavement becomes a railway only where it is a floor. Risers, which
            // Course.CloseSlot adds as walls under the end of a deck, go on to the houses, as
            // grounded asphalt and pavement do.
            case TerrainType.CITY_PAVEMENT when !solid.IsGrounded && !solid.IsWall:
                CityStructures.Railway(mesh, solid, layout);
                break;
            default:
                CityHouses.Dress(mesh, solid, layout, random);
                break;
        }
    }

    public override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) =>
        CitySkyline.Build(layout, random);
}
