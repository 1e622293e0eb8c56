/*
 * Builds two kinds of raised solid, log decks and toadstools, as mesh geometry. Logs lays a body,
 * then logs, hanging plants, a railing and, under wide decks, trees; Toadstool turns a cap and
 * bends a stalk up to it. Log, Railing and Tree append their parts to the MeshBuilder they are
 * given. Smaller z is nearer the viewer, so the offsets from FRONT and BACK decide what covers
 * what. Logs draws from the caller's Random as it goes, so an added or moved draw changes what
 * follows.
 */
using static Tumbleroo.Content.Levels.Foliage;
using static Tumbleroo.Content.Levels.JungleColors;
using static Tumbleroo.Content.Levels.Scenery;
using static Tumbleroo.Content.Levels.SolidShapes;

namespace Tumbleroo.Content.Levels;

/// <summary>Solids as the things that stand clear of the ground.</summary>
internal static class JungleDecks
{
    private const float TREE_Z = BACK + 3.4f;

    /// <summary>A walkway of logs, which the trees behind it carry.</summary>
    public static void Logs(MeshBuilder mesh, Solid solid, CourseLayout layout, Random random)
    {
        mesh.Body(solid, Paint.Gradient(Bark.Darker(0.3f), Bark));
        if (solid.IsWall)
        {
            // A wall piles its logs at steps of about its own width. A radius of 0.56 widths makes
            // a log 1.12 widths thick, so that neighbours overlap. The return below leaves walls
            // without plants, railing or trees.
            foreach (var y in Spread(solid.Bottom, solid.Top - 0.6f, solid.Width))
                Log(mesh, new(solid.TopMiddle.X, y), 0.56f * solid.Width, Timber.Darker(0.25f));
            return;
        }

        // The count is rounded first and the radius follows from it, so that the logs fill the top
        // edge exactly: a length of 5 gives 6 logs of radius 0.417. The minimum of one keeps the
        // division valid.
        var count = Math.Max(1, Scalar.RoundToInt(solid.TopLength / 0.8f));
        var radius = solid.TopLength / count / 2;
        for (var i = 0; i < count; i++)
        {
            // Lowering the centre by the radius less 0.14 leaves the logs 0.14 proud of a level
            // top.
            var at = Vector2.Lerp(solid.TopLeft, solid.TopRight, (i + 0.5f) / count) - Vector2.Up * (radius - 0.14f);
            Log(mesh, at, radius, Timber.Darker(i % 2 == 0 ? 0.12f : 0.2f));
        }
        foreach (var x in Spread(solid.Left, solid.Right, 3.2f))
        {
            var under = new Vector3(x + random.Between(-0.8f, 0.8f), solid.BottomAt(x) + 0.3f, FRONT - 0.1f);
            mesh.At(under).Turned(z: 180).Rosette(4, 1.1f, 140, Sunlit(Emerald, 0.2f));
            if (random.Next(2) == 0)
                mesh.At(under - Vector3.Forward * 0.2f).Blossom(0.3f, random.Pick(Petals));
            else
                mesh.At(under).Creeper(random.Between(1.4f, 2.8f), Emerald);
        }
        Railing(mesh, solid);
        // Decks narrower than 7 get no trees. A tree's origin goes at the top of the leg, and the
        // extra 4 sinks its foot 4 units below the leg's bottom.
        foreach (var (x, bottom, top) in solid.Width < 7 ? [] : solid.Legs(layout, 15))
            mesh.At(x, top, TREE_Z).Group(tree => Tree(tree, top - bottom + 4, random));
    }

