using System.Runtime.CompilerServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// Draws the plain toon <see cref="MeshRenderer"/>s under it in one call, with its own material, tint, flash, outline and
/// layer. Each part still follows its transform and can be switched off; disabling the model hides them all.
/// A part with a look of its own, or one that is added later, draws itself.
/// With more than one of <see cref="Quality.BonesPerVertex"/>, parts bend where they join, from the pose they were
/// gathered in.
/// </summary>
public sealed partial class RigidModel : SolidRenderer
{
    public const int MAX_PARTS = 64;

    /// <summary>The merged meshes that models draw with, by their first part's mesh.</summary>
    private static readonly ConditionalWeakTable<Mesh, List<SharedMerge>> mergedByFirstPart = [];

    private readonly List<MeshRenderer> parts = [];
    private PackedPose[] poses = [];
    private Mesh? merged;
    private int mergedBonesPerVertex;
    private bool hasGathered;

    /// <summary>Takes in the parts that are under it now, and their pose as the one they rest in.</summary>
    public void GatherParts()
    {
        ReleaseAll();
        hasGathered = true;
        Gather(SceneObject);
        NoteRest();
    }

    internal void NotifyPartChanged(MeshRenderer part)
    {
        // A new mesh or tint only has to be baked in again.
        merged = null;
        if (IsPlain(part))
            return;
        parts.Remove(part);
        part.Model = null;
    }

    protected internal override void Submit(DrawList list)
    {
        if (!hasGathered)
            GatherParts();
        if (poses.Length != parts.Count)
            poses = new PackedPose[parts.Count];
        if (mergedBonesPerVertex != Quality.BonesPerVertex)
            merged = null;

        Bounds? bounds = null;
        for (var i = 0; i < parts.Count; i++)
        {
            // A pose of zeros folds a hidden part away to nothing.
            poses[i] = default;
            if (!IsShown(parts[i]))
                continue;
            var matrix = parts[i].Transform.DrawnMatrix;
            var partBounds = parts[i].Mesh!.Bounds.Transformed(matrix);
            poses[i] = PackedPose.Of(matrix);
            bounds = bounds?.Union(partBounds) ?? partBounds;
        }
        if (bounds is { } whole && list.View.Sees(whole.Grown(Outline.Width)))
            list.AddPosedMesh(merged ??= Merge(), poses, whole.Center, IsMirrored(Transform), Look);
    }

    protected override void OnCreate() => GatherParts();

    protected override void OnDestroy() => ReleaseAll();

    private static bool IsPlain(MeshRenderer part) =>
        part.CanMerge && part.Material == Material.Toon && part.Outline == Outline.None;

    private static bool IsMirrored(Transform transform) => transform.WorldMatrix.GetDeterminant() < 0;

    private void Gather(SceneObject node)
    {
        if (node != SceneObject && node.Get<RigidModel>() is not null)
            return;
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer part && IsPlain(part) && parts.Count < MAX_PARTS)
            {
                part.IsStatic = false;
                part.Model = this;
                parts.Add(part);
            }
        }
        foreach (var child in node.Children)
            Gather(child);
    }

    private void ReleaseAll()
    {
        foreach (var part in parts)
            part.Model = null;
        parts.Clear();
        merged = null;
    }

    private bool IsShown(MeshRenderer part)
    {
        if (IsLive)
            return part.IsLive;

        // On a snapshot's stage nothing is live.
        for (var node = part.SceneObject; node is not null; node = node.Parent)
        {
            if (!node.Active)
                return false;
        }
        return part.Enabled;
    }

    /// <summary>
    /// Models made of the same meshes, tinted and turned alike, such as the cars of one kind, share one merged mesh,
    /// and so one copy on the GPU. With bones that blend, each model keeps its own, since those follow its rest pose.
    /// </summary>
    private Mesh Merge()
    {
        mergedBonesPerVertex = Quality.BonesPerVertex;
        if (mergedBonesPerVertex > 1 || parts.Count == 0)
            return MergeParts();

        var looks = new PartLook[parts.Count];
        for (var i = 0; i < looks.Length; i++)
            looks[i] = new PartLook(parts[i].Mesh!, parts[i].Mesh!.Version, parts[i].Tint, IsTurnedInside(i));
        var alike = mergedByFirstPart.GetOrCreateValue(looks[0].Mesh);
        lock (alike)
        {
            // A merged mesh lives as long as a model draws with it: one that none uses is let go.
            alike.RemoveAll(static shared => !shared.Mesh.TryGetTarget(out _));
            foreach (var shared in alike)
            {
                if (PartLook.AllAlike(shared.Parts, looks) && shared.Mesh.TryGetTarget(out var mesh))
                    return mesh;
            }
            var made = MergeParts();
            alike.Add(new SharedMerge(looks, new WeakReference<Mesh>(made)));
            return made;
        }
    }

    // Written at its final size, straight into the mesh's own arrays: a builder's lists would grow by doubling and be
    // copied once more, and a figure's merge is too large for the next builder to keep their room.
    private Mesh MergeParts()
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
            (vertexCount, indexCount) = (vertexCount + part.Mesh!.VertexCount, indexCount + part.Mesh!.IndexCount);
        var (vertices, indices) = (new MeshVertex[vertexCount], new int[indexCount]);
        var (first, firstIndex) = (0, 0);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i].Mesh!;
            var added = vertices.AsSpan(first, part.VertexCount);
            var triangles = indices.AsSpan(firstIndex, part.IndexCount);
            MeshBuilder.Place(part.Vertices, part.Indices, Matrix4x4.Identity, added, triangles, first);
            MeshBuilder.Mark(added, parts[i].Tint, bone: i);
            if (IsTurnedInside(i))
                triangles.Reverse();
            (first, firstIndex) = (first + part.VertexCount, firstIndex + part.IndexCount);
        }
        var mesh = Mesh.Owning(vertices, indices);
        if (mergedBonesPerVertex > 1)
            mesh.SetBoneBlends(Blends(mesh.Vertices, mergedBonesPerVertex - 1));
        return mesh;
    }

    /// <summary>Whether the part is mirrored where the model is not, or the other way round.</summary>
    private bool IsTurnedInside(int part) => IsMirrored(parts[part].Transform) != IsMirrored(Transform);

    private readonly record struct PartLook(Mesh Mesh, int Version, Color Tint, bool IsTurnedInside)
    {
        // Field by field: the library's comparers over a struct of ours would be compiled mid-race, at the first merge.
        public static bool AllAlike(PartLook[] these, PartLook[] those)
        {
            if (these.Length != those.Length)
                return false;
            for (var i = 0; i < these.Length; i++)
            {
                ref readonly var one = ref these[i];
                ref readonly var other = ref those[i];
                if (
                    one.Mesh != other.Mesh
                    || one.Version != other.Version
                    || one.Tint != other.Tint
                    || one.IsTurnedInside != other.IsTurnedInside
                )
                    return false;
            }
            return true;
        }
    }

    private sealed record SharedMerge(PartLook[] Parts, WeakReference<Mesh> Mesh);
}
