/*
 * Builds the backdrop of a course as scene nodes: four rows of scenery at growing depth, a moon,
 * and two streams of traffic that run against each other. Build works out a typical track height
 * and hands it on, so that roofs, stars and traffic sit around the level of play. Each row
 * callback draws one piece rightwards from x = 0 and returns the width it used up, gap included.
 * They draw from one Random, so adding or moving a draw changes what is built after it.
 */
using static Tumbleroo.Content.Levels.Neon;
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The night behind the track: shopfronts, towers, their far lights, lanes of flying traffic and a striped moon.</summary>
internal static class NeonSkyline
{
    private const float SINK = 0.55f;
    private const float MOON_RADIUS = 17;

    public static IEnumerable<ISceneNode> Build(CourseLayout layout, Random random)
    {
        // Walls are left out, as a tall one would lift the whole skyline. Average throws on an
        // empty sequence, so a layout needs at least one solid that is not a wall.
        var track = layout.Solids.Where(solid => !solid.IsWall).Average(solid => solid.Top);
        // Captured by the shop callback and raised once per shop, so that Shop can alternate its
        // roofs. The first shop gets 0.
        var signs = 0;
        // Farther rows reach lower, since a perspective view sees further down at a distance: 13.2
        // below the area's Y at depth 24, 48.4 at depth 88.
        float Foot(float z) => layout.Area.Y - SINK * z;

        return
        [
            .. Row(layout, 24, mesh => Shop(mesh, Foot(24), track + random.Between(-8, 3), signs++, random)),
            .. Row(layout, 50, mesh => Tower(mesh, Foot(50), track + random.Between(-4, 16), random)),
            .. Row(layout, 88, mesh => FarTower(mesh, Foot(88), track + random.Between(-14, 6), random)),
            .. Row(layout, 130, mesh => Stars(mesh, track, random)),
            Moon().At(layout.Area.Center.X, track + 2, 120),
            Traffic(layout, 1, Cyan).At(layout.Area.X - 70, track + 7, 38),
            Traffic(layout, -1, Magenta).At(layout.Area.Max.X + 70, track - 2, 41),
        ];
    }

    /// <summary>
    /// The number sets the look: even shops carry a sign on two legs, odd ones a banner and a mast,
    /// and every third has the purple wall, so the pattern repeats after six.
    /// </summary>
    private static float Shop(MeshBuilder mesh, float foot, float top, int number, Random random)
    {
        var (width, light) = (random.Between(8, 11), Color.Lerp(Tubes[number % 2], Indigo, 0.3f));
        mesh.At(width / 2, top, random.Between(-1.5f, 1.5f))
            .Group(shop =>
            {
                Block(shop, width, top - foot, number % 3 == 0 ? Color.Hex(0x3A1868) : Color.Hex(0x231B66));
                shop.At(0, -0.15f, -3.05f)
                    .Group(eave => eave.Stroke([new(-width / 2, 0), new(width / 2, 0)], 0.12f, light));
                Windows(shop, width, 24, new Vector2(1.7f, 1.9f), 0.3f, random);
                if (number % 2 == 0)
                {
                    // Halving numbers the signs without gaps: shops 0, 2 and 4 get signs 0, 1 and
                    // 2.
                    shop.At(0, 2.7f, -2).Group(sign => Sign(sign, number / 2, 4));
                    shop.Mirrored(leg => leg.At(1.3f, 0.4f, -1.8f).Box(new(0.2f, 0.8f, 0.2f), Indigo));
                }
                else
                {
                    shop.At(width / 2 - 1.4f, -1, -3.6f).Group(banner => Banner(banner, random.Next(3, 6), random));
                    shop.At(-width / 4, 0).Group(mast => NeonProps.Mast(mast, random.Between(2, 5)));
                }
            });
        return width + random.Between(1, 6);
    }

    private static float Tower(MeshBuilder mesh, float foot, float top, Random random)
    {
        // Kind 0 has a slanted roof, 1 a flat one with a mast, 2 a flat one with a stack of rings.
        var (width, light, kind) = (random.Between(7, 10), random.Pick([Cyan, Magenta]), random.Next(3));
        mesh.At(width / 2, top, random.Between(-4, 4))
            .Group(tower =>
            {
                Block(tower, width, top - foot, Color.Hex(0x1B1352));
                Windows(tower, width, 44, new Vector2(1.4f, 2), 0.5f, random);
                // The 0.1 looks flat, yet keeps the roof triangle below from having no height at
                // all.
                var (half, peak) = (width / 2, kind == 0 ? 5f : 0.1f);
                tower.Extrude([new(-half, 0), new(half, 0), new(half, peak)], 6, Color.Hex(0x1B1352));
                tower
                    .At(0, 0, -3.1f)
                    .Group(edge =>
                        edge.Stroke([new(-half, -14), new(-half, 0), new(half, peak), new(half, -6)], 0.16f, light)
                    );
                if (kind == 1)
                    NeonProps.Mast(tower, 8);
                // The kind is tested in the loop's condition, so other towers make no rings. The
                // radii shrink from 3 to 2.2 to 1.4 as the rings climb.
                for (var i = 0; kind == 2 && i < 3; i++)
                    tower.At(0, 1.2f + 1.3f * i).Turned(x: -10).Torus(3 - 0.8f * i, 0.14f, Paint.Glowing(light));
            });
        return width + random.Between(5, 16);
    }

