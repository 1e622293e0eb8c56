using System.Buffers;

namespace Tumbleroo.Content.Cast;

/// <summary>
/// A rounded lump, such as a head or a belly, on which crisp markings can be painted. A place on it is two angles in
/// degrees: round to its right from straight ahead (+z), and up.
/// </summary>
/// <param name="Squareness">2 is an ellipsoid, and 4 a box with soft corners.</param>
public sealed record Blob(Vector3 Radii, Vector3 Center = default, float Squareness = 2)
{
    // Paint floats just over the surface, and each layer over the one before. Broad patches sag between their
    // corners, so the two layers meant for them get more room than the fine work above.
    private const float PAINT_LIFT = 0.01f;
    private const float BROAD_LAYER_LIFT = 0.011f;
    private const float FINE_LAYER_LIFT = 0.003f;
    private const float DEGREES_PER_RING = 14;

    // Pale markings go grey in full shade, and most are on undersides.
    private const float PAINT_GLOW = 0.4f;

    public Vector3 PointAt(float round, float up, float lift = 0) => VertexAt(new(round, up), lift, default).Position;

    /// <summary>The lump itself. It is what the eye follows, so it is twice as fine as the mesh's other shapes.</summary>
    public void Fill(MeshBuilder mesh, Paint paint)
    {
        var (columns, rows) = (2 * mesh.Segments, mesh.Segments + 2);
        AddSheet(
            mesh,
            columns,
            rows,
            (u, v) => VertexAt(new(360 * u - 180, 180 * v - 90), 0, paint.Top) with { Glow = paint.Glow }
        );
    }

    /// <summary>An oval of paint.</summary>
    public void Spot(MeshBuilder mesh, Vector2 at, Vector2 radii, Paint paint, int layer = 0, float tilt = 0) =>
        Patch(mesh, at, turn => (Vector2.Right.Rotated(turn) * radii).Rotated(tilt * Scalar.DEG_TO_RAD), paint, layer);

    /// <summary>Paint whose edge is given, for each angle in radians, as an offset from its middle.</summary>
    public void Patch(MeshBuilder mesh, Vector2 at, Func<float, Vector2> edge, Paint paint, int layer = 0)
    {
        var reach = MathF.Max(edge(0).Length(), edge(MathF.PI / 2).Length());
        var columns = reach < 8 ? mesh.Segments : 2 * mesh.Segments;
        var rings = Math.Max(1, Scalar.RoundToInt(reach / DEGREES_PER_RING));
        AddSheet(mesh, columns, rings, (u, v) => Painted(at + edge(u * MathF.Tau) * v, paint, layer));
    }

    /// <summary>A brush stroke that leans towards <paramref name="pull"/> and thins at its ends.</summary>
    public void Stroke(
        MeshBuilder mesh,
        Vector2 from,
        Vector2 pull,
        Vector2 to,
        float width,
        Paint paint,
        int layer = 0
    ) =>
        AddSheet(
            mesh,
            mesh.Segments * 2 / 3,
            1,
            (t, side) =>
            {
                var (a, b) = (Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t));
                var across = (b - a).Normalized().Rotated(MathF.PI / 2) * width * (0.55f + 0.45f * float.SinPi(t));
                return Painted(Vector2.Lerp(a, b, t) + across * (side - 0.5f), paint, layer);
            }
        );

    /// <summary>Paint all the way round, between two heights: a stripe, a shirt, a mask.</summary>
    public void Band(MeshBuilder mesh, float from, float to, Paint paint, int layer = 0) =>
        AddSheet(
            mesh,
            2 * mesh.Segments,
            Math.Max(1, Scalar.CeilToInt((to - from) / DEGREES_PER_RING)),
            (u, v) => Painted(new(360 * u - 180, float.Lerp(from, to, v)), paint, layer)
        );

    /// <summary>The lump's top alone, broken off in teeth that reach so many degrees to either side of its middle.</summary>
    public void CrackedTop(MeshBuilder mesh, int teeth, float bite, Paint paint) =>
        AddSheet(
            mesh,
            2 * teeth * Math.Max(1, mesh.Segments / 9),
            mesh.Segments / 2 + 1,
            (u, v) =>
            {
                var edge = bite * (4 * MathF.Abs(u * teeth % 1 - 0.5f) - 1);
                return Painted(new(360 * u, v == 0 ? edge : float.Lerp(bite, 90, v)), paint, 0);
            }
        );

    private static void AddSheet(MeshBuilder mesh, int columns, int rows, Func<float, float, MeshVertex> vertexAt)
    {
        // A figure is hundreds of sheets, all sculpted at once when a race first shows it: each is written into room
        // that the next one uses again, and goes straight into the builder.
        var vertices = ArrayPool<MeshVertex>.Shared.Rent((rows + 1) * (columns + 1));
        var indices = ArrayPool<int>.Shared.Rent(6 * rows * columns);
        var (vertexCount, indexCount) = (0, 0);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                vertices[vertexCount++] = vertexAt((float)column / columns, (float)row / rows);
                if (row == 0 || column == 0)
                    continue;
                var (last, below) = (vertexCount - 1, vertexCount - columns - 2);
                AddTriangle(last, last - 1, below - 1);
                AddTriangle(last, below - 1, below);
            }
        }
        mesh.Add(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        ArrayPool<MeshVertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);

        void AddTriangle(int a, int b, int c)
        {
            var origin = vertices[a].Position;
            var face = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
            if (face.LengthSquared() <= 1e-14f)
                return;
            var isForward = Vector3.Dot(face, vertices[a].Normal) > 0;
            (indices[indexCount], indices[indexCount + 1], indices[indexCount + 2]) = isForward ? (a, b, c) : (a, c, b);
            indexCount += 3;
        }
    }

    private MeshVertex Painted(Vector2 place, Paint paint, int layer)
    {
        var lift = PAINT_LIFT + (layer > 0 ? BROAD_LAYER_LIFT : 0) + layer * FINE_LAYER_LIFT;
        return VertexAt(place, lift, paint.Top) with { Glow = MathF.Max(PAINT_GLOW, paint.Glow) };
    }

    private MeshVertex VertexAt(Vector2 place, float lift, Color color)
    {
        var direction = Rotations.Euler(-place.Y, place.X, 0).Rotate(Vector3.Forward);
        var slope = new Vector3(Bent(direction.X), Bent(direction.Y), Bent(direction.Z));
        var point = direction / MathF.Pow(Vector3.Dot(slope, direction), 1 / Squareness);
        var normal = (slope / Radii).Normalized();
        return new MeshVertex(Center + point * Radii + normal * lift, normal, Vector2.Zero, color.Pack());

        float Bent(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness - 1), value);
    }
}
