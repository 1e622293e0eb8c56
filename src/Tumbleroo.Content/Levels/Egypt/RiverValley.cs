/*
 * Builds all the scenery behind the course, from the near bank to the sun. Build is the way in: it
 * makes the land and the water as long strips, then sets out loose nodes with Along and rows of
 * merged shapes with Row. A builder given to Row draws one item and returns the distance to the
 * next. GroundAt ties everything to the same slope, so the depth of a row and the depth its
 * builder asks GroundAt for must agree, or the items float or sink. One Random is shared in list
 * order, so moving an entry changes the look of those after it.
 */
using static Tumbleroo.Content.Levels.EgyptColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>The land behind the track: a palm grove, the river, its temples, dunes, pyramids and the sun.</summary>
internal static class RiverValley
{
    /// <summary>
    /// A little behind the terrace at the back of the track, so that the two do not share a plane.
    /// </summary>
    private const float EDGE = BACK + EgyptGround.TERRACE + 0.1f;
    private const float NEAR_BANK = 17;
    private const float FAR_BANK = 36;
    private const float HORIZON = 118;

    /// <summary>
    /// Glints drift towards negative x in lanes 2 units deep. The sine gives each lane its own
    /// offset, without which the glints would stand in straight rows. The pattern repeats about
    /// every 11 units along x.
    /// </summary>
    private static readonly Material river = new()
    {
        IsLit = false,
        Shader = new(
            "River",
            """
            vec4 surface(vec2 uv, vec3 world, vec4 color) {
                float lane = floor(world.z * 0.5);
                float along = fract(world.x * 0.09 + uTime * 0.06 + sin(lane * 12.9) * 7.0);
                float glint = smoothstep(1.0, 0.8, length(vec2((fract(world.z * 0.5) - 0.5) * 4.0, (along - 0.5) * 8.0)));
                return vec4(mix(color.rgb, vec3(1.0), glint * 0.7), 1.0);
            }
            """
        ),
    };

    /// <summary>
    /// The sun stands at a depth of 300, far past the end of the haze at 105, so haze has to be off
    /// for it to keep its colour. Blending is needed for its faint rings.
    /// </summary>
    private static readonly Material sunlight = new()
    {
        IsLit = false,
        IsHazy = false,
        Blend = Material.Transparent.Blend,
    };

    public static IEnumerable<ISceneNode> Build(CourseLayout layout, bool isDusk, Random random)
    {
        // Counted up by the rows below, so that temples and pyramids take turns in a fixed order
        // instead of by lot.
        var (pyramids, temples) = (0, 0);
        var water = Still(mesh => Strip(mesh, layout, NEAR_BANK, FAR_BANK, Color.Hex(0x14C4D6), Color.Hex(0x1FA6DC)));
        water.Material = river;
        return
        [
            Still(mesh => Land(mesh, layout)),
            water,
            Sun(layout, isDusk),
            .. DesertLife.Ibises(layout.Area, random),
            .. Spread(layout.Area.X, layout.Area.Max.X, 40).Select(x => DesertLife.BlownSand().At(x, 7, EDGE + 3)),
            .. Along(layout, 13, 11, () => DesertLife.Palm(random).Scaled(random.Between(0.8f, 1.15f)), random),
            .. Along(layout, 27, 34, () => DesertLife.Felucca(random), random),
            .. Row(layout, NEAR_BANK - 0.5f, mesh => Reeds(mesh, random)),
            .. Row(layout, FAR_BANK + 3, mesh => Grove(mesh, random)),
            .. Row(layout, 48, mesh => Temple(mesh, temples++, random)),
            .. Row(layout, 64, mesh => Dunes(mesh, 64, 4.5f, Dune, random)),
            .. Row(layout, 92, mesh => Pyramids(mesh, pyramids++, random)),
            .. Row(layout, HORIZON, mesh => Dunes(mesh, HORIZON, 7, Clay, random)),
            .. Row(layout, 130, mesh => Wisp(mesh, isDusk, random)),
        ];
    }

    /// <summary>The land falls away from the track, which leaves half of the picture to the sky.</summary>
    private static float GroundAt(float z) => -0.6f - 0.1f * z;

