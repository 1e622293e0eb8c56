/*
 * Gives the volcano a night sky and adds stars to the landscape that the base style builds.
 */
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The volcano after dark, when the lava is the brightest thing there is.</summary>
public sealed class VolcanoNightStyle : VolcanoStyle
{
    private const float STARS_PER_UNIT = 0.6f;

    public override Atmosphere BuildAtmosphere() => Sky(0x171456, 0x9A3CA0, 0xFF7A5E, haze: 0x6A3399);

    /// <summary>
    /// Stars runs as soon as Append is called, so it draws from random before any part of the base
    /// sequence that is made lazily.
    /// </summary>
    protected override IEnumerable<ISceneNode> Landscape(CourseLayout layout, Random random) =>
        base.Landscape(layout, random).Append(Stars(layout, random));

    private static MeshRenderer Stars(CourseLayout layout, Random random)
    {
        var (mesh, sea) = (new MeshBuilder(), LavaSea.LevelUnder(layout));
        // One star for about each 1.67 units. The row runs on past both ends of the course by the
        // horizon's distance, since the view widens with depth.
        foreach (
            var x in Spread(layout.Area.X - LavaSea.HORIZON, layout.Area.Max.X + LavaSea.HORIZON, 1 / STARS_PER_UNIT)
        )
        {
            var size = random.Between(0.25f, 0.6f);
            mesh.At(x, sea + random.Between(24, 66), LavaSea.HORIZON + 5)
                .Turned(z: 45)
                .Quad(size, size, Paint.Glowing(Cream));
        }
        // Haze would swallow anything this far off, so the stars share the skyline's unhazed
        // material.
        return new MeshRenderer(mesh.Build()) { Material = VolcanoSkyline.Unhazed };
    }
}
