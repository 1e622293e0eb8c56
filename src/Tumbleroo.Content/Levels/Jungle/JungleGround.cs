/*
 * Dresses solids as earth, crag or temple masonry. Earth, Crag and Temple follow one order: Mass
 * lays the shaded body, then come the details of the front face and the top, and Overgrow adds the
 * plants last. Reach sets how deep a face is worked, and Mass, Deepened, Blocks, Spots and Ivy all
 * rely on it, so that shading and detail end together. Details sit at slightly different depths in
 * front of FRONT, which keeps overlapping shapes out of one plane. One Random runs through all the
 * steps, so their order is part of the result.
 */
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as the earth, rock and temple walls that the race runs over.</summary>
internal static class JungleGround
{
    /// <summary>The part of a floor behind the lanes, where its plants stand.</summary>
    private const float VERGE = 2.2f;

    /// <summary>How far down a face the camera sees. Below that it is left plain.</summary>
    private const float SEEN_DEPTH = 10;

    /// <summary>No sun reaches a floor lower than this.</summary>
    private const float CAVE_LEVEL = -8;
    /// <summary>
    /// Height of one row of temple blocks. Rows lie at whole multiples of it in level coordinates.
    /// </summary>
    private const float COURSE_HEIGHT = 1.2f;
    /// <summary>
    /// Length of a temple block, used both on the front face and for the joints across the top.
    /// </summary>
    private const float BLOCK_LENGTH = 2.4f;

    /// <summary>
    /// The patches take their colour from Deepened with the same deep colour as the body, so they
    /// fade into it on the way down.
    /// </summary>
    public static void Earth(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        Mass(mesh, solid, Soil, DeepSoil);
        foreach (var at in Spots(solid, 2.3f, random))
            mesh.At(at.WithZ(FRONT - 0.03f))
                .Turned(z: random.Between(-25, 25))
                .Oval(
                    random.Between(0.5f, 1.3f),
                    random.Between(0.35f, 0.6f),
                    Deepened(Soil.Lighter(0.25f), DeepSoil, solid, at)
                );
        Turf(mesh, solid, Grass, random);
        Overgrow(mesh, solid, layout, JunglePlants.Undergrowth, random);
    }

    public static void Crag(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        var deep = Color.Hex(0x232A5C);
        Mass(mesh, solid, Rock.Darker(0.2f), deep);
        foreach (var (i, at) in Spots(solid, 1.9f, random).Index())
        {
            var color = Deepened(Rock.Lighter(random.Between(0, 0.2f)), deep, solid, at);
            // The slabs are wide enough to overlap, so seven depths, 0.004 apart, keep neighbours
            // from sharing a plane. The nearest, at FRONT - 0.054, still lies behind the turf's
            // edge at FRONT - 0.1.
            mesh.At(at.WithZ(FRONT - 0.03f - 0.004f * (i % 7)))
                .Turned(z: random.Between(-20, 20))
                .Oval(
                    random.Between(1.4f, 2),
                    random.Between(1, 1.4f),
                    Paint.Gradient(color.Darker(0.2f), color),
                    corners: 7
                );
        }
        Turf(mesh, solid, Color.Lerp(Grass, Jade, 0.4f), random);
        Overgrow(mesh, solid, layout, JunglePlants.Undergrowth, random);
    }

    public static void Temple(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        // This darker body shows through the gaps that Blocks leaves, and so draws the joints.
        Mass(mesh, solid, Shaded(Masonry, 0.42f), Shadow);
        mesh.Cap(solid, Masonry.Lighter(0.12f), Cream, VergeOf(solid));
        Blocks(mesh, solid, random);
        mesh.Band(solid, 0.42f, 1.05f, Shaded(Jade, 0.15f), 0.12f, 0.2f - Solid.DEPTH);
        // 0.74 is about halfway between the 0.42 and 1.05 given to the band, which centres the
        // gold pieces on it.
        foreach (var x in Spread(solid.Left, solid.Right, 1.1f))
            mesh.At(x, solid.TopAt(x) - 0.74f, FRONT - 0.14f).Oval(0.5f, 0.42f, Gold, corners: 4);
        foreach (var x in Spread(solid.Left, solid.Right, BLOCK_LENGTH))
        {
            // The strip is laid flat inside the group and the group is tilted to the slope, so
            // that it follows a ramp. It floats 0.02 above the surface to stay clear of the cap.
            mesh.At(x, solid.TopAt(x) + 0.02f)
                .Turned(z: solid.Slope)
                .Group(flat => flat.Turned(x: 90).Quad(0.08f, Solid.DEPTH, Shaded(Masonry, 0.2f)));
            if (random.Next(3) == 0)
                mesh.At(x, solid.TopAt(x) - 0.36f, FRONT - 0.3f)
                    .Clump(2, 0.85f, Paint.Gradient(Emerald, Sunlit(Grass, 0.4f)), 7);
        }
        Overgrow(mesh, solid, layout, Ruins.Relics, random);
    }

