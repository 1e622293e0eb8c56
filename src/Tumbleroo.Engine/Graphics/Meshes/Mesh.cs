namespace Tumbleroo.Engine.Graphics;

/// <summary>Triangles, whose corners run clockwise seen from the front. Renderers that share one are drawn in one call.</summary>
public sealed class Mesh
{
    // The cast's meshes are first outlined together, in the frame that first shows a race: one table of sums serves
    // them all, and is kept unless a mesh so large that keeping its room for good would cost more than it saves.
    private const int MOST_KEPT_PLACES = 8_192;

    private static int lastId;

    [ThreadStatic]
    private static Dictionary<(Vector3, float), Vector3>? spareSums;

    private MeshVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;
    private MeshSource? remake;
    private bool isLetGo;

    public Mesh() { }

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    /// <summary>Made again from its source if they were let go of.</summary>
    public ReadOnlySpan<MeshVertex> Vertices
    {
        get
        {
            Restore();
            return vertices.AsSpan(0, vertexCount);
        }
    }

    /// <summary>Made again from its source if they were let go of.</summary>
    public ReadOnlySpan<int> Indices
    {
        get
        {
            Restore();
            return indices.AsSpan(0, indexCount);
        }
    }

    /// <summary>Known even while the contents are let go of.</summary>
    public int VertexCount => vertexCount;

    /// <summary>Known even while the contents are let go of.</summary>
    public int IndexCount => indexCount;

    /// <summary>Whether <see cref="LetGoOfContents"/> would free anything.</summary>
    public bool CanLetGo => remake is not null && !isLetGo;

    public Bounds Bounds { get; private set; }

    /// <summary>For each vertex of a posed mesh, the other bones that it follows a share of; null for none.</summary>
    public BoneBlends[]? BoneBlends { get; private set; }

    /// <summary>Goes up with every change.</summary>
    public int Version { get; private set; }

    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>
    /// A mesh that its source can make again whenever it is asked, with the same contents each time, such as a merge of
    /// meshes that stay as they are. Once the GPU has a copy, the contents can be let go of, and nothing is kept twice.
    /// </summary>
    /// <param name="source">Writes the whole of the contents afresh on each call, from what it was made of.</param>
    public static Mesh Remade(MeshSource source)
    {
        var counted = new MeshWriter([], [], isCounting: true);
        source(ref counted);
        var mesh = new Mesh
        {
            remake = source,
            isLetGo = true,
            vertexCount = counted.VertexCount,
            indexCount = counted.IndexCount,
        };
        mesh.Restore();
        mesh.Bounds = BoundsOf(mesh.Vertices);
        mesh.Version++;
        return mesh;
    }

    /// <summary>
    /// Frees the vertices and indices of a mesh that its source can make again, for the next mesh made again to use;
    /// they come back when read. What is known of them, such as their count, bounds and blends, stays.
    /// </summary>
    public void LetGoOfContents()
    {
        if (!CanLetGo)
            return;
        MeshStorage<MeshVertex>.GiveBack(vertices);
        MeshStorage<int>.GiveBack(indices);
        (vertices, indices, isLetGo) = ([], [], true);
    }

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

    /// <summary>A mesh whose contents are the arrays themselves, with no copy: nothing else may write to them after.</summary>
    internal static Mesh Owning(MeshVertex[] vertices, int[] indices)
    {
        Check(vertices, indices);
        return new Mesh
        {
            vertices = vertices,
            indices = indices,
            vertexCount = vertices.Length,
            indexCount = indices.Length,
            Bounds = BoundsOf(vertices),
            Version = 1,
        };
    }

    /// <summary>Replaces the contents. It allocates only when the mesh grows.</summary>
    public void Set(ReadOnlySpan<MeshVertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Check(newVertices, newIndices);
        // New contents are not what the source makes.
        (BoneBlends, remake, isLetGo) = (null, null, false);
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Bounds = BoundsOf(newVertices);
        Version++;
    }

    /// <param name="blends">One for each vertex, or null.</param>
    public void SetBoneBlends(BoneBlends[]? blends)
    {
        Restore();
        remake = null;
        if (blends is not null && blends.Length != vertexCount)
            throw new ArgumentException("Each vertex needs its blends.", nameof(blends));
        BoneBlends = blends;
        Version++;
    }

    public void RecalculateNormals()
    {
        Restore();
        remake = null;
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
    /// <param name="directions">Room for one a vertex.</param>
    public void OutlineDirections(Span<Vector3> directions)
    {
        static (Vector3, float) Place(in MeshVertex vertex) => (Vector3.Round(vertex.Position * 2048), vertex.Bone);

        if (directions.Length != vertexCount)
            throw new ArgumentException("Each vertex needs its direction.", nameof(directions));
        Restore();
        // A mesh too large to keep the room of sums up as well, leaving the kept table as it is for the next one.
        var keeps = vertexCount <= MOST_KEPT_PLACES;
        var sums = (keeps ? spareSums : null) ?? new Dictionary<(Vector3, float), Vector3>(vertexCount);
        if (keeps)
            spareSums = null;
        sums.EnsureCapacity(vertexCount);
        foreach (var vertex in Vertices)
            sums[Place(vertex)] = sums.GetValueOrDefault(Place(vertex)) + vertex.Normal;

        for (var i = 0; i < vertexCount; i++)
            directions[i] = sums[Place(vertices[i])].Normalized();
        if (!keeps)
            return;
        sums.Clear();
        spareSums = sums;
    }

    internal static void Check(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0 || (indices.Length > 0 && vertices.IsEmpty))
            throw new ArgumentException("The indices do not make whole triangles.", nameof(indices));
        if (indices.Length > 0 && indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException("An index names no vertex.", nameof(indices));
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

    private void Restore()
    {
        if (!isLetGo)
            return;
        (vertices, indices) = (MeshStorage<MeshVertex>.Take(vertexCount), MeshStorage<int>.Take(indexCount));
        var writer = new MeshWriter(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount), isCounting: false);
        remake!(ref writer);
        if (writer.VertexCount != vertexCount || writer.IndexCount != indexCount)
            throw new InvalidOperationException("The mesh's source no longer makes what it made.");
        isLetGo = false;
    }

    private static int Store<T>(ReadOnlySpan<T> source, ref T[] storage)
    {
        if (storage.Length < source.Length)
            storage = new T[source.Length];
        source.CopyTo(storage);
        return source.Length;
    }
}
