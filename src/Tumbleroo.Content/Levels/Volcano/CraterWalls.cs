/*
 * Builds the scenery inside the volcano: two rows of pillars, a far wall of pipes with lava falls,
 * and a lava surface with a skyline beyond. Build sets the layers up by depth, and Across spreads
 * each over the course's width. Pillars and far wall are cut into storeys and take their colours
 * from height, measured between the floor and rim that the fields work out from the layout. One
 * Random serves the layers in turn, so a draw added or moved changes what is built after it.
 */
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.VolcanoColors;

namespace Tumbleroo.Content.Levels;

/// <summary>The inside of the volcano from its floor to its rim, in strata that cool from red to blue on the way up.</summary>
internal sealed class CraterWalls(CourseLayout layout, Random random)
{
    private const float FAR_WALL = 40;

    /// <summary>The walls are built in storeys, so that only those in view are drawn.</summary>
    private const float STOREY = 12;

    /// <summary>
    /// Evenly spaced from floor to rim, lowest first. At blends between neighbours, so a colour
    /// added here shifts the heights of the others.
    /// </summary>
    private static readonly Color[] strata = [Color.Hex(0x9C2F4A), Rust, Plum, Indigo, Color.Hex(0x2A6399), Plum];

    /// <summary>The far wall is brighter than all that stands before it.</summary>
    private static readonly Color[] glows =
    [
        Flame,
        Ember,
        Color.Hex(0xF2507E),
        Color.Hex(0x9A6BF2),
        Color.Hex(0x3FB6F0),
        Color.Hex(0xB070D8),
    ];

    /// <summary>
    /// LevelUnder already lies 1 under the lowest top, so the walls reach 23 below it.
    /// </summary>
    private readonly float floor = LavaSea.LevelUnder(layout) - 22;
    /// <summary>
    /// The highest top that is not a wall's. Max throws on an empty sequence, so the layout needs
    /// at least one such solid.
    /// </summary>
    private readonly float rim = layout.Solids.Where(solid => !solid.IsWall).Max(solid => solid.Top);

    public IEnumerable<ISceneNode> Build() =>
        [
            .. Across(10, spacing: 19).SelectMany(x => Pillar(x, 11, radius: 0.95f, rim - 5)),
            .. Across(22, spacing: 17).SelectMany(x => Pillar(x, 24, radius: 1.7f, rim - 6)),
            .. Across(FAR_WALL, spacing: 16).SelectMany(FarWall),
            .. Across(FAR_WALL, spacing: 27).Select(Fall),
            LavaSea.Surface(layout, rim - 16, near: FAR_WALL + 2),
            .. VolcanoSkyline.Distance(layout, rim - 16, span: 45, random),
        ];

    /// <summary>
    /// The margin grows with depth, as the view widens with distance: 28 on either side at a z of
    /// 10, but 46 at 40.
    /// </summary>
    private IEnumerable<float> Across(float z, float spacing) =>
        Spread(layout.Area.X - 22 - 0.6f * z, layout.Area.Max.X + 22 + 0.6f * z, spacing);

    /// <summary>
    /// Cuts the height from the floor up to the given top, the last storey being whatever is left.
    /// From -23 to 10 that makes -23 to -11, -11 to 1 and 1 to 10.
    /// </summary>
    private IEnumerable<(float Bottom, float Top)> Storeys(float top)
    {
        for (var y = floor; y < top; y += STOREY)
            yield return (y, MathF.Min(y + STOREY, top));
    }

    private Color Stratum(float y) => At(y, strata);

    private Color Glow(float y) => At(y, glows);

    private Color At(float y, Color[] upwards)
    {
        // The 1.001 keeps the index below the last colour, so that there is always a next one to
        // blend with. With six colours the rim gives 4.999, which blends the fifth almost wholly
        // into the sixth.
        var place = Scalar.Clamp01((y - floor) / (rim - floor)) * (upwards.Length - 1.001f);
        return Color.Lerp(upwards[(int)place], upwards[(int)place + 1], place % 1);
    }