    /// <summary>
    /// Body and Cap are both given this value, so that the top and the mass below it reach equally
    /// far back.
    /// </summary>
    private static float VergeOf(Solid solid) => solid.IsWall ? 0 : VERGE;

    /// <summary>The body, which darkens over the depth that is seen however far down it goes.</summary>
    private static void Mass(MeshBuilder mesh, Solid solid, Color color, Color deep)
    {
        // Only the part within Reach gets the gradient. A grounded floor from 0 down to -30 is
        // split at -10, while a wall 30 high has a reach of max(20, 24) = 24.
        var seen = solid with
        {
            BottomLeft = MathF.Max(solid.BottomLeft, solid.TopLeft.Y - Reach(solid)),
            BottomRight = MathF.Max(solid.BottomRight, solid.TopRight.Y - Reach(solid)),
        };
        mesh.Body(seen, Paint.By((at, _) => Deepened(color, deep, solid, at.XY())), VergeOf(solid));
        if (seen.BottomLeft > solid.BottomLeft || seen.BottomRight > solid.BottomRight)
        {
            // The remainder overlaps the upper part by 0.01 to hide the seam. Its single colour is
            // taken at that seam, where the gradient has practically reached its end.
            var rest = solid with
            {
                TopLeft = new(solid.Left, seen.BottomLeft + 0.01f),
                TopRight = new(solid.Right, seen.BottomRight + 0.01f),
            };
            mesh.Body(rest, Deepened(color, deep, solid, rest.TopLeft), VergeOf(solid));
        }
    }

    /// <summary>A wall is seen from top to foot, and so is the roof of a cave.</summary>
    private static float Reach(Solid solid) =>
        solid.IsWall || !solid.IsGrounded ? MathF.Max(2 * SEEN_DEPTH, solid.Top - solid.Bottom - 6) : SEEN_DEPTH;

    /// <summary>
    /// The blend grows with depth below the top and stops at 0.8, or 0.55 on walls, so the deep
    /// colour is never reached in full. On a grounded floor with a reach of 10, a point 5 down gets
    /// 0.8 * 0.5 = 0.4. The clamp holds points above the top at the plain colour.
    /// </summary>
    private static Color Deepened(Color color, Color deep, Solid solid, Vector2 at) =>
        Color.Lerp(
            color,
            deep,
            (solid.IsWall ? 0.55f : 0.8f) * Math.Clamp((solid.TopAt(at.X) - at.Y) / Reach(solid), 0, 1)
        );

    private static void Turf(MeshBuilder mesh, Solid solid, Color color, Random random)
    {
        mesh.Cap(solid, color, Sunlit(color, 0.75f), VergeOf(solid));
        foreach (var x in Spread(solid.Left + 0.5f, solid.Right - 0.5f, 1.3f))
        {
            var paint = random.Next(3) == 0 ? Color.Lerp(color, Emerald, 0.3f) : Sunlit(color, 0.3f);
            // The varied height of 0.01 to 0.02 lifts the patches off the cap and mostly keeps
            // overlapping ones apart.
            mesh.At(x, solid.TopAt(x) + random.Between(0.01f, 0.02f), random.Between(FRONT + 0.7f, BACK))
                .Turned(z: solid.Slope)
                .Group(flat => flat.Turned(x: 90).Oval(random.Between(0.9f, 1.8f), 1, paint, corners: 10));
        }
        // The count comes from the width, but the tuft's size from the length along the slope, so
        // ramps are covered too. A level top 5 wide gets 5 tufts, spaced 1 apart and 1.12 wide;
        // the alternating depth separates the overlaps.
        var tufts = Math.Max(1, (int)(solid.Width / 0.95f));
        var width = solid.TopLength / tufts;
        for (var i = 0; i < tufts; i++)
        {
            var at = Vector2.Lerp(solid.TopLeft, solid.TopRight, (i + 0.5f) / tufts) - Vector2.Up * 0.42f;
            mesh.At(at.WithZ(FRONT - 0.1f - 0.01f * (i % 2)))
                .Turned(z: solid.Slope)
                .Oval(1.12f * width, 0.7f, Paint.Gradient(Emerald, color), corners: 10);
        }
    }