    private static float FarTower(MeshBuilder mesh, float foot, float top, Random random)
    {
        var width = random.Between(6, 11);
        mesh.At(width / 2, top, random.Between(-3, 3))
            .Group(tower =>
            {
                // One flat quad is enough at this distance. It hangs from the roof like a Block
                // does and takes the place of its front face at z = -3, which is where Windows
                // expects a wall.
                tower
                    .At(0, (foot - top) / 2, -3)
                    .Quad(width, top - foot, Paint.Gradient(Magenta, Night) with { Glow = 1 });
                Windows(tower, width, 22, new Vector2(1.8f, 2.4f), 1, random);
            });
        // A gap of only 5% closes the far towers into a nearly unbroken wall.
        return width * 1.05f;
    }

    /// <summary>Only the lit ones, on a face at z = -3 that hangs from the origin.</summary>
    private static void Windows(
        MeshBuilder mesh,
        float width,
        float height,
        Vector2 spacing,
        float brightness,
        Random random
    )
    {
        // Picked once, so a building's windows share a colour. Brightness blends from Indigo at 0
        // to the pure colour at 1.
        var lit = Paint.Glowing(Color.Lerp(Indigo, random.Pick([Cyan, Lemon, Magenta]), brightness));
        foreach (var x in Spread(0.5f - width / 2, width / 2 - 0.5f, spacing.X))
        {
            // Height is how far down windows are wanted, not the height of the building. With 24
            // and a spacing of 1.9 this gives 12 rows, from -1.8 to -22.7.
            for (var y = -1.8f; y > -height; y -= spacing.Y)
            {
                // Next(5) gives 0 to 4, so two windows in five are lit.
                if (random.Next(5) < 2)
                    mesh.At(x, y, -3.04f).Quad(0.58f * spacing.X, 0.45f * spacing.Y, lit);
            }
        }
    }

    /// <summary>
    /// Fills a tile 60 wide and returns exactly that width, so the next tile starts where this one
    /// ends and no empty strip shows.
    /// </summary>
    private static float Stars(MeshBuilder mesh, float track, Random random)
    {
        for (var i = 0; i < 40; i++)
        {
            var size = random.Between(0.25f, 0.6f);
            mesh.At(random.Between(0, 60), track + random.Between(-5, 50))
                .Turned(z: 45)
                .Quad(size, size, Paint.Glowing(Color.White));
        }
        return 60;
    }

    /// <summary>Slices of a disc, which thin out towards the bottom. The haze does not reach it.</summary>
    private static MeshRenderer Moon()
    {
        var moon = Still(mesh =>
        {
            const float SLICE = MOON_RADIUS / 16;
            // Half the disc's width at height y, by Pythagoras. The Max keeps a y at or past the
            // rim from giving the root of a negative number, which would be NaN.
            static float HalfWidth(float y) => MathF.Sqrt(MathF.Max(0, MOON_RADIUS * MOON_RADIUS - y * y));
            for (var i = -16; i < 16; i++)
            {
                var (low, high) = (i * SLICE, (i + 1) * SLICE);
                // Raising the lower edge of every second slice opens a dark stripe that grows
                // downwards: 21% of the slice at i = 4, 49% at i = 0, and 90% from i = -6 down,
                // where the cap leaves a thin line of light.
                if (i < 6 && i % 2 == 0)
                    low += SLICE * MathF.Min(0.9f, (7 - i) * 0.07f);
                var color = Color.Lerp(Magenta, Color.Hex(0xFFD37A), (i + 10) / 24f);
                mesh.Quad(
                    new(-HalfWidth(low), low, 0),
                    new(-HalfWidth(high), high, 0),
                    new(HalfWidth(high), high, 0),
                    new(HalfWidth(low), low, 0),
                    color
                );
            }
        });
        moon.Material = new Material { IsLit = false, IsHazy = false };
        return moon;
    }

    /// <summary>
    /// Direction 1 turns the emitter's up towards +x and -1 towards -x, so it must match the end of
    /// the course at which Build places it.
    /// </summary>
    private static ParticleSystem Traffic(CourseLayout layout, int direction, Color color)
    {
        const float SPEED = 22;
        // The time that the slowest particle needs to cross the area and the 70 units added at
        // either end: an area 220 wide takes 360 / 22, about 16.4 seconds. A shorter life would
        // make lights vanish in view.
        var seconds = (layout.Area.Width + 140) / SPEED;
        return new ParticleSystem
        {
            Loops = true,
            Prewarms = true,
            Duration = seconds,
            Rate = 1.6f,
            Shape = EmitterShape.Box(new(3, 1, 4), degrees: 0),
            Speed = (SPEED, 1.25f * SPEED),
            Lifetime = seconds,
            Size = 0.35f,
            Stretch = 0.1f,
            StartColor = color,
        }.Turned(z: -90 * direction);
    }

    /// <summary>
    /// Hangs from the origin with its roof at y = 0 and, being 6 deep, its front at z = -3.
    /// Windows, eaves and edges are placed just in front of that, from -3.04 on, so a change of
    /// depth must be carried over to them.
    /// </summary>
    private static void Block(MeshBuilder mesh, float width, float height, Color color) =>
        mesh.At(0, -height / 2).Box(new(width, height, 6), Paint.Gradient(Plum, color));
}
