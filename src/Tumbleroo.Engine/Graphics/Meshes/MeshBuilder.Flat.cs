/*
 * Each shape writes corners and triangles into the builder's scratch lists, then ends in
 * FinishShape, which colours them, applies the pending placement, appends them to the mesh and
 * clears the lists. Indices given to Face and Triangle therefore count from the shape's own first
 * vertex. Box is a plain Extrude, and the sized Quad passes its corners to the other one. Outlines
 * go through Contours first, which settles their direction, normals, inset and triangles.
 */
namespace Tumbleroo.Engine.Graphics;

// Shapes with flat faces. All but the quad by corners, the polygon and the extrusion are centred on the origin.
public sealed partial class MeshBuilder
{
    /// <summary>With hard edges, and the cheapest solid there is.</summary>
    public MeshBuilder Box(Vector3 size, Paint paint)
    {
        var half = size.AsVector2() / 2;
        // A right angle has a normal dot product of 0, below the 0.64 that WithNormals smooths, so
        // the edges stay hard.
        return Extrude([-half, half with { Y = -half.Y }, half, half with { X = -half.X }], size.Z, paint);
    }

    public MeshBuilder RoundedBox(Vector3 size, float radius, Paint paint)
    {
        // With a larger radius the core would turn negative and the corners would cross over.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var steps = Math.Max(1, radius < 0.16f ? StepsPerQuarter / 2 : StepsPerQuarter);
        // Each quarter keeps both of its end columns. With 4 steps, columns 4 and 5 share the 90
        // degree normal but sit at opposite x corners, and the flat side spans them.
        var around = 4 * (steps + 1);

        // A sphere whose eighths are pulled apart to the corners.
        foreach (var half in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var latitude in Arc(Vector2.Zero, 1, 45 * half - 45, 45 * half + 45, steps))
            {
                for (var column = 0; column <= around; column++)
                {
                    var (quarter, step) = Math.DivRem(column % around, steps + 1);
                    var (sin, cos) = float.SinCosPi((quarter + (float)step / steps) / 2);
                    var normal = new Vector3(cos * latitude.Normal.X, latitude.Normal.Y, sin * latitude.Normal.X);
                    var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half, quarter < 2 ? 1 : -1);
                    var position = corner * core + normal * radius;
                    Vertex(position, normal, position.XY() / size.XY() + new Vector2(0.5f));
                }
            }
        }
        JoinRows(around + 1);
        // In the bottom and top rows each quarter shrinks to one corner point, so one column from
        // each quarter makes the flat cap.
        foreach (var row in (ReadOnlySpan<int>)[0, ShapeVertices.Count - around - 1])
            Face(row, row + around / 4, row + around / 2, row + around * 3 / 4);
        return FinishShape(paint);
    }

    /// <summary>Faces the camera, which looks along z.</summary>
    public MeshBuilder Quad(float width, float height, Paint paint)
    {
        var (x, y) = (width / 2, height / 2);
        return Quad(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0), paint);
    }

    public MeshBuilder Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Paint paint)
    {
        // The cross product of the diagonals points to the side from which the corners run
        // clockwise.
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft).Normalized();
        Vertex(bottomLeft, normal, Vector2.Zero);
        Vertex(topLeft, normal, Vector2.Up);
        Vertex(topRight, normal, Vector2.One);
        Vertex(bottomRight, normal, Vector2.Right);
        Face(0, 1, 2, 3);
        return FinishShape(paint);
    }

    /// <summary>A cut-out that faces the camera, at one vertex a corner. It may be concave, and run either way round.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector2> outline, Paint paint)
    {
        // Triangulate accepts only left turns as ears, so the direction must be settled first.
        var corners = Contours.Anticlockwise(outline);
        foreach (var corner in corners)
            Vertex(corner.WithZ(0), Vector3.Back, corner);
        foreach (var (a, b, c) in Contours.Triangulate(corners))
            Triangle(a, b, c);
        return FinishShape(paint);
    }

    /// <summary>Gives depth along z to a polygon that does not cross itself. It may be concave, and run either way round.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> polygon, float depth, Paint paint, float bevel = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(polygon.Length, 3);
        bevel = MathF.Min(bevel, depth / 2);
        var corners = Contours.Anticlockwise(polygon);
        var rim = Contours.WithNormals(corners, isClosed: true);
        var face = Contours.Inset(corners, bevel);
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        void Point(Vector2 at, float z, Vector3 normal) => Vertex(at.WithZ(z), normal, (at - min) / (max - min));

        void BevelRow(int side)
        {
            if (bevel <= 0)
                return;
            // Sharp corners come twice in the rim but once in the inset face. The lookup finds the
            // right one because Anticlockwise leaves no duplicates.
            foreach (var point in rim)
                Point(face[Array.IndexOf(corners, point.Position)], side * depth / 2, Vector3.Forward * side);
        }

        void WallRow(int side)
        {
            foreach (var point in rim)
                Point(point.Position, side * (depth / 2 - bevel), point.Normal.WithZ(0));
        }

        // Rows must run from back to front, and be joined before the faces add vertices that
        // belong to no row. Depth 2 with bevel 0.25 puts them at z -1, -0.75, 0.75 and 1.
        BevelRow(-1);
        WallRow(-1);
        WallRow(1);
        BevelRow(1);
        JoinRows(rim.Count);

        // The inset keeps the corners' order and count, so these indices fit both faces.
        var triangles = Contours.Triangulate(corners);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = ShapeVertices.Count;
            foreach (var corner in face)
                Point(corner, side * depth / 2, Vector3.Forward * side);
            foreach (var (a, b, c) in triangles)
                Triangle(first + a, first + b, first + c);
        }
        return FinishShape(paint);
    }
}
