/*
 * Gives volcano courses their sky, ground dressing, ambience and background through overrides of
 * WorldStyle. Backdrop joins the landscape, which a subclass may replace, to the embers of the
 * lava sea, which stay because Backdrop is sealed. Sky fixes the haze distances and the lights, so
 * a subclass that builds its own atmosphere with it chooses four colours and keeps the same warm
 * light.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>Black rock in a sea of lava, under a burning sunset.</summary>
public class VolcanoStyle : WorldStyle
{
    public override World World => World.VOLCANO;

    public override TerrainType DefaultTerrain => TerrainType.VOLCANO_FLOOR_LAVA;

    public override string Ambience => "AmbientVolcano";

    public override Atmosphere BuildAtmosphere() => Sky(0x3D1C6E, 0xE8506A, 0xFFC25E, haze: 0xE8607A);

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random) =>
        VolcanoGround.Dress(mesh, solid, layout, random);

    public sealed override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) =>
        [.. Landscape(layout, random), .. LavaSea.Embers(layout)];

    /// <summary>Whatever the sky, the lava warms everything from below.</summary>
    protected static Atmosphere Sky(uint top, uint middle, uint bottom, uint haze) =>
        new()
        {
            SkyTop = Color.Hex(top),
            SkyMiddle = Color.Hex(middle),
            SkyBottom = Color.Hex(bottom),
            HazeColor = Color.Hex(haze),
            HazeStart = 4,
            HazeEnd = 115,
            HazeStrength = 0.72f,
            SunColor = new(0.32f, 0.28f, 0.18f),
            AmbientSky = new(0.76f, 0.72f, 0.86f),
            AmbientEquator = new(0.78f, 0.70f, 0.80f),
            AmbientGround = new(0.98f, 0.66f, 0.52f),
        };

    /// <summary>
    /// Override this to change the scenery alone. Backdrop adds the embers after it, so leave them
    /// out here.
    /// </summary>
    protected virtual IEnumerable<ISceneNode> Landscape(CourseLayout layout, Random random) =>
        VolcanoSkyline.Build(layout, random);
}