    /// <summary>A trunk of three columns, with shorter ones that cling to it as shelves.</summary>
    private IEnumerable<ISceneNode> Pillar(float x, float z, float radius, float height)
    {
        // Drawn once for the whole pillar, like the height below, so that its storeys stand on top
        // of each other.
        x += random.Between(-3, 3);
        return Storeys(height + random.Between(-3, 2))
            .Select(storey =>
                Still(mesh =>
                    {
                        // Neighbouring storeys share a height and so a colour where they meet, and
                        // no seam shows.
                        var (lower, upper) = (Stratum(storey.Bottom).Darker(0.25f), Stratum(storey.Top).Darker(0.25f));
                        mesh.Column(radius, storey.Bottom, storey.Top, upper, lower);
                        mesh.Mirrored(side =>
                            side.At(1.3f * radius, 0, radius)
                                .Column(radius, storey.Bottom - 1, storey.Top - 1, upper, lower)
                        );
                        // The shelf's place is jittered by up to 1, but its colour and props go by
                        // the even height.
                        foreach (var y in Spread(storey.Bottom, storey.Top, 4))
                            mesh.At(
                                    radius * random.Pick([-2.2f, -1.2f, 1.2f, 2.2f]),
                                    y + random.Between(-1, 1),
                                    -0.3f * radius
                                )
                                .Scaled(radius)
                                .Group(shelf => Shelf(shelf, y));
                    })
                    .At(x, 0, z)
            );
    }

    private void Shelf(MeshBuilder mesh, float y)
    {
        var (color, depth) = (Stratum(y).Darker(0.1f), random.Between(0.6f, 1.6f));
        mesh.Column(1.1f, -depth, 0, color).At(0, -depth).Spike(1.1f, -1.5f, color, Color.Lerp(color, Ember, 0.5f));
        // The kind of props follows the share of the climb: cinders in the lowest 35 percent, the
        // lair's up to 60, the grotto's above.
        var props = ((y - floor) / (rim - floor)) switch
        {
            < 0.35f => VolcanoProps.Cinders,
            < 0.6f => VolcanoProps.Lair,
            _ => VolcanoProps.Grotto,
        };
        // Two shelves in three carry a prop.
        if (random.Next(3) > 0)
            mesh.Scaled(0.8f).Group(random.Pick(props));
    }

    /// <summary>Organ pipes, each storey of which ends at its own heights and stands a little before the next.</summary>
    private IEnumerable<ISceneNode> FarWall(float x) =>
        Storeys(rim - 12)
            .Select(
                (storey, number) =>
                    Still(mesh =>
                        {
                            // The pipes span 17 while the wall's pieces are 16 apart, so
                            // neighbouring pieces overlap.
                            foreach (var along in Spread(-8.5f, 8.5f, 2.8f))
                            {
                                var top = storey.Top + random.Between(0, 7);
                                var color = Color.Lerp(Stratum(top), Glow(top), random.Between(0.45f, 0.8f));
                                // The jitter in depth stays within the 0.6 between storeys, so no
                                // pipe sinks behind the storey above it.
                                mesh.At(along, 0, random.Between(0, 0.3f))
                                    .Column(1.7f, storey.Bottom, top, Color.Lerp(color, Stratum(top), 0.55f), color);
                            }
                        })
                        .At(x, 0, FAR_WALL - 6 + 0.6f * number)
            );

    /// <summary>
    /// The points lead from a z of 41 over a lip at 35.8 and down to 31, so the lava comes from
    /// behind the wall and falls in front of it.
    /// </summary>
    private ISceneNode Fall(float x) =>
        LavaSea
            .Pouring(mesh => mesh.Stream([new(0, rim - 6, 7), new(0, rim - 7, 1.8f), new(0, floor, -3)], 2.4f, 3.2f))
            .At(x + random.Between(-4, 4), 0, FAR_WALL - 6);
}
