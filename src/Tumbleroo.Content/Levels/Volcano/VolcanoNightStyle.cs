namespace Tumbleroo.Content.Levels;

/// <summary>The volcano after dark, when the lava is the brightest thing there is.</summary>
public sealed class VolcanoNightStyle : VolcanoStyle
{
    public override Atmosphere BuildAtmosphere() => Sky(0x171456, 0x9A3CA0, 0xFF7A5E, haze: 0x6A3399);

    protected override IEnumerable<ISceneNode> Landscape(CourseLayout layout, Random random) =>
        [
            .. base.Landscape(layout, random),
            .. Scenery
                .Row(layout, LavaSea.HORIZON + 5, mesh => Stars(mesh, LavaSea.LevelUnder(layout), random))
                .Select(Clear),
        ];

    private static ISceneNode Clear(ISceneNode stars)
    {
        stars.Require<MeshRenderer>().Material = VolcanoSkyline.Unhazed;
        return stars;
    }

    private static float Stars(MeshBuilder mesh, float sea, Random random)
    {
        const float WIDTH = 30;
        for (var i = 0; i < 18; i++)
        {
            var size = random.Between(0.25f, 0.7f);
            mesh.At(random.Between(0, WIDTH), sea + random.Between(24, 66))
                .Extrude(Contours.Star(4, size, size * 0.35f), 0.05f, Paint.Glowing(Scenery.Cream));
        }
        return WIDTH;
    }
}
