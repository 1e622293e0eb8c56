/*
 * Supplies what a night-city level needs to be drawn: its terrain, ambience, light and scenery. It
 * holds no state: solids go on to NeonBlocks and the background to NeonSkyline, and the Random
 * passed in is handed on to both.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>A city at night. Everything is dark but its edges, so the track is drawn in light.</summary>
public sealed class CyberpunkStyle : WorldStyle
{
    public override World World => World.CYBERPUNK;

    /// <summary>
    /// Course starts with this terrain and keeps it until On names another. NeonBlocks.Dress has no
    /// case of its own for it, so it gets the fallback of indigo walls and cyan light.
    /// </summary>
    public override TerrainType DefaultTerrain => TerrainType.CYBERPUNK_FLOOR_BLUE;

    public override string Ambience => "AmbientCyberpunk";

    public override Atmosphere BuildAtmosphere() =>
        new()
        {
            SkyTop = Color.Hex(0x0E0833),
            SkyMiddle = Color.Hex(0x3B1478),
            SkyBottom = Color.Hex(0xC93A9E),
            HazeColor = Color.Hex(0x4B2496),
            HazeStart = 12,
            HazeEnd = 90,
            HazeStrength = 0.66f,
            SunColor = new Color(0.22f, 0.32f, 0.2f),
            AmbientSky = new Color(0.74f, 0.72f, 0.92f),
            AmbientEquator = new Color(0.76f, 0.66f, 0.9f),
            AmbientGround = new Color(0.78f, 0.52f, 0.86f),
        };

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random) =>
        NeonBlocks.Dress(mesh, solid, layout, random);

    public override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) =>
        NeonSkyline.Build(layout, random);
}