    /// <summary>The courses are counted from the level's zero, so that they run on from one solid into the next.</summary>
    private static void Blocks(MeshBuilder mesh, Solid solid, Random random)
    {
        const float JOINT = 0.06f;
        var lowest = MathF.Max(solid.Bottom, solid.Top - Reach(solid));
        // Floor, unlike a cast, also rounds down below zero: a lowest point of -3 starts at row
        // -3, whose foot is at -3.6, and the block is then trimmed to the solid.
        for (var row = (int)MathF.Floor(lowest / COURSE_HEIGHT); row * COURSE_HEIGHT < solid.Top; row++)
        {
            // Odd rows start half a block further left, which staggers the joints. With a left
            // edge at 5, even rows start at 4.8 and odd ones at 3.6. row & 1 also works for
            // negative rows.
            var start = (MathF.Floor(solid.Left / BLOCK_LENGTH) - (row & 1) / 2f) * BLOCK_LENGTH;
            for (var x = start; x < solid.Right; x += BLOCK_LENGTH)
            {
                var (left, right) = (MathF.Max(x, solid.Left), MathF.Min(x + BLOCK_LENGTH, solid.Right));
                // The higher of the two bottoms and the lower of the two tops keep the upright
                // rectangle inside a sloping solid. The 0.4 leaves room under the top edge.
                var bottom = MathF.Max(row * COURSE_HEIGHT, MathF.Max(solid.BottomAt(left), solid.BottomAt(right)));
                var top = MathF.Min((row + 1) * COURSE_HEIGHT, MathF.Min(solid.TopAt(left), solid.TopAt(right)) - 0.4f);
                // Slivers are dropped, as are blocks whose trimmed top falls below their bottom.
                // With both joints taken off, what remains is at least 0.18 across.
                if (right - left < 0.3f || top - bottom < 0.3f)
                    continue;

                var middle = new Vector2(left + right, bottom + top) / 2;
                var stone =
                    random.Next(7) == 0 ? Color.Lerp(Masonry, Emerald, 0.35f) : Masonry.Darker(random.Between(0, 0.1f));
                var color = Deepened(stone, Shadow, solid, middle);
                mesh.At(middle.WithZ(FRONT - 0.03f))
                    .Quad(
                        right - left - 2 * JOINT,
                        top - bottom - 2 * JOINT,
                        Paint.Gradient(Shaded(color, 0.12f), color)
                    );
            }
        }
    }

    /// <summary>Scattered points of the front face that are clear of its edges.</summary>
    private static IEnumerable<Vector2> Spots(Solid solid, float spacing, Random random)
    {
        foreach (var column in Spread(solid.Left + 0.2f, solid.Right - 0.2f, spacing))
        {
            // This runs lazily, so its draws alternate with those in the caller's loop; collecting
            // the points first would change the pattern. Each column starts at its own depth, so
            // that the points don't line up in rows.
            for (
                var depth = random.Between(1.3f, 2.2f);
                depth < Reach(solid);
                depth += spacing * random.Between(0.7f, 1)
            )
            {
                var x = column + random.Between(-0.15f, 0.15f) * spacing;
                // Points closer than 0.7 to the underside are left out, so that a patch doesn't
                // hang over the lower edge.
                if (solid.TopAt(x) - depth > solid.BottomAt(x) + 0.7f)
                    yield return new(x, solid.TopAt(x) - depth);
            }
        }
    }

