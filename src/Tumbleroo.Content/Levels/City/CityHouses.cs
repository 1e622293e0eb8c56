/*
 * Dresses one solid as a house by adding shapes to the caller's mesh. Dress picks the colours from
 * the terrain and lays the body and roof, then the bricks; after that a wall gets corner stones
 * and legs, while anything else gets windows and, where it applies, road marks and a terrace.
 * Details are layered by small steps in z in front of FRONT, so their offsets must keep their
 * order. One Random runs through all the steps, so adding or moving a draw changes what later
 * steps produce.
 */
using static Tumbleroo.Content.Levels.CityColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as the houses whose roofs and walls the race runs over.</summary>
internal static class CityHouses
{
    /// <summary>The part of a roof behind the lanes, where its clutter stands.</summary>
    private const float TERRACE = 2.4f;
    private const float STOREY = 3.2f;

    public static void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        var (wall, roof, edge) = solid.Terrain switch
        {
            TerrainType.CITY_PAVEMENT => (Stucco, Color.Hex(0xB9B4DC), Color.White),
            TerrainType.CITY_ASPHALT => (Slate, Asphalt, Stone),
            TerrainType.CITY_GRASS or TerrainType.COMMON_GRASS => (Teal, Lawn, Lawn.Lighter(0.3f)),
            _ => (Brick, Color.Hex(0xE0B48E), Cream),
        };
        // Only grounded solids that are not walls get a terrace; a depth of 0 also switches off
        // the Terrace call below.
        var terrace = solid.IsGrounded && !solid.IsWall ? TERRACE : 0;
        // A grounded house starts its gradient 65% of the way to Shade, a floating one only 10%,
        // so floating blocks stay bright.
        var shade = Color.Lerp(wall, Shade, solid.IsGrounded ? 0.65f : 0.1f);
        mesh.Body(solid, Paint.Gradient(shade, wall), terrace).Cap(solid, roof, edge, terrace);
        mesh.Band(solid, 0.42f, 0.62f, Color.Lerp(wall, Shade, 0.6f), behind: 0.1f - Solid.DEPTH);

        Bricks(mesh, solid, wall, random);
        if (solid.IsWall)
        {
            // A wall ends here, with no windows, road marks or terrace. Its legs are asked for at
            // a spacing of its whole width, and each cylinder is centred between bottom and top so
            // that it spans exactly that gap.
            CornerStones(mesh, solid);
            foreach (var (x, bottom, top) in solid.Legs(layout, solid.Width))
                mesh.At(x, (bottom + top) / 2, BACK - 0.3f)
                    .Cylinder(0.3f, top - bottom, Stone)
                    .At(x, bottom, BACK - 0.3f)
                    .Cone(0.55f, 0.5f, Stone, 0.3f);
            return;
        }

