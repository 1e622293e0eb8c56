/*
 * Lays out rings of points from the bottom up, joins neighbouring rings with two triangles per
 * cell, then rescales the normals of the finished mesh and hands it to the renderer.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Builds a sheet of falling water: rings with two straight sides and round ends, one above another.</summary>
public sealed class WaterfallMeshGenerator : Component
{
    public required int ringVertices;
    public required int verticalVertices;

    /// <summary>Half the width, half the height, and the whole depth.</summary>
    public required Vector3 size;
    public float normalSize = 1;

    public void GenerateWaterfallMesh()
    {
        List<Vector3> points = [];
        List<int> indices = [];
        for (var ring = 0; ring < verticalVertices; ring++)
        {
            for (var i = 0; i < ringVertices; i++)
            {
                var (corner, above) = (points.Count, points.Count + ringVertices);
                // Needs at least two rings, as the spacing divides by one less: five rings with
                // size.Y 2 stand at heights 0 to 4.
                points.Add(RingPoint(i) with { Y = 2 * size.Y / (verticalVertices - 1) * ring });
                if (ring < verticalVertices - 1 && i < ringVertices - 1)
                    indices.AddRange([corner, corner + 1, above, corner + 1, above + 1, above]);
            }
        }

        var shape = Mesh.FromPoints([.. points], [.. indices]);
        var vertices = shape.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Normal *= normalSize;
        this.Require<MeshRenderer>().Mesh = new(vertices, shape.Indices);
    }

    private Vector3 RingPoint(int index)
    {
        var (radius, isRight) = (size.Z / 2, index < ringVertices / 2);
        // The right half is one step ahead, so with 8 vertices both index 3 and index 4 fall on
        // 180 degrees, at opposite ends, and the quad between them is a straight side.
        var (sin, cos) = MathF.SinCos((isRight ? index + 1 : index) * MathF.Tau / ringVertices);
        return new(radius * sin + (isRight ? size.X - radius : radius - size.X), 0, radius * cos);
    }
}
