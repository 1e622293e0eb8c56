/*
 * Draws the direction arrow, the start or finish line and strings of pennants into the caller's
 * builder. WorldStyle uses the arrow and the line unless a world overrides them. The line is put
 * together from one chequer painter, used for the floor, its front edge and the banner on the
 * gantry.
 */
using static Tumbleroo.Content.Levels.Scenery;

namespace Tumbleroo.Content.Levels;

/// <summary>The markings that read the same in every world.</summary>
public static class Signs
{
    public static void Arrow(MeshBuilder mesh)
    {
        Vector2[] arrow =
        [
            new(-0.8f, -0.3f),
            new(0, -0.3f),
            new(0, -0.7f),
            new(0.9f, 0),
            new(0, 0.7f),
            new(0, 0.3f),
            new(-0.8f, 0.3f),
        ];
        // Turned by 90 degrees, the cylinders show their round ends to the camera. The fronts step
        // forward from -0.1 to -0.15 to the arrow's -0.26, so each layer shows over the last.
        mesh.Detail(20).Turned(x: 90).Cylinder(1.25f, 0.2f, Cream);
        mesh.At(0, 0, -0.05f).Turned(x: 90).Cylinder(1.1f, 0.2f, Color.Hex(0x2FB85A));
        mesh.At(0, 0, -0.2f).Extrude(arrow, 0.12f, Paint.Glowing(Cream));
    }

    /// <summary>Squares across the floor, and a banner over them that is turned to the camera.</summary>
    public static void ChequeredLine(MeshBuilder mesh)
    {
        const float SQUARE = Solid.DEPTH / 8;
        mesh.At(0, 0.04f).Turned(x: 90).Group(floor => Chequers(floor, 3, 8, SQUARE));
        // Cap's bright edge stands 0.22 out from the front, so 0.25 keeps these squares just ahead
        // of it.
        mesh.At(0, -0.25f, SolidShapes.FRONT - 0.25f).Group(edge => Chequers(edge, 3, 1, SQUARE));
        mesh.At(0, 0, SolidShapes.BACK).Group(Gantry);
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // One step for each 0.9 of distance, but at least 3: points 8 apart give 8 steps, a middle
        // control point 1.12 lower, and 7 pennants, as both ends stay bare.
        var count = Math.Max(3, (int)(Vector3.Distance(from, to) / 0.9f));
        var line = Contours.Bend(from, (from + to) / 2 + Vector3.Down * count * 0.14f, to, count);
        mesh.Group(cord => cord.Detail(4).Tube(line, 0.035f, Ink));
        for (var i = 1; i < count; i++)
            mesh.At(line[i])
                .Extrude([new(-0.32f, 0), new(0.32f, 0), new(0, -0.7f)], 0.04f, Festive[i % Festive.Length]);
    }

    private static void Gantry(MeshBuilder mesh)
    {
        mesh.At(0, 5.9f).RoundedBox(new(8.2f, 1.9f, 0.5f), 0.25f, Violet);
        mesh.At(0, 5.9f, -0.27f).Group(banner => Chequers(banner, 16, 3, 0.47f));
        mesh.At(0, 6.9f, -0.45f).Extrude(Contours.Star(5, 1, 0.52f), 0.3f, Paint.Glowing(Gold, 0.5f), 0.1f);
        mesh.Mirrored(side =>
        {
            side.At(3.8f, 0.25f).Cylinder(0.5f, 0.5f, Violet, 0.12f);
            for (var i = 0; i < 6; i++)
                side.At(3.8f, 0.9f + 0.8f * i).Cylinder(0.26f, 0.8f, i % 2 == 0 ? Cream : Sky);
            foreach (
                var (i, at) in new Vector3[] { new(4.2f, 7.7f, 0), new(5, 7.2f, -0.2f), new(3.4f, 7.5f, 0.3f) }.Index()
            )
            {
                side.At(at).Ellipsoid(new(0.48f, 0.58f, 0.48f), Festive[i]);
                side.Bar(new(4, 6.2f, 0), at, 0.04f, Cream);
            }
        });
    }

    private static void Chequers(MeshBuilder mesh, int columns, int rows, float size)
    {
        // Walks the grid row by row, centred on the origin: with 16 columns, i = 17 is row 1,
        // column 1, whose even sum makes it Ink.
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            mesh.At((column - (columns - 1) / 2f) * size, (row - (rows - 1) / 2f) * size)
                .Quad(size, size, (row + column) % 2 == 0 ? Ink : Color.White);
        }
    }
}
