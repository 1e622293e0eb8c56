using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// Makes one mesh out of many coloured shapes. <see cref="At(Vector3)"/>, <see cref="Turned(Quaternion)"/> and
/// <see cref="Scaled(float)"/> place the next shape or group only, in whatever order they are given.
/// </summary>
/// <example>
/// <code>
/// new MeshBuilder()
///     .Ellipsoid(new(0.5f, 0.45f, 0.45f), fur)
///     .Mirrored(side => side.At(0.3f, 0.4f).Turned(z: -20).Cone(0.18f, 0.4f, Paint.Gradient(fur, ink)))
///     .Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    private MeshScratch? scratch = MeshScratch.Take();

    private Matrix4x4 groupMatrix = Matrix4x4.Identity;
    private Vector3 nextPosition;
    private Quaternion nextRotation = Quaternion.Identity;
    private Vector3 nextScale = Vector3.One;
    private int segments = 16;

    private MeshScratch Scratch =>
        scratch ?? throw new InvalidOperationException("A builder is done with once it has built its mesh.");

    private List<MeshVertex> Vertices => Scratch.Vertices;
    private List<int> Indices => Scratch.Indices;
    private List<MeshVertex> ShapeVertices => Scratch.ShapeVertices;
    private List<int> ShapeIndices => Scratch.ShapeIndices;

    /// <summary>As set by <see cref="Detail"/>.</summary>
    public int Segments => segments;

    public MeshBuilder At(Vector3 position)
    {
        nextPosition = position;
        return this;
    }

    public MeshBuilder At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>By Euler angles in degrees.</summary>
    public MeshBuilder Turned(float x = 0, float y = 0, float z = 0) => Turned(Rotations.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion rotation)
    {
        nextRotation = rotation;
        return this;
    }

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z)
    {
        nextScale = new Vector3(x, y, z);
        return this;
    }

    /// <summary>The segments of a full turn, until the end of the group: 16 at first, and 8 does for small or far things.</summary>
    public MeshBuilder Detail(int segmentsPerTurn)
    {
        segments = Math.Max(3, segmentsPerTurn);
        return this;
    }

    /// <summary>Shapes that are placed as one. Groups nest.</summary>
    public MeshBuilder Group(Action<MeshBuilder> shapes)
    {
        var outer = (groupMatrix, segments);
        groupMatrix = TakePlacement();
        shapes(this);
        (groupMatrix, segments) = outer;
        return this;
    }

    /// <summary>A group and its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => Group(_ => Group(shapes).Scaled(-1, 1, 1).Group(shapes));

    /// <summary>A group and its mirror image across z = 0.</summary>
    public MeshBuilder MirroredInDepth(Action<MeshBuilder> shapes) =>
        Group(_ => Group(shapes).Scaled(1, 1, -1).Group(shapes));

    /// <summary>A copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null) => Add(mesh, TakePlacement(), tint ?? Color.White, bone: 0);

    /// <summary>A copy of triangles given as they are, placed as a finished mesh is.</summary>
    public MeshBuilder Add(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        // Shifted into the builder, an index past these vertices would name another shape's and pass every later check.
        Mesh.Check(vertices, indices);
        Mark(Append(vertices, indices, TakePlacement()), Color.White, bone: 0);
        return this;
    }

    /// <summary>The builder is done with after it.</summary>
    public Mesh Build()
    {
        var mesh = new Mesh(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        Scratch.GiveBack();
        scratch = null;
        return mesh;
    }

    internal MeshBuilder Add(Mesh mesh, in Matrix4x4 matrix, Color tint, int bone)
    {
        Mark(Append(mesh.Vertices, mesh.Indices, matrix), tint, bone);
        return this;
    }

    /// <summary>Copies triangles placed by the matrix into the room given, their indices counted from the first vertex's.</summary>
    internal static void Place(
        ReadOnlySpan<MeshVertex> source,
        ReadOnlySpan<int> triangles,
        in Matrix4x4 matrix,
        Span<MeshVertex> vertices,
        Span<int> indices,
        int first
    )
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        source.CopyTo(vertices);
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }

        var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            indices[i] = first + triangles[i];
            indices[i + 1] = first + triangles[i + second];
            indices[i + 2] = first + triangles[i + third];
        }
    }

    /// <summary>Gives the vertices of an added mesh its bone and tint.</summary>
    internal static void Mark(Span<MeshVertex> added, Color tint, int bone)
    {
        var isTinted = tint != Color.White;
        foreach (ref var vertex in added)
        {
            vertex.Bone = bone;
            if (isTinted)
                vertex.Color = (Unpack(vertex.Color) * tint).Pack();
        }
    }

    private static Color Unpack(uint color) =>
        Color.FromBytes((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));

    private Matrix4x4 TakePlacement()
    {
        var matrix = Matrix4x4.CreateScale(nextScale) * Matrix4x4.CreateFromQuaternion(nextRotation);
        matrix.Translation = nextPosition;
        (nextPosition, nextRotation, nextScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return matrix * groupMatrix;
    }

    private void Vertex(Vector3 position, Vector3 normal, Vector2 uv) =>
        ShapeVertices.Add(new MeshVertex(position, normal, uv, 0));

    /// <summary>Faces the way its corners' normals do, so no shape has to mind its winding. One without area is dropped.</summary>
    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (ShapeVertices[a], ShapeVertices[b], ShapeVertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var isForward = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        ShapeIndices.AddRange(isForward ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }

    private void Face(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the shape's vertices so far, taken as rows of equal length, into a surface.</summary>
    private void JoinRows(int columns)
    {
        for (var row = 0; row + columns < ShapeVertices.Count; row += columns)
        {
            for (var i = row; i < row + columns - 1; i++)
                Face(i, i + 1, i + 1 + columns, i + columns);
        }
    }

    private MeshBuilder FinishShape(Paint paint)
    {
        var shape = CollectionsMarshal.AsSpan(ShapeVertices);
        var bounds = Mesh.BoundsOf(shape);
        foreach (ref var vertex in shape)
            (vertex.Color, vertex.Glow) = (paint.ColorOf(vertex, bounds).Pack(), paint.Glow);

        Append(shape, CollectionsMarshal.AsSpan(ShapeIndices), TakePlacement());
        ShapeVertices.Clear();
        ShapeIndices.Clear();
        return this;
    }

    private Span<MeshVertex> Append(ReadOnlySpan<MeshVertex> source, ReadOnlySpan<int> triangles, in Matrix4x4 matrix)
    {
        var (first, firstIndex) = (Vertices.Count, Indices.Count);
        CollectionsMarshal.SetCount(Vertices, first + source.Length);
        CollectionsMarshal.SetCount(Indices, firstIndex + triangles.Length);
        var added = CollectionsMarshal.AsSpan(Vertices)[first..];
        Place(source, triangles, matrix, added, CollectionsMarshal.AsSpan(Indices)[firstIndex..], first);
        return added;
    }
}