    /// <summary>A toadstool with a cap flat enough to run on.</summary>
    public static void Toadstool(MeshBuilder mesh, Solid solid, CourseLayout layout)
    {
        // The cap's unit profile is stretched by half the width plus 0.5, and its flat part ends
        // at 0.88 of that. A width of 4 gives 2.2 against the solid's own 2; the flat part spans
        // the whole solid up to a width of about 7.3.
        var (middle, half) = (solid.TopMiddle, solid.Width / 2 + 0.5f);
        var floor = layout.FloorBelow(middle - Vector2.Up);
        mesh.At(middle.WithZ(0.4f))
            .Scaled(half, 1, BACK + 1)
            .Group(cap =>
                cap.Detail(24)
                    .Lathe([new(0, -1.2f), new(0.98f, -1.05f)], Cream)
                    .Lathe(
                        [new(0.98f, -1.05f), new(1.03f, -0.8f), new(1.01f, -0.4f), new(0.95f, -0.1f), new(0.88f, 0)],
                        Paint.Gradient(Violet, Orchid)
                    )
                    .Lathe([new(0.88f, 0), new(0, 0)], Orchid.Lighter(0.45f))
            );
        for (var i = -2; i <= 2; i++)
        {
            // The spots follow the cap's front curve, and the cosine narrows them towards the
            // sides. i & 1 is 1 for -1 too, so both odd spots sit 0.14 lower.
            var (sin, cos) = MathF.SinCos(0.45f * i);
            mesh.At(middle.X + half * sin, middle.Y - 0.55f - 0.14f * (i & 1), 0.25f - (BACK + 1.12f) * cos)
                .Oval(0.7f * cos, 0.42f, Cream, 10);
        }

        // The stalk leans in from behind, to leave the way underneath clear.
        var stalk = Contours.Bend(
            new(middle.X + 0.6f, floor - 0.5f, BACK + 1.2f),
            new(middle.X - 0.5f, (floor + middle.Y) / 2, BACK + 1),
            new(middle.X, middle.Y - 1.2f, 1.8f)
        );
        mesh.Tube(stalk, 0.85f, Paint.Gradient(Timber, Cream), 0.55f);
    }

    private static void Log(MeshBuilder mesh, Vector2 at, float radius, Color color)
    {
        const float END = FRONT - 0.25f;
        // The quarter turn lays the lathe's axis along z. Its profile never closes to radius 0, so
        // the ovals below have to cover the front end.
        mesh.Detail(8).At(at.WithZ(0)).Turned(x: 90).Lathe([new(radius, END), new(radius, -END)], color);
        mesh.At(at.WithZ(END)).Oval(2 * radius, 2 * radius, Timber.Lighter(0.45f));
        mesh.At(at.WithZ(END - 0.02f)).Oval(radius, radius, Timber, corners: 6);
    }

    private static void Railing(MeshBuilder mesh, Solid solid)
    {
        Vector3? last = null;
        foreach (var x in Spread(solid.Left, solid.Right, 2.4f))
        {
            // A post runs from 0.1 below the surface to 1.3 above it. The rope is tied at 1.1 and
            // sags towards a point 0.5 lower; the first post has none before it to tie to.
            var top = new Vector3(x, solid.TopAt(x) + 1.1f, BACK);
            mesh.Bar(top + Vector3.Down * 1.2f, top + Vector3.Up * 0.2f, 0.2f, Bark);
            if (last is { } before)
                mesh.Detail(4)
                    .Tube(Contours.Bend(before, (before + top) / 2 + Vector3.Down * 0.5f, top, 4), 0.06f, Timber);
            last = top;
        }
    }

    /// <summary>Its fork is at the origin.</summary>
    private static void Tree(MeshBuilder mesh, float below, Random random)
    {
        var above = random.Between(8, 9.5f);
        // The flare ends 6.5 above the foot but at least 1 below the fork, which keeps the profile
        // rising: a depth of 20 puts it at -13.5, a depth of 6 at -1.
        mesh.Detail(10)
            .Lathe(
                [new(2, -below), new(1.15f, MathF.Min(-1, 6.5f - below)), new(0.95f, 0), new(0.7f, above)],
                Paint.Gradient(Shaded(Bark, 0.35f), Bark)
            );
        mesh.Detail(6)
            .Mirrored(side =>
                side.Tube(
                        Contours.Bend(new(0, -3, -0.4f), new(1.6f, -2.4f, -1.5f), new(2.2f, 0.1f, -4), 3),
                        0.42f,
                        Bark,
                        0.26f
                    )
                    .Tube(
                        Contours.Bend(new(0, above - 4, 0), new(2.2f, above - 3.4f, 0), new(3, above - 1, 0), 3),
                        0.42f,
                        Bark,
                        0.26f
                    )
                    .At(3.3f, above - 0.6f, -0.6f)
                    .Crown(6, Shaded(Emerald, 0.12f))
                    .At(4.2f, above - 1.8f, -0.4f)
                    .Creeper(random.Between(1.5f, 3.5f), Emerald)
            );
        mesh.At(0, above + 0.8f, -1.1f).Crown(7.5f, Emerald);
        // Leaves stop 5 units above the foot: a depth of 20 gives them at -4, -8.5 and -13, and a
        // depth of 9 or less gives none.
        for (var y = -4f; y > 5 - below; y -= 4.5f)
            mesh.At(random.Between(-0.6f, 0.6f), y, -1.4f).Rosette(4, 1.2f, 150, Grass);
    }
}
