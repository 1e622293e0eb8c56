/*
 * Gives the Egyptian courses their sky, their haze and the look of their ground. Dress picks by
 * terrain which part of EgyptGround builds a solid, and Backdrop leaves the land behind the track
 * to RiverValley. The one piece of state is isDusk, which sets the colours here and is handed on
 * to the backdrop, so that both show the same hour.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>Gold sand and turquoise along a great river, and the tombs under it.</summary>
/// <param name="isDusk">The sun is going down, instead of standing in the afternoon sky.</param>
public sealed class EgyptStyle(bool isDusk = false) : WorldStyle
{
    public override World World => World.EGYPT;

    public override TerrainType DefaultTerrain => TerrainType.EGYPT_SAND;

    public override string Ambience => "AmbientDesert";

    public override Atmosphere BuildAtmosphere() =>
        new()
        {
            SkyTop = Color.Hex(isDusk ? 0x5A49C9u : 0x14AEDCu),
            SkyMiddle = Color.Hex(isDusk ? 0xFF8FA0u : 0x9CEBE4u),
            SkyBottom = Color.Hex(isDusk ? 0xFFD27Au : 0xFFF0BEu),
            HazeColor = Color.Hex(isDusk ? 0xE889A6u : 0xFFE6B8u),
            HazeStart = 0,
            HazeEnd = 105,
            HazeStrength = isDusk ? 0.8f : 0.66f,
            SunColor = new(0.26f, 0.27f, 0.18f),
            AmbientSky = new(0.82f, 0.77f, 0.82f),
            AmbientEquator = new(0.82f, 0.73f, 0.78f),
            AmbientGround = new(0.72f, 0.58f, 0.68f),
        };

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        switch (solid.Terrain)
        {
            case TerrainType.COMMON_EXTRA1:
                EgyptGround.Barque(mesh, solid);
                break;
            case TerrainType.COMMON_EXTRA2:
                EgyptGround.Sarcophagus(mesh, solid, random);
                break;
            case TerrainType.EGYPT_TILES:
                EgyptGround.Tiles(mesh, solid, random);
                break;
            // A wall of EGYPT_SAND fails this guard and lands in the default, where it is built as
            // stone. So is EGYPT_PYRAMID, which has no case of its own.
            case TerrainType.EGYPT_SAND when !solid.IsWall:
                EgyptGround.Sand(mesh, solid, layout, random);
                break;
            default:
                EgyptGround.Stone(mesh, solid, layout, random);
                break;
        }
    }

    public override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) =>
        RiverValley.Build(layout, isDusk, random);
}