        Windows(mesh, solid, random);
        if (solid.Terrain == TerrainType.CITY_ASPHALT)
            CityStructures.RoadMarks(mesh, solid);
        if (terrace > 0)
            Terrace(mesh, solid, layout, wall, random);
    }

    private static void Bricks(MeshBuilder mesh, Solid solid, Color wall, Random random)
    {
        // Grounded solids reach at least 18 below their top, so the cap keeps the bricks, and
        // their number, to the upper part. A house 14 wide with height 10 gets 14 * 10 / 7 = 20
        // tries of two bricks each.
        var height = MathF.Min(solid.Top - solid.Bottom, solid.IsWall ? 30 : 10);
        for (var i = 0; solid.Width > 2 && i < solid.Width * height / 7; i++)
        {
            var x = random.Between(solid.Left + 0.8f, solid.Right - 0.8f);
            // Snaps to courses 0.4 apart, the same step as the second brick's drop: 3.3 becomes
            // 3.2. The skip below keeps that lower brick, whose edge is at y - 0.55, above the
            // underside.
            var y = MathF.Round((solid.TopAt(x) - random.Between(1.1f, height)) * 2.5f) / 2.5f;
            if (y < solid.BottomAt(x) + 0.7f)
                continue;
            var paint = i % 2 == 0 ? wall.Lighter(0.16f) : Color.Lerp(wall, Shade, 0.25f);
            // The two paints lie 0.01 apart, so overlapping bricks of different colours never
            // share a plane. The nearest is at FRONT - 0.02, still behind the windows, which start
            // at FRONT - 0.04.
            var z = FRONT - 0.01f - 0.01f * (i % 2);
            mesh.At(x, y, z).Quad(0.75f, 0.3f, paint).At(x + 0.35f, y - 0.4f, z).Quad(0.75f, 0.3f, paint);
        }
    }

    private static void CornerStones(MeshBuilder mesh, Solid solid)
    {
        // Stones are 0.8 apart and stop short of the underside: a wall 10 high gets (10 - 0.7) /
        // 0.8, cut to 11.
        var count = (int)((solid.Top - solid.Bottom - 0.7f) / 0.8f);
        for (var i = 0; solid.Width > 2 && i < count; i++)
        {
            // Long and short stones alternate. Half the width is added to the edge, so both kinds
            // stick out by the same 0.04.
            var (width, y) = (i % 2 == 0 ? 0.7f : 0.42f, solid.Top - 1.05f - 0.8f * i);
            mesh.At(solid.Left + width / 2 - 0.04f, y, FRONT + 0.25f).Box(new(width, 0.68f, 0.6f), Stone);
            mesh.At(solid.Right - width / 2 + 0.04f, y, FRONT + 0.25f).Box(new(width, 0.68f, 0.6f), Stone);
        }
        if (!solid.IsGrounded)
            mesh.At(solid.TopMiddle.X, solid.Bottom + 0.19f)
                .Box(new(solid.Width + 0.16f, 0.4f, Solid.DEPTH + 0.2f), Stone);
    }

    private static void Windows(MeshBuilder mesh, Solid solid, Random random)
    {
        foreach (var x in Spread(solid.Left + 0.3f, solid.Right - 0.3f, 3))
        {
            // The storeys are counted from the roof's lower end, so that they stay level under a ramp.
            var first = MathF.Min(solid.TopLeft.Y, solid.TopRight.Y) - 2.3f;
            // Moves up by whole storeys where the roof is higher. With a lower end at 10, first is
            // 7.7; where the roof is at 14, (14 - 2.5 - 7.7) / 3.2 + 0.1 is 1.29, so one storey is
            // added. On a flat roof the sum is -0.06 + 0.1, and without the 0.1 the top row would
            // be lost.
            first += STOREY * MathF.Floor((solid.TopAt(x) - 2.5f - first) / STOREY + 0.1f);
            for (var y = first; y > MathF.Max(solid.Bottom + 1.2f, first - 4 * STOREY); y -= STOREY)
                mesh.At(x, y, FRONT).Group(window => Window(window, random));
        }
    }

    private static void Window(MeshBuilder mesh, Random random)
    {
        // One window in nine is lit, one has an awning, one has flowers, on average; the rest are
        // plain.
        var kind = random.Next(9);
        mesh.At(0, 0, -0.04f).Quad(1.55f, 1.9f, Cream);
        mesh.At(0, 0, -0.06f).Quad(1.25f, 1.6f, kind == 0 ? LitGlass : Glass);
        mesh.At(0, 0, -0.08f).Quad(0.1f, 1.6f, Cream).At(0, 0.2f, -0.08f).Quad(1.25f, 0.1f, Cream);
        mesh.At(0, -1, -0.12f).Box(new(1.85f, 0.2f, 0.36f), Stone);
        if (kind == 1)
        {
            for (var i = -2; i <= 2; i++)
                mesh.At(0.36f * i, 0.75f, -0.35f)
                    .Turned(x: 40)
                    .Box(new(0.36f, 0.85f, 0.06f), i % 2 == 0 ? Violet : Cream);
        }
        else if (kind == 2)
        {
            for (var i = -1; i <= 1; i++)
                mesh.Detail(6)
                    .At(0.48f * i, -0.75f, -0.25f)
                    .Sphere(0.3f, Leaves)
                    .At(0.48f * i, -0.55f, -0.45f)
                    .Sphere(0.14f, Pink);
        }
    }

    private static void Terrace(MeshBuilder mesh, Solid solid, CourseLayout layout, Color wall, Random random)
    {
        mesh.At(0, 0, BACK + TERRACE - FRONT - 0.3f)
            .Group(parapet =>
                parapet
                    .Band(solid, -0.6f, 0, wall.Lighter(0.2f), 0, 0.3f - Solid.DEPTH)
                    .Band(solid, -0.78f, -0.6f, Stone, 0.1f, 0.4f - Solid.DEPTH)
            );

        var isGarden = solid.Terrain is TerrainType.CITY_GRASS or TerrainType.COMMON_GRASS;
        var props = isGarden ? RoofProps.Garden : RoofProps.Clutter;
        // Starts at a random prop and then goes in turn. The index moves on only when a prop is
        // placed, so skipped spots leave no gap in the sequence.
        var next = random.Next(props.Length);
        foreach (var middle in Spread(solid.Left, solid.Right, isGarden ? 3.4f : 5.2f))
        {
            var x = middle + random.Between(-0.7f, 0.7f);
            var foot = new Vector2(x, solid.TopAt(x));
            // Needs free room and 6 units of headroom, which open sky always gives as its ceiling
            // is infinite. On a slope only garden props are placed.
            if (!layout.HasRoomAt(foot) || layout.CeilingAbove(foot) - foot.Y < 6 || (solid.Slope != 0 && !isGarden))
                continue;

            mesh.At(foot.WithZ(BACK + TERRACE / 2 - 0.2f)).Group(props[next++ % props.Length]);
        }
    }
}
