/*
 * Draws solids as bridges, scaffolds, crates, railways and roads, adding shapes to the caller's
 * mesh. Most start with the solid's body or cap, then add surface marks, a railing and supports
 * that follow the slope through TopAt. OnSurface and Railing are shared by several of them, Mast
 * also serves as a railway leg and as the crane's tower, and RoadMarks is used by CityHouses too.
 * Supports come from solid.Legs, which takes the layout and yields an x with the bottom and top of
 * the space to fill.
 */
using static Tumbleroo.Content.Levels.CityColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as the things that span the streets.</summary>
internal static class CityStructures
{
    /// <summary>
    /// Legs stand this far behind the lanes. The crossbeams are centred at half of it and are a
    /// little deeper than it, so they reach from under the deck to past the leg.
    /// </summary>
    private const float LEG_Z = BACK + 0.8f;

    public static void Truss(MeshBuilder mesh, Solid solid)
    {
        if (solid.IsWall)
        {
            mesh.Body(solid, CraneYellow);
            return;
        }

        // Taken at the left end and used along the whole length, so the lower beam runs parallel
        // to the floor even on a slope.
        var height = solid.TopLeft.Y - solid.BottomLeft;
        mesh.Cap(solid, Metal, CraneYellow.Lighter(0.25f));
        // Bays are at least 2 wide unless the solid is narrower: a width of 7 gives three of 2.33.
        // The minimum of 1 keeps Joint from dividing by zero.
        var bays = Math.Max(1, (int)(solid.Width / 2));
        foreach (var z in (float[])[FRONT, BACK])
        {
            Vector3 Joint(float bay, float depth) =>
                Vector2.Lerp(solid.TopLeft, solid.TopRight, bay / bays).WithZ(z) + Vector3.Down * depth;

            mesh.Bar(Joint(0, height), Joint(bays, height), 0.28f, CraneYellow);
            for (var i = 0; i < bays; i++)
            {
                // Each bay is an upturned V: both bars rise from the lower beam's joints to one
                // point halfway, 0.3 under the floor.
                mesh.Bar(Joint(i, height), Joint(i + 0.5f, 0.3f), 0.17f, CraneYellow.Darker(0.1f));
                mesh.Bar(Joint(i + 1, height), Joint(i + 0.5f, 0.3f), 0.17f, CraneYellow.Darker(0.1f));
            }
        }
        Railing(mesh, solid, CraneYellow);
    }

    /// <summary>A lattice tower standing on the origin.</summary>
    public static void Mast(MeshBuilder mesh, float height, float width, Color color)
    {
        // Bays come out roughly square: a height of 10 and a width of 1.7 give five bays of 2. At
        // least one is kept, so a low mast still has a brace.
        var bays = Math.Max(1, (int)(height / width));
        mesh.Mirrored(side => side.At(width / 2, height / 2).Box(new(0.26f, height, 0.4f), color));
        for (var i = 0; i < bays; i++)
        {
            // Changing sides every bay makes each brace start where the last one ended, as one
            // unbroken zigzag.
            var x = i % 2 == 0 ? width / 2 : -width / 2;
            mesh.Bar(new(x, height * i / bays, 0), new(-x, height * (i + 1) / bays, 0), 0.15f, color);
        }
    }

    public static void Scaffold(MeshBuilder mesh, Solid solid, CourseLayout layout)
    {
        mesh.Body(solid, Wood.Darker(0.3f)).Cap(solid, Wood, Wood.Lighter(0.45f));
        OnSurface(mesh, solid, 1.1f, seam => seam.Quad(0.07f, Solid.DEPTH, Wood.Darker(0.25f)));
        // Kept as an array because each brace looks back at the leg before it, and the bunting
        // needs the first and the last.
        var legs = solid.Legs(layout, 2.7f).ToArray();
        foreach (var (i, (x, bottom, top)) in legs.Index())
        {
            mesh.Bar(new(x, bottom, BACK), new(x, top + 1.9f, BACK), 0.17f, Metal);
            // The first leg has nothing to lean on. Later ones are tied to their neighbour at most
            // 3 below the floor, and no lower than their own foot.
            if (i > 0)
                mesh.Bar(
                    new(x, top, BACK + 0.1f),
                    new(legs[i - 1].X, MathF.Max(bottom, top - 3), BACK + 0.1f),
                    0.11f,
                    Metal
                );
        }
        // Matches only with two legs or more, so a single leg gets no bunting.
        if (legs is [var first, .., var last])
            Signs.Bunting(mesh, new(first.X, first.Top + 1.9f, BACK - 0.1f), new(last.X, last.Top + 1.9f, BACK - 0.1f));
    }

