namespace Tumbleroo.Engine.Graphics;

/// <summary>Writes the contents of a mesh that its source makes again.</summary>
public delegate void MeshSource(ref MeshWriter writer);

/// <summary>
/// Where the source of a remade mesh writes its contents: straight into the mesh's own storage, so that making it
/// again needs no builder and no copy. The first time, it only counts what the source writes.
/// </summary>
public ref struct MeshWriter
{
    private readonly Span<MeshVertex> vertices;
    private readonly Span<int> indices;
    private readonly bool isCounting;

    internal MeshWriter(Span<MeshVertex> vertices, Span<int> indices, bool isCounting)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.isCounting = isCounting;
    }

    internal int VertexCount { get; private set; }

    internal int IndexCount { get; private set; }

    /// <summary>A copy of a finished mesh, placed and tinted as <see cref="MeshBuilder"/> adds one.</summary>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        var (first, firstIndex) = (VertexCount, IndexCount);
        (VertexCount, IndexCount) = (first + mesh.VertexCount, firstIndex + mesh.IndexCount);
        if (isCounting)
            return;
        if (VertexCount > vertices.Length || IndexCount > indices.Length)
            throw new InvalidOperationException("The mesh's source no longer makes what it made.");

        var added = vertices.Slice(first, mesh.VertexCount);
        MeshBuilder.Place(
            mesh.Vertices,
            mesh.Indices,
            matrix,
            added,
            indices.Slice(firstIndex, mesh.IndexCount),
            first
        );
        MeshBuilder.Mark(added, tint, bone: 0);
    }
}
