/*
 * Turns a solid into neon geometry, with colours chosen by its terrain. Dress draws the body and
 * edge lights for all, then parts ways: walls get only Pylon's markings, while floors get seams,
 * then Facade if they reach the bottom of the level or Thrusters if they hover, and last Furnish.
 * Details are set slightly in front of the face they lie on so that they are not buried in it.
 * Facade and Furnish draw from the same Random, so an added or moved draw changes everything
 * picked after it.
 */
using static Tumbleroo.Content.Levels.Neon;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as towers, pylons and decks that hover.</summary>
internal static class NeonBlocks
{
    private const float TERRACE = 2;

    public static void Dress(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        var (wall, floor, light) = solid.Terrain switch
        {
            TerrainType.CYBERPUNK_FLOOR_PURPLE => (Plum, Color.Hex(0x9A5CE0), Magenta),
            TerrainType.CYBERPUNK_FLOOR_BLACK => (Color.Hex(0x2A2257), Color.Hex(0x5C5494), Lilac),
            TerrainType.CYBERPUNK_FLOOR_WHITE => (Color.Hex(0x8D8FD6), Color.Hex(0xE6EAFF), Mint),
            _ => (Indigo, Color.Hex(0x5C6CE0), Cyan),
        };
        // Only grounded floors get the extra ledge behind the track. Furnish relies on the same
        // depth to place its rail, and it is never reached for walls.
        var terrace = solid.IsGrounded && !solid.IsWall ? TERRACE : 0;
        mesh.Body(solid, Paint.Gradient(solid.IsGrounded ? Night : wall.Darker(0.25f), wall), terrace);
        mesh.Band(solid, 0, 0.25f, floor, behind: terrace);
        // Taking Solid.DEPTH off keeps this band and the next to a thin strip along the front
        // edge, rather than across the whole floor. The dim one starts at 0.22, where the bright
        // one stops.
        mesh.Band(solid, -0.03f, 0.22f, Paint.Glowing(light.Lighter(0.35f)), 0.22f, 0.15f - Solid.DEPTH);
        mesh.Band(solid, 0.22f, 0.5f, Dim(light), 0.08f, 0.1f - Solid.DEPTH);

        if (solid.IsWall)
        {
            Pylon(mesh, solid, light);
            return;
        }

        // Each seam is first tilted to the slope and then, inside that group, laid flat, so it
        // follows a ramp. The lift of 0.02 keeps it clear of the floor's own surface.
        foreach (var x in Spread(solid.Left, solid.Right, 2))
            mesh.At(x, solid.TopAt(x) + 0.02f)
                .Turned(z: solid.Slope)
                .Group(seam => seam.Turned(x: 90).Quad(0.06f, Solid.DEPTH, floor.Lighter(0.35f)));
        if (solid.IsGrounded)
            Facade(mesh, solid, light, random);
        else
            Thrusters(mesh, solid, layout, light);
        Furnish(mesh, solid, layout, light, random);
    }

    private static void Pylon(MeshBuilder mesh, Solid solid, Color light)
    {
        if (solid.Width < 2)
            return;
        // A wall on bedrock can have a bottom of negative infinity, which would give the frame no
        // finite size and the marks no end. At most 30 units are marked: a top at 12 stops at -18.
        var bottom = MathF.Max(solid.Bottom, solid.Top - 30);
        mesh.At(solid.TopMiddle.X, (solid.Top + bottom) / 2, FRONT - 0.06f)
            .Group(edge => edge.Frame(solid.Width - 0.25f, solid.Top - bottom - 0.25f, 0.11f, light));
        foreach (var y in Spread(bottom + 0.6f, solid.Top - 0.9f, 1.3f))
            mesh.At(solid.TopMiddle.X, y, FRONT - 0.02f)
                .Group(mark =>
                    mark.Stroke(
                        [new(-0.45f, -0.2f), new(0, 0.2f), new(0.45f, -0.2f)],
                        0.09f,
                        Color.Lerp(light, Indigo, 0.45f)
                    )
                );
    }

