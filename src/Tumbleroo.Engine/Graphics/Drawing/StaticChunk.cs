namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// The static meshes of one part of the world that look alike, merged when the level is first drawn. The merge is kept
/// on the GPU alone: one out of view then is made again when it is first seen, at a tenth of a millisecond or so.
/// </summary>
internal sealed class StaticChunk
{
    // About half a screen of track: larger chunks would save calls, but shade many vertices that are out of view.
    private const float CELL_SIZE = 16;

    private static readonly Dictionary<Key, StaticChunk> chunks = [];

    private readonly HashSet<MeshRenderer> members = [];
    private readonly Key key;
    private Bounds bounds;
    private Mesh? merged;

    private StaticChunk(Key key, Bounds bounds) => (this.key, this.bounds) = (key, bounds);

    public static StaticChunk Join(MeshRenderer renderer, Mesh mesh)
    {
        var bounds = mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
        // The camera takes in more of what is far away, so cells grow with depth.
        var band = MathF.Floor(MathF.Log2(1 + MathF.Max(0, bounds.Center.Z) / 8));
        var cell = Vector2.Round(bounds.Center.XY() / (CELL_SIZE * (1 + band))).WithZ(band);
        var key = new Key(cell, renderer.SceneObject.Layer, renderer.Material, renderer.Outline);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new StaticChunk(key, bounds);

        chunk.members.Add(renderer);
        chunk.bounds = chunk.bounds.Union(bounds);
        chunk.merged = null;
        return chunk;
    }

    public static void SubmitAll(DrawList list, LayerMask mask)
    {
        foreach (var (key, chunk) in chunks)
        {
            var isNew = chunk.merged is null;
            chunk.merged ??= chunk.Merge();
            // The stretch's bounds only grow, and take in each member's turned box: the merge itself may be out of view.
            var isDrawn =
                mask.Contains(key.Layer)
                && list.View.Sees(chunk.bounds)
                && list.AddMesh(
                    chunk.merged,
                    Matrix4x4.Identity,
                    new MeshLook(key.Material, Color.White, Outline: key.Outline)
                );
            // Made again when first seen; until then its vertices would be a second copy of its members'.
            if (isNew && !isDrawn)
                chunk.merged.LetGoOfContents();
        }
    }

    public void Leave(MeshRenderer renderer)
    {
        members.Remove(renderer);
        merged = null;
        if (members.Count == 0)
            chunks.Remove(key);
    }

    // Once the GPU has the merge, only the members keep their vertices; the merge is made again from the same members
    // in the same order if a copy on the GPU must be remade. A member that changes leaves, and a new merge is made.
    private Mesh Merge()
    {
        MeshRenderer[] merged = [.. members.OrderBy(member => member.Transform.Position.Z)];
        return Mesh.Remade(
            (ref writer) =>
            {
                foreach (var member in merged)
                    writer.Add(member.Mesh!, member.Transform.WorldMatrix, member.Tint);
            }
        );
    }

    private readonly record struct Key(Vector3 Cell, int Layer, Material Material, Outline Outline);
}
