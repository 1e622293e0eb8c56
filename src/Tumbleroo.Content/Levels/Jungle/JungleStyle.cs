/*
 * Ties the jungle's look together for a level: it names the world, terrain and ambience, builds
 * the atmosphere, dresses solids and fills the backdrop. Dress picks a builder by the solid's
 * terrain and passes the mesh and layout on. IsEvening is the one setting; it changes colours in
 * BuildAtmosphere and the tint given to the backdrop, but no geometry chosen here.
 */
namespace Tumbleroo.Content.Levels;

/// <summary>A rainforest that has swallowed a temple. The forest floor is at the height of the start line.</summary>
public sealed class JungleStyle : WorldStyle
{
    /// <summary>A sunset and a lilac haze in place of the morning's blue and mint.</summary>
    public bool IsEvening { get; init; }

    public override World World => World.JUNGLE;

    /// <summary>
    /// Dress has no case of its own for this terrain, so it is built as earth.
    /// </summary>
    public override TerrainType DefaultTerrain => TerrainType.JUNGLE_LEAVES;

    public override string Ambience => "AmbientJungle";

    /// <summary>
    /// Evening swaps the upper two sky colours, the haze and the sun. The lowest sky colour, the
    /// ambient light and the haze distances are the same at both times.
    /// </summary>
    public override Atmosphere BuildAtmosphere() =>
        new()
        {
            SkyTop = Color.Hex(IsEvening ? 0xF5809Bu : 0x2FB4EEu),
            SkyMiddle = Color.Hex(IsEvening ? 0xFFD98Au : 0xB4F5E6u),
            SkyBottom = Color.Hex(0xF6FFC8),
            HazeColor = Color.Hex(IsEvening ? 0xC9B8E6u : 0x96E8D2u),
            HazeStart = 3,
            HazeEnd = 98,
            HazeStrength = 0.84f,
            AmbientSky = new(0.74f, 0.78f, 0.80f),
            AmbientEquator = new(0.70f, 0.73f, 0.78f),
            AmbientGround = new(0.54f, 0.64f, 0.68f),
            SunColor = IsEvening ? new(0.36f, 0.26f, 0.14f) : new(0.30f, 0.28f, 0.20f),
        };

    public override void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        switch (solid.Terrain)
        {
            case TerrainType.JUNGLE_JUNGLESTONE:
                JungleGround.Temple(mesh, solid, layout, random);
                break;
            case TerrainType.JUNGLE_ROCK:
                JungleGround.Crag(mesh, solid, layout, random);
                break;
            case TerrainType.JUNGLE_LOGS:
                JungleDecks.Logs(mesh, solid, layout, random);
                break;
            // The toadstool takes no Random, so adding one leaves the sequence of draws for later
            // solids as it was.
            case TerrainType.COMMON_EXTRA1:
                JungleDecks.Toadstool(mesh, solid, layout);
                break;
            // Any terrain not listed above becomes earth, so a new kind needs its own case to look
            // different.
            default:
                JungleGround.Earth(mesh, solid, layout, random);
                break;
        }
    }

    /// <summary>
    /// Both builders draw from the same Random in this order; swapping them would change the
    /// scenery of both.
    /// </summary>
    public override IEnumerable<ISceneNode> Backdrop(CourseLayout layout, Random random) =>
        [
            .. JungleBackdrop.Build(layout, IsEvening ? Scenery.Cream : Color.White, random),
            .. JungleLife.Build(layout, random),
        ];
}