    private static void Facade(MeshBuilder mesh, Solid solid, Color light, Random random)
    {
        // Measured from the lower end of the top, so that on a slope every bend and window stays
        // below the surface. With ends at 10 and 7 this is 5.4, and the lowest trace still starts
        // at 6.4.
        var first = MathF.Min(solid.TopLeft.Y, solid.TopRight.Y) - 1.6f;
        foreach (var x in Spread(solid.Left, solid.Right, 4))
        {
            // A circuit trace runs down from the edge to a lit pad.
            var (top, bend, side) = (solid.TopAt(x) - 0.6f, first - random.Between(0, 0.8f), random.Next(2) * 2 - 1);
            // The trace shifts 0.9 sideways over a drop of 0.9, a diagonal of 45 degrees. As the
            // whole drop is at least 1.4, at least 0.5 is left to run straight down into the pad.
            var end = new Vector2(x + 0.9f * side, bend - random.Between(1.4f, 3));
            mesh.At(0, 0, FRONT - 0.02f)
                .Group(trace =>
                    trace.Stroke(
                        [new(x, top), new(x, bend), end with { Y = bend - 0.9f }, end],
                        0.05f,
                        Color.Lerp(light, Indigo, 0.5f)
                    )
                );
            mesh.At(end.WithZ(FRONT - 0.1f)).Turned(z: 45).Quad(0.34f, 0.34f, Paint.Glowing(light));

            // Ten windows in a column, on the other side of the trace from its pad. About one in
            // four is lit, and only a lit one draws a colour from the Random.
            for (var y = first - 0.2f; y > first - 9; y -= 0.9f)
                mesh.At(x - side, y, FRONT - 0.02f)
                    .Quad(0.9f, 0.4f, random.Next(4) == 0 ? Dim(random.Pick(Tubes)) : Paint.Glowing(Night));
        }
    }

    private static void Thrusters(MeshBuilder mesh, Solid solid, CourseLayout layout, Color light)
    {
        foreach (var x in Spread(solid.Left, solid.Right, 1))
        {
            // The lamp reaches 0.92 below the top, so thinner slabs go without. The usual deck of
            // 1.2 has lamps, and one of 0.6 has none.
            if (solid.TopAt(x) - solid.BottomAt(x) > 1)
                mesh.At(x, solid.TopAt(x) - 0.85f, FRONT - 0.02f)
                    .Turned(z: solid.Slope)
                    .Quad(0.5f, 0.14f, Dim(light.Lighter(0.5f)));
        }
        foreach (var (x, bottom, top) in solid.Legs(layout, 5))
        {
            if (top - bottom < 3)
                continue;
            mesh.Detail(8).At(x, top - 0.3f, FRONT + 0.7f).Cone(0.4f, 0.3f, Night, 0.65f);
            mesh.At(x, top - 0.9f, FRONT + 0.7f).Cone(0.03f, 0.6f, Paint.Glowing(light), 0.3f);
        }
    }

    private static void Furnish(MeshBuilder mesh, Solid solid, CourseLayout layout, Color light, Random random)
    {
        // On a grounded floor the rail moves back to 0.2 short of the ledge's outer edge, which
        // leaves room for street props between it and the track. A hovering deck has no ledge, so
        // its rail stands at the back of the track.
        var z = BACK + (solid.IsGrounded ? TERRACE - 0.2f : 0);
        mesh.Bar(
            solid.TopLeft.WithZ(z) + Vector3.Up * 0.8f,
            solid.TopRight.WithZ(z) + Vector3.Up * 0.8f,
            0.09f,
            Paint.Glowing(Color.Lerp(light, Indigo, 0.35f))
        );
        // Posts are 0.8 tall and centred 0.4 up, so they reach from the floor to the rail.
        foreach (var x in Spread(solid.Left, solid.Right, 2))
            mesh.At(x, solid.TopAt(x) + 0.4f, z).Box(new(0.1f, 0.8f, 0.1f), Indigo);

        // Props stand upright at solid.Top, which is the floor's height at every x only when the
        // slope is 0.
        foreach (var x in solid is { IsGrounded: true, Slope: 0 } ? Spread(solid.Left, solid.Right, 5) : [])
        {
            var foot = new Vector2(x, solid.Top);
            // A tier overhead must leave more than 6 units, or the prop is left out.
            if (layout.HasRoomAt(foot) && layout.CeilingAbove(foot) - foot.Y > 6)
                mesh.At(foot.WithZ(BACK + 0.9f)).Group(random.Pick(NeonProps.Street));
        }
    }
}
