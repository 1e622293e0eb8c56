namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// The lists that a <see cref="MeshBuilder"/> fills, handed on from one builder to the next, so that making a mesh
/// leaves nothing behind but the mesh: a mesh made mid-race then adds little for the collector.
/// </summary>
internal sealed class MeshScratch
{
    // Lists grown by a larger mesh, such as a merged stretch of the world, go with their builder, so that one large
    // mesh does not keep its room for good.
    private const int MOST_KEPT_VERTICES = 8_192;
    private const int MOST_KEPT = 2;

    [ThreadStatic]
    private static Stack<MeshScratch>? spare;

    public List<MeshVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<MeshVertex> ShapeVertices { get; } = [];
    public List<int> ShapeIndices { get; } = [];

    public static MeshScratch Take() => spare is { Count: > 0 } ? spare.Pop() : new MeshScratch();

    public void GiveBack()
    {
        if (Vertices.Capacity > MOST_KEPT_VERTICES || Indices.Capacity > 4 * MOST_KEPT_VERTICES)
            return;
        Vertices.Clear();
        Indices.Clear();
        ShapeVertices.Clear();
        ShapeIndices.Clear();
        spare ??= new Stack<MeshScratch>(MOST_KEPT);
        if (spare.Count < MOST_KEPT)
            spare.Push(this);
    }
}
