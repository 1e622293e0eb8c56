namespace Tumbleroo.Engine.Graphics;

/// <summary>Triangles, whose corners run clockwise seen from the front. Renderers that share one are drawn in one call.</summary>
public sealed class Mesh
{
    private static int lastId;

    private MeshVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public Bounds Bounds { get; private set; }

    /// <summary>For each vertex of a posed mesh, the other bones that it follows a share of; null for none.</summary>
    public BoneBlends[]? BoneBlends { get; private set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A white surface whose normals follow its triangles.</summary>
    public static Mesh FromPoints(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> indices)
    {
        var vertices = new MeshVertex[points.Length];
        for (var i = 0; i < points.Length; i++)
            vertices[i] = new MeshVertex(points[i], Vector2.Zero, uint.MaxValue);
        var mesh = new Mesh(vertices, indices);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Replaces the contents. It allocates only when the mesh grows.</summary>
    public void Set(ReadOnlySpan<MeshVertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        if (newIndices.Length % 3 != 0 || (newIndices.Length > 0 && newVertices.IsEmpty))
            throw new ArgumentException("The indices do not make whole triangles.", nameof(newIndices));
        if (newIndices.Length > 0 && newIndices.ContainsAnyExceptInRange(0, newVertices.Length - 1))
            throw new ArgumentException("An index names no vertex.", nameof(newIndices));

        BoneBlends = null;
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Bounds = BoundsOf(newVertices);
        Version++;
    }

    /// <param name="blends">One for each vertex, or null.</param>
    public void SetBoneBlends(BoneBlends[]? blends)
    {
        if (blends is not null && blends.Length != vertexCount)
            throw new ArgumentException("Each vertex needs its blends.", nameof(blends));
        BoneBlends = blends;
        Version++;
    }

    public void RecalculateNormals()
    {
        var own = vertices.AsSpan(0, vertexCount);
        foreach (ref var vertex in own)
            vertex.Normal = Vector3.Zero;
        for (var i = 0; i < indexCount; i += 3)
        {
            var origin = own[indices[i]].Position;
            var face = Vector3.Cross(own[indices[i + 1]].Position - origin, own[indices[i + 2]].Position - origin);
            foreach (var corner in Indices.Slice(i, 3))
                own[corner].Normal += face;
        }
        foreach (ref var vertex in own)
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
        Version++;
    }

    /// <summary>For each vertex, the way an outline grows. Vertices in one place agree, so that it does not tear at a hard edge.</summary>
    public Vector3[] OutlineDirections()
    {
        static (Vector3, float) Place(in MeshVertex vertex) => (Vector3.Round(vertex.Position * 2048), vertex.Bone);

        Dictionary<(Vector3, float), Vector3> sums = new(vertexCount);
        foreach (var vertex in Vertices)
            sums[Place(vertex)] = sums.GetValueOrDefault(Place(vertex)) + vertex.Normal;

        var directions = new Vector3[vertexCount];
        for (var i = 0; i < vertexCount; i++)
            directions[i] = sums[Place(vertices[i])].Normalized();
        return directions;
    }

    internal static Bounds BoundsOf(ReadOnlySpan<MeshVertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }

    private static int Store<T>(ReadOnlySpan<T> source, ref T[] storage)
    {
        if (storage.Length < source.Length)
            storage = new T[source.Length];
        source.CopyTo(storage);
        return source.Length;
    }
}
