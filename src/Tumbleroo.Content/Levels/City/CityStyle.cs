namespace Tumbleroo.Content.Levels;

public sealed class CityStyle : WorldStyle
{
    public override World World => World.CITY;

    public override TerrainType DefaultTerrain => TerrainType.CITY_BRICKS;

    public override Atmosphere BuildAtmosphere() => new();

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random) =>
        mesh.Body(solid, Color.Hex(0xE2684A)).Cap(solid, Scenery.Cream, Color.White);

    public override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) => [];
}