    private static void Overgrow(
        MeshBuilder mesh,
        Solid solid,
        CourseLayout layout,
        Action<MeshBuilder>[] plants,
        Random random
    )
    {
        foreach (var middle in Spread(solid.Left, solid.Right, MathF.Min(4.5f, solid.Width * 0.99f)))
        {
            // The shift is at most a quarter of the spacing, or of the width on a narrow solid.
            var x = middle + random.Between(-0.25f, 0.25f) * MathF.Min(4.5f, solid.Width);
            // The last term keeps a creeper from hanging below a thin solid.
            var length = MathF.Min(random.Between(1.2f, solid.IsWall ? 6 : 3.4f), solid.TopAt(x) - solid.BottomAt(x));
            mesh.At(x, solid.TopAt(x) - 0.5f, FRONT - 0.25f).Creeper(length, Sunlit(Emerald, 0.2f));
            if (random.Next(2) == 0)
                mesh.At(x, solid.TopAt(x) - 0.7f, FRONT - 0.4f).Blossom(0.3f, random.Pick(Petals));
            // Floating solids trail creepers from their underside, while grounded ones get a
            // fringe in front, 5.8 to 7 units below the lowest floor nearby. Walls get neither.
            if (!solid.IsGrounded && !solid.IsWall)
                mesh.At(middle, solid.BottomAt(middle) + 0.2f, BACK).Creeper(random.Between(1.5f, 3.6f), Emerald);
            else if (!solid.IsWall)
                mesh.At(middle, LowestFloorNear(middle, layout) - random.Between(5.8f, 7), FRONT - 0.5f)
                    .Group(fringe => Fringe(fringe, random));
        }
        if (solid.IsWall)
        {
            Ivy(mesh, solid, random);
            return;
        }

        // Caves replace whatever set the caller passed, including the temple's relics.
        if (solid.Top < CAVE_LEVEL)
            plants = JunglePlants.CaveGrowth;
        var next = random.Next(plants.Length);
        foreach (var middle in Spread(solid.Left, solid.Right, 2.9f))
        {
            var x = middle + random.Between(-0.5f, 0.5f);
            var foot = new Vector2(x, solid.TopAt(x));
            // The set is walked in order from a random start, so its order decides which plants
            // stand side by side. A tuft fills a spot without room and doesn't advance next, so no
            // plant is skipped.
            var plant = layout.HasRoomAt(foot) ? plants[next++ % plants.Length] : Tuft;
            mesh.At(foot.WithZ(BACK + VERGE * random.Between(0.45f, 0.9f)))
                .Scaled(random.Between(0.85f, 1.1f))
                .Group(plant);
        }
    }

    /// <summary>
    /// Looks at grounded solids within 8 units to either side and measures each at its point
    /// nearest to x. Min throws on an empty sequence, so the caller's own grounded solid must be
    /// among the layout's solids.
    /// </summary>
    private static float LowestFloorNear(float x, CourseLayout layout) =>
        layout
            .Solids.Where(solid => solid.IsGrounded && solid.Left < x + 8 && solid.Right > x - 8)
            .Min(solid => solid.TopAt(Math.Clamp(x, solid.Left, solid.Right)));

    private static void Ivy(MeshBuilder mesh, Solid wall, Random random)
    {
        // Starts below the creepers that Overgrow hangs from the top, which end at most 6.5 down.
        // Stopping 4 above the foot leaves room for the 2.8 of ivy; a wall 12 high or less gets
        // none.
        for (var y = wall.Top - 8; y > MathF.Max(wall.Bottom + 4, wall.Top - Reach(wall)); y -= random.Between(4, 7))
            mesh.At(wall.TopMiddle.X + random.Between(-0.5f, 0.5f), y, FRONT - 0.25f)
                .Group(ivy => ivy.Creeper(2.8f, Emerald).At(0, -0.2f, -0.1f).Rosette(5, 1.1f, 150, Grass));
    }

    private static void Tuft(MeshBuilder mesh) => mesh.Rosette(5, 1.3f, 130, Emerald);

    /// <summary>The tops of plants that grow in front of the ground, along the bottom of the picture.</summary>
    private static void Fringe(MeshBuilder mesh, Random random)
    {
        mesh.At(0, -1.3f, 0.1f).Clump(7, 4.4f, Paint.Gradient(Shadow, DeepGreen));
        if (random.Next(2) == 0)
            mesh.At(0, 0, -0.1f).Rosette(5, 3, 130, Shaded(Emerald, 0.2f));
        else
            mesh.At(0, 0, -0.1f).Fronds(2.8f, Shaded(Jade, 0.25f), 60, 32, 5);
    }
}