    public static void Crate(MeshBuilder mesh, Solid solid)
    {
        var size = new Vector3(solid.Width, solid.Top - solid.Bottom, Solid.DEPTH - 0.3f);
        // Measured down from the top, so the crate's upper face meets the floor that is raced on.
        // The rim below rises 0.01 above it and hides the edge.
        var middle = new Vector3(solid.TopMiddle.X, solid.Top - size.Y / 2, 0);
        mesh.At(middle).RoundedBox(size, 0.12f, Paint.Gradient(Steel, Sky));
        mesh.At(middle with { Y = solid.Top - 0.11f }).Box(new(size.X + 0.1f, 0.24f, size.Z + 0.16f), Cream);
        foreach (var x in Spread(solid.Left + 0.2f, solid.Right - 0.2f, 0.5f))
            mesh.At(x, middle.Y - 0.1f, -size.Z / 2 - 0.01f).Quad(0.16f, size.Y - 0.6f, Steel.Darker(0.15f));
    }

    public static void Railway(MeshBuilder mesh, Solid solid, CourseLayout layout)
    {
        mesh.Body(solid, Paint.Gradient(Teal.Darker(0.3f), Teal)).Cap(solid, Color.Hex(0xCDBFAE), Cream);
        OnSurface(mesh, solid, 1.1f, sleeper => sleeper.Quad(0.45f, 3.8f, Wood.Darker(0.2f)));
        foreach (var z in (float[])[-1.45f, 1.45f])
            mesh.Bar(solid.TopLeft.WithZ(z), solid.TopRight.WithZ(z), 0.18f, Metal.Lighter(0.4f));
        foreach (var x in Spread(solid.Left, solid.Right, 1.1f))
            mesh.At(x, solid.TopAt(x) - 0.8f, FRONT - 0.02f).Turned(z: 45).Quad(0.16f, 0.16f, Teal.Lighter(0.5f));
        // Spans shorter than 10 get no legs, and are left to look carried by what is beside them.
        foreach (var (x, bottom, top) in solid.Width < 10 ? [] : solid.Legs(layout, 16))
        {
            mesh.At(x, bottom, LEG_Z).Group(leg => Mast(leg, top - bottom, 1.1f, Teal.Lighter(0.25f)));
            mesh.At(x, top, LEG_Z / 2).Box(new(2, 0.5f, LEG_Z + 1), Teal);
        }
    }

    public static void Flyover(MeshBuilder mesh, Solid solid, CourseLayout layout)
    {
        mesh.Body(solid, Color.Hex(0xA9A6D2));
        // A wall has no floor to drive on, so it stops at the plain body, before the road, railing
        // and pillars.
        if (solid.IsWall)
            return;

        mesh.Cap(solid, Asphalt, Cream);
        RoadMarks(mesh, solid);
        Railing(mesh, solid, Cream);
        foreach (var (x, bottom, top) in solid.Width < 10 ? [] : solid.Legs(layout, 16))
        {
            var concrete = Paint.Gradient(Color.Hex(0xB9B4DC), Color.Hex(0xDDDAF2));
            mesh.At(x, (bottom + top) / 2, LEG_Z).Cylinder(0.55f, top - bottom, concrete);
            mesh.At(x, top - 0.1f, LEG_Z / 2).RoundedBox(new(1.8f, 0.9f, LEG_Z + 1.8f), 0.2f, concrete);
            mesh.At(x, top, LEG_Z).Scaled(1.2f).Group(RoofProps.Lamp);
        }
    }

    /// <summary>
    /// Dashes are 1.5 long at a spacing of 3, so paint and gap are about equal.
    /// </summary>
    public static void RoadMarks(MeshBuilder mesh, Solid solid) =>
        OnSurface(mesh, solid, 3, dash => dash.Quad(1.5f, 0.3f, Gold));

    private static void Railing(MeshBuilder mesh, Solid solid, Color color)
    {
        mesh.Bar(
            solid.TopLeft.WithZ(BACK) + Vector3.Up * 0.9f,
            solid.TopRight.WithZ(BACK) + Vector3.Up * 0.9f,
            0.14f,
            color
        );
        // Posts are centred 0.45 above the floor at their own x and are 0.9 tall, so they meet
        // both the slope and the handrail.
        foreach (var x in Spread(solid.Left, solid.Right, 1.6f))
            mesh.At(x, solid.TopAt(x) + 0.45f, BACK).Box(new(0.11f, 0.9f, 0.11f), color);
    }

    /// <summary>Repeats a flat mark along the floor.</summary>
    private static void OnSurface(MeshBuilder mesh, Solid solid, float spacing, Action<MeshBuilder> mark)
    {
        // The inner group lays the mark flat and the outer one then tilts it with the slope, so
        // callers can draw it as an upright quad: its width runs along the track and its height
        // across the lanes. The 0.02 lifts it clear of the floor, where the two surfaces would
        // flicker.
        foreach (var x in Spread(solid.Left, solid.Right, spacing))
            mesh.At(x, solid.TopAt(x) + 0.02f).Turned(z: solid.Slope).Group(flat => flat.Turned(x: 90).Group(mark));
    }
}