    /// <summary>
    /// The row reaches further out the deeper it lies, since the camera sees more width there.
    /// Items shift by up to 0.35 of the spacing, which for 11 is 3.85 either way, so neighbours
    /// keep their order. The height is taken at z itself; the shift in depth makes it at most 0.2
    /// wrong.
    /// </summary>
    private static IEnumerable<ISceneNode> Along(
        CourseLayout layout,
        float z,
        float spacing,
        Func<ISceneNode> build,
        Random random
    ) =>
        Spread(layout.Area.X - 15 - z, layout.Area.Max.X + 15 + z, spacing)
            .Select(x =>
                build().At(x + spacing * random.Between(-0.35f, 0.35f), GroundAt(z), z + random.Between(-2, 2))
            );

    private static void Land(MeshBuilder mesh, CourseLayout layout)
    {
        // Each strip starts at the depth where the last one ends. The gap from NEAR_BANK to
        // FAR_BANK is left for the water, which Build makes separately because it has its own
        // material.
        Strip(mesh, layout, EDGE, NEAR_BANK - 1.5f, Dune, Dune.Lighter(0.2f));
        Strip(mesh, layout, NEAR_BANK - 1.5f, NEAR_BANK, Reed.Lighter(0.2f), Reed);
        Strip(mesh, layout, FAR_BANK, FAR_BANK + 7, Reed, Reed.Lighter(0.3f));
        Strip(mesh, layout, FAR_BANK + 7, HORIZON, PaleSand, Dune);

        // The bank that shows at the back of every hollow, and the earth in which both ends of the course are sunk.
        var (area, top) = (layout.Area, GroundAt(EDGE));
        mesh.At(area.Center.X, top - 3, EDGE).Quad(area.Width, 6, Paint.Gradient(Umber, Clay));
        // A fixed seed of its own keeps the carvings the same, and leaves the shared Random
        // untouched.
        var carving = new Random(2);
        foreach (var x in Spread(area.X, area.Max.X, 1.7f))
            mesh.At(x, top - 1.2f, EDGE - 0.03f).Group(sign => Hieroglyphs.Any(sign, Sandstone, carving));
        foreach (var left in (float[])[area.X - 30, area.Max.X])
        {
            var earth = new Solid(
                new(left, 0),
                new(left + 30, 0),
                area.Y,
                area.Y,
                TerrainType.EGYPT_SAND,
                Heading.Right
            );
            EgyptGround.Sand(mesh, earth, layout, new Random(1));
        }
    }

    private static void Strip(
        MeshBuilder mesh,
        CourseLayout layout,
        float near,
        float far,
        Color nearColor,
        Color farColor
    )
    {
        // Both edges use the reach of the far one, so the strip is a rectangle: with far = 36 it
        // goes 66 past the course on either side.
        var (left, right) = (layout.Area.X - 30 - far, layout.Area.Max.X + 30 + far);
        var (high, low) = (GroundAt(near), GroundAt(far));
        mesh.Quad(
            new(left, high, near),
            new(left, low, far),
            new(right, low, far),
            new(right, high, near),
            Paint.Gradient(farColor, nearColor)
        );
    }

    private static float Reeds(MeshBuilder mesh, Random random)
    {
        mesh.At(0, GroundAt(NEAR_BANK)).Scaled(random.Between(0.7f, 1)).Group(DesertProps.Papyrus);
        return random.Between(2, 9);
    }

    private static float Grove(MeshBuilder mesh, Random random)
    {
        var size = random.Between(0.55f, 0.85f);
        // A negative x scale mirrors the palm, so that one model gives two shapes.
        mesh.At(0, GroundAt(FAR_BANK + 3), random.Between(-1.5f, 2))
            .Scaled(random.Pick([size, -size]), size, size)
            .Group(DesertProps.Palm);
        // Two short steps and two long ones, which make clumps with clearings between them.
        return random.Pick([2.5f, 3.5f, 15, 21]);
    }

    private static float Temple(MeshBuilder mesh, int number, Random random)
    {
        mesh.At(0, GroundAt(48))
            .Group(site =>
            {
                if (number % 3 == 0)
                    site.Scaled(0.75f)
                        .Group(Monuments.Pylon)
                        .Mirrored(side => side.At(8, 0, -2).Scaled(1.5f).Group(DesertProps.Obelisk));
                else if (number % 3 == 1)
                    foreach (var x in Spread(-8, 8, 5))
                        site.At(x, 0).Scaled(0.9f).Group(DesertProps.Camel);
                else
                {
                    // A ruin: columns up to x = 2 are 7 high, and after that they lose as much as
                    // x gains, down to 3 at x = 6. The beam's underside is at 4.6 - 0.4 = 4.2,
                    // which is 7 * 0.6, the scaled top of the whole columns.
                    foreach (var x in Spread(-6, 6, 2.4f))
                        site.Detail(8)
                            .At(x, 0)
                            .Scaled(0.6f)
                            .Group(column => Monuments.Column(column, x < 2 ? 7 : 9 - x));
                    site.At(-2.4f, 4.6f).Box(new(7, 0.8f, 1.5f), Sandstone);
                }
            });
        return random.Between(26, 36);
    }

    /// <summary>One dune, with a crest between its sunny side and its shady one.</summary>
    private static float Dunes(MeshBuilder mesh, float z, float height, Color color, Random random)
    {
        var (half, peak) = (height * random.Between(3, 4.5f), Vector3.Up * height * random.Between(0.7f, 1.2f));
        // A curve from the peak down to a foot 1 below the ground, so that the dune's lower edge
        // is buried.
        Vector2[] Slope(float foot, float pull) =>
            [.. Contours.Bend(peak, new(pull, peak.Y * 0.55f, 0), new(foot, -1, 0)).Select(point => point.XY())];

        // The crest is turned to run from foot to peak, and its peak is left out because each side
        // already starts there. Both sides use the same points, so no gap can open between them.
        var crest = Slope(-0.15f * half, 0.25f * half).Skip(1).Reverse().ToArray();
        mesh.At(0, GroundAt(z), random.Between(-4, 0))
            .Group(dune =>
                dune.Polygon([.. Slope(-half, -0.3f * half), .. crest], Paint.Glowing(Color.Lerp(color, Umber, 0.22f)))
                    .Polygon([.. Slope(half, 0.6f * half), .. crest], Paint.Glowing(color.Lighter(0.1f)))
            );
        // The next dune is at most 1.6 halves away, while two neighbouring halves add up to at
        // least 1.67 of this one, so their feet overlap.
        return half * random.Between(1, 1.6f);
    }

    private static float Pyramids(MeshBuilder mesh, int number, Random random)
    {
        var height =
            (number % 3) switch
            {
                0 => 23,
                1 => 15,
                _ => 10,
            } * random.Between(0.9f, 1.1f);
        // The smaller pyramids of a group of three stand 4 and 8 nearer, in front of the large
        // one. At 0.84 of the height the body is still 0.176 of the height to each side, and the
        // cap's 0.18 just covers it.
        mesh.At(0, GroundAt(92) - 1, -4 * (number % 3))
            .Group(site =>
                site.Group(body => Monuments.Pyramid(body, 1.1f * height, height, Sandstone))
                    .At(0, 0.84f * height, -0.3f)
                    .Group(cap => Monuments.Pyramid(cap, 0.18f * height, 0.165f * height, Cream))
            );
        // The first two steps equal half a base, so the group overlaps; a wide gap follows the
        // third.
        return number % 3 == 2 ? random.Between(36, 48) : 1.1f * height;
    }

    private static float Wisp(MeshBuilder mesh, bool isDusk, Random random)
    {
        var paint = Paint.Glowing(isDusk ? Color.Hex(0xFFE0C2) : Color.White);
        mesh.At(0, random.Between(10, 42))
            .Scaled(random.Between(2.5f, 4), 1.3f, 1)
            .Group(cloud => Cloud(cloud, paint, random));
        return random.Between(28, 50);
    }

    private static MeshRenderer Sun(CourseLayout layout, bool isDusk)
    {
        var (radius, color) = isDusk ? (24, Color.Hex(0xFFEB99)) : (11, Color.Hex(0xFFFBDC));
        var mesh = new MeshBuilder();
        // The widest ring comes first and lies furthest back, so the faint ones blend behind the
        // solid disc. By day the radii are 23, 17 and 11. At dusk the disc has a radius of 24
        // round a height of -4, so its lower part sinks behind the land.
        foreach (var ring in (int[])[2, 1, 0])
            mesh.At(0, 0, ring)
                .Group(disc => Hieroglyphs.Disc(disc, radius + 6 * ring, color with { A = ring == 0 ? 1 : 0.14f }, 48));
        return new MeshRenderer(mesh.Build()) { Material = sunlight }.At(
            layout.Area.Center.X + 10,
            isDusk ? -4 : 20,
            300
        );
    }
}
